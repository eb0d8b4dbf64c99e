/*
 * Checks when the game sends a player to the shop: by a card in the briefing, and by a glowing
 * button after a victory. The tests write upgrade levels and coins into the player's record before
 * the run starts, then read what the screen shows by the names of its objects. Prices come from
 * the game's own stock, so the purses follow when a price changes.
 */
namespace TowerDefense.Tests;

public sealed class ShopLessonTests
{
    /// <summary>The cheapest first level of an upgrade for a family on the menu of every level with guns.</summary>
    private static int Cheapest => ShopStock.KeysOf(TowerKind.Gun).Min(key => Upgrade.Find(key)!.BasePrice);

    /// <summary>
    /// Gives every upgrade the same level, 0 for none bought. The result is an action on the
    /// record, to be handed to a run as it starts.
    /// </summary>
    private static Action<UserData> Shopped(int level) => record =>
    {
        foreach (var upgrade in Upgrade.All)
        {
            upgrade.Level(record) = level;
        }
    };

    /// <summary>
    /// The purse is the cheapest price plus the third value, so -Cheapest leaves 0 coins and -1
    /// leaves the player one coin short.
    /// </summary>
    public static TheoryData<string, int, int, bool> Purses => new()
    {
        // level, upgrades bought, coins beyond the cheapest upgrade, pointed at the shop
        { "Level 11", 0, -Cheapest, true },
        { "Level 11", 0, 3975, true },
        { "Level 11", 1, -Cheapest, false },
        { "Level 12", 0, 0, true },
        { "Level 12", 0, -1, false },
        { "Level 12", Upgrade.TopLevel, 100000, false },
        { "Level 01", 0, 3975, false },
    };

    [Theory]
    [MemberData(nameof(Purses))]
    public void The_briefing_points_to_the_shop_before_the_first_level_that_asks_for_upgrades_and_whenever_the_coins_would_buy_some(
        string level, int bought, int beyond, bool pointed)
    {
        using var run = TestRun.At(level, Shopped(bought), coins: Cheapest + beyond);

        var cards = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Owner.Name == "Name" && InBriefing(label.Transform)).Select(label => label.Text).ToList();
        // The card must be there when expected and missing when not, so one assertion serves both
        // kinds of row.
        Assert.Equal(pointed, cards.Contains("Upgrades"));
        Assert.InRange(cards.Count, 0, Lessons.MostShown);

        // Where the upgrades first decide, they come first.
        Assert.Equal(pointed && level == "Level 11", cards.FirstOrDefault() == "Upgrades");
    }

    /// <summary>
    /// Climbs from the item to the root, the item itself included; running out of parents means no.
    /// </summary>
    private static bool InBriefing(Transform? item) => item is not null && (item.Owner.Name == "Briefing" || InBriefing(item.Parent));

    [Fact]
    public void Pressing_the_briefings_shop_card_opens_the_Upgrades_screen_where_the_coins_are_spent()
    {
        using var run = TestRun.At("Level 11", coins: 3975);
        Assert.Contains(run.Texts, text => text.Contains("3975 coins"));

        run.Press("Upgrades");

        Assert.Equal(ScreenNames.Upgrade, run.Screen);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(Upgrade.TopLevel, false)]
    public void The_victory_before_level_11_makes_the_Upgrades_button_glow_and_says_why(int bought, bool glows)
    {
        // The upgrade levels are written last, so they hold whatever reaching level 10 puts in the
        // record.
        using var run = TestRun.At("Level 10", record =>
        {
            TestRun.Reached(10)(record);
            Shopped(bought)(record);
        });

        run.Win();

        // The glow must exist even when it is not lit, while the reason may be missing altogether,
        // hence the two ways of searching.
        var glow = Scenes.FindAll<Image>().Single(image => image.Owner.Name == "Shop glow");
        var reason = Scenes.FindAll<Label>().SingleOrDefault(label => label.IsLive && label.Owner.Name == "Reason");
        Assert.Equal((glows, glows), (glow.IsLive, reason is not null));
        if (reason is not null)
        {
            Assert.Contains("Level 11", reason.Text);
            // The coins are read after the win, so the text must name the purse as it stands then.
            Assert.Contains($"{run.Coins.Text()} coins", reason.Text);
            Assert.True(reason.Fits, "The reason does not fit its slip.");
        }
    }
}
