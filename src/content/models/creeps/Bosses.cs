/*
 * Builds the figures of the five bosses, one method each, and returns a new CreepFigure per call.
 * A figure combines a callback that builds the body mesh, a leg layout or a wing beat, and
 * separate parts such as head, tail and turret. Those parts are named through PartNames because
 * the creep clips find what they move by name, and their meshes are modelled around their own
 * joint. Shapes common to creeps come from Anatomy. Mirrored callbacks describe the right side and
 * are built on both, and frames opened with using end with their block.
 */
using static TowerDefense.Content.Anatomy;
using static TowerDefense.Content.Paints;

namespace TowerDefense.Content;

internal static class Bosses
{
    /// <summary>A crowned queen who drags her next brood behind her.</summary>
    public static CreepFigure Matriarch()
    {
        var wine = Color.Hex(0xB0203C);
        return new(wine, Scale: 1.8f, Height: 0.42f, mesh =>
        {
            // The sections run from back to front along z. Two close together, as at 0.06 and 0.1,
            // make a sharp edge between colours instead of a long slope.
            mesh.Hull(
                0.45f,
                (-0.06f, 0, 0.1f, 0.08f, Chitin),
                (0.06f, 0.03f, 0.18f, 0.14f, Chitin),
                (0.1f, 0.04f, 0.19f, 0.15f, Steel),
                (0.22f, 0.07f, 0.16f, 0.13f, Chitin),
                (0.3f, 0.1f, 0.08f, 0.07f, Chitin));
            mesh.Mirrored(() =>
            {
                // The wing-like plate is outlined flat and tilted by this frame, so its outline
                // can be edited without working out slanted corners.
                using (mesh.At(new(0.08f, 0.2f, 0.16f), new(26, -24, 0)))
                {
                    mesh.Plate(0, 0.03f, Chitin, wine, (0, 0.04f), (0.15f, -0.1f), (0.13f, -0.38f), (-0.02f, -0.16f));
                }
            });
        })
        {
            // The last pair stands at z = -0.04, where the tail is hinged, so the legs leave the
            // brood sac free to swing behind them.
            Legs = new(Pairs: 4, Front: 0.22f, Rear: -0.04f, HipWidth: 0.12f, Reach: 0.37f, Thickness: 0.042f, wine) { Knee = 0.15f, Splay = 48 },
            Parts =
            [
                Head(new(0, 0.12f, 0.27f), 1.05f, wine, Ember, mesh =>
                {
                    // Head runs this callback inside Mirrored, so one jaw and one half of the
                    // crown are enough. A length of 0.2 puts the jaw's tip at z = 0.2 + 0.2 = 0.4.
                    Jaw(mesh, 0.2f, Bone);
                    Crown(mesh, Gold, Ember);
                }),
                ModelPart.Shaped(PartNames.Tail, new(0, 0.04f, -0.04f), mesh =>
                {
                    // The sac's centre lies 0.28 behind the part's origin, so that turning the
                    // tail swings the sac from its hinge instead of spinning it in place.
                    Specialists.EggSac(mesh, new(0, 0.08f, -0.28f), new(0.29f, 0.24f, 0.35f), wine.Shaded(0.72f), eggs: 7);
                    // Hoops are round but the sac is longer than wide. Stretching z by 1.2 turns
                    // the radius of 0.29 into about 0.35, the sac's own half-length, so the girdle
                    // fits all round.
                    using (mesh.At(new(0, 0.08f, -0.28f), scale: new(1, 1, 1.2f)))
                    {
                        mesh.Hoop(0.02f, 0.29f, 0.03f, Chitin, sides: 8);
                        mesh.Around(8, () => mesh.Shard(new(0, 0.02f, 0.26f), new(0, 0.1f, 0.4f), 0.04f, Chitin, Bone, belly: 0.35f));
                    }
                }),
            ],
        };
    }

