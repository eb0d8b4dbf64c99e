using System.Collections.Concurrent;

namespace TowerDefense.Engine;

/// <summary>All that the game remembers between runs.</summary>
public sealed class Stores
{
    // The stores of one folder share a writer, so that the stores of a start after another in the same process read what
    // the other wrote, whatever it still had to write.
    private static readonly ConcurrentDictionary<string, ShelfWriter> WritersByFolder = new();

    private readonly ShelfWriter writer;

    /// <param name="inBackground">Whether the files are written by a thread beside the game; false writes each at once.</param>
    public Stores(Func<string, IShelf> shelfByName, bool inBackground = false)
        : this(shelfByName, new ShelfWriter(inBackground))
    {
    }

    private Stores(Func<string, IShelf> shelfByName, ShelfWriter writer)
    {
        this.writer = writer;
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

    /// <summary>Whether every change handed over so far is written, or has failed.</summary>
    public bool AreWritten => writer.IsIdle;

    /// <summary>Stores whose files a thread beside the game writes, unless told to write each at once.</summary>
    /// <param name="patience">How long a file that another program holds is waited for; <see cref="FileShelf.Patience"/> unless told.</param>
    public static Stores InFolder(string folder, TimeSpan? patience = null, bool inBackground = true) => new(
        name => new FileShelf(Path.Combine(folder, name), patience ?? FileShelf.Patience),
        inBackground ? WritersByFolder.GetOrAdd(Path.GetFullPath(folder), _ => new ShelfWriter(inBackground: true)) : new ShelfWriter(inBackground: false));

    public static Stores InMemory() => new(_ => new MemoryShelf());

    /// <summary>Tells, on the game's thread, of the writes that have failed since the last frame. Each frame begins with it.</summary>
    public void Report() => writer.Report();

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
