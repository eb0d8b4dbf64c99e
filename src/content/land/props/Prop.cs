namespace TowerDefense.Content;

/// <summary>A model that is stamped many times into the land. It stands on its origin and darkens towards its foot.</summary>
internal sealed class Prop(Action<MeshBuilder> build)
{
    private readonly Lazy<(Vertex[] Vertices, float Height, float Radius)> shape = new(() => Shape(build));

    /// <summary>The light that it throws on the ground; the alpha is its strength.</summary>
    public Color? Halo { get; init; }

    public Vertex[] Vertices => shape.Value.Vertices;

    public float Height => shape.Value.Height;

    public float Radius => shape.Value.Radius;

    private static (Vertex[], float, float) Shape(Action<MeshBuilder> build)
    {
        var kept = new List<Vertex>();
        var (height, radius) = (0.01f, 0f);
        var source = MeshBuilder.Mesh("Prop", build).Vertices;
        foreach (var (i, vertex) in source.Index())
        {
            (height, radius) = (MathF.Max(height, vertex.Position.Y), MathF.Max(radius, Site.Plan(vertex.Position).Length()));

            // Undersides are never seen, but those above the ground cast the shadow.
            if (vertex.Normal.Y > -0.97f || source[i - i % 3].Position.Y > 0.25f)
            {
                kept.Add(vertex);
            }
        }

        for (var i = 0; i < kept.Count; i++)
        {
            var lit = Scalar.Blend(0.82f, 1, kept[i].Position.Y / (height * 0.7f) + kept[i].Glow + MathF.Max(0, kept[i].Normal.Y) * 0.5f);
            kept[i] = kept[i] with { Color = kept[i].Color.Shaded(lit) };
        }

        return ([.. kept], height, radius);
    }
}
