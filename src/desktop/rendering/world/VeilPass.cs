using Silk.NET.OpenGL;
using Texture = TowerDefense.Engine.Texture;

namespace TowerDefense.Desktop;

/// <summary>
/// Draws all that is seen through: meshes, lines, trails and particles, in one call for each texture and kind.
/// What covers comes first and what shines last; within a call, covering things go from far to near.
/// </summary>
internal sealed partial class VeilPass(Gpu gpu, Stock stock) : IDisposable
{
    // Light also dims what is behind it, or a red beam would be yellow over grass and lost over snow.
    private const float CoverOfLight = 0.7f;

    // Room for a crowded battle, so that the lists need not grow in the middle of one.
    private const int UsualCorners = 12_000;

    // Not a single pixel, which would have no smaller levels: a driver that draws with the processor would compile the shader
    // once more for a texture of that kind.
    private readonly GpuTexture plain = GpuTexture.Repeating(gpu, new Pixels(2, 2, [uint.MaxValue, uint.MaxValue, uint.MaxValue, uint.MaxValue]));
    private readonly ShaderProgram shader = new(gpu, "veil");
    private readonly Geometry geometry = new(
        gpu, streamed: true, (3, VertexAttribPointerType.Float), (2, VertexAttribPointerType.Float), (4, VertexAttribPointerType.UnsignedByte));

    private readonly AgingCache<(Layer Layer, Texture? Texture), Batch> batches = new(gpu, key => new Batch(key.Layer, key.Texture));
    private readonly List<Batch> filled = [];
    private readonly List<Corner> corners = new(UsualCorners);
    private readonly List<int> indices = new(2 * UsualCorners);
    private readonly List<int> sortedIndices = new(2 * UsualCorners);

    private enum Layer
    {
        Marks,
        Surfaces,
        Clouds,
        Light,
    }

    public void Draw(in View view)
    {
        var gl = gpu.Gl;
        Arrange();
        shader.Use();
        shader.Set("toClip", view.ToClip);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusSrcAlpha);
        var first = 0;
        foreach (var batch in filled)
        {
            // Alpha is the glow: light adds to it, and what covers hides it.
            var shines = batch.Layer == Layer.Light;
            gl.BlendColor(0, 0, 0, shines ? 1 : 0);
            shader.Set("cover", shines ? CoverOfLight : 1);
            if ((batch.Texture is null ? plain : stock.TextureOf(batch.Texture)) is { } texture)
            {
                texture.Bind();
                gpu.DrawIndexed(first, batch.IndexCount);
            }

            first += batch.IndexCount;
            batch.Pieces.Clear();
        }

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        filled.Clear();
        corners.Clear();
        indices.Clear();
    }

    public void Sweep(int pictures) => batches.Sweep(pictures);

    public void Dispose()
    {
        plain.Dispose();
        shader.Dispose();
        geometry.Dispose();
    }

    private void Arrange()
    {
        sortedIndices.Clear();
        filled.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer - b.Layer : string.CompareOrdinal(a.Texture?.Name, b.Texture?.Name));
        foreach (var batch in filled)
        {
            if (batch.Layer != Layer.Light)
            {
                batch.Pieces.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.First - b.First);
            }

            var before = sortedIndices.Count;
            foreach (var piece in batch.Pieces)
            {
                sortedIndices.AddRange(indices.AsSpan().Slice(piece.First, piece.Count));
            }

            batch.IndexCount = sortedIndices.Count - before;
        }

        geometry.Fill(corners.AsSpan(), sortedIndices.AsSpan());
    }

    /// <summary>Files the indices from <paramref name="first"/> on as one piece.</summary>
    private void File(Material material, Layer layer, int first, float depth)
    {
        var batch = batches[(material.Shading == Shading.Additive ? Layer.Light : layer, material.Texture)];
        if (batch.Pieces.Count == 0)
        {
            filled.Add(batch);
        }

        batch.Pieces.Add((first, indices.Count - first, depth));
    }

    private void AddCorner(Vector3 position, Vector2 uv, Vector4 color, Material material) =>
        corners.Add(new Corner(position, uv * material.TextureScale + material.TextureOffset, Packing.Bytes(color / 2)));

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint HalfColor);

    private sealed class Batch(Layer layer, Texture? texture) : IDisposable
    {
        public Layer Layer => layer;

        public Texture? Texture => texture;

        public List<(int First, int Count, float Depth)> Pieces { get; } = [];

        public int IndexCount { get; set; }

        public void Dispose() => Pieces.Clear();
    }
}
