/*
 * Builds the figures of three broad walking creeps, and the wing cases the beetle wears. Each
 * creep method returns a CreepFigure whose Body callback draws the shell, with a LegDesign below
 * it and a head as a separate part. The shell is baked into the body mesh, so it moves with the
 * body as one piece. WingCases draws into the builder it is handed and supplies both halves
 * itself, so it must not be called inside Mirrored.
 */
using static TowerDefense.Content.Anatomy;
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The broad creeps, which trust in their shells.</summary>
internal static class Shellbacks
{
    /// <summary>Two riveted wing cases behind a horn.</summary>
    public static CreepFigure Beetle()
    {
        var (plate, brass) = (Color.Hex(0x4C4A6C), Color.Hex(0xE0A040));
        return new(plate, Scale: 1.1f, Height: 0.24f, mesh =>
        {
            WingCases(mesh, plate, brass);
            // Begins at z 0.08, where the wing cases stop, to close off their front ends. Move one
            // and the other has to follow.
            mesh.Hull(0.5f, (0.08f, 0.06f, 0.27f, 0.19f, brass), (0.13f, 0.06f, 0.28f, 0.19f, brass), (0.28f, 0.02f, 0.17f, 0.12f, plate));
        })
        {
            // The stride works out at 1.9 * 0.26 * 1.1 = 0.543, so the floor of 0.55 takes over.
            Legs = new(Pairs: 3, Front: 0.14f, Rear: -0.26f, HipWidth: 0.2f, Reach: 0.26f, Thickness: 0.052f, Sinew) { Knee = 0.04f },
            Parts =
            [
                Head(new(0, -0.02f, 0.24f), 1, Chitin, Ember, mesh =>
                    mesh.Limb(0.06f, 0.005f, Bone, new(0.01f, 0.02f, 0.16f), new(0.01f, 0.14f, 0.32f), new(0.06f, 0.36f, 0.34f))),
            ],
        };
    }

    /// <summary>A crab that carries a shield projector and two bucklers.</summary>
    public static CreepFigure Warden()
    {
        var (violet, field) = (Color.Hex(0x64287E), new Finish(Color.Hex(0x20C0FF), 0.75f));
        return new(violet, Scale: 1.1f, Height: 0.27f, mesh =>
        {
            // The violet and glowing rows share the height 0.19 with radii 0.19 and 0.15, which
            // makes a flat ring 0.04 wide around the cap.
            mesh.Column(
                6,
                (0.2f, -0.1f, Chitin),
                (0.35f, 0.02f, Chitin),
                (0.33f, 0.08f, Copper),
                (0.19f, 0.19f, violet),
                (0.15f, 0.19f, field),
                (0.11f, 0.24f, Chitin));
            // The foot at 0.2 is sunk below the cap's top at 0.24, so no gap shows under the
            // projector.
            mesh.Shard(new(0, 0.2f, 0), new(0, 0.52f, 0), 0.1f, field, belly: 0.4f);
            mesh.Mirrored(() =>
            {
                mesh.Rod(new(0.14f, 0, 0.18f), new(0.26f, 0.04f, 0.38f), 0.045f, Chitin, sides: 4);
                // Sits at the end of the arm drawn just above, so the two positions belong
                // together. A plate is laid out flat; the 58 degree pitch stands it up with its
                // pointed end down.
                using (mesh.At(new(0.26f, 0.07f, 0.4f), new(58, 26, 0)))
                {
                    mesh.Plate(0, 0.07f, violet, field, (-0.14f, -0.17f), (-0.14f, 0.08f), (0, 0.21f), (0.14f, 0.08f), (0.14f, -0.17f));
                }
            });
        })
        {
            Legs = new(Pairs: 3, Front: 0.06f, Rear: -0.18f, HipWidth: 0.2f, Reach: 0.3f, Thickness: 0.045f, Chitin) { Splay = 30 },
            Parts = [Head(new(0, 0, 0.24f), 0.8f, Chitin, field, mesh => Jaw(mesh, 0.1f, Bone))],
        };
    }

