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
    public static Mesh Merge(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> pieces) => new(name, () =>
    [
        .. pieces.SelectMany(piece => piece.Mesh.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, piece.Matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, piece.Matrix).Direction,
        })),
    ]);
}