    /// <summary>A walking fortress with a stag beetle's jaws.</summary>
    public static CreepFigure Goliath()
    {
        var (plate, brass) = (Color.Hex(0x4A3A2C), Color.Hex(0xE8A838));
        return new(plate, Scale: 1.95f, Height: 0.37f, mesh =>
        {
            Shellbacks.WingCases(mesh, plate, brass);
            mesh.Hull(
                0.6f,
                (0.04f, 0.1f, 0.3f, 0.22f, Chitin),
                (0.1f, 0.1f, 0.33f, 0.24f, brass),
                (0.22f, 0.07f, 0.29f, 0.2f, plate),
                (0.3f, 0.02f, 0.17f, 0.12f, plate));
            // The horn stays outside Mirrored because it lies on the centre line, where a mirrored
            // twin would coincide with it.
            mesh.Limb(0.085f, 0.005f, Bone, new(0, 0.24f, 0.14f), new(0, 0.44f, 0.26f), new(0, 0.5f, 0.52f));
            mesh.Mirrored(() =>
            {
                mesh.Shard(new(0.24f, 0.16f, 0.14f), new(0.48f, 0.32f, 0.26f), 0.075f, plate, Bone, belly: 0.35f);
                for (var skirt = 0; skirt < 3; skirt++)
                {
                    // The squared term draws the plates in along the shell's curve: x runs 0.33,
                    // 0.315, 0.27 while z steps back by 0.15, and the yaw of 0, 8 and 16 degrees
                    // turns them to match.
                    using (mesh.At(new(0.33f - 0.015f * skirt * skirt, 0.14f, -0.04f - 0.15f * skirt), new(0, 8 * skirt, -52)))
                    {
                        mesh.Plate(0, 0.05f, plate, brass, (-0.1f, 0.09f), (0.1f, 0.07f), (0.14f, -0.06f), (-0.1f, -0.09f));
                    }
                }
            });
        })
        {
            Legs = new(Pairs: 3, Front: 0.16f, Rear: -0.28f, HipWidth: 0.22f, Reach: 0.28f, Thickness: 0.064f, brass.Shaded(0.8f)) { Knee = 0.03f },
            Parts =
            [
                Head(new(0, -0.02f, 0.26f), 1.15f, Chitin, Ember, mesh =>
                {
                    // The tip stops at x = 0.05, short of the centre line, so the two mirrored
                    // jaws almost close without crossing.
                    mesh.Limb(0.06f, 0.01f, brass, new(0.08f, -0.02f, 0.14f), new(0.2f, 0, 0.28f), new(0.17f, 0.02f, 0.42f), new(0.05f, 0.03f, 0.5f));
                    // A tooth on the jaw's inner side: it starts near the limb's widest bend and
                    // narrows to a point towards the middle.
                    mesh.Rod(new(0.19f, 0, 0.3f), new(0.07f, 0, 0.34f), 0.03f, Bone, 0, sides: 4);
                }),
            ],
        };
    }

    /// <summary>A crab with a glacier on its back.</summary>
    public static CreepFigure Rimeback()
    {
        var coral = Color.Hex(0xC8324A);
        var (shell, ice, rime) = (Color.Hex(0x3A2850), new Finish(Color.Hex(0x2C9CEB), 0.3f), new Finish(Color.Hex(0x9ADFFF), 0.3f));
        return new(shell, Scale: 1.95f, Height: 0.37f, mesh =>
        {
            // Moves the shell and its ice back and stretches them together. Claws, legs and head
            // are placed outside this frame, so a change here means checking that they still meet
            // the shell.
            using (mesh.At(new(0, 0, -0.1f), scale: new(1, 1, 1.08f)))
            {
                mesh.Column(8, (0.22f, -0.1f, Chitin), (0.38f, 0.02f, Chitin), (0.37f, 0.06f, coral), (0.33f, 0.13f, shell), (0.18f, 0.22f, shell));
                // Rooted at 0.16, below the shell's top at 0.22, so the ice seems to grow through
                // it.
                mesh.Shard(new(0, 0.16f, 0), new(0, 0.74f, -0.06f), 0.13f, ice, rime, sides: 5);
                mesh.Around(5, () => mesh.Shard(new(0, 0.14f, -0.14f), new(0, 0.52f, -0.3f), 0.08f, ice, rime, sides: 5));
                // The spikes are 45 degrees apart. Starting at half of that leaves none dead
                // ahead, where the head is, and keeps the two sides symmetrical.
                mesh.Around(8, () => mesh.Shard(new(0, 0.08f, 0.28f), new(0, 0.22f, 0.45f), 0.045f, shell, rime, belly: 0.4f), firstYaw: 22.5f);
            }

            // The size of 1.15 scales the pincers about the wrist; the arm between shoulder and
            // wrist keeps its given length.
            mesh.Mirrored(() => Claw(mesh, new(0.16f, 0, 0.14f), new(0.31f, 0.02f, 0.3f), 1.15f, coral, rime));
        })
        {
            // The front pair stands at z = 0, behind the claws' shoulders at 0.14, which keeps the
            // two from crowding each other.
            Legs = new(Pairs: 3, Front: 0, Rear: -0.26f, HipWidth: 0.22f, Reach: 0.32f, Thickness: 0.06f, coral) { Splay = 30 },
            Parts = [Head(new(0, 0.02f, 0.24f), 1, shell, new Finish(Color.Hex(0xF02818), 1), mesh => Jaw(mesh, 0.12f, rime))],
        };
    }

