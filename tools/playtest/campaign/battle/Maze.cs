namespace TowerDefense.Playtest;

/// <summary>A plan for one field: straight and slanted fences, each the one that lengthens the way most for its tiles.</summary>
internal sealed class Maze
{
    /// <summary>A fence must add this many tiles of way for each tile of its own.</summary>
    private const float LeastYield = 0.45f;

    private readonly PlatformTD platform;
    private readonly NodeTD[] nodes;
    private readonly List<(int From, int To)> crossings;
    private readonly bool[] closed;
    private readonly int columns;

    public Maze(PlatformTD field, int mostTiles)
    {
        (platform, nodes, columns) = (field, field.nodeGraph, (int)field.size.X);
        crossings = [.. field.subPathList.Select(crossing => (crossing.startN!.ID, crossing.endN!.ID)).Distinct()];
        closed = Array.ConvertAll(nodes, node => !node.walkable);
        while (BestFence(mostTiles) is { } tiles)
        {
            var before = Length();
            tiles.ForEach(tile => closed[tile] = true);
            mostTiles -= tiles.Count;
            Fences.Add(new Fence(tiles.ConvertAll(tile => nodes[tile]), (float)Length() / before));
        }

        KeptOpen = [.. crossings.SelectMany(crossing => Way(crossing)).Select(tile => nodes[tile])];
    }

    /// <summary>In the order of building.</summary>
    public List<Fence> Fences { get; } = [];

    /// <summary>The way through the finished maze, on which nothing may be built.</summary>
    public HashSet<NodeTD> KeptOpen { get; }

    /// <summary>The tiles that creeps cross now, and that the plan would allow it to close.</summary>
    public IEnumerable<NodeTD> TilesInUse =>
        nodes.Where(node => node.walkable && !KeptOpen.Contains(node) && platform.subPathList.Exists(crossing => crossing.IsNodeInPath(node)));

    private List<int>? BestFence(int mostTiles)
    {
        var (length, bestYield) = (Length(), LeastYield);
        List<int>? best = null;
        foreach (var fence in crossings.SelectMany(crossing => Way(crossing)).Distinct().SelectMany(FencesThrough).Where(fence => fence.Count <= mostTiles))
        {
            fence.ForEach(tile => closed[tile] = true);

            // One tile more than it has, so that a long fence wins over a nibble of the same yield.
            var yield = (Length() - length) / (fence.Count + 1f) / crossings.Count;
            fence.ForEach(tile => closed[tile] = false);
            if (yield > bestYield)
            {
                (best, bestYield) = (fence, yield);
            }
        }

        return best;
    }

    private IEnumerable<List<int>> FencesThrough(int tile)
    {
        foreach (var (across, along) in new[] { (0, 1), (1, 0), (1, 1), (1, -1) })
        {
            var (one, other) = (Row(tile, across, along), Row(tile, -across, -along));

            // A fence that does not start at an edge or at an obstacle is simply walked round.
            foreach (var (whole, partial) in new[] { (one, other), (other, one) })
            {
                for (var kept = 0; kept <= partial.Count; kept++)
                {
                    yield return [.. Enumerable.Reverse(whole), tile, .. partial.Take(kept)];
                }
            }
        }
    }

    private List<int> Row(int tile, int across, int along)
    {
        var row = new List<int>();
        for (var (x, z) = (tile % columns + across, tile / columns + along);
            x >= 0 && x < columns && z >= 0 && z < nodes.Length / columns && !closed[z * columns + x];
            x += across, z += along)
        {
            row.Add(z * columns + x);
        }

        return row;
    }

    /// <summary>Of all crossings together; 0 when one is cut.</summary>
    private int Length()
    {
        var lengths = crossings.ConvertAll(crossing => Way(crossing).Count);
        return lengths.Contains(0) ? 0 : lengths.Sum();
    }

    private List<int> Way((int From, int To) crossing)
    {
        var (cameFrom, queue) = (new int?[nodes.Length], new Queue<int>());
        if (!closed[crossing.From])
        {
            cameFrom[crossing.From] = crossing.From;
            queue.Enqueue(crossing.From);
        }

        while (cameFrom[crossing.To] is null && queue.TryDequeue(out var tile))
        {
            foreach (var next in nodes[tile].neighbourNode)
            {
                if (!closed[next.ID] && cameFrom[next.ID] is null)
                {
                    cameFrom[next.ID] = tile;
                    queue.Enqueue(next.ID);
                }
            }
        }

        List<int> way = cameFrom[crossing.To] is null ? [] : [crossing.To];
        while (way.Count > 0 && way[^1] != crossing.From)
        {
            way.Add(cameFrom[way[^1]]!.Value);
        }

        return way;
    }

    /// <summary><paramref name="Stretch"/> is how many times longer it makes the way.</summary>
    internal sealed record Fence(List<NodeTD> Tiles, float Stretch);
}
