using System.Collections.Concurrent;
using System.Diagnostics;

namespace TowerDefense.Engine;

/// <summary>All that the game remembers between runs.</summary>
public sealed class Stores
{
    // The stores of one folder share a writer, so that the stores of a start after another in the same process read what
    // the other wrote, whatever it still had to write.
    private static readonly ConcurrentDictionary<string, ShelfWriter> WritersByFolder = new();

    // A write that failed is tried again after a while, and after a longer one each time that fails too.
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LastRetry = TimeSpan.FromMinutes(1);

    // While the game closes, a write that failed is tried again at once and then every second, as the player waits for it.
    private static readonly TimeSpan ClosingRetry = TimeSpan.FromSeconds(1);

    private readonly ShelfWriter writer;

    /// <summary>The time since some fixed moment, by which the retries are timed; a test may hand in its own.</summary>
    internal Func<TimeSpan> Clock { get; set; } = () => Stopwatch.GetElapsedTime(0);
    private TimeSpan lastTry;
    private TimeSpan retryAfter = FirstRetry;
    private bool closing;

    // Set once no other program holds any of the files, or the player has chosen to play on without them.
    private readonly ManualResetEventSlim ready = new(initialState: true);
    private volatile bool givenUp;

    /// <param name="inBackground">Whether the files are written by a thread beside the game; false writes each at once.</param>
    public Stores(Func<string, IShelf> shelfByName, bool inBackground = false)
        : this(shelfByName, new ShelfWriter(inBackground))
    {
    }

    private Stores(Func<string, IShelf> shelfByName, ShelfWriter writer)
    {
        this.writer = writer;
        lastTry = Clock();
        (Save, Preferences, Progress) = (new(shelfByName("save.json"), writer), new(shelfByName("preferences.json"), writer), new(shelfByName("progress.json"), writer));
        Save.WriteFailed += OnWriteFailed;
        Preferences.WriteFailed += OnWriteFailed;
        Progress.WriteFailed += OnWriteFailed;
    }

    /// <summary>Raised whenever a change to any of the stores could not be written.</summary>
    public event Action? WriteFailed;

    /// <summary>Whether a change could not be written since these stores were opened.</summary>
    public bool HasFailedToWrite { get; private set; }

    /// <summary>The player's folder for this game; on Linux, XDG_DATA_HOME moves it.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Korvath");

    public Store<string> Save { get; }

    public Store<int> Preferences { get; }

    public Store<bool> Progress { get; }

    /// <summary>Whether every change handed over so far is written, or has failed, and the game has heard which.</summary>
    public bool AreWritten => writer.IsIdle;

    /// <summary>
    /// Whether all progress is on the disk: every change handed over is written, none failed without a later write that
    /// made it good, and none was made that this run may not write. The failures come in first.
    /// </summary>
    public bool AreSaved
    {
        get
        {
            Report();
            return writer.IsIdle && All.All(store => !store.OwesFailedWrite && !store.HasLostChanges);
        }
    }

    /// <summary>Whether a write that failed is still to be tried again: false when all is written, or cannot be in this run.</summary>
    public bool OweRetries => All.Any(store => store.OwesFailedWrite);

    /// <summary>Why the last write that failed did, while it has not been made good; none when no write stands failed.</summary>
    public WriteFault? Trouble => All.Select(store => store.LastFault).FirstOrDefault(fault => fault is not null);

    /// <summary>Where this run's log is written; none when it reaches no file the player can open.</summary>
    public string? LogFile { get; set; }

    /// <summary>Stores whose files a thread beside the game writes, unless told to write each at once.</summary>
    /// <param name="patience">How long a file that another program holds is waited for; <see cref="FileShelf.Patience"/> unless told.</param>
    public static Stores InFolder(string folder, TimeSpan? patience = null, bool inBackground = true) => new(
        name => new FileShelf(Path.Combine(folder, name), patience ?? FileShelf.Patience),
        inBackground ? WritersByFolder.GetOrAdd(Path.GetFullPath(folder), _ => new ShelfWriter(inBackground: true)) : new ShelfWriter(inBackground: false));

    public static Stores InMemory() => new(_ => new MemoryShelf());

    /// <summary>
    /// Tells, on the game's thread, of the writes that have failed since the last frame, and after a while writes again what
    /// they held. Each frame begins with it.
    /// </summary>
    public void Report()
    {
        writer.Report();
        if (!OweRetries)
        {
            // The wait grows again from the first only once a write has gone through, not while a retry is under way.
            if (Trouble is null)
            {
                (lastTry, retryAfter) = (Clock(), FirstRetry);
            }
        }
        else if (Clock() - lastTry >= (closing ? ClosingRetry : retryAfter))
        {
            (lastTry, retryAfter) = (Clock(), retryAfter * 2 < LastRetry ? retryAfter * 2 : LastRetry);
            foreach (var store in All)
            {
                store.RetryFailedWrite();
            }
        }
    }

    /// <summary>How long the quiet retries wait now, after the last one; it doubles with every retry that fails, up to a minute.</summary>
    internal TimeSpan RetryAfter => retryAfter;

    private IEnumerable<IStoreState> All => [Save, Preferences, Progress];

    /// <summary>Whether the files can be read: no other program holds them, or the player plays on without them.</summary>
    public bool IsReady => ready.IsSet;

    /// <summary>
    /// Waits beside the game until no other program holds any of the files, and answers whether that took no longer than
    /// <paramref name="patience"/>; until <see cref="IsReady"/>, a screen that reads no store may say that the game waits.
    /// </summary>
    public bool BeginOpening(TimeSpan patience)
    {
        var shelves = new[] { Save.Shelf, Preferences.Shelf, Progress.Shelf };
        ready.Reset();
        var opening = new Thread(() =>
        {
            while (!givenUp && shelves.Any(shelf => shelf.IsHeld()))
            {
                Thread.Sleep(100);
            }

            ready.Set();
        })
        { IsBackground = true, Name = "Store opening" };
        opening.Start();
        return ready.Wait(patience);
    }

    /// <summary>
    /// Stops waiting for a file that another program holds: its last good version stands in, and nothing is written in its
    /// place in this run, which the player is told.
    /// </summary>
    public void PlayWithoutSaving()
    {
        givenUp = true;
        foreach (var (store, shelf) in new (Action GiveUp, IShelf Shelf)[] { (Save.GiveUp, Save.Shelf), (Preferences.GiveUp, Preferences.Shelf), (Progress.GiveUp, Progress.Shelf) })
        {
            if (shelf.IsHeld())
            {
                store();
            }
        }

        ready.Set();
    }

    /// <summary>
    /// Hands over, once more, what was put off or failed to be written; from now on a write that fails is tried again every
    /// second, while the program waits until <see cref="AreSaved"/> or gives up on it.
    /// </summary>
    public void Close()
    {
        closing = true;
        lastTry = Clock() - ClosingRetry;
        Save.WriteOwed();
        Preferences.WriteOwed();
        Progress.WriteOwed();
    }

    /// <summary>
    /// Writes what was put off and waits until all is written, for <paramref name="patience"/> at most; answers whether it is.
    /// The failures are told.
    /// </summary>
    public bool Flush(TimeSpan patience)
    {
        Save.WriteOwed();
        Preferences.WriteOwed();
        Progress.WriteOwed();
        var written = writer.Flush(patience);
        Report();
        return written;
    }

    private void OnWriteFailed()
    {
        HasFailedToWrite = true;
        WriteFailed?.Invoke();
    }
}
