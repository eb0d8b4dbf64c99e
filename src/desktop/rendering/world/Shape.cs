using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>A mesh made ready for drawing: packed, indexed, measured and divided into flat faces.</summary>
internal sealed class Shape : IDisposable
{
    private const int MostCornersOfFace = 16;
    private const float Coplanar = 0.9995f;
    private const float LargestUnit = 3;

    // The size of the detail that the least rough likeness leaves out; each further one leaves out half as much again.
    private const float FinestGrain = 0.035f;
    private const float GrainStep = 1.5f;

    private readonly Gpu gpu;
    private readonly Vertex[] source;
    private readonly Vector3 centre;
    private readonly float radius;
    private readonly Shape?[] likenesses = new Shape?[5];
    private Geometry? geometry;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shape(Gpu gpu, Vertex[] triangles)
    {
        (this.gpu, source) = (gpu, triangles);
        var (corners, faces) = (new List<SolidVertex>(source.Length), new List<Face>());
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Indices = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            if (i % 3 == 0 && PlaneOf(i) is var plane && (faces.Count == 0 || !Continues(faces[^1], plane, corners, i)))
            {
                faces.Add(new Face(plane, corners.Count, i));
            }

            ref var face = ref faces.AsSpan()[^1];
            var corner = new SolidVertex(source[i]);
            var twin = IndexOf(corners.AsSpan()[face.FirstVertex..], corner);
            Indices[i] = twin < 0 ? corners.Count : face.FirstVertex + twin;
            face.IndexCount++;
            if (twin < 0)
            {
                corners.Add(corner);
                face.VertexCount++;
                face.Reach = MathF.Max(face.Reach, Vector3.Distance(corner.Position, corners[face.FirstVertex].Position));
                (low, high) = (Vector3.MinNative(low, corner.Position), Vector3.MaxNative(high, corner.Position));
            }
        }

        (Vertices, Faces) = ([.. corners], [.. faces]);
        (centre, radius) = source.Length == 0 ? default : ((low + high) / 2, Vector3.Distance(low, high) / 2);
    }

    public SolidVertex[] Vertices { get; }

    public int[] Indices { get; }

    public Face[] Faces { get; }

    /// <summary>Whether it is larger than any unit, so that some part of it is always near and it covers many pixels.</summary>
    public bool IsLand => radius > LargestUnit;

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

    /// <summary>The most that a matrix stretches along any of its axes.</summary>
    public static float Stretch(in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    /// <summary>A ball around the shape as a matrix places it.</summary>
    public (Vector3 Centre, float Radius) Bounds(in Matrix4x4 matrix) => (Vector3.Transform(centre, matrix), radius * Stretch(matrix));

    /// <summary>A likeness with fewer triangles, which leaves out no detail larger than <paramref name="grain"/>.</summary>
    public Shape Roughened(float grain)
    {
        var (level, fitting) = (-1, FinestGrain / GrainStep);
        while (level + 1 < likenesses.Length && fitting * GrainStep <= grain)
        {
            (level, fitting) = (level + 1, fitting * GrainStep);
        }

        return level < 0 ? this : likenesses[level] ??= new Shape(gpu, Roughen(fitting));
    }

    public void Dispose()
    {
        geometry?.Dispose();
        Array.ForEach(likenesses, static likeness => likeness?.Dispose());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int IndexOf(ReadOnlySpan<SolidVertex> corners, in SolidVertex wanted)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].Position == wanted.Position && corners[i].NormalAndGlow == wanted.NormalAndGlow
                && corners[i].HalfColor == wanted.HalfColor && corners[i].Uv == wanted.Uv)
            {
                return i;
            }
        }

        return -1;
    }

    private Vector4 PlaneOf(int first)
    {
        var (a, b, c) = (source[first].Position, source[first + 1].Position, source[first + 2].Position);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new Vector4(normal, -Vector3.Dot(normal, a));
    }

    private bool Continues(in Face face, Vector4 plane, List<SolidVertex> corners, int first) =>
        face.VertexCount < MostCornersOfFace
        && Vector3.Dot(face.Plane.AsVector3(), plane.AsVector3()) > Coplanar
        && corners[face.FirstVertex].Position == source[first].Position;

    // Corners within one cell of a grid become one, and the triangles that this flattens are dropped.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex[] Roughen(float grain)
    {
        var cells = new Dictionary<Vector3, Vector3>();
        Vector3 Merged(int corner)
        {
            var position = source[corner].Position;
            var cell = Vector3.Round(position / grain) + Vector3.One;
            return cells.TryAdd(cell, position) ? position : cells[cell];
        }

        var rough = new List<Vertex>();
        for (var i = 0; i < source.Length; i += 3)
        {
            var (a, b, c) = (Merged(i), Merged(i + 1), Merged(i + 2));
            if (a != b && b != c && c != a)
            {
                rough.Add(source[i] with { Position = a });
                rough.Add(source[i + 1] with { Position = b });
                rough.Add(source[i + 2] with { Position = c });
            }
        }

        return [.. rough];
    }

    /// <summary>Triangles in one plane, with vertices of their own. No vertex is farther than <see cref="Reach"/> from the first.</summary>
    internal record struct Face(Vector4 Plane, int FirstVertex, int FirstIndex)
    {
        public int VertexCount { get; set; }

        public int IndexCount { get; set; }

        public float Reach { get; set; }
    }
}
