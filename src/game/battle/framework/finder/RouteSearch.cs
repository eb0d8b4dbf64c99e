namespace TowerDefense.Game;

/// <summary>One A* search, taken a node at a time so that its caller can spread it over frames.</summary>
internal sealed class RouteSearch
{
    private readonly NodeTD? end;

    // Open nodes sit in slots that are reused oldest first; among equal scores the lowest slot wins.
    private readonly List<NodeTD?> open = [];
    private readonly Queue<int> freedSlots = [];
    private NodeTD? current;

    /// <summary>A search that lacks one of its ends finds no way.</summary>
    public RouteSearch(NodeTD? start, NodeTD? end)
    {
        this.end = end;
        current = end is null ? null : start;
        current?.scoreG = 0;
    }

    /// <summary>Closes the current node and selects the next; false when the search has ended, at its goal or for want of a way.</summary>
    public bool Advance()
    {
        if (current is null || current == end)
        {
            return false;
        }

        current.listState = _ListStateTD.Close;
        current.ProcessNeighbour(end!.pos);
        foreach (var neighbour in current.neighbourNode)
        {
            if (neighbour is { listState: _ListStateTD.Unassigned, walkable: true })
            {
                Open(neighbour);
            }
        }

        current = TakeBest();
        return current is not null;
    }

    /// <summary>The tile middles from start to end, or nothing when there is no way.</summary>
    public List<Vector3> Route()
    {
        var route = new List<Vector3>();
        for (var node = current; node is not null; node = node.parent)
        {
            route.Add(node.pos);
        }

        route.Reverse();
        return route;
    }

    private void Open(NodeTD node)
    {
        node.listState = _ListStateTD.Open;
        if (freedSlots.TryDequeue(out var slot))
        {
            open[slot] = node;
        }
        else
        {
            open.Add(node);
        }
    }

    private NodeTD? TakeBest()
    {
        NodeTD? best = null;
        var bestSlot = 0;
        for (var slot = 0; slot < open.Count; slot++)
        {
            if (open[slot] is { } node && (best is null || node.scoreF < best.scoreF))
            {
                (best, bestSlot) = (node, slot);
            }
        }

        if (best is not null)
        {
            open[bestSlot] = null;
            freedSlots.Enqueue(bestSlot);
        }

        return best;
    }
}
