/*
 * Checks the tower panel and the build menu the way a player meets them: a test starts a battle,
 * puts towers on tiles, presses points on the screen and reads what the static panel classes then
 * show. The tests share no battle, and each disposes of its own at the end, but they all read the
 * same static state, so a panel must be open before its labels and buttons mean anything. The
 * settle argument matters throughout: a short one catches a tower still under construction or a
 * panel in mid-fade, a long one shows the final state. Tests with a touch flag also cover the rule
 * that a finger presses twice, once to pick and once to confirm.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TowerPanelTests
{
    /// <summary>
    /// The panel's root object, found by going up one parent from a description label. Moving that
    /// label deeper in the layout would make the on-screen and overlap checks measure the wrong
    /// object.
    /// </summary>
    private static SceneObject Sheet => TowerPanel.lbTowerDesp2.Transform.Parent!.Owner;

    [Fact]
    public void A_press_on_the_rim_of_a_tower_s_tile_selects_it()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, extras: Panels);
        var wall = battle.Build(TowerKind.Wall, (5, 1));

        // The point is 0.68 off the centre along both axes, so about 0.96 away on the diagonal. A
        // hit test using a circle of smaller radius, or the wall's body alone, would miss it.
        battle.Press(Camera.Main!.ToScreen(wall.Transform.Position + new Vector3(0.68f, 0, -0.68f)).XY);

        Assert.Same(wall, TowerPanel.currentTower);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void On_a_block_of_pads_a_press_picks_what_is_drawn_under_it_not_the_body_of_the_tower_in_front(int width, int height)
    {
        using var battle = TestBattle.Start(Campaign.Levels[10]);
        battle.Resize(width, height);
        ResourceManager.GainResource([10_000, 0], useMul: false);
        var (gun, missile) = (battle.Build(TowerKind.Gun, (7, 4)), battle.Build(TowerKind.Missile, (8, 4), tier: 4));
        var (behindGun, behindMissile) = (battle.Centre((7, 3)), battle.Centre((8, 3)));

        // Seen from above, the pad behind each tower shows on either side of it, and the tall one's top stands over its pad.
        (string Where, Vector3 Point, string Opens)[] presses =
        [
            ("the pad behind the gun, at its middle", behindGun, "pad (7, 3)"),
            ("the pad behind the gun, at its left", behindGun + new Vector3(-0.45f, 0, 0), "pad (7, 3)"),
            ("the pad behind the gun, at its right", behindGun + new Vector3(0.45f, 0, 0), "pad (7, 3)"),
            ("the gun's body", gun.GetTargetT().Position, gun.unitName),
            ("the gun's pad, at its front corner", gun.Transform.Position + new Vector3(-0.6f, 0, -0.6f), gun.unitName),
            ("the missile tower's top, over the pad behind it", behindMissile + new Vector3(-0.15f, 0, 0.15f), missile.unitName),
        ];
        // Outcomes are gathered as text and compared in one go, so a failure shows all six presses
        // side by side instead of stopping at the first wrong one.
        var opened = new List<string>();
        foreach (var (where, point, _) in presses)
        {
            battle.Press(Camera.Main!.ToScreen(point).XY, settle: 0.05f);
            // The menu knows only a position, so the cell is found by comparing that position with
            // the centres of the pads. With no match this yields the default cell, whose text
            // equals none of the expected ones.
            var pad = battle.Level.Map.Grid.All(Tile.Pad).FirstOrDefault(cell => Menu.IsOpen && Menu.buildInfo?.position == battle.Centre(cell));
            // A selected tower is named before an open menu, so "pad" is reported only when no
            // tower is selected.
            opened.Add($"{where}: {(TowerPanel.currentTower is { } shown ? shown.unitName : Menu.IsOpen ? $"pad {pad}" : "nothing")}");
            // Both the selection and the menu are closed before the next press; otherwise an
            // answer left over from this one could pass for the next.
            UIMainControl.ClearSelectedTower();
            UIBuildButton.Hide();
            battle.Run(0.3f);
        }

        Assert.Equal(presses.Select(press => $"{press.Where}: {press.Opens}"), opened);

        // The range drawn about a selected tower is no part of it: a press on a pad within it opens the build menu there.
        battle.Press(OnScreen(missile));
        // This is the same point as in the second row of the table, pressed now with the missile
        // tower selected. The menu must report the centre of the pad, not the pressed point 0.45
        // to its left.
        battle.Press(Camera.Main!.ToScreen(behindGun + new Vector3(-0.45f, 0, 0)).XY);
        Assert.Equal((false, behindGun), (UITowerView.IsOn(), Menu.buildInfo?.position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_press_on_Upgrade_while_the_first_is_being_built_is_answered_in_a_message_line(bool touch)
    {
        using var battle = TestBattle.Start(extras: Panels, touch: touch);
        battle.Build(TowerKind.Gun, (2, 1));
        battle.PressTile(2, 1);
        // Read once while the panel is open. The later presses go to this same screen point,
        // whatever state the button has reached by then.
        var upgrade = TowerPanel.butUpgradeObj1.Rect.ScreenArea.Centre;
        // A finger needs two presses to start the upgrade and a mouse one, so after the loop both
        // cases stand at the same place: one upgrade begun, no message yet.
        foreach (var _ in Enumerable.Range(0, touch ? 2 : 1))
        {
            battle.Press(upgrade, settle: 0.05f);
        }

        Assert.True(TowerPanel.currentTower!.IsInConstruction());
        Assert.Empty(Messages);

        battle.Press(upgrade, settle: 0.05f);

        Assert.Equal(["Still under construction: upgrade again once it is done"], Messages);
        // The label already says lvl2 during construction, so this shows that the extra press did
        // not queue or start a further level.
        Assert.Equal("lvl2", TowerPanel.lbTowerLevel.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tower_is_upgraded_and_sold_for_the_prices_shown_and_a_finger_must_confirm(bool touch)
    {
        using var battle = TestBattle.Start(extras: Panels, touch: touch);
        battle.Build(TowerKind.Gun, (2, 1));
        battle.PressTile(2, 1);
        // The expected gold comes from the price on the label, read before paying, so the test
        // fails if the shown price and the charged one differ.
        var afterUpgrade = battle.Gold - int.Parse(TowerPanel.UpgradeTxt.Text, null);

        if (touch)
        {
            // Two single presses on different buttons confirm nothing. The second moves the choice
            // from Sell to Upgrade: the tower stays at lvl1, Sell loses its highlight and the
            // price panel is up.
            battle.Press(TowerPanel.butSellObj);
            battle.Press(TowerPanel.butUpgradeObj1);
            Assert.Equal(("lvl1", false, true), (TowerPanel.lbTowerLevel.Text, TowerPanel.butSell.imgHighlight.Enabled, TowerPanel.rscPanelObj.Active));
        }

        // Kept to prove that Sell does not move when the upgrade button beside it vanishes during
        // construction.
        var sellButton = TowerPanel.butSellObj.Rect.ScreenArea;
        // For a finger, Upgrade is already picked here, so this press confirms it; for a mouse it
        // starts the upgrade directly. In both cases the next press meets a tower under
        // construction and must not charge a second time.
        battle.Press(TowerPanel.butUpgradeObj1, settle: 0.05f);
        battle.Press(TowerPanel.butUpgradeObj1, settle: 0.05f);
        Assert.Equal(("Gun Tower 2", "lvl2", afterUpgrade), (TowerPanel.lbTowerName.Text, TowerPanel.lbTowerLevel.Text, battle.Gold));
        Assert.Equal((0, sellButton), (TowerPanel.butUpgrade1Canvas.Alpha, TowerPanel.butSellObj.Rect.ScreenArea));

        // The upgrade button returns when construction ends. The sale price is read only after
        // that, so it is the price of the finished tower at its new level.
        battle.RunUntil(() => TowerPanel.butUpgrade1Canvas.Alpha == 1, seconds: 10);
        var afterSale = battle.Gold + int.Parse(TowerPanel.SaleText.Text, null);
        // The first touch on Sell only asks, so the panel must still be open. The press after this
        // block is the one that sells, for finger and mouse alike.
        if (touch)
        {
            battle.Press(TowerPanel.butSellObj);
            Assert.True(UITowerView.IsOn());
        }

        battle.Press(TowerPanel.butSellObj, settle: 5);
        Assert.Equal((afterSale, 0, false), (battle.Gold, battle.Towers.Count, IsOnScreen(Sheet)));
    }

    [Fact]
    public void An_upgrade_that_is_too_dear_says_so()
    {
        using var battle = TestBattle.Start(extras: Panels);
        battle.Build(TowerKind.Gun, (2, 1));
        // Emptied only after the tower stands, so that the upgrade alone is beyond the player's
        // means.
        battle.Gold = 0;

        battle.PressTile(2, 1);
        battle.Press(TowerPanel.butUpgradeObj1);

        Assert.Equal(["Insufficient Resource"], Messages);
        Assert.True(UITowerView.IsOn());
    }

    [Fact]
    public void Presses_on_a_panel_that_fades_out_do_nothing_and_one_reopened_meanwhile_stays()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var tower = battle.Build(TowerKind.Gun, (2, 1));
        var gold = battle.Gold;
        battle.PressTile(2, 1);

        battle.Host.Press(Key.Escape);
        battle.Host.Click(TowerPanel.butUpgradeObj1);
        battle.Host.Click(TowerPanel.butSellObj);
        battle.Host.Click(TowerPanel.butFPSObj);
        // An alpha strictly between 0 and 1 proves that the fade was still running after the three
        // clicks, so the buttons were ignored while still partly visible.
        Assert.InRange(TowerPanel.canvasGroup.Alpha, 0.01f, 0.99f);
        // Reopened in mid-fade and then left for a second: if the old fade still finished its
        // work, it would hide the panel that is now wanted.
        battle.PressTile(2, 1, settle: 1);

        // Unchanged gold rules out both a paid upgrade and a sale, and the other two values rule
        // out construction and first-person mode.
        Assert.Equal((gold, false, false), (battle.Gold, tower.IsInConstruction(), FPSControl.IsInFPSMode()));
        Assert.True(IsOnScreen(Sheet) && TowerPanel.canvasGroup.Alpha == 1);
    }

    [Fact]
    public void Two_branches_each_show_their_own_price_and_the_cone_turns_with_the_slider()
    {
        using var battle = TestBattle.Start(gold: 5000, extras: Panels);
        battle.Build(TowerKind.Gun, (1, 1));
        battle.Build(TowerKind.Gun, (2, 3), tier: 4);
        var flamer = battle.Build(TowerKind.Flamer, (3, 1));
        // Climbs while there is exactly one way up and stops at the fork, where the costs of
        // branches 0 and 1 can be compared. Each upgrade has to finish before the question is
        // asked again.
        while (flamer.ReadyToBeUpgrade() == 1)
        {
            flamer.Upgrade(0);
            battle.RunUntil(() => !flamer.IsInConstruction());
        }

        battle.Host.Press(Key.Escape);
        battle.Run(0.3f);
        battle.PressTile(1, 1);

        // A gun with a price was shown just before, so a label that is not cleared for this one,
        // which has no upgrade left, would still carry the old number.
        battle.PressTile(2, 3);
        Assert.Equal(("", 0), (TowerPanel.UpgradeTxt.Text, TowerPanel.butUpgrade1Canvas.Alpha));

        battle.PressTile(3, 1);
        Assert.Equal((flamer.GetCost(0)[0].Text(), flamer.GetCost(1)[0].Text()), (TowerPanel.UpgradeTxt.Text, TowerPanel.butUpgrade2.labelAlt.Text));

        // The press brings the slider to about half of a full turn, hence an angle just under 180.
        // A cone turned that far points along negative Z, since the cosine of 180 degrees is -1.
        battle.Press(TowerPanel.sliderDrection.Owner);
        var cone = IndicatorControl.instance.rangeIndicatorCone;
        Assert.InRange(flamer.dirScanAngle, 179, 180);
        Assert.True(cone.Owner.ActiveInScene && cone.Forward.Z < -0.99f);

        // The name is read before the press, because taking a branch puts another tower in the
        // place of this one.
        var second = flamer.nextLevelTowerList[1].unitName;
        battle.Press(TowerPanel.butUpgradeObj2);
        Assert.Equal(second, TowerPanel.lbTowerName.Text);
    }

    [Fact]
    public void Ice_and_slow_towers_tell_their_slow_in_round_numbers()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var stats = battle.Build(TowerKind.Ice, (2, 1)).stats[0];
        (stats.damageMin, stats.damageMax, stats.cooldown, stats.slow.slowMultiplier, stats.slow.duration) = (4.5f, 7.5f, 1.5f, 0.6f, 2);

        battle.PressTile(2, 1);

        // Halves round to the even number, so 4.5 becomes 4 and 7.5 becomes 8. The slow is told as
        // what is taken away: a multiplier of 0.6 leaves 60% of the speed, which reads as 40%.
        Assert.Equal("Damage: 4-8\nSlow Target:    40%\nCooldown:   1.5s\n\nSlows target for 2s", TowerPanel.lbTowerDesp1.Text);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void Every_tower_fits_the_panel_and_the_panel_keeps_off_its_tower(int width, int height)
    {
        using var battle = TestBattle.Start(gold: 100000, extras: Panels);
        battle.Resize(width, height);
        battle.CallWave().Owner.Active = false;
        // The column runs from 1 to 10 and starts over, so index 0 and index 10 both use column 1.
        // The panel thus has to keep clear of towers across the width of the map.
        foreach (var (i, template) in TowerDB.Load().Index())
        {
            var tower = battle.Build(template, (1 + i % 10, 1), finished: false);
            battle.PressTile(1 + i % 10, 1);

            Assert.True(IsOnScreen(Sheet) && TowerPanel.currentTower == tower, template.unitName);
            Assert.False(Sheet.Rect.ScreenArea.Contains(battle.ScreenPoint((1 + i % 10, 1))), template.unitName);
            // Only live labels are measured, as the others are not shown for this tower. The
            // label's text is passed along so that a failure names the one that overflows.
            Assert.All(Sheet.Gather<Label>().Where(label => label.IsLive), label => Assert.True(label.Fits, label.Text));

            tower.Destroyed();
            Assert.False(UITowerView.IsOn());
            // The variable is never reassigned, so the comparison with null turns true through the
            // engine's own equality once the tower is destroyed. Waiting for this and for the end
            // of the fade frees the tile and the panel for the next tower.
            battle.RunUntil(() => tower == null && TowerPanel.canvasGroup.Alpha == 0, seconds: 10);
        }
    }

    [Fact]
    public void A_new_stat_level_shows_its_range_and_a_finger_highlights_one_branch_at_a_time()
    {
        using var battle = TestBattle.Start(gold: 5000, extras: Panels, touch: true);
        var flamer = battle.Build(TowerKind.Flamer, (3, 1));
        battle.PressTile(3, 1);

        battle.Press(TowerPanel.butUpgradeObj1);
        battle.Press(TowerPanel.butUpgradeObj1, settle: 3);
        // The cone is scaled by its diameter, so its width is twice the range of the second stat
        // level.
        Assert.Equal(2 * flamer.stats[1].range, IndicatorControl.instance.rangeIndicatorCone.WorldScale.X, tolerance: 0.001f);

        battle.Press(TowerPanel.butUpgradeObj1);
        battle.Press(TowerPanel.butUpgradeObj2);
        // Picking the second branch must drop the highlight of the first. Each was touched only
        // once, so the flamer is still the only tower and has not been replaced.
        Assert.Equal((false, true), (TowerPanel.butUpgrade1.imgHighlight.Enabled, TowerPanel.butUpgrade2.imgHighlight.Enabled));
        Assert.Same(flamer, battle.Towers.Single());
    }
}
