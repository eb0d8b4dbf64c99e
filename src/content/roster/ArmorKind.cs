namespace TowerDefense.Content;

/// <summary>The armour types, in the order of the damage table.</summary>
public enum ArmorKind
{
    Light,
    Plated,
    Insulated,
}
