namespace TowerDefense.Game;

/// <summary>The route of one path across one platform, planned anew as towers come and go.</summary>
public sealed class SubPath
{
    /// <summary>In tiles. Smoothing pulls a route off the middles of its tiles, but not as far as this.</summary>
    private const float PassingDistance = 0.85f;

    public PathTD parentPath = null!;
    public PlatformTD parentPlatform = null!;

    /// <summary>The platform's place among the path's waypoints.</summary>
    public int wpIDPlatform;

    // The waypoints before and after the platform, and the nodes nearest to them.
    public Transform connectStart = null!;
    public Transform connectEnd = null!;
    public NodeTD startN = null!;
    public NodeTD endN = null!;

    /// <summary>Empty while there is no way across. A new route is a new list.</summary>
    public List<Vector3> path = [];

    /// <summary>The way round the tile of the last block check.</summary>
    public List<Vector3> altPath = [];

    private int searchesPending;

    static SubPath() => World.Closed += () => onPathChangedE = null;

    public delegate void PathChangedHandler(SubPath platformSubPath);

    /// <summary>Raised for a sub-path's first route and for each one after it.</summary>
    public static event PathChangedHandler? onPathChangedE;

    /// <summary>Whether a new route has been asked for and has not come yet, so that <see cref="path"/> is out of date.</summary>
    internal bool IsAwaitingRoute => searchesPending > 0;

    internal Vector3 Entry => startN?.pos ?? connectStart.Position;

    internal Vector3 Exit => endN?.pos ?? connectEnd.Position;

    public void Init(PlatformTD platform)
    {
        parentPlatform = platform;
        startN = platform.GetNearestNode(connectStart.Position)!;
        endN = platform.GetNearestNode(connectEnd.Position)!;
        path.Add((connectStart.Position + connectEnd.Position) / 2);
        SearchNewPath(platform.GetNodeGraph());
    }

    public void SearchNewPath(NodeTD[] nodeGraph)
    {
        searchesPending++;
        PathFinder.GetPath(startN, endN, nodeGraph, route =>
        {
            searchesPending--;
            SetPath(route);
        });
    }

    public void SetPath(List<Vector3> wpList)
    {
        path = wpList;
        onPathChangedE?.Invoke(this);
    }

    public void SwitchToSubPath()
    {
        SetPath(PathFinder.SmoothPath(altPath));
        altPath = [];
    }

    public bool IsNodeInPath(NodeTD node)
    {
        var reach = BuildManager.GetGridSize() * PassingDistance;
        foreach (var point in path)
        {
            if (Vector3.Distance(point, node.pos) < reach)
            {
                return true;
            }
        }

        return false;
    }
}
