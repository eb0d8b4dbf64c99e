/*
 * Checks how an attack turns into lost health, lost shield and lasting effects on a creep.
 * Attacker sets up a tower beside the creep with the stats a test needs, Resolve works out one
 * attack from it, and ApplyEffect lands that attack on the creep. Where chance decides, the draws
 * are loaded beforehand in the order in which they are used. The tests of slows, stuns, burns and
 * regrowth act on the creep directly and let time run. xUnit creates the class anew for each case,
 * so each has a fresh battle.
 */
namespace TowerDefense.Tests;

public sealed class HitTests : IDisposable
{
    /// <summary>
    /// A draw of 0 falls within a chance of 0.5, and one of 0.99 falls outside it.
    /// </summary>
    private const double Yes = 0;
    private const double No = 0.99;

    private readonly TestBattle battle = TestBattle.Start();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// The plain hit is 10. A shield of 4 takes 4 and lets 6 through; one of 50 takes it all,
    /// unless it is pierced. A critical multiplier of 1 is added to the hit, giving 20. The
    /// beetle's armour makes that 20 * 0.8 = 16, of which the shield takes 4 and health 12.
    /// </summary>
    [Theory]
    [InlineData(0, CreepKind.Crawler, No, No, 10, 0)]
    [InlineData(4, CreepKind.Crawler, No, No, 6, 4)]
    [InlineData(50, CreepKind.Crawler, No, No, 0, 10)]
    [InlineData(50, CreepKind.Crawler, No, Yes, 10, 0)]
    [InlineData(0, CreepKind.Crawler, Yes, No, 20, 0)]
    [InlineData(4, CreepKind.Beetle, Yes, No, 12, 4)]
    public void Damage_passes_critical_hit_armour_and_shield(float shield, CreepKind kind, double critical, double pierce, float healthLost, float shieldLost)
    {
        var creep = battle.Dummy((3, 2), health: 100, kind, shield);
        var tower = Attacker(stat => (stat.crit.chance, stat.crit.dmgMultiplier, stat.shieldPierce) = (0.5f, 1, 0.5f));
        tower.damageType = 0;
        DamageTable.armorTypeList = [new ArmorType { modifiers = [1] }, new ArmorType { modifiers = [0.8f] }];
        // The order matters: the critical draw is third and the pierce draw fourth.
        var draws = Staging.LoadDice(Yes, 0.5, critical, pierce, No);

        creep.ApplyEffect(Resolve(tower, creep));

        Assert.Equal(100 - healthLost, creep.HP, 0.001f);
        Assert.Equal(shield - shieldLost, creep.shield, 0.001f);
        // All five draws must be used up, so a draw that is added or dropped shows here.
        Assert.Empty(draws);
    }

    /// <summary>
    /// A dodge of 0.5 puts the limit at 0.5. A draw right on the limit still hits, and 0.51 misses.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.51, true)]
    public void A_hit_lands_up_to_its_chance_less_the_dodge(double draw, bool missed)
    {
        var (tower, mantis) = (Attacker(), battle.Dummy((3, 2), kind: CreepKind.Mantis));
        mantis.dodgeChance = 0.5f;
        Staging.LoadDice(draw, No, No, No, No);

        mantis.ApplyEffect(Resolve(tower, mantis));

        Assert.Equal(missed, mantis.HP == mantis.GetFullHP());
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(310, false)]
    public void Only_the_weakened_are_killed_outright(float health, bool killed)
    {
        // The shield of 500 soaks up the ordinary damage, so only the outright kill can destroy
        // the creep. The limit is 0.3 of its 1000 health: 300 dies, 310 lives.
        var (tower, creep) = (Attacker(stat => stat.instantKill = new InstantKill(2, 0.3f)), battle.Dummy((3, 2), shield: 500));
        creep.HP = health;

        creep.ApplyEffect(Resolve(tower, creep));

        Assert.Equal(killed, creep.destroyed);
    }

