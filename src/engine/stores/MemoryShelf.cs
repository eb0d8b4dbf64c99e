/*
 * Holds the newest text and the last good one in two fields, so neither outlives the object.
 */
namespace TowerDefense.Engine;

/// <summary>A shelf for runs that must leave no trace.</summary>
public sealed class MemoryShelf : IShelf
{
    private string? current;
    private string? previous;

    public Shelved Read(bool lastGood = false) => new(lastGood ? previous : current);

    public bool SetAside()
    {
        // With null here, the next write leaves the last good text as it was.
        current = null;
        return true;
    }

    public bool Write(string text, bool replacedIsGood = true)
    {
        (previous, current) = (replacedIsGood && current is not null ? current : previous, text);
        return true;
    }
}
