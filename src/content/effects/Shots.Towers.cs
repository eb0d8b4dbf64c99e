/*
 * Builds what towers fire, one method per look, each given the shot, its root and might, the scale
 * that comes from the tier. Bullet, Missile and Hail fly at a set speed. Laser, Lightning and
 * Flame do not fly, and rely on a Reach component to stretch them from muzzle to target; Lightning
 * also needs Bolt to lay its lines. Might changes only the looks, while type, speed, angles, range
 * and beam duration are the same at every tier.
 */
using static TowerDefense.Content.Layers;

namespace TowerDefense.Content;

public static partial class Shots
{
    private static void Bullet(ShootObject shot, SceneObject root, float might)
    {
        (shot.type, shot.speed, shot.maxShootAngle) = (_ShootObjectType.Projectile, 22, 0);
        root.Add(new TrailRenderer { Duration = 0.12f, Width = 0.19f * might, Material = Light(Wisps.Band, Hues.Tracer) });
        root.Shows(Lamp(Hues.WhiteHot, 0.3f * might));
        Leaves(shot, flash => Tongue(flash, 0.5f * might).Shows(Glow(Hues.Tracer.Faded(0.7f), 0.7f, 0.09f)).Sounds(CombatSounds.Gunshot));
        // The cast drops the fraction, so a tier may add no sparks: might of 1, 1.24 and 1.48
        // gives 3, 3 and 4.
        Strikes(shot, impact => impact.Shows(Flash(Hues.Tracer, 0.7f * might, 0.1f), Sparks(Hues.Tracer, (int)(3 * might), 5, 0.28f)));
    }

    private static void Missile(ShootObject shot, SceneObject root, float might)
    {
        (shot.type, shot.speed, shot.maxShootAngle, shot.maxShootRange, shot.shootAngleY) = (_ShootObjectType.Missile, 11, 35, 6, 20);
        Rocket(root, 0.5f * might);
        Leaves(shot, flash => flash.Shows(Glow(Hues.Fire.Faded(0.6f), 0.9f), Mist(Hues.Steam.Faded(0.7f), 3, 1.1f * might, 0.6f)).Sounds(CombatSounds.Launch));
        // The fixed 0.6 makes the blast grow more slowly than might: tier 1 gives 1.5 and tier 2
        // about 1.72, or 14 % more against might's 24 %.
        Strikes(shot, impact => impact.Shows(Blast(0.6f + 0.9f * might)).Shows(Stain(Color.Black.Faded(0.3f), 1.4f * might, 1.4f)).Sounds(CombatSounds.Explosion));
    }

    /// <summary>
    /// Shared by the tower missile and the first-person rocket, so a change here shows in both.
    /// </summary>
    private static void Rocket(SceneObject root, float length)
    {
        Body(root, Bits.Missile, length);
        // The count is 0 because Streaming replaces the burst with 50 puffs a second. Mist's own
        // speed and sideways scatter are overridden, so the puffs drift off slowly in all
        // directions.
        var smoke = Mist(Hues.Steam.Faded(0.85f), 0, length * 1.3f, 0.75f).Streaming(50).With(trail => (trail.Speed, trail.Scatter) = ((0.2f, 0.7f), (0, 180)));
        // The mesh is one unit long with its tail at -0.5, so -0.55 puts the flame just behind it:
        // 0.275 units back for a length of 0.5.
        root.AddChild("Nozzle", new Vector3(0, 0, -0.55f * length))
            .Shows(Lamp(Hues.Fire, length * 1.1f), smoke)
            .Add(new TrailRenderer { Duration = 0.1f, Width = length * 0.45f, Material = Light(Wisps.Band, Hues.Tracer) });
    }

    private static void Laser(ShootObject shot, SceneObject root, float might)
    {
        (shot.type, shot.beamDuration) = (_ShootObjectType.Beam, 0.2f);
        var ray = Ray(root, Hues.Laser, 0.3f * might);
        // The first overlay is the white strand that Ray lays over the colour, so Ray must keep it
        // there.
        ray.Overlays[0].TextureScale = new Vector2(5, 1);
        ray.Owner.Add(new LaserFade { uvAnimationRate = new Vector2(-14, 0) });
        var tip = root.AddChild("Tip").Shows(Lamp(Hues.Laser, 0.85f * might), Lamp(Color.White, 0.4f * might), Sparks(Hues.Laser, 0, 5).Streaming(25 * might));
        var lens = root.AddChild("Lens").Shows(Lamp(Hues.Laser, 0.7f * might), Lamp(Color.White, 0.3f * might));
        // Reach moves the lens to the muzzle and the tip to hitThreshold short of the target. The
        // glints belong to the lens because Reach spreads them over the whole way, counted from
        // the muzzle.
        root.Sounds(CombatSounds.Beam).Add(new Reach { Root = lens.Transform, Tip = tip.Transform, Strewn = lens.Add(Afterglow(Hues.Laser, 0.14f * might, 90)) });
        Strikes(shot, impact => impact.Shows(Flash(Hues.Laser, 0.9f * might)));
    }

