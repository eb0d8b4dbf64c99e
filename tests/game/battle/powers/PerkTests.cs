/*
 * Checks how perks are unlocked, paid for, turned into bonuses and remembered. A test opens a
 * battle, buys through PerkManager or the Grant helper, and reads the result from the manager's
 * getters or from the towers, abilities and weapons that the perk touches. Bonuses belong to the
 * running battle and are gone when another opens; only a level with RemembersPerks writes
 * purchases to the preferences and restores them. Tests of that memory either share one set of
 * stores between battles or write the keys by hand.
 */
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

public sealed class PerkTests
{
    /// <summary>
    /// The number of stored perks, followed by one key per perk: the prefix below with an index
    /// from 0. The tests write and read these keys directly, so the strings have to match the
    /// manager's.
    /// </summary>
    private const string CountKey = "Korvath_UnlockedPerkCount";
    private const string IDKey = "Korvath_UnlockedPerk_ID_";

    private static Level Remembering(Level level) => level with { RemembersPerks = true };

    /// <summary>
    /// Lists bought perks in the order of the perk list, not of purchase. The query is lazy and
    /// reads the manager when it is enumerated, so it must be used while its battle is open.
    /// </summary>
    private static IEnumerable<string> Owned() => PerkManager.GetPerkList().Where(perk => perk.purchasedCount > 0).Select(perk => perk.name);

    [Fact]
    public void Requirements_are_told_one_at_a_time_level_wave_points_then_perks()
    {
        using var battle = RulesOnly();
        var perk = PerkNamed("Trade Charter");
        (perk.minLevel, perk.minWave, perk.minPerkPoint) = (2, 2, 1);

        // Only the first unmet requirement is told. The steps below meet them one by one, and each
        // answer shows which check comes next.
        Assert.Equal("Unlocked at level 2", perk.IsAvailable());
        battle.Scene.Control.levelID = 2;
        battle.CallWave();
        Assert.Equal("Unlocked at Wave 2", perk.IsAvailable());
        // The first wave has to be cleared before the next call can bring the battle to wave 2.
        battle.RunUntil(() => battle.Scene.Spawner.waveClearedCount == 1);
        battle.CallWave();
        Assert.Equal("Insufficient perk point", perk.IsAvailable());
        // Any purchase earns a point, so a perk that is not among the requirements settles the
        // points and leaves only the required perks to be told.
        Grant("Plating");
        Assert.Equal("Require: Solar Array, Deep Drills", perk.IsAvailable());
        Grant("Solar Array");
        Assert.Equal("Require: Deep Drills", perk.IsAvailable());
        Grant("Deep Drills");
        Assert.Equal("", PerkManager.IsPerkAvailable(perk.ID));
    }

    [Fact]
    public void A_perk_is_paid_once_and_a_repeatable_one_every_time()
    {
        using var battle = RulesOnly();
        var (plating, drop) = (PerkNamed("Plating").ID, PerkNamed("Airlift").ID);
        // Enough for exactly one Plating and two Airlifts. A second charge for Plating would leave
        // too little for the second Airlift.
        battle.Crystals = PerkNamed("Plating").cost[1] + 2 * PerkNamed("Airlift").cost[1];

        // The ids are bought in this order as the array is filled. The second Plating is refused
        // as already bought, the third Airlift for lack of crystals, and -7 because no perk has
        // it.
        string[] answers = [.. new[] { plating, plating, drop, drop, drop, -7 }.Select(id => PerkManager.PurchasePerk(id))];

        Assert.Equal(["", "Purchased", "", "", "Insufficient Crystals", "PerkID doesnt correspond to any perk in the list"], answers);
        // Points count purchases, so a repeated perk counts twice: 1 + 2 = 3. The id list in the
        // next check holds a repeated perk only once.
        Assert.Equal((0, 5000 + 2 * (int)PerkNamed("Airlift").valueRscList[0], 3), (battle.Crystals, battle.Gold, PerkManager.GetPerkPoint()));
        Assert.Equal([plating, drop], PerkManager.instance.purchasedIDList);
    }

    [Fact]
    public void Bonuses_for_all_and_for_one_kind_add_up_and_end_with_the_battle()
    {
        using var battle = RulesOnly();
        Grant("Hardened Rounds", "Heavy Warheads");

        // The missile tower gets 0.08 from the bonus for all and 0.2 from its own, added and not
        // multiplied. The gun gets only the 0.08.
        Assert.Equal(0.28f, PerkManager.GetTowerDamage(Towers.Id(TowerKind.Missile, 4)), 0.0001f);
        Assert.Equal(0.08f, PerkManager.GetTowerDamage(Towers.Id(TowerKind.Gun)));

        battle.Open(battle.Level with { HasPerks = false }, BattleExtras.Powers);
        Assert.Equal(0, PerkManager.GetTowerDamage(Towers.Id(TowerKind.Gun)));
        Assert.Empty(PerkManager.GetRscGain());

        battle.Open(battle.Level with { HasPerks = true }, BattleExtras.Powers);
        // The perks are back but nothing is owned, so Flamer once more asks for the perk that was
        // bought in the first battle.
        Assert.Equal("Require: Hardened Rounds", PerkNamed("Flamer").IsAvailable());
    }

