/*
 * Plays battles through the top bar and the panels around it, and checks that buttons, counters
 * and messages agree with the state of the game. A test starts a battle with a chosen set of
 * waves, presses buttons or calls the game's static controls, runs the clock until something has
 * happened, and then reads the labels and icons. Time.Scale is the shared thread: pausing, fast
 * forward and the perk menu all change it, and several tests check who wins when they meet. Where
 * a label follows the game's state, a further frame is stepped before reading it.
 */
using static TowerDefense.Game.SpawnManager;
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TopBarTests
{
    /// <summary>
    /// The button has no field of its own here, so it is found as the parent of its pause icon.
    /// </summary>
    private static SceneObject PauseButton => TopBar.imgPause!.Transform.Parent!.Owner;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_is_played_to_its_end_from_the_buttons(bool defended)
    {
        // Twelve crawlers in two waves against ten lives: without guns the base must fall, since a
        // crawler that gets through costs one life.
        using var battle = TestBattle.Start(extras: Panels, waves: [Formations.March(CreepKind.Crawler, 6), Formations.March(CreepKind.Crawler, 6)]);
        var outcomes = new List<bool>();
        // OnVictory is static, so the handler would outlive this battle and is taken off again
        // below. The list shows both the result and that it was announced exactly once.
        UIMainControl.OnVictory += outcomes.Add;
        // Only the defended run builds: eight guns, in columns 2 to 9 beside the path. The other
        // run skips the loop.
        for (var column = 2; defended && column < 10; column++)
        {
            battle.PressTile(column, 1);
            battle.Press(ButtonOf(TowerKind.Gun));
        }

        Assert.Equal(("Wave: 0/2", "Start"), (TopBar.txtWave.Text, TopBar.butSpawn.label.Text));
        battle.Press(TopBar.butSpawn.rootObj);
        Assert.Equal(("Wave: 1/2", false), (TopBar.txtWave.Text, IsOnScreen(TopBar.butSpawn.rootObj)));
        // The button returns when the next wave may be called, now with a different caption.
        battle.RunUntil(() => IsOnScreen(TopBar.butSpawn.rootObj));
        Assert.Equal("Next Wave", TopBar.butSpawn.label.Text);
        battle.Press(TopBar.butSpawn.rootObj);
        battle.RunUntil(GameControl.IsGameOver);
        UIMainControl.OnVictory -= outcomes.Add;

        Assert.Equal([defended], outcomes);
        // The counter reads as lives, a slash and a further part, so only what precedes the slash
        // is compared.
        Assert.Equal(defended ? "10" : "0", TopBar.txtLife.Text.Split('/')[0]);
        Assert.Equal([battle.Gold.Text(), battle.Crystals.Text()], TopBar.rscItemList.Select(entry => entry.label.Text));

        // Neither Escape nor the perk button may bring a finished battle back to a paused or
        // playing state.
        battle.Host.Press(Key.Escape);
        battle.Press(TopBar.butPerkMenuObj);
        Assert.True(GameControl.IsGameOver());
    }

    [Fact]
    public void A_lost_life_turns_the_counter_red_and_says_how_much_until_it_has_been_seen()
    {
        using var battle = TestBattle.Start(extras: Panels, waves: [Formations.March(CreepKind.Crawler, 1)]);
        var slip = TopBar.Owner.Gather<Image>().Single(image => image.Owner.Name == "Loss").Owner;
        var alarm = TopBar.Owner.Gather<Image>().Single(image => image.Owner.Name == "Alarm");
        battle.CallWave();

        battle.RunUntil(() => battle.Life < 10);
        // One more frame, so that the top bar has caught up with the lost life.
        battle.Host.Step();
        Assert.Equal((true, true, "-1"), (slip.ActiveInScene, alarm.Enabled, slip.Caption().Text));
        // Red is judged by proportion, more than twice the blue, because the exact shade may be
        // changing at that moment.
        Assert.True(TopBar.txtLife.Color.R > 2 * TopBar.txtLife.Color.B, "The counter is not red");

        battle.Run(2);
        Assert.Equal((false, false, Palette.Text), (slip.ActiveInScene, alarm.Enabled, TopBar.txtLife.Color));
    }

    [Fact]
    public void Lives_lost_together_add_up_on_the_slip_and_a_later_loss_counts_afresh()
    {
        // Four crawlers come close together and a fifth well after them, so that the first loss
        // has left the slip before the second one.
        using var battle = TestBattle.Start(extras: Panels, waves: [new WavePlan(new Squad(CreepKind.Crawler, 4, 0.1f), new Squad(CreepKind.Crawler, 1, 1) { Delay = 8 })]);
        var slip = TopBar.Owner.Gather<Image>().Single(image => image.Owner.Name == "Loss").Owner;
        battle.CallWave();

        battle.RunUntil(() => battle.Life <= 6);
        battle.Host.Step();
        // Lives go from 10 to 6, and the slip shows the sum -4 instead of the last -1.
        Assert.Equal((6, "-4"), (battle.Life, slip.Caption().Text));

        battle.RunUntil(() => battle.Life < 6);
        battle.Host.Step();
        // The fifth crawler takes lives from 6 to 5. A slip that went on adding would read -5.
        Assert.Equal((true, "-1"), (slip.ActiveInScene, slip.Caption().Text));
    }

    [Fact]
    public void The_countdown_reads_in_minutes_and_then_in_tenths_of_a_second()
    {
        // A first wave of 125 seconds lets the countdown start above two minutes and pass through
        // each format.
        using var battle = TestBattle.Start(extras: Panels, mode: _SpawnMode.Continous, arrange: scene => scene.Spawner.waveList[0].duration = 125);
        Assert.Equal("", TopBar.txtTimer.Text);
        battle.Press(TopBar.butSpawn.rootObj);

        // The limits fall because one countdown serves them all. Minutes are rounded down: just
        // under 119 seconds still reads 1m.
        foreach (var (seconds, text) in new[] { (121f, "2m"), (119f, "1m"), (59.93f, "59.9s"), (0.52f, "0.5s") })
        {
            // Values of zero or less are passed over, as they would otherwise satisfy the limit
            // with no countdown running.
            battle.RunUntil(() => GetTimeToNextSpawn() is > 0 and var left && left < seconds);
            battle.Host.Step();
            Assert.Equal("Next Wave in " + text, TopBar.txtTimer.Text);
        }
    }

    [Fact]
    public void The_speed_and_pause_buttons_show_the_state_however_it_came_about()
    {
        using var battle = TestBattle.Start(extras: Panels | BattleExtras.EndScreens);
        (float, bool, bool, bool) State() => (Time.Scale, TopBar.butFF.imgIcon.Enabled, TopBar.imgPause!.Enabled, TopBar.imgResume!.Enabled);

        battle.Press(TopBar.butFF.rootObj);
        // While fast forward is on its own icon is disabled, and the pause icon shows in place of
        // the resume icon.
        Assert.Equal((2.5f, false, true, false), State());

        battle.Host.Press(Key.Escape);
        // Pressed during a pause, fast forward must neither move the battle nor be remembered.
        battle.Press(TopBar.butFF.rootObj);
        Assert.Equal((0, true, false, true), State());

        battle.Press(PauseButton);
        // Resuming goes to normal speed, not back to the 2.5 from before the pause.
        Assert.Equal((1, true, true, false), State());
    }

    [Theory]
    [InlineData(-70)]
    [InlineData(70)]
    public void Escape_only_closes_an_open_tower_panel_whichever_hears_it_first(int controllerOrder)
    {
        // Both the controller and the tower panel react to Escape. The order puts the controller
        // first in one run and last in the other, and the result has to be the same.
        using var battle = TestBattle.Start(extras: Panels, arrange: _ => Part<UIMainControl>().Order = controllerOrder);
        battle.Build(TowerKind.Gun, (2, 1));
        battle.PressTile(2, 1);

        battle.Host.Press(Key.Escape);

        // If both acted on the one key press, the panel would close and the battle would be paused
        // as well.
        Assert.True(GameControl.IsGamePlaying() && !UITowerView.IsOn());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2.5f)]
    public void A_pause_or_fast_forward_begun_just_after_the_perk_menu_closes_holds(bool pause, float scale)
    {
        using var battle = TestBattle.Start(extras: Panels);
        battle.Press(TopBar.butPerkMenuObj);
        Assert.True(UIPerkMenu.IsOn() && Time.Scale == 0);

        battle.Host.Press(Key.Escape);
        // Closing restores the speed at once, before the fade is over. The fade's end must then
        // leave the player's later choice alone.
        Assert.Equal(1, Time.Scale);

        // The fading menu still lies over the buttons.
        (pause ? UIMainControl.TogglePause : (Action)GameControl.FastForwardOn)();
        battle.Run(1);

        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void The_map_ignores_two_fingers_and_a_press_that_aims_an_ability()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var (one, other) = (battle.ScreenPoint((2, 1)), battle.ScreenPoint((8, 1)));

        // Two fingers held still on two tiles. Taken singly, either could pass for a press on the
        // map.
        battle.Host.Swipe(2, (one, one), (other, other));
        Assert.False(Menu.IsOpen);

        battle.Host.MoveMouse(one);
        // Plenty of energy, so that the ability can't be refused for its cost.
        AbilityManager.GainEnergy(1000);
        Assert.Equal("", AbilityManager.SelectAbility(1, -1));
        battle.Host.Step(3);
        battle.Press(one);
        // The press went to the ability: aiming is over, and the tile under the pointer opened no
        // menu.
        Assert.False(Menu.IsOpen || AbilityManager.IsSelectingTarget());
    }

    [Fact]
    public void Messages_stack_newest_first_are_never_dropped_and_fade_during_a_pause()
    {
        using var battle = TestBattle.Start(extras: Panels);
        // The game's clock stands still from here on, so the messages can only fade on a clock
        // that ignores the pause.
        battle.Press(PauseButton);
        var texts = Enumerable.Range(1, 16).Select(number => number.Text()).ToList();

        texts.ForEach(Korvath.OnGameMessage);
        battle.Run(1.7f);
        // After 1.7 seconds the sixteen messages are still there, newest first.
        Assert.Equal(Enumerable.Reverse(texts), Messages);
        Assert.Equal("TextMessage16", UIMessage.instance.msgList[^1].rootObj.Name);

        battle.Run(0.4f);
        // At 2.1 seconds in all they have gone.
        Assert.Empty(Messages);
    }

    [Fact]
    public void The_plain_result_and_pause_panels_show_and_hide_where_a_scene_has_them()
    {
        using var battle = TestBattle.Start(extras: Panels, arrange: _ =>
        {
            // With this off, the Next button depends on the result, which is what the last check
            // needs.
            Part<UIMainControl>().alwaysShowNextButton = false;
            var canvas = Kit.Canvas("Plain panels", depth: 20);
            var result = canvas.Box("Result");
            result.Add(new UIGameOver { lbTitle = result.Heading(""), buttonNext = result.Button("Next").Owner });
            canvas.Panel("Pause").Add<UIPauseMenu>();
        });

        battle.Press(PauseButton);
        UIPauseMenu.Show();
        battle.Run(0.3f);
        // The panel has to be the topmost element under the pointer at the screen's centre, not
        // merely visible.
        Assert.Equal(UIPauseMenu.instance.thisObj, UI.GetHoveredUIElement(Application.ScreenSize / 2));
        battle.Host.Press(Key.Escape);
        battle.Run(0.3f);
        // An invisible panel that still blocked the pointer would leave the map dead, so both are
        // checked.
        Assert.False(IsOnScreen(UIPauseMenu.instance.thisObj) || UIPauseMenu.instance.canvasGroup.BlocksPointer);

        UIGameOver.Hide();
        // Starts the delayed end of the battle as a routine on the controller, and the next line
        // gives it time to finish.
        UIMainControl.instance.Run(UIMainControl.instance.GameOverDelay(won: false));
        battle.Run(1);
        var result = UIGameOver.instance;
        Assert.Equal(("Level Lost", true, 1, false), (result.lbTitle.Text, result.thisObj.Active, result.canvasGroup.Alpha, result.buttonNext!.Active));
    }

    [Theory]
    [InlineData(true, 640, 2)]
    [InlineData(true, 2560, 1)]
    [InlineData(false, 2560, 0.5f)]
    public void A_limited_canvas_shrinks_with_the_window_but_does_not_grow(bool limited, int width, float unitsPerPixel)
    {
        using var battle = TestBattle.Start();
        // The size is set before the level is opened again, so the canvas starts out with it. The
        // height keeps the shape at 16 to 9, as in 640 by 360.
        battle.Resize(width, width * 9 / 16);

        battle.Open(battle.Level, Panels, _ => Part<UIMainControl>().limitScale = limited);

        // The expected values follow 1280 divided by the width: 2 at 640 and 0.5 at 2560. The
        // limit holds the latter at 1.
        Assert.Equal(unitsPerPixel, UIMainControl.GetScaleFactor());
    }

    [Theory]
    [InlineData("next", "Level 02")]
    [InlineData("no next", "Level 01")]
    [InlineData("restart", "Level 01")]
    [InlineData("menu", ScreenNames.Grid)]
    [InlineData("menu from the pause", ScreenNames.Grid)]
    public void The_plain_panels_lead_out_of_a_paused_battle(string button, string scene)
    {
        using var run = TestRun.At("Level 01");
        var canvas = Kit.Canvas("Plain panels", depth: 20);
        var (result, pause) = (canvas.Box("Result").Add<UIGameOver>(), canvas.Box("Pause").Add<UIPauseMenu>());
        GameControl.instance.nextScene = button == "no next" ? "" : "Level 02";
        // Paused on purpose: a scene entered from here must run at normal speed again.
        UIMainControl.PauseGame();

        // Both "next" and "no next" fall through to the last case and differ only in nextScene.
        Action press = button switch
        {
            "restart" => pause.OnRestartButton,
            "menu" => result.OnMenuButton,
            "menu from the pause" => pause.OnMenuButton,
            _ => result.OnNextButton,
        };
        press();
        run.Settle();

        var stays = button == "no next";
        // Without a next scene the battle stays where it is, still paused, and a warning is
        // logged. In the other cases the scale is back at 1 and no warning appears.
        Assert.Equal((scene, stays ? 0 : 1, stays), (run.Screen, Time.Scale, run.Warnings.Contains("Trying to load unspecificed scene")));
    }

    [Fact]
    public void Fast_forward_does_not_set_a_paused_battle_moving_and_a_finished_one_sells_no_perks()
    {
        using var battle = TestBattle.Start(extras: Panels);

        battle.Press(PauseButton);
        battle.Press(TopBar.butFF.rootObj);
        Assert.Equal((0, false), (Time.Scale, GameControl.IsFastForwardOn()));

        // The second press resumes, so the battle ends at scale 1, and a perk menu that opened
        // would show by setting it to 0.
        battle.Press(PauseButton);
        GameControl.GameOver(false);
        battle.Press(TopBar.butPerkMenuObj);
        Assert.Equal((1, false), (Time.Scale, UIPerkMenu.IsOn()));
    }
}
