namespace TowerDefense.Engine;

/// <summary>
/// Triangles, three vertices each, built when they are first drawn, on any thread. The front of a triangle (a, b, c) is the side
/// that the cross product of b − a and c − a points to.
/// </summary>
public sealed class Mesh(string name, Func<Vertex[]> build) : Asset(name)
{
    private readonly WeakReference<Vertex[]?> built = new(null);

    /// <summary>Whoever draws the mesh keeps a packed copy, so these are let go when nobody holds them, and built again if need be.</summary>
    public Vertex[] Vertices
    {
        get
        {
            if (!built.TryGetTarget(out var vertices))
            {
                built.SetTarget(vertices = build());
            }

            return vertices;
        }
    }

    /// <summary>One mesh out of several, each moved by its matrix.</summary>
    /// <remarks>
    /// The array is made at its size and filled in place: gathered from a query, it would be built in pieces lent by the shared
    /// pool, which each thread then keeps for later.
    /// </remarks>
    public static Mesh Merge(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> pieces) => new(name, () =>
    {
        var sources = new Vertex[pieces.Count][];
        for (var i = 0; i < pieces.Count; i++)
        {
            sources[i] = pieces[i].Mesh.Vertices;
        }

        var merged = new Vertex[sources.Sum(source => source.Length)];
        var count = 0;
        foreach (var (source, (_, matrix)) in sources.Zip(pieces))
        {
            foreach (ref readonly var vertex in source.AsSpan())
            {
                merged[count++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, matrix).Direction,
                };
            }
        }

        return merged;
    });
}
