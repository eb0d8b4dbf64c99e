/*
 * Shapes and places the swarm's gates: a plated burrow where the site gives the tile a front, an
 * open clawed pit where it gives none. The scene's gates share two static meshes, which Add turns,
 * narrows and lights with sparks. Still runs the same builders for a picture, but without the
 * narrowing or the sparks. Planting takes its thorns, stain and glow from here to mark the ground
 * about a gate.
 */
namespace TowerDefense.Content;

/// <summary>The swarm's way into the world: a plated burrow for walkers, and a clawed pit for flyers.</summary>
internal static class GateModel
{
    public static readonly Color Fire = Color.Hex(0xF0203C);

    private static readonly Color Shell = Color.Hex(0x544668), Bone = Color.Hex(0xCDBFCB);
    private static readonly Finish Ember = new(Fire, 1), Heart = new(Color.Hex(0xFF9A48), 1), Throat = new(Color.Hex(0x6A0C2C), 0.8f);
    /// <summary>
    /// Static fields are set in the order they stand, so these must follow the colours and finishes
    /// that their builders read.
    /// </summary>
    private static readonly Mesh Burrow = MeshBuilder.Mesh("Gate", BuildBurrow), Pit = MeshBuilder.Mesh("Flyers' gate", BuildPit);

    public static Finish Blight => Color.Hex(0x3A2238, 0.7f);

    /// <summary>The light that spills from its mouth.</summary>
    public static Finish Halo => new(Fire.Faded(0.6f), 0.9f);

    public static Prop Thorns { get; } = new(mesh =>
    {
        mesh.Blade(new(0, -0.1f, 0), new(0.1f, 0.7f, 0.05f), 0.17f, Shell, Shell.Shaded(1.4f));
        mesh.Blade(new(0.14f, -0.1f, -0.1f), new(0.32f, 0.36f, -0.2f), 0.11f, Shell, Ember);
        mesh.Blade(new(-0.14f, -0.1f, 0), new(-0.3f, 0.42f, -0.06f), 0.11f, Shell, Ember);
    });

    public static void Add(SceneObject gates, Site site, Cell tile)
    {
        var front = site.Front(tile);
        var gate = gates.AddChild("Gate", Site.Raise(site.Centre(tile), 0));
        gate.Transform.LocalRotation = Rotations.Yaw(90 * (front ?? 0));
        gate.Add(new MeshRenderer { Mesh = front is null ? Pit : Burrow });

        // It spreads over its neighbours, unless the battle needs them.
        bool IsHemmed(int turn) => site[Site.Beside(tile, (front ?? 0) + turn)].IsInPlay();
        // Turns count from the front, so 1 and 3 are the flanks and 2 is the back. One flank in
        // play narrows both sides to 0.78, since the gate stays centred on its tile. The depth
        // follows the width unless the back is in play, which makes it 0.7.
        var width = IsHemmed(1) || IsHemmed(3) ? 0.78f : 1;
        gate.Transform.LocalScale = new Vector3(width, width, IsHemmed(2) ? 0.7f : width);

        gate.AddChild("Sparks", new Vector3(0, 0.4f, 0.2f)).Add(Motes.Sparks(Fire));
    }

    /// <summary>The gate as a plain prop, for pictures.</summary>
    public static Stamp Still(Site site, Cell tile) =>
        new(new Prop(site.Front(tile) is null ? BuildPit : BuildBurrow), Site.Raise(site.Centre(tile), 0), 90 * (site.Front(tile) ?? 0));

    private static void BuildBurrow(MeshBuilder mesh)
    {
        const int plates = 4;
        for (var i = 0; i < plates; i++)
        {
            // From front to back the sizes run 1, 0.83, 0.66, 0.49 and the depths 0.3, -0.04,
            // -0.38, -0.72, so the burrow tapers away behind its mouth.
            var (size, z) = (1 - i * 0.17f, 0.3f - i * 0.34f);
            mesh.Loft(Shell.Shaded(1.15f - i * 0.08f), Arch(size * 0.86f, z - 0.28f), Arch(size, z - 0.08f), Arch(size * 0.95f, z));
            mesh.Loft(Ember, Arch(size * 0.74f, z - 0.38f), Arch(size * 0.8f, z - 0.24f));
            mesh.Rod(new(0, size * 1.3f, z - 0.16f), new(0, size * 1.85f, z - 0.4f), 0.15f * size, Bone, 0, sides: 4);
            mesh.Mirrored(() => mesh.Rod(new(size * 0.72f, size * 0.8f, z - 0.16f), new(size * 1.15f, size * 1.2f, z - 0.34f), 0.11f * size, Bone, 0, sides: 4));
        }

        // The mouth burns brightest in its depth, within a glowing lip.
        mesh.Loft(Ember, Arch(0.84f, 0.28f), Arch(0.8f, 0.34f));
        var mouth = Arch(0.72f, 0.35f);
        for (var i = 1; i < mouth.Length; i++)
        {
            // The fan is flat, as its centre shares z = 0.35 with the rim; only the colours, from
            // Heart to Throat, give it depth.
            mesh.Triangle(new Vector3(0, 0.3f, 0.35f), mouth[i - 1], mouth[i], Heart, Throat, Throat);
        }

        // Closes the fan along the sill, from the last corner back to the first, which the loop
        // leaves open.
        mesh.Triangle(new Vector3(0, 0.3f, 0.35f), mouth[^1], mouth[0], Heart, Ember, Ember);
        mesh.Mirrored(() =>
        {
            mesh.Rod(new(0.82f, -0.1f, 0.2f), new(0.88f, 0.5f, 0.62f), 0.2f, Shell.Shaded(1.2f), 0.14f, sides: 5);
            mesh.Rod(new(0.88f, 0.46f, 0.58f), new(0.58f, 0.78f, 1.02f), 0.14f, Bone, 0, sides: 5);
            mesh.Rod(new(0.34f, 1.12f, 0.26f), new(0.26f, 0.82f, 0.56f), 0.1f, Bone, 0, sides: 4);
        });
    }

    private static void BuildPit(MeshBuilder mesh)
    {
        // The profile climbs to a rim at 0.34 and dips inside it to a glowing floor at 0.1.
        mesh.Crag(3, 9, 0.1f, (0.95f, -0.2f, Shell), (0.74f, 0.3f, Shell), (0.58f, 0.34f, Shell.Shaded(1.3f)), (0.42f, 0.14f, Ember), (0, 0.1f, Heart));
        // Each claw leans out to z = 0.88 and bends back to 0.56. Its upper rod starts 0.05 below
        // the lower one's end, so no gap shows at the joint.
        mesh.Around(5, () =>
        {
            mesh.Rod(new(0, 0.05f, 0.7f), new(0, 0.75f, 0.88f), 0.17f, Shell.Shaded(1.2f), 0.12f, sides: 5);
            mesh.Rod(new(0, 0.7f, 0.88f), new(0, 1.35f, 0.56f), 0.12f, Bone, 0, sides: 5);
        });
    }

    // An upright ring whose front looks along z.
    private static Vector3[] Arch(float size, float z)
    {
        (float X, float Y)[] half = [(0.92f, -0.25f), (0.95f, 0.45f), (0.72f, 1), (0.28f, 1.38f)];
        // Four corners go up the right side and their mirror images come down the left, so each
        // arch has eight corners in the same order and lofts join like to like.
        return [.. half.Concat(half.Reverse().Select(corner => (X: -corner.X, corner.Y))).Select(corner => new Vector3(corner.X * size, corner.Y * size, z))];
    }
}
