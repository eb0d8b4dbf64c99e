using TowerDefense.Desktop;

namespace TowerDefense.Playtest;

/// <summary>The game in its own window, on the real clock and with no limit to its frame rate. It opens on the start screen, with a fresh save.</summary>
internal sealed class Screen : IDisposable
{
    private readonly GameManifest game = KorvathGame.CreateManifest();
    private readonly WindowHost host;
    private readonly Action playFrame;

    public Screen()
    {
        host = new WindowHost(() => game, Stores.InMemory(), _ => { });
        playFrame = host.PlayFrame;
        Play(seconds: 2);
    }

    public Gpu Gpu => host.Renderer.Gpu;

    /// <summary>Opens a scene that the game does not know.</summary>
    public void Open(Action build, string name)
    {
        game.AddScene(name, build);
        Scenes.Load(name);
    }

    public void PlayFrame() => playFrame();

    public Timings Play(float seconds, Timings? frames = null)
    {
        frames ??= new Timings();
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            (Application.Device.TargetFrameRate, Application.Device.VerticalSync) = (0, false);
            frames.Take(playFrame);
        }

        return frames;
    }

    public void Dispose() => host.Dispose();
}
