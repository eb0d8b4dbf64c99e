namespace TowerDefense.Engine;

/// <summary>
/// What a reader can make of a stored value: whether all of it, and how many of its parts. Of two damaged versions of a
/// file, the one whose values keep more parts is used.
/// </summary>
public readonly record struct Usable(bool IsWhole, int Parts)
{
    /// <summary>A value that is read whole or not at all.</summary>
    public static Usable Of(bool whole) => new(whole, whole ? 1 : 0);
}
