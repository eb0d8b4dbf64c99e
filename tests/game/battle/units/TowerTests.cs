/*
 * Covers the life of a tower: building, upgrading, selling, falling, and the buffs, pulses and
 * income it gives meanwhile. Each test starts its own battle and disposes of it at the end of the
 * method. Upgrading may put a new object in the tower's place, so tests look the tower up again in
 * battle.Towers where they need the current one. Sales and construction take game time, so results
 * are read after Run or RunUntil, and event counters are hooked up just before the step they
 * judge.
 */
namespace TowerDefense.Tests;

public sealed class TowerTests
{
    [Theory]
    [InlineData(TowerKind.Gun, 0, "Gun Tower 4", 4)]
    [InlineData(TowerKind.Slow, 0, "Slow Tower 4", 4)]
    [InlineData(TowerKind.Power, 0, "Power Tower 4", 4)]
    [InlineData(TowerKind.Extractor, 0, "Extractor", 3)]
    [InlineData(TowerKind.Mine, 0, "Mine", 1)]
    [InlineData(TowerKind.Wall, 0, "Wall", 1)]
    [InlineData(TowerKind.Flamer, 0, "Skyburner", 3)]
    [InlineData(TowerKind.Flamer, 1, "Incinerator", 3)]
    public void A_tower_upgrades_to_its_top_and_sells_for_half_of_all_it_cost(TowerKind kind, int branch, string top, int level)
    {
        using var battle = TestBattle.Start(gold: 5000, TestBattle.Maze);
        GameControl.StartGame();
        battle.Build(kind, (4, 0));

        // Upgrade answers with an empty string when it is accepted and with a reason when it is
        // not, so the loop ends at the top level. Single is asked again each round because the
        // tower may have been replaced.
        while (battle.Towers.Single().Upgrade(branch) == "")
        {
            battle.RunUntil(() => !battle.Towers.Single().IsInConstruction());
        }

        var (tower, spent) = (battle.Towers.Single(), 5000 - battle.Gold);
        Assert.Equal((top, level, "Tower is at maximum level!"), (tower.unitName, tower.GetLevel(), tower.Upgrade()));

        tower.Sell();
        battle.Run(seconds: 3);

        // The refund is half of the total spent, rounded down: 301 spent would bring back 150.
        Assert.Equal(5000 - spent + spent / 2, battle.Gold);
        // The variable still holds a reference; the comparison is true because a destroyed object
        // counts as equal to null.
        Assert.True(tower == null);
        Assert.Equal(_TileStatus.Available, battle.Check((4, 0)).status);
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_changes_nothing()
    {
        using var battle = TestBattle.Start();
        var tower = battle.Build(TowerKind.Gun, (2, 1));
        // One coin short of the price is the closest amount that must still be refused.
        var almost = battle.Gold = tower.GetCost()[0] - 1;

        Assert.Equal("Insufficient Resource", tower.Upgrade());
        Assert.Equal((tower, almost), (battle.Towers.Single(), battle.Gold));
    }

    [Theory]
    [InlineData(new[] { 50, 0 }, "", 950)]
    [InlineData(new[] { 50 }, "Insufficient Resource", 1000)]
    public void A_branch_is_priced_as_it_was_written_and_a_price_without_every_resource_is_refused(int[] price, string answer, int gold)
    {
        using var battle = TestBattle.Start(gold: 1000);
        var branch = Template.Create("Branch").Add(new UnitTower { stats = [new UnitStat { cost = [.. price] }] });
        var tower = battle.Rig((2, 1), (tower, _) => tower.nextLevelTowerList = [branch], _TowerType.Block);

        // GetCost gives the price of the next step, here taken from the branch and not from the
        // tower itself.
        Assert.Equal(price, tower.GetCost());
        Assert.Equal((answer, gold), (tower.Upgrade(), battle.Gold));
    }

    [Theory]
    [InlineData("sell again", 1, 0)]
    [InlineData("upgrade", 1, 0)]
    [InlineData("kill", 0, 1)]
    public void A_tower_that_is_being_sold_leaves_once_and_pays_at_most_once(string interruption, int sales, int deaths)
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze);
        // Construction is still running when the sale begins, so the built counter also proves
        // that the sale stops it from completing.
        var tower = battle.Build(TowerKind.Gun, (4, 2), finished: false);
        // The refund is read before the sale, while the tower can still tell its value.
        var (gold, refund, sold, killed, built) = (battle.Gold, tower.GetValue()[0], 0, 0, 0);
        Korvath.onTowerSoldE += _ => sold++;
        Korvath.onTowerDestroyedE += _ => killed++;
        Korvath.onTowerConstructedE += _ => built++;

