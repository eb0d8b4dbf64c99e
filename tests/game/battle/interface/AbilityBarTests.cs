/*
 * Plays the ability bar with mouse and finger: choosing an ability, aiming it, cancelling,
 * cooldowns, the video that resets them and the levels bought in the shop. Most tests begin with
 * Start, which gives a battle with five abilities and no energy income, then call Choose to press
 * a button and FireAt to point at the map. The helpers hide the difference between mouse and
 * touch, so one test body serves both. Outcomes are read from the widgets, from AbilityManager and
 * from the wounds of the units.
 */
using static TowerDefense.Tests.PlayerAtScreen;
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

public sealed class AbilityBarTests
{
    /// <summary>
    /// Adds three abilities to the two that the battle has. Energy does not refill, so tests can
    /// compare it exactly with 100 less the costs, and the two frames let the bar take in the new
    /// buttons before a press.
    /// </summary>
    private static TestBattle Start(bool touch = false, WavePlan[]? waves = null)
    {
        var battle = WithPanels(touch, waves);
        Grant("Frost Field", "Orbital Lance", "Field Repair");
        AbilityManager.GetInstance().energyRate = 0;
        battle.Host.Step(2);
        return battle;
    }

    private static void Choose(TestBattle battle, AbilityKind kind)
    {
        // A finger needs two taps, since the first only previews; a mouse acts on the first press.
        // No time passes between the taps, and the single frame at the end lets the bar react.
        for (var taps = UIMainControl.InTouchMode() ? 2 : 1; taps > 0; taps--)
        {
            battle.Press(ButtonOf(kind).rootObj, settle: 0);
        }

        battle.Host.Step();
    }

