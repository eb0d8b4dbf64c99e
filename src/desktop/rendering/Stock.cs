namespace TowerDefense.Desktop;

/// <summary>The meshes and pictures in use, each made when it is first asked for. One that is still being made is answered as none.</summary>
internal sealed class Stock : IDisposable
{
    private readonly AgingCache<Mesh, Workshop.Order<Shape>> shapes;
    private readonly AgingCache<Texture, Workshop.Order<Painting>> paintings;
    private readonly AgingCache<Texture, GpuTexture> textures;

    public Stock(Gpu gpu, Workshop workshop)
    {
        shapes = new(gpu, mesh => workshop.Place(() => new Shape(gpu, workshop, mesh)));
        paintings = new(gpu, picture => workshop.Place(() => new Painting(picture)));
        textures = new(gpu, picture =>
        {
            using var room = new Scratch<uint>();
            return GpuTexture.Repeating(gpu, PaintingOf(picture)!.Unpack(room));
        });
    }

    public Shape? ShapeOf(Mesh mesh) => shapes[mesh].Result;

    public Painting? PaintingOf(Texture picture) => paintings[picture].Result;

    /// <summary>A painting that is done, without waiting for one that is not.</summary>
    public Painting? PaintingSoFar(Texture picture) => paintings[picture].ResultSoFar;

    public GpuTexture? TextureOf(Texture picture) => PaintingOf(picture) is null ? null : textures[picture];

    /// <inheritdoc cref="AgingCache{TKey, TValue}.Sweep"/>
    public void Sweep(int pictures)
    {
        shapes.Sweep(pictures);
        paintings.Sweep(pictures);
        textures.Sweep(pictures);
    }

    public void Dispose() => Sweep(0);
}
