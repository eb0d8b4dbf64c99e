/*
 * Builds the figures of four walking creeps with something special on their backs, and the egg sac
 * the brood carries. Each creep method returns a CreepFigure: the Body callback draws what stays
 * rigid, while Parts holds heads, tails, a turret or a halo, placed from the body's middle.
 * Coordinates inside a part are measured from that part, so a shape that continues from the body
 * has to allow for the offset. EggSac works in a frame scaled to the belly, and its sizes are
 * fractions of the belly's radii.
 */
using static TowerDefense.Content.Anatomy;
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

/// <summary>The creeps that have a trick, and wear it on their backs.</summary>
internal static class Specialists
{
    /// <summary>A long grub with glowing sacs and a round maw.</summary>
    public static CreepFigure Leech()
    {
        var (plum, acid) = (Color.Hex(0x8E2C58), new Finish(Color.Hex(0x84DC14), 0.6f));
        // Draws one ring of the grub around z, measured from whichever part is being built, so the
        // body and the tail can share it. It is 0.24 long and narrows to 0.7 of its girth at both
        // ends.
        void Segment(MeshBuilder mesh, float z, float girth)
        {
            mesh.Tube(new(0, 0.02f, z), 6, (girth * 0.7f, -0.12f, Steel), (girth, -0.05f, plum), (girth, 0.07f, plum), (girth * 0.7f, 0.12f, Steel));
            // Rooted inside the ring and rising 0.13 above its top: with girth 0.18 it runs from
            // 0.108 to 0.33, past a top at 0.2.
            mesh.Shard(new(0, girth * 0.6f, z + 0.03f), new(0, girth + 0.15f, z - 0.04f), girth * 0.5f, acid, belly: 0.5f);
        }

        return new(plum, Scale: 1, Height: 0.18f, mesh =>
        {
            Segment(mesh, 0.2f, 0.18f);
            Segment(mesh, -0.02f, 0.19f);
        })
        {
            // Such short legs give 1.9 * 0.17 = 0.323, so the stride is held at 0.55.
            Legs = new(Pairs: 3, Front: 0.22f, Rear: -0.1f, HipWidth: 0.13f, Reach: 0.17f, Thickness: 0.034f, plum) { Knee = 0.04f, Splay = 20 },
            Parts =
            [
                ModelPart.Shaped(PartNames.Head, new(0, 0.03f, 0.3f), mesh =>
                {
                    // The last row turns back from z 0.2 to 0.12 while its radius falls to 0,
                    // which hollows out a glowing throat 0.08 deep.
                    mesh.Tube(default, 6, (0.12f, 0, Chitin), (0.19f, 0.14f, plum), (0.15f, 0.2f, Chitin), (0, 0.12f, acid));
                    // Around spins about the upright axis. This pitch lays that axis along z, so
                    // the teeth circle the mouth instead of standing in a ring on the ground
                    // plane.
                    using (mesh.At(default, new(90, 0, 0)))
                    {
                        // In the turned frame y points forwards: a tooth starts at 0.17, inside
                        // the lip, and ends 0.13 beyond it, closing in from 0.14 to 0.08 off the
                        // axis.
                        mesh.Around(5, () => mesh.Rod(new(0, 0.17f, 0.14f), new(0, 0.33f, 0.08f), 0.04f, Bone, 0, sides: 3));
                    }
                }),
                ModelPart.Shaped(PartNames.Tail, new(0, 0, -0.12f), mesh =>
                {
                    // The tail hangs at z -0.12, so this ring lies at -0.23 from the body's
                    // middle, 0.21 behind the body's last one. Rings are 0.24 long, so the two
                    // overlap by 0.03 and hide the joint.
                    Segment(mesh, -0.11f, 0.16f);
                    Segment(mesh, -0.32f, 0.12f);
                    // Starts 0.02 inside the last ring, which ends at z -0.44.
                    mesh.Rod(new(0, 0.02f, -0.42f), new(0, 0.08f, -0.6f), 0.07f, Chitin, 0, sides: 4);
                }),
            ],
        };
    }

    /// <summary>A spider under a clutch of eggs.</summary>
    public static CreepFigure Brood()
    {
        var sac = Color.Hex(0x8E2440);
        return new(sac, Scale: 1.15f, Height: 0.27f, mesh => mesh.Ball(new(0, 0, 0.12f), new(0.16f, 0.11f, 0.18f), Chitin, sides: 6, bands: 3))
        {
            // The hips crowd between z 0.2 and 0.02, under the small ball centred at 0.12, which
            // leaves the space behind free for the sac.
            Legs = new(Pairs: 4, Front: 0.2f, Rear: 0.02f, HipWidth: 0.1f, Reach: 0.4f, Thickness: 0.036f, sac) { Knee = 0.16f, Splay = 50 },
            Parts =
            [
                Head(new(0, 0, 0.24f), 0.85f, sac, Ember, mesh => mesh.Rod(new(0.05f, -0.02f, 0.2f), new(0.04f, -0.14f, 0.3f), 0.035f, Bone, 0, sides: 3)),
                ModelPart.Shaped(PartNames.Tail, new(0, 0.06f, 0), mesh => EggSac(mesh, new(0, 0.08f, -0.22f), new(0.3f, 0.24f, 0.31f), sac, eggs: 5)),
            ],
        };
    }

