namespace TowerDefense.Content;

/// <summary>
/// A perk and its place in its branch. <paramref name="ID"/> is stored with the player's progress, so it never changes its meaning.
/// <paramref name="After"/> names perks of the row above.
/// </summary>
public sealed record PerkNode(
    [MayBe(AtLeast = 0)] int ID,
    [MayBe(AtLeast = 0)] int Row,
    [MayBe(AtLeast = 0)] float Lane,
    [CheckedBy("the perk tree's check, which finds each perk named and the end of every chain")] int[] After,
    [MayBe(AtLeast = 1, Unit = "crystals")] int Crystals,
    string Name,
    [CheckedBy("its drawing, which the tests look at")] Emblem Emblem,
    string Description,
    [CheckedBy("the perk tree's check of the towers, abilities and weapons that it names")] Perk Effect)
{
    [MayBe(AtLeast = 1, AtMost = Campaign.Length)]
    public int MinLevel { get; init; } = 1;

    [MayBe(AtLeast = 0)]
    public int MinWave { get; init; }

    [MayBe(AtLeast = 0)]
    public int MinPoints { get; init; }

    public bool Repeatable { get; init; }
}
