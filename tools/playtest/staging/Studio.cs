using SkiaSharp;
using TowerDefense.Desktop;

namespace TowerDefense.Playtest;

/// <summary>The real renderer, off the screen, for a game that is stepped by hand.</summary>
internal sealed class Studio : IDisposable
{
    private readonly Surface surface = Surface.OffScreen();
    private readonly List<Particle> particles = [];
    private readonly List<(Vector3 Position, float Freshness)> marks = [];

    public Studio(Quality? quality = null) => Renderer = new PictureRenderer(surface.Gpu, quality ?? Quality.Full);

    public PictureRenderer Renderer { get; }

    public Gpu Gpu => surface.Gpu;

    /// <summary>A fresh run of the game, on an empty scene and a screen of the given size.</summary>
    public HeadlessHost Start(int width, int height)
    {
        var host = new HeadlessHost(KorvathGame.CreateManifest());
        host.Device.ScreenSize = new Vector2(width, height);
        host.FramePlayed += Watch;
        return host;
    }

    /// <summary>Plays a shot, and writes it to a PNG file.</summary>
    public void Take(Shot shot, string path)
    {
        using var host = Start(shot.Width, shot.Height);
        shot.Arrange(host);

        var layout = new SKImageInfo((int)Application.ScreenSize.X, (int)Application.ScreenSize.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var topDown = Renderer.Capture().Chunk(layout.RowBytes).Reverse().SelectMany(row => row).ToArray();
        using var image = SKImage.FromPixelCopy(layout, topDown);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        surface.Dispose();
    }

    // Trails and smoke are laid only where their object was when somebody looked.
    private void Watch()
    {
        foreach (var renderer in Stage.Renderers)
        {
            (renderer as TrailRenderer)?.Collect(marks);
            (renderer as ParticleEmitter)?.Collect(particles);
        }

        marks.Clear();
        particles.Clear();
    }
}
