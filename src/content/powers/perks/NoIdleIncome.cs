namespace TowerDefense.Content;

/// <summary>Cancels the perks' trickles of gold and life while no creep is out. A wave may wait for the player for ever, and that must not pay.</summary>
internal sealed class NoIdleIncome : Component
{
    protected override void OnFrame()
    {
        var share = SpawnManager.GetActiveUnitCount() > 0 ? 0 : -1;
        GameControl.instance.lifeRegenRate = share * PerkManager.instance.lifeRegen;
        ResourceManager.instance.rscGenRateList[0] = share * PerkManager.instance.rscRegen[0];
    }
}
