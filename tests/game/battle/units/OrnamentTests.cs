/*
 * Runs each component on a bare scene object in the engine host, with no battle behind it. Some
 * tests look only at the end state after a set time, while others use Watch to step frame by frame
 * and collect a value, then check its bounds, its spread or how often it changes. Components that
 * are reused are switched off and on again, to show that a second life starts like the first.
 */
namespace TowerDefense.Tests;

/// <summary>The small components that move, flicker and fade without any part in the fight.</summary>
public sealed class OrnamentTests : EngineTest
{
    [Fact]
    public void A_spinner_turns_about_the_vertical_however_it_is_tilted_and_a_shadow_keeps_up_with_its_flyer()
    {
        var (spinner, shadow) = (new SceneObject("Spinner"), new SceneObject("Shadow"));
        spinner.Transform.Place(new Vector3(1, 2, 3), Rotations.Euler(30, 0, 0));
        spinner.Add<RotateYaxis>();
        shadow.Add(new ShadowCreep { FatherShadow = spinner, FlyHight = 0.5f });

        Host.Run(seconds: 1);

        // One second turns it by 175 degrees about the world's vertical with the tilt of 30 kept.
        // A turn about its own tilted axis would end elsewhere.
        Assert.InRange(Rotations.Angle(Rotations.Euler(30, 175, 0), spinner.Transform.Rotation), 0, 0.2f);
        // FlyHight is taken off along Z, from 3 to 2.5, and not off the height.
        AssertNear(new Vector3(1, 2, 2.5f), shadow.Transform.Position);
    }

    [Fact]
    public void A_pump_plunges_below_its_rest_height_and_a_hovering_part_does_not_drift_off()
    {
        var pump = new SceneObject("Pump").Add(new RscTowerPump { mag = 0.5f }).Transform;
        var hover = new SceneObject("Hover").Add<Hover>().Transform;
        // Set after the component is added, so the rest height must not be fixed at the moment of
        // adding.
        pump.Position = Vector3.Up * 2;

        var heights = Watch(seconds: 30, () => (Pump: pump.Position.Y, Hover: hover.Position.Y));

        // The pump goes from 2 down by its mag of 0.5 and never above its rest.
        Assert.Equal(1.5f, heights.Min(height => height.Pump), tolerance: 0.01f);
        Assert.Equal(2, heights.Max(height => height.Pump), tolerance: 0.01f);
        // The span covers all 30 seconds, so a slow drift would widen it past the bound.
        Assert.InRange(heights.Max(height => height.Hover) - heights.Min(height => height.Hover), 0.005f, 0.006f);
    }

    [Fact]
    public void A_radar_waits_a_second_and_then_looks_about_within_its_bounds_on_its_own_axis()
    {
        var radar = new SceneObject("Radar").Add(new RandomRotate { rotateAxis = _Axis.Y, min = 20, max = 60 }).Transform;

        Host.Run(seconds: 0.99f);
        Assert.Equal(Quaternion.Identity, radar.LocalRotation);
        // Gives the radar time to turn from 0 into its range of 20 to 60, so that each angle
        // watched afterwards must lie inside.
        Host.Run(seconds: 7);
        var angles = Watch(seconds: 60, () => radar.LocalRotation.Angles);

        // The expected vector has only a Y part, so this catches a turn about another axis as well
        // as one out of bounds.
        Assert.All(angles, angle => AssertNear(Vector3.UnitY * Math.Clamp(angle.Y, 19.9f, 60.1f), angle));
        // Without this, a radar that stood still within its bounds would pass.
        Assert.True(angles.Max(angle => angle.Y) - angles.Min(angle => angle.Y) > 5);
    }

