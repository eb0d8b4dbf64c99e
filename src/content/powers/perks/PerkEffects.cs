/*
 * Makes the Perk records that PerkTree's rows carry as their effect. Unlocks, amounts and gold are
 * written straight into a record, while the bonuses for towers, abilities and weapons all go
 * through Bonus, which fills in the IDs and the type before the caller's action sets the numbers.
 */
namespace TowerDefense.Content;

/// <summary>The words in which the perk tree says what a perk does.</summary>
internal static class PerkEffects
{
    public static Perk Unlock(TowerKind tower) => new() { type = _PerkType.NewTower, itemIDList = [Towers.Id(tower)] };

    public static Perk Unlock(AbilityKind ability) => new() { type = _PerkType.NewAbility, itemIDList = [(int)ability] };

    public static Perk Unlock(WeaponKind weapon) => new() { type = _PerkType.NewFPSWeapon, itemIDList = [(int)weapon] };

    public static Perk Amount(_PerkType type, float value) => new() { type = type, value = value, valueAlt = value };

    /// <summary>
    /// The list follows the resource IDs, gold at 0 and crystals at 1, so the crystals' share stays
    /// 0.
    /// </summary>
    public static Perk Gold(_PerkType type, float value) => new() { type = type, valueRscList = [value, 0] };

    /// <summary>For every tier of the given towers, or with none given for all towers.</summary>
    public static Perk ForTowers(Action<Perk> bonus, params TowerKind[] kinds) =>
        Bonus(bonus, _PerkType.Tower, _PerkType.TowerSpecific, kinds.SelectMany(IdsOf));

    public static Perk ForAbilities(Action<Perk> bonus, params AbilityKind[] kinds) =>
        Bonus(bonus, _PerkType.Ability, _PerkType.AbilitySpecific, kinds.Select(kind => (int)kind));

    public static Perk ForWeapons(Action<Perk> bonus, params WeaponKind[] kinds) =>
        Bonus(bonus, _PerkType.FPSWeapon, _PerkType.FPSWeaponSpecific, kinds.Select(kind => (int)kind));

    /// <summary>
    /// Each tier has an ID of its own, so one kind can give several.
    /// </summary>
    private static IEnumerable<int> IdsOf(TowerKind kind) =>
        Towers.All.Where(tower => tower.Kind == kind).Select(tower => Towers.Id(kind, tower.Tier));

    /// <summary>
    /// The IDs found decide the type: ForTowers(bonus) finds none and takes forAll, while naming
    /// TowerKind.Mine takes forSome.
    /// </summary>
    private static Perk Bonus(Action<Perk> bonus, _PerkType forAll, _PerkType forSome, IEnumerable<int> items)
    {
        var perk = new Perk { itemIDList = [.. items] };
        perk.type = perk.itemIDList.Count == 0 ? forAll : forSome;
        bonus(perk);
        return perk;
    }
}
