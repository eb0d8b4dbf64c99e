/*
 * Builds a turret with matching launchers on either side of a mast. The mast is housing and only
 * turns, while the racks pitch about the axle at its hinge. Tier 1 carries a bare rocket on each
 * side, and higher tiers carry pods whose grid of tubes grows. A radar that swings by itself is
 * added to the turret at tiers 2 and 3 only.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>Red-nosed rockets on either side of a mast: bare at first, and then in ever larger pods.</summary>
internal static class MissileTower
{
    /// <summary>
    /// Sets the axle's ends and the muzzles. Pods are centred near it, not on it: at x = 0.245 for
    /// tier 2 and 0.3 for tiers 3 and 4.
    /// </summary>
    private const float PodOffset = 0.29f;

    /// <summary>
    /// One mesh made at type initialisation and shared by the towers, so it can use only fixed
    /// paints, not a style's accent or tier.
    /// </summary>
    private static readonly Mesh Radar = ModelPart.Shape("Radar", mesh =>
    {
        mesh.Rod(default, new(0, 0.2f, 0), 0.025f, Iron, sides: 4);
        using (mesh.At(new(0, 0.22f, -0.03f), new(-30, 0, 0)))
        {
            mesh.Tube(default, 8, (0.04f, 0, Steel), (0.15f, 0.06f, Alloy), (0.03f, 0.03f, Shell), (0, 0.16f, Ember));
        }
    });

    public static ModelPart[] Parts(TowerStyle style)
    {
        var height = style.Grown(0.52f, 0.8f);
        var turret = TowerStyle.Turret(
            height,
            style.Grown(1.1f, 1.2f),
            Mast,
            hinge: new(0, 0.32f, 0),
            mesh => mesh.Mirrored(() => Rack(mesh, style)),
            [new(-PodOffset, 0, 0.42f), new(PodOffset, 0, 0.42f)],
            elevation: 14);
        var radar = new ModelPart("Radar", new(0, 0.42f, -0.2f), Radar)
        {
            Behaviour = () => new RandomRotate { rotateAxis = _Axis.Y, min = -120, max = 120 },
        };
        return
        [
            style.Base(4, mesh => style.Pedestal(mesh, style.Grown(0.24f, 0.33f), height)),
            style.Tier is 2 or 3 ? turret with { Parts = [.. turret.Parts, radar] } : turret,
        ];
    }

    private static void Mast(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.05f, 0), new(0.44f, 0.1f, 0.48f), Iron, taper: 0.85f);
        mesh.Hull(
            0.6f,
            (-0.28f, 0.24f, 0.09f, 0.16f, Iron),
            (-0.18f, 0.28f, 0.13f, 0.22f, Alloy),
            (0.08f, 0.28f, 0.13f, 0.22f, Alloy),
            (0.24f, 0.18f, 0.09f, 0.1f, Iron));
        mesh.Box(new(0, 0.39f, 0.16f), new(0.11f, 0.07f, 0.08f), Ember);
        // The axle lies at the hinge's height of 0.32, so the racks, which are built around the
        // hinge, pitch about it.
        mesh.Rod(new(-PodOffset, 0.32f, 0), new(PodOffset, 0.32f, 0), 0.06f, Iron);
    }

    private static void Rack(MeshBuilder mesh, TowerStyle style)
    {
        if (style.Tier == 1)
        {
            mesh.Box(new(PodOffset - 0.03f, -0.1f, -0.03f), new(0.12f, 0.06f, 0.5f), Iron);
            Rocket(mesh, style, new(PodOffset - 0.03f, 0.02f, -0.38f), 0.12f);
            return;
        }

        // Columns by rows for one side: 1 by 2 at tier 2, 2 by 2 at tier 3 and 2 by 3 at tier 4.
        var (columns, rows) = style.Tier == 2 ? (1, 2) : (2, style.Tier == 3 ? 2 : 3);
        var (wide, high) = (0.07f + 0.055f * columns, style.Grown(0.17f, 0.24f));
        // Adding the half-width keeps the inner side at x = 0.12, so wider pods grow outwards,
        // away from the mast.
        using (mesh.At(new(0.12f + wide, 0, 0)))
        {
            mesh.Hull(
                0.75f,
                (-0.36f, 0, wide - 0.04f, high - 0.04f, Iron),
                (-0.3f, 0, wide, high, style.Accent),
                (-0.1f, 0, wide, high, Shell),
                (0.04f, 0, wide, high, style.Accent),
                (0.22f, 0, wide, high, Shell),
                (0.27f, 0, wide - 0.02f, high - 0.02f, style.Trim));
            var (across, up) = (1.8f * wide / columns, 1.8f * high / rows);
            for (var tube = 0; tube < columns * rows; tube++)
            {
                // The tighter spacing sets the bore. A diameter of 0.84 of it leaves a gap between
                // neighbours.
                var bore = MathF.Min(across, up) * 0.42f;
                // The remainder gives the column and the quotient the row, both centred on the
                // pod. At tier 3, tube 3 is column 1, row 1, half a step right and up. Dividing by
                // 2f keeps that half, which integers would drop.
                var breech = new Vector3((tube % columns - (columns - 1) / 2f) * across, (tube / columns - (rows - 1) / 2f) * up, 0.27f);
                mesh.Tube(breech, 6, (bore, 0, Shell), (bore * 0.9f, 0.07f, Shell), (0, 0.24f, style.Accent));
            }
        }

        if (style.Tier == 4)
        {
            Rocket(mesh, style, new(0.2f, high + 0.11f, -0.38f), 0.095f);
        }
    }

    private static void Rocket(MeshBuilder mesh, TowerStyle style, Vector3 tail, float radius)
    {
        // The rocket is modelled standing up and pitched by 90 to point forward. Its length is
        // 0.86 whatever the radius, so a tail at -0.38 puts the nose at 0.48.
        using (mesh.At(tail, new(90, 0, 0)))
        {
            mesh.Column(
                8,
                (radius * 0.6f, 0, Ember),
                (radius, 0.08f, Iron),
                (radius, 0.52f, Shell),
                (radius, 0.6f, style.Accent),
                (radius * 0.7f, 0.73f, style.Accent),
                (0, 0.86f, style.Accent));
            mesh.Around(4, () => mesh.Box(new(0, 0.14f, radius + 0.02f), new(0.03f, 0.22f, 0.13f), style.Accent, taper: 0.3f), firstYaw: 45);
        }
    }
}