    /// <summary>Claws in front, and a gun for a sting.</summary>
    public static CreepFigure Scorpion()
    {
        var (black, scarlet) = (Color.Hex(0x3A2C36), Color.Hex(0xFF3B30));
        return new(scarlet, Scale: 1.1f, Height: 0.2f, mesh =>
        {
            mesh.Hull(
                0.5f,
                (-0.3f, 0.02f, 0.08f, 0.06f, black),
                (-0.14f, 0.02f, 0.17f, 0.1f, black),
                (-0.07f, 0.02f, 0.18f, 0.11f, scarlet),
                (0.08f, 0.02f, 0.19f, 0.11f, black),
                (0.2f, 0, 0.12f, 0.08f, scarlet));
            // The last point, at height 0.54 and z -0.3, is where the turret part sits, so a
            // change to the tail's end must be made there too.
            Vector3[] tail = [new(0, 0.02f, -0.26f), new(0, 0.16f, -0.46f), new(0, 0.4f, -0.48f), new(0, 0.54f, -0.3f)];
            // Starts at 1 because a plate runs from the joint before it: four points give three
            // plates.
            for (var joint = 1; joint < tail.Length; joint++)
            {
                // Relies on Lerp carrying on past 1, so that a plate overshoots its joint by 35
                // percent and overlaps the next. The first then ends at height 0.209 and z -0.53
                // instead of 0.16 and -0.46; the last ends inside the turret.
                mesh.Shard(tail[joint - 1], Vector3.Lerp(tail[joint - 1], tail[joint], 1.35f), 0.11f, black, scarlet, belly: 0.5f);
            }

            mesh.Mirrored(() => Claw(mesh, new(0.12f, 0, 0.14f), new(0.29f, 0.02f, 0.27f), 0.95f, scarlet, black));
        })
        {
            Legs = new(Pairs: 3, Front: 0.04f, Rear: -0.18f, HipWidth: 0.13f, Reach: 0.28f, Thickness: 0.036f, Sinew) { Splay = 28 },
            Parts =
            [
                Head(new(0, 0, 0.17f), 0.75f, black, Ember, _ => { }),
                ModelPart.Shaped(PartNames.Turret, new(0, 0.54f, -0.28f), mesh =>
                    mesh.Tube(
                        default,
                        6,
                        (0.05f, -0.1f, black),
                        (0.12f, 0, scarlet),
                        (0.1f, 0.12f, scarlet),
                        (0.05f, 0.16f, black),
                        (0.05f, 0.26f, black),
                        (0, 0.36f, Ember))) with
                {
                    Parts = [new ModelPart(PartNames.Muzzle, new(0, 0, 0.34f))],
                },
            ],
        };
    }

    /// <summary>A pale dome with a green cross, under a halo.</summary>
    public static CreepFigure Tender()
    {
        var (cream, mint) = (Color.Hex(0xF0D9B0), new Finish(Color.Hex(0x10C060), 0.55f));
        return new(cream, Scale: 1.05f, Height: 0.25f, mesh =>
        {
            // Centred at z -0.08, as the halo part is, so the two must be moved together.
            using (mesh.At(new(0, 0, -0.08f), scale: new(1, 1, 1.12f)))
            {
                mesh.Column(8, (0.2f, -0.08f, Chitin), (0.33f, 0, Chitin), (0.32f, 0.06f, Copper), (0.28f, 0.16f, cream), (0.25f, 0.2f, cream));
                // Looks uneven because the frame stretches z by 1.12: this bar comes out 0.4 by
                // 0.134 and the other 0.13 by 0.414, a nearly regular cross.
                mesh.Box(new(0, 0.21f, 0), new(0.4f, 0.06f, 0.12f), mint);
                // Taller than the first bar by 0.002, so that their tops do not lie in the same
                // plane where they cross.
                mesh.Box(new(0, 0.21f, 0), new(0.13f, 0.062f, 0.37f), mint);
            }
        })
        {
            Legs = new(Pairs: 3, Front: 0.08f, Rear: -0.22f, HipWidth: 0.2f, Reach: 0.24f, Thickness: 0.036f, Copper) { Knee = 0.03f },
            Parts =
            [
                Head(new(0, 0, 0.24f), 0.95f, Chitin, mint, mesh =>
                    mesh.Shard(new(0.05f, 0.06f, 0.14f), new(0.17f, 0.24f, 0.32f), 0.03f, Chitin, mint, belly: 0.7f, sides: 3)),
                Halo(new(0, 0.17f, -0.08f), 0.44f, lamps: 3, Steel, mint),
            ],
        };
    }

    /// <summary>A swollen belly with a ring of eggs socketed in it, and one on top.</summary>
    public static void EggSac(MeshBuilder mesh, Vector3 centre, Vector3 radii, Finish skin, int eggs)
    {
        // Scaling the frame by the radii lets the belly be a unit ball. The pods are stretched
        // along with it, so they keep their place on the skin whatever the radii.
        using (mesh.At(centre, scale: radii))
        {
            mesh.Ball(default, Vector3.One, skin, bands: 4);
            Pod(0);
            // Adds the ring to the pod on top, so 5 eggs draw six pods. They are tipped 54 degrees
            // from upright, which keeps them on the upper half.
            mesh.Around(eggs, () => Pod(-54));
        }

        // Must be called while the scaled frame is open, as it counts on the skin being at
        // distance 1.
        void Pod(float tilt)
        {
            using (mesh.At(default, new(tilt, 0, 0)))
            {
                // The socket starts at 0.76, under the skin, and the egg ends at 1.28. With a
                // vertical radius of 0.24, the top egg rises to about 0.307 above the centre.
                mesh.Column(5, (0.34f, 0.76f, Steel), (0.3f, 1, Steel), (0.24f, 1.16f, new Finish(Color.Hex(0xFF7A2E), 0.6f)), (0, 1.28f, Ember));
            }
        }
    }
}
