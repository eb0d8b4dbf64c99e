namespace TowerDefense.Desktop;

/// <summary>The meshes and pictures in use, each made when it is first asked for. One that is still being made is answered as none.</summary>
internal sealed class Stock : IDisposable
{
    private readonly AgingCache<Mesh, Workshop.Order<Shape>> shapes;
    private readonly AgingCache<Texture, Workshop.Order<Pixels>> paintings;
    private readonly AgingCache<Texture, GpuTexture> textures;

    public Stock(Gpu gpu, Workshop workshop)
    {
        shapes = new(gpu, mesh => workshop.Place(() => new Shape(gpu, mesh)));
        paintings = new(gpu, picture => workshop.Place(() => Pixels.Of(picture)));
        textures = new(gpu, picture => GpuTexture.Repeating(gpu, PixelsOf(picture)!));
    }

    public Shape? ShapeOf(Mesh mesh) => shapes[mesh].Result;

    public Pixels? PixelsOf(Texture picture) => paintings[picture].Result;

    public GpuTexture? TextureOf(Texture picture) => PixelsOf(picture) is null ? null : textures[picture];

    /// <inheritdoc cref="AgingCache{TKey, TValue}.Sweep"/>
    public void Sweep(int pictures)
    {
        shapes.Sweep(pictures);
        paintings.Sweep(pictures);
        textures.Sweep(pictures);
    }

    public void Dispose() => Sweep(0);
}
