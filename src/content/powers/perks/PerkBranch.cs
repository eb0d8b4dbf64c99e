namespace TowerDefense.Content;

/// <summary>One strip of the perk tree, <paramref name="Lanes"/> perks wide.</summary>
public sealed record PerkBranch(string Name, Color Color, int Lanes, IReadOnlyList<PerkNode> Nodes);
