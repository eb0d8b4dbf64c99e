namespace TowerDefense.Playtest;

/// <summary>A route as one sort of creep takes it, cut into evenly spaced spots.</summary>
internal sealed class Lane
{
    public const float Spacing = 0.75f;

    /// <summary>A wave is a long file, so any tower that reaches the lane at all fires for about this length on top of what it covers.</summary>
    private const float FileLength = 6;

    public Lane(PathTD route, bool air, bool slowable, List<Post> posts, IReadOnlyList<NodeTD> closed)
    {
        (Route, Air, Slowable) = (route, air, slowable);
        Spots = [.. Trace(route, air, closed)];
        Dwell = Array.ConvertAll(Spots, spot => posts.Where(post => IsHeldBy(post) && post.Covers(spot)).Max(post => (float?)post.Dwell) ?? 1);
    }

    public PathTD Route { get; }

    public bool Air { get; }

    public bool Slowable { get; }

    public Vector3[] Spots { get; }

    /// <summary>How many times longer than usual a creep stays at each spot.</summary>
    public float[] Dwell { get; }

    public bool IsHeldBy(Post post) => Slowable && post.Dwell > 1 && post.Reaches(Air);

    /// <summary>The length of lane over which a tower gets to fire.</summary>
    public float Exposure(Post? post)
    {
        var covered = 0f;
        for (var i = 0; post is not null && post.Reaches(Air) && i < Spots.Length; i++)
        {
            covered += post.Covers(Spots[i]) ? Spacing * MathF.Max(Dwell[i], Slowable ? post.Dwell : 1) : 0;
        }

        return covered + FileLength * (1 - MathF.Exp(-covered / 3));
    }

    /// <summary>The spot that a creep on this lane has come to.</summary>
    public int SpotOf(UnitCreep creep) => Math.Clamp(Spots.Length - (int)(creep.GetDistFromDestination() / Spacing), 0, Spots.Length - 1);

    // The way that the route markers would show, were those tiles built on. Nothing of the field stays changed.
    private static List<Vector3> PointsOf(PathTD route, int section, IReadOnlyList<NodeTD> closed)
    {
        var part = route.wpSectionList[section];
        if (part.platform?.GetSubPath(part.pathIDOnPlatform) is not { } crossing || !closed.Any(crossing.IsNodeInPath))
        {
            return route.GetWPSectionPath(section);
        }

        var tiles = closed.Where(tile => tile.walkable).ToList();
        tiles.ForEach(tile => tile.walkable = false);
        var detour = PathFinder.ForceSearch(crossing.startN, crossing.endN, null, part.platform.nodeGraph);
        tiles.ForEach(tile => tile.walkable = true);
        return detour;
    }

    private static IEnumerable<Vector3> Trace(PathTD route, bool air, IReadOnlyList<NodeTD> closed)
    {
        var (from, ahead) = (route.GetSpawnPoint(), 0f);
        for (var section = 1; section < route.GetPathWPCount(); section++)
        {
            var points = PointsOf(route, section, closed);
            foreach (var to in air && points.Count > 2 ? [points[0], points[^1]] : points)
            {
                var length = Vector3.Distance(from, to);
                for (; ahead < length; ahead += Spacing)
                {
                    yield return Vector3.Lerp(from, to, ahead / length);
                }

                (from, ahead) = (to, ahead - length);
            }
        }
    }
}
