namespace TowerDefense.Content;

/// <summary>The damage types, in the order of the damage table.</summary>
public enum DamageKind
{
    Kinetic,
    Blast,
    Energy,
}
