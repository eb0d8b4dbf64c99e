/*
 * Launches shots of the unit-fired and FPS kinds in a staged battle and checks which creeps they
 * hurt and when they leave the scene. xUnit builds a new instance for every test case, so the
 * battle field starts fresh and Dispose ends it. Unit shots go through Fire, while FPS shots are
 * copied from a template and started with ShootFPS in the test. Time passes when battle.Run is
 * called, so a test can destroy or reuse objects while a shot is still under way.
 */
namespace TowerDefense.Tests;

public sealed class ShotTests : IDisposable
{
    private readonly TestBattle battle = TestBattle.Start();

    public static TheoryData<_ShootObjectType> UnitShots => [_ShootObjectType.Projectile, _ShootObjectType.Missile, _ShootObjectType.Beam, _ShootObjectType.Effect];

    private static List<ShootObject> InFlight => Scenes.FindAll<ShootObject>();

    public void Dispose() => battle.Dispose();

    [Theory]
    [MemberData(nameof(UnitShots))]
    public void Every_shot_soon_reaches_a_creep_that_walks_flies_or_stands_at_the_muzzle(_ShootObjectType type)
    {
        var tower = battle.Rig((5, 2), type: _TowerType.Block);
        // The first creep shares the tower's tile, so its shot starts with no ground to cover, and
        // the wasp stands for the flyers.
        UnitCreep[] creeps = [battle.Dummy((5, 2)), battle.Dummy((2, 2)), battle.Dummy((7, 2)), battle.Dummy((6, 2), kind: CreepKind.Wasp)];
        creeps[1].moveSpeed = creeps[2].moveSpeed = 1.5f;
        // The aim point sits 3 above the wasp's own position, so a shot has to follow targetPoint
        // to arrive.
        creeps[3].targetPoint = creeps[3].Owner.AddChild("Aim", Vector3.Up * 3).Transform;

        Array.ForEach(creeps, creep => Fire(type, tower, creep));
        battle.Run(seconds: 3);

        // One hit takes 10 from 1000; 980 would mean that a shot had struck twice.
        Assert.All(creeps, creep => Assert.Equal(990, creep.HP));
        Assert.Empty(InFlight);
    }

    [Theory]
    [MemberData(nameof(UnitShots))]
    public void A_killing_shot_in_flight_spares_the_creep_that_reuses_its_targets_object(_ShootObjectType type)
    {
        // With 5 health the 10 damage is fatal, so a shot that mistook the reborn creep for its
        // target would show.
        var creep = battle.Dummy((5, 2), health: 5);
        Fire(type, battle.Rig((2, 1), type: _TowerType.Block), creep);

        var reborn = battle.Recycle(creep, (9, 2));
        battle.Run(seconds: 4);

        Assert.Equal((false, 1000), (reborn.destroyed, reborn.HP));
        Assert.Empty(InFlight);
    }

    [Fact]
    public void A_shell_splashes_what_its_tower_may_hit_even_after_the_tower_is_gone()
    {
        // The mask holds the creep layer alone, which is why the wasp on the target's own tile
        // must stay at 1000.
        var tower = battle.Rig((2, 1), (tower, stat) => (stat.aoeRadius, tower.maskTarget) = (1.6f, 1 << Korvath.GetLayerCreep()), _TowerType.Block);
        UnitCreep[] creeps = [battle.Dummy((5, 2)), battle.Dummy((6, 2)), battle.Dummy((8, 2)), battle.Dummy((5, 2), kind: CreepKind.Wasp)];

        Fire(_ShootObjectType.Projectile, tower, creeps[0]);
        // The attack was made while the tower stood; from here the shell has to splash without it.
        tower.Owner.Destroy();
        battle.Run(seconds: 3);

        Assert.Equal([990, 990, 1000, 1000], creeps.Select(creep => creep.HP));
    }

