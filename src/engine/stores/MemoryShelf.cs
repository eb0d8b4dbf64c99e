namespace TowerDefense.Engine;

/// <summary>A shelf for runs that must leave no trace.</summary>
public sealed class MemoryShelf : IShelf
{
    private string? current;
    private string? previous;

    public Shelved Read(Func<string, bool> isSound)
    {
        if (current is null || isSound(current))
        {
            return new(current, IsSound: true);
        }

        var newest = current;
        (current, previous) = (previous is not null && isSound(previous) ? previous : null, null);
        Log.Warning(current is null ? "A stored text cannot be read, nor the one before it." : "A stored text cannot be read; the last good one takes its place.");
        return current is null ? new(newest, IsSound: false) : new(current, IsSound: true);
    }

    public bool Write(string text, bool replacedIsGood = true)
    {
        (previous, current) = (replacedIsGood ? current : previous, text);
        return true;
    }
}
