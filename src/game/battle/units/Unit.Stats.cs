/*
 * Works out a unit's effective numbers from the level picked by currentActiveStat, the unit's own
 * defaults, the buff totals that SumUpBuffs keeps, and perk bonuses looked up by prefabID. Nothing
 * is cached here, so a new level or buff shows in the next call. Targeting and support take the
 * range, regeneration the health and shield figures. AttackInstance draws a hit's values through
 * IAttacker, whose explicit effect queries skip the perk copy when the level has no such effect.
 */
namespace TowerDefense.Game;

// Every query reads the active level, and adds support buffs, ability buffs and, for a tower, perks.
public partial class Unit
{
    private const float ShortestCooldown = 0.05f;

    // Which of the perk system's kinds of item a tower is.
    private const int TowerPerks = 0;

    public List<UnitStat> stats = [];
    public int currentActiveStat;

    /// <summary>The shot of a level that names none.</summary>
    public ShootObject? localShootObject;

    /// <summary>
    /// Throws if the list is empty or the index is outside it, so a level must be set first.
    /// </summary>
    private protected UnitStat ActiveStat => stats[currentActiveStat];

    public UnitStat GetBaseStats() => stats[0];

    public float GetDamageMin() => Strengthened(ActiveStat.damageMin);

    public float GetDamageMax() => Strengthened(ActiveStat.damageMax);

    public int GetDamageType() => damageType;

    /// <summary>
    /// Reductions are summed before they apply: 2 seconds with 0.2 from a buff and 0.1 from a perk
    /// gives 2 * 0.7 = 1.4. A sum of 1 or more would give zero or less, hence the floor.
    /// </summary>
    public float GetCooldown() =>
        MathF.Max(ActiveStat.cooldown * (1 - cooldownBuffMul - cdABMul - Perk(PerkManager.GetTowerCD)), ShortestCooldown);

    public float GetRange() => MathF.Max(ActiveStat.range * (1 + rangeBuffMul + rangeABMul + Perk(PerkManager.GetTowerRange)), 0);

    public float GetRangeMin() => ActiveStat.minRange;

    public float GetAOERadius() => ActiveStat.aoeRadius * (1 + Perk(PerkManager.GetTowerAOERadius));

    /// <summary>
    /// Not clamped here: AttackInstance first subtracts the target's dodge, so 1.1 against 0.2
    /// still hits at 0.9.
    /// </summary>
    public float GetHit() => ActiveStat.hit + hitBuffMod + Perk(PerkManager.GetTowerHit);

    public float GetDodge() => dodgeChance + dodgeBuffMod + Perk(PerkManager.GetTowerDodge);

    public float GetCritChance() => ActiveStat.crit.chance + criticalBuffMod + Perk(PerkManager.GetTowerCritChance);

    public float GetCritMultiplier() => ActiveStat.crit.dmgMultiplier + Perk(PerkManager.GetTowerCritMultiplier);

    public float GetShieldBreak() => ActiveStat.shieldBreak + Perk(PerkManager.GetTowerShieldBreakMultiplier);

    public float GetShieldPierce() => ActiveStat.shieldPierce + Perk(PerkManager.GetTowerShieldPierceMultiplier);

    public bool DamageShieldOnly() => ActiveStat.damageShieldOnly;

    /// <summary>
    /// Perks work on a clone, not on the level's record; a creep's caller gets the record itself
    /// and must not change it.
    /// </summary>
    public Stun GetStun() => isTower ? PerkManager.ModifyStunWithPerkBonus(ActiveStat.stun.Clone(), prefabID, TowerPerks) : ActiveStat.stun;

    public Slow GetSlow() => isTower ? PerkManager.ModifySlowWithPerkBonus(ActiveStat.slow.Clone(), prefabID, TowerPerks) : ActiveStat.slow;

    public Dot GetDot() => isTower ? PerkManager.ModifyDotWithPerkBonus(ActiveStat.dot.Clone(), prefabID, TowerPerks) : ActiveStat.dot;

    public InstantKill GetInstantKill() => isTower
        ? PerkManager.ModifyInstantKillWithPerkBonus(ActiveStat.instantKill.Clone(), prefabID, TowerPerks)
        : ActiveStat.instantKill;

    public float GetFullHP() => defaultHP * (1 + Perk(PerkManager.GetTowerHP));

    public float GetFullShield() => defaultShield * (1 + Perk(PerkManager.GetTowerShield));

    /// <summary>
    /// Regenerate tests the bare HPRegenRate first, so a perk cannot start regeneration where the
    /// rate is 0.
    /// </summary>
    public float GetHPRegenRate() => HPRegenRate * (1 + Perk(PerkManager.GetTowerHPRegen));

    public float GetShieldRegenRate() => shieldRegenRate * (1 + Perk(PerkManager.GetTowerShieldRegen));

    public float GetHPStaggerDuration() => HPStaggerDuration * (1 - Perk(PerkManager.GetTowerHPStagger));

    public float GetShieldStaggerDuration() => shieldStaggerDuration * (1 - Perk(PerkManager.GetTowerShieldStagger));

    public ShootObject? GetShootObject() => ActiveStat.shootObject ?? localShootObject;

    public SceneObject? GetEffectObject() => ActiveStat.effectObject;

    public List<int> GetResourceGain() => ActiveStat.rscGain;

    /// <summary>
    /// Must be the record itself: RefreshSupport compares it with givenBuff, and a fresh copy would
    /// look like a new level at every refresh.
    /// </summary>
    public Buff GetBuff() => ActiveStat.buff;

    // Perks only multiply, so an effect that the level lacks stays absent, and a hit need not pay for a scaled copy of it.
    Stun IAttacker.GetStun() => ActiveStat.stun.duration > 0 ? GetStun() : ActiveStat.stun;

    Slow IAttacker.GetSlow() => ActiveStat.slow.duration > 0 ? GetSlow() : ActiveStat.slow;

    Dot IAttacker.GetDot() => ActiveStat.dot.duration > 0 ? GetDot() : ActiveStat.dot;

    InstantKill IAttacker.GetInstantKill() => ActiveStat.instantKill.HPThreshold > 0 ? GetInstantKill() : ActiveStat.instantKill;

    private float Strengthened(float damage) => MathF.Max(damage * (1 + damageBuffMul + dmgABMul + Perk(PerkManager.GetTowerDamage)), 0);

    /// <summary>
    /// Zero is neutral in sums and factors alike, so creeps share the formulas without a perk
    /// lookup.
    /// </summary>
    private float Perk(Func<int, float> bonusOf) => isTower ? bonusOf(prefabID) : 0;
}
