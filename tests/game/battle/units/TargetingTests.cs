/*
 * Checks how towers and creeps choose, keep and drop a target, and how a turret paces its shots at
 * it. Each test case gets its own battle from the field initializer, places dummies and rigged
 * towers, lets the clock run and reads target, HP or the cooldown flag. Rig returns a tower whose
 * first scan is already done, so creeps that should count in that scan have to be placed before
 * it.
 */
using static TowerDefense.Game.Unit;

namespace TowerDefense.Tests;

public sealed class TargetingTests : IDisposable
{
    private readonly TestBattle battle = TestBattle.Start();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(_TargetPriority.Nearest, 1)]
    [InlineData(_TargetPriority.Weakest, 0)]
    [InlineData(_TargetPriority.Toughest, 2)]
    [InlineData(_TargetPriority.First, 3)]
    public void The_priority_picks_among_those_in_range(_TargetPriority priority, int picked)
    {
        UnitCreep[] creeps = [battle.Dummy((4, 2), 100), battle.Dummy((5, 2), 200), battle.Dummy((6, 2), 900), battle.Dummy((7, 2), 300)];
        // With 5000 health this creep would win Toughest if range were ignored.
        battle.Dummy((10, 2), 5000);

        Assert.Same(creeps[picked], battle.Rig((5, 1), (tower, _) => tower.targetPriority = priority).target);
    }

    [Fact]
    public void The_random_priority_never_draws_the_last_of_several()
    {
        var (first, _) = (battle.Dummy((4, 2)), battle.Dummy((5, 2)));
        // A roll of 0.999 over both creeps would give index 1, so getting the first shows that the
        // last index is left out of the draw.
        Staging.LoadDice(0.999);

        Assert.Same(first, battle.Rig((5, 1)).target);
    }

    [Fact]
    public void A_target_is_kept_in_the_blind_spot_and_a_wider_cone_but_not_beyond_them()
    {
        var creep = battle.Dummy((5, 2));
        var tower = battle.Rig((5, 1), (tower, stat) => (tower.directionalTargeting, stat.minRange) = (true, 2));
        tower.ChangeScanAngle(90);

        bool Targets(float bearing, float distance)
        {
            creep.Transform.Position = tower.Transform.Position + Rotations.Yaw(bearing) * Vector3.Forward * distance;
            battle.Run(seconds: 0.25f);
            return tower.target is not null;
        }

        // The calls run left to right and each starts from the target the one before left.
        // Measured from the heading of 90, 28 degrees off is enough to acquire and 33 is not, yet
        // 33 keeps a target already held and 38 loses it. Distance 1 lies inside the minimum range
        // of 2: it blocks acquiring but not keeping. Distance 5.1 is out of range.
        Assert.Equal(
            [false, false, true, true, true, false, true, false],
            [Targets(90, 1), Targets(123, 3), Targets(118, 3), Targets(123, 3), Targets(90, 1), Targets(128, 3), Targets(90, 3), Targets(90, 5.1f)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_another_tower_hides_a_tower_from_the_creep_that_targets_it(bool screened)
    {
        var wall = battle.Rig((5, 2), type: _TowerType.Block);
        var scorpion = battle.Dummy((3, 2), kind: CreepKind.Scorpion);
        Assert.Same(wall, scorpion.target);
        if (screened)
        {
            // This tower stands on the tile between the scorpion and its target; without it the
            // wall must not count as its own screen.
            battle.Rig((4, 2), type: _TowerType.Block);
        }

        battle.Run(seconds: 0.15f);

        Assert.Equal(screened, scorpion.target is null);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 1)]
    [InlineData(30, 2.5f)]
    public void A_turret_keeps_its_pace_at_any_frame_rate_and_its_muzzles_share_the_damage(int frameRate, float timeScale)
    {
        (battle.Host.FrameSeconds, Time.Scale) = (1f / frameRate, timeScale);
        var creep = battle.Dummy((5, 2));
        var tower = battle.Rig((5, 1), (tower, stat) => (stat.cooldown, tower.delayBetweenShootPoint) = (0.5f, 0.1f));
        // A second muzzle would double the damage to about 800 if each one dealt the full amount.
        tower.shootPoints.Add(tower.Transform);

        // Dividing by the scale gives 20 seconds of game time in each case: 40 shots at a 0.5
        // second cooldown, 10 damage each, so 400. The lower bound allows for one shot that has
        // not landed yet.
        battle.Run(20 / timeScale);

        Assert.InRange(1000 - creep.HP, 390, 400);
    }

    [Fact]
    public void A_turret_holds_its_fire_until_it_has_turned_and_while_it_is_stunned()
    {
        var creep = battle.Dummy((5, 2));
        var tower = battle.Rig((5, 1), (tower, _) => tower.turretRotateSpeed = 2);
        // The turret gets its rotating part after the first scan, so it has a target but still has
        // to turn.
        tower.turretObject = tower.Owner.AddChild("Turret").Transform;

        battle.Run(seconds: 1);
        Assert.Equal(1000, creep.HP);
        tower.ApplyStun(3);
        battle.Run(seconds: 3);
        Assert.Equal(1000, creep.HP);
        battle.Run(seconds: 1.5f);
        // Exactly one hit: the turn and the stun are over, and the cooldown leaves no time for a
        // second.
        Assert.Equal(990, creep.HP);
        Assert.Equal(180, tower.turretObject.Rotation.Angles.Y, tower.aimTolerance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turret_picks_afresh_after_each_shot_only_where_the_battle_asks_for_that(bool afresh)
    {
        GameControl.instance.resetTargetAfterShoot = afresh;
        battle.Dummy((7, 2));
        battle.Rig((5, 1), (tower, _) => tower.targetPriority = _TargetPriority.Nearest);
        // It arrives once the far creep is already the target, so it is hit only if the turret
        // chooses again after its first shot.
        var nearer = battle.Dummy((5, 2));

        battle.Run(seconds: 1.7f);

        Assert.Equal(afresh ? 990 : 1000, nearer.HP);
    }

    [Fact]
    public void A_turret_wastes_no_shot_on_a_target_that_died_since_the_last_scan()
    {
        var (creep, tower) = (battle.Dummy((5, 2)), battle.Rig((5, 1)));

        creep.Destroyed();
        // Four frames pass before the next scan could clear the dead target; the cooldown flag
        // would betray a shot.
        battle.Host.Step(4);

        Assert.False(tower.turretOnCooldown);
    }

    [Theory]
    [InlineData(_TargetPriority.Nearest, 1, _TargetPriority.Weakest)]
    [InlineData(_TargetPriority.Nearest, -1, _TargetPriority.Random)]
    [InlineData(_TargetPriority.Random, 2, _TargetPriority.Nearest)]
    public void Stepping_past_either_end_of_the_priorities_lands_on_the_other_end(_TargetPriority from, int step, _TargetPriority to)
    {
        var tower = new UnitTower { targetPriority = from };

        tower.IterateTargetPriority(step);

        Assert.Equal(to, tower.targetPriority);
    }
}
