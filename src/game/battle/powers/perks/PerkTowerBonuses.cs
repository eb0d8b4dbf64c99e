namespace TowerDefense.Game;

/// <summary>What perks add to a tower's health and shield, and take off its prices, as shares.</summary>
public class PerkTowerBonuses
{
    public float HP;
    public float HPRegen;
    public float HPStagger;
    public float shield;
    public float shieldRegen;
    public float shieldStagger;
    public float buildCost;
    public float upgradeCost;

    public void Add(PerkTowerBonuses more)
    {
        HP += more.HP;
        HPRegen += more.HPRegen;
        HPStagger += more.HPStagger;
        shield += more.shield;
        shieldRegen += more.shieldRegen;
        shieldStagger += more.shieldStagger;
        buildCost += more.buildCost;
        upgradeCost += more.upgradeCost;
    }

    public PerkTowerBonuses Clone() => (PerkTowerBonuses)MemberwiseClone();
}
