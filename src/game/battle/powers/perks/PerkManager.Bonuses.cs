/*
 * Answers what perks add to the battle's life, energy, resources, towers, weapons and abilities.
 * For an item, OfTower, OfWeapon or OfAbility takes a small reader function, applies it to the
 * modifier for all items and to the item's own, and adds the two figures. The item's own modifier
 * comes from a lookup that falls back to an empty one. The figures are returned raw, and it is the
 * caller that decides whether to add them or to multiply by them.
 */
namespace TowerDefense.Game;

// What the rest of the battle reads. An item's bonus is that of all items plus its own; without a manager it is nothing.
public partial class PerkManager
{
    public static int GetLifeCapModifier() => instance == null ? 0 : instance.lifeCap;
    public static float GetLifeRegenModifier() => instance == null ? 0 : instance.lifeRegen;
    public static int GetLifeWaveClearedModifier() => instance == null ? 0 : instance.lifeWaveClearedBonus;
    /// <summary>
    /// AbilityManager adds this to energyRate, so 0.5 turns a rate of 2 into 2.5 energy a second.
    /// </summary>
    public static float GetEnergyRegenModifier() => instance == null ? 0 : instance.energyRegen;
    /// <summary>
    /// A plain amount on top of fullEnergy: 20 lifts a cap of 100 to 120.
    /// </summary>
    public static float GetEnergyCapModifier() => instance == null ? 0 : instance.energyCap;
    public static float GetEnergyCreepKilledModifier() => instance == null ? 0 : instance.energyCreepKilledBonus;
    public static float GetEnergyWaveClearedModifier() => instance == null ? 0 : instance.energyWaveClearedBonus;

    // Copies, because gaining resources changes the lists that it is given.
    public static List<float> GetRscRegen() => instance == null ? [] : [.. instance.rscRegen];
    /// <summary>
    /// Without a manager the list is empty rather than filled with zeros, so a caller can't count
    /// on an entry for each resource.
    /// </summary>
    public static List<float> GetRscGain() => instance == null ? [] : [.. instance.rscGain];
    public static List<float> GetRscCreepKilled() => instance == null ? [] : [.. instance.rscCreepKilledGain];
    public static List<float> GetRscWaveCleared() => instance == null ? [] : [.. instance.rscWaveClearedGain];
    public static List<float> GetRscTowerGain() => instance == null ? [] : [.. instance.rscRscTowerGain];

    /// <summary>
    /// Unlike the resource lists, these three are the manager's own, so a caller must copy them
    /// before making changes. FPSControl and AbilityManager only read them while filling their own
    /// lists.
    /// </summary>
    public static List<UnitTower> GetUnlockedTowerList() => instance == null ? [] : instance.unlockedTowerList;
    public static List<Ability> GetUnlockedAbilityList() => instance == null ? [] : instance.unlockedAbilityList;
    public static List<FPSWeapon> GetUnlockedWeaponList() => instance == null ? [] : instance.unlockedWeaponList;

    public static float GetTowerHP(int prefabID) => OfTower(prefabID, static bonus => bonus.HP);
    public static float GetTowerHPRegen(int prefabID) => OfTower(prefabID, static bonus => bonus.HPRegen);
    public static float GetTowerHPStagger(int prefabID) => OfTower(prefabID, static bonus => bonus.HPStagger);
    public static float GetTowerShield(int prefabID) => OfTower(prefabID, static bonus => bonus.shield);
    public static float GetTowerShieldRegen(int prefabID) => OfTower(prefabID, static bonus => bonus.shieldRegen);
    public static float GetTowerShieldStagger(int prefabID) => OfTower(prefabID, static bonus => bonus.shieldStagger);
    public static float GetTowerBuildCost(int prefabID) => OfTower(prefabID, static bonus => bonus.buildCost);
    public static float GetTowerUpgradeCost(int prefabID) => OfTower(prefabID, static bonus => bonus.upgradeCost);
    /// <summary>
    /// One figure serves both ends of the damage roll, so damageMax is not read here.
    /// </summary>
    public static float GetTowerDamage(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.damageMin);
    public static float GetTowerCD(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.cooldown);
    public static float GetTowerClipSize(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.clipSize);
    public static float GetTowerReloadDuration(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.reloadDuration);
    public static float GetTowerRange(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.range);
    public static float GetTowerAOERadius(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.aoeRadius);
    public static float GetTowerHit(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.hit);
    public static float GetTowerCritChance(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.crit.chance);
    public static float GetTowerCritMultiplier(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.crit.dmgMultiplier);
    public static float GetTowerShieldBreakMultiplier(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.shieldBreak);
    public static float GetTowerShieldPierceMultiplier(int prefabID) => OfTower(prefabID, static bonus => bonus.stats.shieldPierce);

    /// <summary>No perk lets a tower dodge.</summary>
    public static float GetTowerDodge(int prefabID) => 0;

