/*
 * Assembles a gun turret on an octagonal plinth, with one barrel per tier. The tier picks a list
 * of breech positions, and that list drives both the barrel tubes and the muzzle points, so the
 * two always agree in number and place. The house mesh only turns, while the barrels and their
 * mantlet also pitch about the hinge. Most sizes are blended between a tier 1 and a tier 4 value,
 * and extra fittings appear at tier thresholds.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A wedge-shaped gun house with one more barrel at each tier.</summary>
internal static class GunTower
{
    /// <summary>
    /// Distance from breech to mouth, shared by the tubes and the muzzle points. It must stay above
    /// 0.37, or the barrel's ring at Reach - 0.11 would fall behind the one at 0.26.
    /// </summary>
    private const float Reach = 0.6f;

    public static ModelPart[] Parts(TowerStyle style)
    {
        // Tiers 1 to 4 give about 0.62, 0.71, 0.81 and 0.9. Pedestal and turret both take this
        // value, which keeps them joined.
        var height = style.Grown(0.62f, 0.9f);
        // Offsets from the hinge. The last arm serves tier 4 and would also catch a tier outside 1
        // to 4.
        Vector3[] breeches = style.Tier switch
        {
            1 => [default],
            2 => [new(-0.1f, 0, 0), new(0.1f, 0, 0)],
            3 => [new(-0.15f, -0.02f, 0), new(0, 0.04f, 0.04f), new(0.15f, -0.02f, 0)],
            _ => [new(-0.09f, 0.08f, 0), new(0.09f, 0.08f, 0), new(-0.17f, -0.07f, -0.03f), new(0.17f, -0.07f, -0.03f)],
        };
        return
        [
            style.Base(8, mesh => style.Pedestal(mesh, style.Grown(0.2f, 0.29f), height)),
            TowerStyle.Turret(
                height,
                style.Grown(1.14f, 1.24f),
                mesh => House(mesh, style),
                hinge: new(0, 0.2f, 0.1f),
                mesh => Barrels(mesh, style, breeches),
                breeches.Select(breech => breech + new Vector3(0, 0, Reach))),
        ];
    }

    private static void House(MeshBuilder mesh, TowerStyle style)
    {
        var wide = style.Grown(0.23f, 0.29f);
        mesh.Hull(
            0.68f,
            (-0.38f, 0.22f, wide - 0.07f, 0.11f, Steel),
            (-0.28f, 0.2f, wide, 0.19f, Alloy),
            (0.08f, 0.2f, wide, 0.2f, Shell),
            (0.21f, 0.16f, wide - 0.04f, 0.13f, Shell));
        mesh.Hull(
            0.7f,
            (-0.3f, 0.36f, 0.12f, 0.05f, style.Deep),
            (-0.24f, 0.38f, 0.15f, 0.07f, style.Accent),
            (0.07f, 0.38f, 0.15f, 0.07f, style.Accent),
            (0.18f, 0.32f, 0.11f, 0.04f, style.Accent));
        mesh.Box(new(0, 0.45f, 0.02f), new(0.16f, 0.05f, 0.07f), style.Glow);
        mesh.Mirrored(() =>
        {
            // Yaw of 90 points the tube's axis out of the side, and starting 0.02 inside the
            // widest part of the house buries its open end.
            using (mesh.At(new(wide - 0.02f, 0.19f, -0.08f), new(0, 90, 0)))
            {
                var deep = style.Grown(0.08f, 0.14f);
                mesh.Tube(
                    default,
                    8,
                    (0.15f, 0, Iron),
                    (0.15f, deep, style.Accent),
                    (0.1f, deep + 0.03f, style.Trim),
                    (0.05f, deep + 0.03f, Iron),
                    (0.04f, deep + 0.05f, style.Glow));
            }

            if (style.Tier >= 3)
            {
                using (mesh.At(new(wide + 0.03f, 0.37f, 0), new(0, 0, -28)))
                {
                    mesh.Plate(0, 0.06f, style.Accent, style.Edging, (-0.1f, 0.16f), (0.06f, 0.3f), (0.15f, 0.05f), (0.13f, -0.32f), (-0.1f, -0.26f));
                }
            }

            if (style.Tier == 4)
            {
                mesh.Shard(new(0.17f, 0.36f, -0.1f), new(0.27f, 0.66f, -0.5f), 0.075f, style.Deep, Gold, belly: 0.4f);
            }
        });
        if (style.Tier > 1)
        {
            // A range finder.
            mesh.Tube(new(0, 0.49f, -0.26f), 6, (0.05f, 0, Iron), (0.075f, 0.04f, Iron), (0.075f, 0.18f, Shell), (0.05f, 0.19f, Iron), (0, 0.21f, Ember));
        }
    }

    private static void Barrels(MeshBuilder mesh, TowerStyle style, Vector3[] breeches)
    {
        // Several barrels need a thinner bore: the mouth swells to 1.4 times it, so 0.08 would
        // make mouths up to 0.224 across, which overlap at tier 2's spacing of 0.2. With 0.058
        // they are about 0.162.
        var bore = style.Tier == 1 ? 0.08f : 0.058f;
        // The mantlet's front face is at z = 0.17, and the tubes begin between 0.07 and 0.14, so
        // their rear ends stay hidden inside it.
        mesh.Box(new(0, 0, 0.07f), new(style.Grown(0.26f, 0.5f), style.Grown(0.2f, 0.3f), 0.2f), Iron);
        foreach (var breech in breeches)
        {
            mesh.Tube(
                breech,
                6,
                (bore * 1.3f, 0.1f, Iron),
                (bore, 0.26f, Iron),
                (bore, Reach - 0.11f, Steel),
                (bore * 1.4f, Reach - 0.1f, Iron),
                (bore * 1.4f, Reach, style.Tier == 4 ? Gold : style.Accent),
                (bore * 0.8f, Reach, Alloy),
                (0, Reach - 0.04f, Soot));
        }
    }
}