    /// <summary>A cracked furnace on legs, with a twin cannon.</summary>
    public static CreepFigure Cinderlord()
    {
        var (crust, scarlet, magma) = (Color.Hex(0x3A2A2C), Color.Hex(0xD8301C), new Finish(Color.Hex(0xFF6410), 0.85f));
        return new(scarlet, Scale: 1.95f, Height: 0.37f, mesh =>
        {
            // This glowing core is built under the bands below and shows through the gaps between
            // them.
            mesh.Hull(
                0.5f,
                (-0.5f, 0.02f, 0.1f, 0.08f, magma),
                (-0.25f, 0.03f, 0.24f, 0.15f, magma),
                (0.1f, 0.03f, 0.23f, 0.15f, magma),
                (0.28f, 0, 0.12f, 0.09f, crust));
            // Half-widths of the armour bands, from the rear. The loop takes its count from here,
            // so a further entry adds a band 0.18 ahead of the last.
            float[] girths = [0.2f, 0.28f, 0.3f, 0.27f];
            for (var band = 0; band < girths.Length; band++)
            {
                // Bands start at z = -0.48, -0.3, -0.12 and 0.06. Each is 0.13 long on a pitch of
                // 0.18, which leaves cracks of 0.05 for the magma.
                var (z, girth) = (-0.48f + 0.18f * band, girths[band]);
                mesh.Hull(
                    0.5f,
                    (z, 0.05f, girth, girth * 0.66f, crust),
                    (z + 0.04f, 0.05f, girth, girth * 0.66f, scarlet),
                    (z + 0.13f, 0.04f, girth * 0.9f, girth * 0.58f, crust));
                mesh.Mirrored(() => mesh.Shard(new(girth * 0.7f, 0.12f, z + 0.07f), new(girth + 0.11f, 0.36f, z - 0.05f), 0.055f, crust, magma, belly: 0.45f));
            }

            // The turret's pedestal. Its top at 0.34 reaches into the turret, whose underside is
            // at 0.4 - 0.1 = 0.3, so the two must be moved together.
            mesh.Rod(new(0, 0.15f, -0.12f), new(0, 0.34f, -0.12f), 0.13f, Steel, 0.09f);
            mesh.Mirrored(() => Exhaust(mesh, new(0.08f, 0.12f, -0.4f), 0.06f));
            mesh.Mirrored(() => Claw(mesh, new(0.14f, 0, 0.16f), new(0.29f, 0, 0.3f), 1, scarlet, magma));
        })
        {
            Legs = new(Pairs: 3, Front: 0.06f, Rear: -0.32f, HipWidth: 0.2f, Reach: 0.3f, Thickness: 0.055f, scarlet) { Splay = 30 },
            Parts =
            [
                Head(new(0, 0.02f, 0.24f), 1.1f, crust, Ember, mesh =>
                    mesh.Limb(0.045f, 0.004f, Bone, new(0.09f, 0.06f, 0.06f), new(0.19f, 0.16f, 0.1f), new(0.15f, 0.24f, 0.26f))),
                ModelPart.Shaped(PartNames.Turret, new(0, 0.4f, -0.12f), mesh =>
                {
                    mesh.Hull(
                        0.5f,
                        (-0.18f, 0, 0.08f, 0.05f, magma),
                        (-0.1f, 0, 0.16f, 0.1f, crust),
                        (0.06f, 0, 0.16f, 0.1f, scarlet),
                        (0.14f, 0, 0.13f, 0.07f, crust));
                    // The last ring steps back from 0.3 to 0.27, which sinks a glowing bore into
                    // the barrel. The barrels end at z = 0.1 + 0.3 = 0.4 and x = 0.075 either
                    // side, and the muzzles below repeat those numbers, so shots leave from the
                    // tips.
                    mesh.Mirrored(() => mesh.Tube(
                        new(0.075f, 0, 0.1f),
                        6,
                        (0.05f, 0, crust),
                        (0.045f, 0.16f, Steel),
                        (0.05f, 0.2f, magma),
                        (0.065f, 0.3f, crust),
                        (0, 0.27f, Ember)));
                }) with
                {
                    Parts = [.. ModelPart.Muzzles([new(-0.075f, 0, 0.4f), new(0.075f, 0, 0.4f)])],
                },
            ],
        };
    }

