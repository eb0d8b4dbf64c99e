/*
 * Hands out a Stores in which "save.json" is backed by this object and other names by a plain
 * memory shelf, so that writes of the save pass through here and raise Written.
 */
namespace TowerDefense.Playtest;

/// <summary>Stores in memory that tell of each write of the save.</summary>
internal sealed class WatchedSave : IShelf
{
    private readonly MemoryShelf shelf = new();

    public WatchedSave() => Stores = new Stores(name => name == "save.json" ? this : new MemoryShelf());

    public event Action? Written;

    public Stores Stores { get; }

    public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

    public bool SetAside() => shelf.SetAside();

    public bool Write(string text, bool replacedIsGood = true)
    {
        shelf.Write(text, replacedIsGood);
        // Raised only once the shelf has taken the text, and within the writer's own call: an
        // exception from a handler reaches whoever wrote the save.
        Written?.Invoke();
        return true;
    }
}
