namespace TowerDefense.Content;

/// <summary>Keeps a creep's regrowth, shield recharge and healing in step with the health and shield that its wave gave it.</summary>
internal sealed class Recovery : Component
{
    /// <summary>Shares of the full health or shield, a second.</summary>
    public (float Health, float Shield, float Healing) Shares { get; init; }

    protected override void OnEnabled() => Run(ScaleRoutine());

    // The spawner sets the wave's values only after the pool has woken the object.
    private IEnumerator<Wait> ScaleRoutine()
    {
        yield return Wait.FixedStep;
        var creep = Require<UnitCreep>();
        creep.HPRegenRate = Shares.Health * creep.defaultHP;
        creep.shieldRegenRate = Shares.Shield * creep.defaultShield;
        creep.GetBuff().regenHP = Shares.Healing * creep.defaultHP;
    }
}
