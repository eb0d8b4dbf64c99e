namespace TowerDefense.Game;

/// <summary>The perk bonuses of one first-person weapon, or of all of them.</summary>
public class PerkFPSWeaponModifier
{
    public int prefabID = -1;
    public UnitStat stats = Perk.NoBonuses();
}
