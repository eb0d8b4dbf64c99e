/*
 * Builds three parts stacked on one axis: a fixed bowl, a wheel that spins around its rim and an
 * orb that has no motion of its own. The rim's height, which grows with tier, places both upper
 * parts. They are kept apart so that the wheel can turn without the orb.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A glowing orb over a bowl, inside a wide wheel of paddles.</summary>
internal static class SlowTower
{
    public static ModelPart[] Parts(TowerStyle style)
    {
        var (rim, orb) = (style.Grown(0.66f, 0.92f), style.Grown(0.23f, 0.3f));
        return
        [
            style.Base(10, mesh => Bowl(mesh, style, rim)),
            ModelPart.Shaped(PartNames.Rotor, new(0, rim + 0.1f, 0), mesh => Wheel(mesh, style)) with { Behaviour = () => new RotateYaxis { speed = 1.5f } },
            ModelPart.Shaped(PartNames.Core, new(0, rim + orb + 0.08f, 0), mesh =>
            {
                mesh.Ball(default, new(orb), new Finish(style.Accent.Shaded(0.9f), 0.5f), sides: 10, bands: 6);
                // The cap's lower edge lies about 1.02 radii from the centre (0.55 and 0.86
                // combined), so it sits just proud of the ball and is not buried in it.
                mesh.Column(10, (orb * 0.55f, orb * 0.86f, style.Glow), (0, orb * 1.04f, Lit(Pale(style.Accent, 0.4f))));
            }),
        ];
    }

    private static void Bowl(MeshBuilder mesh, TowerStyle style, float rim)
    {
        var wide = style.Grown(0.26f, 0.34f);
        // The last point falls from the lip at rim + 0.02 to rim - 0.05 on the axis, which closes
        // the bowl with a shallow hollow.
        mesh.Column(
            8,
            (wide + 0.08f, TowerStyle.Deck, Alloy),
            (wide * 0.55f, rim - 0.2f, Alloy),
            (wide, rim - 0.03f, Iron),
            (wide - 0.04f, rim + 0.02f, Iron),
            (0, rim - 0.05f, Soot));
    }

    private static void Wheel(MeshBuilder mesh, TowerStyle style)
    {
        var radius = style.Grown(0.46f, 0.55f);
        mesh.Hoop(0, radius, 0.075f, Shell);
        // Three paddles at tier 1 and up to six at tier 4. Their spikes stand upright at first and
        // lean towards the axis as the tier rises.
        mesh.Around(style.Tier + 2, () =>
        {
            using (mesh.At(new(0, 0.03f, radius)))
            {
                mesh.Plate(0, 0.14f, style.Accent, style.Deep, (-0.15f, 0.13f), (0, 0.18f), (0.15f, 0.13f), (0.11f, -0.1f), (-0.11f, -0.1f));
                mesh.Shard(default, new(0, style.Grown(0.2f, 0.62f), style.Grown(0, -0.1f)), style.Grown(0.05f, 0.075f), style.Edging, style.Glow);
            }
        });
        if (style.Tier >= 3)
        {
            mesh.Hoop(-0.25f, radius - 0.1f, 0.04f, style.Glow, sides: 8);
        }

        if (style.Tier == 4)
        {
            // Measured from the wheel, this is rim + 0.84. The orb's cap ends near rim + 0.69 at
            // tier 4, so the ring turns above it.
            mesh.Hoop(0.74f, 0.26f, 0.04f, Gold, sides: 8);
        }
    }
}
