namespace TowerDefense.Tests;

/// <summary>Finds what the land's meshes put between an eye and points at height 0.</summary>
internal static class Sightlines
{
    public static readonly Vector3 Overhead = new(0, 10_000, 0);

    /// <summary>For each point, the height at which the line from the eye first meets a face that lies wholly below the eye.</summary>
    public static float[] Heights(Vector3 eye, IReadOnlyList<Vector3> points, params string[] meshes)
    {
        var heights = Enumerable.Repeat(float.NegativeInfinity, points.Count).ToArray();
        var squares = points.Index().ToLookup(point => ((int)MathF.Floor(point.Item.X), (int)MathF.Floor(point.Item.Z)));
        var (least, most) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Vector3 Cast(Vector3 corner) => Vector3.Lerp(eye, corner, eye.Y / (eye.Y - corner.Y)) with { Y = corner.Y };

        foreach (var vertices in meshes.Select(Vertices))
        {
            for (var i = 0; i < vertices.Length; i += 3)
            {
                var (a, b, c) = (Cast(vertices[i].Position), Cast(vertices[i + 1].Position), Cast(vertices[i + 2].Position));
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= eye.Y)
                {
                    continue;
                }

                var (from, to) = (Vector3.Max(least, Vector3.Min(a, Vector3.Min(b, c))), Vector3.Min(most, Vector3.Max(a, Vector3.Max(b, c))));
                for (var x = (int)MathF.Floor(from.X); x <= to.X; x++)
                {
                    for (var z = (int)MathF.Floor(from.Z); z <= to.Z; z++)
                    {
                        foreach (var (index, point) in squares[(x, z)])
                        {
                            heights[index] = MathF.Max(heights[index], HeightWithin(a, b, c, point));
                        }
                    }
                }
            }
        }

        return heights;
    }

    public static Vertex[] Vertices(string mesh) => Scenes.FindAll<MeshRenderer>().Single(renderer => renderer.Mesh?.Name == mesh).Mesh!.Vertices;

    // Only a triangle that shows its front counts, as only that is drawn.
    private static float HeightWithin(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        var shares = new Vector3(Vector3.Cross(b - point, c - point).Y, Vector3.Cross(c - point, a - point).Y, Vector3.Cross(a - point, b - point).Y);
        var whole = Vector3.Sum(shares);
        return whole > 1e-5f && Vector3.GreaterThanAll(shares, new Vector3(-1e-6f))
            ? Vector3.Dot(shares, new Vector3(a.Y, b.Y, c.Y)) / whole
            : float.NegativeInfinity;
    }
}
