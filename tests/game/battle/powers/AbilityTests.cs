/*
 * Checks the energy, the checks before use, the timing, the effects and the descriptions of the
 * player's abilities. Most tests start a battle from PowersBattle, grant perks where an ability
 * has to be unlocked, overwrite the ability's numbers with round ones, and then activate it
 * through the manager. The battle's clock is moved by hand, so delays and durations are tested by
 * looking just before and just after the moment that counts. Targets come from Dummies, which
 * places the creeps of a wave on chosen tiles.
 */
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

public sealed class AbilityTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, because a test may open a second battle partway
    /// through.
    /// </summary>
    private static AbilityManager Manager => AbilityManager.GetInstance();

    [Fact]
    public void Energy_waits_for_the_first_wave_then_charges_and_reports_full_once()
    {
        using var battle = RulesOnly();
        var reports = 0;
        void Count() => reports++;
        (Manager.energy, Manager.energyRate) = (93, 0.7f);

        // No wave has come yet, so five seconds at 0.7 a second must add nothing.
        battle.Run(5);
        Assert.Equal(93, Manager.energy);

        // The event is static and outlives the battle, so the handler is taken off again below.
        // Both uses of the local function make equal delegates, which is why the removal finds it.
        Korvath.onEnergyFullE += Count;
        battle.Dummies((5, 2));
        // Creeps are out now, so energy runs: 93 + 5 x 0.7 = 96.5. Six more seconds would give
        // 100.7, which is capped at 100 and reported. The gain of 50 after that must not cause a
        // second report.
        battle.Run(5);
        Assert.Equal(96.5, Manager.energy, 0.1);
        battle.Run(6);
        AbilityManager.GainEnergy(50);
        battle.Run(1);
        Korvath.onEnergyFullE -= Count;

        Assert.Equal((100, 1), (Manager.energy, reports));
    }

    /// <summary>
    /// The rows fix the order energy, cooldown, use count. The second row fails all three and hears
    /// about energy, the third fails the last two and hears about the cooldown, and the fourth
    /// fails only the limit of 3 uses.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 2, "")]
    [InlineData(29.9f, 5, 3, "Insufficient Energy")]
    [InlineData(30, 5, 3, "Ability is on cooldown")]
    [InlineData(30, 0, 3, "Usage limit exceed")]
    public void The_first_failing_check_refuses_an_ability(float energy, float cooldown, int used, string refusal)
    {
        using var battle = RulesOnly();
        Grant("Orbital Lance");
        var lance = AbilityOf(AbilityKind.Strike);
        (lance.cost, lance.maxUseCount) = (30, 3);
        (Manager.energy, lance.currentCD, lance.usedCount) = (energy, cooldown, used);

        Assert.Equal(refusal, Use(AbilityKind.Strike));
        battle.Host.Step(2);

        // Energy is unchanged even in the accepted case: the ability is only waiting for a target,
        // and the cost is not taken until one is chosen.
        Assert.Equal((refusal == "", energy), (AbilityManager.IsSelectingTarget(), Manager.energy));
    }

    [Fact]
    public void Overdrive_doubles_every_tower_for_a_while_and_cools_in_game_time()
    {
        using var battle = RulesOnly();
        UnitTower[] towers = [battle.Build(TowerKind.Gun, (1, 1)), battle.Build(TowerKind.Gun, (10, 3))];
        var plain = towers[0].GetDamageMax();

        Use(AbilityKind.Overdrive);
        battle.Run(1);
        // Thirty seconds pass while paused, far longer than the boost lasts, yet the damage must
        // still be doubled afterwards.
        GameControl.PauseGame();
        battle.Run(30);
        Assert.All(towers, tower => Assert.Equal(2 * plain, tower.GetDamageMax()));

        GameControl.ResumeGame();
        battle.Run(5);
        Assert.All(towers, tower => Assert.Equal(plain, tower.GetDamageMax()));
        // Only 1 + 5 seconds of game time count towards the cooldown, so 114 left means it began
        // at 120. The paused 30 seconds would have brought it to 84.
        Assert.Equal(114, AbilityManager.GetAbilityCurrentCD(0), 0.1);
        Assert.Equal(EnergyLeftBy(AbilityKind.Overdrive), Manager.energy);
    }

    [Fact]
    public void An_area_ability_reaches_walkers_and_flyers_within_it_after_its_delay_and_spares_towers()
    {
        using var battle = RulesOnly([Formations.March(CreepKind.Crawler, 2) + Formations.March(CreepKind.Wasp, 1).After(2)]);
        var tower = battle.Build(TowerKind.Wall, (5, 1));
        var creeps = battle.Dummies((4, 2), (10, 2), (5, 2));

        Manager.ActivateAbility(AbilityOf(AbilityKind.Atom), battle.Centre((5, 2)));
        // Looks at 0.4 and 0.8 seconds after activation; the delay has to end between the two.
        battle.Run(0.4f);
        Assert.Equal(0, creeps[0].Wounds());
        battle.Run(0.4f);

        Assert.InRange(creeps[0].Wounds(), 500, 520);
        Assert.InRange(creeps[2].Wounds(), 500, 520);
        // The spared creep stands five tiles from the aim, while the wall is right next to it.
        // Distance saves the first, and being a tower saves the second.
        Assert.Equal((0, 0), (creeps[1].Wounds(), tower.Wounds()));
    }

    [Fact]
    public void A_frost_field_slows_and_wears_down_for_its_duration()
    {
        using var battle = RulesOnly();
        Grant("Frost Field");
        var creep = battle.Dummies((5, 2))[0];

        // The last three numbers are duration, interval and damage per tick: 6 seconds at one tick
        // a second and 3 damage each make the 18 wounds expected at the end.
        var frost = AbilityOf(AbilityKind.FrostField);
        (frost.effect.duration, frost.effect.slow, frost.effect.dot) = (6, new(0.35f, 6), new(6, 1, 3));
        Manager.ActivateAbility(frost, creep.Transform.Position);
        battle.Run(6);
        // Checked at the sixth second, when the slow must still hold, and again two seconds later,
        // when the multiplier must be back at 1.
        Assert.Equal(0.35f, creep.slowMultiplier);
        battle.Run(2);

        Assert.Equal((1, 18), (creep.slowMultiplier, creep.Wounds()));
    }

    [Fact]
    public void A_strike_does_not_follow_a_dead_creep_into_its_next_life()
    {
        // The second wave is large so that the object of the creep killed in the first one is
        // taken up again.
        using var battle = RulesOnly([Formations.March(CreepKind.Crawler, 1), Formations.March(CreepKind.Crawler, 30)]);
        Grant("Orbital Lance");
        var creep = battle.Dummies((9, 2))[0];
        var lance = AbilityOf(AbilityKind.Strike);
        // The delay is far longer than the test runs. The effect is moved by hand instead: one
        // MoveNext takes it into its delay, the next resumes it as if the delay were over.
        lance.effectDelay = 1000;
        var life = creep.Owner.Activation;
        var effect = Manager.ApplyAbilityEffect(lance, battle.Centre((9, 0)), creep);
        // An iterator runs nothing until its first MoveNext, so this step has to come before the
        // creep dies; only then does the effect begin with the creep's first life.
        effect.MoveNext();

        creep.ApplyDamage(creep.HP);
        battle.Run(3);
        // Creeps that get through must not end the battle while the test waits for the object to
        // return.
        GameControl.instance.playerLife = 100;
        battle.CallWave();
        // The object is the same in both lives, so the changed Activation value is what tells the
        // new creep from the old one.
        battle.RunUntil(() => creep.Owner.Activation != life && !creep.destroyed, seconds: 60);

        Assert.False(effect.MoveNext());
        Assert.Equal(0, creep.Wounds());
    }

    [Theory]
    [InlineData(true, "Deals 10-12.5 to hostile target in range\n50% chance to stun hostile target for 2s\nSlows hostile target down for 2s\nDeals 12 to hostile target over 2s\n"
        + "Restore 3-4 of friendly target HP\nIncrease friendly target damage by 10%\nIncrease friendly target range by 20%\nDecrease friendly target cooldown by 30%\n")]
    [InlineData(false, "Deals 10-12.5 to all hostile on the map\n50% chance to stun all hostile on the map for 2s\nSlows all hostile on the map down for 2s\nDeals 12 to all hostile on the map over 2s\n"
        + "Restore 3-4 of all tower HP\nIncrease all towers damage by 10%\nIncrease all towers range by 20%\nDecrease all towers cooldown by 30%\n")]
    public void The_description_has_a_line_for_each_effect(bool picked, string expected)
    {
        using var battle = TestBattle.Start();
        // The least damage is deliberately above the greatest, and the text must still read
        // 10-12.5. Slow and dot have no duration of their own and take the effect's 2 seconds: 2 /
        // 0.5 = 4 ticks of 3 make the 12 in the text.
        var effect = new AbilityEffect { duration = 2, damageMin = 12.5f, damageMax = 10, stunChance = 0.5f, slow = new(0.5f, 0), dot = new(0, 0.5f, 3) };
        (effect.HPGainMin, effect.HPGainMax, effect.damageBuff, effect.rangeBuff, effect.cooldownBuff) = (3, 4, 0.1f, 0.2f, 0.3f);

        Assert.Equal(expected, new Ability { requireTargetSelection = picked, effect = effect }.Clone().GetDesp());
        Assert.Equal("", new Ability { requireTargetSelection = picked }.GetDesp());
    }

    [Fact]
    public void Weapons_and_the_lance_grow_with_the_creeps_and_start_afresh_in_the_next_battle()
    {
        using var battle = RulesOnly(level: level => level with { Difficulty = level.Difficulty with { Toughness = 10, Climb = 3 } });
        Grant("Orbital Lance", "Launcher");
        battle.Host.Step();
        // Reads the numbers anew at each call, from whichever battle is open. The launcher is at
        // index 2, behind the two weapons on offer from the start, so it must be granted before
        // this is called.
        static float[] Damage() => [AbilityOf(AbilityKind.Strike).effect.damageMax, FPSControl.instance.weaponList[2].GetDamageMax()];
        var early = Damage();

        battle.PlayToEnd();
        var late = Damage();
        battle.Open(battle.Level with { Difficulty = new(1, 1, 100, 10) }, BattleExtras.Powers);
        Grant("Orbital Lance", "Launcher");
        battle.Host.Step();

        // The first ratio compares the start of the tough battle with the start of the mild one,
        // the second the end of the tough battle with its own start. Growth carried over into the
        // new battle would spoil the first.
        Assert.All(early.Zip(Damage()), pair => Assert.InRange(pair.First / pair.Second, 6, 10));
        Assert.All(late.Zip(early), pair => Assert.InRange(pair.First / pair.Second, 2, 3));
    }

    [Fact]
    public void A_picked_unit_gets_both_the_harm_and_the_help_unless_the_harm_kills_it()
    {
        using var battle = RulesOnly();
        var creeps = battle.Dummies((3, 2), (7, 2));
        // Harm comes before help: an unhurt creep loses 100 and regains 40, leaving 60 wounds. The
        // second has just 100 left, dies of the harm and must not be brought back by the 40.
        var effect = new AbilityEffect { damageMin = 100, damageMax = 100, HPGainMin = 40, HPGainMax = 40 };
        creeps[1].HP = 100;

        creeps.ForEach(creep => Manager.ActivateAbility(new Ability { effect = effect }, creep.Transform.Position, creep));
        battle.Run(0.3f);

        Assert.Equal((60, 0, true), (creeps[0].Wounds(), creeps[1].HP, creeps[1].destroyed));
    }
}
