/*
 * Drives the spin screen of the headless game by pressing buttons by name, then reads coins, spins
 * left and label texts. Each test opens its own TestRun and lets game time pass through the host,
 * since a prize comes only some time after the press. Where a prize hangs on chance, Loaded
 * replaces the dice and fixes the draw.
 */
namespace TowerDefense.Tests;

public sealed class SpinMachineTests
{
    /// <summary>
    /// Rolls sit on both sides of each tier's edge, as 200 and 201 do for tiers 1 and 2; roll 200
    /// pays 3 coins or 78, by the level reached.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 1, 3)]
    [InlineData(200, 101, 1, 78)]
    [InlineData(201, 101, 2, 105)]
    [InlineData(550, 1, 2, 5)]
    [InlineData(551, 1, 3, 10)]
    [InlineData(950, 101, 3, 160)]
    [InlineData(951, 101, 4, 350)]
    public void A_spin_pays_its_tier_once_and_the_reels_land_on_that_tier(int roll, int reached, int tier, int coins)
    {
        using var run = TestRun.At(ScreenNames.Spin, TestRun.Reached(reached));
        // Roll 200 becomes 0.2005, the middle of its thousandth, so rounding cannot tip it over an
        // edge.
        Dice.Source = new Loaded((roll + 0.5) / 1000);

        // The second press comes while the reels still turn and must not cost another spin: ten
        // less one leaves 9.
        run.Press("Spin", "Spin");
        run.Host.Run(2.7f);
        Assert.Equal((0, 9), (run.Coins, run.Record.SpinTime));
        Assert.All(Scenes.FindAll<Reel>(), reel => Assert.Null(reel.Tier));

        run.Host.Run(1.6f);
        Assert.Equal(coins, run.Coins);
        Assert.Equal([tier, tier, tier], Scenes.FindAll<Reel>().Select(reel => reel.Tier));
        Assert.All(["Coin x " + coins.Text(), "Spin x9"], text => Assert.Contains(text, run.Texts));
    }

    [Fact]
    public void Leaving_in_mid_spin_is_at_once_and_loses_the_prize()
    {
        using var run = TestRun.At(ScreenNames.Spin);
        run.Press("Spin");

        // A bare click, since Press would also wait half a second and hide a slow exit.
        run.Host.Click(run.PointOf("Back"));
        run.Host.Step();
        Assert.Equal("Start", run.Screen);
        run.Host.Run(5);

        Assert.Equal((0, 9), (run.Coins, run.Record.SpinTime));
    }

    [Fact]
    public void With_no_spin_left_the_button_hands_out_ten()
    {
        using var run = TestRun.At(ScreenNames.Spin, record => record.SpinTime = 0);
        Assert.Contains("Watch Ad!\n+10 Spin", run.Texts);

        run.Press("Spin");

        Assert.All(["Spin x10", "Ads Complete!"], text => Assert.Contains(text, run.Texts));
        run.Host.Run(3);
        Assert.DoesNotContain("Ads Complete!", run.Texts);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://store.example/app?id=", "https://store.example/app?id=korvath")]
    [InlineData("file:///bin/", null)]
    [InlineData("sh -c ", null)]
    public void Rating_pays_once_and_opens_nothing_but_a_web_page(string setting, string? opened)
    {
        using var run = TestRun.At(ScreenNames.Spin);
        Assert.Equal("", Scenes.Find<MachineScript>()!.StorePage);
        Scenes.Find<MachineScript>()!.StorePage = setting;

        run.Press("Rate");
        Assert.Equal(0, run.Coins);
        run.Press("Rate", "Rate", "Back", "Spin machine");
        run.Host.Run(1);
        run.Press("Rate");

        // Called past the button, and still the total must stay at 1000; SingleOrDefault below
        // also throws if a second page was opened.
        Scenes.Find<MachineScript>()!.RateFc();
        Assert.Equal((1000, opened), (run.Coins, run.Host.Device.OpenedPages.SingleOrDefault()?.ToString()));
        Assert.Contains("Thanks you\nHave Fun!", run.Texts);
    }

    [Fact]
    public void A_sponsor_break_pays_spins_only_when_it_is_watched_to_its_end()
    {
        using var run = TestRun.At(ScreenNames.Spin);

        // Spin is pressed during the break, and the count must still be 10 afterwards.
        run.Press("Sponsor", "Spin", "Skip");
        Assert.Contains("Ads Not Complete!", run.Texts);
        Assert.Equal(10, run.Record.SpinTime);

        run.Press("Sponsor");
        run.Host.RunUntil(() => !Ads.IsShowing, seconds: 6);
        Assert.Equal(20, run.Record.SpinTime);
    }

    private sealed class Loaded(double draw) : Random
    {
        public override double NextDouble() => draw;
    }
}
