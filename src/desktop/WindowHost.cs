using System.Diagnostics;
using System.Globalization;

namespace TowerDefense.Desktop;

/// <summary>Runs a game in a window, on the real clock.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly Window window;
    private readonly FramePacer pacer = new();
    private readonly World world;
    private readonly Speaker speaker;
    private readonly Stores stores;
    // How long the close may wait for the last write before the window says why it waits.
    private static readonly TimeSpan ClosingLineAfter = TimeSpan.FromSeconds(0.3);

    // How long the start waits for the saved files before it says why it waits.
    private static readonly TimeSpan StoresPatience = TimeSpan.FromSeconds(0.2);

    // How long the close waits for a last write that fails and is tried again: as long as a player would wait at the
    // window, who may also quit at once; after a signal, about as long as a system lets a program take to end.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan SignalledPatience = TimeSpan.FromSeconds(30);

    private EndSignals? signals;
    private readonly ManualResetEventSlim closed = new();
    private readonly string waitingScene;
    private volatile bool signalled;

    private int shownScene;
    private bool isPictureOwed;

    /// <summary><paramref name="createGame"/> runs on another thread, while the window opens.</summary>
    public WindowHost(Func<GameManifest> createGame, Stores stores, Action<LogEntry> log)
    {
        var manifest = Task.Run(() => Rehearse(createGame()));
        Task.Run(Game.MyUserData.Rehearse);
        WarmUp.Begin(typeof(World), typeof(KorvathGame), typeof(Game.GameControl));
        window = Window.Open();
        Renderer = new PictureRenderer(window.Gpu, window.Gpu.IsSoftware ? Quality.Thrifty : Quality.Full);
        Renderer.Prepared += ShowPicture;
        this.stores = stores;
        var game = manifest.GetAwaiter().GetResult();
        world = new World(game, new Platform
        {
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            Stores = stores,
            Device = window,
            Log = log,
        });
        Log.Info($"Korvath {Application.Version} draws with {window.Gpu.Name}.");
        speaker = new Speaker();
        // A file that another program holds keeps no window from showing: it says that it waits, until the file is let go.
        waitingScene = game.WaitingScene;
        var held = !stores.BeginOpening(StoresPatience) && game.WaitingScene.Length > 0;
        Scenes.Load(held ? game.WaitingScene : game.FirstScene);
        signals = new EndSignals(by =>
        {
            signalled = true;
            window.Quit(by);
        }, closed);
    }

    public PictureRenderer Renderer { get; }

    /// <summary>Plays until the game quits or the window is closed.</summary>
    public void Run()
    {
        while (!window.IsClosing)
        {
            PlayFrame();
        }

        Log.Info($"The game has quit, as {window.ClosedBy} asks.");
        AwaitLastWrites();
        closed.Set();
    }

    public void PlayFrame()
    {
        var seconds = pacer.AwaitFrame(window.FrameRateLimit);
        window.PumpEvents();

        // A game that nobody can see stands still and silent, and goes on from there when it is seen again.
        speaker.IsHeld = !window.CanBeSeen;
        if (speaker.IsHeld)
        {
            return;
        }

        world.Step(seconds);
        Renderer.Draw();
        isPictureOwed = true;

        // Showing a picture waits until it is painted. When processors paint it and the next frame is due at once,
        // that frame is played and its world is handed to the driver meanwhile.
        if (!window.Gpu.IsSoftware || !pacer.IsBehind(window.FrameRateLimit) || shownScene != Scenes.Replacements)
        {
            ShowPicture();
        }

        if (shownScene != Scenes.Replacements)
        {
            shownScene = Scenes.Replacements;
            Log.Info($"Showing '{Scenes.ActiveName}'.");

            // The old scene and the scraps of building the new one go now, while nobody minds a pause.
            speaker.FeedAhead();
            Housekeeping.ReturnMemory();
        }
    }

    /// <summary>
    /// The window closes once the last of the progress is written. Until then it stands still, is drawn, and after a moment
    /// says why it waits; while a write fails and is tried again, it says why, and the player may quit without saving.
    /// </summary>
    private void AwaitLastWrites()
    {
        var since = Stopwatch.GetTimestamp();
        var patience = signalled ? SignalledPatience : ClosingPatience;
        TimeSpan? saidAt = null;
        Time.Scale = 0;
        stores.Close();
        while (!stores.AreSaved && stores.OweRetries | !stores.AreWritten && !Game.AwaitSave.QuitChosen && Stopwatch.GetElapsedTime(since) < patience)
        {
            var waited = Stopwatch.GetElapsedTime(since);
            if (stores.Trouble is not null && !Game.AwaitSave.ForClosing && waitingScene.Length > 0)
            {
                Game.AwaitSave.ForClosing = true;
                Scenes.Load(waitingScene);
            }
            else if (waited > ClosingLineAfter && !Game.AwaitSave.ForClosing && (saidAt is not { } said || waited - said > TimeSpan.FromSeconds(Game.UnsavedNotice.Seconds - 0.5)))
            {
                saidAt = waited;
                Game.UnsavedNotice.Say(Game.UnsavedNotice.Closing);
            }

            var seconds = pacer.AwaitFrame(window.FrameRateLimit);
            window.PumpEvents();
            world.Step(seconds);
            Renderer.Draw();
            isPictureOwed = true;
            ShowPicture();
        }

        var after = Stopwatch.GetElapsedTime(since).TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture);
        if (stores.AreSaved)
        {
            Log.Info(saidAt is null && !Game.AwaitSave.ForClosing ? "All progress is written." : $"All progress is written, after {after} s.");
        }
        else if (!stores.OweRetries && stores.AreWritten)
        {
            Log.Warning("What was played in this run is not saved, as its files could not be opened or set aside.");
        }
        else if (stores.Trouble is { } trouble)
        {
            Log.Warning($"The last of the progress could not be written, after {after} s: {Game.UnsavedNotice.Cause(trouble)}. It is lost.");
        }
        else
        {
            Log.Warning($"The last of the progress was still being written after {after} s, and may be lost.");
        }
    }

    public void Dispose()
    {
        signals?.Dispose();
        speaker.Dispose();
        world.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }

    // Most of a first frame is work that is done only once. A run that nobody sees does it while the window opens.
    private static GameManifest Rehearse(GameManifest game)
    {
        using var unseen = new HeadlessHost(game);
        unseen.Load(game.FirstScene);
        return game;
    }

    private void ShowPicture()
    {
        if (isPictureOwed)
        {
            isPictureOwed = false;
            window.Present();
        }
    }
}
