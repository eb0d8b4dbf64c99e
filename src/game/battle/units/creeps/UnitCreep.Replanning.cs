namespace TowerDefense.Game;

// Finding a new way across a platform when towers change it. The answer can come many frames later.
public sealed partial class UnitCreep
{
    /// <summary>A pivot, shared by all creeps, for the point from which one re-plans.</summary>
    public static Transform? dummyT;

    // An answer counts only while this stands as it did when the question was asked.
    private int sectionsEntered;

    [NotCopied]
    private SubPath? replanningAcross;

    // Set while towers leave it no way across this platform: the points that it has would lead through one.
    [NotCopied]
    private SubPath? walledInOn;

    /// <summary>Whether towers have closed every way on from where it stands, so that it waits there for one to open.</summary>
    public bool IsWalledIn => walledInOn is not null;

    public void OnSubPathChanged(SubPath platformSubPath)
    {
        if (!flying && !destroyed && platformSubPath.parentPath == path && platformSubPath.wpIDPlatform == waypointID)
        {
            ResetSubPath(platformSubPath);
        }
    }

    public void ResetSubPath(SubPath platformSubPath)
    {
        var graph = platformSubPath.parentPlatform.nodeGraph;
        if (graph is null || platformSubPath.endN is not { } end || PathFinder.GetNearestNode(PointAhead(), graph) is not { } start)
        {
            return;
        }

        var askedIn = (Life, sectionsEntered);
        replanningAcross = platformSubPath;
        PathFinder.GetPath(start, end, graph, route =>
        {
            if (askedIn == (Life, sectionsEntered) && !destroyed)
            {
                replanningAcross = null;
                walledInOn = route.Count == 0 ? platformSubPath : null;
                PathFinderCallback(WithoutPointsPassed(route));
            }
        });
    }

    public void PathFinderCallback(List<Vector3> pathList)
    {
        if (pathList.Count > 0)
        {
            subWaypointID = 0;
            SetSubPath(pathList);
            distFromDestination = CalculateDistFromDestination();
        }
    }

    private void ForgetReplanning()
    {
        sectionsEntered++;
        (replanningAcross, walledInOn) = (null, null);
    }

    private Vector3 PointAhead()
    {
        if (dummyT == null)
        {
            dummyT = new SceneObject("ReplanningPivot").Transform;
        }

        dummyT.Place(thisT.Position, Rotations.Facing(subPath[subWaypointID] - thisT.Position));
        return dummyT.ToWorld(new Vector3(0, 0, BuildManager.GetGridSize() * 0.5f));
    }

    // The creep has walked on while it waited, and would otherwise turn back to where it asked.
    private List<Vector3> WithoutPointsPassed(List<Vector3> route)
    {
        var passed = 0;
        while (passed + 1 < route.Count && Vector3.Distance(thisT.Position, route[passed + 1]) < Vector3.Distance(thisT.Position, route[passed]))
        {
            passed++;
        }

        return route[passed..];
    }
}
