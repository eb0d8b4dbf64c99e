namespace TowerDefense.Game;

/// <summary>The perk bonuses of one kind of tower, or of all towers.</summary>
public class PerkTowerModifier
{
    public int prefabID = -1;
    public float HP;
    public float HPRegen;
    public float HPStagger;
    public float shield;
    public float shieldRegen;
    public float shieldStagger;
    public float buildCost;
    public float upgradeCost;
    public UnitStat stats = Perk.NoBonuses();
}
