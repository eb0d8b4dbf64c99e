/*
 * Turns a purchased perk into its effect and holds the running sums of bonuses.
 * PerkManager._PurchasePerk calls Grant as its last step, once the perk has accepted the purchase,
 * and Grant picks a branch by the perk's type. Unlocked items join a list and are handed to the
 * manager concerned, one-off gains go straight to the life and resource controllers, and lasting
 * bonuses are added to a field, a per-resource list or a modifier record. Remembered perks take
 * the same path during Init.
 */
namespace TowerDefense.Game;

// What a purchase leaves behind. Bonuses add up, and nothing takes one back.
public partial class PerkManager
{
    public List<UnitTower> unlockedTowerList = [];
    public List<Ability> unlockedAbilityList = [];
    public List<FPSWeapon> unlockedWeaponList = [];

    /// <summary>
    /// Grant drops the fraction of each perk's value before adding it, so two perks of 1.5 raise
    /// the cap by 2, not 3.
    /// </summary>
    public int lifeCap;
    public float lifeRegen;
    public int lifeWaveClearedBonus;

    /// <summary>
    /// These five lists hold one sum per resource, in the same order as a perk's valueRscList.
    /// FitListsToResources sets their length during Init, before the first grant.
    /// </summary>
    public List<float> rscRegen = [];
    public List<float> rscGain = [];
    public List<float> rscCreepKilledGain = [];
    public List<float> rscWaveClearedGain = [];
    public List<float> rscRscTowerGain = [];

    public float energyRegen;
    public float energyCap;
    public float energyCreepKilledBonus;
    public float energyWaveClearedBonus;

    // Of each kind: the record of an item that has none of its own, the record of all items, and those of single items.
    public PerkTowerModifier emptyTowerModifier = new();
    /// <summary>
    /// Collects the perks of type Tower. Its shares are added to those of the tower's own record,
    /// so 0.1 here and 0.2 there count as 0.3.
    /// </summary>
    public PerkTowerModifier globalTowerModifier = new();
    public List<PerkTowerModifier> towerModifierList = [];

    public PerkFPSWeaponModifier emptyFPSWeaponModifier = new();
    public PerkFPSWeaponModifier globalFPSWeaponModifier = new();
    public List<PerkFPSWeaponModifier> FPSWeaponModifierList = [];

    public PerkAbilityModifier emptyAbilityModifier = new();
    public PerkAbilityModifier globalAbilityModifier = new();
    public List<PerkAbilityModifier> abilityModifierList = [];

    /// <summary>
    /// Answers a position in towerModifierList, or -1 while no perk has been granted for that tower
    /// alone.
    /// </summary>
    public int TowerModifierExist(int prefabID) => Place(towerModifierList, prefabID, static record => record.prefabID);

    public int AbilityModifierExist(int abilityID) => Place(abilityModifierList, abilityID, static record => record.abilityID);

    public int FPSWeaponModifierExist(int prefabID) => Place(FPSWeaponModifierList, prefabID, static record => record.prefabID);

    /// <summary>
    /// ID is a position in the list, as TowerModifierExist answers it, and not a prefab ID. A -1
    /// throws here, so the record must exist first.
    /// </summary>
    public void ModifyTowerModifierInList(int ID, Perk perk) => ModifyTowerModifier(towerModifierList[ID], perk);

    public void ModifyAbilityModifierInList(int ID, Perk perk) => ModifyAbilityModifier(abilityModifierList[ID], perk);

    public void ModifyFPSWeaponModifierInList(int ID, Perk perk) => ModifyFPSWeaponModifier(FPSWeaponModifierList[ID], perk);

    public void ModifyTowerModifier(PerkTowerModifier towerModifier, Perk perk)
    {
        // The modifier is itself a PerkTowerBonuses, so Add sums the health, shield and price
        // shares. The combat stats sit in a record of their own and need the second step.
        towerModifier.Add(perk.towerBonuses);
        ModifyUnitStats(towerModifier.stats, perk.stats);
    }

    public void ModifyFPSWeaponModifier(PerkFPSWeaponModifier weaponModifier, Perk perk) => ModifyUnitStats(weaponModifier.stats, perk.stats);