        tower.UnBuild();
        battle.Run(seconds: 0.3f);
        Action interrupt = interruption switch
        {
            "sell again" => tower.UnBuild,
            "upgrade" => () => tower.Upgrade(),
            _ => () => tower.ApplyDamage(9999),
        };
        interrupt();
        battle.Run(seconds: 4);

        // Selling again or upgrading leaves the one sale and its one refund in force, while a kill
        // replaces the sale and pays nothing.
        Assert.Equal((gold + sales * refund, sales, deaths, 0), (battle.Gold, sold, killed, built));
        Assert.Empty(battle.Towers);
    }

    [Fact]
    public void Neighbours_hold_exactly_the_current_buff_of_a_power_tower_and_none_once_it_is_gone()
    {
        using var battle = TestBattle.Start();
        var gun = battle.Build(TowerKind.Gun, (2, 1));
        battle.Build(TowerKind.Power, (3, 1)).Upgrade();
        battle.Run(seconds: 2);
        // The upgrade may have swapped the object, so the power tower is found as the one that is
        // not the gun.
        var power = battle.Towers.Single(tower => tower != gun);

        // Being the same object as the current buff, and the only one held, shows that the lower
        // level's buff was taken off.
        Assert.Same(power.GetBuff(), Assert.Single(gun.activeBuffList));
        Assert.Equal(gun.GetBaseStats().damageMax * (1 + power.GetBuff().damageBuff), gun.GetDamageMax());

        power.Sell();
        battle.Run(seconds: 2);
        Assert.Equal(gun.GetBaseStats().damageMax, gun.GetDamageMax());
    }

    [Fact]
    public void A_supporters_next_stat_level_replaces_its_buff_and_the_best_offer_counts()
    {
        using var battle = TestBattle.Start();
        // The wall stands between the two supporters and is within reach of both.
        var wall = battle.Rig((3, 1), type: _TowerType.Block);
        battle.Rig((2, 1), (_, stat) => stat.buff.damageBuff = 0.3f, _TowerType.Support);
        var changing = battle.Rig(
            (4, 1),
            (tower, stat) =>
            {
                stat.buff.damageBuff = 0.5f;
                tower.stats.Add(new UnitStat { buff = new Buff { damageBuff = 0.1f, rangeBuff = 0.2f } });
            },
            _TowerType.Support);
        battle.Run(seconds: 0.2f);
        // The offers of 0.3 and 0.5 do not add up; the larger one counts.
        Assert.Equal(0.5f, wall.damageBuffMul);

        changing.Upgrade();

        // The best is taken per value: damage falls back to 0.3 from the other supporter, since
        // 0.1 is less, while range comes from the new level. This holds at once, without running
        // the battle. The supporter's own range stays unbuffed.
        Assert.Equal((0.3f, 0.2f, 0), (wall.damageBuffMul, wall.rangeBuffMul, changing.rangeBuffMul));
    }

    [Fact]
    public void A_healer_lets_the_fallen_go_as_they_are_and_mends_a_reborn_creep_in_reach_again()
    {
        using var battle = TestBattle.Start();
        var healer = battle.Dummy((3, 2), kind: CreepKind.Tender);
        var (fallen, reborn) = (battle.Dummy((4, 2)), battle.Dummy((2, 2)));
        battle.Run(seconds: 0.2f);
        var buff = healer.GetBuff();
        // The healer counts itself among those it buffs.
        Assert.Equal([healer, fallen, reborn], healer.buffedUnit);

        fallen.ApplyDamage(9999);
        battle.Recycle(reborn, (2, 2));
        // Reuse clears the buffs immediately, and the next scan has to hand them out again.
        Assert.Empty(reborn.activeBuffList);
        battle.Run(seconds: 0.2f);

        Assert.Equal([healer, reborn], healer.buffedUnit);
        // The fallen creep has left the healer's list, but the buff stays on it as it was at its
        // death.
        Assert.Same(buff, Assert.Single(fallen.activeBuffList));
        Assert.Same(buff, Assert.Single(reborn.activeBuffList));
    }

    [Fact]
    public void A_pulse_reaches_all_in_range_and_a_mine_goes_off_once_under_walkers_only()
    {
        using var battle = TestBattle.Start();
        battle.Build(TowerKind.Slow, (3, 1));
        // The mine triggers within 1 but its blast reaches 2, so the creep on the next tile can be
        // hurt without setting it off.
        var mine = battle.Rig((3, 2), (_, stat) => (stat.range, stat.aoeRadius) = (1, 2), _TowerType.Mine);
        var (flyer, near, far) = (battle.Dummy((3, 2), kind: CreepKind.Wasp), battle.Dummy((4, 2)), battle.Dummy((8, 2)));

        battle.RunUntil(() => near.IsSlow() < 1, seconds: 3);
        // IsSlow returns a speed factor, where 1 means not slowed. The wasp hovering over the mine
        // is slowed by the pulse but does not trigger the mine.
        Assert.Equal((true, 1, false), (flyer.IsSlow() < 1, far.IsSlow(), mine.destroyed));

        var walker = battle.Dummy((3, 2));
        battle.Run(seconds: 2);
        // The walker and its neighbour lose 10 once; the flyer is spared and the far creep is out
        // of reach.
        Assert.Equal([1000, 990, 1000, 990], new[] { flyer, near, far, walker }.Select(creep => creep.HP));
        Assert.True(mine == null);
    }

    [Fact]
    public void An_extractor_pays_the_same_every_cycle()
    {
        using var battle = TestBattle.Start();
        GameControl.StartGame();
        var extractor = battle.Build(TowerKind.Extractor, (2, 1));
        var gold = battle.Gold;

        battle.Run(3 * extractor.GetCooldown());

        // The expected gain comes from the template, so a payment that grew or shrank from cycle
        // to cycle would show up in the sum.
        Assert.Equal(gold + 3 * Towers.Template(TowerKind.Extractor).GetResourceGain()[0], battle.Gold);
    }

    [Fact]
    public void An_upgraded_flamer_keeps_the_heading_that_the_player_gave_it()
    {
        using var battle = TestBattle.Start();
        var flamer = battle.Build(TowerKind.Flamer, (2, 1));
        flamer.ChangeScanAngle(180);

        flamer.Upgrade();
        flamer.Upgrade(1);

        // Read from the battle's list, because the tower that was given the heading may no longer
        // be the one standing there.
        Assert.Equal(("Incinerator", 180), (battle.Towers.Single().unitName, battle.Towers.Single().dirScanAngle));
    }

    [Theory]
    [InlineData(TouchPhase.Ended, 1)]
    [InlineData(TouchPhase.Cancelled, 0)]
    public void A_drag_ends_with_its_touch_and_builds_unless_that_was_cancelled(TouchPhase end, int towers)
    {
        using var battle = TestBattle.Start(level: level => level with { BuildMode = _BuildMode.DragNDrop });
        battle.Host.Finger(TouchPhase.Began, Vector2.One);
        // An empty answer means that the drag was accepted.
        Assert.Equal("", BuildManager.StartDragNDrop(0, 0));
        battle.Host.Finger(TouchPhase.Moved, battle.ScreenPoint((2, 1)));
        Assert.True(UnitTower.InDragNDrop());
        // The sample tower snaps to the centre of the tile under the finger.
        Assert.Equal(battle.Centre((2, 1)), BuildManager.GetSampleTower(0).Transform.Position);

        battle.Host.Finger(end, battle.ScreenPoint((2, 1)));

        // Either way the drag ends and the sample is hidden; the phase decides whether a tower
        // remains.
        Assert.Equal((false, false, towers), (UnitTower.InDragNDrop(), BuildManager.GetSampleTower(0).Owner.Active, battle.Towers.Count));
    }

    [Fact]
    public void A_battle_left_in_mid_drag_does_not_hand_the_drag_to_the_next()
    {
        using var battle = TestBattle.Start(level: level => level with { BuildMode = _BuildMode.DragNDrop });
        BuildManager.StartDragNDrop(0, -1);
        battle.Run(seconds: 0.1f);

        // The drag state is read through a static method, so it could outlive the battle it began
        // in unless opening a new one resets it.
        battle.Open(battle.Level);

        Assert.False(UnitTower.InDragNDrop());
    }

    [Fact]
    public void The_description_lists_what_the_tower_does()
    {
        using var battle = TestBattle.Start();
        var turret = battle.Rig((2, 1), (_, stat) =>
            (stat.damageMin, stat.aoeRadius, stat.stun, stat.dot, stat.shieldPierce) = (7, 1, new Stun(0.25f, 1), new Dot(3, 1, 5), 0.1f));
        var support = battle.Rig((9, 1), (_, stat) => stat.buff = new Buff { damageBuff = 0.2f, regenHP = 0.5f }, _TowerType.Support);

        Assert.Equal(
            "Damage:\t\t 7-10 (AOE)\nCooldown:\t 1.0s\n\n25% Chance to stuns target\nDamage target by 15 over 3s\n10% Chance to pierce shield",
            turret.GetDespStats());
        // Regeneration below 1 per second is turned round: 0.5 a second reads as 1HP every 2s.
        Assert.Equal("Damage Buff: 20%\n\nRegen 1HP every 2s", support.GetDespStats());
    }

    [Fact]
    public void A_sale_takes_over_from_an_upgrade_and_refunds_a_share_of_that_too()
    {
        using var battle = TestBattle.Start(gold: 1000);
        var flamer = battle.Build(TowerKind.Flamer, (2, 1));
        var upgraded = 0;
        Korvath.onTowerUpgradedE += _ => upgraded++;

        flamer.Upgrade();
        // Measured after the upgrade was paid, so the refund below includes half of that price
        // although the upgrade never completes.
        var spent = 1000 - battle.Gold;
        battle.Run(seconds: 0.3f);
        flamer.Sell();
        battle.Run(seconds: 4);

        Assert.Equal((1000 - spent + spent / 2, 0, true), (battle.Gold, upgraded, flamer == null));
    }

    [Fact]
    public void A_tower_that_hides_while_it_is_built_shows_again_and_gives_back_the_range_marker_when_it_falls()
    {
        using var battle = TestBattle.Start(extras: BattleExtras.Interface);
        var tower = battle.Build(TowerKind.Gun, (2, 1));
        // Both are fetched while the tower is whole, so the later checks look at the same
        // renderers and the same marker.
        var (parts, range) = (tower.Owner.Gather<MeshRenderer>(), IndicatorControl.instance.rangeIndicatorObj);

        tower.hideWhenBuilding = true;
        GameControl.SelectTower(tower);
        // Building again restarts construction, now with the hiding switched on.
        tower.Build();
        Assert.DoesNotContain(parts, part => part.Enabled);
        battle.RunUntil(() => !tower.IsInConstruction());
        Assert.DoesNotContain(parts, part => !part.Enabled);

        tower.Destroyed();
        battle.RunUntil(() => tower == null);
        // The marker belongs to the interface and serves the next selection, so it must be
        // switched off and not destroyed along with the tower it was shown on.
        Assert.Equal((false, false), (range.IsDestroyed, range.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_left_of_a_sold_or_wrecked_tower_can_be_neither_sold_nor_killed(bool sold)
    {
        using var battle = TestBattle.Start();
        var tower = battle.Build(TowerKind.Gun, (2, 1));
        tower.stats[0].unBuildDuration = 0.1f;
        (sold ? tower.Sell : (Action)(() => tower.Destroyed()))();
        // The destroyed flag is set while the object is still in the scene; that interval is what
        // the test is about.
        battle.RunUntil(() => tower.destroyed);
        // Taken after the first sale or death, so a second refund or a second death would stand
        // out.
        var (gold, deaths) = (battle.Gold, 0);
        Korvath.onTowerDestroyedE += _ => deaths++;

        tower.Sell();
        tower.Destroyed();
        battle.RunUntil(() => tower == null);

        Assert.Equal((gold, 0), (battle.Gold, deaths));
    }
}
