namespace TowerDefense.Tests;

/// <summary>The reactor as the camera sees it: every triangle of its model above the ground, on the screen.</summary>
internal sealed class ReactorOnScreen
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 C)> triangles = [];

    public ReactorOnScreen()
    {
        var camera = Camera.Main!;
        foreach (var renderer in Scenes.FindAll<MeshRenderer>().Where(renderer => renderer.Mesh is not null && IsIn(renderer.Transform)))
        {
            var vertices = renderer.Mesh!.Vertices;
            for (var i = 0; i + 2 < vertices.Length; i += 3)
            {
                var corners = new[] { vertices[i], vertices[i + 1], vertices[i + 2] }.Select(vertex => camera.ToScreen(AboveGround(renderer.Transform.ToWorld(vertex.Position)))).ToArray();
                if (corners.All(corner => corner.Z > 0))
                {
                    triangles.Add((corners[0].XY, corners[1].XY, corners[2].XY));
                }
            }
        }

        Assert.True(triangles.Count > 0, "no reactor on the map");
    }

    /// <summary>Where a round button of <paramref name="radius"/> pixels about <paramref name="centre"/> covers some of the reactor.</summary>
    public bool Under(Vector2 centre, float radius) => triangles.Exists(triangle => Distance(centre, triangle) < radius);

    /// <summary>Where an area covers some of the reactor.</summary>
    public bool Under(Rect area) => triangles.Exists(triangle => Overlap(area, triangle));

    // Its foot is sunk into the ground, which hides what lies below.
    private static Vector3 AboveGround(Vector3 point) => point with { Y = MathF.Max(0, point.Y) };

    private static bool IsIn(Transform? at)
    {
        for (; at is not null; at = at.Parent)
        {
            if (at.Owner.Name == "Reactor")
            {
                return true;
            }
        }

        return false;
    }

    private static float Distance(Vector2 point, (Vector2 A, Vector2 B, Vector2 C) t)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
        var (ab, bc, ca) = (Side(point, t.A, t.B), Side(point, t.B, t.C), Side(point, t.C, t.A));
        if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
        {
            return 0;
        }

        return MathF.Min(ToSegment(point, t.A, t.B), MathF.Min(ToSegment(point, t.B, t.C), ToSegment(point, t.C, t.A)));
    }

    private static float ToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var share = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, a + (along * share));
    }

    // Apart only where some axis, of the area or of an edge, parts them.
    private static bool Overlap(Rect area, (Vector2 A, Vector2 B, Vector2 C) t)
    {
        Vector2[] corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        Vector2[] points = [t.A, t.B, t.C];
        foreach (var axis in (Vector2[])[Vector2.UnitX, Vector2.UnitY, Normal(t.B - t.A), Normal(t.C - t.B), Normal(t.A - t.C)])
        {
            var (min, max) = (points.Min(point => Vector2.Dot(point, axis)), points.Max(point => Vector2.Dot(point, axis)));
            if (corners.Max(corner => Vector2.Dot(corner, axis)) <= min || corners.Min(corner => Vector2.Dot(corner, axis)) >= max)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 Normal(Vector2 edge) => new(-edge.Y, edge.X);
}
