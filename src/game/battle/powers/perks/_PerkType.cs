/*
 * Selects the branch of PerkManager.Grant: Tower, Ability and FPSWeapon change the record of all
 * items, their Specific forms only the listed IDs.
 */
namespace TowerDefense.Game;

public enum _PerkType
{
    NewTower,
    NewAbility,
    NewFPSWeapon,
    GainLife,
    LifeCap,
    LifeRegen,
    LifeWaveClearedBonus,
    GainRsc,
    RscRegen,
    RscGain,
    RscCreepKilledGain,
    RscWaveClearedGain,
    RscResourceTowerGain,
    Tower,
    TowerSpecific,
    Ability,
    AbilitySpecific,
    FPSWeapon,
    FPSWeaponSpecific,
    EnergyRegen,
    EnergyIncreaseCap,
    EnergyCreepKilledBonus,
    EnergyWaveClearedBonus,
}
