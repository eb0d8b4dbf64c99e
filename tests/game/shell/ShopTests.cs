/*
 * Checks the upgrade shop through its screen: prices, limits, messages, and whether a bought level
 * changes the battle as promised. Tests start a run at a screen with chosen coins or a changed
 * record, find a shop row by its key with Row, click its button with Buy, then compare the row's
 * texts with the record and the balance. Two tests go past the screen: one compares tower and
 * ability stats with and without each upgrade, the other asks the two build buttons for their
 * level factors.
 */
namespace TowerDefense.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData("gun_range1", new[] { 90, 167, 299, 486, 728, 1025, 1377, 2169, 3071, 4083 })]
    [InlineData("gun_damage1", new[] { 125, 241, 442, 728, 1099, 1555, 2096, 3317, 4708, 6269 })]
    [InlineData("power_damage1", new[] { 470, 882, 1589, 2591, 3888, 5480, 7367, 11614, 16451, 21878 })]
    public void Ten_levels_cost_what_the_row_shows_and_then_nothing_more_is_sold(string key, int[] prices)
    {
        // The 100000 on top of the ten prices is what must be left at the end, and is ample for an
        // eleventh level if one were sold.
        using var run = TestRun.At(ScreenNames.Upgrade, coins: prices.Sum() + 100000);
        run.Press(UpgradeCatalog.Load().Items.Single(item => item.Key == key).Category + " tab");

        // Index counts from 0, so level is what has been bought so far. The row shows two strokes
        // a level: none at first, six at level 3.
        foreach (var (level, price) in prices.Index())
        {
            Assert.Equal((price.Text(), new string('I', 2 * level), false), (Row(key).TxtPrice.Text, Row(key).InfoItem.Text, Row(key).MaxObject.Active));
            Buy(run, key);
        }

        // Tried by the button and then by a direct call, since a button that no longer answers
        // would not prove that the shop itself refuses.
        Buy(run, key);
        MyShopControl.Instant!.ItemClickBuy(key);

        Assert.True(Row(key).MaxObject.Active);
        Assert.Equal((10, 100000), (Upgrade.Find(key)!.Level(run.Record), run.Coins));
    }

    [Fact]
    public void Every_upgrade_is_on_a_tab_and_raises_the_level_that_bears_its_name()
    {
        // Exactly the price of three levels of all 39 upgrades, so the balance ends at 0; a
        // changed price or a new upgrade needs a new sum here.
        using var run = TestRun.At(ScreenNames.Upgrade, coins: 57924);
        // Maps each key to the name of its KeySave field, which must also be the name of the
        // level's field in UserData. Two fields with the same key would throw.
        var keys = typeof(KeySave).GetFields().ToDictionary(field => field.GetValue(null)!.ToString()!, field => field.Name);

        foreach (var item in UpgradeCatalog.Load().Items)
        {
            run.Host.Click(run.PointOf(item.Category + " tab"));
            var level = typeof(UserData).GetField(keys[item.Key])!;
            // A float, because the level comes back boxed and a boxed whole number would not equal
            // a boxed float.
            for (var bought = 1f; bought <= 3; bought++)
            {
                Buy(run, item.Key);
                Assert.Equal(bought, level.GetValue(run.Record));
            }
        }

        Assert.Equal((39, 0), (UpgradeCatalog.Load().Items.Count, run.Coins));
    }

    [Fact]
    public void What_a_row_promises_is_what_the_next_battle_gives()
    {
        using var run = TestRun.At(Campaign.TryOut(TowerKind.Gun).Name);
        var plain = Stats();

        foreach (var upgrade in Upgrade.All)
        {
            // The level must be 4 while the battle loads, as the stats are worked out then. It
            // goes back to 0 before the next round, so that one upgrade is measured at a time.
            new MyUserData().Change(record => upgrade.Level(record) = 4);
            run.Host.Load(run.Screen);
            new MyUserData().Change(record => upgrade.Level(record) = 0);

            // Stats that did not change are dropped and the others become a share of the plain
            // value: 10 raised to 11 gives 0.1.
            var gains = Stats().Zip(plain).Where(stat => stat.First != stat.Second).Select(stat => stat.First / stat.Second - 1).ToList();
            // Assert.All passes on an empty list, so an upgrade that changes nothing has to be
            // caught here.
            Assert.NotEmpty(gains);
            Assert.All(gains, gain => Assert.Equal(ShopStock.Worth(upgrade.Key, 4), gain, tolerance: 0.001f));
        }

        // Zip pairs stats by position, so the order must be the same at each call. An upgrade that
        // touches only a stat missing from this list would fail as having no gain.
        static List<float> Stats() =>
        [
            .. TowerDB.Load().Select(tower => tower.stats[0]).SelectMany(stat => new[]
            {
                stat.range, stat.damageMin, stat.damageMax, stat.cooldown, stat.crit.chance, stat.stun.chance, stat.stun.duration,
                stat.slow.slowMultiplier, stat.slow.duration, stat.shieldBreak, stat.shieldPierce, stat.aoeRadius, stat.buff.damageBuff,
            }),
            .. AbilityManager.GetAbilityList().SelectMany(ability => new[]
            {
                ability.cooldown, ability.effect.damageBuff, ability.effect.duration, ability.effect.damageMax, ability.effect.stunChance,
            }),
        ];
    }

    /// <summary>
    /// The fraction is cut off before the range is checked: 6.99 counts as 6 and 10.5 as 10, while
    /// 11 gives 0. Both buttons must agree.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.4f)]
    [InlineData(6.99f, 4.1f)]
    [InlineData(10f, 10f)]
    [InlineData(10.5f, 10f)]
    [InlineData(11f, 0f)]
    [InlineData(-1.5f, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_level_counts_by_its_whole_part_and_nothing_outside_one_to_ten(float level, float factor)
    {
        Assert.Equal((factor, factor), (new UIBuildButton().GetHs(level), new UIAbilityButton().GetHs(level)));
    }

    [Theory]
    [InlineData(-4f)]
    [InlineData(float.NaN)]
    public void A_level_that_cannot_be_sells_as_level_0_and_becomes_level_1(float stored)
    {
        // 90 coins pay for exactly the first level, so a balance of 0 shows that the broken level
        // was sold at the price of level 0.
        using var run = TestRun.At(ScreenNames.Upgrade, record => record.GunRange = stored, coins: 90);
        Assert.Equal(("90", ""), (Row("gun_range1").TxtPrice.Text, Row("gun_range1").InfoItem.Text));

        Buy(run, "gun_range1");

        Assert.Equal((1f, 0, "II"), (run.Record.GunRange, run.Coins, Row("gun_range1").InfoItem.Text));
    }

    [Fact]
    public void One_coin_short_brings_a_passing_message_and_changes_nothing()
    {
        using var run = TestRun.At(ScreenNames.Upgrade, coins: 89);

        Buy(run, "gun_range1");
        // The second try must not add a second message while the first still shows; three seconds
        // later it is gone.
        Buy(run, "gun_range1");

        Assert.Single(run.Texts, "Not enough coins");
        Assert.Equal((0, 89), (run.Record.GunRange, run.Coins));
        run.Host.Run(3);
        Assert.DoesNotContain("Not enough coins", run.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_try_out_returns_to_the_shop_and_leaves_no_trace(bool won)
    {
        using var run = TestRun.At(ScreenNames.Upgrade);
        var before = run.Record;

        run.Press("Laser tab", "Try out");
        Assert.Equal(Campaign.TryOut(TowerKind.Laser).Name, run.Screen);
        // Ends the battle directly. Won or lost, it must pay no coins, leave the record as it was
        // and store no progress.
        GameControl.GameOver(won);
        run.Settle();

        Assert.Equal(("Upgrade", 0), (run.Screen, run.Coins));
        Assert.Equivalent(before, run.Record);
        Assert.Empty(run.Host.Stores.Progress.Keys);
    }

    /// <summary>
    /// Looked up anew at each call, so the texts are those of the row now on the screen. Single
    /// throws unless exactly one row bears the key.
    /// </summary>
    private static MyUpdateItem Row(string key) => Scenes.FindAll<MyUpdateItem>().Single(row => row.IapID == key);

    /// <summary>
    /// Only clicks; whether anything was sold is for the caller to check.
    /// </summary>
    private static void Buy(TestRun run, string key) => run.Host.Click(Row(key).BuyBtn.Owner);
}
