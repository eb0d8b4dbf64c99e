using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>
/// Instances of any shapes, placed by the processor into one list of triangles. Only faces that can be seen go in,
/// which halves the work of a driver that draws with the processor too.
/// </summary>
/// <param name="placements">Where the batches' placements lie. It must not change while faces are gathered.</param>
/// <remarks>The loops are optimised from their first call; left to warm up, they would slow the first second of play.</remarks>
internal sealed class LooseFaces(List<Placement> placements) : IThreadPoolWorkItem, IDisposable
{
    private readonly Lock gathering = new();
    private readonly List<SolidBatch> batches = [];
    private readonly Scratch<SolidVertex> vertices = new();
    private readonly Scratch<int> indices = new();
    private int mostIndices;
    private int vertexCount;
    private int indexCount;
    private Vector4 watcher;
    private View? view;
    private Sieve? sieve;
    private bool isDue;

    public Shading Shading { get; private set; }

    public int Weight { get; private set; }

    public void Add(SolidBatch batch)
    {
        batches.Add(batch);
        (Shading, Weight) = (batch.Look.Shading, Weight + batch.Weight);
        mostIndices += batch.Count * batch.Look.Shape.Indices.Length;
    }

    /// <summary>Has the faces gathered on another thread.</summary>
    /// <param name="watcher">Faces turned from it are left out: a point, or with a W of 0 a direction.</param>
    /// <param name="view">When there is one, faces off its screen are left out too.</param>
    /// <param name="sieve">When there is one, so are the triangles that cover no pixel.</param>
    public void Start(Vector4 watcher, in View? view, in Sieve? sieve)
    {
        lock (gathering)
        {
            (this.watcher, this.view, this.sieve, isDue) = (watcher, view, sieve, true);
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Fills a geometry with the faces and answers the count of its indices. If no thread has got to them yet, this one does.</summary>
    public int Deliver(Geometry geometry)
    {
        Execute();
        geometry.Fill(vertices.Items.Slice(0, vertexCount), indices.Items.Slice(0, indexCount));
        batches.Clear();
        Weight = mostIndices = 0;

        // A portion that the next scenes leave unused would otherwise keep this one's air, and through it the whole scene.
        lock (gathering)
        {
            view = null;
        }

        return indexCount;
    }

    public void Execute()
    {
        lock (gathering)
        {
            if (!isDue)
            {
                return;
            }

            (isDue, vertexCount, indexCount) = (false, 0, 0);
            vertices.Reserve(Weight);
            indices.Reserve(mostIndices);
            foreach (var batch in batches)
            {
                foreach (ref readonly var placement in placements.AsSpan().Slice(batch.First, batch.Count))
                {
                    Gather(batch.Look, placement);
                }
            }
        }
    }

    public void Dispose()
    {
        lock (gathering)
        {
            isDue = false;
            vertices.Dispose();
            indices.Dispose();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(Look look, in Placement placement)
    {
        var (shape, matrix) = (look.Shape, placement.Matrix);
        if (!Matrix4x4.Invert(matrix, out var inverse))
        {
            return;
        }

        var (normalMatrix, stretch, firstIndex) = (Matrix4x4.Transpose(inverse), Shape.Stretch(matrix), indexCount);
        var localWatcher = look.Shading == Shading.Sky ? Vector4.Zero : Vector4.Transform(watcher, inverse);
        var (centre, radius) = shape.Bounds(matrix);
        ref readonly var screen = ref Nullable.GetValueRefOrDefaultRef(in view);
        var crossesEdge = view.HasValue && !screen.Sees(centre, -radius);
        var localSieve = sieve?.Within(matrix);
        Span<Vector2> pixels = stackalloc Vector2[Shape.MostCornersOfFace + 2];
        foreach (ref readonly var face in shape.Faces.AsSpan())
        {
            if (Vector4.Dot(face.Plane, localWatcher) >= 0
                && (!crossesEdge || screen.Sees(Vector3.Transform(shape.Vertices[face.FirstVertex].Position, matrix), face.Reach * stretch))
                && GatherTriangles(shape, face, localSieve, pixels))
            {
                GatherCorners(shape, face, matrix, normalMatrix, placement.Color);
            }
        }

        if (look.IsMirrored)
        {
            indices.Items[firstIndex..indexCount].Reverse();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool GatherTriangles(Shape shape, in Shape.Face face, in Sieve? sieve, Span<Vector2> pixels)
    {
        for (var i = 0; sieve.HasValue && i < face.VertexCount; i++)
        {
            pixels[i] = Nullable.GetValueRefOrDefaultRef(in sieve).Project(shape.Vertices[face.FirstVertex + i].Position);
        }

        var order = shape.Indices.AsSpan(face.FirstIndex, face.IndexCount);
        var copy = indices.Items[indexCount..];
        var kept = 0;
        for (var i = 0; i < order.Length; i += 3)
        {
            var (a, b, c) = (order[i] - face.FirstVertex, order[i + 1] - face.FirstVertex, order[i + 2] - face.FirstVertex);
            if (!sieve.HasValue || Sieve.Keeps(pixels[a], pixels[b], pixels[c]))
            {
                (copy[kept++], copy[kept++], copy[kept++]) = (vertexCount + a, vertexCount + b, vertexCount + c);
            }
        }

        indexCount += kept;
        return kept > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherCorners(Shape shape, in Shape.Face face, in Matrix4x4 matrix, in Matrix4x4 normalMatrix, Vector4 tint)
    {
        var from = shape.Vertices.AsSpan(face.FirstVertex, face.VertexCount);
        var to = vertices.Items.Slice(vertexCount, from.Length);
        var placed = default(SolidVertex);
        for (var i = 0; i < from.Length; i++)
        {
            // The corners of a face seldom differ in more than their place.
            var isAlike = i > 0 && from[i].NormalAndGlow == from[i - 1].NormalAndGlow && from[i].HalfColor == from[i - 1].HalfColor;
            placed = isAlike ? placed : from[i].Turned(normalMatrix, tint);
            to[i] = new SolidVertex(Vector3.Transform(from[i].Position, matrix), placed.NormalAndGlow, placed.HalfColor, default);
        }

        vertexCount += from.Length;
    }
}
