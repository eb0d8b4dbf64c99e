/*
 * Builds a still flower of panels on a hexagonal plinth and a separate crystal that turns above
 * it. The cup's height ties them together, as it shapes the stem and places the crystal. Shards
 * and a hoop gained at higher tiers are part of the crystal's mesh, so they revolve with it.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A flower of collector panels with a great crystal afloat in it.</summary>
internal static class PowerTower
{
    public static ModelPart[] Parts(TowerStyle style)
    {
        var (cup, length) = (style.Grown(0.48f, 0.66f), style.Grown(0.76f, 1.2f));
        return
        [
            style.Base(6, mesh => Flower(mesh, style, cup)),
            ModelPart.Shaped(PartNames.Core, new(0, cup + 0.08f + length / 2, 0), mesh => Crystal(mesh, style, length)) with
            {
                Behaviour = () => new RotateYaxis { speed = 1.2f },
            },
        ];
    }

    private static void Flower(MeshBuilder mesh, TowerStyle style, float cup)
    {
        mesh.Column(6, (0.32f, 0.22f, Alloy), (0.2f, cup - 0.12f, Alloy), (0.28f, cup - 0.04f, Iron), (0.28f, cup + 0.02f, style.Trim), (0, cup, Iron));
        // Here wide is half a petal's width. It narrows from tier 3, where five or six petals
        // share the circle.
        var (length, wide) = (style.Grown(0.52f, 0.62f), style.Tier < 3 ? 0.2f : 0.18f);
        mesh.Around(style.Tier + 2, () =>
        {
            // The petals are laid out flat and pointing outwards; the pitch of -30 raises their
            // outer ends.
            using (mesh.At(new(0, cup - 0.08f, 0.2f), new(-30, 0, 0)))
            {
                mesh.Plate(0, 0.08f, Shell, style.Edging, (-0.08f, 0), (-wide, length * 0.6f), (0, length), (wide, length * 0.6f), (0.08f, 0));
                mesh.Plate(
                    0.04f, 0.03f, style.Accent, style.Deep, (0, 0.06f), (-wide * 0.68f, length * 0.57f), (0, length * 0.86f), (wide * 0.68f, length * 0.57f));
            }
        });
    }

    private static void Crystal(MeshBuilder mesh, TowerStyle style, float length)
    {
        var radius = style.Grown(0.2f, 0.27f);
        var (dim, bright) = (new Finish(style.Accent.Shaded(0.85f), 0.4f), new Finish(Pale(style.Accent, 0.3f), 0.4f));
        mesh.Column(5, (0, -length / 2, dim), (radius, -length * 0.15f, dim), (radius * 0.9f, length * 0.2f, dim), (0, length / 2, bright));
        if (style.Tier >= 3)
        {
            mesh.Hoop(0, radius + 0.12f, 0.035f, style.Edging, sides: 10);
        }

        if (style.Tier >= 2)
        {
            // Lies 0.05 outside the hoop's radius, so both must change together if the crystal's
            // radius no longer sets them.
            var orbit = radius + 0.17f;
            mesh.Around(style.Tier, () =>
                mesh.Shard(new(0, -0.08f, orbit), new(0, style.Grown(0.14f, 0.4f), orbit + 0.04f), 0.075f, dim, style.Glow, belly: 0.4f));
        }
    }
}
