namespace TowerDefense.Content;

/// <summary>
/// A perk and its place in its branch. <paramref name="ID"/> is stored with the player's progress, so it never changes its meaning.
/// <paramref name="After"/> names perks of the row above.
/// </summary>
public sealed record PerkNode(int ID, int Row, float Lane, int[] After, int Crystals, string Name, Emblem Emblem, string Description, Perk Effect)
{
    public int MinLevel { get; init; } = 1;

    public int MinWave { get; init; }

    public int MinPoints { get; init; }

    public bool Repeatable { get; init; }
}
