namespace TowerDefense.Desktop;

/// <summary>A mesh made ready for drawing: packed, indexed and measured.</summary>
internal sealed class Shape : IDisposable
{
    // The triangles of one face follow each other, so the corners that they share are found among the last few.
    private const int CornersSearched = 8;

    private readonly Gpu gpu;
    private readonly Vector3 centre;
    private readonly float radius;
    private Geometry? geometry;

    public Shape(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        var source = mesh.Vertices;
        var corners = new List<SolidVertex>(source.Length);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Indices = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var corner = new SolidVertex(source[i]);
            var searchFrom = Math.Max(0, corners.Count - CornersSearched);
            var twin = corners.AsSpan()[searchFrom..].LastIndexOf(corner);
            Indices[i] = twin < 0 ? corners.Count : searchFrom + twin;
            if (twin < 0)
            {
                corners.Add(corner);
                (low, high) = (Vector3.MinNative(low, corner.Position), Vector3.MaxNative(high, corner.Position));
            }
        }

        Vertices = [.. corners];
        (centre, radius) = source.Length == 0 ? default : ((low + high) / 2, Vector3.Distance(low, high) / 2);
    }

    public SolidVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>The shape in the graphics driver, where it goes only when it is drawn by instance.</summary>
    public Geometry Geometry
    {
        get
        {
            if (geometry is null)
            {
                geometry = new Geometry(gpu, streamed: false, SolidVertex.Layout);
                geometry.Fill(Vertices, Indices);
            }

            return geometry;
        }
    }

    /// <summary>A ball around the shape as a matrix places it.</summary>
    public (Vector3 Centre, float Radius) Bounds(in Matrix4x4 matrix) => (
        Vector3.Transform(centre, matrix),
        radius * MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()))));

    public void Dispose() => geometry?.Dispose();
}
