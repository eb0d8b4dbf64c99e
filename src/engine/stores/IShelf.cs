namespace TowerDefense.Engine;

/// <summary>Where a store keeps its text from one run to the next.</summary>
public interface IShelf
{
    /// <summary>
    /// The last text written or, failing that, the last good one, that <paramref name="isSound"/> accepts. A text that it refuses
    /// is set aside. When it refuses them all, the newest comes back unsound, so that what can be read of it is kept.
    /// </summary>
    Shelved Read(Func<string, bool> isSound);

    /// <summary>
    /// Replaces the text, wholly or not at all, and keeps the text it replaces as the last good one unless told that it is
    /// not. A failure is logged, changes nothing and answers false.
    /// </summary>
    bool Write(string text, bool replacedIsGood = true);
}

/// <summary>A text from a shelf; none when nothing is stored, which counts as sound.</summary>
public readonly record struct Shelved(string? Text, bool IsSound);
