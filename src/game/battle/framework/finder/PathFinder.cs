namespace TowerDefense.Game;

/// <summary>Finds routes across platforms. Requests are served one at a time, and at most one that had to wait in a frame.</summary>
public sealed class PathFinder : Component
{
    public static PathFinder instance = null!;

    public List<SearchQueue> searchQueueList = [];
    public bool searching;
    public _PathSmoothing pathSmoothing = _PathSmoothing.On;

    /// <summary>Nodes that a search may select before it waits for the next frame.</summary>
    public int ScanNodeLimitPerFrame = 1000;

    public enum _PathSmoothing
    {
        Off,
        On,
    }

    public static void Init()
    {
        if (instance == null)
        {
            new SceneObject("PathFinder").Add<PathFinder>().Register();
        }
    }

    public static bool IsPathSmoothingOn() => instance == null || instance.pathSmoothing != _PathSmoothing.Off;

    /// <summary>The answer comes within this call when the finder is idle and the search is short, and otherwise in a later frame.</summary>
    public static void GetPath(NodeTD? startN, NodeTD? endN, NodeTD[] graph, SetPathCallbackTD callBackFunc)
    {
        Init();
        instance._GetPath(startN, endN, graph, callBackFunc);
    }

    /// <summary>Searches within the call, as if <paramref name="blockN"/> were closed. <paramref name="footprint"/> has no effect.</summary>
    public static List<Vector3> ForceSearch(NodeTD? startN, NodeTD? endN, NodeTD? blockN, NodeTD[] graph, int footprint = -1)
    {
        var wasWalkable = blockN is { walkable: true };
        blockN?.walkable = false;
        var search = new RouteSearch(startN, endN);
        while (search.Advance())
        {
        }

        blockN?.walkable = wasWalkable;
        return Finish(search, graph);
    }

    /// <summary>Mode 0 looks at every node, mode 1 at the walkable ones and mode 2 at the others. The earliest wins a tie.</summary>
    public static NodeTD? GetNearestNode(Vector3 point, NodeTD[] graph, int searchMode = 1)
    {
        NodeTD? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var node in graph)
        {
            var distance = Vector3.DistanceSquared(point, node.pos);
            if (distance < least && (searchMode == 0 || searchMode == (node.walkable ? 1 : 2)))
            {
                (nearest, least) = (node, distance);
            }
        }

        return nearest;
    }

    /// <summary>Changes the list in place when smoothing is on, and answers it.</summary>
    public static List<Vector3> SmoothPath(List<Vector3> p) => IsPathSmoothingOn() ? MeanSmoothPath(p) : p;

    /// <summary>Moves each inner point to the mean of itself and its neighbours, the earlier of which has moved already.</summary>
    public static List<Vector3> MeanSmoothPath(List<Vector3> p)
    {
        for (var i = 1; i < p.Count - 1; i++)
        {
            p[i] = (p[i - 1] + p[i] + p[i + 1]) / 3;
        }

        return p;
    }

    public static List<Vector3> InvertArray(List<Vector3> p) => [.. Enumerable.Reverse(p)];

    public static void ResetGraph(NodeTD[] nodeGraph)
    {
        foreach (var node in nodeGraph)
        {
            node.parent = null;
            node.listState = _ListStateTD.Unassigned;
        }
    }

    /// <summary>Makes this the scene's finder, unless it has one.</summary>
    public void Register()
    {
        if (instance == null)
        {
            instance = this;
        }
    }

    public void _GetPath(NodeTD? startN, NodeTD? endN, NodeTD[] graph, SetPathCallbackTD callBackFunc)
    {
        if (searching)
        {
            searchQueueList.Add(new SearchQueue(startN, endN, graph, callBackFunc));
        }
        else
        {
            Run(_SearchRoutine(startN, endN, graph, callBackFunc));
        }
    }

    public IEnumerator<Wait> _SearchRoutine(NodeTD? startN, NodeTD? endN, NodeTD[] graph, SetPathCallbackTD callBackFunc)
    {
        searching = true;
        var search = new RouteSearch(startN, endN);
        var selections = 0;
        while (search.Advance())
        {
            if (++selections > ScanNodeLimitPerFrame)
            {
                selections = 0;
                yield return Wait.Frame;
            }
        }

        // The finder still counts as busy, so that whatever the receiver asks for in turn is queued.
        try
        {
            callBackFunc(Finish(search, graph));
        }
        finally
        {
            searching = false;
        }
    }

    protected override void OnCreated() => Register();

    protected override void OnFrame()
    {
        if (!searching && searchQueueList is [var next, ..])
        {
            searchQueueList.RemoveAt(0);
            _GetPath(next.startNode, next.endNode, next.graph, next.callBackFunc);
        }
    }

    private static List<Vector3> Finish(RouteSearch search, NodeTD[] graph)
    {
        var route = SmoothPath(search.Route());
        ResetGraph(graph);
        return route;
    }
}
