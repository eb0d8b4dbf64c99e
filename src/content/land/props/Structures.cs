namespace TowerDefense.Content;

/// <summary>What people have built: the walls of an older colony, the sheds of this one, and its bridges.</summary>
internal static class Structures
{
    private static readonly Color Hull = Color.Hex(0xCFC8B8), Steel = Color.Hex(0x5E6878), Trim = Color.Hex(0xC8803E);
    private static readonly Finish Window = new(Color.Hex(0x8FEBFF), 0.9f);

    public static Prop[] Colony { get; } = [new(Cabin), new(Panels), new(Tanks), new(Dome), new(Crates), new(Mast)];

    /// <summary>Each fills a tile.</summary>
    public static Prop[] Ruins(Color stone) =>
    [
        new(mesh =>
        {
            Wall(mesh, new(0, 0, 0.45f), 0, stone, 4, 3, 2, 1);
            Wall(mesh, new(-0.48f, 0, -0.13f), 90, stone, 3, 1, 2);
            Rubble(mesh, new(0.25f, 0, -0.25f), stone);
        }),
        new(mesh =>
        {
            mesh.Box(new(0, 0, 0), new(1.2f, 0.2f, 1.1f), stone.Shaded(0.95f));
            Column(mesh, new(-0.34f, 0, 0.28f), 1.05f, stone);
            Column(mesh, new(0.34f, 0, 0.28f), 0.55f, stone);
            mesh.Rod(new(-0.3f, 0.22f, -0.36f), new(0.35f, 0.22f, -0.2f), 0.14f, stone);
        }),
        new(mesh =>
        {
            mesh.Mirrored(() => Column(mesh, new(0.42f, 0, 0.1f), 0.92f, stone));
            mesh.Box(new(-0.05f, 1.02f, 0.1f), new(1.2f, 0.2f, 0.36f), stone, 0.04f);
            Rubble(mesh, new(0.05f, 0, -0.38f), stone);
        }),
        new(mesh =>
        {
            Wall(mesh, new(0, 0, 0.15f), 0, stone, 2, 3, 3, 1);
            Rubble(mesh, new(-0.15f, 0, -0.35f), stone);
        }),
    ];

    public static Prop Bollard(PadColors colors) => new(mesh =>
    {
        mesh.Box(new(0, -0.22f, 0), new(0.42f, 0.76f, 0.42f), colors.Frame, 0.04f, 0.8f);
        mesh.Box(new(0, 0.21f, 0), new(0.2f, 0.12f, 0.2f), Window);
        mesh.Box(new(0, 0.29f, 0), new(0.22f, 0.05f, 0.22f), colors.Base, taper: 0.6f);
    });

    /// <summary>Planks across a tile, for a way that runs along z.</summary>
    public static Prop Deck(Color timber) => new(mesh =>
    {
        for (var i = 0; i < 6; i++)
        {
            mesh.Box(new(0, -0.03f, (i - 2.5f) * 0.25f), new(1.42f + i % 2 * 0.06f, 0.1f, 0.235f), timber.Shaded(i % 3 * 0.05f + 1.15f));
        }

        mesh.Mirrored(() => mesh.Box(new(0.6f, -0.15f, 0), new(0.14f, 0.14f, 1.5f), timber.Shaded(0.6f)));
    });

    /// <summary>Where a bridge lands, on a way that leaves it along z.</summary>
    public static Prop Abutment(Color stone) => new(mesh =>
    {
        mesh.Box(new(0, -0.28f, 0.9f), new(1.44f, 0.6f, 0.3f), stone);
        mesh.Mirrored(() => mesh.Box(new(0.69f, -0.12f, 0.88f), new(0.3f, 0.96f, 0.36f), stone, 0.05f, 0.85f));
    });

    /// <summary>Along the far side of a tile, on piles.</summary>
    public static Prop Railing(Color timber) => new(mesh =>
    {
        mesh.Mirrored(() => mesh.Box(new(0.66f, -0.12f, 0.7f), new(0.15f, 0.96f, 0.15f), timber.Shaded(0.85f)));
        mesh.Box(new(0, 0.24f, 0.7f), new(1.5f, 0.07f, 0.08f), timber);
        mesh.Box(new(0, 0.1f, 0.7f), new(0.07f, 0.24f, 0.07f), timber.Shaded(0.85f));
    });

    private static void Wall(MeshBuilder mesh, Vector3 middle, float yaw, Color stone, params ReadOnlySpan<int> courses)
    {
        using (mesh.At(middle, new Vector3(0, yaw, 0)))
        {
            for (var i = 0; i < courses.Length; i++)
            {
                for (var course = 0; course < courses[i]; course++)
                {
                    var place = new Vector3((i - (courses.Length - 1) / 2f) * 0.3f + course % 2 * 0.05f, course * 0.24f + 0.08f, 0);
                    mesh.Box(place, new(0.29f, 0.235f, 0.25f + (i + course) % 2 * 0.03f), stone.Shaded(0.9f + (i * 2 + course) % 3 * 0.06f));
                }
            }
        }
    }