    [Fact]
    public void A_muzzle_flash_flickers_just_ahead_of_its_muzzle_also_in_its_second_life()
    {
        var flash = new SceneObject("Flash").Add<MeshRenderer>();
        flash.Owner.Add<Blink_MGMuzzle>();

        for (var life = 0; life < 2; life++)
        {
            var shown = Watch(seconds: 1, () => flash.Enabled);

            // Neighbouring frames are paired and the changes counted: about twenty in one second.
            Assert.InRange(shown.Zip(shown.Skip(1)).Count(pair => pair.First != pair.Second), 18, 21);
            // If the offset were added again in the second life, the flash would sit about half a
            // unit too far ahead.
            Assert.InRange(Vector3.Distance(Vector3.UnitZ / 2, flash.Transform.LocalPosition), 0, 0.05f);
            flash.Owner.Active = false;
            flash.Owner.Active = true;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_beam_fades_in_a_quarter_second_each_time_it_is_used_while_its_textures_run(bool layered)
    {
        Time.FixedStep = 0.015f;
        var line = new SceneObject("Beam").Add(new LineRenderer { Overlays = [new Material()] });
        line.Owner.Add(layered ? new LaserFade() : new LaserFade1());

        for (var use = 0; use < 2; use++)
        {
            Host.Run(seconds: 0.125f);
            // Halfway through the quarter second the alpha is 0.25, and by 0.325 seconds it is 0.
            // The second use must repeat this from the start.
            Assert.Equal(0.25f, line.Material.Tint.A, tolerance: 0.05f);
            Host.Run(seconds: 0.2f);
            Assert.Equal(0, line.Material.Tint.A);
            line.Owner.Active = false;
            line.Owner.Active = true;
        }

        // The scrolling follows the game's clock and does not start over when the beam is switched
        // on again.
        Assert.Equal((float)Time.Now, line.Material.TextureOffset.X, tolerance: 0.001f);
        // Only the layered kind moves its overlay along with the main texture.
        Assert.Equal(layered ? line.Material.TextureOffset : Vector2.Zero, line.Overlays[0].TextureOffset);
    }

    [Fact]
    public void Each_copy_of_a_scrolling_surface_scrolls_its_own_texture()
    {
        var template = Template.Create("Shield");
        template.Add<MeshRenderer>().Owner.Add(new TextureScroll { uvAnimationRate = new Vector2(0, 0.5f) });

        var older = Template.Instantiate(template);
        Host.Run(seconds: 1);
        var newer = Template.Instantiate(template);
        Host.Run(seconds: 0.5f);

        // At 0.5 a second the older copy has run 1.5 seconds and the newer 0.5. The template stays
        // at 0, so the copies do not write to its material.
        Assert.Equal([0.75f, 0.25f, 0], new[] { older, newer, template }.Select(shield => MathF.Round(shield.Require<Renderer>().Material.TextureOffset.Y, 3)));
    }

    [Fact]
    public void A_target_marks_particles_take_the_size_that_it_gets_after_it_is_shown_and_stop_with_it()
    {
        var mark = new SceneObject("Mark");
        // The emitter does not start by itself, so its playing below is the indicator's doing.
        var sparks = new SceneObject("Sparks").Add(new ParticleEmitter { PlaysWhenEnabled = false });
        mark.Add(new AbilityIndicator { particleList = [sparks] });

        // The scale changes after the indicator is added, so the size must be read later than
        // that.
        mark.Transform.LocalScale = new Vector3(4);
        Host.Step(2);
        Assert.Equal((true, (Spread)7), (sparks.IsPlaying, sparks.StartSize));

        mark.Active = false;
        Assert.False(sparks.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passing_effect_goes_back_to_its_pool_or_is_destroyed_when_its_time_is_up(bool pooled)
    {
        var template = Template.Create("Puff").Add(new SelfDeactivator { useObjectPool = pooled, duration = 2 }).Owner;
        ObjectPoolManager.New(template, 1);
        var puff = ObjectPoolManager.Spawn(template);

        Host.Run(seconds: 1.9f);
        Assert.True(puff.ActiveInScene);
        Host.Run(seconds: 0.2f);
        // At 2.1 seconds both are out of the scene, but only the one without a pool is destroyed;
        // the pooled one stays for reuse.
        Assert.Equal((false, !pooled), (puff.ActiveInScene, puff.IsDestroyed));
    }

    /// <summary>What is seen in each frame.</summary>
    private List<T> Watch<T>(int seconds, Func<T> look) =>
    [
        .. Enumerable.Range(0, 60 * seconds).Select(_ =>
        {
            // The frame runs before the look, so the first value is that after one frame. At 60
            // frames a second, 30 seconds give 1800 values.
            Host.Step();
            return look();
        }),
    ];
}
