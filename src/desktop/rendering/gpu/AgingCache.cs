namespace TowerDefense.Desktop;

/// <summary>Makes a value when it is first asked for, and disposes it once it has not been asked for in a while.</summary>
internal sealed class AgingCache<TKey, TValue>(Gpu gpu, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(make(key));
            }

            entry.UsedIn = gpu.PictureCount;
            return entry.Value;
        }
    }

    /// <summary>Lets go of all that the last so many pictures did without.</summary>
    public void Sweep(int pictures)
    {
        foreach (var (key, entry) in entries)
        {
            if (gpu.PictureCount - entry.UsedIn >= pictures)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose() => Sweep(0);

    private sealed record Entry(TValue Value)
    {
        public long UsedIn { get; set; }
    }
}