    [Theory]
    [InlineData(_ShootObjectType.FPSProjectile)]
    [InlineData(_ShootObjectType.FPSBeam)]
    [InlineData(_ShootObjectType.FPSEffect)]
    public void One_muzzles_kill_is_not_passed_to_the_creep_that_another_muzzle_hits(_ShootObjectType type)
    {
        var (weak, strong) = (battle.Dummy((4, 2), health: 1), battle.Dummy((7, 2)));
        var weapon = new SceneObject("Weapon").Add(new FPSWeapon { stats = [new UnitStat { damageMin = 10, damageMax = 10 }], damageType = Staging.PlainDamage });
        weapon.shootPoints = [weapon.Transform];
        // Both muzzles share this one attack, so a kill recorded on it by the first hit could leak
        // into the second.
        var attack = new AttackInstance { srcWeapon = weapon };

        foreach (var (creep, height) in new[] { (weak, 3), (strong, 6) })
        {
            var muzzle = new SceneObject("Muzzle").Transform;
            // A pitch of 90 degrees points the muzzle straight down, and the greater height gives
            // the strong creep's shot the longer way.
            muzzle.Place(creep.Transform.Position + Vector3.Up * height, Rotations.Euler(90, 0, 0));
            Template.Instantiate(Staging.Shot(type, speed: 60).Owner, muzzle.Position, muzzle.Rotation).Require<ShootObject>().ShootFPS(attack, muzzle);
        }

        battle.Run(seconds: 1);

        Assert.Equal((true, false, 990), (weak.destroyed, strong.destroyed, strong.HP));
        Assert.Empty(InFlight);
    }

    [Fact]
    public void A_beam_does_not_stay_on_a_weapon_that_is_put_away()
    {
        var muzzle = new SceneObject("Muzzle");
        Template.Instantiate(Staging.Shot(_ShootObjectType.FPSBeam).Owner).Require<ShootObject>().ShootFPS(new AttackInstance(), muzzle.Transform);

        muzzle.Active = false;
        battle.Run(seconds: 1);

        Assert.Empty(muzzle.Transform.Children);
    }

    [Fact]
    public void A_shot_wound_up_at_a_creep_that_has_since_been_reused_is_not_fired()
    {
        var creep = battle.Dummy((5, 2), health: 5);
        // The cooldown of 9 outlasts the test, so the wound-up shot is the one that could hurt the
        // reborn creep.
        var tower = battle.Rig((5, 1), (_, stat) => (stat.cooldown, stat.aoeRadius) = (9, 1));
        tower.Owner.Add(new UnitAnimation { animator = tower.Owner.Add<Animator>(), attackDelay = 0.5f });
        // The cooldown flag shows that the attack has begun, while the 0.5 second delay still
        // holds the shot back.
        battle.RunUntil(() => tower.turretOnCooldown);

        var reborn = battle.Recycle(creep, (5, 2));
        battle.Run(seconds: 2);

        Assert.Equal(1000, reborn.HP);
    }

    [Fact]
    public void A_grenade_that_meets_nothing_is_gone_after_five_seconds()
    {
        var shot = Template.Instantiate(Staging.Shot(_ShootObjectType.FPSProjectile).Owner, Vector3.Up * 9, Quaternion.Identity);
        shot.Require<ShootObject>().ShootFPS(new AttackInstance());

        // Checking at 4.9 and again at 5.1 seconds pins the lifetime from both sides.
        battle.Run(seconds: 4.9f);
        Assert.Single(InFlight);
        battle.Run(seconds: 0.2f);
        Assert.Empty(InFlight);
    }

    private static void Fire(_ShootObjectType type, Unit source, Unit target)
    {
        var attack = new AttackInstance(source, target);
        attack.Process();
        Template.Instantiate(Staging.Shot(type).Owner, source.Transform.Position, Quaternion.Identity).Require<ShootObject>().Shoot(attack, source.Transform);
    }
}
