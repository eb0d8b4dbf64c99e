using Silk.NET.OpenGL;
using Texture = TowerDefense.Engine.Texture;

namespace TowerDefense.Desktop;

/// <summary>
/// The solid things of one pass. The shapes that weigh most are drawn by instance, a call each; all other plain ones
/// are placed here, by the processor, and drawn in one call, so that the calls are bounded whatever is on the stage.
/// </summary>
internal sealed unsafe class SolidList(Gpu gpu, int mostInstanced) : IDisposable
{
    private const uint FirstPlacementAttribute = 4;

    private readonly AgingCache<Look, Batch> batches = new(gpu, look => new Batch(look));
    private readonly List<Batch> filled = [];
    private readonly List<Placement> placements = [];
    private readonly List<SolidVertex> looseVertices = [];
    private readonly List<int> looseIndices = [];
    private readonly Geometry loose = new(gpu, streamed: true, SolidVertex.Layout);
    private readonly GpuBuffer placementBuffer = new(gpu, BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);

    public void Add(Look look, in Placement placement)
    {
        var batch = batches[look];
        if (batch.Placements.Count == 0)
        {
            filled.Add(batch);
        }

        batch.Placements.Add(placement);
    }

    /// <summary>Draws all that was added, and forgets it. <paramref name="dress"/> readies the shader for each call.</summary>
    public void Draw(Action<Shading, Texture?> dress)
    {
        Gather();
        dress(Shading.Lit, null);
        Draw(loose, looseIndices.Count, firstPlacement: 0, instances: 1);
        var first = 1;
        foreach (var batch in filled)
        {
            if (batch.Placements.Count > 0)
            {
                var look = batch.Look;
                dress(look.Shading, look.Texture);
                gpu.Gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                Draw(look.Shape.Geometry, look.Shape.Indices.Length, first, batch.Placements.Count);
                first += batch.Placements.Count;
                batch.Placements.Clear();
            }
        }

        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        filled.Clear();
    }

    public void Sweep(int pictures) => batches.Sweep(pictures);

    public void Dispose()
    {
        loose.Dispose();
        placementBuffer.Dispose();
    }

    private void Gather()
    {
        placements.Clear();
        looseVertices.Clear();
        looseIndices.Clear();
        placements.Add(Placement.Unmoved);
        filled.Sort(static (a, b) => a.Look.Shading != b.Look.Shading ? a.Look.Shading - b.Look.Shading : b.Weight - a.Weight);
        for (var i = 0; i < filled.Count; i++)
        {
            var batch = filled[i];
            if (i < mostInstanced || batch.Look is not { Shading: Shading.Lit, Texture: null })
            {
                placements.AddRange(batch.Placements.AsSpan());
                continue;
            }

            foreach (ref readonly var placement in batch.Placements.AsSpan())
            {
                PlaceLoose(batch.Look, placement);
            }

            batch.Placements.Clear();
        }

        loose.Fill(looseVertices.AsSpan(), looseIndices.AsSpan());
        placementBuffer.Fill(placements.AsSpan());
    }

    private void PlaceLoose(Look look, in Placement placement)
    {
        var (shape, matrix, first) = (look.Shape, placement.Matrix, looseVertices.Count);
        var normalMatrix = Matrix4x4.CreateScale(
            Vector3.One / new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared())) * matrix;
        var vertices = looseVertices.Grow(shape.Vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = shape.Vertices[i].Placed(matrix, normalMatrix, placement.Color);
        }

        var indices = looseIndices.Grow(shape.Indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = first + shape.Indices[i];
        }

        if (look.IsMirrored)
        {
            indices.Reverse();
        }
    }

    // OpenGL 3.3 always starts at instance 0, so the attributes are pointed at the batch's own placements instead.
    private void Draw(Geometry geometry, int indexCount, int firstPlacement, int instances)
    {
        geometry.Bind();
        placementBuffer.Bind();
        for (var i = 0u; i < Placement.Attributes; i++)
        {
            var attribute = FirstPlacementAttribute + i;
            var offset = firstPlacement * sizeof(Placement) + i * sizeof(Vector4);
            gpu.Gl.EnableVertexAttribArray(attribute);
            gpu.Gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Placement), (void*)offset);
            gpu.Gl.VertexAttribDivisor(attribute, 1);
        }

        gpu.DrawIndexed(0, indexCount, instances);
    }

    /// <summary>What instances must share to be drawn in one call.</summary>
    internal readonly record struct Look(Shape Shape, bool IsMirrored, Shading Shading = Shading.Lit, Texture? Texture = null);

    private sealed class Batch(Look look) : IDisposable
    {
        public Look Look => look;

        public List<Placement> Placements { get; } = [];

        public int Weight => Placements.Count * look.Shape.Vertices.Length;

        public void Dispose() => Placements.Clear();
    }
}
