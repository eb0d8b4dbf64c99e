/*
 * Draws the colony's buildings and the parts of its bridges, mostly from boxes given by centre and
 * size. The public factories take their colours from the caller, while the private routines use
 * the shared palette and are reached through Colony. Parts are sunk a little into each other or
 * stand slightly proud, so a change to one size usually means checking its neighbours.
 */
namespace TowerDefense.Content;

/// <summary>What the colony has built: its sheds, lamps and bridges.</summary>
internal static class Structures
{
    private static readonly Color Hull = Color.Hex(0xCFC8B8), Steel = Color.Hex(0x5E6878), Trim = Color.Hex(0xC8803E);
    private static readonly Finish Window = new(Color.Hex(0x8FEBFF), 0.9f);

    /// <summary>
    /// Created once, and each Prop keeps its mesh after first use, so every stamp of a building
    /// shares the same vertices.
    /// </summary>
    public static Prop[] Colony { get; } = [new(Cabin), new(Panels), new(Tanks), new(Dome), new(Crates), new(Mast)];

    public static Prop Bollard(PadColors colors) => new(mesh =>
    {
        mesh.Box(new(0, -0.22f, 0), new(0.42f, 0.76f, 0.42f), colors.Frame, 0.04f, 0.8f);
        // Spans 0.15 to 0.27, so it reaches into the post, which ends at 0.16, and into the cap,
        // which starts at 0.265.
        mesh.Box(new(0, 0.21f, 0), new(0.2f, 0.12f, 0.2f), Window);
        mesh.Box(new(0, 0.29f, 0), new(0.22f, 0.05f, 0.22f), colors.Base, taper: 0.6f);
    });

    /// <summary>Planks across a tile, for a way that runs along z.</summary>
    public static Prop Deck(Color timber) => new(mesh =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Planks lie 0.25 apart and are 0.235 deep, which leaves gaps of 0.015. Two widths and
            // three shades repeat together only after six, so no two planks match.
            mesh.Box(new(0, -0.03f, (i - 2.5f) * 0.25f), new(1.42f + i % 2 * 0.06f, 0.1f, 0.235f), timber.Shaded(i % 3 * 0.05f + 1.15f));
        }

        mesh.Mirrored(() => mesh.Box(new(0.6f, -0.15f, 0), new(0.14f, 0.14f, 1.5f), timber.Shaded(0.6f)));
    });

    /// <summary>Where a bridge lands, on a way that leaves it along z.</summary>
    public static Prop Abutment(Color stone) => new(mesh =>
    {
        // On the same origin as a Deck, it starts at z = 0.75, where the beams end, and its top at
        // 0.02 is level with the planks.
        mesh.Box(new(0, -0.28f, 0.9f), new(1.44f, 0.6f, 0.3f), stone);
        mesh.Mirrored(() => mesh.Box(new(0.69f, -0.12f, 0.88f), new(0.3f, 0.96f, 0.36f), stone, 0.05f, 0.85f));
    });

    /// <summary>Along the far side of a tile, on piles.</summary>
    public static Prop Railing(Color timber) => new(mesh =>
    {
        mesh.Mirrored(() => mesh.Box(new(0.71f, -0.12f, 0.7f), new(0.08f, 0.96f, 0.15f), timber.Shaded(0.85f)));
        mesh.Box(new(0, 0.24f, 0.7f), new(1.5f, 0.07f, 0.08f), timber);
        mesh.Box(new(0, 0.1f, 0.7f), new(0.07f, 0.24f, 0.07f), timber.Shaded(0.85f));
    });

    private static void Cabin(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.14f, 0), new(1, 0.56f, 0.6f), Hull, 0.07f);
        mesh.Box(new(0, 0.46f, 0), new(1.04f, 0.14f, 0.64f), Steel, taper: 0.75f);
        mesh.Box(new(0.22f, 0.56f, 0.04f), new(0.18f, 0.12f, 0.18f), Hull);
        mesh.Box(new(-0.28f, 0.14f, -0.3f), new(0.2f, 0.36f, 0.05f), Trim);
        // At 0.63 deep against the hull's 0.6, one box shows as a window on both long sides.
        mesh.Box(new(0.16f, 0.24f, 0), new(0.42f, 0.12f, 0.63f), Window);
    }

    private static void Dome(MeshBuilder mesh)
    {
        // Zero roughness keeps the rings true. Window is given at 0.37, so it paints the band from
        // 0.28 up to there.
        mesh.Crag(
            0, 8, 0, (0.58f, -0.2f, Steel), (0.58f, 0.12f, Steel), (0.56f, 0.28f, Hull), (0.53f, 0.37f, Window),
            (0.4f, 0.58f, Hull), (0.18f, 0.7f, Hull), (0.14f, 0.76f, Trim));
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
            // Its top is at 0.03 against the frame's 0.02, so the cells stand clear of it.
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
            // The last step is lower than the one before, 0.05 after 0.12, which folds the profile
            // inwards and hollows the dish.
            mesh.Crag(0, 7, 0, (0.04f, 0, Hull), (0.27f, 0.12f, Hull), (0.03f, 0.05f, Hull));
        }
    }

    private static void Crates(MeshBuilder mesh)
    {
        foreach (var (x, z, size, color) in new[] { (-0.18f, 0, 0.36f, Trim), (0.2f, 0.14f, 0.28f, Steel), (0.16f, -0.2f, 0.22f, Trim) })
        {
            var centre = new Vector3(x, size / 2 - 0.04f, z);
            mesh.Box(centre, new Vector3(size), color);
            // The bands stand out from the crate by 2.5 percent a side. The heights differ, 1.05
            // and 1.04, so their tops do not share a plane where they cross.
            mesh.Box(centre, new Vector3(0.2f, 1.05f, 1.05f) * size, Hull);
            mesh.Box(centre, new Vector3(1.05f, 1.04f, 0.2f) * size, Hull);
        }
    }
}
