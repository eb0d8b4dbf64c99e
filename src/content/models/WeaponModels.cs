/*
 * Builds one model template and one portrait per weapon kind, and puts them on a weapon in Dress.
 * Held wraps a shape method (Rifle, Beam or Launcher) in a template with the hand and a muzzle,
 * and those methods share Stock, Grip and Vents. The templates and portraits are static arrays
 * indexed by WeaponKind. Static fields initialise in textual order, so the offset and the hand
 * must stay above Models, and Models above Icons.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The first-person weapons. A template's origin is the eye; the weapon is held low and to the right of it.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Held reads this while Models is being initialised. Declared below Models it would still be
    /// zero then, and the weapons would sit at the eye itself.
    /// </summary>
    private static readonly Vector3 FromTheEye = new(0.25f, -0.19f, 0.56f);

    /// <summary>
    /// One mesh serves the three weapons. It is modelled around its own grip point, and Held slides
    /// it along z to suit the weapon.
    /// </summary>
    private static readonly Mesh Hand = ModelPart.Shape("Hand", mesh =>
    {
        var (wrist, elbow) = (new Vector3(-0.1f, -0.14f, -0.07f), new Vector3(-0.42f, -0.5f, -0.5f));
        mesh.Rod(elbow, wrist, 0.11f, Alloy, 0.062f, sides: 8);
        // The cuff is placed by fractions of the forearm, from 4% to 16% of the way from wrist to
        // elbow, so it follows when either end moves.
        mesh.Rod(Vector3.Lerp(wrist, elbow, 0.16f), Vector3.Lerp(wrist, elbow, 0.04f), 0.084f, TowerModels.Accent(TowerKind.Flamer), 0.078f, sides: 8);
        mesh.Ball(new(-0.06f, -0.1f, -0.01f), new(0.085f, 0.07f, 0.11f), Iron);
        mesh.Limb(0.036f, 0.028f, Iron, new(-0.1f, -0.08f, -0.04f), new(-0.125f, -0.01f, 0.02f), new(-0.105f, 0.03f, 0.1f));
        mesh.Box(new(-0.132f, 0, 0.03f), new(0.03f, 0.045f, 0.06f), Steel, 0.01f);
        for (var finger = 0; finger < 4; finger++)
        {
            // The fingers lie side by side at z = -0.04, 0.01, 0.06 and 0.11, and each curls under
            // the grip and up its right side.
            var z = 0.05f * finger - 0.04f;
            mesh.Limb(0.03f, 0.026f, Iron, new(-0.03f, -0.13f, z), new(0.09f, -0.1f, z), new(0.11f, 0, z));
        }
    });

    /// <summary>
    /// The order must match WeaponKind. The numbers are the z of the muzzle and of the hand: the
    /// rifle's 0.92 is its foremost barrel ring, and the launcher's 0.3 is its front grip.
    /// </summary>
    private static readonly ModelPart[] Models = [Held(Rifle, 0.92f, 0.42f), Held(Beam, 0.86f, 0.22f), Held(Launcher, 0.8f, 0.3f)];

    /// <summary>
    /// GetValues returns ascending values, so a portrait's position equals its kind. The with
    /// expression works on a copy: the portrait loses the hand and muzzle and gets its own tilt,
    /// while the template in Models keeps both.
    /// </summary>
    private static readonly Sprite[] Icons =
    [
        .. Enum.GetValues<WeaponKind>().Select(kind =>
            Portrait.Of(kind.ToString(), Models[(int)kind] with { Turn = new(-24, 0, 0), Parts = [] }, yaw: 72, pitch: 12)),
    ];

    /// <summary>The colour of a weapon's paint, lamps and shots.</summary>
    public static Color Accent(WeaponKind kind) => TowerModels.Accent(kind switch
    {
        WeaponKind.Rifle => TowerKind.Gun,
        WeaponKind.Beam => TowerKind.Laser,
        _ => TowerKind.Missile,
    });

    /// <summary>
    /// An undefined kind throws here, on the array index, whereas Accent gives it the launcher's
    /// colour.
    /// </summary>
    public static Sprite Icon(WeaponKind kind) => Icons[(int)kind];

    /// <summary>
    /// Needs weapon.Owner to be set, since the model is attached to it. The shoot points are then
    /// found by part name, so a template without a part named Muzzle would leave the weapon with
    /// nowhere to fire from.
    /// </summary>
    public static void Dress(FPSWeapon weapon, WeaponKind kind)
    {
        weapon.shootPoints = Models[(int)kind].AddTo(weapon.Owner, castsShadow: false).PartsNamed(PartNames.Muzzle);
        weapon.icon = Icon(kind);
    }

    /// <summary>
    /// Behaviour is a factory, so that a new Hover is made per call instead of one being shared
    /// through the static template.
    /// </summary>
    private static ModelPart Held(Action<MeshBuilder> shape, float reach, float grip) => ModelPart.Shaped(PartNames.Model, FromTheEye, shape) with
    {
        Turn = new(-2, -7, 0),
        Scale = 0.5f,
        Behaviour = () => new Hover(),
        Parts = [new ModelPart(PartNames.Muzzle, new(0, 0, reach)), new ModelPart("Hand", new(0, 0, grip), Hand)],
    };

    private static void Rifle(MeshBuilder mesh)
    {
        var accent = Accent(WeaponKind.Rifle);
        Stock(mesh, accent);
        mesh.Hull(
            0.65f,
            (-0.2f, 0, 0.055f, 0.07f, Iron),
            (-0.12f, 0, 0.075f, 0.095f, Alloy),
            (0.16f, 0, 0.075f, 0.095f, Shell),
            (0.2f, 0, 0.065f, 0.075f, Iron),
            (0.3f, 0, 0.068f, 0.078f, accent),
            (0.54f, -0.005f, 0.058f, 0.066f, Shell),
            (0.6f, 0, 0.04f, 0.045f, Steel));
        // The last ring steps back from z = 0.92 to 0.88 as its radius falls to zero, which sinks
        // a dark bore into the muzzle.
        mesh.Tube(
            default,
            8,
            (0.028f, 0.58f, Iron),
            (0.028f, 0.78f, Iron),
            (0.045f, 0.8f, Steel),
            (0.045f, 0.9f, accent),
            (0.025f, 0.92f, Steel),
            (0, 0.88f, Soot));
        mesh.Box(new(0, 0.1f, 0.02f), new(0.06f, 0.025f, 0.3f), Iron, 0.008f);
        // The lit lens comes first, at z = -0.06, and the rim after it at -0.07, so the lens sits
        // 0.01 inside the eyepiece.
        mesh.Tube(
            new(0, 0.15f, 0),
            8,
            (0.03f, -0.06f, Lit(accent)),
            (0.045f, -0.07f, Soot),
            (0.045f, -0.02f, accent),
            (0.034f, 0, Iron),
            (0.034f, 0.1f, Iron),
            (0.048f, 0.16f, Steel));
        mesh.Box(new(0, 0.085f, 0.52f), new(0.015f, 0.06f, 0.04f), Iron, taper: 0.5f);
        // The tilted frame lasts until the using block ends; the vents below are again in the
        // weapon's own axes.
        using (mesh.At(new(0, -0.17f, 0.14f), new(-14, 0, 0)))
        {
            mesh.Box(default, new(0.07f, 0.22f, 0.13f), accent, 0.015f);
        }

        Vents(mesh, new(0.064f, 0.005f, 0.34f), 4, Soot);
        Vents(mesh, new(0.074f, 0.02f, -0.06f), 4, Lit(accent));
    }

    private static void Beam(MeshBuilder mesh)
    {
        var accent = Accent(WeaponKind.Beam);
        Stock(mesh, accent);
        mesh.Tube(
            default,
            10,
            (0.05f, -0.22f, Iron),
            (0.1f, -0.14f, Alloy),
            (0.115f, -0.02f, Shell),
            (0.115f, 0.05f, accent),
            (0.1f, 0.18f, Shell),
            (0.05f, 0.22f, Iron),
            (0.045f, 0.62f, Lit(accent)),
            (0, 0.8f, Lit(Pale(accent, 0.6f))));
        // Hoop and Around work about the y axis, so the frame is turned until y points down the
        // barrel. Heights in this block are therefore distances forward: the rings stand at 0.28,
        // 0.37, 0.46 and 0.55.
        using (mesh.At(default, new(90, 0, 0)))
        {
            for (var ring = 0; ring < 4; ring++)
            {
                mesh.Hoop(0.28f + 0.09f * ring, 0.075f - 0.004f * ring, 0.016f, ring % 2 == 0 ? Lit(accent) : Steel, sides: 10);
            }

            // In the turned frame z points down, so a first yaw of 180 puts one shard on top and
            // the other two low on either side.
            mesh.Around(3, firstYaw: 180, build: () => mesh.Shard(new(0, 0.1f, 0.11f), new(0, 0.9f, 0.07f), 0.038f, Shell, accent, belly: 0.62f));
        }

        mesh.Box(new(0, 0.115f, -0.06f), new(0.07f, 0.06f, 0.2f), Iron, 0.015f);
        mesh.Rod(new(0, 0.15f, -0.13f), new(0, 0.15f, 0.01f), 0.022f, Lit(accent));
        Vents(mesh, new(0.104f, 0, -0.1f), 2, Soot);
    }

    private static void Launcher(MeshBuilder mesh)
    {
        var accent = Accent(WeaponKind.Launcher);
        Grip(mesh, -0.06f);
        Grip(mesh, 0.3f);
        // The first ring lies 0.02 inside the tail flange, which hollows the back. At z = 0.6 the
        // radius drops from 0.135 to 0.09 in place, making a flat lip from which the rocket's nose
        // sticks out to 0.86.
        mesh.Tube(
            default,
            10,
            (0.09f, -0.46f, Soot),
            (0.14f, -0.48f, Iron),
            (0.1f, -0.32f, Steel),
            (0.1f, -0.1f, Shell),
            (0.12f, -0.08f, Iron),
            (0.12f, 0.04f, accent),
            (0.1f, 0.06f, Iron),
            (0.1f, 0.42f, Shell),
            (0.135f, 0.48f, Iron),
            (0.135f, 0.54f, Gold),
            (0.135f, 0.6f, Iron),
            (0.09f, 0.6f, Soot),
            (0.1f, 0.68f, Shell),
            (0, 0.86f, accent));
        mesh.Box(new(-0.13f, 0.1f, 0.2f), new(0.12f, 0.11f, 0.14f), Iron, 0.02f);
        // The sight's back face is at 0.2 - 0.07 = 0.13. Centred at 0.128, the glowing pane stands
        // slightly proud of it, towards the eye.
        mesh.Box(new(-0.13f, 0.1f, 0.128f), new(0.075f, 0.065f, 0.01f), Ember);
        mesh.Box(new(0, 0.105f, 0.24f), new(0.05f, 0.03f, 0.3f), accent, 0.01f);
    }

    /// <summary>
    /// Ends at z = -0.18, inside the rifle's body (from -0.2) and the beam's (from -0.22), so no
    /// gap shows at the joint.
    /// </summary>
    private static void Stock(MeshBuilder mesh, Color accent)
    {
        Grip(mesh, -0.1f);
        mesh.Hull(
            0.6f,
            (-0.52f, -0.05f, 0.045f, 0.11f, Soot),
            (-0.48f, -0.05f, 0.05f, 0.11f, Soot),
            (-0.36f, -0.02f, 0.048f, 0.075f, accent),
            (-0.18f, 0, 0.04f, 0.045f, Steel));
    }

    private static void Grip(MeshBuilder mesh, float along)
    {
        using (mesh.At(new(0, -0.17f, along), new(16, 0, 0)))
        {
            mesh.Box(default, new(0.06f, 0.22f, 0.085f), Iron, 0.018f);
        }
    }

    /// <summary>
    /// Takes the position of the rearmost right-hand vent; the rest follow 0.05 apart towards the
    /// front, and Mirrored adds the left side.
    /// </summary>
    private static void Vents(MeshBuilder mesh, Vector3 first, int count, Finish finish) => mesh.Mirrored(() =>
    {
        for (var vent = 0; vent < count; vent++)
        {
            mesh.Box(first + new Vector3(0, 0, 0.05f * vent), new(0.012f, 0.05f, 0.028f), finish);
        }
    });
}
