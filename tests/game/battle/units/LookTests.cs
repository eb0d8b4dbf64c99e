/*
 * Checks what the player sees of units: animation clips, marks for effects, merged meshes and
 * range rings. Each test has a fresh battle, adds the visual component to a unit or a bare scene
 * object, and runs the game to moments just before and just after a change is due. Most of the
 * timings therefore come in pairs around one limit.
 */
namespace TowerDefense.Tests;

public sealed class LookTests : IDisposable
{
    private readonly TestBattle battle = TestBattle.Start();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_creep_stays_for_its_death_clip_and_starts_its_next_life_without_it()
    {
        var creep = battle.Dummy((3, 2));
        var animator = creep.Owner.AddChild("Model").Add<Animator>();
        // The clip lasts 1.2 seconds. The creep must still be there at 1.1 and be gone at 1.3.
        creep.Owner.Add(new UnitAnimation { animator = animator, clipDestroyed = new AnimationClip("Fall", 1.2f) });

        creep.Destroyed();
        battle.Run(seconds: 1.1f);
        Assert.True(creep.Owner.Active && animator.IsPlaying("Destroyed"));
        battle.Run(seconds: 0.2f);
        Assert.False(creep.Owner.Active);

        // The pool hands out the same object again, which is what makes a leftover clip possible.
        Assert.Same(creep, battle.Dummy((3, 2)));
        Assert.False(animator.IsPlaying("Destroyed"));
    }

    [Fact]
    public void The_wind_up_delays_the_first_shot_but_not_the_pace()
    {
        var (creep, tower) = (battle.Dummy((3, 2)), battle.Rig((3, 1)));
        tower.Owner.Add(new UnitAnimation { animator = tower.Owner.Add<Animator>(), attackDelay = 0.4f });

        // No damage yet at 0.45 seconds, because the wind-up of 0.4 holds the first shot back.
        battle.Run(seconds: 0.45f);
        Assert.Equal(1000, creep.HP);
        battle.Run(seconds: 4.3f);
        // By 4.75 seconds 50 health is gone. If the wind-up were added before each shot, there
        // would be fewer hits by then.
        Assert.Equal(950, creep.HP);
    }

    [Fact]
    public void Stun_slow_and_shield_show_on_a_creep_while_they_last()
    {
        var creep = battle.Dummy((3, 2), shield: 5);
        var marks = creep.Owner.AddChild("Marks");
        var check = marks.Add(new StunCheck
        {
            StunFx = marks.AddChild("Stars"),
            ShieldFx = marks.AddChild("Bubble"),
            SlowFx = marks.AddChild("Rime"),
            CreepSprite = marks.Add<MeshRenderer>(),
        });
        (bool, bool, bool, bool) Shown() => (check.StunFx.Active, check.CreepSprite.Material.Color != Color.White, check.SlowFx!.Active, check.ShieldFx!.Active);

        creep.ApplyStun(1);
        // Even a slow that takes only a hundredth of the speed has to show.
        creep.ApplySlow(new Slow(0.99f, 1));
        battle.Run(seconds: 0.5f);
        Assert.Equal((true, true, true, true), Shown());

        // The shield mark goes out although half a point is left, so its limit lies above 0.5 and
        // below 5.
        creep.defaultShield = creep.shield = 0.5f;
        battle.Run(seconds: 1);
        Assert.Equal((false, false, false, false), Shown());
    }

    [Fact]
    public void Merged_meshes_stay_where_they_were()
    {
        var speck = new Mesh("Speck", () => [new Vertex(Vector3.UnitX, Vector3.UnitY, Color.White)]);
        var group = new SceneObject("Group");
        // The group is moved and turned so that vertices stored in the wrong space would end up
        // visibly elsewhere.
        group.Transform.Place(new Vector3(5, 0, 2), Rotations.Yaw(90));
        var part = group.AddChild("Part", Vector3.UnitZ).Add(new MeshRenderer { Mesh = speck });

        group.Add<CombineMesh>();
        battle.Host.Step();

        // The merged vertex is in the group's own space, so it is taken to the world before it is
        // compared with the part's.
        var merged = group.Transform.ToWorld(group.Require<MeshRenderer>().Mesh!.Vertices.Single().Position);
        Assert.Equal(0, Vector3.Distance(part.Transform.ToWorld(Vector3.UnitX), merged), 0.001f);
        // The part's own renderer must be off, or the mesh would be drawn twice.
        Assert.False(part.Enabled);
    }

    [Fact]
    public void A_range_effect_grows_with_the_bought_range_and_keeps_its_size_without_a_saved_base()
    {
        var slow = Towers.Id(TowerKind.Slow);
        // The cut keeps the entries from 0 up to slow, so the next id has no saved base.
        new MyUserData().Change(record => record.SaveRange = record.SaveRange[..(slow + 1)]);
        TowerDB.Load()[slow].stats[0].range *= 1.5f;
        SceneObject[] rings = [new("Known"), new("Unknown")];
        rings[0].Add(new UpdateRange { RangeID = slow, Particle = [rings[0]] });
        rings[1].Add(new UpdateRange { RangeID = slow + 1, Particle = [rings[1]] });

        battle.Host.Step();

        // The known ring grows by the same 1.5 as the range; the other keeps its scale of 1.
        Assert.Equal([1.5f, 1], rings.Select(ring => MathF.Round(ring.Transform.LocalScale.X, 3)));
    }

    [Fact]
    public void Each_moment_of_a_towers_and_a_creeps_life_plays_its_clip()
    {
        var tower = battle.Build(TowerKind.Gun, (5, 1), finished: false);
        string[] clips = ["Construct", "Spawn", "Speed", "Attack", "Hit", "Destroyed", "Deconstruct", "Destination"];
        var played = new HashSet<string>();
        // Clips are gathered in every frame, since a short one could begin and end between two
        // checks.
        battle.Host.FramePlayed += () => played.UnionWith(Scenes.FindAll<UnitAnimation>().SelectMany(unit => clips.Where(unit.animator!.IsPlaying)));

        var creep = battle.CallWave();
        battle.RunUntil(() => creep.destroyed);
        // With the tower sold, a later creep can reach the goal and play the last clip of the
        // list.
        tower.Sell();
        battle.RunUntil(() => battle.Life < 10);
        // A few more frames, so that the clip at the goal is seen.
        battle.Run(seconds: 0.2f);

        Assert.Empty(clips.Except(played));
    }

    [Fact]
    public void A_stunned_creep_does_not_walk_on_the_spot()
    {
        var creep = battle.CallWave();
        battle.Run(seconds: 1);

        creep.ApplyStun(1);
        // At 0.9 seconds the stun still holds; half a second later it is over and the walk must be
        // playing again.
        battle.Run(seconds: 0.9f);
        Assert.False(creep.uAnimation!.animator!.IsPlaying("Speed"));

        battle.Run(seconds: 0.5f);
        Assert.True(creep.uAnimation.animator.IsPlaying("Speed"));
    }
}
