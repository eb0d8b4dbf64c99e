namespace TowerDefense.Content;

/// <summary>The abilities in database order; each one's number is its ID. The shop upgrades the first two.</summary>
public enum AbilityKind
{
    Overdrive,
    Atom,
    FrostField,
    Strike,
    Repair,
}
