/*
 * Checks the effects of a battle at two points: that they return to their pools, and that the
 * atom's shake starts on time. Both tests drive a TestBattle by seconds of play, so the order of
 * running and asserting is what they measure.
 */
namespace TowerDefense.Tests;

public sealed class EffectsTests
{
    [Fact]
    public void Every_shot_and_effect_of_a_battle_is_back_in_the_pool_soon_after_it()
    {
        using var battle = TestBattle.Start(
            gold: 100_000,
            waves: [Formations.March(CreepKind.Scorpion, 3) + Formations.March(CreepKind.Wasp, 3), Formations.March(CreepKind.Crawler, 1)]);
        TowerKind[] shooters = [TowerKind.Gun, TowerKind.Missile, TowerKind.Laser, TowerKind.Ice, TowerKind.Lighting, TowerKind.Flamer, TowerKind.Skyburner];
        foreach (var (turn, kind) in shooters.Index())
        {
            battle.Build(kind, (1 + turn, 1));
        }

        battle.CallWave();
        battle.RunUntil(() => !battle.Scene.Spawner.spawning && battle.Creeps.Count == 0);
        battle.Run(seconds: 8);

        // Pools count as effects if their prefab holds a particle emitter.
        var effects = ObjectPoolManager.instance.poolList.FindAll(pool => pool.prefab.Gather<ParticleEmitter>().Count > 0);
        // Shows that effects were pooled at all, without which the next check would prove nothing.
        Assert.Contains(effects, pool => pool.prefab == Effects.Death(CreepKind.Wasp));
        Assert.Empty(effects.Where(pool => pool.activeList.Count > 0).Select(pool => pool.prefab.Name));
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void The_atom_shakes_the_camera_when_it_lands_and_not_before()
    {
        using var battle = TestBattle.Start(extras: BattleExtras.Interface | BattleExtras.Powers);
        var camera = Scenes.Find<CameraShake>()!.CamerShakeAnimator;

        AbilityManager.GetInstance().ActivateAbility(AbilityManager.GetAbilityList()[(int)AbilityKind.Atom]);
        // Stops 0.1 seconds before the landing; the next run ends 0.1 seconds after it.
        battle.Run(Effects.AtomDelay - 0.1f);
        Assert.False(camera.IsPlaying("CameraShakeTrigger"));

        battle.Run(0.2f);
        Assert.True(camera.IsPlaying("CameraShakeTrigger"));
    }
}
