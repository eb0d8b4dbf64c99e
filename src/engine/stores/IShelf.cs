namespace TowerDefense.Engine;

/// <summary>
/// Where a store keeps its text from one run to the next, with the version before it as the last good one. A store's writer
/// calls it from one thread at a time, which need not be the game's.
/// </summary>
public interface IShelf
{
    /// <summary>The text as last written or, when asked for, the last good one.</summary>
    Shelved Read(bool lastGood = false);

    /// <summary>Moves the text as last written out of the way under another name, never to be overwritten. False when it could not.</summary>
    bool SetAside();

    /// <summary>
    /// Replaces the text, wholly or not at all, and keeps the text it replaces as the last good one unless told that it is
    /// not. A failure is logged, changes nothing and answers false.
    /// </summary>
    bool Write(string text, bool replacedIsGood = true);

    /// <summary>Whether another program holds the text now, so that it can be neither read nor written.</summary>
    bool IsHeld() => false;

    /// <summary>Why the last write failed, in so far as the system said.</summary>
    WriteFault LastFault => WriteFault.Unknown;

    /// <summary>Removes what writes that never finished left behind.</summary>
    void CleanUp()
    {
    }
}
