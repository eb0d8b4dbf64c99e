namespace TowerDefense.Engine;

/// <summary>All that the game remembers between runs.</summary>
public sealed class Stores(Func<string, IShelf> shelfByName)
{
    /// <summary>The player's folder for this game; on Linux, XDG_DATA_HOME moves it.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Korvath");

    public Store<string> Save { get; } = new(shelfByName("save.json"));

    public Store<int> Preferences { get; } = new(shelfByName("preferences.json"));

    public Store<bool> Progress { get; } = new(shelfByName("progress.json"));

    public static Stores InFolder(string folder) => new(name => new FileShelf(Path.Combine(folder, name)));

    public static Stores InMemory() => new(_ => new MemoryShelf());
}
