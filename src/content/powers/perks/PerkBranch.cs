namespace TowerDefense.Content;

/// <summary>One strip of the perk tree, <paramref name="Lanes"/> perks wide.</summary>
public sealed record PerkBranch(
    string Name,
    [CheckedBy("nothing, as any colour will do")] Color Color,
    [MayBe(AtLeast = 1, AtMost = 3)] int Lanes,
    [CheckedBy("each perk as a row of its own")] IReadOnlyList<PerkNode> Nodes);
