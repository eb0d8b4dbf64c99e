namespace TowerDefense.Game;

/// <summary>One A* search, taken a node at a time so that its caller can spread it over frames.</summary>
internal sealed class RouteSearch
{
    private readonly NodeTD? end;

    // Open nodes sit in slots that are reused oldest first; among equal scores the lowest slot wins.
    private readonly List<NodeTD?> openList = [];
    private readonly Queue<int> openListRemoved = [];
    private NodeTD? currentNode;

    /// <summary>A search that lacks one of its ends finds no way.</summary>
    public RouteSearch(NodeTD? start, NodeTD? end)
    {
        this.end = end;
        currentNode = end is null ? null : start;
        currentNode?.scoreG = 0;
    }

    /// <summary>Closes the current node and selects the next; false when the search has ended, at its goal or for want of a way.</summary>
    public bool Advance()
    {
        if (currentNode is null || currentNode == end)
        {
            return false;
        }

        currentNode.listState = _ListStateTD.Close;
        currentNode.ProcessNeighbour(end!.pos);
        foreach (var neighbour in currentNode.neighbourNode)
        {
            if (neighbour is { listState: _ListStateTD.Unassigned, walkable: true })
            {
                Open(neighbour);
            }
        }

        currentNode = TakeBest();
        return currentNode is not null;
    }

    /// <summary>The tile middles from start to end, or nothing when there is no way.</summary>
    public List<Vector3> Route()
    {
        var route = new List<Vector3>();
        for (var node = currentNode; node is not null; node = node.parent)
        {
            route.Add(node.pos);
        }

        route.Reverse();
        return route;
    }

    private void Open(NodeTD node)
    {
        node.listState = _ListStateTD.Open;
        if (openListRemoved.TryDequeue(out var slot))
        {
            openList[slot] = node;
        }
        else
        {
            openList.Add(node);
        }
    }

    private NodeTD? TakeBest()
    {
        NodeTD? best = null;
        var bestSlot = 0;
        for (var slot = 0; slot < openList.Count; slot++)
        {
            if (openList[slot] is { } node && (best is null || node.scoreF < best.scoreF))
            {
                (best, bestSlot) = (node, slot);
            }
        }

        if (best is not null)
        {
            openList[bestSlot] = null;
            openListRemoved.Enqueue(bestSlot);
        }

        return best;
    }
}
