namespace TowerDefense.Engine;

/// <summary>One run of a game, stepped frame by frame by its host. A process holds one world at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly GameManifest game;
    private readonly Platform platform;

    /// <summary>Opens a world with one empty scene, and closes any that is still open.</summary>
    public World(GameManifest game, Platform platform)
    {
        current?.Dispose();
        (this.game, this.platform) = (game, platform);
        current = this;
        Dice.Source = new Random(platform.Seed);
        Dice.Cosmetic = new Random(~platform.Seed);
        Clear();
    }

    /// <summary>Raised at the end of a run. Whoever keeps static data for the run forgets it here.</summary>
    public static event Action? Closed;

    internal static GameManifest Game => Current.game;

    internal static Platform Platform => Current.platform;

    internal static bool InFrame { get; private set; }

    internal static bool IsOpen => current is not null;

    private static World Current => current ?? throw new InvalidOperationException("No world is open.");

    /// <summary>Plays one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        InFrame = true;
        try
        {
            platform.Stores.Report();
            Scenes.Serve(Time.FrameCount + 1);
            Time.BeginFrame(realSeconds);
            Input.BeginFrame();
            Pointers.Dispatch();
            HookLists.RunFirstFrames();
            while (Time.NextStep())
            {
                HookLists.Run(Hook.FixedStep);
                Routines.ResumeInStep();
                Physics.ReportContacts();
            }

            HookLists.Run(Hook.Frame);
            Routines.ResumeInFrame();
            HookLists.Run(Hook.AfterFrame);
            Canvas.ArrangeAll();
        }
        finally
        {
            InFrame = false;
        }
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            Clear();
        }
        finally
        {
            Closed?.Invoke();
            current = null;
        }
    }

    private static void Clear()
    {
        Scenes.Reset();
        Resources.Reset();
        HookLists.Reset();
        Routines.Reset();
        Physics.Reset();
        Pointers.Reset();
        Input.Reset();
        Audio.Reset();
        Time.Reset();
    }
}
