namespace TowerDefense.Engine;

/// <summary>Runs a game without a window, on a hand-wound clock. An exception in any component ends the run.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly World world;

    /// <summary>Opens on an empty scene. Handing in the stores of an earlier host is starting the program again.</summary>
    public HeadlessHost(GameManifest game, int seed = 1, Stores? stores = null, WoundCalendar? calendar = null)
    {
        Stores = stores ?? Stores.InMemory();
        Calendar = calendar ?? new WoundCalendar();
        world = new World(game, new Platform
        {
            Seed = seed,
            Calendar = Calendar,
            Stores = Stores,
            Device = Device,
            Log = LogEntries.Add,
            StopsOnFault = true,
        });
    }

    /// <summary>Raised after every frame, for whoever draws or watches the run.</summary>
    public event Action? FramePlayed;

    public HeadlessDevice Device { get; } = new();

    public Stores Stores { get; }

    public WoundCalendar Calendar { get; }

    public List<LogEntry> LogEntries { get; } = [];

    /// <summary>The real time that each frame lasts.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Opens a scene and plays its first frame.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    /// <summary>Opens a scene that the game does not know, built on the spot. Its creation hooks have run, but no frame.</summary>
    public void Open(Action build, string name = "Untitled")
    {
        World.Game.AddScene(name, build);
        Scenes.Load(name);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            world.Step(FrameSeconds);
            FramePlayed?.Invoke();
        }
    }

    /// <summary>Plays for so much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Plays until something is true, and throws when that takes more real time than it may.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 600)
    {
        for (var end = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > end)
            {
                throw new TimeoutException($"Still waiting after {seconds.Text()} s of play.");
            }
        }
    }

    /// <summary>Ends the run as the program ends: once the stores have written all that they were handed.</summary>
    public void Dispose()
    {
        Stores.Flush(TimeSpan.MaxValue);
        world.Dispose();
    }
}
