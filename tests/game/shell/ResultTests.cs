/*
 * Checks what a finished or paused battle leaves behind: stars, coins, spins, unlocked levels, and
 * the panels that show them. A test opens a level through TestRun, often with a record prepared by
 * TestRun.Reached, ends it with Win, Lose or GameControl.GameOver, and compares the record with
 * what the canvas displays. The pause tests drive the same canvas by key, click and direct call,
 * which must agree on one game state.
 */
namespace TowerDefense.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Looked up at each use, so that it belongs to the screen that is open now, also after a
    /// restart or in a second run.
    /// </summary>
    private static MyCanvasControl Panels => Scenes.Find<MyCanvasControl>()!;

    /// <summary>
    /// Stars change at 5 and at 10 life: 4 gives one, 9 still two. Two stars light the second and
    /// third image, not the first.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "x--")]
    [InlineData(5, 2, "-xx")]
    [InlineData(9, 2, "-xx")]
    [InlineData(10, 3, "xxx")]
    public void A_victory_pays_stars_by_the_life_left_with_coins_and_spins(int life, int stars, string images)
    {
        using var run = TestRun.At("Level 40", TestRun.Reached(40));

        run.Win(life);

        Assert.Equal(images, string.Concat(Panels.StarList.Select(star => star.Active ? 'x' : '-')));
        Assert.Equal(stars, CheckStarLevel.CountStars("Level 40"));
        // The reward is 120 coins a star plus 150 to 179, so three stars bring 510 to 539.
        Assert.InRange(run.Coins - 120 * stars, 150, 179);
        Assert.Equal(run.Coins.Text(), Panels.RewardText.Text);
        Assert.Equal((41, 41, 20), (run.Record.LastUnlockLevel, run.Record.CurrentLevelSelect, run.Record.SpinTime));
    }

    [Fact]
    public void Winning_a_level_again_unlocks_nothing_and_keeps_its_best_stars()
    {
        using var run = TestRun.At("Level 03", TestRun.Reached(3));
        run.Win(life: 10);

        run.Press("Restart");
        run.Win(life: 1);
        Assert.Equal((4, 4, 3), (run.Record.LastUnlockLevel, run.Record.CurrentLevelSelect, CheckStarLevel.CountStars("Level 03")));

        run.Press("Menu", "Play", "All levels", "Level 01", "Start");
        run.Win();
        // The selection moves on from the level just won, to 2, while the highest unlocked level
        // stays at 4.
        Assert.Equal((4, 2), (run.Record.LastUnlockLevel, run.Record.CurrentLevelSelect));
        Assert.Equal("Level 04", LevelProgress.LastUnlockedLevelName);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_victory_panel_announces_the_next_levels_tower_only_to_a_player_who_has_not_got_it(int reached, bool announced)
    {
        using var run = TestRun.At(ScreenNames.Grid, TestRun.Reached(reached));
        run.Press("Level 01", "Start");

        run.Win();

        Assert.Equal(announced, run.Texts.Contains("NEW TOWER"));
        Assert.Equal(announced, run.Texts.Contains("Slow Tower"));
    }

    [Fact]
    public void The_loss_panel_and_its_veil_wait_until_the_reactors_blast_has_been_seen()
    {
        using var run = TestRun.At("Level 05");
        GameControl.GameOver(false);

        // One second in, the panel is active but has scale zero; by 2.5 seconds it and the veil
        // are fully there.
        run.Host.Run(1);
        Assert.Equal((true, 0f), (Panels.LoseCanvas.Active, Panels.LoseCanvas.Transform.LocalScale.X));
        Assert.True(Panels.PanelDark.Require<WidgetGroup>().Alpha < 0.05f, "The veil is already over the blast");

        run.Host.Run(1.5f);
        Assert.Equal((1f, 1f), (Panels.LoseCanvas.Transform.LocalScale.X, Panels.PanelDark.Require<WidgetGroup>().Alpha));
    }

    [Fact]
    public void A_record_that_was_restored_from_before_a_victory_catches_up_with_the_next()
    {
        using var run = TestRun.At(ScreenNames.Grid, record =>
        {
            // The record is first brought to level 5 and then put one back, so that winning level
            // 5 must set 6 from the level won; one step up from 4 would give 5.
            TestRun.Reached(5)(record);
            record.LastUnlockLevel = 4;
        });

        run.Press("Level 05", "Start");
        run.Win();

        Assert.Equal(6, run.Record.LastUnlockLevel);
    }

    [Fact]
    public void A_battle_that_ends_in_first_person_hands_the_cursor_back_for_its_panel()
    {
        using var run = TestRun.At(Campaign.Levels.First(level => level.Map.StandingTowers.Any(tower => tower.Kind == TowerKind.Gun)).Name);
        FPSControl.Show(Scenes.FindAll<UnitTower>().First(tower => tower.prefabID == Towers.Id(TowerKind.Gun)));
        run.Host.Run(2);
        Assert.True(FPSControl.IsInFPSMode());

        run.Lose();
        Assert.True(run.Host.Device.CursorVisible);
        run.Press("Upgrades");

        Assert.Equal("Upgrade", run.Screen);
    }

    [Theory]
    [InlineData("Level 09", "Level 10")]
    [InlineData("Level 99", ScreenNames.Grid)]
    [InlineData("Level 100", ScreenNames.Grid)]
    public void The_next_button_stops_before_level_100(string won, string next)
    {
        using var run = TestRun.At(won);
        run.Win();

        run.Press("Next");

        Assert.Equal(next, run.Screen);
    }

    /// <summary>
    /// Wave 15 pays 3 coins a wave. The later rows fit 5 a wave plus 100 at waves 16 and 30, 200 at
    /// 31, 300 at 61 and 400 at 101: 31 * 5 + 200 = 355. The mark is shown when the old best is
    /// reached or beaten, as in the second row, where both are 16.
    /// </summary>
    [Theory]
    [InlineData(15, 20, 45, 20, false)]
    [InlineData(16, 16, 180, 16, true)]
    [InlineData(30, 0, 250, 30, true)]
    [InlineData(31, 0, 355, 31, true)]
    [InlineData(61, 0, 605, 61, true)]
    [InlineData(101, 0, 905, 101, true)]
    public void The_endless_level_pays_by_the_wave_and_keeps_the_best(int wave, int bestBefore, int coins, int best, bool marked)
    {
        using var run = TestRun.At("Endless Mode", record => record.KeyBestEndless = bestBefore);
        Scenes.Find<SpawnManager>()!.currentWaveID = wave;

        run.Lose();

        Assert.Equal((coins, best, marked), (run.Coins, run.Record.KeyBestEndless, Panels.BestItem.ActiveInScene));
        Assert.All(["Wave: " + wave.Text(), "Best Wave: " + best.Text(), coins.Text()], text => Assert.Contains(text, run.Texts));
        run.Press("Menu");
        Assert.Equal("Start", run.Screen);
    }

    [Fact]
    public void The_pause_panel_is_up_exactly_while_the_player_has_paused()
    {
        using var run = TestRun.At("Endless Mode");

        // The key switches between pause and play, while the calls go one way only, so pausing
        // again while paused must change nothing.
        PressEscape();
        Panels.onPauseFc();
        AssertState(_GameState.Pause, panel: true);
        PressEscape();
        Panels.OnResume();
        AssertState(_GameState.Play, panel: false);

        PressEscape();
        run.Press("Resume");
        AssertState(_GameState.Play, panel: false);

        var corner = Application.ScreenSize - new Vector2(40);
        run.Host.Click(corner);
        AssertState(_GameState.Pause, panel: true);
        run.Host.Click(corner);
        AssertState(_GameState.Play, panel: false);

        // The perk menu stops time as well but has no pause panel, and Escape closes it.
        UIMainControl.OnPerkMenu();
        AssertState(_GameState.Pause, panel: false);
        PressEscape();
        AssertState(_GameState.Play, panel: false);

        // Once the battle is over, neither Escape nor the panel's calls may bring back pause or
        // play.
        PressEscape();
        run.Lose();
        PressEscape();
        Panels.onPauseFc();
        Panels.OnResume();
        AssertState(_GameState.Over, panel: false);

        void PressEscape()
        {
            run.Host.Press(Key.Escape);
            run.Settle();
        }

        void AssertState(_GameState state, bool panel)
        {
            run.Host.Step();
            Assert.Equal((state, panel, state == _GameState.Pause), (GameControl.GetGameState(), run.Offers("Resume"), Time.Scale == 0));
            Assert.Equal(panel || state == _GameState.Over, Panels.PanelDark.Active);
        }
    }

    [Fact]
    public void The_pause_panels_volumes_are_there_again_in_the_next_run()
    {
        using var run = TestRun.At("Level 01");
        Pause(run);
        foreach (var (slider, share) in Panels.PauseCanvas.Gather<Slider>().Zip([0.2f, 0.9f]))
        {
            // The handle's parent is the track; a click at a share of its width sets that share as
            // the value.
            var track = slider.Handle!.Parent!.Owner.Rect.ScreenArea;
            run.Host.Click(track.Centre with { X = track.Min.X + track.Size.X * share });
        }

        // The second run gets only the stores of the first, so the volumes must come from what was
        // saved.
        using var next = new TestRun(run.Host.Stores);
        next.Open("Level 01");
        Pause(next);

        Assert.Equal((0.2f, 0.9f), (AudioManager.GetMusicVolume(), AudioManager.GetSFXVolume()));
        Assert.Equal([0.2f, 0.9f], Panels.PauseCanvas.Gather<Slider>().Select(slider => slider.Value));

        static void Pause(TestRun run)
        {
            run.Host.Press(Key.Escape);
            run.Settle();
        }
    }

    [Fact]
    public void Pause_pauses_and_Resume_resumes_however_often_they_are_pressed()
    {
        using var run = TestRun.At("Level 01");

        // The order also covers resuming a running game and pausing a paused one.
        foreach (var pause in new[] { false, true, true, false })
        {
            (pause ? Panels.onPauseFc : (Action)Panels.OnResume)();
            Assert.Equal((pause, pause), (GameControl.IsGamePaused(), Panels.PauseCanvas.Active));
        }
    }

    [Fact]
    public void A_victory_is_paid_once_whatever_pauses_and_resumes_after_it()
    {
        using var run = TestRun.At("Level 01");
        run.Win();
        var coins = run.Coins;

        // If resuming put the battle back into play, the second Win would pay again; the spins
        // must stay at the first 10 plus 10 for one victory.
        GameControl.PauseGame();
        GameControl.ResumeGame();
        run.Win();

        Assert.Equal((coins, 20), (run.Coins, run.Record.SpinTime));
    }
}
