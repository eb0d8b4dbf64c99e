/*
 * Checks what is drawn over the battlefield: health, boss and construction bars, floating texts,
 * tile markers and the route marker. Bars and texts come from pooled lists whose entries are
 * switched on and off, so the helpers count active entries and not the length of a list. Most
 * tests cause a change, step the battle so that the overlays catch up, and then compare values or
 * screen positions. Hurt produces a health bar without a damage number, which keeps bars and texts
 * separately countable.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class OverlayTests
{
    private static List<UIUnitOverlay> Bars => UIUnitOverlayManager.instance.unitOverlayList.FindAll(bar => bar.Owner.Active);

    private static List<Label> Texts => UITextOverlay.instance.textOverlayList.FindAll(label => label.Owner.Active);

    /// <summary>
    /// Sets the health directly and then raises the damage notice itself, so the share is exact and
    /// no armour or shield has a say in it.
    /// </summary>
    private static void Hurt(Unit unit, float share = 0.5f)
    {
        unit.HP = unit.GetFullHP() * share;
        Korvath.OnUnitDamaged(unit);
    }

    [Fact]
    public void A_health_bar_follows_its_creep_until_that_is_whole_or_has_left()
    {
        using var battle = TestBattle.Start(extras: Panels);
        // The pixel margins further down are meant for this screen size.
        battle.Resize(1920, 1080);
        var creep = battle.CallWave();

        creep.moveSpeed = 1.5f;
        Hurt(creep);
        // A second hit on the same creep must update its bar to 0.25 and not bring out another
        // one.
        Hurt(creep, 0.25f);
        battle.Run(2);
        var bar = Assert.Single(Bars);
        // Measured after two seconds of walking, so a bar left at the place of the hit would fall
        // outside the margins.
        var above = bar.rectT.Position.XY - Camera.Main!.ToScreen(creep.Transform.Position).XY;
        Assert.Equal((0.25f, false), (bar.sliderHP.Value, bar.sliderShield.Owner.Active));
        Assert.True(MathF.Abs(above.X) < 25 && above.Y is > 30 and < 120, above.ToString());

        // No notice is raised for this healing, so the overlay has to see the full health by
        // itself in the next frame.
        creep.HP = creep.GetFullHP();
        battle.Host.Step();
        Assert.Empty(Bars);

        Hurt(creep);
        Assert.Single(Bars);
        battle.RunUntil(() => !creep.Owner.Active);
        battle.Host.Step();
        Assert.Empty(Bars);
        // The creep must also be dropped from the tracked units, not merely lose its visible bar.
        Assert.Empty(UIUnitOverlayManager.instance.unitList);
    }

    /// <summary>
    /// Twenty-one creeps at intervals of 0.05 s are all out after one second, well within the two
    /// seconds run. That asks for one bar and one text more than twenty.
    /// </summary>
    [Fact]
    public void The_pools_grow_past_twenty_and_texts_come_back_as_they_were()
    {
        using var battle = TestBattle.Start(extras: Panels, waves: [Formations.March(CreepKind.Crawler, 21)], arrange: scene => scene.Spawner.waveList[0].subWaveList[0].interval = 0.05f);
        battle.CallWave();
        battle.Run(2);
        battle.Host.FrameSeconds = 0.1f;
        // Without this, texts that stand close together would be thinned and the count would fall
        // short of 21.
        UITextOverlay.instance.elbowRoom = Vector2.Zero;

        foreach (var creep in battle.Creeps)
        {
            Hurt(creep);
            _ = new TextOverlay(creep.Transform.Position, "7", Palette.Good, scale: 2);
        }

        battle.Host.Step();
        Assert.Equal((21, 21), (Bars.Count, Texts.Count));
        Assert.All(Texts, text => Assert.Equal((Palette.Good, 2 * UITextOverlay.instance.defaultFontSize), (text.Color, text.FontSize)));

        battle.Run(1);
        Assert.Empty(Texts);
        // Looks through the whole pool, hidden labels included, since a label that kept its scale
        // would pass it on to the next text.
        Assert.All(UITextOverlay.instance.textOverlayList, text => Assert.Equal(Vector3.One, text.Transform.LocalScale));
    }

    /// <summary>
    /// All texts share one point and no frame is stepped, so the thinning has to happen as each is
    /// created. The large number comes last, when the place is already crowded, and must appear all
    /// the same.
    /// </summary>
    [Fact]
    public void A_hail_of_small_numbers_is_thinned_and_a_great_one_still_shows()
    {
        using var battle = TestBattle.Start(extras: Panels);

        for (var hit = 0; hit < 60; hit++)
        {
            _ = new TextOverlay(Vector3.Zero, "7");
        }

        _ = new TextOverlay(Vector3.Zero, "1200");

        Assert.InRange(Texts.Count, 3, 20);
        Assert.Contains(Texts, text => text.Text == "1200");
    }

    [Fact]
    public void A_boss_has_a_bar_of_its_own_while_it_is_out_and_the_next_takes_it_over()
    {
        using var battle = TestBattle.Start(extras: Panels, waves: [Formations.Boss(CreepKind.Goliath) + Formations.Boss(CreepKind.Rimeback).After(1)]);
        var bar = Scenes.FindAll<BossBar>().Single().Owner;
        var (health, title) = (bar.Gather<Slider>()[0], bar.Gather<Label>().Single());
        Assert.False(health.IsLive);

        var first = battle.CallWave();
        // A quarter of the full health is taken, hence the 0.75 expected below.
        first.ApplyDamage(first.GetFullHP() / 4);
        battle.Run(2);
        Assert.Equal((true, "Goliath"), (health.IsLive, title.Text));
        Assert.Equal(0.75f, health.Value, tolerance: 0.01f);

        // Takes exactly what is left, so the first boss dies and the bar must change both its
        // title and its value to those of the second, still unhurt.
        first.ApplyDamage(first.HP);
        battle.Run(1);
        Assert.Equal(("Rimeback", 1), (title.Text, health.Value));

        battle.Creeps.Single().ApplyDamage(1e9f);
        battle.Run(1);
        Assert.False(health.IsLive);
    }

    [Fact]
    public void Bars_and_texts_follow_the_view_and_are_not_shown_for_what_is_behind_the_camera()
    {
        using var battle = TestBattle.Start(extras: Panels);
        // Left unfinished so that the tower has a construction bar besides the health bar and the
        // text.
        var tower = battle.Build(TowerKind.Gun, (5, 1), finished: false);
        Hurt(tower);
        _ = new TextOverlay(tower.Transform.Position, "7");
        battle.Host.Step(2);
        // The widgets are picked while the tower is in view and kept, so the same objects are
        // examined after the camera has turned.
        SceneObject[] widgets = [Bars[0].Owner, Texts[0].Owner, UIBuildingOverlay.instance.buildingBarList.Single(bar => bar.Owner.Active).Owner];
        Assert.All(widgets, widget => Assert.InRange(Vector2.Distance(widget.Transform.Position.XY, battle.ScreenPoint((5, 1))), 0, 90));

        // After half a turn the tower is behind the camera, where a plain projection can still
        // give a point on the screen. The widgets stay active but must be placed outside it.
        Camera.Main!.Transform.Turn(new Vector3(0, 180, 0));
        battle.Host.Step(2);

        Assert.All(widgets, widget => Assert.True(widget.Active && !IsOnScreen(widget)));
    }

    [Fact]
    public void A_construction_bar_shows_the_progress_and_goes_with_it()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var tower = battle.Build(TowerKind.Gun, (5, 1), finished: false);
        var bar = UIBuildingOverlay.instance.buildingBarList[0];

        battle.RunUntil(() => tower.GetBuildProgress() > 0.5f);
        Assert.Equal(0.5f, bar.Value, tolerance: 0.1f);

        battle.RunUntil(() => !tower.IsInConstruction());
        battle.Host.Step();
        Assert.False(bar.Owner.Active);
    }

    [Fact]
    public void Overlays_that_are_switched_off_show_nothing()
    {
        // Both switches are turned off while the scene is being arranged, before anything could
        // ask for an overlay.
        using var battle = TestBattle.Start(extras: Panels, arrange: _ => Part<UIMainControl>().enableHPOverlay = Part<UIMainControl>().enableTextOverlay = false);

        Hurt(battle.CallWave());
        _ = new TextOverlay(Vector3.Zero, "7");

        Assert.Equal((0, 0), (Bars.Count, Texts.Count));
    }

    [Fact]
    public void The_cursor_marks_the_pad_under_the_mouse_and_a_drag_marks_a_blocking_tile_red()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, extras: Panels, level: WithDragging);
        var markers = IndicatorControl.instance;
        // The mouse is a few pixels off the centre of the pad, yet the marker has to sit exactly
        // on the centre.
        battle.Host.MoveMouse(battle.ScreenPoint((4, 1)) + new Vector2(9, -7));
        Assert.Equal((true, battle.Centre((4, 1))), (markers.indicatorCursorObj.Active, markers.indicatorCursor.Position));
        // Leaves row 2 as the last gap in column 5, so a tower there would close the way and the
        // marker must turn red.
        foreach (var row in new[] { 0, 1, 3, 4 })
        {
            battle.Build(TowerKind.Gun, (5, row));
        }

        battle.Press(ButtonOf(TowerKind.Gun));
        battle.Host.MoveMouse(battle.ScreenPoint((5, 2)));
        Assert.Equal((true, new Color(1, 0, 0)), (markers.indicatorSelectedObj.Active, markers.indicatorSelectedRenderer.Material.Color));

        // A tile that leaves the way open turns the same marker green, and the hover cursor stays
        // hidden during the drag.
        battle.Host.MoveMouse(battle.ScreenPoint((7, 4)));
        Assert.Equal((false, new Color(0, 1, 0)), (markers.indicatorCursorObj.Active, markers.indicatorSelectedRenderer.Material.Color));
    }

    [Fact]
    public void The_route_marker_goes_round_a_new_tower_reaches_the_goal_and_starts_again()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, extras: Panels);
        var runner = Scenes.Find<PathIndicator>()!.indicatorT;
        // Waits until the marker is under way, so the tower is built ahead of it on a route
        // already in use.
        battle.RunUntil(() => runner.Position.X > battle.Centre((3, 2)).X, seconds: 5);

        var tower = battle.Build(TowerKind.Gun, (6, 2), finished: false);
        var nearest = float.MaxValue;
        // The distance is never below zero, so the first half only records the smallest value in
        // each check; arrival at the goal is what ends the wait.
        battle.RunUntil(() => (nearest = MathF.Min(nearest, Vector3.Distance(runner.Position, tower.Transform.Position))) < 0 || IsAt((10, 2)), seconds: 5);

        // The lower limit shows that the marker went round the tower, the upper one that it did
        // pass close by and took no distant route.
        Assert.InRange(nearest, 0.7f, 2);
        battle.RunUntil(() => IsAt((0, 2)), seconds: 0.2f);

        bool IsAt(Cell tile) => Vector3.Distance(runner.Position, battle.Centre(tile)) < 0.2f;
    }

    [Fact]
    public void A_sale_that_interrupts_a_construction_runs_its_one_bar_backwards()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var tower = battle.Build(TowerKind.Gun, (5, 1), finished: false);

        tower.Sell();
        battle.Host.Step(3);

        // Construction had barely begun, so a bar showing its progress would be near zero. A value
        // just under one shows the bar of the sale, which starts full and runs down.
        Assert.InRange(Assert.Single(UIBuildingOverlay.instance.buildingBarList, bar => bar.Owner.Active).Value, 0.8f, 0.999f);
    }

    [Fact]
    public void An_empty_text_takes_no_label_and_a_hit_without_damage_shows_no_number()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var creep = battle.Dummy((3, 2));

        _ = new TextOverlay(Vector3.Zero, "");
        // A hit of zero comes before the hit of 7, so the single text at the end can only stem
        // from the second.
        creep.ApplyDamage(0);
        Assert.Empty(Texts);

        creep.ApplyDamage(7);
        Assert.Equal("7", Assert.Single(Texts).Text);
    }

    [Fact]
    public void A_boss_wears_its_bar_above_its_body_and_a_shield_gets_a_second_one()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var boss = battle.Dummy((5, 2), kind: CreepKind.Rimeback, shield: 400);

        // A shield of 100 out of 400 gives the quarter expected on the second bar.
        boss.shield = 100;
        boss.ApplyDamage(1);
        battle.Host.Step();

        var (bar, body) = (Assert.Single(Bars), boss.Owner.Require<SphereCollider>());
        // The top of the body is its target point raised by the collider's radius, projected to
        // the screen, where a larger Y is higher up.
        var crown = Camera.Main!.ToScreen(boss.GetTargetT().Position + Vector3.Up * body.Radius);
        Assert.True(bar.rectT.Position.Y > crown.Y);
        Assert.Equal((true, 0.25f), (bar.sliderShield.Owner.Active, bar.sliderShield.Value));
    }

    [Fact]
    public void The_route_marker_passes_over_a_field_with_no_way_across()
    {
        using var battle = TestBattle.Start(map: "S=:w:=G", extras: Panels);
        var marker = Scenes.Find<PathIndicator>()!;

        // The marker has to get beyond column 5 even though the field offers no route, and without
        // the battle recording a complaint.
        battle.RunUntil(() => marker.indicatorT.Position.X > battle.Centre((5, 0)).X, seconds: 10);

        Assert.Empty(battle.Complaints);
    }
}