    private static void Hail(ShootObject shot, SceneObject root, float might)
    {
        (shot.type, shot.speed, shot.maxShootAngle, shot.maxShootRange) = (_ShootObjectType.Projectile, 9, 55, 5);
        // Body returns the renderer of a child object, so the spin is put on the ice and not on
        // the root, which carries the trail.
        Body(root, Bits.Hailstone, 0.34f * might).Owner.Add(new RotateYaxis { speed = 14 });
        root.Add(new TrailRenderer { Duration = 0.3f, Width = 0.26f * might, Material = Light(Wisps.Band, Hues.Frost.Faded(0.75f)) });
        root.Shows(Sparks(Hues.Ice, 0, 0.8f, 0.45f).Streaming(22));
        Leaves(shot, flash => flash.Shows(Glow(Hues.Frost, might), Mist(Hues.Ice.Faded(0.7f), 3, might, 0.5f).Forward(30)).Sounds(CombatSounds.Lob));
        Strikes(shot, impact => impact.Sounds(CombatSounds.Shatter).Shows(
            Flash(Hues.Frost, 1.2f * might),
            Debris(Bits.Shard, Hues.Ice, (int)(7 * might), 0.4f * might, 5.5f, 0.8f),
            Mist(Hues.Ice.Faded(0.55f), 4, 1.7f * might, 0.6f),
            Wave(Hues.Frost, 1.9f * might, 0.35f),
            Stain(Hues.Ice.Faded(0.55f), 1.7f * might, 1.2f)));
    }

    private static void Lightning(ShootObject shot, SceneObject root, float might, int forks)
    {
        (shot.type, shot.beamDuration, shot.autoSearchLineRenderer) = (_ShootObjectType.Beam, 0.18f, false);
        // Bolt fills in the points of these lines, which are zero until its first run. There is
        // one fork more than the parameter says, so tier 1 draws two.
        root.Add(new Bolt
        {
            Trunk = Ray(root, Hues.Storm, 0.2f * might, points: 13),
            Forks = [.. Enumerable.Range(0, forks + 1).Select(_ => root.Add(new LineRenderer
            {
                Points = new Vector3[6],
                Width = 0.11f * might,
                Material = Light(Wisps.Sliver, Hues.Storm.Hot()),
            }))],
        });
        var tip = root.AddChild("Tip").Shows(Lamp(Hues.Storm.Faded(0.7f), 1.1f * might), Lamp(Color.White, 0.5f * might));
        root.Add(new Reach { Tip = tip.Transform, Strewn = root.Add(Afterglow(Hues.Storm, 0.13f * might, 80)) });
        Leaves(shot, flash => flash.Shows(Flash(Hues.Storm.Hot(), might, 0.2f), Glow(Hues.Storm.Faded(0.6f), might, 0.25f)).Sounds(CombatSounds.Thunder));
        Strikes(shot, impact => impact.Shows(Flash(Hues.Storm.Hot(), 1.3f * might, 0.16f), Sparks(Hues.Storm, (int)(7 * might), 7), Shine(Hues.Storm, 2.4f * might)));
    }

    /// <summary>
    /// Needs at least three cooling colours, in the order a flame goes through them: the third also
    /// colours the heat glow and the light at the target. Soot is added as the last.
    /// </summary>
    private static void Flame(ShootObject shot, SceneObject root, float might, params Color[] cooling)
    {
        (shot.type, shot.beamDuration) = (_ShootObjectType.Beam, 0.25f);
        var tongues = Billow(Bits.Fireball, 0, might, 0.36f, [.. cooling, Hues.Soot]).Streaming(55);
        var heat = Glow(cooling[2].Faded(0.4f), 0.4f * might).Streaming(22);
        (tongues.StartSize, tongues.Growth, heat.Growth) = ((0.07f * might, 0.12f * might), 5, 4);
        // Reach sets the speed to the distance over the shortest lifetime, which holds only
        // without drag. For a target 6 units away that is 6 / 0.3 = 20 units a second at most, and
        // 17 at least.
        foreach (var jet in (ReadOnlySpan<ParticleEmitter>)[tongues, heat])
        {
            (jet.IgnoresRotation, jet.Scatter, jet.Radius, jet.Drag) = (true, (0, 7), 0, 0);
            (jet.Lifetime, jet.Gravity) = ((0.3f, 0.4f), new Vector3(0, 3, 0));
        }

        root.Shows(tongues, heat).Sounds(CombatSounds.Flame).Add(new Reach { Jets = [tongues, heat] });
        Strikes(shot, impact => impact.Shows(Shine(cooling[2], 2 * might), Motes(Wisps.Dot, cooling[2], 3, 0.4f, 0.12f, 0.7f)));
    }
}