    [Theory]
    [InlineData(CreepKind.Crawler, true, 0.5f)]
    [InlineData(CreepKind.Pillbug, false, 0.5f)]
    [InlineData(CreepKind.Strider, true, 1)]
    public void A_hit_stuns_slows_and_breaks_shields_unless_the_creep_is_immune(CreepKind kind, bool stunned, float speed)
    {
        var tower = Attacker(stat => (stat.stun, stat.slow, stat.shieldBreak) = (new Stun(2, 1), new Slow(0.5f, 1), 2));
        var creep = battle.Dummy((3, 2), kind: kind, shield: 100);

        creep.ApplyEffect(Resolve(tower, creep));

        // IsSlow gives the speed multiplier, so 1 means not slowed.
        Assert.Equal((stunned, speed), (creep.IsStun(), creep.IsSlow()));
        battle.Run(seconds: 5);
        // The shield is gone for all three kinds, and five seconds have not brought it back.
        Assert.Equal((false, 1, 0), (creep.IsStun(), creep.IsSlow(), creep.shield));
    }

    [Fact]
    public void The_strongest_slow_holds_until_the_last_one_ends()
    {
        var creep = battle.Dummy((3, 2));
        creep.ApplySlow(new Slow(0.5f, 2));
        creep.ApplySlow(new Slow(0.8f, 5));

        // The 0.5 slow should have ended after 2 seconds, yet it holds until the weaker one ends
        // at 5.
        battle.Run(seconds: 4.9f);
        Assert.Equal(0.5f, creep.IsSlow());
        battle.Run(seconds: 0.2f);
        Assert.Equal(1, creep.IsSlow());
    }

    [Fact]
    public void A_new_stun_replaces_the_old_while_burns_and_ability_buffs_add_up()
    {
        var creep = battle.Dummy((3, 2), health: 100);
        creep.ApplyStun(3);
        creep.ApplyStun(0.5f);
        creep.ApplyDot(new Dot(3, 1, 5));
        creep.ApplyDot(new Dot(2.5f, 1, 1));
        // A burn with an interval of 0 does no damage; its 50 must not appear in the sum below.
        creep.ApplyDot(new Dot(3, 0, 50));
        creep.ABBuffDamage(0.25f, 1);
        creep.ABBuffDamage(0.25f, 2);

        battle.Run(seconds: 0.6f);
        // The second stun of 0.5 seconds has cut the first one short. No burn has bitten yet, as
        // the first bite comes after a full interval.
        Assert.Equal((false, 100, 0.5f), (creep.stunned, creep.HP, creep.dmgABMul));
        battle.Run(seconds: 4);
        // Three bites of 5 make 15, and 2.5 seconds leave room for two bites of 1.
        Assert.Equal((100 - 15 - 2, 0), (creep.HP, creep.dmgABMul));
    }

    [Fact]
    public void Regrowth_keeps_step_with_the_waves_health_and_pauses_after_a_hit()
    {
        var leech = battle.Dummy((3, 2), health: 1000, CreepKind.Leech);
        battle.Run(seconds: 0.1f);
        leech.ApplyDamage(500);

        battle.Run(leech.HPStaggerDuration - 0.1f);
        Assert.Equal(500, leech.HP);
        battle.Run(seconds: 2);
        // The lower bound shows regrowth that suits a health of 1000, the upper one that it is
        // gradual.
        Assert.InRange(leech.HP, 560, 900);
        battle.Run(seconds: 30);
        Assert.Equal(1000, leech.HP);
    }

    [Fact]
    public void A_shield_breaker_takes_no_health_and_an_attacker_that_cannot_hit_is_reported()
    {
        var creep = battle.Dummy((3, 2), health: 1, shield: 4);

        creep.ApplyEffect(Resolve(Attacker(stat => stat.damageShieldOnly = true), creep));
        // The shield is already gone and 1 health is left, so this attack would kill if it landed.
        creep.ApplyEffect(Resolve(Attacker(stat => stat.hit = 0), creep));

        Assert.Equal((1, 0, false), (creep.HP, creep.shield, creep.destroyed));
        Assert.Equal(["Attacking unit (unit) has default hitChance of 0%, is this intended?"], battle.Complaints);
    }

    /// <summary>
    /// Process has to run before the attack is given to ApplyEffect. The caller lands it, so a test
    /// controls each hit.
    /// </summary>
    private static AttackInstance Resolve(Unit source, Unit target)
    {
        var attack = new AttackInstance(source, target);
        attack.Process();
        return attack;
    }

    /// <summary>
    /// The tests count single hits, so shots of the tower's own would spoil the sums. Without a
    /// change the stats stay as Rig sets them.
    /// </summary>
    private UnitTower Attacker(Action<UnitStat>? change = null) => battle.Rig((3, 1), (_, stat) => change?.Invoke(stat), _TowerType.Block);
}
