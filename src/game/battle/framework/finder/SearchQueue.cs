namespace TowerDefense.Game;

/// <summary>A request for a route that waits its turn.</summary>
public sealed class SearchQueue(NodeTD? startN, NodeTD? endN, NodeTD[] nodeGraph, SetPathCallbackTD func)
{
    public NodeTD? startNode = startN;
    public NodeTD? endNode = endN;
    public NodeTD[] graph = nodeGraph;
    public SetPathCallbackTD callBackFunc = func;
}
