/*
 * Follows the routes between screens and battles, and what must survive them: the player's record,
 * the time scale, the pause state and single loading. Tests drive a TestRun through named buttons,
 * or through raw clicks and keys where the moment of input matters. Several place a Menucontrol or
 * AdsControl in the scene and call it directly. Waiting is done with Host.Run for an exact time,
 * or Settle when a change only has to finish.
 */
namespace TowerDefense.Tests;

public sealed class FlowTests
{
    [Fact]
    public void A_new_players_first_sitting_is_all_there_at_the_next_start()
    {
        using var run = new TestRun();
        run.Open(KorvathGame.CreateManifest().FirstScene);

        run.Press("Timed gift", "Play", "Play");
        Assert.Equal(("Level 01", 2000), (run.Screen, run.Coins));
        run.Win();
        var earned = run.Coins;
        run.Press("Next");
        run.Lose();
        // A defeat adds no coins to those earned before and offers no way on.
        Assert.Equal(("Level 02", earned, false), (run.Screen, run.Coins, run.Offers("Next")));
        run.Press("Restart");
        Assert.Equal(("Level 02", true), (run.Screen, GameControl.IsGamePlaying()));
        run.Lose();
        run.Press("Upgrades", "Buy", "Back", "Spin machine", "Spin");
        run.Host.Run(4);
        run.Press("Back", "Quit");
        Assert.True(run.Host.Device.HasQuit);
        Assert.Empty(run.Warnings);
        var coins = run.Coins;

        run.Host.Calendar.Now += TimeSpan.FromMinutes(90);
        // The new run shares the stores and the calendar with the first, so whatever it knows was
        // saved there.
        using var next = new TestRun(run.Host.Stores, run.Host.Calendar);
        next.Open(ScreenNames.Start);

        // The win in level 1 brought three stars, and the clock has moved on by 90 minutes.
        Assert.All([coins.Text(), "3 / 300", "90"], text => Assert.Contains(text, next.Texts));
        Assert.Equal((2, 19, 1), (next.Record.LastUnlockLevel, next.Record.SpinTime, Upgrade.All.Sum(upgrade => upgrade.Level(next.Record))));
    }

    [Theory]
    [InlineData(ScreenNames.Chooser, "Start")]
    [InlineData(ScreenNames.Grid, ScreenNames.Chooser)]
    [InlineData("Upgrade", "Start")]
    [InlineData("ShopScreen", "Start")]
    [InlineData("Spin", "Start")]
    public void Every_screen_has_a_way_back(string screen, string back)
    {
        using var run = TestRun.At(screen);

        run.Press("Back");

        Assert.Equal(back, run.Screen);
        Assert.Empty(run.Warnings);
    }

    [Theory]
    [InlineData("Start", 2000)]
    [InlineData(ScreenNames.Chooser, 0)]
    [InlineData(ScreenNames.Grid, 0)]
    [InlineData("Upgrade", 0)]
    [InlineData("Spin", 1100)]
    public void No_button_hands_out_more_coins_than_the_screens_own_rewards(string screen, int most)
    {
        using var run = TestRun.At(screen);

        // The buttons are collected once and each name is pressed once, on a newly opened screen.
        // Coins add up over the presses, so the bound applies to their total.
        foreach (var button in Scenes.FindAll<Button>().Select(button => button.Owner.Name).Distinct())
        {
            run.Host.Run(0.6f);
            run.Press(button);
            run.Open(screen);
        }

        Assert.InRange(run.Coins, 0, most);
    }

    [Fact]
    public void The_loading_scene_takes_all_presses_and_loads_once()
    {
        using var run = TestRun.At(ScreenNames.Start);
        // Both places are noted while the start screen is still uncovered.
        var (play, quit) = (run.PointOf("Play"), run.PointOf("Quit"));

        run.Host.Click(play);
        run.Host.Hold(MouseButton.Left);
        run.Host.Release(MouseButton.Left);
        run.Host.Click(quit);
        run.Host.Press(Key.Escape);
        run.Host.Run(0.6f);
        // The start screen is still current after 0.6 seconds and gone by 0.8, so the presses
        // above fell within the wait.
        Assert.Equal("Start", run.Screen);
        run.Host.Run(0.2f);
        var chooser = Scenes.Find<Menucontrol>();
        run.Host.Run(2);

        Assert.Equal((ScreenNames.Chooser, false), (run.Screen, run.Host.Device.HasQuit));
        // A second load would have put a new controller in the scene.
        Assert.Same(chooser, Scenes.Find<Menucontrol>());
    }

    [Fact]
    public void The_loading_screen_shows_its_title_only_once_its_veil_has_hidden_the_screen_below()
    {
        using var run = TestRun.At(ScreenNames.Start);
        run.Host.Click(run.PointOf("Play"));
        run.Host.Run(0.1f);
        var groups = Scenes.FindAll<WidgetGroup>().Where(group => group.Owner.Transform.Parent?.Owner.Name == "Loading" || group.Owner.Name == "Cover").ToList();
        var (veil, cover) = (groups.Single(group => group.Owner.Name != "Cover"), groups.Single(group => group.Owner.Name == "Cover"));
        // Early on the veil is well ahead while the title is still next to invisible; half a
        // second in, both must be full.
        Assert.True(veil.Alpha > 0.3f && cover.Alpha < 0.05f, $"The veil shows {veil.Alpha} and the title {cover.Alpha}");

        run.Host.Run(0.4f);
        Assert.Equal((1, 1), (veil.Alpha, cover.Alpha));
    }

