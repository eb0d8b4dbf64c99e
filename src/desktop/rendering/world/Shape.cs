using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>A mesh made ready for drawing: packed, indexed, measured and divided into flat faces.</summary>
internal sealed class Shape : IDisposable
{
    /// <summary>A face that has so many takes no further triangle.</summary>
    public const int MostCornersOfFace = 16;

    private const float Coplanar = 0.9995f;
    private const float LargestUnit = 3;

    // The size of the detail that the least rough likeness leaves out; each further one leaves out half as much again.
    private const float FinestGrain = 0.035f;
    private const float GrainStep = 1.5f;

    // Scratch for roughening, which one thread does at a time.
    private static readonly Dictionary<Vector3, Vector3> Cells = [];
    private static readonly Lock Roughening = new();

    private readonly Gpu gpu;
    private readonly Workshop workshop;
    private readonly Vector3 centre;
    private readonly float radius;
    private readonly Workshop.Order<Shape?>?[] likenesses = new Workshop.Order<Shape?>?[6];
    private Geometry? geometry;

    public Shape(Gpu gpu, Workshop workshop, Mesh mesh)
        : this(gpu, workshop, Array.ConvertAll(mesh.Vertices, static vertex => new SolidVertex(vertex)))
    {
    }

    /// <summary><paramref name="corners"/> comes with three to a triangle, and is overwritten with the distinct ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Shape(Gpu gpu, Workshop workshop, Span<SolidVertex> corners)
    {
        (this.gpu, this.workshop) = (gpu, workshop);
        using var room = new Scratch<Face>();
        room.Reserve(corners.Length / 3);
        var faces = room.Items;
        var (cornerCount, faceCount) = (0, 0);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Indices = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            if (i % 3 == 0 && PlaneOf(corners[i..]) is var plane && (faceCount == 0 || !Continues(faces[faceCount - 1], plane, corners, i)))
            {
                faces[faceCount++] = new Face(plane, cornerCount, i);
            }

            ref var face = ref faces[faceCount - 1];
            var twin = IndexOf(corners[face.FirstVertex..cornerCount], corner);
            Indices[i] = twin < 0 ? cornerCount : face.FirstVertex + twin;
            face.IndexCount++;
            if (twin < 0)
            {
                corners[cornerCount++] = corner;
                face.VertexCount++;
                face.Reach = MathF.Max(face.Reach, Vector3.Distance(corner.Position, corners[face.FirstVertex].Position));
                (low, high) = (Vector3.MinNative(low, corner.Position), Vector3.MaxNative(high, corner.Position));
            }
        }

        (Vertices, Faces) = (corners[..cornerCount].ToArray(), faces[..faceCount].ToArray());
        (centre, radius) = corners.IsEmpty ? default : ((low + high) / 2, Vector3.Distance(low, high) / 2);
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

    /// <summary>A likeness with fewer triangles, which leaves out no detail larger than <paramref name="grain"/>. Until it is made, the shape itself.</summary>
    public Shape Roughened(float grain)
    {
        var (level, fitting) = (-1, FinestGrain / GrainStep);
        while (level + 1 < likenesses.Length && fitting * GrainStep <= grain)
        {
            (level, fitting) = (level + 1, fitting * GrainStep);
        }

        return level < 0 ? this : (likenesses[level] ??= OrderLikeness(fitting)).Result ?? this;
    }

    public void Dispose()
    {
        geometry?.Dispose();
        foreach (var likeness in likenesses)
        {
            likeness?.Dispose();
        }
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

    private static Vector4 PlaneOf(ReadOnlySpan<SolidVertex> triangle)
    {
        var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new Vector4(normal, -Vector3.Dot(normal, a));
    }

    private static bool Continues(in Face face, Vector4 plane, ReadOnlySpan<SolidVertex> corners, int first) =>
        face.VertexCount < MostCornersOfFace
        && Vector3.Dot(face.Plane.AsVector3(), plane.AsVector3()) > Coplanar
        && corners[face.FirstVertex].Position == corners[first].Position;

    private static SolidVertex Merged(in SolidVertex corner, float grain)
    {
        var cell = Vector3.Round(corner.Position / grain);
        return Cells.TryAdd(cell, corner.Position) ? corner : corner with { Position = Cells[cell] };
    }

    private Workshop.Order<Shape?> OrderLikeness(float grain) => workshop.Place(() =>
    {
        lock (Roughening)
        {
            return Roughen(grain);
        }
    });

    // Corners within one cell of a grid become one, and the triangles that this flattens are dropped.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Shape? Roughen(float grain)
    {
        using var room = new Scratch<SolidVertex>();
        room.Reserve(Indices.Length);
        var rough = room.Items;
        var count = 0;
        Cells.Clear();
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Merged(Vertices[Indices[i]], grain), Merged(Vertices[Indices[i + 1]], grain), Merged(Vertices[Indices[i + 2]], grain));
            if (a.Position != b.Position && b.Position != c.Position && c.Position != a.Position)
            {
                (rough[count++], rough[count++], rough[count++]) = (a, b, c);
            }
        }

        // A likeness that saves next to nothing is not worth its memory.
        return count > Indices.Length * 0.9f ? null : new Shape(gpu, workshop, rough[..count]);
    }

    /// <summary>Triangles in one plane, with vertices of their own. No vertex is farther than <see cref="Reach"/> from the first.</summary>
    internal record struct Face(Vector4 Plane, int FirstVertex, int FirstIndex)
    {
        public int VertexCount { get; set; }

        public int IndexCount { get; set; }

        public float Reach { get; set; }
    }
}