    [Fact]
    public void A_perk_for_an_ability_or_a_weapon_already_on_offer_adds_nothing()
    {
        using var battle = RulesOnly();
        battle.Host.Step();
        var offered = (AbilityManager.GetAbilityCount(), FPSControl.instance.weaponList.Count);

        // Overdrive and the rifle are there from the start, so the perks name items already on
        // offer. Without payment the purchase cannot fail for lack of crystals, and unchanged
        // counts mean that no duplicate was added.
        PerkManager.PurchasePerk(new Perk { type = _PerkType.NewAbility, itemIDList = [(int)AbilityKind.Overdrive] }, useRsc: false);
        PerkManager.PurchasePerk(new Perk { type = _PerkType.NewFPSWeapon, itemIDList = [(int)WeaponKind.Rifle] }, useRsc: false);

        Assert.Equal(offered, (AbilityManager.GetAbilityCount(), FPSControl.instance.weaponList.Count));
    }

    [Fact]
    public void Waiting_for_a_wave_earns_neither_gold_nor_life()
    {
        using var battle = RulesOnly();
        GameControl.instance.playerLife = 5;
        Grant("Solar Array", "Nanites");

        // No wave is called, so these hundred seconds must bring nothing from either perk, however
        // long the player waits.
        battle.Run(100);

        Assert.Equal((5000, 5), (battle.Gold, battle.Life));
    }

    [Fact]
    public void An_ability_perk_lengthens_slows_and_burns_but_not_stuns()
    {
        using var battle = RulesOnly();
        Grant("Frost Field");
        AbilityOf(AbilityKind.FrostField).effect = new() { slow = new(0.35f, 6), dot = new(6, 1, 3), duration = 6 };
        // The perk names no ability, and it still applies to the frost field.
        PerkManager.PurchasePerk(new Perk { type = _PerkType.Ability, effects = new() { duration = 0.5f, slow = new(0.2f, 0), dot = new(0, 0, 1) } }, useRsc: false);

        var frost = AbilityOf(AbilityKind.FrostField).GetActiveEffect();

        // Half as long again turns the 6 seconds of slow and burn into 9, while the effect's own
        // duration, which a stun lasts, stays 6. Burn damage doubles from 3 to 6, and the slow
        // deepens to 0.35 x (1 - 0.2) = 0.28.
        Assert.Equal((6, 9, 9, 6), (frost.duration, frost.slow.duration, frost.dot.duration, frost.dot.value));
        Assert.Equal(0.28f, frost.slow.slowMultiplier, 0.0001f);
    }

    [Fact]
    public void The_endless_level_remembers_its_perks_across_runs_and_the_campaign_does_not()
    {
        // The three battles share these stores, and each of the first two is closed before the
        // next one opens, as between runs of the game.
        var stores = Stores.InMemory();
        using (TestBattle.Start(Campaign.Endless, stores: stores))
        {
            Grant("Hardened Rounds", "Flamer", "Frost Field", "Launcher");
        }

        // The campaign level must neither read the endless level's perks nor let its own Plating
        // overwrite them.
        using (TestBattle.Start(Campaign.Levels[^1], stores: stores))
        {
            Assert.Empty(Owned());
            Grant("Plating");
        }

        using var battle = TestBattle.Start(Campaign.Endless, stores: stores);
        Assert.Equal(["Hardened Rounds", "Flamer", "Frost Field", "Launcher"], Owned());
        Assert.Equal((4, 0), (PerkManager.GetPerkPoint(), battle.Crystals));
        // Restoring has to bring back what the perks unlock and not only mark them as bought: the
        // ability, the weapon and the tower, the last exactly once.
        Assert.Equal((3, 3), (UIAbilityButton.GetInstance().buttonList.Count, FPSControl.instance.weaponList.Count));
        Assert.Single(BuildManager.GetTowerList(), tower => tower.unitName == "Flamer");
    }

    /// <summary>
    /// With the largest count, indices 0 and 1 hold the same perk, 7 holds another, 8 holds an id
    /// that no perk has, and "x" is not an index, so two perks return. A count of 2 stops after the
    /// duplicate and restores one, and negative counts restore none.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 2)]
    [InlineData(int.MinValue, 0)]
    [InlineData(-1, 0)]
    [InlineData(2, 1)]
    public void A_damaged_count_reads_only_the_keys_that_are_stored(int count, int restored)
    {
        var stores = Stores.InMemory();
        foreach (var (key, value) in new[] { (CountKey, count), (IDKey + "0", 100), (IDKey + "1", 100), (IDKey + "7", 200), (IDKey + "8", 9999), (IDKey + "x", 400) })
        {
            stores.Preferences.Set(key, value);
        }

        using var battle = RulesOnly(stores: stores, level: Remembering);

        Assert.Equal(restored, PerkManager.GetPerkPoint());
    }

