/*
 * Builds the templates of shots fired in first person. For hands a new shot and its root object to
 * one builder per weapon, which sets the shot's type and numbers, puts its looks under the root,
 * and then gives it a muzzle effect through Leaves and an impact effect through Strikes. The sizes
 * here are fixed, as no tier comes into them.
 */
using static TowerDefense.Content.Layers;

namespace TowerDefense.Content;

// These start an arm's length from the eye, so their flashes are small.
public static partial class Shots
{
    public static ShootObject For(WeaponKind kind) => Shot($"{kind} weapon shot", (shot, root) =>
    {
        switch (kind)
        {
            case WeaponKind.Rifle:
                RifleRound(shot, root);
                break;
            case WeaponKind.Beam:
                HandBeam(shot, root);
                break;
            // A kind without a case of its own gets the rocket rather than an error.
            default:
                HandRocket(shot, root);
                break;
        }
    });

    private static void RifleRound(ShootObject shot, SceneObject root)
    {
        (shot.type, shot.hitRadius) = (_ShootObjectType.FPSEffect, 0.3f);
        // The points are in the shot's own space, so the tracer turns with it and reaches from 0.2
        // to 14 units ahead.
        var tracer = root.Add(new LineRenderer
        {
            InWorldSpace = false,
            Points = [new Vector3(0, 0, 0.2f), new Vector3(0, 0, 14)],
            Width = 0.035f,
            Material = Light(Wisps.Band, Hues.Tracer),
        });
        tracer.Owner.Add<LaserFade1>();
        Leaves(shot, flash => Tongue(flash, 0.3f).Shows(Flash(Hues.Tracer, 0.34f, 0.07f)).Sounds(CombatSounds.Rifle));
        Strikes(shot, impact => impact.Shows(Flash(Hues.Tracer, 0.8f), Sparks(Hues.Tracer, 6, 5), Mist(Hues.Dust.Faded(0.5f), 2, 0.7f, 0.4f)));
    }

    private static void HandBeam(ShootObject shot, SceneObject root)
    {
        (shot.type, shot.hitRadius, shot.beamDuration) = (_ShootObjectType.FPSBeam, 0.2f, 0.22f);
        var ray = Ray(root, Hues.Laser, 0.09f);
        (ray.InWorldSpace, ray.Overlays[0].TextureScale) = (false, new Vector2(9, 1));
        ray.Owner.Add(new LaserFade { uvAnimationRate = new Vector2(-20, 0) });
        root.Shows(Lamp(Hues.Laser, 0.3f)).Sounds(CombatSounds.Beam);
        Strikes(shot, impact => impact.Shows(Glow(Hues.Laser, 1.3f, 0.25f), Flash(Hues.Laser, 1.1f, 0.2f), Sparks(Hues.Laser, 8, 6)));
    }

    private static void HandRocket(ShootObject shot, SceneObject root)
    {
        (shot.type, shot.speed) = (_ShootObjectType.FPSProjectile, 20);
        Rocket(root, 0.36f);
        Leaves(shot, flash => flash.Shows(Flash(Hues.Fire, 0.5f), Mist(Hues.Steam.Faded(0.4f), 3, 0.6f, 0.4f).Forward(35)).Sounds(CombatSounds.Launch));
        // The stain's default 2 seconds outlast the blast, whose smoke is gone after 1, so Strikes
        // sets the hit duration to 2.
        Strikes(shot, impact => impact.Shows(Blast(2.6f)).Shows(Stain(Color.Black.Faded(0.35f), 2.4f)).Sounds(CombatSounds.Explosion));
    }
}
