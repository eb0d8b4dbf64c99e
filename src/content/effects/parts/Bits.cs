namespace TowerDefense.Content;

/// <summary>The small solids that effects throw about, and the bodies of shots. The thrown ones are white and one unit across.</summary>
internal static class Bits
{
    public static Mesh Puff { get; } = Lump(nameof(Puff), new Finish(Color.White, 0.3f), Color.Hex(0xDDDDE4));

    public static Mesh Fireball { get; } = Lump(nameof(Fireball), new Finish(Color.White, 0.62f), Color.Hex(0xF0A890));

    public static Mesh Plate { get; } = MeshBuilder.Mesh(nameof(Plate), mesh => mesh.Lathe(4, Color.White, (0.55f, -0.1f), (0.3f, 0.14f)));

    public static Mesh Limb { get; } = MeshBuilder.Mesh(nameof(Limb), mesh =>
    {
        mesh.Rod(new Vector3(0, 0.15f, 0), new Vector3(-0.4f, -0.1f, 0), 0.11f, Color.White, 0.08f, sides: 3);
        mesh.Rod(new Vector3(0, 0.15f, 0), new Vector3(0.55f, -0.2f, 0), 0.11f, Color.White, 0, sides: 3);
    });

    public static Mesh Shard { get; } = MeshBuilder.Mesh(nameof(Shard), mesh =>
        mesh.Lathe(4, new Finish(Color.White, 0.3f), (0, -0.5f), (0.2f, -0.1f), (0, 0.5f)));

    public static Mesh Coin { get; } = MeshBuilder.Mesh(nameof(Coin), mesh =>
        mesh.Lathe(8, new Finish(Color.White, 0.4f), (0.5f, -0.08f), (0.5f, 0.08f)));

    /// <summary>One unit long, with its nose forward.</summary>
    public static Mesh Missile { get; } = MeshBuilder.Mesh(nameof(Missile), mesh =>
    {
        using (mesh.At(default, turn: new Vector3(90, 0, 0)))
        {
            mesh.Lathe(6, Color.Hex(0xEEF1F5), (0.09f, -0.5f), (0.13f, -0.4f), (0.13f, 0.18f));
            mesh.Lathe(6, Color.Hex(0xE8452C), (0.135f, 0.18f), (0.09f, 0.38f), (0, 0.52f));
            mesh.Around(4, () => mesh.Rod(new Vector3(0, -0.24f, 0.06f), new Vector3(0, -0.55f, 0.3f), 0.08f, Color.Hex(0xE8452C), 0, sides: 3));
        }
    });

    /// <summary>A ball of ice with spikes, one unit across.</summary>
    public static Mesh Hailstone { get; } = MeshBuilder.Mesh(nameof(Hailstone), mesh =>
    {
        mesh.Ball(default, new Vector3(0.36f), new Finish(Hues.Frost, 0.55f), sides: 6, bands: 3);
        foreach (var axis in (ReadOnlySpan<Vector3>)[new(1, 0.3f, 0), new(-0.3f, 1, 0.2f), new(0, -0.2f, 1)])
        {
            mesh.Rod(default, axis * 0.66f, 0.24f, new Finish(Hues.Ice, 0.3f), 0, sides: 4);
            mesh.Rod(default, axis * -0.66f, 0.24f, new Finish(Hues.Ice, 0.3f), 0, sides: 4);
        }
    });

    /// <summary>The fire at a muzzle: one unit long, about its middle.</summary>
    public static Mesh Tongue { get; } = MeshBuilder.Mesh(nameof(Tongue), mesh =>
    {
        var (root, tip) = (new Vector3(0, 0, -0.5f), new Vector3(0, 0, 0.5f));
        for (var blade = 0; blade < 6; blade++)
        {
            var edge = Rotations.Euler(0, 0, blade * 60) * new Vector3(0.24f, 0, -0.18f);
            mesh.Triangle(root, edge, tip, Hues.WhiteHot, Hues.Fire.Faded(0.8f), Hues.Tracer);
        }
    });

    /// <summary>An open wall of light, one unit high and across, that fades upwards.</summary>
    public static Mesh Halo { get; } = MeshBuilder.Mesh(nameof(Halo), mesh => mesh.Around(20, () =>
    {
        var (left, right) = (Rotations.Yaw(-9) * new Vector3(0, 0, 0.5f), Rotations.Yaw(9) * new Vector3(0, 0, 0.5f));
        var (lit, gone) = (Color.White, Color.White.Faded(0));
        mesh.Triangle(left, right, right + Vector3.Up, lit, lit, gone);
        mesh.Triangle(left, right + Vector3.Up, left + Vector3.Up, lit, gone, gone);
    }));

    // An icosahedron: twenty faces are the fewest that read as round from every side. One half is of a dimmer colour, which sets a crowd of them apart.
    private static Mesh Lump(string name, Finish finish, Color dimmer) => MeshBuilder.Mesh(name, mesh => mesh.Around(5, () =>
    {
        static Vector3 Corner(float yaw, float height) => Rotations.Yaw(yaw) * new Vector3(0, height, 0.48f);
        var pole = new Vector3(0, 0.54f, 0);
        var (upper, nextUpper, lower, nextLower) = (Corner(0, 0.24f), Corner(72, 0.24f), Corner(36, -0.24f), Corner(108, -0.24f));
        var dim = finish with { Color = dimmer };
        mesh.Triangle(pole, upper, nextUpper, finish);
        mesh.Triangle(upper, lower, nextUpper, finish, dim, finish);
        mesh.Triangle(nextUpper, lower, nextLower, finish, dim, dim);
        mesh.Triangle(lower, -pole, nextLower, dim);
    }));
}
