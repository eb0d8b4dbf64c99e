namespace TowerDefense.Tests;

/// <summary>
/// A shelf in memory whose writes can be held up, as a slow disk holds them, and that notes each write of the stores it
/// serves in one list, in the order in which they reached the disk.
/// </summary>
public sealed class SlowShelf(string name, List<SlowShelf.Written> writes, ManualResetEventSlim open, Action<string>? arriving = null) : IShelf
{
    private readonly MemoryShelf shelf = new();

    /// <summary>
    /// Stores over slow shelves, written by a thread beside the game; the gate starts open. <paramref name="arriving"/> hears the
    /// name of each file whose write comes to the gate.
    /// </summary>
    public static Stores Stores(List<Written> writes, ManualResetEventSlim open, Action<string>? arriving = null) =>
        new(name => new SlowShelf(name, writes, open, arriving), inBackground: true);

    /// <summary>Stores over shelves that hold what <paramref name="writes"/> had written when only the first <paramref name="count"/> were done.</summary>
    public static Stores After(IEnumerable<Written> writes, int count)
    {
        var shelves = new Dictionary<string, MemoryShelf>();
        foreach (var write in writes.Take(count))
        {
            (shelves.GetValueOrDefault(write.File) ?? (shelves[write.File] = new MemoryShelf())).Write(write.Text, write.ReplacedIsGood);
        }

        return new(name => shelves.GetValueOrDefault(name) ?? new MemoryShelf());
    }

    public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

    public bool SetAside() => shelf.SetAside();

    public bool Write(string text, bool replacedIsGood = true)
    {
        arriving?.Invoke(name);
        open.Wait();
        lock (writes)
        {
            writes.Add(new(name, text, replacedIsGood, Environment.CurrentManagedThreadId));
        }

        return shelf.Write(text, replacedIsGood);
    }

    public readonly record struct Written(string File, string Text, bool ReplacedIsGood, int Thread);
}
