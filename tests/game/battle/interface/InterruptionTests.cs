/*
 * Starts one action, lets a second cut into it, and checks that the first ends cleanly or is
 * refused. The cases cover abilities, menus, pausing, first person, the end of a battle and the
 * way out through the loading screen. Several put more than one finger into the same step, because
 * the outcome depends on the order in which presses are handled within a frame. Battle tests drive
 * a TestBattle, while the two about leaving use a TestRun, which also knows the current screen and
 * the player's record.
 */
using static TowerDefense.Tests.PlayerAtScreen;
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

/// <summary>Things that happen while the player is in the middle of something else.</summary>
public sealed class InterruptionTests
{
    /// <summary>
    /// Energy starts at exactly the cost of Atom and does not refill, so whatever Overdrive takes
    /// leaves too little. The first finger is already aiming when the second taps Overdrive, so the
    /// cost has to be checked again at release.
    /// </summary>
    [Fact]
    public void An_aim_is_refused_when_another_finger_has_spent_its_energy_meanwhile()
    {
        using var battle = WithPanels(touch: true);
        var (atom, target) = (AbilityOf(AbilityKind.Atom), battle.ScreenPoint((5, 2)));
        (AbilityManager.instance.energy, AbilityManager.instance.energyRate) = (atom.GetCost(), 0);
        battle.Press(ButtonOf(AbilityKind.Atom).rootObj);
        battle.Press(ButtonOf(AbilityKind.Atom).rootObj);
        battle.Host.Finger(TouchPhase.Began, target);

        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended })
        {
            battle.Host.Finger(phase, ButtonOf(AbilityKind.Overdrive).rootObj.Rect.ScreenArea.Centre, finger: 1);
        }

        // Lifting the aiming finger is what would fire Atom. The refusal must leave the energy at
        // the difference of the two costs and the use count at zero.
        battle.Host.Finger(TouchPhase.Ended, target);

        Assert.Equal(atom.GetCost() - AbilityOf(AbilityKind.Overdrive).GetCost(), AbilityManager.GetEnergy());
        Assert.Equal(0, atom.usedCount);
        Assert.Contains("Insufficient Energy", Messages);
    }

    /// <summary>
    /// With no energy the press on Atom is refused, and it must leave nothing behind that keeps a
    /// later swipe from moving the camera.
    /// </summary>
    [Fact]
    public void Fingers_still_pan_after_an_ability_was_refused_to_the_mouse()
    {
        using var battle = WithPanels();
        AbilityManager.instance.energy = 0;
        battle.Press(ButtonOf(AbilityKind.Atom).rootObj);
        var before = Camera.Main!.Transform.Position;

        battle.Host.Swipe(10, (Application.ScreenSize / 2, Application.ScreenSize / 3));

        Assert.NotEqual(before, Camera.Main.Transform.Position);
    }

    [Fact]
    public void The_pause_button_pressed_together_with_the_perk_button_does_not_set_the_battle_running_behind_the_menu()
    {
        using var battle = WithPanels(touch: true);
        var (perks, pause) = (UIHUD.instance.butPerkMenuObj.Rect.ScreenArea.Centre, UIHUD.instance.imgPause!.Owner.Rect.ScreenArea.Centre);

        // Both fingers go down in one step, the perk button first. The menu pauses the battle, and
        // a pause toggle handled after it would resume play behind the open menu.
        battle.Host.Swipe(1, (perks, perks), (pause, pause));

        Assert.True(UIPerkMenu.IsOn());
        Assert.True(GameControl.IsGamePaused());
    }

    [Theory]
    [InlineData("drag", false)]
    [InlineData("aim", false)]
    [InlineData("reset dialog", false)]
    [InlineData("perk menu", false)]
    [InlineData("drag", true)]
    [InlineData("aim", true)]
    public void The_end_of_the_battle_or_first_person_ends_what_the_player_was_doing(string occupation, bool firstPerson)
    {
        using var battle = TestBattle.Start(extras: BattleExtras.All, level: level => WithDragging(level) with { Name = LevelName.Of(2) });
        var tower = battle.Build(TowerKind.Gun, (2, 1));
        AbilityManager.instance.energy = AbilityManager.GetEnergyFull();
        battle.Press(ButtonOf(AbilityKind.Overdrive).rootObj);
        battle.Run(3);
        // The reset dialog takes the last arm, which presses the button that opens the
        // confirmation panel.
        battle.Press(occupation switch
        {
            "drag" => ButtonOf(TowerKind.Gun),
            "aim" => ButtonOf(AbilityKind.Atom).rootObj,
            "perk menu" => UIHUD.instance.butPerkMenuObj,
            _ => AbilityBar.ResetSkillBtn.Owner,
        });
        battle.Host.MoveMouse(battle.ScreenPoint((5, 1)));
        // Proves that the occupation really began; without this the final assertion would also
        // pass if the press had done nothing.
        Assert.True(IsBusy());

        if (firstPerson)
        {
            FPSControl.Show(tower);
        }
        else
        {
            GameControl.GameOver(false);
        }

        battle.Host.Step(3);

        Assert.False(IsBusy());

        // Asks about all four occupations at once, so the test also fails if ending one of them
        // starts another.
        static bool IsBusy() => BuildManager.InDragNDrop() || AbilityManager.IsSelectingTarget() || AbilityBar.PanelConfirm.Active || UIPerkMenu.IsOpen();
    }

    [Fact]
    public void A_pause_begun_in_the_frame_of_leaving_does_not_stop_the_loading_screen()
    {
        using var run = TestRun.At(LevelName.Of(2));
        run.Press("Pause");
        var (menu, toggle) = (run.PointOf("Menu"), run.PointOf("Unpause"));

        // Two fingers share the toggle: the first resumes the game and the second pauses it again,
        // in the same step as Menu is pressed. The loading screen must still reach the start
        // screen within two seconds.
        run.Host.Swipe(1, (menu, menu), (toggle, toggle), (toggle, toggle));
        run.Host.Run(2);

        Assert.Equal(ScreenNames.Start, run.Screen);
    }

    [Fact]
    public void A_battle_won_under_the_loading_screen_pays_once_and_the_player_goes_where_they_chose()
    {
        using var run = TestRun.At(LevelName.Of(2));
        run.Press("Pause");
        run.Host.Click(run.PointOf("Menu"));
        // Gives the loading screen time to come up, so that the win arrives while the player is
        // already leaving.
        run.Host.Run(0.3f);

        run.Win();

        Assert.Equal(ScreenNames.Start, run.Screen);
        // Winning level 2 still unlocks level 3 although the player has left, and the upper limit
        // on the coins is there to catch a second payment.
        Assert.Equal(3, run.Record.LastUnlockLevel);
        Assert.InRange(run.Coins, 168, 197);
    }
}
