namespace TowerDefense.Playtest;

/// <summary>How a battle ended. <paramref name="Waves"/> counts those that were started, and <paramref name="Minutes"/> is game time.</summary>
/// <param name="Offered">What the build menu held at the end, with the towers that perks brought.</param>
internal sealed record Outcome(bool Won, int Waves, float Minutes, int Stars, int Life, SortedDictionary<TowerKind, int> Built, IReadOnlySet<TowerKind> Offered);
