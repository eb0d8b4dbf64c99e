namespace TowerDefense.Engine;

/// <summary>
/// A text from a shelf: none when nothing is stored. <paramref name="Unopened"/> says why a text that is there could not be
/// opened, which tells nothing of whether it is sound.
/// </summary>
public readonly record struct Shelved(string? Text, string? Unopened = null);