    [Fact]
    public void Escape_held_from_a_battle_does_not_quit_the_menu_but_a_fresh_press_does()
    {
        using var run = TestRun.At("Level 01");
        run.Host.Hold(Key.Escape);
        run.Settle();

        run.Press("Menu");
        // Escape is still held here. The menu must ignore it, and the pause it caused must not
        // leave time stopped.
        Assert.Equal(("Start", false, 1), (run.Screen, run.Host.Device.HasQuit, Time.Scale));
        run.Host.Release(Key.Escape);

        run.Open("Level 01");
        // The same again without the pause menu, by opening the start screen directly.
        run.Host.Hold(Key.Escape);
        run.Open(ScreenNames.Start);
        Assert.False(run.Host.Device.HasQuit);
        run.Host.Release(Key.Escape);
        run.Host.Press(Key.Escape);

        Assert.True(run.Host.Device.HasQuit);
    }

    [Fact]
    public void Escape_cannot_pause_the_battle_under_the_loading_scene_and_so_stop_its_wait()
    {
        using var run = TestRun.At(Campaign.TryOut(TowerKind.Gun).Name);
        // The first press opens the pause menu, where the Menu button is.
        run.Host.Press(Key.Escape);
        run.Settle();

        run.Host.Click(run.PointOf("Menu"));
        // Two presses, because one could resume the battle and the next pause it again, stopping
        // game time during the load.
        run.Host.Press(Key.Escape);
        run.Host.Press(Key.Escape);
        run.Host.Run(1);

        Assert.Equal("Start", run.Screen);
    }

    [Theory]
    [InlineData("Level 07", "Level 08")]
    [InlineData("Level 100", ScreenNames.Chooser)]
    public void A_menu_controller_in_a_battle_pauses_it_and_leads_on_from_it(string level, string next)
    {
        using var run = TestRun.At(level);
        var menu = new SceneObject("Menu").Add(new Menucontrol { PauseCanvas = new SceneObject("Panel") { Active = false } });

        menu.PauseFc();
        Assert.True(menu.PauseCanvas!.Active && GameControl.IsGamePaused());
        menu.ResumeFc();
        run.Lose();
        menu.PauseFc();
        // Once the battle is lost, the pause call must neither show the panel nor replace the
        // game-over state.
        Assert.True(!menu.PauseCanvas.Active && GameControl.IsGameOver());
        // Leading on works after a defeat too; after level 100 it goes to the chooser, as there is
        // no next level.
        menu.NextLvFc();
        run.Settle();

        Assert.Equal(next, run.Screen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sponsor_break_holds_the_battle_still_and_reports_once_it_has_closed(bool watched)
    {
        using var run = TestRun.At("Level 01");
        // Fast forward runs at 2.5, so the last check can tell a restored speed from a plain reset
        // to 1.
        GameControl.FastForwardOn();
        var (reports, stoppedAt) = (new List<(bool Watched, bool Showing)>(), Time.Now);

        // The callback also records whether the break is still showing, to prove that it reports
        // after closing.
        Ads.ShowRewarded(completed => reports.Add((completed, Ads.IsShowing)));
        run.Host.Run(4);
        // After 4 seconds the break is still on: game time has not moved, and no other rewarded
        // break is ready.
        Assert.Equal((stoppedAt, 0, false), (Time.Now, reports.Count, Ads.IsRewardedReady));
        if (!watched)
        {
            // Escape closes the break early and makes it report as not watched.
            run.Host.Press(Key.Escape);
        }

        run.Host.Run(2);

        Assert.Equal([(watched, false)], reports);
        Assert.Equal((true, 2.5f, true), (GameControl.IsGamePlaying(), Time.Scale, Time.Now > stoppedAt));
    }

    [Fact]
    public void A_menu_controller_can_pause_without_its_panel_and_start_the_battle_over()
    {
        using var run = TestRun.At("Level 07");
        // Kept so that its destruction proves a real reload and not just a resumed battle.
        var first = GameControl.instance;
        var menu = new SceneObject("Menu").Add(new Menucontrol { PauseCanvas = new SceneObject("Panel") { Active = false } });

        menu.GiftPauseFc();
        Assert.Equal((true, false), (GameControl.IsGamePaused(), menu.PauseCanvas!.Active));

        menu.RestartFc();
        run.Settle();
        Assert.Equal(("Level 07", true, 1, true), (run.Screen, GameControl.IsGamePlaying(), Time.Scale, first.IsDestroyed));
    }

    [Fact]
    public void A_route_to_nowhere_is_reported_and_leaves_the_screen_usable()
    {
        using var run = TestRun.At(ScreenNames.Start);

        LoadingControl.Go("Level 101");
        // The refused route must not leave the loading state behind, or this press would be
        // ignored.
        run.Press("Play");

        Assert.Equal(ScreenNames.Chooser, run.Screen);
        Assert.Contains("Level 101", Assert.Single(run.Warnings));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_ads_control_starts_the_service_and_notes_only_a_rewarded_break_that_was_watched(bool rewarded, bool watched, int notes)
    {
        using var run = TestRun.At(ScreenNames.Start);
        var ads = new SceneObject("Ads").Add<AdsControl>();

        (rewarded ? ads.ShowRewardAds : (Action)ads.ShowFullAds)();
        run.Host.Run(1);
        Assert.True(Ads.IsShowing);
        if (!watched)
        {
            run.Press("Skip");
        }

        run.Host.Run(5);
        // The note needs both a rewarded break and a full viewing; the control itself pays no
        // coins in any of the cases.
        Assert.Equal((false, 0, notes), (Ads.IsShowing, run.Coins, run.Host.LogEntries.Count(entry => entry.Message == "video Complete")));
    }
}