    /// <param name="quick">Whether the pointer comes to the point and presses it in one frame, as quick hands and pens do.</param>
    private static void FireAt(TestBattle battle, Vector2 point, bool quick = false)
    {
        if (UIMainControl.InTouchMode() && quick)
        {
            battle.Host.Tap(point);
        }
        else if (UIMainControl.InTouchMode())
        {
            // A slow finger lands in the middle of the screen and slides to the point in 5 steps,
            // so the aim has to follow it and the shot has to fall where it lifts.
            battle.Host.Swipe(5, (Application.ScreenSize / 2, point));
        }
        else if (quick)
        {
            // The three events are posted before the next frame, so the press arrives together
            // with the move. Aiming that relied on the pointer's place in an earlier frame would
            // strike the wrong spot.
            Input.Post(new InputEvent.MouseMoved(point, default));
            Input.Post(new InputEvent.ButtonChanged(MouseButton.Left, true, point));
            Input.Post(new InputEvent.ButtonChanged(MouseButton.Left, false, point));
            battle.Host.Step(2);
        }
        else
        {
            battle.Host.Click(point);
        }

        // Gives the effect a second to land; the cooldown labels that tests read afterwards have
        // counted down by that much.
        battle.Run(1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_area_is_struck_where_the_player_points_and_the_map_ignores_that_press(bool touch, bool quick)
    {
        using var battle = Start(touch);
        var creeps = battle.Dummies((9, 2), (2, 2));
        // Remembered because a drag across the map pans the view in touch mode; a drag that aims
        // must leave it where it is.
        var view = Camera.Main!.Transform.Parent!.Position;

        Choose(battle, AbilityKind.Atom);
        Assert.True(AbilityBar.lbSelectTargetObj!.Active);
        FireAt(battle, battle.ScreenPoint((9, 1)), quick);

        // The first creep stands one tile from the point and is hit; the second, seven columns
        // away, must not be scratched.
        Assert.Equal((true, false), (creeps[0].Wounds() >= 500, creeps[1].Wounds() > 0));
        Assert.Equal(($"{EnergyLeftBy(AbilityKind.Atom).Text()}/100", "119s"), (AbilityBar.lbEnergy.Text, ButtonOf(AbilityKind.Atom).label.Text));
        Assert.False(UIBuildButton.GetInstance().IsOpen || AbilityBar.lbSelectTargetObj.Active || AbilityManager.GetInstance().defaultIndicator!.Owner.Active);
        Assert.InRange(Vector3.Distance(view, CameraControl.instance.Transform.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_single_pick_takes_only_its_own_kind_of_unit(bool touch)
    {
        using var battle = Start(touch, [Formations.March(CreepKind.Crawler, 1) + Formations.March(CreepKind.Wasp, 1).After(1)]);
        var wall = battle.Build(TowerKind.Wall, (8, 1));
        var creeps = battle.Dummies((5, 2), (2, 2));
        // With no healing of its own, only the repair can bring the wall back to full health.
        wall.HPRegenRate = 0;
        wall.ApplyDamage(wall.HP / 2);

        foreach (var (kind, wrong) in new (AbilityKind, Unit)[] { (AbilityKind.Strike, wall), (AbilityKind.Strike, creeps[1]), (AbilityKind.Repair, creeps[0]) })
        {
            // Lets the previous refusal fade, so that Messages holds only the new one.
            battle.Run(3);
            Choose(battle, kind);
            FireAt(battle, OnScreen(wrong));
            Assert.Equal(["Invalid target for ability"], Messages);
        }

        Choose(battle, AbilityKind.Strike);
        FireAt(battle, OnScreen(creeps[0]));
        Choose(battle, AbilityKind.Repair);
        FireAt(battle, battle.ScreenPoint((8, 1)));

        var (lance, repair) = (AbilityOf(AbilityKind.Strike).effect, AbilityOf(AbilityKind.Repair).effect);
        Assert.InRange(creeps[0].Wounds(), lance.damageMin, lance.damageMax);
        // The energy left is 100 less one strike and one repair, which shows that the three
        // refused picks cost nothing.
        Assert.Equal((0, repair.cooldownBuff, EnergyLeftBy(AbilityKind.Strike, AbilityKind.Repair)), (wall.Wounds(), wall.cdABMul, AbilityManager.GetEnergy()));
        // The repair was fired by pressing on the tower, and that press must not select it as
        // well.
        Assert.False(UITowerView.IsOn());
    }

    [Theory]
    [InlineData(false, "right button")]
    [InlineData(false, "escape")]
    [InlineData(false, "cancel")]
    [InlineData(false, "panel")]
    [InlineData(true, "escape")]
    [InlineData(true, "cancel")]
    [InlineData(true, "lost finger")]
    public void A_cancelled_pick_costs_nothing_and_does_not_pause(bool touch, string way)
    {
        using var battle = Start(touch);
        var host = battle.Host;
        Choose(battle, AbilityKind.Atom);
        battle.Run(1);
        Assert.True(AbilityManager.IsSelectingTarget());

        switch (way)
        {
            case "right button": host.Click(battle.ScreenPoint((5, 2)), MouseButton.Right); break;
            case "escape": host.Press(Key.Escape); break;
            case "cancel": battle.Press(AbilityBar.butCancelObj); break;
            case "panel": host.Click(AbilityBar.energyBar.Owner); break;
            // A finger that the system takes away is not one that lifts: it must end the aiming
            // without firing at its last place.
            default:
                host.Finger(TouchPhase.Began, battle.ScreenPoint((5, 2)));
                host.Finger(TouchPhase.Cancelled, battle.ScreenPoint((5, 2)));
                break;
        }

        battle.Run(1);
        Assert.False(AbilityManager.IsSelectingTarget());
        // The escape key must be used up by the cancelling and not pause the game, and touch
        // panning, which would disturb the aim, has to be on again.
        Assert.True(GameControl.IsGamePlaying() && CameraControl.instance.enableTouchPan);
        Assert.Equal((100, 0), (AbilityManager.GetEnergy(), AbilityBar.butCancelCanvasG.Alpha));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Choosing_another_ability_while_aiming_fires_only_that_one(bool touch)
    {
        using var battle = Start(touch);

        Choose(battle, AbilityKind.Atom);
        Choose(battle, AbilityKind.FrostField);
        FireAt(battle, battle.ScreenPoint((5, 2)));

        // The list runs Overdrive, Atom, Frost Field, Strike, Repair: only the third was used,
        // though the second was chosen first.
        Assert.Equal([0, 0, 1, 0, 0], AbilityManager.GetAbilityList().Select(ability => ability.usedCount));
    }

    [Fact]
    public void A_first_tap_previews_also_on_a_button_from_a_perk_and_a_second_one_acts()
    {
        using var battle = Start(touch: true);

        battle.Press(ButtonOf(AbilityKind.FrostField).rootObj);
        battle.Host.Step(3);
        Assert.Equal((true, "Frost Field", CostOf(AbilityKind.FrostField).Text()), (AbilityBar.tooltipObj.Active, AbilityBar.lbTooltipName.Text, AbilityBar.tooltipRscItem.label.Text));

        // A tap on another button moves the preview there and starts its count of taps anew, so
        // nothing is spent until the next tap on that same button.
        battle.Press(ButtonOf(AbilityKind.Overdrive).rootObj);
        Assert.Equal([true, false, false, false, false], AbilityBar.buttonList.Select(button => button.imgHighlight.Enabled));
        Assert.Equal(100, AbilityManager.GetEnergy());

        battle.Press(ButtonOf(AbilityKind.Overdrive).rootObj);
        Assert.Equal((EnergyLeftBy(AbilityKind.Overdrive), false), (AbilityManager.GetEnergy(), AbilityBar.tooltipObj.Active));
    }

    [Fact]
    public void A_button_counts_down_refuses_meanwhile_and_lends_nothing_of_that_to_a_new_one()
    {
        using var battle = WithPanels();
        // Set before the first use, as the countdown starts from it. At 125 seconds the label
        // shows whole minutes, "2m"; the second choice is refused and leaves its message.
        AbilityOf(AbilityKind.Overdrive).cooldown = 125;
        var button = ButtonOf(AbilityKind.Overdrive);

        Choose(battle, AbilityKind.Overdrive);
        Choose(battle, AbilityKind.Overdrive);
        Grant("Orbital Lance");
        // Granted while the first button is dimmed and counting, the new one must start enabled,
        // with its own number and not the running label.
        var added = ButtonOf(AbilityKind.Strike);
        Assert.Equal(["Ability is on cooldown"], Messages);
        Assert.Equal(("2m", false), (button.label.Text, button.button.Interactable));
        Assert.Equal(("AbilityButton3", "3", true), (added.rootObj.Name, added.label.Text, added.button.Interactable));

        // Half a second is left, which is shown as "1s" and not "0s", so the label never reads
        // zero while the button is still off.
        battle.Run(124.5f);
        Assert.Equal("1s", button.label.Text);
        battle.Run(1);
        Assert.Equal(("", true), (button.label.Text, button.button.Interactable));
    }

    [Fact]
    public void An_ability_that_is_used_up_stays_off_and_earns_no_offer_of_a_video()
    {
        using var battle = Start();
        Ads.Initialise();
        var creep = battle.Dummies((5, 2), (1, 2), (2, 2))[0];

        // Each pass waits out the cooldown and refills the energy, so after the third use only the
        // limit on uses can keep the button off. A video could not help with that, hence no offer.
        for (var use = 0; use < 3; use++)
        {
            Choose(battle, AbilityKind.Strike);
            FireAt(battle, OnScreen(creep));
            battle.Run(AbilityOf(AbilityKind.Strike).GetCooldown() + 3);
            AbilityManager.GainEnergy(100);
        }

        var button = ButtonOf(AbilityKind.Strike);
        Assert.Equal(("0", false, false), (button.label.Text, button.button.Interactable, AbilityBar.ResetSkillBtn.Owner.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_video_watched_to_its_end_resets_the_cooldowns(bool touch)
    {
        using var battle = Start(touch);
        Ads.Initialise();
        // One reset is left. It may be used up only by a video that has run to its end, not by
        // declining or by leaving early.
        AbilityBar.ResetSkillNum = 1;
        var overdrive = AbilityOf(AbilityKind.Overdrive);
        Choose(battle, AbilityKind.Overdrive);
        battle.Run(2.1f);

        battle.Press("Reset");
        battle.Press("No, thanks");
        Assert.False(AbilityBar.PanelConfirm.Active || Ads.IsShowing);

        // Closed after half a second: the cooldown runs on from about two minutes and the reset is
        // kept.
        Watch(seconds: 0.5f);
        Assert.InRange(overdrive.currentCD, 110, 120);
        Assert.Equal((1, false), (AbilityBar.ResetSkillNum, AbilityBar.PanelConfirm.Active));

        Watch(seconds: 30);
        Assert.Equal((0, true), (AbilityBar.ResetSkillNum, ButtonOf(AbilityKind.Overdrive).button.Interactable));

        Choose(battle, AbilityKind.Overdrive);
        battle.Run(5);
        // The ability is cooling down again, but with no reset left the offer stays away.
        Assert.Equal((2, false), (overdrive.usedCount, AbilityBar.ResetSkillBtn.Owner.Active));

        void Watch(float seconds)
        {
            battle.Press("Reset");
            battle.Press("Watch");
            Assert.True(Ads.IsShowing);
            battle.Run(seconds);
            // Still running after the given time means that it was left early, by the one live
            // button. Single would throw if there were none or several.
            if (Ads.IsShowing)
            {
                battle.Press(Scenes.Find<SponsorBreak>()!.Owner.Gather<Button>().Single(button => button.IsLive).Owner);
            }

            battle.Run(0.2f);
        }
    }

    [Fact]
    public void Shop_levels_are_written_over_the_first_two_abilities_and_never_add_up()
    {
        using var battle = WithPanels();
        new MyUserData().Change(record =>
            (record.BuffDamage, record.BuffCooldown, record.BuffTime, record.AtomDamage, record.AtomCooldown, record.AtomStunChance) = (3, 10, 10, 1, 3, 10));

        // Opening the level again applies the shop levels again. The second round would show other
        // numbers if they were added to the result of the first.
        for (var round = 0; round < 2; round++)
        {
            battle.Open(battle.Level, Panels);
            var (buff, atom) = (AbilityOf(AbilityKind.Overdrive), AbilityOf(AbilityKind.Atom));
            float[] values = [buff.effect.damageBuff, buff.cooldown, buff.effect.duration, atom.effect.damageMax, atom.effect.damageMin, atom.cooldown, atom.effect.stunChance];
            Assert.Equal([1.3f, 36, 20, 1500, 1560, 107.4f, 1], values, (one, other) => MathF.Abs(one - other) < 0.001f);
        }
    }

    [Fact]
    public void A_bar_shown_again_at_once_is_not_parked()
    {
        using var battle = WithPanels();

        UIAbilityButton.Hide();
        // The bar is still on its way out here. What the hiding has planned for its end must be
        // dropped by Show, or the press a second later would find no button.
        battle.Run(0.1f);
        UIAbilityButton.Show();
        battle.Run(1);
        Choose(battle, AbilityKind.Overdrive);

        Assert.Equal(1, AbilityOf(AbilityKind.Overdrive).usedCount);
    }

    [Fact]
    public void Without_abilities_there_is_no_bar()
    {
        // Takes away both abilities that this battle would offer.
        using var battle = WithPanels(arrange: _ => Part<AbilityManager>().unavailableIDList = [0, 1]);

        battle.Run(3);

        Assert.False(AbilityBar.Owner.Active);
    }
}
