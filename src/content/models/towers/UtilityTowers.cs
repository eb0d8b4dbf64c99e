/*
 * Builds the models of three towers as arrays of parts, each with a name, an offset and a callback
 * that shapes its mesh. Heights count up from the part's offset, and the base parts stand at 0.
 * Solids that meet overlap a little, so whoever moves one must check its neighbours. Paint comes
 * partly from the tower's style and partly from fixed colours.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The towers without a gun.</summary>
internal static class UtilityTowers
{
    // Dark, so that the derrick is not taken for the yellow coil of a lighting tower.
    private static readonly Color Timber = Color.Hex(0x7A4A2C);

    /// <summary>A derrick whose ram pounds gold out of the ground.</summary>
    public static ModelPart[] Extractor(TowerStyle style) =>
    [
        (style with { Tier = 2 }).Base(8, mesh =>
        {
            // Each ring is a radius, a height and a paint. The last closes at radius 0 and height
            // 0.28, under the lip at 0.34, which leaves a sunken dish below the ram.
            mesh.Column(8, (0.3f, 0.22f, Iron), (0.27f, 0.34f, Iron), (0.2f, 0.34f, Steel), (0, 0.28f, Ember));
            mesh.Around(4, firstYaw: 45, build: () => mesh.Limb(0.075f, 0.055f, Timber, new(0, 0.2f, 0.5f), new(0, 0.74f, 0.42f), new(0, 1.22f, 0.2f)));
            mesh.Around(4, () =>
            {
                // The legs stand on the diagonals, 0.42 from the middle at about this height,
                // which is 0.42 * 0.707 = 0.3 along each axis. A bar 0.58 wide at depth 0.3 thus
                // runs from leg to leg.
                mesh.Box(new(0, 0.72f, 0.3f), new(0.58f, 0.07f, 0.05f), Copper);
                mesh.Shard(new(0.04f, 0.14f, 0.42f), new(0.08f, 0.52f, 0.58f), 0.11f, style.Accent, new Finish(Gold, 0.3f));
                mesh.Shard(new(-0.08f, 0.12f, 0.44f), new(-0.17f, 0.36f, 0.6f), 0.075f, style.Accent, new Finish(Gold, 0.3f));
            });
            // Spans 1.17 to 1.33, so the leg tops at 1.22 end inside it.
            mesh.Box(new(0, 1.25f, 0), new(0.46f, 0.16f, 0.46f), Timber, 0.04f, taper: 0.85f);
        }),
        ModelPart.Shaped(PartNames.Ram, new(0, 0.62f, 0), mesh => mesh.Column(
            8,
            (0, -0.14f, Alloy),
            (0.17f, 0.12f, Alloy),
            (0.2f, 0.14f, Iron),
            (0.2f, 0.3f, style.Accent),
            (0.07f, 0.36f, Iron),
            (0.07f, 0.98f, Alloy),
            (0.15f, 1, Iron),
            (0.15f, 1.08f, Shell),
            (0.06f, 1.13f, style.Glow))) with { Behaviour = () => new RscTowerPump { speed = 2.6f, mag = 0.26f } },
    ];

    public static ModelPart[] Mine(TowerStyle style) =>
    [
        ModelPart.Shaped(PartNames.Base, default, mesh =>
        {
            mesh.Column(
                12,
                (0.44f, 0, Iron),
                (0.44f, 0.07f, Iron),
                (0.38f, 0.14f, Shell),
                (0.27f, 0.2f, style.Accent),
                (0.2f, 0.22f, Shell),
                (0.16f, 0.2f, Soot));
            // Six turns on a twelve-sided disc, so each lug meets the rim in the same way.
            mesh.Around(6, () =>
            {
                mesh.Box(new(0, 0.07f, 0.42f), new(0.15f, 0.14f, 0.2f), Gold, taper: 0.75f);
                mesh.Shard(new(0, 0.12f, 0.32f), new(0, 0.36f, 0.46f), 0.045f, Iron, Alloy, belly: 0.3f);
            });
        }),
        ModelPart.Shaped(PartNames.Core, new(0, 0.24f, 0), mesh => mesh.Ball(default, new(0.13f, 0.11f, 0.13f), style.Glow, bands: 4)),
    ];

    /// <summary>Nearly fills its tile, so that a row of them reads as one rampart.</summary>
    public static ModelPart[] Wall(TowerStyle style) =>
    [
        ModelPart.Shaped(PartNames.Base, default, mesh =>
        {
            mesh.Box(new(0, 0.07f, 0), new(1.4f, 0.14f, 1.4f), Iron, 0.03f);
            mesh.Box(new(0, 0.4f, 0), new(1.24f, 0.6f, 1.24f), Steel, 0.05f, taper: 0.88f);
            mesh.Box(new(0, 0.7f, 0), new(0.74f, 0.08f, 0.74f), Iron, taper: 0.92f);
            mesh.Column(4, (0.3f, 0.72f, style.Deep), (0.24f, 0.79f, style.Accent));
            mesh.Around(4, () =>
            {
                // Reaches 0.48 + 0.2 = 0.68 from the middle, just inside the plinth's 0.7. Quarter
                // turns carry this one corner to the other three.
                mesh.Box(new(0.48f, 0.5f, 0.48f), new(0.4f, 0.84f, 0.4f), Alloy, 0.05f, taper: 0.8f);
                mesh.Box(new(0.48f, 0.93f, 0.48f), new(0.25f, 0.06f, 0.25f), style.Accent, taper: 0.8f);
                mesh.Box(new(0, 0.72f, 0.5f), new(0.3f, 0.18f, 0.15f), Shell, taper: 0.8f);
                mesh.Box(new(0, 0.36f, 0.58f), new(0.46f, 0.26f, 0.08f), style.Accent);
                // Its front is at 0.63 and the panel's at 0.62; level with it, the strip would
                // share the panel's surface.
                mesh.Box(new(0, 0.36f, 0.62f), new(0.3f, 0.05f, 0.02f), style.Glow);
            });
        }),
    ];
}
