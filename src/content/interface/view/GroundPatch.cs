namespace TowerDefense.Content;

/// <summary>A square of the ground, such as a tile of road, as the camera sees it: four corners on the screen, and their bounds.</summary>
public readonly record struct GroundPatch(Vector2[] Corners, Rect Bounds)
{
    /// <summary>The square of <paramref name="size"/> world units about each centre, on the screen in <paramref name="units"/> a pixel; those behind the camera are left out.</summary>
    public static List<GroundPatch> Seen(Camera camera, IEnumerable<Vector3> centres, float size, float units)
    {
        var half = size / 2;
        var seen = new List<GroundPatch>();
        foreach (var centre in centres)
        {
            Vector3[] corners = [camera.ToScreen(centre + new Vector3(-half, 0, -half)), camera.ToScreen(centre + new Vector3(half, 0, -half)),
                camera.ToScreen(centre + new Vector3(half, 0, half)), camera.ToScreen(centre + new Vector3(-half, 0, half))];
            if (Array.TrueForAll(corners, corner => corner.Z > 0))
            {
                Vector2[] flat = [.. corners.Select(corner => corner.XY * units)];
                seen.Add(new GroundPatch(flat, new Rect(flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max))));
            }
        }

        return seen;
    }

    /// <summary>Whether the patch and an area share more than an edge: they are apart only where some axis of either parts them.</summary>
    public bool Overlaps(Rect area)
    {
        if (!Bounds.Overlaps(area))
        {
            return false;
        }

        Span<Vector2> box = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        for (var i = 0; i < Corners.Length; i++)
        {
            var edge = Corners[(i + 1) % Corners.Length] - Corners[i];
            var axis = new Vector2(-edge.Y, edge.X);
            var (min, max) = Spread(Corners, axis);
            var (boxMin, boxMax) = Spread(box, axis);
            if (boxMax <= min || boxMin >= max)
            {
                return false;
            }
        }

        return true;
    }

    private static (float Min, float Max) Spread(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var point in points)
        {
            var along = Vector2.Dot(point, axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }

        return (min, max);
    }
}
