/*
 * Builds the figures of five walking creeps. Each method picks its colours and returns a
 * CreepFigure with a Body callback, a LegDesign and, except for the mite, a separate head.
 * WingBeats is left at 0, so Model stands on the ground and lifts the body by Height. LegDesign
 * hangs the hips 0.04 below that height and reaches down by the same amount, so the feet stay on
 * the ground when Height is changed. Sizes are given before Scale, with the front towards positive
 * z.
 */
using static TowerDefense.Content.Anatomy;
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The light creeps, which trust in their legs.</summary>
internal static class Runners
{
    /// <summary>A red ant.</summary>
    public static CreepFigure Crawler()
    {
        var red = Color.Hex(0xD8392A);
        return new(red, Scale: 1, Height: 0.28f, mesh =>
        {
            // Rows run from back to front, each giving z, height, half width, half height and
            // finish. The tail part starts at z -0.08, inside the rear end at -0.12, so the waist
            // shows no gap.
            mesh.Hull(
                0.45f,
                (-0.12f, 0, 0.06f, 0.05f, Chitin),
                (0, 0.02f, 0.13f, 0.11f, Steel),
                (0.1f, 0.02f, 0.13f, 0.11f, red),
                (0.19f, 0, 0.07f, 0.06f, Chitin));
            mesh.Mirrored(() => Exhaust(mesh, new(0.06f, 0.08f, 0.07f), 0.04f));
        })
        {
            // Three pairs put the hips at z 0.11, 0.03 and -0.05, turned by -38, 0 and 38 degrees.
            // Stride comes to 1.9 * 0.33 = 0.627, just above the 0.55 floor, so a shorter Reach
            // soon stops shortening the step.
            Legs = new(Pairs: 3, Front: 0.11f, Rear: -0.05f, HipWidth: 0.09f, Reach: 0.33f, Thickness: 0.042f, red.Shaded(0.75f)),
            Parts =
            [
                Head(new(0, 0.02f, 0.18f), 1.05f, red, Ember, mesh => Jaw(mesh, 0.16f, Bone)),
                ModelPart.Shaped(PartNames.Tail, new(0, 0.04f, -0.08f), mesh => mesh.Hull(
                    0.45f,
                    (-0.48f, 0.02f, 0.03f, 0.03f, Chitin),
                    (-0.38f, 0.05f, 0.15f, 0.12f, red.Shaded(0.75f)),
                    (-0.26f, 0.06f, 0.21f, 0.17f, red),
                    (-0.22f, 0.06f, 0.2f, 0.16f, Ember),
                    (-0.1f, 0.05f, 0.2f, 0.16f, red),
                    (0, 0, 0.07f, 0.06f, red))),
            ],
        };
    }

    /// <summary>
    /// A long, low orange runner on three pairs of long legs, its feelers swept ahead. Seen from above it must read as
    /// something that runs: nothing flat stands out from its sides, so nothing passes for a wing.
    /// </summary>
    public static CreepFigure Skitter()
    {
        var orange = Color.Hex(0xFF8A14);
        return new(orange, Scale: 0.95f, Height: 0.15f, mesh =>
        {
            mesh.Hull(
                0.5f,
                (-0.44f, 0.01f, 0.03f, 0.025f, Chitin),
                (-0.36f, 0.02f, 0.1f, 0.06f, orange.Shaded(0.8f)),
                (-0.22f, 0.03f, 0.145f, 0.085f, orange),
                (-0.04f, 0.03f, 0.14f, 0.085f, orange),
                (0.08f, 0.02f, 0.11f, 0.075f, orange.Shaded(0.85f)),
                (0.17f, 0.01f, 0.07f, 0.05f, Chitin));

            // A dark ridge down the back, which tells the head from the tail at a glance.
            mesh.Shard(new(0, 0.1f, 0.12f), new(0, 0.08f, -0.4f), 0.035f, Chitin, belly: 0.3f);
            // Starts at z -0.4, inside the hull that ends at -0.44, so the tail feelers grow out
            // of the body instead of floating behind it.
            mesh.Mirrored(() => mesh.Limb(0.02f, 0.004f, Chitin, new(0.03f, 0.02f, -0.4f), new(0.07f, 0.03f, -0.5f), new(0.1f, -0.03f, -0.6f)));
        })
        {
            // The hips are 0.15 - 0.04 = 0.11 up and the knees 0.14 higher, at 0.25, so the legs
            // arch above the body's middle. The long Reach also gives a stride of 1.9 * 0.44 *
            // 0.95, about 0.79.
            Legs = new(Pairs: 3, Front: 0.1f, Rear: -0.22f, HipWidth: 0.08f, Reach: 0.44f, Thickness: 0.03f, orange.Shaded(0.7f)) { Knee = 0.14f, Splay = 46 },
            Parts =
            [
                Head(new(0, 0.02f, 0.2f), 0.8f, orange, Lit(Bone), mesh =>
                    mesh.Limb(0.016f, 0.004f, Chitin, new(0.04f, 0.06f, 0.2f), new(0.14f, 0.12f, 0.38f), new(0.26f, 0.06f, 0.62f))),
            ],
        };
    }

