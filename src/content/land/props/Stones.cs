namespace TowerDefense.Content;

internal static class Stones
{
    /// <summary>A piece of tableland, a unit high and a unit in radius. Those of one height overlap into a single shelf.</summary>
    public static Prop Bluff(int seed, RockColors rock) => new(mesh => mesh.Crag(
        seed,
        5 + seed % 2,
        0.2f,
        (1.1f, -0.45f, rock.Seam),
        (0.97f, 0.42f, Color.Blend(rock.Seam, rock.Face, 0.3f)),
        (0.93f, 0.94f, rock.Face),
        (0, 1.01f, rock.Cap)));

    /// <summary>What has broken off a <see cref="Bluff"/>, at the same size: a slab on its edge, a weathered dome, or a pair of teeth.</summary>
    public static Prop Outlier(int seed, RockColors rock) => new(mesh =>
    {
        var (dark, light) = (Color.Blend(rock.Seam, rock.Face, 0.5f), Color.Blend(rock.Face, rock.Cap, 0.6f));
        switch (seed % 3)
        {
            case 0:
                using (mesh.At(default, new Vector3(0, 0, 16), new Vector3(0.85f, 1, 1)))
                {
                    mesh.Crag(seed, 5, 0.3f, (1.05f, -0.5f, dark), (0.85f, 0.4f, dark), (0.6f, 0.82f, light));
                }

                break;
            case 1:
                mesh.Crag(seed, 6, 0.3f, (1.05f, -0.3f, dark), (0.9f, 0.4f, dark), (0.55f, 0.82f, rock.Face), (0, 1, light));
                break;
            default:
                foreach (var (x, height) in new[] { (-0.3f, 1), (0.45f, 0.65f) })
                {
                    using (mesh.At(new Vector3(x, 0, x / 3), scale: new Vector3(0.35f + 0.4f * height, height, 0.35f + 0.4f * height)))
                    {
                        mesh.Crag(seed + (int)height, 5, 0.35f, (1.1f, -0.4f, dark), (0.62f, 0.62f, rock.Face), (0, 1.05f, light));
                    }
                }

                break;
        }
    });

    /// <summary>A mountain and its shoulders, a unit high, under caps of snow.</summary>
    public static Prop Peak(uint foot, uint rock, uint snow) => new(mesh =>
    {
        foreach (var (seed, x, z, size) in new[] { (2, 0, 0, 1), (3, 0.52f, 0.12f, 0.72f), (4, -0.4f, 0.36f, 0.62f), (5, -0.16f, -0.52f, 0.5f) })
        {
            using (mesh.At(new Vector3(x, 0, z), new Vector3(4, seed * 70, 0), new Vector3(size)))
            {
                var (low, high, top) = (Color.Hex(foot), Color.Hex(rock), Color.Hex(size > 0.7f ? snow : rock));
                mesh.Crag(seed, 7, 0.7f, (0.95f, -0.3f, low), (0.6f, 0.24f, low), (0.27f, 0.66f, high), (0, 1, top));
            }
        }
    });

    /// <summary>A table mountain, a unit high, on its skirt of scree.</summary>
    public static Prop Butte(uint scree, uint dark, uint light) => new(mesh => mesh.Crag(
        4,
        7,
        0.35f,
        (0.95f, -0.2f, Color.Hex(scree)),
        (0.42f, 0.36f, Color.Hex(scree)),
        (0.38f, 0.56f, Color.Hex(dark)),
        (0.35f, 0.64f, Color.Hex(light)),
        (0.32f, 0.84f, Color.Hex(dark))));

    /// <summary>A mountain of crystal, a unit high: a fan of spars about a tall one.</summary>
    public static Prop CrystalPeak(uint body, uint tip) => new(mesh =>
    {
        var (side, point) = (new Finish(Color.Hex(body), 0.8f), new Finish(Color.Hex(tip), 1));
        foreach (var (yaw, lean, length) in new[] { (20, 9, 1), (95, 24, 0.86f), (170, 33, 0.74f), (250, 21, 0.8f), (320, 38, 0.7f), (60, 48, 0.6f) })
        {
            mesh.Spar(yaw, lean, length, 0.075f, side, point, sides: 4);
        }
    });

    /// <summary>A stack of rock of a few faces, for the distance.</summary>
    public static Prop FarStack(int seed, uint foot, uint top, float height) => new(mesh =>
        mesh.Crag(seed, 4, 0.4f, (0.85f, -0.2f, Color.Hex(foot)), (0.36f, height * 0.45f, Color.Hex(foot)), (0.26f, height, Color.Hex(top))));