    /// <summary>
    /// Adds into tgtStats and leaves srcStats as it is, so the same perk can be granted again. A
    /// stat is carried over only if it has a line here.
    /// </summary>
    public void ModifyUnitStats(UnitStat tgtStats, UnitStat srcStats)
    {
        tgtStats.damageMin += srcStats.damageMin;
        tgtStats.cooldown += srcStats.cooldown;
        tgtStats.clipSize += srcStats.clipSize;
        tgtStats.reloadDuration += srcStats.reloadDuration;
        tgtStats.range += srcStats.range;
        tgtStats.aoeRadius += srcStats.aoeRadius;
        tgtStats.hit += srcStats.hit;
        tgtStats.shieldBreak += srcStats.shieldBreak;
        tgtStats.shieldPierce += srcStats.shieldPierce;
        tgtStats.crit.chance += srcStats.crit.chance;
        tgtStats.crit.dmgMultiplier += srcStats.crit.dmgMultiplier;
        tgtStats.stun.chance += srcStats.stun.chance;
        tgtStats.stun.duration += srcStats.stun.duration;
        tgtStats.slow.duration += srcStats.slow.duration;
        tgtStats.slow.slowMultiplier += srcStats.slow.slowMultiplier;
        tgtStats.dot.duration += srcStats.dot.duration;
        tgtStats.dot.interval += srcStats.dot.interval;
        tgtStats.dot.value += srcStats.dot.value;
        tgtStats.instantKill.chance += srcStats.instantKill.chance;
        tgtStats.instantKill.HPThreshold += srcStats.instantKill.HPThreshold;
    }

    /// <summary>A perk's effect duration lengthens slows and damage over time, but neither stuns nor buffs.</summary>
    public void ModifyAbilityModifier(PerkAbilityModifier abilityModifier, Perk perk)
    {
        abilityModifier.cost += perk.abCost;
        abilityModifier.cooldown += perk.abCooldown;
        abilityModifier.aoeRadius += perk.abAOERadius;

        var (total, bonus) = (abilityModifier.effects, perk.effects);
        total.damageMin += bonus.damageMin;
        total.damageMax += bonus.damageMax;
        total.stunChance += bonus.stunChance;
        // The perk's single duration feeds both sums: a value of 2 adds 2 to the slow and 2 to the
        // damage over time. The durations inside bonus.slow and bonus.dot are not read.
        total.slow.duration += bonus.duration;
        total.slow.slowMultiplier += bonus.slow.slowMultiplier;
        total.dot.duration += bonus.duration;
        total.dot.interval += bonus.dot.interval;
        total.dot.value += bonus.dot.value;
        total.damageBuff += bonus.damageBuff;
        total.rangeBuff += bonus.rangeBuff;
        total.cooldownBuff += bonus.cooldownBuff;
        total.HPGainMin += bonus.HPGainMin;
        total.HPGainMax += bonus.HPGainMax;
    }