    [Fact]
    public void Purchases_are_stored_by_index_until_the_progress_is_cleared()
    {
        using var battle = RulesOnly(level: Remembering);
        var stored = battle.Host.Stores.Preferences;

        Grant("Airlift", "Plating", "Airlift");
        // Airlift was bought twice but is stored once, so the count is 2. Indices follow the order
        // of first purchase.
        Assert.Equal([2, 300, 400], new[] { CountKey, IDKey + "0", IDKey + "1" }.Select(key => stored.Get(key, -1)));

        // With a damaged count, clearing must still end promptly and remove the keys that exist.
        stored.Set(CountKey, int.MaxValue);
        PerkManager.instance.ClearProgress();
        Assert.Empty(stored.Keys);
    }

    [Fact]
    public void The_initialised_manager_stays_and_a_second_one_removes_itself()
    {
        using var battle = RulesOnly();
        var first = PerkManager.instance;
        var second = new SceneObject("Second").Add<PerkManager>();

        second.Init();
        // The step gives the second manager time to be removed. The first must remain both live
        // and the one that instance returns.
        battle.Host.Step();

        Assert.True(second.IsDestroyed && first.IsLive);
        Assert.Same(first, PerkManager.instance);
    }

    [Fact]
    public void Status_bonuses_reach_only_the_kind_of_item_that_the_perk_is_for()
    {
        using var battle = RulesOnly();
        // Has to be repeatable, since the same perk is bought twice: first for all towers, then,
        // with its type changed, for kind 3 alone.
        var bonus = new Perk { type = _PerkType.Tower, repeatable = true, itemIDList = [3] };
        (bonus.stats.stun, bonus.stats.slow, bonus.stats.dot, bonus.stats.instantKill) = (new(0.25f, 0.5f), new(0.125f, 1), new(2, 0, 3), new(4, 5));

        PerkManager.PurchasePerk(bonus, useRsc: false);
        bonus.type = _PerkType.TowerSpecific;
        PerkManager.PurchasePerk(bonus, useRsc: false);

        // Kind 3 gets both purchases, so its numbers are doubled; kind 2 gets only the one for
        // all. The weapon and the ability with the same id 3 must get nothing.
        Assert.Equivalent(new Stun(0.5f, 1), PerkManager.GetTowerStunMultiplier(3));
        Assert.Equivalent(new Slow(0.125f, 1), PerkManager.GetTowerSlowMultiplier(2));
        Assert.Equivalent(new Dot(4, 0, 6), PerkManager.GetTowerDotMultiplier(3));
        Assert.Equivalent(new InstantKill(8, 10), PerkManager.GetTowerInstantKillMultiplier(3));
        Assert.Equivalent(new Stun(), PerkManager.GetFPSWeaponStunMultiplier(3));
        Assert.Equivalent(new Dot(), PerkManager.GetAbilityDotMultiplier(3));
    }

    [Fact]
    public void Each_health_shield_and_price_bonus_of_a_tower_perk_is_read_as_itself_for_all_and_for_one_kind()
    {
        using var battle = RulesOnly();
        // Powers of two, so that a bonus read in another's place shows, and sums are exact.
        var bonus = new Perk { type = _PerkType.Tower, repeatable = true, itemIDList = [3] };
        (bonus.HP, bonus.HPRegen, bonus.HPStagger, bonus.shield, bonus.shieldRegen, bonus.shieldStagger, bonus.buildCost, bonus.upgradeCost) =
            (1, 2, 4, 8, 16, 32, 64, 128);

        PerkManager.PurchasePerk(bonus, useRsc: false);
        bonus.type = _PerkType.TowerSpecific;
        PerkManager.PurchasePerk(bonus, useRsc: false);

        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128], Readings(2));
        // Kind 3 has the bonus for all and its own on top, hence twice each number.
        Assert.Equal([2, 4, 8, 16, 32, 64, 128, 256], Readings(3));

        // The order matches the one in which the perk's fields were set above, so a getter that
        // reads its neighbour's field puts a wrong number in its place.
        static float[] Readings(int prefabID) =>
        [
            PerkManager.GetTowerHP(prefabID), PerkManager.GetTowerHPRegen(prefabID), PerkManager.GetTowerHPStagger(prefabID),
            PerkManager.GetTowerShield(prefabID), PerkManager.GetTowerShieldRegen(prefabID), PerkManager.GetTowerShieldStagger(prefabID),
            PerkManager.GetTowerBuildCost(prefabID), PerkManager.GetTowerUpgradeCost(prefabID),
        ];
    }
}