    /// <summary>A volcano, a unit high, with lava running from its crater.</summary>
    public static Prop FireMountain(uint rock, uint fire) => new(mesh =>
    {
        var (ash, lava) = (Color.Hex(rock), new Finish(Color.Hex(fire), 1));
        mesh.Crag(6, 9, 0.12f, (1.3f, -0.2f, ash), (0.55f, 0.42f, ash), (0.22f, 0.86f, ash), (0.18f, 0.92f, lava));
        mesh.Around(4, () => mesh.Blade(new(0, 0.85f, 0.22f), new(0.07f, 0.4f, 0.62f), 0.045f, lava, lava), firstYaw: 20);
    });

    public static Prop Boulder(int seed, uint side, uint top) => new(mesh =>
    {
        mesh.Lump(seed, new(0, 0.1f, 0), new(0.36f, 0.3f, 0.29f), Color.Hex(side), Color.Hex(top));
        mesh.Lump(seed + 1, new(0.33f, 0.02f, -0.14f), new(0.16f, 0.14f, 0.18f), Color.Hex(side), Color.Hex(top));
    });

    public static Prop Pebble(Color color) => new(mesh => mesh.Crag(5, 4, 0.4f, (0.13f, -0.05f, color), (0.07f, 0.07f, color.Shaded(1.1f))));

    /// <summary>Flat stones, flush with a road.</summary>
    public static Prop Cobbles(Color color) => new(mesh =>
    {
        foreach (var (x, z, radius) in new[] { (0.06f, 0.05f, 0.1f), (-0.13f, -0.02f, 0.065f), (0.02f, -0.15f, 0.05f) })
        {
            mesh.Disc(new Vector3(x, Paving.Top, z), radius, sides: 5, color);
        }
    });

    /// <summary>A pillar that the wind has left under a hard stone.</summary>
    public static Prop Hoodoo(int seed, uint dark, uint light) => new(mesh => mesh.Crag(
        seed,
        5,
        0.25f,
        (0.48f, -0.2f, Color.Hex(dark)),
        (0.28f, 0.5f, Color.Hex(dark)),
        (0.19f, 1.05f, Color.Hex(light)),
        (0.35f, 1.2f, Color.Hex(dark)),
        (0.26f, 1.42f, Color.Hex(light))));

    /// <summary>A cluster of crystal, ice or black glass, <paramref name="height"/> high.</summary>
    public static Prop Crystals(int seed, uint body, uint tip, float glow, float height = 1.6f) => new(mesh =>
    {
        var random = new Random(seed);
        var (side, point) = (new Finish(Color.Hex(body), glow * 0.55f), new Finish(Color.Hex(tip), glow));
        mesh.Spar(random.Between(0, 360), 7, height, height * 0.14f, side, point, height > 1 ? 5 : 4);
        for (var i = 0; i < (height > 1 ? 3 : 2); i++)
        {
            mesh.Spar(i * 125 + random.Between(0, 50), random.Between(22, 38), height * random.Between(0.42f, 0.62f), height * 0.1f, side, point, 4);
        }
    })
    { Halo = glow > 0.5f ? Color.Hex(tip, 0.2f) : null };

    /// <summary>A small cone with fire in its throat.</summary>
    public static Prop Vent(int seed, uint rock, uint fire) => new(mesh => mesh.Crag(
        seed, 6, 0.25f, (0.46f, -0.1f, Color.Hex(rock)), (0.22f, 0.36f, Color.Hex(rock)), (0.16f, 0.36f, Color.Hex(rock)),
        (0.1f, 0.28f, new Finish(Color.Hex(fire), 1))))
    { Halo = Color.Hex(fire, 0.2f) };

    /// <summary>A glowing split in the ground.</summary>
    public static Prop Fissure(int seed, uint crust, uint fire) => new(mesh =>
    {
        var noise = new LandNoise(seed);
        void Crack(Finish finish, float width, float height)
        {
            const int steps = 5;
            Vector3 Edge(int step, int side) => new(
                (step % 2 - 0.5f) * (0.05f + 0.13f * noise.Speck(step, 0)) + side * width * float.SinPi((float)step / steps),
                height,
                (step - steps / 2f) * (0.12f + width / 2));
            for (var step = 0; step < steps; step++)
            {
                mesh.Face(finish, Edge(step, -1), Edge(step + 1, -1), Edge(step + 1, 1), Edge(step, 1));
            }
        }

        Crack(new Finish(Color.Hex(fire), 1), 0.028f, 0.05f);
        Crack(Color.Hex(crust), 0.085f, 0.04f);
    });
}
