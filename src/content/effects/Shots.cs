/*
 * Turns a tower kind and tier, or a creep kind, into the template of its shot. For passes a name
 * and a build step to Shot, which makes the root and its ShootObject; the build step picks a look
 * and calls Leaves and Strikes for the effects at muzzle and target. Those two name their
 * templates after the shot's object, so a shot's name has to tell its kind and tier apart from
 * others. Body, Tongue and Ray are pieces that the looks have in common.
 */
using static TowerDefense.Content.Layers;

namespace TowerDefense.Content;

/// <summary>What towers, creeps and first-person weapons fire. A shot's kind, speed and duration count for the balance.</summary>
public static partial class Shots
{
    public static ShootObject For(TowerKind kind, int tier = 1) => Shot($"{kind} shot {tier.Text()}", (shot, root) =>
    {
        // Tier 1 gives 1, tier 2 gives 1.24 and tier 3 gives 1.48.
        var might = Might(tier);
        switch (kind)
        {
            case TowerKind.Gun:
                Bullet(shot, root, might);
                break;
            case TowerKind.Missile:
                Missile(shot, root, might);
                break;
            case TowerKind.Laser:
                Laser(shot, root, might);
                break;
            case TowerKind.Ice:
                Hail(shot, root, might);
                break;
            case TowerKind.Lighting:
                Lightning(shot, root, might, forks: tier);
                break;
            case TowerKind.Flamer:
                Flame(shot, root, might, Hues.WhiteHot, Hues.Tracer, Hues.Fire, Hues.Ember);
                break;
            case TowerKind.Skyburner:
                // Might is raised before Flame sees it, so at equal tiers this jet is drawn 1.2
                // times as large as the Flamer's.
                Flame(shot, root, might * 1.2f, Hues.GasFlame.Hot(), Hues.GasFlame, Hues.GasFlame, Hues.Frost.Shaded(0.7f));
                break;
            case TowerKind.Incinerator:
                Flame(shot, root, might * 1.35f, Hues.WhiteHot, Hues.Tracer, Hues.Ember, Hues.Alarm);
                break;
            default:
                // A tower kind without a case fails while its template is being built, whereas
                // creeps fall back on a common look.
                throw new ArgumentException($"A {kind} tower fires no shots: give it some in Shots.For.", nameof(kind));
        }
    });

    public static ShootObject For(CreepKind kind) => Shot($"{kind} shot", (shot, root) =>
    {
        // Cinderlord alone has its own look, and the other kinds share the small venom ball.
        var (color, size) = kind == CreepKind.Cinderlord ? (Hues.Fire, 0.55f) : (Hues.Venom, 0.26f);
        (shot.type, shot.speed, shot.maxShootAngle, shot.maxShootRange) = (_ShootObjectType.Projectile, 9, 30, 5);
        Body(root, Bits.Fireball, size).Material.Color = color;
        root.Shows(Lamp(color, size * 3), Billow(Bits.Fireball, 0, size * 1.2f, 0.35f, color, Hues.Soot).Streaming(30));
        Leaves(shot, flash => flash.Shows(Glow(color, size * 4)).Sounds(CombatSounds.Lob));
        Strikes(shot, impact => impact.Shows(kind == CreepKind.Cinderlord
            ? Blast(1.6f)
            : [Glow(color, 1.3f), Debris(Bits.Fireball, color, 6, 0.15f, 4, 0.6f), Mist(color.Faded(0.5f), 3, 1.2f)]));
    });

    /// <summary>How much larger than the first a tier's fire is drawn.</summary>
    internal static float Might(int tier) => 1 + 0.24f * (tier - 1);

    /// <summary>
    /// The ShootObject is added before build runs, since the build steps write to it and read its
    /// owner's name.
    /// </summary>
    private static ShootObject Shot(string name, Action<ShootObject, SceneObject> build) =>
        Template.Shared(name, root => build(root.Add<ShootObject>(), root)).Require<ShootObject>();

    /// <summary>
    /// Sets the flash's duration by its longest-lasting layer: Hail's glow takes 0.2 seconds and
    /// its mist 0.5, which gives 0.5. Only particle layers count, and the maximum of none throws,
    /// so build must show at least one.
    /// </summary>
    private static void Leaves(ShootObject shot, Action<SceneObject> build)
    {
        shot.shootEffect = Template.Shared(shot.Owner.Name + " flash", build);
        shot.destroyShootDuration = shot.shootEffect.Seconds();
    }

    private static void Strikes(ShootObject shot, Action<SceneObject> build)
    {
        shot.hitEffect = Template.Shared(shot.Owner.Name + " impact", build);
        shot.destroyHitDuration = shot.hitEffect.Seconds();
    }

    /// <summary>
    /// The scale sits on a child, so it does not reach the trails and lights on the root. Callers
    /// tint or spin the body through the returned renderer.
    /// </summary>
    private static MeshRenderer Body(SceneObject root, Mesh mesh, float size)
    {
        var body = root.AddChild("Body");
        body.Transform.LocalScale = new Vector3(size);
        return body.Add(new MeshRenderer { Mesh = mesh });
    }

    /// <summary>A flickering tongue of fire ahead of a muzzle.</summary>
    private static SceneObject Tongue(SceneObject flash, float length)
    {
        var frame = flash.AddChild("Muzzle");
        frame.Transform.LocalScale = new Vector3(length);
        // The mesh is centred, so half a unit forward puts its root at the muzzle; with a length
        // of 0.3 the fire runs from 0 to 0.3.
        var tongue = frame.AddChild("Tongue", new Vector3(0, 0, 0.5f));
        tongue.Add(new MeshRenderer { Mesh = Bits.Tongue, Material = Light(null, Color.White) });
        tongue.Add<Blink_MGMuzzle>();
        return flash;
    }

    /// <summary>A line of coloured light with a white heart.</summary>
    private static LineRenderer Ray(SceneObject root, Color color, float width, int points = 2) => root.AddChild("Ray").Add(new LineRenderer
    {
        Points = new Vector3[points],
        Width = width,
        Material = Light(Wisps.Band, color),
        Overlays = [Light(Wisps.Strand, color.Hot().Hot())],
    });
}