    /// <summary>
    /// FPSWeapon multiplies by one plus this: 0.1 for all weapons and 0.2 for this one turn a
    /// damage of 10 into 13.
    /// </summary>
    public static float GetFPSWeaponDamage(int prefabID) => OfWeapon(prefabID, static bonus => bonus.damageMin);
    /// <summary>
    /// A fraction of the time, so -0.25 turns a cooldown of 1 second into 0.75. FPSWeapon keeps the
    /// result at 0.05 or more.
    /// </summary>
    public static float GetFPSWeaponCD(int prefabID) => OfWeapon(prefabID, static bonus => bonus.cooldown);
    /// <summary>
    /// FPSWeapon cuts the product down to a whole number: 0.25 on a clip of 10 gives 12.5, so 12
    /// rounds.
    /// </summary>
    public static float GetFPSWeaponClipSize(int prefabID) => OfWeapon(prefabID, static bonus => bonus.clipSize);
    public static float GetFPSWeaponReloadDuration(int prefabID) => OfWeapon(prefabID, static bonus => bonus.reloadDuration);
    public static float GetFPSWeaponAOERadius(int prefabID) => OfWeapon(prefabID, static bonus => bonus.aoeRadius);
    /// <summary>
    /// FPSWeapon adds this to its own figure instead of multiplying, and does the same with the
    /// three below: a crit chance of 0.1 and a bonus of 0.05 make 0.15.
    /// </summary>
    public static float GetFPSWeaponShieldBreak(int prefabID) => OfWeapon(prefabID, static bonus => bonus.shieldBreak);
    public static float GetFPSWeaponShieldPierce(int prefabID) => OfWeapon(prefabID, static bonus => bonus.shieldPierce);
    public static float GetFPSWeaponCritChance(int prefabID) => OfWeapon(prefabID, static bonus => bonus.crit.chance);
    public static float GetFPSWeaponCritMultiplier(int prefabID) => OfWeapon(prefabID, static bonus => bonus.crit.dmgMultiplier);

    public static float GetAbilityCost(int abilityID) => OfAbility(abilityID, static bonus => bonus.cost);
    public static float GetAbilityCooldown(int abilityID) => OfAbility(abilityID, static bonus => bonus.cooldown);
    public static float GetAbilityAOERadius(int abilityID) => OfAbility(abilityID, static bonus => bonus.aoeRadius);
    public static float GetAbilityDuration(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.duration);
    /// <summary>
    /// Reads the lower end alone, as GetAbilityHPGain does with HPGainMin.
    /// </summary>
    public static float GetAbilityDamage(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.damageMin);
    public static float GetAbilityStunChance(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.stunChance);
    public static float GetAbilityDamageBuff(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.damageBuff);
    public static float GetAbilityRangeBuff(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.rangeBuff);
    public static float GetAbilityCooldownBuff(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.cooldownBuff);
    public static float GetAbilityHPGain(int abilityID) => OfAbility(abilityID, static bonus => bonus.effects.HPGainMin);

    /// <summary>
    /// The lookup answers a place in the list, where 0 counts as found and a negative number means
    /// no record. The empty modifier is one shared object, so writing to it would change the answer
    /// for every tower without a record. This and the next two need a manager.
    /// </summary>
    public static PerkTowerModifier GetTowerModifier(int prefabID) =>
        instance.TowerModifierExist(prefabID) is >= 0 and var place ? instance.towerModifierList[place] : instance.emptyTowerModifier;

    /// <summary>
    /// The parameter is an ability's ID, as OfAbility passes it.
    /// </summary>
    public static PerkAbilityModifier GetAbilityModifier(int prefabID) =>
        instance.AbilityModifierExist(prefabID) is >= 0 and var place ? instance.abilityModifierList[place] : instance.emptyAbilityModifier;

    public static PerkFPSWeaponModifier GetFPSWeaponModifier(int prefabID) =>
        instance.FPSWeaponModifierExist(prefabID) is >= 0 and var place ? instance.FPSWeaponModifierList[place] : instance.emptyFPSWeaponModifier;

    /// <summary>
    /// The null check comes first because GetTowerModifier uses the manager unchecked. The two
    /// figures are summed before a caller applies them, so 0.1 and 0.2 make 0.3 and do not
    /// compound.
    /// </summary>
    private static float OfTower(int prefabID, Func<PerkTowerModifier, float> read) =>
        instance == null ? 0 : read(instance.globalTowerModifier) + read(GetTowerModifier(prefabID));

    private static float OfWeapon(int prefabID, Func<UnitStat, float> read) =>
        instance == null ? 0 : read(instance.globalFPSWeaponModifier.stats) + read(GetFPSWeaponModifier(prefabID).stats);

    private static float OfAbility(int abilityID, Func<PerkAbilityModifier, float> read) =>
        instance == null ? 0 : read(instance.globalAbilityModifier) + read(GetAbilityModifier(abilityID));
}
