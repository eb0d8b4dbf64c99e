namespace TowerDefense.Game;

// Prices and upgrades. A tower first climbs its own stat levels, and past the last it turns into one of its branches.
public sealed partial class UnitTower
{
    /// <summary>The branches. Only the first two are offered.</summary>
    public List<UnitTower> nextLevelTowerList = [];

    public UnitTower? prevLevelTower;

    /// <summary>The full price of every level so far, before discounts. A sale refunds a share of it.</summary>
    public List<int> value = [];

    /// <summary>As the player sees it: it counts both kinds of upgrade.</summary>
    public int level = 1;

    private bool HasFurtherStat => currentActiveStat < stats.Count - 1;

    public int GetLevel() => level;

    public void SetLevel(int lvl) => level = lvl;

    public float GetBuildCostMultiplier() => 1 - PerkManager.GetTowerBuildCost(prefabID);

    public float GetUpgradeCostMultiplier() => 1 - PerkManager.GetTowerUpgradeCost(prefabID);

    /// <summary>For a preview, the price of building it; otherwise of the next upgrade along branch <paramref name="ID"/>.</summary>
    public List<int> GetCost(int ID = 0)
    {
        var priced = isSampleTower ? ActiveStat
            : HasFurtherStat ? stats[currentActiveStat + 1]
            : nextLevelTowerList.ElementAtOrDefault(ID)?.GetBaseStats();
        if (priced is null)
        {
            Log.Info("no next level tower?");
            return [];
        }

        var share = isSampleTower ? GetBuildCostMultiplier() : GetUpgradeCostMultiplier();
        return priced.cost.ConvertAll(amount => Scalar.Round(share * amount));
    }

    /// <summary>What a sale refunds.</summary>
    public List<int> GetValue() => value.ConvertAll(static amount => (int)(amount * GameControl.GetSellTowerRefundRatio()));

    public void AddValue(List<int> list)
    {
        for (var i = 0; i < value.Count; i++)
        {
            value[i] += list[i];
        }
    }

    /// <summary>The number of upgrades to choose from.</summary>
    public int ReadyToBeUpgrade() => HasFurtherStat ? 1 : Math.Min(nextLevelTowerList.Count, 2);

    /// <summary>Answers the refusal, or the empty text once the upgrade has begun.</summary>
    public string Upgrade(int ID = 0)
    {
        if (IsLeaving)
        {
            return "Tower is being removed";
        }

        if (ReadyToBeUpgrade() == 0)
        {
            return "Tower is at maximum level!";
        }

        var cost = GetCost(ID);
        if (ResourceManager.HasSufficientResource(cost) != -1)
        {
            return "Insufficient Resource";
        }

        ResourceManager.SpendResource(cost);
        return HasFurtherStat ? UpgradeToNextStat() : UpgradeToNextTower(ID);
    }

    public string UpgradeToNextStat()
    {
        level++;
        currentActiveStat++;
        AddValue(ActiveStat.cost);
        RefreshSupport();
        Build(true);
        return "";
    }

    public string UpgradeToNextTower(int ID = 0)
    {
        var branch = nextLevelTowerList[Math.Clamp(ID, 0, nextLevelTowerList.Count - 1)];
        var next = Template.Instantiate(branch.Owner, thisT.Position, thisT.Rotation).Require<UnitTower>();
        next.InitTower(instanceID);
        next.SetPlatform(occupiedPlatform, occupiedNode);
        next.AddValue(value);
        next.level = level + 1;
        next.Build(true);
        GameControl.SelectTower(next);
        if (directionalTargeting && next.directionalTargeting)
        {
            // The player aimed this cone, and should not have to again.
            next.ChangeScanAngle((int)dirScanAngle);
        }

        thisObj.Destroy();
        return "";
    }
}
