/*
 * Builds a handful of ruins out of three parts: stepped walls, columns and rubble. Each shape
 * first lays its stones in plain colour, then the cover is blended over the finished vertices, so
 * the order of the two matters. Nothing here is random, so the same colours give the same ruins.
 * Planting later picks among them by height.
 */
namespace TowerDefense.Content;

/// <summary>What is left of an older colony.</summary>
internal static class OldWalls
{
    /// <summary>Each fills a tile. <paramref name="cover"/> is the moss, sand or snow that has settled on them.</summary>
    public static Prop[] Ruins(Color stone, Color cover) => [.. RuinShapes(stone).Select(shape => new Prop(mesh =>
    {
        shape(mesh);
        var noise = new LandNoise(3);
        // Upward faces take up to 0.9 of the cover and the others 0.15 at most. The noise makes it
        // patchy: none below 0.45, the full share from 0.7.
        float Covered(Vertex vertex) => Scalar.SmoothStep(0.45f, 0.7f, noise.Swell(Site.Plan(vertex.Position), 0.4f)) * (vertex.Normal.Y > 0.8f ? 0.9f : 0.15f);
        mesh.Restyle(vertex => vertex with { Color = Color.Blend(vertex.Color, cover, Covered(vertex)) });
    }))];

    private static Action<MeshBuilder>[] RuinShapes(Color stone) =>
    [
        mesh =>
        {
            Wall(mesh, new(0, 0, 0.12f), 0, stone, 1, 2, 1, 1);
            Column(mesh, new(0.4f, 0, -0.34f), 0.42f, stone);
            Rubble(mesh, new(-0.24f, 0, -0.32f), stone);
        },
        mesh =>
        {
            Wall(mesh, new(0, 0, 0.45f), 0, stone, 4, 3, 2, 1);
            Wall(mesh, new(-0.48f, 0, -0.13f), 90, stone, 3, 1, 2);
            Rubble(mesh, new(0.25f, 0, -0.25f), stone);
        },
        mesh =>
        {
            mesh.Box(new(0, 0, 0), new(1.2f, 0.2f, 1.1f), stone.Shaded(0.95f));
            Column(mesh, new(-0.34f, 0, 0.28f), 1.05f, stone);
            Column(mesh, new(0.34f, 0, 0.28f), 0.55f, stone);
            mesh.Rod(new(-0.3f, 0.22f, -0.36f), new(0.35f, 0.22f, -0.2f), 0.14f, stone);
        },
        mesh =>
        {
            mesh.Mirrored(() => Column(mesh, new(0.42f, 0, 0.1f), 0.92f, stone));
            // The lintel spans heights 0.92 to 1.12, so its underside meets the tops of the
            // columns.
            mesh.Box(new(-0.05f, 1.02f, 0.1f), new(1.2f, 0.2f, 0.36f), stone, 0.04f);
            Rubble(mesh, new(0.05f, 0, -0.38f), stone);
        },
        mesh =>
        {
            Wall(mesh, new(0, 0, 0.15f), 0, stone, 2, 3, 3, 1);
            Rubble(mesh, new(-0.15f, 0, -0.35f), stone);
        },
    ];

    /// <summary>
    /// Each number in courses is the height of one stack of blocks, from left to right: 4, 3, 2, 1
    /// gives a wall that crumbles in steps.
    /// </summary>
    private static void Wall(MeshBuilder mesh, Vector3 middle, float yaw, Color stone, params ReadOnlySpan<int> courses)
    {
        using (mesh.At(middle, new Vector3(0, yaw, 0)))
        {
            for (var i = 0; i < courses.Length; i++)
            {
                for (var course = 0; course < courses[i]; course++)
                {
                    // Four stacks stand at -0.45, -0.15, 0.15 and 0.45 about the middle, and odd
                    // courses shift by 0.05 to break the joints. The lowest blocks reach slightly
                    // below zero, so that they sit in the ground.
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
            // The shaft starts at 0.2, just inside the base block that ends at 0.21. The height
            // counts from the foot, so it must be more than 0.2.
            mesh.Crag(7, 6, 0.05f, (0.15f, 0.2f, stone), (0.135f, height, stone.Shaded(1.05f)));
        }
    }

    private static void Rubble(MeshBuilder mesh, Vector3 middle, Color stone)
    {
        for (var i = 0; i < 3; i++)
        {
            using (mesh.At(middle + Rotations.Yaw(i * 130) * new Vector3(0, 0.04f, 0.2f), new Vector3(i * 12, i * 50 + 20, 8)))
            {
                // The blocks shrink to 1, 0.8 and 0.6 of full size.
                mesh.Box(Vector3.Zero, new Vector3(0.28f, 0.2f, 0.22f) * (1 - i * 0.2f), stone);
            }
        }
    }
}