    /// <summary>
    /// Does not check for an earlier grant, so a second call adds the bonus again. Remembered perks
    /// pass through at Init, which pays out their one-off life and resources once more. A type
    /// without a case does nothing, so a new one needs its branch here.
    /// </summary>
    private void Grant(Perk perk)
    {
        switch (perk.type)
        {
            case _PerkType.NewTower:
                // Only the first ID is used, and an empty list throws. The index ^1 below picks
                // the tower just added.
                unlockedTowerList.Add(Korvath.GetDBTower(perk.itemIDList[0])!);
                BuildManager.AddNewTower(unlockedTowerList[^1]);
                break;
            case _PerkType.NewAbility:
                unlockedAbilityList.Add(Korvath.GetDBAbility(perk.itemIDList[0])!);
                AbilityManager.AddNewAbility(unlockedAbilityList[^1]);
                break;
            case _PerkType.NewFPSWeapon:
                unlockedWeaponList.Add(Korvath.GetDBFpsWeapon(perk.itemIDList[0])!);
                FPSControl.AddNewWeapon(unlockedWeaponList[^1]);
                break;
            case _PerkType.GainLife:
                // The cast drops the fraction, so a draw of 2.9 gives 2 lives.
                GameControl.GainLife((int)Dice.Between(perk.value, perk.valueAlt));
                break;
            case _PerkType.LifeCap:
                lifeCap += (int)perk.value;

                // Gaining nothing still tells the top bar of the new cap.
                GameControl.GainLife(0);
                break;
            case _PerkType.GainRsc:
                // Each amount loses its fraction separately, so 1.5 and 0.9 pay 1 and 0. The
                // conversion makes a new list and leaves the perk's own amounts alone.
                ResourceManager.GainResource(perk.valueRscList.ConvertAll(amount => (int)amount), null, false);
                break;
            case _PerkType.LifeRegen: lifeRegen += perk.value; break;
            case _PerkType.LifeWaveClearedBonus: lifeWaveClearedBonus += (int)perk.value; break;
            case _PerkType.RscRegen: AddPerResource(rscRegen, perk); break;
            case _PerkType.RscGain: AddPerResource(rscGain, perk); break;
            case _PerkType.RscCreepKilledGain: AddPerResource(rscCreepKilledGain, perk); break;
            case _PerkType.RscWaveClearedGain: AddPerResource(rscWaveClearedGain, perk); break;
            case _PerkType.RscResourceTowerGain: AddPerResource(rscRscTowerGain, perk); break;
            case _PerkType.EnergyRegen: energyRegen += perk.value; break;
            case _PerkType.EnergyIncreaseCap: energyCap += perk.value; break;
            case _PerkType.EnergyCreepKilledBonus: energyCreepKilledBonus += perk.value; break;
            case _PerkType.EnergyWaveClearedBonus: energyWaveClearedBonus += perk.value; break;
            case _PerkType.Tower: ModifyTowerModifier(globalTowerModifier, perk); break;
            case _PerkType.Ability: ModifyAbilityModifier(globalAbilityModifier, perk); break;
            case _PerkType.FPSWeapon: ModifyFPSWeaponModifier(globalFPSWeaponModifier, perk); break;
            case _PerkType.TowerSpecific:
                AddPerItem(towerModifierList, TowerModifierExist, id => new() { prefabID = id }, ModifyTowerModifierInList, perk);
                break;
            case _PerkType.AbilitySpecific:
                AddPerItem(abilityModifierList, AbilityModifierExist, id => new() { abilityID = id }, ModifyAbilityModifierInList, perk);
                break;
            case _PerkType.FPSWeaponSpecific:
                AddPerItem(FPSWeaponModifierList, FPSWeaponModifierExist, id => new() { prefabID = id }, ModifyFPSWeaponModifierInList, perk);
                break;
        }
    }

    /// <summary>
    /// Position i must mean the same resource in both lists. Init has fitted both to the resource
    /// count, so the index stays in range.
    /// </summary>
    private static void AddPerResource(List<float> bonuses, Perk perk)
    {
        for (var i = 0; i < perk.valueRscList.Count; i++)
        {
            bonuses[i] += perk.valueRscList[i];
        }
    }

    /// <summary>
    /// Adds the perk to the record of each listed item, making missing records on the way. If 4 has
    /// no record yet, the IDs 4 and 4 create one record and add the perk to it twice. An empty list
    /// changes nothing.
    /// </summary>
    private static void AddPerItem<T>(List<T> records, Func<int, int> find, Func<int, T> create, Action<int, Perk> modify, Perk perk)
    {
        foreach (var id in perk.itemIDList)
        {
            if (find(id) < 0)
            {
                // The new record must carry the ID that find looks for, or the search below
                // answers -1 and modify throws.
                records.Add(create(id));
            }

            // Searches again because a record that was just added has a position that the first
            // search could not give.
            modify(find(id), perk);
        }
    }

    // Every stat query of every tower comes through here, so it takes no closure.
    private static int Place<T>(List<T> records, int id, Func<T, int> idOf)
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (idOf(records[i]) == id)
            {
                return i;
            }
        }

        return -1;
    }
}
