/*
 * Builds a turret on a hexagonal plinth whose fork holds a long emitter at the hinge. The stalk
 * takes the turret's height, so its top meets the housing. The fork turns only, while the emitter,
 * with its needle, hoops, prongs and fins, pitches as one mesh. Tier decides how many of those
 * extras are made.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A finned eye on a slender stalk, whose beam runs between prongs.</summary>
internal static class LaserTower
{
    public static ModelPart[] Parts(TowerStyle style)
    {
        var height = style.Grown(0.7f, 0.94f);
        return
        [
            style.Base(6, mesh => Stalk(mesh, style, height)),
            TowerStyle.Turret(
                height, style.Grown(1.08f, 1.24f), mesh => Fork(mesh, style), hinge: new(0, 0.24f, 0), mesh => Emitter(mesh, style), [new(0, 0, 0.62f)]),
        ];
    }

    private static void Stalk(MeshBuilder mesh, TowerStyle style, float height)
    {
        // Starts at 0.22, below the plinth's top at 0.24, so no gap shows at the joint.
        mesh.Column(
            6,
            (0.22f, 0.22f, Iron),
            (0.13f, 0.4f, Iron),
            (0.11f, height - 0.16f, style.Glow),
            (0.2f, height - 0.06f, Iron),
            (0.2f, height, style.Trim));
        mesh.Around(3, () =>
            mesh.Limb(0.12f, 0.06f, Shell, new(0, 0.2f, style.Grown(0.28f, 0.38f)), new(0, height * 0.55f, 0.17f), new(0, height - 0.08f, 0.14f)));
    }

    private static void Fork(MeshBuilder mesh, TowerStyle style)
    {
        mesh.Box(new(0, 0.03f, 0), new(0.46f, 0.07f, 0.2f), Iron);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.21f, 0.17f, 0), new(0.08f, 0.32f, 0.22f), Alloy, taper: 0.75f);
            // These pivots share the hinge's height of 0.24, so the emitter seems to hang from
            // them.
            mesh.Rod(new(0.2f, 0.24f, 0), new(0.28f, 0.24f, 0), 0.07f, style.Glow, 0.05f);
        });
    }

    private static void Emitter(MeshBuilder mesh, TowerStyle style)
    {
        mesh.Tube(
            default,
            8,
            (0.05f, -0.36f, style.Glow),
            (0.14f, -0.27f, Iron),
            (0.19f, -0.13f, Shell),
            (0.2f, 0.02f, style.Accent),
            (0.17f, 0.15f, Shell),
            (0.09f, 0.22f, Iron));
        mesh.Shard(new(0, 0, 0.18f), new(0, 0, 0.64f), 0.07f, style.Glow, Lit(Pale(style.Accent, 0.6f)), belly: 0.7f, sides: 6);
        // In this frame y runs along the beam and Around circles it, so heights below are
        // distances forward.
        using (mesh.At(default, new(90, 0, 0)))
        {
            // Capped at three, at 0.3, 0.4 and 0.5 forward with shrinking radii; tier 4 turns them
            // gold instead of adding another.
            for (var ring = 0; ring < Math.Min(style.Tier, 3); ring++)
            {
                mesh.Hoop(0.3f + 0.1f * ring, 0.125f - 0.012f * ring, 0.028f, style.Tier == 4 ? Gold : Iron, sides: 8);
            }

            if (style.Tier > 1)
            {
                // There are as many prongs as tiers. Yaw 90 sets a pair left and right, 180 puts
                // one of three on top, and 45 sets four on the diagonals.
                mesh.Around(style.Tier, firstYaw: style.Tier switch { 2 => 90, 3 => 180, _ => 45 }, build: () =>
                    mesh.Shard(new(0, 0.05f, 0.21f), new(0, 0.7f, 0.13f), 0.065f, Shell, style.Accent, belly: 0.4f));
            }
        }

        // Integer division gives one pair at tiers 1 and 2 and two at tiers 3 and 4, rolled by 16
        // and 52 degrees.
        for (var pair = 0; pair < (style.Tier + 1) / 2; pair++)
        {
            var (span, roll) = (style.Grown(0.34f, 0.52f), 16 + 36 * pair);
            mesh.Mirrored(() =>
            {
                using (mesh.At(default, new(0, 0, roll)))
                {
                    mesh.Plate(0, 0.05f, style.Accent, style.Edging, (0.12f, 0), (span, -0.24f), (span, -0.46f), (0.1f, -0.28f));
                }
            });
        }
    }
}
