/*
 * Builds a turret whose short barrel is raised by 36 degrees, on a plinth with ice growing through
 * it. The carriage belongs to the housing and only turns; the mortar hangs from the cradle and
 * pitches between its cheeks. Tier changes the layout as well as the size: side canisters replace
 * the trunnions from tier 2, and a crown of ice surrounds the barrel from tier 3.
 */
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A stout mortar with a frozen throat, standing in the ice that it sheds.</summary>
internal static class IceTower
{
    private static readonly Color Navy = Color.Hex(0x24508F);
    private static readonly Finish Ice = new(Color.Hex(0x3DB4F5), 0.25f);
    private static readonly Finish Rime = new(Color.Hex(0xA8E8FF), 0.25f);

    public static ModelPart[] Parts(TowerStyle style)
    {
        var height = style.Grown(0.52f, 0.72f);
        return
        [
            style.Base(8, mesh =>
            {
                style.Pedestal(mesh, style.Grown(0.26f, 0.35f), height);
                // From tier 2 the plinth has feet on its diagonals and lamps at yaw 180. The ice
                // therefore leaves the diagonals it holds at tier 1 and stands only at 90 and 270,
                // clear of both.
                mesh.Around(style.Tier == 1 ? 4 : 2, () => Icicles(mesh, style), firstYaw: style.Tier == 1 ? 45 : 90);
            }),
            TowerStyle.Turret(
                height,
                style.Grown(1.08f, 1.32f),
                mesh => Carriage(mesh, style),
                hinge: new(0, 0.26f, 0),
                mesh => Mortar(mesh, style),
                [new(0, 0, 0.48f)],
                elevation: 36),
        ];
    }

    private static void Icicles(MeshBuilder mesh, TowerStyle style)
    {
        var (reach, tall) = (style.Grown(0.4f, 0.52f), style.Grown(0.56f, 0.86f));
        mesh.Shard(new(0, 0.08f, reach), new(0.03f, tall, reach + 0.16f), style.Grown(0.1f, 0.14f), Ice, Rime);
    }

    private static void Carriage(MeshBuilder mesh, TowerStyle style) => mesh.Mirrored(() =>
    {
        mesh.Box(new(0.24f, 0.18f, 0), new(0.1f, 0.38f, 0.42f), Steel, taper: 0.6f);
        if (style.Tier == 1)
        {
            // The trunnion's height of 0.26 repeats the hinge's, so the barrel appears to pitch
            // about it; move both together.
            mesh.Rod(new(0.25f, 0.26f, 0), new(0.33f, 0.26f, 0), 0.08f, style.Accent, 0.06f);
            // Leaves only the callback for this side, after its cheek is built, and so skips the
            // canister below.
            return;
        }

        using (mesh.At(new(0.33f, 0, -0.1f)))
        {
            var tall = style.Grown(0.3f, 0.5f);
            mesh.Column(
                6,
                (0.11f, 0.02f, Iron),
                (0.11f, 0.1f, Iron),
                (0.1f, tall - 0.08f, style.Glow),
                (0.12f, tall - 0.07f, Shell),
                (0.11f, tall, Shell),
                (0.05f, tall + 0.05f, style.Trim));
        }
    });

    private static void Mortar(MeshBuilder mesh, TowerStyle style)
    {
        // The outline passes the rim at 0.48, where the muzzle point also lies, then turns back to
        // 0.36 to open the throat. The glowing cone ends at 0.46, just inside the rim.
        mesh.Tube(
            default,
            8,
            (0.1f, -0.3f, Iron),
            (0.21f, -0.2f, Rime),
            (0.235f, -0.04f, style.Accent),
            (0.225f, 0.12f, style.Accent),
            (0.19f, 0.2f, Navy),
            (0.19f, 0.32f, Rime),
            (0.24f, 0.4f, style.Accent),
            (0.24f, 0.48f, style.Accent),
            (0.18f, 0.48f, style.Edging),
            (0.1f, 0.36f, Navy),
            (0, 0.46f, style.Glow));
        if (style.Tier >= 3)
        {
            // Pitching by 90 lays the y axis along the barrel, so Around circles the barrel
            // instead of the vertical. In this frame yaw 180 points up, which puts the first shard
            // on top.
            using (mesh.At(default, new(90, 0, 0)))
            {
                mesh.Around(style.Tier == 3 ? 3 : 6, () => mesh.Shard(new(0, 0.24f, 0.19f), new(0, 0.66f, 0.31f), 0.06f, Ice, Rime), firstYaw: 180);
            }

            mesh.Shard(new(0, 0.14f, -0.08f), new(0, 0.48f, -0.22f), 0.08f, Ice, Rime);
        }
    }
}