    private static void Column(MeshBuilder mesh, Vector3 foot, float height, Color stone)
    {
        using (mesh.At(foot))
        {
            mesh.Box(new(0, 0.08f, 0), new(0.38f, 0.26f, 0.38f), stone);
            mesh.Crag(7, 6, 0.05f, (0.15f, 0.2f, stone), (0.135f, height, stone.Shaded(1.05f)));
        }
    }

    private static void Rubble(MeshBuilder mesh, Vector3 middle, Color stone)
    {
        for (var i = 0; i < 3; i++)
        {
            using (mesh.At(middle + Rotations.Yaw(i * 130) * new Vector3(0, 0.04f, 0.2f), new Vector3(i * 12, i * 50 + 20, 8)))
            {
                mesh.Box(Vector3.Zero, new Vector3(0.28f, 0.2f, 0.22f) * (1 - i * 0.2f), stone);
            }
        }
    }

    private static void Cabin(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.14f, 0), new(1, 0.56f, 0.6f), Hull, 0.07f);
        mesh.Box(new(0, 0.46f, 0), new(1.04f, 0.14f, 0.64f), Steel, taper: 0.75f);
        mesh.Box(new(0.22f, 0.56f, 0.04f), new(0.18f, 0.12f, 0.18f), Hull);
        mesh.Box(new(-0.28f, 0.14f, -0.3f), new(0.2f, 0.36f, 0.05f), Trim);
        mesh.Box(new(0.16f, 0.24f, 0), new(0.42f, 0.12f, 0.63f), Window);
    }

    private static void Dome(MeshBuilder mesh)
    {
        mesh.Crag(0, 8, 0, (0.58f, -0.2f, Steel), (0.58f, 0.12f, Steel), (0.56f, 0.28f, Hull), (0.53f, 0.37f, Window), (0.4f, 0.58f, Hull), (0.18f, 0.7f, Hull), (0.14f, 0.76f, Trim));
        mesh.Box(new(0, 0.14f, -0.52f), new(0.36f, 0.42f, 0.3f), Trim, 0.05f);
    }

    private static void Tanks(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        using (mesh.At(new Vector3(0.26f, 0, 0)))
        {
            mesh.Crag(0, 7, 0, (0.23f, -0.2f, Hull), (0.23f, 0.34f, Hull), (0.23f, 0.46f, Trim), (0.23f, 0.6f, Hull), (0.1f, 0.7f, Hull));
        }
    });

    private static void Panels(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        mesh.Rod(new(0.28f, -0.2f, 0), new(0.28f, 0.3f, 0), 0.04f, Steel, sides: 4);
        using (mesh.At(new Vector3(0.28f, 0.34f, 0), new Vector3(-25, 0, 0)))
        {
            mesh.Box(Vector3.Zero, new(0.5f, 0.04f, 0.7f), Hull);
            mesh.Box(new(0, 0.01f, 0.165f), new(0.43f, 0.04f, 0.3f), Color.Hex(0x2F5FB0));
            mesh.Box(new(0, 0.01f, -0.165f), new(0.43f, 0.04f, 0.3f), Color.Hex(0x3A70C8));
        }
    });

    private static void Mast(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.08f, 0), new(0.5f, 0.4f, 0.5f), Hull, 0.06f, 0.8f);
        mesh.Crag(0, 4, 0, (0.07f, 0.2f, Steel), (0.05f, 0.8f, Steel), (0.04f, 1, Trim), (0.02f, 1.25f, Hull), (0.04f, 1.32f, Window));
        using (mesh.At(new Vector3(0, 0.62f, -0.06f), new Vector3(-55, 0, 0)))
        {
            mesh.Crag(0, 7, 0, (0.04f, 0, Hull), (0.27f, 0.12f, Hull), (0.03f, 0.05f, Hull));
        }
    }

    private static void Crates(MeshBuilder mesh)
    {
        foreach (var (centre, size, color) in new (Vector3, float, Color)[] { (new(-0.18f, 0.14f, 0), 0.36f, Trim), (new(0.2f, 0.1f, 0.14f), 0.28f, Steel), (new(0.16f, 0.07f, -0.2f), 0.22f, Trim) })
        {
            mesh.Box(centre, new Vector3(size), color);
            mesh.Box(centre, new Vector3(0.2f, 1.05f, 1.05f) * size, Hull);
            mesh.Box(centre, new Vector3(1.05f, 1.04f, 0.2f) * size, Hull);
        }
    }
}
