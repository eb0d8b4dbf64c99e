using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>A tower's rank and colour, and the pieces that all towers build from them.</summary>
internal sealed record TowerStyle(int Tier, Color Accent)
{
    /// <summary>Height of the plinth's top.</summary>
    public const float Deck = 0.24f;

    /// <summary>A turret that has had no target yet looks towards the player.</summary>
    public const float RestingYaw = 140;

    public Finish Glow => Lit(Accent);

    public Color Deep => Accent.Shaded(0.68f);

    /// <summary>Fittings turn to gold at the top tier.</summary>
    public Color Trim => Tier == 4 ? Gold : Steel;

    /// <summary>From <paramref name="first"/> at tier 1 evenly to <paramref name="last"/> at tier 4.</summary>
    public float Grown(float first, float last) => Scalar.Blend(first, last, (Tier - 1) / 3f);

    /// <summary>An armoured plinth that gains feet, lamps and gold by tier, with <paramref name="above"/> built on it.</summary>
    public ModelPart Base(int sides, Action<MeshBuilder> above) => ModelPart.Shaped(PartNames.Base, default, mesh =>
    {
        var radius = Grown(0.54f, 0.64f);
        mesh.Column(
            sides,
            (radius, 0, Iron),
            (radius, 0.07f, Iron),
            (radius - 0.03f, 0.08f, Iron),
            (radius - 0.05f, 0.17f, Tier == 4 ? Gold : Alloy),
            (radius - 0.1f, Deck, Shell),
            (radius - 0.16f, Deck, Tier >= 3 ? Glow : Accent),
            (radius - 0.17f, Deck - 0.01f, Steel));
        if (Tier > 1)
        {
            mesh.Around(sides == 6 ? 3 : 4, () => Foot(mesh, sides == 6 ? radius - 0.14f : radius), firstYaw: sides == 6 ? 0 : 45);
        }

        above(mesh);
    });

    /// <summary>A housing that turns, with a barrel that pitches about <paramref name="hinge"/> and is raised by <paramref name="elevation"/> degrees.</summary>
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
    public void Pedestal(MeshBuilder mesh, float radius, float height) => mesh.Column(
        8,
        (radius + 0.07f, Deck - 0.02f, Alloy),
        (radius, height - 0.14f, Alloy),
        (radius + 0.04f, height - 0.12f, Deep),
        (radius + 0.04f, height - 0.06f, Accent),
        (radius - 0.04f, height - 0.05f, Iron),
        (radius - 0.04f, height + 0.02f, Soot));

    private void Foot(MeshBuilder mesh, float reach)
    {
        var (wide, high) = (Grown(0.07f, 0.13f), Grown(0.1f, 0.19f));
        mesh.Hull(
            0.65f,
            (reach - 0.26f, high, wide, high, Shell),
            (reach - 0.04f, high, wide, high, Shell),
            (reach + 0.11f, high * 0.5f, wide, high * 0.5f, Accent),
            (reach + 0.17f, 0.04f, wide * 0.8f, 0.04f, Iron));
    }
}
