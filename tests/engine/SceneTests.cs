/*
 * Exercises scene objects through their hooks, their copies, the loading of scenes and their
 * transforms. The tests of hooks hang probes on objects, let Host open a scene or step a frame,
 * and compare the lines that the probes left in the Diary. ReadDiary hands those lines over and
 * starts afresh, so an expected text covers only what happened since the last reading. The tests
 * of transforms need no frame: they move objects and read the placement straight back.
 */
namespace TowerDefense.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_scene_is_built_whole_and_then_runs_its_hooks_in_order()
    {
        Host.Open(() =>
        {
            AddProbe(new SceneObject("late"), order: 1);
            AddProbe(new SceneObject("early"));
            // No hook may run while the scene is being built, so that the first one already finds
            // all of it in place.
            Assert.Empty(Diary);
        });
        // The lower order goes first although it was added second, and each probe is enabled
        // before the next one is created.
        Assert.Equal("early created, early enabled, late created, late enabled", ReadDiary());

        // With this fixed step a single frame holds exactly one "step" for each probe, which the
        // list below relies on.
        Time.FixedStep = 0.015f;
        Host.Step();
        Assert.Equal("early first, late first, early step, late step, early frame, late frame, early after, late after", ReadDiary());
    }

    [Fact]
    public void Hooks_keep_their_order_however_components_come_and_go()
    {
        // The fixed seed repeats the same comings and goings in each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        var probes = Enumerable.Range(0, 60).Select(i => AddProbe(new SceneObject(i.Text()), order: random.Next(4))).ToList();
        for (var frame = 0; frame < 200; frame++)
        {
            // Whoever comes back goes last among its order.
            var probe = probes[random.Next(probes.Count)];
            probe.Enabled = !probe.Enabled;
            // The list mirrors the expected order. Moving a probe that was just switched off does
            // no harm: it is filtered out below, and it moves to the end again when it comes back.
            probes.Remove(probe);
            probes.Add(probe);
            Diary.Clear();
            Host.Step();

            // OrderBy is stable, so probes of equal order stay as they stand in the list, the
            // latest to return last.
            var expected = probes.Where(one => one.Enabled).OrderBy(one => one.Order).Select(one => $"{one.Owner.Name} frame");
            Assert.Equal(expected, Diary.Where(entry => entry.EndsWith("frame", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void A_template_runs_nothing_and_its_copy_is_created_only_once()
    {
        var template = Template.Create("bug");
        AddProbe(template);
        Host.Step();
        Assert.Empty(Diary);

        var bug = Template.Instantiate(template);
        bug.Active = false;
        bug.Active = true;

        // The second showing brings another "enabled" but no other "created".
        Assert.Equal("bug created, bug enabled, bug disabled, bug enabled", ReadDiary());
    }

    [Fact]
    public void A_component_that_hides_its_object_as_it_is_created_is_not_enabled_until_it_is_shown()
    {
        var panel = new SceneObject("panel");
        // The &= hides the panel at "created" and leaves Active as it is at the other hooks, so
        // the later showing is not undone.
        AddProbe(panel, then: hook => panel.Active &= hook != "created");
        Host.Step();
        Assert.Equal("panel created", ReadDiary());

        panel.Active = true;
        Assert.Equal("panel enabled", ReadDiary());
    }

    [Fact]
    public void An_object_destroyed_in_mid_frame_gets_no_further_hook_and_counts_as_none()
    {
        var victim = new SceneObject("victim");
        var limb = victim.AddChild("limb", Vector3.One);
        var probe = AddProbe(limb, order: 1);
        // The killer has order 0 and the limb order 1, so the victim goes before the limb's turn
        // in the same frame: the limb is still disabled, but gets no "frame" and no "after".
        AddProbe(new SceneObject("killer"), then: hook => (hook == "frame" ? victim : null)?.Destroy());

        Host.Step();

        Assert.EndsWith("killer frame, limb disabled, killer after", ReadDiary());
        // The variables still hold their objects, but == counts a destroyed one as null.
        // Assert.Null looks at the reference itself, hence OrNone; and the position of the dead
        // transform can still be read.
        Assert.True(victim == null && limb.Transform == null && probe == null);
        Assert.Null(probe.OrNone());
        Assert.Equal(Vector3.One, limb.Transform!.Position);
    }

    [Fact]
    public void Loading_replaces_every_scene_after_the_frame_and_spares_only_what_outlives_it()
    {
        Game.AddScene("next", () => new SceneObject("newcomer").Add<AudioListener>());
        Game.AddScene("veil", () => _ = new SceneObject("veil"));
        var resident = AddProbe(new SceneObject("resident"));
        var traveller = AddProbe(new SceneObject("traveller") { OutlivesScene = true });
        Scenes.AddLater("veil");
        // Asked for twice, the scene still comes only once, as the single "veil" among the roots
        // shows.
        Scenes.AddLater("veil");
        Host.Step();
        Assert.Equal(["resident", "traveller", "veil"], Scenes.Roots.Select(root => root.Name));

        // The load is asked for in the middle of a frame. That frame still runs to its end, with
        // "resident after", and the old scene goes in the next step, whose diary opens with
        // "resident disabled".
        AddProbe(resident.Owner.AddChild("door"), then: hook => (hook == "frame" ? Scenes.Load : (Action<string>?)null)?.Invoke("next"));
        Host.Step();
        Assert.Contains("resident after", ReadDiary());
        Host.Step();

        Assert.Equal("next", Scenes.ActiveName);
        Assert.Equal(["traveller", "newcomer"], Scenes.Roots.Select(root => root.Name));
        Assert.True(resident == null && traveller.IsLive);
        Assert.StartsWith("resident disabled, door disabled, traveller ", ReadDiary());
    }

    [Fact]
    public void A_copy_owns_its_records_points_into_itself_and_shares_the_rest()
    {
        var (template, other) = (Template.Create("tower"), Template.Create("shot"));
        var mesh = new Mesh("barrel", () => []);
        var original = template.Add(new Kit { Muzzle = template.AddChild("muzzle").Transform, Shot = other, Mesh = mesh, Scratch = 7 });
        original.Levels.Add(new Level { Costs = [1, 2] });
        original.Fired = original.Count;

        var copy = Template.Instantiate(template).Require<Kit>();
        copy.Levels[0].Costs[0] = 9;
        // The delegate was bound to the template's own Count. The copy's must be bound to the
        // copy, so its Scratch goes from 0 to 1 while the template's stays at 7.
        copy.Fired!();

        Assert.Equal([1, 2], original.Levels[0].Costs);
        Assert.Same(copy.Transform.Child("muzzle"), copy.Muzzle);
        Assert.Same(other, copy.Shot);
        Assert.Same(mesh, copy.Mesh);
        Assert.Equal((7, 1), (original.Scratch, copy.Scratch));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_stack_and_fails_a_headless_run()
    {
        // The assertion throws when the hook is "frame", and so plays the part of a hook that
        // fails.
        AddProbe(new SceneObject("broken"), then: hook => Assert.NotEqual("frame", hook));

        Assert.ThrowsAny<Exception>(() => Host.Step());
        Assert.Contains(nameof(Probe), Assert.Single(Host.LogEntries).Message);
        Assert.Contains("   at ", Host.LogEntries[0].Message);
    }

    [Fact]
    public void In_a_window_play_goes_on_past_an_exception()
    {
        var log = new List<LogEntry>();
        // This world logs to the list above, and its Step does not throw on what a hook throws.
        // The probes are made after it, and its own Step runs them.
        using var world = new World(Game, new Platform { Seed = 0, Calendar = Host.Calendar, Stores = Host.Stores, Device = Host.Device, Log = log.Add });
        AddProbe(new SceneObject("broken"), then: hook => Assert.NotEqual("frame", hook));
        AddProbe(new SceneObject("sound"));

        world.Step(0.01f);

        Assert.Contains("sound frame", Diary);
        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    [Fact]
    public void A_child_keeps_its_place_in_the_world_when_it_changes_parent_and_then_moves_with_it()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.Place(new Vector3(1, 0, 0), Rotations.Yaw(90));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The child is 4 along x from its parent. Undoing the yaw turns that into 4 along z, and
        // undoing the scale of 2 leaves 2.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);

        // The local (0, 0, 2) is now only doubled and added to (1, 0, 0), which gives (1, 0, 4).
        parent.Rotation = Quaternion.Identity;
        AssertNear(new Vector3(1, 0, 4), child.Position);
    }

    [Fact]
    public void Every_part_below_a_moved_object_follows_it_whether_or_not_it_was_asked_before_or_changed_parent()
    {
        var root = new SceneObject("root").Transform;
        var parts = Enumerable.Range(0, 4).Select(i => root.Owner.AddChild($"part {i}", new Vector3(i, 0, 0)).Transform).ToList();
        var tip = parts[2].Owner.AddChild("tip", Vector3.UnitY).Transform;
        var other = new SceneObject("other").Transform;

        // Parts 1 and 3 and the tip are asked, 0 and 2 are not; then part 3, asked again, goes to another parent.
        _ = (parts[1].Position, parts[3].Position, tip.Position);
        root.Position = new Vector3(0, 0, 10);
        _ = parts[3].Position;
        // Part 3 takes only its local (3, 0, 0) along, so the root's 10 along z drops out.
        parts[3].SetParent(other, keepWorldPlacement: false);
        AssertNear(new Vector3(3, 0, 0), parts[3].Position);
        other.Position = new Vector3(0, 5, 0);
        AssertNear(new Vector3(3, 5, 0), parts[3].Position);
        root.Position = new Vector3(0, 0, 20);

        AssertNear(new Vector3(1, 0, 20), parts[1].Position);
        AssertNear(new Vector3(2, 1, 20), tip.Position);
        // Part 0 is read for the first time just before the turn, so that a place read earlier and
        // one never read are both put to the test.
        _ = parts[0].Position;
        root.Rotation = Rotations.Yaw(90);
        AssertNear(new Vector3(0, 0, 20), parts[0].Position);
        // The yaw carries x to minus z: the tip's offset (2, 1, 0) becomes (0, 1, -2), and from
        // the root at z = 20 that ends at 18.
        AssertNear(new Vector3(0, 1, 18), tip.Position);
        AssertNear(new Vector3(3, 5, 0), parts[3].Position);
    }

    [Theory]
    [InlineData(30, 0, 0, 30, 0, 0)]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(89, 200, -45, 89, 200, 315)]
    public void Euler_angles_read_back_in_0_to_360_and_a_positive_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Rotations.Euler(pitch, yaw, roll);

        AssertNear(new Vector3(x, y, z), rotation.Angles);
        Assert.Equal(pitch > 0, (rotation * Vector3.Forward).Y < 0);
        // A direction says nothing about roll, so only pitch and yaw come back and the roll is 0.
        AssertNear(new Vector3(x, y, 0), Rotations.Facing(rotation * Vector3.Forward).Angles);
    }

    private sealed class Level
    {
        public List<int> Costs { get; init; } = [];
    }

    /// <summary>
    /// Holds one member for each way of copying: Levels is copied in depth, Muzzle is pointed at
    /// the copy's own child, Shot and Mesh are shared, and Fired is bound anew.
    /// </summary>
    private sealed class Kit : Component
    {
        public List<Level> Levels { get; } = [];

        public Transform? Muzzle { get; init; }

        public SceneObject? Shot { get; init; }

        public Mesh? Mesh { get; init; }

        public Action? Fired { get; set; }

        /// <summary>
        /// The attribute is aimed at the field behind the property. A copy therefore starts from 0
        /// instead of the template's 7.
        /// </summary>
        [field: NotCopied]
        public int Scratch { get; set; }

        public void Count() => Scratch++;
    }
}
