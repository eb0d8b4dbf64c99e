namespace TowerDefense.Game;

/// <summary>The perk bonuses of one kind of tower, or of all towers.</summary>
public class PerkTowerModifier : PerkTowerBonuses
{
    public int prefabID = -1;
    public UnitStat stats = Perk.NoBonuses();
}