    /// <summary>A gilded dragonfly under a healer's halo.</summary>
    public static CreepFigure Sovereign()
    {
        var (night, aura) = (Color.Hex(0x40202E), new Finish(Color.Hex(0xFF3C1E), 0.8f));
        return new(Gold, Scale: 1.95f, Height: 0, mesh =>
        {
            mesh.Hull(
                0.45f,
                (-0.16f, 0, 0.08f, 0.07f, night),
                (-0.04f, 0.01f, 0.17f, 0.14f, night),
                (0.02f, 0.01f, 0.18f, 0.15f, Gold),
                (0.16f, 0.01f, 0.17f, 0.14f, night),
                (0.26f, 0, 0.09f, 0.08f, Gold));
            // The spike shares its x and z with the halo's centre, so the ring turns around it
            // without touching.
            mesh.Shard(new(0, 0.1f, 0.05f), new(0, 0.4f, 0.05f), 0.08f, aura, belly: 0.4f, sides: 5);
            mesh.Mirrored(() => Claw(mesh, new(0.08f, -0.08f, 0.14f), new(0.2f, -0.16f, 0.28f), 0.7f, night, Gold));
        })
        {
            // At this rate CreepClips.Idle fits 2 * 2 = 4 beats into its loop and bobs the body by
            // 0.07 instead of 0.008.
            WingBeats = 2,
            Parts =
            [
                Head(new(0, 0.02f, 0.24f), 1.1f, night, aura, mesh =>
                {
                    Jaw(mesh, 0.14f, Gold);
                    Crown(mesh, Gold, aura);
                }),
                ModelPart.Shaped(PartNames.Tail, new(0, 0, -0.14f), mesh =>
                {
                    for (var joint = 0; joint < 4; joint++)
                    {
                        // The joints taper by 0.017 from 0.115 to 0.064. They are 0.13 long but
                        // set 0.12 apart, so neighbours overlap by 0.01 and the tail has no gaps.
                        var girth = 0.115f - 0.017f * joint;
                        mesh.Tube(
                            new(0, 0, -0.12f * joint),
                            6,
                            (girth * 0.6f, -0.13f, aura),
                            (girth, -0.1f, aura),
                            (girth, -0.07f, Gold),
                            (girth * 0.8f, 0, night));
                    }

                    // Starts at z = -0.46, inside the last joint, which ends at -0.36 - 0.13 =
                    // -0.49.
                    mesh.Mirrored(() => mesh.Shard(new(0.02f, 0, -0.46f), new(0.12f, 0.04f, -0.66f), 0.04f, Gold, aura));
                }),
                Halo(new(0, 0.28f, 0.05f), 0.22f, lamps: 3, Gold, Lit(Color.Hex(0x1FD873))),
                .. Wings(new(0.12f, 0.06f, 0.04f), mesh =>
                {
                    // Three blades fan out from one root. Length scales the whole blade, so the
                    // last one reaches 0.76 * 0.66, about 0.5, and is narrower to match.
                    foreach (var (sweep, length) in new[] { (-20f, 1f), (16f, 0.88f), (50f, 0.66f) })
                    {
                        using (mesh.At(default, new(0, sweep, 0), new(length)))
                        {
                            mesh.Plate(0, 0.03f, night, Gold, (0, 0.02f), (0.46f, 0.16f), (0.76f, 0), (0.46f, -0.15f), (0, -0.02f));
                            // Thicker than the blade, 0.045 against 0.03, so that the glow stands
                            // out from its faces instead of being buried. It must show on both,
                            // because the left wing is this mesh rolled over.
                            mesh.Plate(0, 0.045f, aura, aura, (0.2f, 0), (0.47f, 0.06f), (0.63f, 0), (0.47f, -0.055f));
                        }
                    }
                }),
            ],
        };
    }

    /// <summary>
    /// Builds the right half, a tall inner prong and a lower outer one. Call it from a head's
    /// features callback, which is mirrored, to get the full four.
    /// </summary>
    private static void Crown(MeshBuilder mesh, Finish metal, Finish jewels)
    {
        mesh.Shard(new(0.025f, 0.07f, 0.06f), new(0.05f, 0.34f, 0.02f), 0.04f, metal, jewels);
        mesh.Shard(new(0.08f, 0.05f, 0.04f), new(0.19f, 0.25f, -0.02f), 0.036f, metal, jewels);
    }
}
