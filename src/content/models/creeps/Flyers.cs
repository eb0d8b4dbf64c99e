/*
 * Builds the figures of the two creeps that fly. Each figure holds a Body callback, which draws
 * when it is given a mesh builder, and Parts placed from the body's middle. WingBeats above 0 is
 * what makes a figure fly: Centre then sits 1.6 above the ground and Model is placed there. Legs
 * is left null, so nothing walks, and DanglingLegs draws the feet into the body mesh instead.
 */
using static TowerDefense.Content.Anatomy;
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

internal static class Flyers
{
    public static CreepFigure Wasp()
    {
        var (yellow, glass) = (Color.Hex(0xFFC814), new Finish(Color.Hex(0xF5C98A), 0.3f));
        // Height stays 0 because Centre ignores it for a flyer, while Model would still add it and
        // push the body above Centre.
        return new(yellow, Scale: 1, Height: 0, mesh =>
        {
            mesh.Ball(new(0, 0, 0.06f), new(0.14f, 0.13f, 0.17f), Chitin, sides: 6, bands: 4);
            DanglingLegs(mesh, yellow);
        })
        {
            // At 0 beats Flies would be false, and the model would stand at ground level with its
            // feet 0.32 below it.
            WingBeats = 9,
            Parts =
            [
                Head(new(0, 0, 0.18f), 0.95f, yellow, new Finish(Color.Hex(0xE01810), 0.8f), mesh =>
                    mesh.Rod(new(0.04f, 0.06f, 0.16f), new(0.14f, 0.18f, 0.36f), 0.02f, Chitin, 0.006f, sides: 3)),
                ModelPart.Shaped(PartNames.Tail, new(0, 0, -0.08f), mesh => mesh.Tube(
                    default,
                    8,
                    (0, -0.62f, Chitin),
                    (0.04f, -0.45f, Chitin),
                    (0.12f, -0.37f, yellow),
                    (0.16f, -0.29f, Chitin),
                    (0.175f, -0.2f, yellow),
                    (0.16f, -0.12f, Chitin),
                    (0.05f, 0, yellow))) with { Turn = new(-14, 0, 0) },
                .. Wings(new(0.07f, 0.1f, 0.08f), mesh =>
                {
                    mesh.Plate(0, 0.02f, glass, Chitin, (0, 0.02f), (0.36f, 0.11f), (0.58f, -0.03f), (0.36f, -0.15f));
                    // Kept clear of the fore pane: the slit between them is 0.05 wide at the root
                    // and about 0.03 at x 0.28.
                    mesh.Plate(0, 0.016f, glass, Chitin, (0, -0.03f), (0.28f, -0.14f), (0.36f, -0.29f), (0.16f, -0.23f));
                }),
            ],
        };
    }

    /// <summary>Broad wings with burning eyespots.</summary>
    public static CreepFigure Dreadmoth()
    {
        var (purple, fur) = (Color.Hex(0x6C3296), Color.Hex(0xD9B48C));
        return new(purple, Scale: 1.1f, Height: 0, mesh =>
        {
            mesh.Hull(
                0.45f,
                (-0.5f, -0.04f, 0.03f, 0.03f, Ember),
                (-0.38f, -0.02f, 0.1f, 0.09f, Ember),
                (-0.22f, 0, 0.14f, 0.12f, Chitin),
                (-0.17f, 0, 0.13f, 0.11f, Copper),
                (0.04f, 0, 0.15f, 0.13f, Chitin),
                (0.14f, 0.01f, 0.19f, 0.16f, fur),
                (0.22f, 0, 0.1f, 0.09f, fur));
            DanglingLegs(mesh, Sinew);
        })
        {
            WingBeats = 3,
            Parts =
            [
                Head(new(0, 0, 0.19f), 0.9f, Chitin, Ember, mesh => mesh.Shard(new(0.04f, 0.06f, 0.14f), new(0.22f, 0.18f, 0.42f), 0.05f, fur, sides: 3)),
                .. Wings(new(0.1f, 0.05f, 0), mesh =>
                {
                    mesh.Plate(0, 0.04f, purple, Copper, (0, 0.12f), (0.4f, 0.32f), (0.7f, 0.26f), (0.56f, -0.08f), (0, -0.1f));
                    // Overlaps the fore wing near the root, out to about x 0.31, so the wing shows
                    // no gap at the hinge.
                    mesh.Plate(0, 0.03f, purple.Shaded(0.75f), Copper, (0, -0.06f), (0.42f, -0.1f), (0.42f, -0.34f), (0.22f, -0.54f));
                    // The spots are deeper than the wings they lie in, 0.06 against 0.04 and 0.05
                    // against 0.03, so they stand out from the surface.
                    mesh.Plate(0, 0.06f, Chitin, Ember, (0.28f, 0.1f), (0.41f, 0.21f), (0.55f, 0.13f), (0.42f, 0));
                    mesh.Plate(0, 0.05f, Ember, Ember, (0.19f, -0.24f), (0.28f, -0.17f), (0.34f, -0.27f), (0.26f, -0.35f));
                }),
            ],
        };
    }

    /// <summary>
    /// Gives the points for one side and lets Mirrored supply the other, which makes four legs. The
    /// lowest toe is 0.32 below the middle, so on the moth, at scale 1.1, it hangs about 1.25 above
    /// the ground.
    /// </summary>
    private static void DanglingLegs(MeshBuilder mesh, Finish finish) => mesh.Mirrored(() =>
    {
        mesh.Limb(0.028f, 0.008f, finish, new(0.06f, -0.06f, 0.12f), new(0.17f, -0.16f, 0.16f), new(0.12f, -0.3f, 0.1f));
        mesh.Limb(0.028f, 0.008f, finish, new(0.06f, -0.06f, 0), new(0.18f, -0.16f, -0.04f), new(0.14f, -0.32f, -0.16f));
    });
}
