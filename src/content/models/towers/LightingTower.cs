/*
 * Builds a fixed column of coils with a spinning star above it, and no turret to aim. The column's
 * top height places both the star and the horns that surround it. The star is a separate part so
 * that it can turn while the coils stand still, and it carries the muzzle as its child.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The tallest tower: a stack of coils that holds a star of lightning between its horns.</summary>
internal static class LightingTower
{
    public static ModelPart[] Parts(TowerStyle style)
    {
        var (top, spark) = (style.Grown(1, 1.36f), style.Grown(0.17f, 0.22f));
        return
        [
            style.Base(4, mesh => Coil(mesh, style, top)),
            ModelPart.Shaped(PartNames.Core, new(0, top + spark + 0.08f, 0), mesh => Star(mesh, style, spark)) with
            {
                Behaviour = () => new RotateYaxis { speed = 4 },
                Parts = [new ModelPart(PartNames.Muzzle)],
            },
        ];
    }

    private static void Coil(MeshBuilder mesh, TowerStyle style, float top)
    {
        var wide = style.Grown(0.28f, 0.38f);
        mesh.Column(
            8,
            (wide + 0.04f, 0.22f, Alloy),
            (wide - 0.02f, 0.38f, Alloy),
            (0.16f, 0.48f, Shell),
            (0.12f, top - 0.1f, Iron),
            (0.2f, top - 0.04f, Iron),
            (0.17f, top + 0.02f, Iron));
        var coils = style.Tier + 1;
        for (var i = 0; i < coils; i++)
        {
            // The fraction never reaches 1, so the last coil stays below the collar. At tier 1 the
            // two coils sit at 0.58 and 0.77 with radii 0.3 and 0.235. Without the float casts
            // each fraction would be 0 and the coils would coincide.
            var (y, radius) = (Scalar.Blend(0.58f, top - 0.04f, (float)i / coils), Scalar.Blend(wide + 0.02f, 0.17f, (float)i / coils));
            mesh.Column(8, (radius * 0.85f, y - 0.02f, Iron), (radius, y + 0.03f, Iron), (radius * 0.78f, y + 0.07f, style.Accent), (0.08f, y + 0.08f, Steel));
        }

        var (span, rise) = (style.Grown(0.36f, 0.46f), style.Grown(0.42f, 0.56f));
        // Tiers 1 and 2 both get two horns, at the sides; after that there is one per tier, with
        // four set on the diagonals.
        mesh.Around(Math.Max(2, style.Tier), firstYaw: style.Tier == 4 ? 45 : 90, build: () =>
        {
            var elbow = new Vector3(0, top + 0.06f, span);
            mesh.Limb(0.06f, 0.06f, Iron, new(0, top - 0.1f, 0.1f), elbow);
            // Starts 0.08 below the elbow, so that the horn overlaps the end of the limb and hides
            // the joint.
            mesh.Shard(elbow - new Vector3(0, 0.08f, 0), new(0, top + rise, span - 0.07f), style.Grown(0.08f, 0.1f), Shell, style.Accent, belly: 0.35f);
        });
        if (style.Tier >= 3)
        {
            mesh.Around(4, firstYaw: 45, build: () =>
                mesh.Shard(new(0, 0.25f, wide + 0.14f), new(0, style.Grown(0.4f, 0.92f), wide + 0.24f), 0.07f, Shell, style.Accent, belly: 0.7f));
        }
    }

    private static void Star(MeshBuilder mesh, TowerStyle style, float radius)
    {
        mesh.Ball(default, new(radius), style.Glow, bands: 4);
        mesh.Around(3, () =>
        {
            mesh.Rod(default, new Vector3(0, 0.9f, 1.35f) * radius, radius * 0.5f, Lit(Shell), 0, sides: 4);
            // The lower spikes reach out 1.6 radii, or 0.272 at tier 1, where the horns' tips
            // stand 0.29 from the axis. Weigh a larger star against the horns' span.
            mesh.Rod(default, new Vector3(0, -0.4f, -1.6f) * radius, radius * 0.5f, Lit(Shell), 0, sides: 4);
        });
    }
}
