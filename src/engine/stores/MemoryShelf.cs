namespace TowerDefense.Engine;

/// <summary>A shelf for runs that must leave no trace.</summary>
public sealed class MemoryShelf : IShelf
{
    private string? current;
    private string? previous;

    public string? Read(Func<string, bool> isSound)
    {
        if (current is not null && !isSound(current))
        {
            Log.Warning("A stored text cannot be read; the last good one takes its place.");
            (current, previous) = (previous is not null && isSound(previous) ? previous : null, null);
        }

        return current;
    }

    public void Write(string text) => (previous, current) = (current, text);
}
