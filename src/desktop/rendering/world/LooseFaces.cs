using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>
/// Instances of any shapes, placed by the processor into one list of triangles. Only faces that can be seen go in,
/// which halves the work of a driver that draws with the processor too.
/// </summary>
/// <remarks>The loops are optimised from their first call; left to warm up, they would slow the first second of play.</remarks>
internal sealed class LooseFaces : IThreadPoolWorkItem
{
    private const int RoomToGrow = 12_000;

    private readonly Lock gathering = new();
    private readonly List<SolidBatch> batches = [];
    private SolidVertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;
    private Vector4 watcher;
    private View? view;
    private bool isDue;

    public Shading Shading { get; private set; }

    public int Weight { get; private set; }

    public void Add(SolidBatch batch)
    {
        batches.Add(batch);
        (Shading, Weight) = (batch.Look.Shading, Weight + batch.Weight);
    }

    /// <summary>Has the faces gathered on another thread.</summary>
    /// <param name="watcher">Faces turned from it are left out: a point, or with a W of 0 a direction.</param>
    /// <param name="view">When there is one, faces off its screen are left out too.</param>
    public void Start(Vector4 watcher, in View? view)
    {
        lock (gathering)
        {
            (this.watcher, this.view, isDue) = (watcher, view, true);
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Fills a geometry with the faces and answers the count of its indices. If no thread has got to them yet, this one does.</summary>
    public int Deliver(Geometry geometry)
    {
        Execute();
        geometry.Fill(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        batches.Clear();
        Weight = 0;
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
            foreach (var batch in batches)
            {
                foreach (ref readonly var placement in batch.Placements.AsSpan())
                {
                    Gather(batch.Look, placement);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Reserve<T>(ref T[] items, int count)
    {
        if (items.Length < count)
        {
            Array.Resize(ref items, count + RoomToGrow);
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
        foreach (ref readonly var face in shape.Faces.AsSpan())
        {
            if (Vector4.Dot(face.Plane, localWatcher) >= 0
                && (!crossesEdge || screen.Sees(Vector3.Transform(shape.Vertices[face.FirstVertex].Position, matrix), face.Reach * stretch)))
            {
                Gather(shape, face, matrix, normalMatrix, placement.Color);
            }
        }

        if (look.IsMirrored)
        {
            indices.AsSpan(firstIndex..indexCount).Reverse();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(Shape shape, in Shape.Face face, in Matrix4x4 matrix, in Matrix4x4 normalMatrix, Vector4 tint)
    {
        Reserve(ref vertices, vertexCount + face.VertexCount);
        Reserve(ref indices, indexCount + face.IndexCount);
        var from = shape.Vertices.AsSpan(face.FirstVertex, face.VertexCount);
        var to = vertices.AsSpan(vertexCount, from.Length);
        var placed = default(SolidVertex);
        for (var i = 0; i < from.Length; i++)
        {
            // The corners of a face seldom differ in more than their place.
            var isAlike = i > 0 && from[i].NormalAndGlow == from[i - 1].NormalAndGlow && from[i].HalfColor == from[i - 1].HalfColor;
            placed = isAlike ? placed : from[i].Turned(normalMatrix, tint);
            to[i] = new SolidVertex(Vector3.Transform(from[i].Position, matrix), placed.NormalAndGlow, placed.HalfColor, default);
        }

        var order = shape.Indices.AsSpan(face.FirstIndex, face.IndexCount);
        var copy = indices.AsSpan(indexCount, order.Length);
        var shift = vertexCount - face.FirstVertex;
        for (var i = 0; i < order.Length; i++)
        {
            copy[i] = order[i] + shift;
        }

        vertexCount += from.Length;
        indexCount += order.Length;
    }
}