    /// <summary>A loaf of insulating bands that trails two earthing spikes.</summary>
    public static CreepFigure Pillbug()
    {
        var (slate, ivory) = (Color.Hex(0x4A4048), Color.Hex(0xEADBB8));
        return new(ivory, Scale: 1.05f, Height: 0.17f, mesh =>
        {
            float[] girths = [0.19f, 0.27f, 0.31f, 0.3f, 0.25f];
            for (var band = 0; band < girths.Length; band++)
            {
                // Bands start 0.155 apart but are 0.17 long, so neighbours overlap by 0.015. The
                // five start at -0.46, -0.305, -0.15, 0.005 and 0.16; a wider step than 0.17 would
                // open gaps.
                var (z, girth) = (-0.46f + 0.155f * band, girths[band]);
                // Height follows girth, so one number sizes a band. The widest, 0.31, is centred
                // 0.124 up with a half height of 0.248, and so reaches no lower than 0.124 below
                // the middle, within the body's 0.17 of clearance.
                mesh.Hull(
                    0.45f,
                    (z, girth * 0.4f, girth, girth * 0.8f, Chitin),
                    (z + 0.06f, girth * 0.4f, girth, girth * 0.8f, ivory),
                    (z + 0.17f, girth * 0.36f, girth * 0.88f, girth * 0.68f, slate));
            }

            mesh.Mirrored(() => mesh.Shard(new(0.08f, 0.02f, -0.42f), new(0.17f, -0.1f, -0.66f), 0.04f, Copper, belly: 0.3f, sides: 3));
        })
        {
            // Four pairs stand at z 0.18, 0.02, -0.14 and -0.3, turned by -24, -8, 8 and 24
            // degrees.
            Legs = new(Pairs: 4, Front: 0.18f, Rear: -0.3f, HipWidth: 0.22f, Reach: 0.18f, Thickness: 0.036f, Copper) { Knee = 0.02f, Splay = 24 },
            Parts =
            [
                Head(new(0, 0.02f, 0.28f), 1, Copper, Ember, mesh =>
                    mesh.Rod(new(0.06f, 0.04f, 0.18f), new(0.24f, 0.06f, 0.32f), 0.022f, Chitin, 0.008f, sides: 3)),
            ],
        };
    }

    /// <summary>A beetle's back: two domed halves with the engine glowing between them.</summary>
    public static void WingCases(MeshBuilder mesh, Finish plate, Finish trim) => mesh.Mirrored(() =>
    {
        // Spans x 0 to 0.06, so it meets its mirror image at the middle in one glowing core 0.12
        // wide.
        mesh.Box(new(0.03f, 0.06f, -0.14f), new(0.06f, 0.3f, 0.5f), Ember);
        Exhaust(mesh, new(0.13f, 0.1f, -0.36f), 0.055f);
        // The -10 degree roll tips the top of this half outwards, and its mirror image the other
        // way, which opens the seam over the core. The spikes are drawn in the same frame so that
        // they lean with the shell.
        using (mesh.At(new(0.17f, 0, 0), new(0, 0, -10)))
        {
            mesh.Hull(
                0.5f,
                (-0.5f, 0.02f, 0.06f, 0.06f, trim),
                (-0.42f, 0.05f, 0.13f, 0.14f, trim),
                (-0.22f, 0.08f, 0.17f, 0.2f, plate),
                (0.08f, 0.07f, 0.16f, 0.19f, plate));
            mesh.Rod(new(0.04f, 0.24f, -0.04f), new(0.07f, 0.37f, -0.1f), 0.055f, trim, 0, sides: 4);
            mesh.Rod(new(0.04f, 0.24f, -0.22f), new(0.07f, 0.36f, -0.3f), 0.055f, trim, 0, sides: 4);
        }
    });
}
