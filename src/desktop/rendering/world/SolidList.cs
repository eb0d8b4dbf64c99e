using Silk.NET.OpenGL;
using Texture = TowerDefense.Engine.Texture;

namespace TowerDefense.Desktop;

/// <summary>
/// The solid things of one pass. The shapes that weigh most are drawn by instance, a call each; the others are drawn
/// together as loose faces, so that the calls are bounded whatever is on the stage.
/// </summary>
internal sealed unsafe class SolidList(Gpu gpu, int mostInstanced) : IDisposable
{
    private const uint FirstPlacementAttribute = 4;

    // Loose faces are handed over in portions, so that the driver paints one while the next is gathered.
    private const int IndicesInPortion = 36_000;
    private const int MostPortions = 8;

    private readonly AgingCache<Look, Batch> batches = new(gpu, look => new Batch(look));
    private readonly List<Batch> filled = [];
    private readonly List<Placement> placements = [];
    private readonly LooseFaces loose = new(gpu);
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
    /// <inheritdoc cref="LooseFaces.Add(Look, in Placement, Vector4, in View?)" path="/param"/>
    public void Draw(Action<Shading, Texture?> dress, Vector4 watcher, in View? view)
    {
        ChooseInstanced();

        // The light shapes go first: they mostly stand on the heavy ones, whose hidden pixels then cost nothing.
        var portions = 0;
        for (var i = filled.Count - 1; i >= 0; i--)
        {
            var (batch, look) = (filled[i], filled[i].Look);
            dress(look.Shading, look.Texture);
            if (batch.FirstPlacement is { } first)
            {
                gpu.Gl.FrontFace(look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                Draw(look.Shape.Geometry, look.Shape.Indices.Length, first, batch.Placements.Count);
                gpu.Gl.FrontFace(FrontFaceDirection.CW);
            }
            else
            {
                foreach (ref readonly var placement in batch.Placements.AsSpan())
                {
                    loose.Add(look, placement, watcher, view);
                }

                var isLastOfItsKind = i == 0 || filled[i - 1].FirstPlacement is not null || filled[i - 1].Look.Shading != look.Shading;
                if (isLastOfItsKind || (loose.IndexCount > IndicesInPortion && ++portions < MostPortions))
                {
                    var indexCount = loose.IndexCount;
                    Draw(loose.Upload(), indexCount, firstPlacement: 0, instances: 1);
                    gpu.Gl.Flush();
                }
            }

            batch.Placements.Clear();
        }

        filled.Clear();
    }

    public void Sweep(int pictures) => batches.Sweep(pictures);

    public void Dispose()
    {
        loose.Dispose();
        placementBuffer.Dispose();
    }

    private void ChooseInstanced()
    {
        placements.Clear();
        placements.Add(Placement.Unmoved);
        filled.Sort(static (a, b) => b.Weight - a.Weight);
        for (var i = 0; i < filled.Count; i++)
        {
            filled[i].FirstPlacement = i < mostInstanced || filled[i].Look.Texture is not null ? placements.Count : null;
            if (filled[i].FirstPlacement is not null)
            {
                placements.AddRange(filled[i].Placements);
            }
        }

        placementBuffer.Fill(placements.AsSpan());
        filled.Sort(static (a, b) => a.Look.Shading != b.Look.Shading ? b.Look.Shading - a.Look.Shading
            : a.FirstPlacement.HasValue != b.FirstPlacement.HasValue ? (a.FirstPlacement.HasValue ? -1 : 1)
            : b.Weight - a.Weight);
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

    private sealed class Batch(Look look) : IDisposable
    {
        public Look Look => look;

        public List<Placement> Placements { get; } = [];

        /// <summary>Where its placements start in the buffer; none when it is drawn as loose faces.</summary>
        public int? FirstPlacement { get; set; }

        public int Weight => Placements.Count * look.Shape.Vertices.Length;

        public void Dispose() => Placements.Clear();
    }
}
