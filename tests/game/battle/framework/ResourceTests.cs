/*
 * Checks the arithmetic of the two resources, gold and crystals, and of the damage table. The
 * tests start a battle with a known treasury, call the static ResourceManager or let time pass,
 * and read the totals back from the battle. Some also look at the list they passed in, because
 * spending and gaining write their result into the caller's list.
 */
namespace TowerDefense.Tests;

public sealed class ResourceTests
{
    /// <summary>
    /// The answer is -1 when the cost can be paid, otherwise the index of the first shortage, even
    /// if a later one falls short too. A cost with one entry against two resources gives -99.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 5 }, -1)]
    [InlineData(new[] { 10, 6 }, 1)]
    [InlineData(new[] { 11, 6 }, 0)]
    [InlineData(new[] { 10 }, -99)]
    public void The_check_names_the_first_resource_that_falls_short(int[] cost, int answer)
    {
        using var battle = TestBattle.Start(arrange: scene => scene.Treasury.startingValueList = [10, 5]);

        Assert.Equal(answer, ResourceManager.HasSufficientResource([.. cost]));
    }

    [Fact]
    public void Spending_negates_the_callers_list_and_stops_at_nothing()
    {
        using var battle = TestBattle.Start(gold: 10);
        List<int> cost = [3, 4];
        List<int>? announced = null;
        Korvath.onResourceE += change => announced = change;

        ResourceManager.SpendResource(cost);
        ResourceManager.SpendResource([5]);

        // Crystals stop at 0 instead of going to -4. The one-entry list matches no treasury of
        // two, so it neither takes 5 gold nor is announced.
        Assert.Equal((7, 0), (battle.Gold, battle.Crystals));
        Assert.Equal([-3, -4], cost);
        Assert.Same(cost, announced);
    }

    [Theory]
    [InlineData(BattleExtras.Powers, 16)]
    [InlineData(BattleExtras.None, 11)]
    public void A_multiplier_counts_only_where_there_are_perks_and_is_rounded_down(BattleExtras extras, int gained)
    {
        using var battle = TestBattle.Start(gold: 0, extras: extras);
        List<int> reward = [11, 0];

        // With perks 11 * (1 + 0.5) = 16.5 is cut to 16; without them the multiplier is ignored.
        ResourceManager.GainResource(reward, [0.5f, 0]);

        Assert.Equal((gained, gained), (battle.Gold, reward[0]));
    }

    [Fact]
    public void Generation_carries_its_fractions_over()
    {
        using var battle = TestBattle.Start(gold: 0, arrange: scene => (scene.Treasury.enableRscGen, scene.Treasury.rscGenRateList) = (true, [2.5f, 0.5f]));

        // Three seconds give 7.5 and 1.5. Cutting the fraction off each second would leave only 6
        // and 0.
        battle.Run(3);

        Assert.Equal((7, 1), (battle.Gold, battle.Crystals));
    }

    [Fact]
    public void What_a_victory_leaves_is_carried_into_the_next_level_and_into_each_restart_of_it()
    {
        using var battle = TestBattle.Start(gold: 40);
        battle.Crystals = 2;
        GameControl.GameOver(true);
        battle.Open(battle.Level, arrange: scene => scene.Treasury.carryFromLastScene = true);

        // A restart has to bring back the carried 40 and 2, also after a win that ended with 5
        // gold.
        foreach (var won in new[] { true, false, true })
        {
            Assert.Equal((40, 2), (battle.Gold, battle.Crystals));
            battle.Gold = 5;
            GameControl.GameOver(won);
            GameControl.RestartScene();
        }
    }

    /// <summary>
    /// The table holds one armor type with one modifier, and two damage types. Negative indices
    /// count as 0 and find 0.5; damage 1 has no modifier, and damage 2 and armor 1 lie past the
    /// lists, so these give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(-3, -1, 0.5f)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 0, 1)]
    public void What_the_damage_table_lacks_counts_as_one(int armor, int damage, float modifier)
    {
        using var battle = TestBattle.Start();
        (DamageTable.armorTypeList, DamageTable.damageTypeList) = ([new ArmorType { modifiers = [0.5f] }], [new(), new()]);

        Assert.Equal(modifier, DamageTable.GetModifier(armor, damage));
    }
}
