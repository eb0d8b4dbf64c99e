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

    // Room for a crowded battle, so that the lists need not grow in the middle of one.
    private const int UsualPlacements = 2048;

    // Loose faces go in portions, so that one is painted while the next is handed over and the third gathered.
    private const int LightestPortion = 20_000;
    private const int MostPortions = 6;

    private readonly AgingCache<Look, SolidBatch> batches = new(gpu, look => new SolidBatch(look));
    private readonly List<SolidBatch> filled = [];
    private readonly List<(SolidBatch Batch, int Turn, Placement Placement)> added = new(UsualPlacements);
    private readonly List<Placement> placements = new(UsualPlacements);
    private readonly List<LooseFaces> portions = [];
    private readonly Geometry loose = new(gpu, streamed: true, SolidVertex.Layout);
    private readonly GpuBuffer placementBuffer = new(gpu, BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
    private int portionCount;

    /// <summary>Readies the shader for a call.</summary>
    public delegate void Dresser(Shading shading, Texture? texture, bool isInstanced);

    public void Add(Look look, in Placement placement)
    {
        var batch = batches[look];
        if (batch.Count == 0)
        {
            filled.Add(batch);
        }

        added.Add((batch, batch.Count++, placement));
    }

    /// <summary>Ends the adding, and has the loose faces gathered on other threads.</summary>
    /// <inheritdoc cref="LooseFaces.Start" path="/param"/>
    public void Close(Vector4 watcher, in View? view, in Sieve? sieve)
    {
        GroupPlacements();
        var heaviest = Math.Max(LightestPortion, ChooseInstanced() / MostPortions);
        LooseFaces? open = null;
        foreach (var batch in filled)
        {
            if (!batch.IsInstanced)
            {
                open = open?.Shading == batch.Look.Shading && open.Weight < heaviest ? open : NextPortion();
                open.Add(batch);
            }
        }

        foreach (var portion in portions.AsSpan()[..portionCount])
        {
            portion.Start(watcher, view, sieve);
        }
    }

    /// <summary>Draws all that was added, and forgets it.</summary>
    public void Draw(Dresser dress)
    {
        placementBuffer.Fill(placements.AsSpan());
        foreach (var batch in filled)
        {
            if (batch.IsInstanced)
            {
                dress(batch.Look.Shading, batch.Look.Texture, isInstanced: true);
                DrawInstances(batch);
            }
        }

        foreach (var portion in portions.AsSpan()[..portionCount])
        {
            dress(portion.Shading, null, isInstanced: false);
            gpu.DrawIndexed(0, portion.Deliver(loose));
            gpu.Gl.Flush();
        }

        filled.ForEach(static batch => batch.Count = 0);
        filled.Clear();
        portionCount = 0;
    }

    public void Sweep(int pictures) => batches.Sweep(pictures);

    public void Dispose()
    {
        portions.ForEach(static portion => portion.Dispose());
        loose.Dispose();
        placementBuffer.Dispose();
    }

    // Land is few triangles and many pixels. It goes first, to be painted while the many triangles of the units are handed over.
    private static int DrawingOrder(SolidBatch a, SolidBatch b) =>
        a.Look.Shape.IsLand != b.Look.Shape.IsLand ? (a.Look.Shape.IsLand ? -1 : 1)
        : a.Look.Shading != b.Look.Shading ? a.Look.Shading - b.Look.Shading
        : b.Weight - a.Weight;

    private void GroupPlacements()
    {
        placements.Clear();
        foreach (var batch in filled)
        {
            batch.First = placements.Count;
            placements.Grow(batch.Count);
        }

        foreach (var (batch, turn, placement) in added)
        {
            placements[batch.First + turn] = placement;
        }

        added.Clear();
    }

    /// <summary>Answers the weight of what is left to be drawn loose.</summary>
    private int ChooseInstanced()
    {
        var looseWeight = 0;
        filled.Sort(static (a, b) => b.Weight - a.Weight);
        for (var i = 0; i < filled.Count; i++)
        {
            filled[i].IsInstanced = i < mostInstanced || filled[i].Look.Texture is not null;
            looseWeight += filled[i].IsInstanced ? 0 : filled[i].Weight;
        }

        filled.Sort(DrawingOrder);
        return looseWeight;
    }

    private LooseFaces NextPortion()
    {
        if (portionCount == portions.Count)
        {
            portions.Add(new LooseFaces(placements));
        }

        return portions[portionCount++];
    }

    // OpenGL 3.3 always starts at instance 0, so the attributes are pointed at the batch's own placements instead.
    private void DrawInstances(SolidBatch batch)
    {
        var (gl, shape) = (gpu.Gl, batch.Look.Shape);
        shape.Geometry.Bind();
        placementBuffer.Bind();
        for (var i = 0u; i < Placement.Attributes; i++)
        {
            var attribute = FirstPlacementAttribute + i;
            var offset = batch.First * sizeof(Placement) + i * sizeof(Vector4);
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Placement), (void*)offset);
            gl.VertexAttribDivisor(attribute, 1);
        }

        gl.FrontFace(batch.Look.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.DrawIndexed(0, shape.Indices.Length, batch.Count);
        gl.FrontFace(FrontFaceDirection.CW);
    }
}
