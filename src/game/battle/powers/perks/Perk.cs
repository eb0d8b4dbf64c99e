namespace TowerDefense.Game;

/// <summary>An upgrade that is bought during a battle. Each battle works on its own copies.</summary>
public class Perk : KorvathItem
{
    /// <summary>Can be bought again and again, and is never marked purchased.</summary>
    public bool repeatable;

    public bool purchased;
    public int purchasedCount;
    public _PerkType type;
    public List<int> cost = [];
    public int minLevel = 1;
    public int minWave;
    public int minPerkPoint;

    /// <summary>The IDs of the perks still to be bought first; purchases take them out.</summary>
    public List<int> prereq = [];

    /// <summary>The item that the perk unlocks, or the items that it strengthens.</summary>
    public List<int> itemIDList = [];

    public float value;

    /// <summary>The upper end of a random life gain.</summary>
    public float valueAlt;

    public List<float> valueRscList = [];

    /// <summary>Bonuses for towers and first-person weapons. The damage bonus is <c>damageMin</c>, for both ends of the roll.</summary>
    public UnitStat stats = NoBonuses();

    public AbilityEffect effects = new();

    /// <summary>What it adds to towers' health and shield, and takes off their prices. The eight below are these under the perk's own names.</summary>
    public PerkTowerBonuses towerBonuses = new();

    public float HP { get => towerBonuses.HP; set => towerBonuses.HP = value; }

    public float HPRegen { get => towerBonuses.HPRegen; set => towerBonuses.HPRegen = value; }

    public float HPStagger { get => towerBonuses.HPStagger; set => towerBonuses.HPStagger = value; }

    public float shield { get => towerBonuses.shield; set => towerBonuses.shield = value; }

    public float shieldRegen { get => towerBonuses.shieldRegen; set => towerBonuses.shieldRegen = value; }

    public float shieldStagger { get => towerBonuses.shieldStagger; set => towerBonuses.shieldStagger = value; }

    public float buildCost { get => towerBonuses.buildCost; set => towerBonuses.buildCost = value; }

    public float upgradeCost { get => towerBonuses.upgradeCost; set => towerBonuses.upgradeCost = value; }

    public float abCost;
    public float abCooldown;
    public float abAOERadius;
    public string desp = "";

    public List<int> GetCost() => cost;

    /// <summary>The empty text, or the first requirement that is not met. Neither the price nor an earlier purchase counts here.</summary>
    public string IsAvailable()
    {
        if (GameControl.GetLevelID() < minLevel)
        {
            return "Unlocked at level " + minLevel.Text();
        }

        if (Math.Max(1, SpawnManager.GetCurrentWaveID() + 1) < minWave)
        {
            return "Unlocked at Wave " + minWave.Text();
        }

        if (PerkManager.GetPerkPoint() < minPerkPoint)
        {
            return "Insufficient perk point";
        }

        return prereq.Count == 0 ? "" : "Require: " + string.Join(", ", prereq.Select(PerkManager.GetPerk).OfType<Perk>().Select(perk => perk.name));
    }

    /// <summary>Pays and counts the purchase. Answers the empty text or a refusal.</summary>
    public string Purchase(bool useRsc = true)
    {
        if (purchased)
        {
            return "Purchased";
        }

        if (useRsc)
        {
            var lacking = ResourceManager.HasSufficientResource(cost);
            if (lacking != -1)
            {
                return "Insufficient " + ResourceManager.GetResourceList()[lacking].name;
            }

            // Spending negates the list that it is given.
            ResourceManager.SpendResource([.. cost]);
        }

        purchased = !repeatable;
        purchasedCount++;
        return "";
    }

    public Perk Clone()
    {
        var copy = (Perk)MemberwiseClone();
        copy.cost = [.. cost];
        copy.prereq = [.. prereq];
        copy.itemIDList = [.. itemIDList];
        copy.valueRscList = [.. valueRscList];
        copy.stats = stats.Clone();
        copy.effects = effects.Clone();
        copy.towerBonuses = towerBonuses.Clone();
        return copy;
    }

    /// <summary>A fresh stat record holds a unit's defaults; as a bundle of bonuses it must start from nothing.</summary>
    internal static UnitStat NoBonuses() => new() { damageMin = 0, damageMax = 0, cooldown = 0, clipSize = 0, reloadDuration = 0, range = 0 };
}
