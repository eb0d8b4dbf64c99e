namespace TowerDefense.Engine;

/// <summary>Where a store keeps its text from one run to the next.</summary>
public interface IShelf
{
    /// <summary>The last text written, or failing that the last good one, that <paramref name="isSound"/> accepts; none when there is none.</summary>
    string? Read(Func<string, bool> isSound);

    /// <summary>Replaces the text, wholly or not at all. A failure is logged and changes nothing.</summary>
    void Write(string text);
}
