/*
 * Builds the part lists of three cone-firing towers, which differ only in the numbers, nozzle
 * positions and rear fittings that they hand to one shared builder. Each entry point passes a
 * callback for those fittings. The builder runs it inside the housing mesh, so tanks and fins turn
 * with the turret, while the nozzles belong to the barrel and also pitch about the hinge. One
 * array of nozzle positions feeds both the drawn tubes and the muzzle points. Sizes here are fixed
 * numbers, so the style's tier shows only in the plinth.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The flamer and its two branches: fuel tanks behind, flared nozzles in front. At rest they face along their cone.</summary>
internal static class FlameTowers
{
    /// <summary>
    /// Offsets from the hinge. With Skyburner's bore of 0.1 the bells flare to a radius of 0.115,
    /// so centres 0.26 apart leave a gap of 0.03; a wider bore needs wider offsets.
    /// </summary>
    private static readonly Vector3[] Twin = [new(-0.13f, 0, 0.06f), new(0.13f, 0, 0.06f)];
    private static readonly Vector3[] Triple = [new(-0.19f, -0.03f, -0.06f), new(0, 0.04f, 0), new(0.19f, -0.03f, -0.06f)];

    public static ModelPart[] Flamer(TowerStyle style) => Burner(style, 0.62f, 1.05f, [default], bore: 0.15f, elevation: 0, mesh =>
        mesh.Mirrored(() => Tank(mesh, style, new(0.19f, 0.08f, -0.3f), 0.15f, 0.5f)));

    public static ModelPart[] Skyburner(TowerStyle style) => Burner(style, 0.8f, 1.15f, Twin, bore: 0.1f, elevation: 24, mesh =>
    {
        // Called once outside Mirrored, because a tank at x = 0 is its own reflection and would
        // otherwise be built twice in the same place.
        Tank(mesh, style, new(0, 0.08f, -0.36f), 0.17f, 0.62f);
        mesh.Mirrored(() =>
        {
            using (mesh.At(new(0.18f, 0.24f, 0), new(0, 0, 38)))
            {
                mesh.Plate(0, 0.06f, style.Accent, Shell, (0, 0.16f), (0.42f, -0.14f), (0.46f, -0.38f), (0, -0.22f));
            }
        });
    });

    public static ModelPart[] Incinerator(TowerStyle style) => Burner(style, 0.66f, 1.22f, Triple, bore: 0.12f, elevation: 0, mesh =>
    {
        mesh.Box(new(0, 0.3f, -0.26f), new(0.62f, 0.48f, 0.36f), Iron, 0.06f, taper: 0.85f);
        mesh.Box(new(0, 0.54f, -0.26f), new(0.14f, 0.03f, 0.2f), Ember);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.29f, 0.28f, -0.26f), new(0.04f, 0.16f, 0.2f), Ember);
            using (mesh.At(new(0.18f, 0.48f, -0.28f), new(-12, 0, -8)))
            {
                mesh.Column(
                    6,
                    (0.09f, 0, Shell),
                    (0.09f, 0.24f, Shell),
                    (0.12f, 0.27f, Soot),
                    (0.12f, 0.38f, style.Accent),
                    (0.08f, 0.38f, Soot),
                    (0, 0.46f, Ember));
            }
        });
    });

    /// <summary>
    /// The same height goes to the pedestal and the turret, so the neck ends where the housing
    /// sits. Scale enlarges the turret and all it carries, but not the pedestal.
    /// </summary>
    private static ModelPart[] Burner(TowerStyle style, float height, float scale, Vector3[] nozzles, float bore, float elevation, Action<MeshBuilder> back)
    {
        void Housing(MeshBuilder mesh)
        {
            mesh.Hull(
                0.55f,
                (-0.26f, 0.18f, 0.2f, 0.15f, Iron),
                (-0.12f, 0.2f, 0.26f, 0.2f, Shell),
                (0.04f, 0.2f, 0.26f, 0.2f, style.Accent),
                (0.2f, 0.18f, 0.2f, 0.15f, Shell));
            back(mesh);
        }

        void Nozzles(MeshBuilder mesh)
        {
            foreach (var nozzle in nozzles)
            {
                // The profile runs forward to the lip at 0.48, steps inward there and returns to
                // 0.42, which hollows the mouth. The last point then makes a lit cone that pokes
                // out to 0.6.
                mesh.Tube(
                    nozzle,
                    8,
                    (bore * 0.7f, 0, Iron),
                    (bore * 0.6f, 0.22f, Iron),
                    (bore * 0.8f, 0.24f, Ember),
                    (bore, 0.34f, Copper),
                    (bore * 1.15f, 0.48f, Copper),
                    (bore * 0.85f, 0.48f, Soot),
                    (bore * 0.5f, 0.42f, Soot),
                    (0, 0.6f, Lit(style.Accent)));
            }
        }

        // Muzzles sit 0.02 in front of the lip at 0.48, so a change to the tube's length must be
        // matched here.
        var muzzles = nozzles.Select(nozzle => nozzle + new Vector3(0, 0, 0.5f));
        var turret = TowerStyle.Turret(height, scale, Housing, hinge: new(0, 0.2f, 0.1f), Nozzles, muzzles, elevation);
        // The copy replaces only the yaw, from the resting 140 that Turret sets to the cone's 180;
        // the elevation is kept on the barrel inside.
        return [style.Base(8, mesh => style.Pedestal(mesh, 0.26f, height)), turret with { Turn = new(0, TowerStyle.ConeYaw, 0) }];
    }

    private static void Tank(MeshBuilder mesh, TowerStyle style, Vector3 foot, float radius, float tall)
    {
        using (mesh.At(foot))
        {
            // Rings must climb, so tall has to exceed about 0.23 for tall - 0.08 to stay above
            // tall * 0.65. At 0.5 they fall at 0.25, 0.325 and 0.42, and the valve ends at 0.56.
            mesh.Column(
                8,
                (radius * 0.7f, 0, Iron),
                (radius, 0.06f, Iron),
                (radius, tall * 0.5f, style.Accent),
                (radius, tall * 0.65f, Shell),
                (radius, tall - 0.08f, style.Accent),
                (radius * 0.5f, tall, style.Accent),
                (0.04f, tall, Iron),
                (0.04f, tall + 0.06f, Steel));
        }
    }
}
