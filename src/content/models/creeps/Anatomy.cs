using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The pieces that many creeps have in common.</summary>
internal static class Anatomy
{
    /// <summary>A skull with two lamps for eyes, about 0.25 long at size 1. <paramref name="features"/> is built on both sides.</summary>
    public static ModelPart Head(Vector3 neck, float size, Finish shell, Finish eyes, Action<MeshBuilder> features) =>
        ModelPart.Shaped(PartNames.Head, neck, mesh =>
        {
            mesh.Hull(0.5f, (-0.03f, 0, 0.08f, 0.06f, Chitin), (0.08f, 0.01f, 0.135f, 0.1f, shell), (0.23f, -0.02f, 0.07f, 0.05f, shell));
            mesh.Mirrored(() =>
            {
                mesh.Shard(new(0.1f, 0.075f, 0.07f), new(0.065f, 0.04f, 0.24f), 0.052f, eyes, belly: 0.35f);
                features(mesh);
            });
        }) with
        { Scale = size };

    /// <summary>One half of a pair of pincers on a head.</summary>
    public static void Jaw(MeshBuilder mesh, float length, Finish finish) =>
        mesh.Limb(0.045f, 0.004f, finish, new(0.06f, -0.04f, 0.18f), new(0.13f, -0.04f, 0.2f + length * 0.55f), new(0.03f, -0.04f, 0.2f + length));

    /// <summary>A hot pipe that points back and up.</summary>
    public static void Exhaust(MeshBuilder mesh, Vector3 root, float radius)
    {
        using (mesh.At(root, new(-52, 0, -10)))
        {
            mesh.Column(5, (radius * 0.8f, 0, Steel), (radius, radius * 4, Steel), (0, radius * 4.2f, Ember));
        }
    }

    /// <summary>An arm from the body's right side that ends in a crab's claw.</summary>
    public static void Claw(MeshBuilder mesh, Vector3 shoulder, Vector3 wrist, float size, Finish shell, Finish tips)
    {
        mesh.Limb(0.05f, 0.04f, Steel, shoulder, wrist);
        using (mesh.At(wrist, new(0, -12, 0), new(size)))
        {
            mesh.Shard(new(0.02f, 0, -0.05f), new(0.03f, 0, 0.36f), 0.11f, shell, tips, belly: 0.42f);
            mesh.Shard(new(-0.04f, 0, 0.06f), new(-0.13f, 0, 0.29f), 0.05f, shell, tips, belly: 0.4f);
        }
    }

    /// <summary>A right wing and its twin. The twin is the same mesh rolled over, so a wing must look alike from both sides.</summary>
    public static ModelPart[] Wings(Vector3 root, Action<MeshBuilder> shape)
    {
        var wing = ModelPart.Shape("Wing", mesh =>
        {
            shape(mesh);

            // A slow's frost only takes on steep faces, so the flat ones pass for such; some shine makes up for the sun that they lose.
            mesh.Restyle(vertex => MathF.Abs(vertex.Normal.Y) < 0.9f ? vertex
                : vertex with { Normal = new Vector3(0, 0.65f * MathF.Sign(vertex.Normal.Y), 0.76f), Glow = MathF.Max(vertex.Glow, 0.3f) });
        });
        return
        [
            new(PartNames.RightWing, root, wing) { Turn = new(0, 0, 10) },
            new(PartNames.LeftWing, root with { X = -root.X }, wing) { Turn = new(0, 0, 170) },
        ];
    }

    /// <summary>A healer's turning ring of lamps.</summary>
    public static ModelPart Halo(Vector3 position, float radius, int lamps, Finish ring, Finish glow) =>
        ModelPart.Shaped(PartNames.Rotor, position, mesh =>
        {
            mesh.Hoop(0, radius, 0.022f, ring, sides: 9);
            mesh.Around(lamps, () => mesh.Shard(new(0, -0.04f, radius), new(0, 0.13f, radius + 0.02f), 0.045f, glow, belly: 0.35f, sides: 3));
        }) with
        { Behaviour = () => new RotateYaxis { speed = 3 } };
}
