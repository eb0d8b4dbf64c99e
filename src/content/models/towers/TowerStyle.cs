using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A tower's rank and colour, and the pieces that all towers build from them.</summary>
internal sealed record TowerStyle(int Tier, Color Accent)
{
    /// <summary>Height of the plinth's top.</summary>
    public const float Deck = 0.24f;

    /// <summary>A turret that has had no target yet looks towards the player.</summary>
    public const float RestingYaw = 140;

    /// <summary>A cone starts out facing the player, in the middle of its slider.</summary>
    public const float ConeYaw = 180;

    /// <summary>The tier that it was made with. A special tower borrows the size of a higher one, but not its stripes.</summary>
    public int Rank { get; } = Tier;

    public Finish Glow => Lit(Accent);

    public Color Deep => Accent.Shaded(0.68f);

    /// <summary>Fittings turn to gold at the top tier.</summary>
    public Color Trim => Tier == 4 ? Gold : Steel;

    public Color Edging => Tier == 4 ? Gold : Shell;

    /// <summary>From <paramref name="first"/> at tier 1 evenly to <paramref name="last"/> at tier 4.</summary>
    public float Grown(float first, float last) => Scalar.Blend(first, last, (Tier - 1) / 3f);

    /// <summary>A dark plinth that sets off the light works above it and gains feet and gold by tier, with <paramref name="above"/> built on it.</summary>
    public ModelPart Base(int sides, Action<MeshBuilder> above) => ModelPart.Shaped(PartNames.Base, default, mesh =>
    {
        var radius = Grown(0.56f, 0.65f);

        // A square needs a longer reach to its corners to look as large as the round ones.
        var rim = sides == 4 ? 1.22f * radius : radius;
        mesh.Column(sides, (rim, 0, Soot), (rim - 0.02f, 0.13f, Iron), (rim * 0.82f, Deck, Tier == 4 ? Gold : Accent), (rim * 0.66f, Deck, Iron));
        if (Tier > 1)
        {
            mesh.Around(sides == 6 ? 3 : 4, () => Foot(mesh, sides == 6 ? radius - 0.07f : rim), firstYaw: sides == 6 ? 0 : 45);
        }

        if (Rank > 1)
        {
            Insignia(mesh);
        }

        above(mesh);
    });

    /// <summary>A housing that turns, with a barrel that pitches about its hinge and is raised by <paramref name="elevation"/> degrees.</summary>
    public static ModelPart Turret(
        float height, float scale, Action<MeshBuilder> housing, Vector3 hinge, Action<MeshBuilder> barrel, IEnumerable<Vector3> muzzles, float elevation = 0)
    {
        var gun = ModelPart.Shaped(PartNames.Barrel, default, barrel) with { Turn = new(-elevation, 0, 0), Parts = [.. ModelPart.Muzzles(muzzles)] };
        return ModelPart.Shaped(PartNames.Turret, new(0, height, 0), housing) with
        {
            Turn = new(0, RestingYaw, 0),
            Scale = scale,
            Parts = [new ModelPart(PartNames.Cradle, hinge) { Parts = [gun] }],
        };
    }

    /// <summary>The neck between the plinth and a turret at <paramref name="height"/>.</summary>
    public void Pedestal(MeshBuilder mesh, float radius, float height)
    {
        var (foot, collar) = (radius + 0.09f, height - 0.12f);
        mesh.Column(8, (foot, Deck, Alloy), (radius, collar, Alloy), (radius, height - 0.05f, Glow), (radius - 0.03f, height + 0.02f, Soot));

        // A hatch with a lamp on every other side.
        void Patch(float from, float to, float halfWidth, float proud, Finish finish)
        {
            Vector3 Corner(float x, float up) =>
                new(x, Scalar.Blend(Deck, collar, up), Scalar.Blend(foot, radius, up) * float.CosPi(1 / 8f) + proud);
            mesh.Face(finish, Corner(-halfWidth, from), Corner(halfWidth, from), Corner(halfWidth, to), Corner(-halfWidth, to));
        }

        mesh.Around(4, () =>
        {
            Patch(0, 0.86f, radius * 0.33f, 0.008f, Iron);
            Patch(0.28f, 0.68f, radius * 0.2f, 0.016f, Glow);
        });
    }

    // A lamp for each tier, on a plate that leans back to face the player.
    private void Insignia(MeshBuilder mesh)
    {
        const float pitch = 0.2f, half = 0.125f, lamp = 0.095f;
        using (mesh.At(new(0, 0.19f, -0.66f), new(-36, 0, 0)))
        {
            var wide = Rank * pitch / 2 + 0.03f;
            mesh.Face(Soot, new(-wide, 0, -half), new(-wide, 0, half), new(wide, 0, half), new(wide, 0, -half));
            for (var i = 0; i < Rank; i++)
            {
                var x = (i - (Rank - 1) / 2f) * pitch;
                mesh.Face(new Finish(Gold, 0.7f), new(x - lamp * 0.8f, 0.01f, 0), new(x, 0.01f, lamp), new(x + lamp * 0.8f, 0.01f, 0), new(x, 0.01f, -lamp));
            }
        }
    }

    private void Foot(MeshBuilder mesh, float reach)
    {
        var (wide, high) = (Grown(0.06f, 0.14f), Grown(0.2f, 0.42f));
        Vector3[] Ring(float y, float half, float near, float far) => [new(half, y, far), new(half, y, near), new(-half, y, near), new(-half, y, far)];
        var shoulder = Ring(high * 0.55f, wide, reach - 0.28f, reach + 0.08f);
        mesh.Loft(Iron, Ring(0, wide, reach - 0.28f, reach + 0.15f), shoulder);
        mesh.Loft(Tier >= 3 ? Accent : Shell, shoulder, Ring(high, wide * 0.7f, reach - 0.28f, reach - 0.12f));
    }
}