    /// <summary>A tick with one hot spot on its back.</summary>
    public static CreepFigure Mite()
    {
        var rose = Color.Hex(0xE8445F);
        // The head and fangs are drawn into this one mesh, as the figure has no Parts, so they
        // cannot move apart from the body.
        return new(rose, Scale: 0.6f, Height: 0.24f, mesh =>
        {
            mesh.Ball(new(0, 0.05f, -0.06f), new(0.3f, 0.2f, 0.33f), rose, sides: 7, bands: 4);
            // Its top is at 0.29 and the back's at 0.25, so about 0.04 of the hot spot shows. A
            // flatter ball would sink out of sight.
            mesh.Ball(new(0, 0.2f, -0.07f), new(0.14f, 0.09f, 0.16f), Ember, sides: 5, bands: 3);
            mesh.Hull(0.5f, (0.16f, 0, 0.16f, 0.1f, Chitin), (0.36f, -0.02f, 0.09f, 0.06f, Chitin));
            mesh.Mirrored(() => mesh.Rod(new(0.07f, -0.02f, 0.32f), new(0.04f, -0.06f, 0.52f), 0.05f, Bone, 0, sides: 3));
        })
        {
            // Two pairs leave no middle one, so the legs turn by -38 and 38 degrees. The stride
            // would be 1.9 * 0.3 * 0.6 = 0.342, and is raised to 0.55.
            Legs = new(Pairs: 2, Front: 0.08f, Rear: -0.16f, HipWidth: 0.18f, Reach: 0.3f, Thickness: 0.055f, Chitin),
        };
    }

    /// <summary>Stands tall behind two pale scythes.</summary>
    public static CreepFigure Mantis()
    {
        var olive = Color.Hex(0xA0B01E);
        return new(olive, Scale: 1.05f, Height: 0.3f, mesh =>
        {
            mesh.Hull(0.4f, (-0.5f, 0.14f, 0.02f, 0.02f, Chitin), (-0.26f, 0.03f, 0.11f, 0.09f, Chitin), (0.06f, 0, 0.07f, 0.06f, Chitin));
            // The upright chest ends at height 0.46 and z 0.22. The head part is placed near that
            // end, at 0.42 and 0.16, so the two have to be moved together.
            mesh.Shard(new(0, -0.02f, 0), new(0, 0.46f, 0.22f), 0.11f, olive, Chitin, belly: 0.62f, sides: 5);
            mesh.Mirrored(() =>
            {
                // The turn holds until the block ends, so the arm and scythe below are placed from
                // the body's middle, not from the wing.
                using (mesh.At(new(0.02f, 0.11f, 0), new(4, -6, -18)))
                {
                    mesh.Plate(0, 0.04f, olive, olive.Shaded(0.7f), (0, 0.04f), (0.21f, -0.24f), (0.08f, -0.56f), (-0.04f, -0.26f));
                }

                mesh.Limb(0.04f, 0.04f, olive.Shaded(0.7f), new(0.06f, 0.26f, 0.14f), new(0.24f, 0.14f, 0.2f), new(0.27f, 0.38f, 0.34f));
                // The blade starts at 0.41, slightly above and behind the arm's end at 0.38, to
                // cover the joint. It then runs down, forwards and inwards to its tip.
                mesh.Shard(new(0.27f, 0.41f, 0.31f), new(0.18f, 0.06f, 0.64f), 0.08f, Bone, belly: 0.35f, sides: 3);
            });
        })
        {
            Legs = new(Pairs: 2, Front: 0.02f, Rear: -0.14f, HipWidth: 0.06f, Reach: 0.36f, Thickness: 0.04f, Chitin),
            Parts =
            [
                Head(new(0, 0.42f, 0.16f), 0.9f, olive, Ember, mesh =>
                    mesh.Rod(new(0.05f, 0.08f, 0.08f), new(0.16f, 0.3f, 0), 0.02f, Chitin, 0.004f, sides: 3)),
            ],
        };
    }

    /// <summary>A small lantern of a body on four stilts.</summary>
    public static CreepFigure Strider()
    {
        var rust = Color.Hex(0xE06A1E);
        // The height carries the look: hips stand at 0.62, and the lowest point of the body still
        // clears the ground by 0.66 - 0.24 = 0.42.
        return new(rust, Scale: 1, Height: 0.66f, mesh =>
        {
            // Rows give radius, height and finish, from the bottom up. The radius of 0 at both
            // ends closes the lantern to a point.
            mesh.Column(
                6,
                (0, -0.24f, Ember),
                (0.11f, -0.1f, Ember),
                (0.2f, -0.04f, Chitin),
                (0.26f, 0.04f, Chitin),
                (0.17f, 0.15f, Chitin),
                (0.09f, 0.17f, Bone),
                (0, 0.24f, Ember));
            mesh.Shard(new(0, 0.02f, -0.14f), new(0, 0.1f, -0.44f), 0.08f, Chitin, rust, belly: 0.35f);
        })
        {
            // Knees come to 0.62 + 0.26 = 0.88, nearly level with the body's top at 0.9.
            Legs = new(Pairs: 2, Front: 0.1f, Rear: -0.1f, HipWidth: 0.1f, Reach: 0.56f, Thickness: 0.056f, rust) { Knee = 0.26f, Splay = 44 },
            Parts =
            [
                Head(new(0, 0, 0.16f), 0.85f, Chitin, Ember, mesh => mesh.Rod(new(0.03f, -0.04f, 0.2f), new(0, -0.16f, 0.4f), 0.03f, Chitin, 0, sides: 3)),
            ],
        };
    }
}
