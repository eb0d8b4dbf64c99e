namespace TowerDefense.Engine;

/// <summary>All that the game remembers between runs.</summary>
public sealed class Stores
{
    public Stores(Func<string, IShelf> shelfByName)
    {
        (Save, Preferences, Progress) = (new(shelfByName("save.json")), new(shelfByName("preferences.json")), new(shelfByName("progress.json")));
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

    /// <param name="patience">How long a file that another program holds is waited for; <see cref="FileShelf.Patience"/> unless told.</param>
    public static Stores InFolder(string folder, TimeSpan? patience = null) =>
        new(name => new FileShelf(Path.Combine(folder, name), patience ?? FileShelf.Patience));

    public static Stores InMemory() => new(_ => new MemoryShelf());

    private void OnWriteFailed()
    {
        HasFailedToWrite = true;
        WriteFailed?.Invoke();
    }
}
