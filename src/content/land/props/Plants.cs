/*
 * Builds the meshes of trees, cacti, fungi and ground plants, with coarser ones for the distance.
 * Each factory wraps a drawing routine in a Prop, which runs it when its vertices, height or
 * radius are first read and then keeps the result. Seeds feed the noise of Crag and Lump, and a
 * further part often takes seed + 1 so that its corners differ. Ground level is y = 0, and stems
 * start below it.
 */
namespace TowerDefense.Content;

/// <summary>What grows. A tree is about a unit wide and up to two high.</summary>
internal static class Plants
{
    private static readonly Color Bark = Color.Hex(0x7A5638);

    public static Prop Broadleaf(int seed, uint shade, uint leaf) => new(mesh =>
    {
        mesh.Crag(seed, 4, 0.1f, (0.13f, -0.3f, Bark), (0.07f, 0.7f, Bark));
        // The crown's lowest point is 1.1 - 0.92 * 0.6 = 0.548, below the trunk's end at 0.7, so
        // the trunk's top is hidden inside.
        mesh.Lump(seed, new(0, 1.1f, 0), new(0.58f, 0.6f, 0.58f), Color.Hex(shade), Color.Hex(leaf));
        mesh.Lump(seed + 1, new(0.36f, 0.74f, 0.12f), new(0.38f, 0.35f, 0.38f), Color.Hex(shade), Color.Hex(leaf));
    });

    public static Prop Poplar(int seed, uint shade, uint leaf) => new(mesh =>
    {
        mesh.Crag(seed, 4, 0.1f, (0.1f, -0.3f, Bark), (0.06f, 0.5f, Bark));
        mesh.Lump(seed, new(0, 1.15f, 0), new(0.42f, 0.9f, 0.42f), Color.Hex(shade), Color.Hex(leaf));
    });

    /// <summary>Three tiers, lighter towards the top.</summary>
    public static Prop Fir(int seed, uint needles, uint tips) => new(mesh =>
    {
        var (dark, light) = (Color.Hex(needles), Color.Hex(tips));
        mesh.Crag(seed, 3, 0, (0.11f, -0.3f, Bark), (0.08f, 0.35f, Bark));
        // Each tier starts below the top of the one beneath, 0.74 under 0.95 and 1.2 under 1.38,
        // so no gap shows. A rim at 0.28 also stays over the 0.25 up to which Prop drops flat
        // undersides, and these cast the shadow.
        mesh.Crag(seed, 6, 0.2f, (0.56f, 0.28f, dark), (0.16f, 0.95f, dark));
        // Crag paints a band with its upper step's finish, so the blend colours the whole slope
        // and dark only the underside.
        mesh.Crag(seed + 1, 6, 0.2f, (0.44f, 0.74f, dark), (0.1f, 1.38f, Color.Blend(dark, light, 0.45f)));
        mesh.Crag(seed + 2, 5, 0.2f, (0.3f, 1.2f, light), (0, 1.9f, light));
    });

    /// <summary>Three tiers, frostier towards the top.</summary>
    public static Prop SnowyFir(int seed, uint needles) => new(mesh =>
    {
        var (green, snow) = (Color.Hex(needles), Color.Hex(0xF4F9FF));
        mesh.Crag(seed, 3, 0, (0.11f, -0.3f, Bark), (0.08f, 0.35f, Bark));
        mesh.Crag(seed, 6, 0.2f, (0.6f, 0.28f, green), (0, 1.15f, Color.Blend(green, snow, 0.12f)));
        mesh.Crag(seed + 1, 6, 0.2f, (0.45f, 0.76f, green), (0, 1.52f, Color.Blend(green, snow, 0.4f)));
        mesh.Crag(seed + 2, 5, 0.2f, (0.3f, 1.2f, green), (0, 1.9f, new Finish(snow, 0.15f)));
    });

    /// <summary>A tree of a few faces, for the distance.</summary>
    public static Prop FarSpire(uint color, float glow = 0) => new(mesh =>
    {
        var needles = Color.Hex(color);
        foreach (var (tier, (radius, foot, tip)) in new[] { (0.74f, -0.05f, 1.15f), (0.55f, 0.6f, 1.5f), (0.36f, 1.12f, 1.85f) }.Index())
        {
            // A blade has three sides, so a turn of 60 degrees sets the corners of one tier over
            // the sides of the next.
            using (mesh.At(default, new Vector3(0, 60 * tier, 0)))
            {
                mesh.Blade(new(0, foot, 0), new(0, tip, 0), radius, needles.Shaded(0.92f + 0.12f * tier), new Finish(needles.Shaded(0.8f + 0.25f * tier), glow));
            }
        }
    });

    /// <summary>
    /// The foot falls at 0.55 - 0.92 * 0.8 = -0.186, and Lump draws its five lowest faces only for
    /// a foot above zero, so fifteen remain.
    /// </summary>
    public static Prop FarCrown(uint shade, uint leaf) =>
        new(mesh => mesh.Lump(3, new(0, 0.55f, 0), new(0.66f, 0.8f, 0.66f), Color.Hex(shade), Color.Hex(leaf)));

    public static Prop Cactus(int seed, uint color) => new(mesh =>
    {
        var green = Color.Hex(color);
        mesh.Crag(seed, 5, 0.05f, (0.15f, -0.2f, green), (0.17f, 1.2f, green), (0.07f, 1.36f, green.Shaded(1.15f)));
        foreach (var (side, height) in new[] { (1, 0.45f), (-1, 0.65f) })
        {
            mesh.Rod(new(0, height, 0), new(side * 0.4f, height + 0.08f, 0), 0.09f, green, sides: 4);
            // Starts at 0.36, short of the arm's end at 0.4, and 0.08 lower, so the two overlap
            // and close the elbow.
            mesh.Rod(new(side * 0.36f, height, 0), new(side * 0.38f, height + 0.48f, 0), 0.11f, green.Shaded(1.08f), 0.08f, sides: 4);
        }
    });

    /// <summary>A flat crown on a forked trunk.</summary>
    public static Prop Parasol(int seed, uint shade, uint leaf) => new(mesh =>
    {
        mesh.Blade(new(0, -0.2f, 0), new(0.15f, 1.3f, 0), 0.13f, Bark, Bark);
        mesh.Blade(new(0.03f, 0.3f, 0), new(-0.42f, 0.95f, 0.1f), 0.07f, Bark, Bark);
        mesh.Lump(seed, new(0.14f, 1.2f, 0), new(0.58f, 0.22f, 0.58f), Color.Hex(shade), Color.Hex(leaf));
        mesh.Lump(seed + 1, new(-0.38f, 0.88f, 0.1f), new(0.34f, 0.15f, 0.34f), Color.Hex(shade), Color.Hex(leaf));
    });

    public static Prop Snag(int seed, uint wood, Finish tips) => new(mesh =>
    {
        var (color, random) = (Color.Hex(wood), new Random(seed));
        mesh.Crag(seed, 4, 0.3f, (0.24f, -0.15f, color), (0.14f, 0.25f, color), (0.04f, 1.5f, color));
        for (var i = 0; i < 4; i++)
        {
            // Steps of 140 degrees give 0, 140, 280 and 420, which is 60 again. With up to 50
            // added, the four branches still keep to separate sectors.
            var (fork, turn) = (new Vector3(0, 0.4f + 0.2f * i, 0), Rotations.Yaw(i * 140 + random.Between(0, 50)));
            var elbow = fork + turn * new Vector3(0, 0.22f, 0.42f - 0.05f * i);
            mesh.Blade(fork - new Vector3(0, 0.1f, 0), elbow + turn * new Vector3(0, 0.3f, 0.1f), 0.11f, color, tips);
        }
    });

    public static Prop Toadstool(int seed, uint cap, uint gills) => new(mesh =>
    {
        var (stem, top, rim) = (Color.Hex(0xA9A6D6), new Finish(Color.Hex(cap), 0.3f), new Finish(Color.Hex(gills), 0.95f));
        mesh.Crag(seed, 4, 0.2f, (0.17f, -0.2f, stem), (0.08f, 1, stem));
        // The first step's finish paints the underside and the second the narrow edge, so the
        // gills' glow shows from below. At 0.92 the underside is high enough for Prop to keep it.
        mesh.Crag(seed, 7, 0.12f, (0.56f, 0.92f, rim), (0.55f, 1, rim), (0.36f, 1.24f, top), (0, 1.36f, top with { Color = top.Color.Shaded(1.15f) }));
        mesh.Around(3, () => mesh.Face(rim, new(0, 1.35f, 0.12f), new(0.07f, 1.33f, 0.2f), new(0, 1.3f, 0.28f), new(-0.07f, 1.33f, 0.2f)));
    })
    { Halo = Color.Hex(gills, 0.16f) };

    public static Prop Bush(int seed, uint shade, uint leaf) => new(mesh =>
    {
        mesh.Lump(seed, new(0, 0.14f, 0), new(0.3f, 0.27f, 0.3f), Color.Hex(shade), Color.Hex(leaf));
        mesh.Lump(seed + 1, new(0.27f, 0.08f, 0.08f), new(0.2f, 0.18f, 0.2f), Color.Hex(shade), Color.Hex(leaf));
    });

    public static Prop Tuft(uint root, uint tip, float glow = 0.3f) => new(mesh => mesh.Around(
        3, () => mesh.Blade(new(0, -0.04f, 0.04f), new(0.03f, 0.2f, 0.14f), 0.06f, new Finish(Color.Hex(root), 0.2f), new Finish(Color.Hex(tip), glow))));

    public static Prop Flowers(uint petals, uint eye = 0xFFD040, float glow = 0.1f) => new(mesh =>
    {
        var (rim, middle) = (new Finish(Color.Hex(petals), glow), new Finish(Color.Hex(eye), glow));
        foreach (var (x, z, radius) in new[] { (0, 0.1f, 0.07f), (0.12f, -0.06f, 0.055f), (-0.1f, -0.03f, 0.05f) })
        {
            mesh.Disc(new Vector3(x, radius + 0.02f, z), radius, sides: 6, rim);
            // Lies 0.008 above the petals, because two faces in one plane would flicker through
            // each other.
            mesh.Disc(new Vector3(x, radius + 0.028f, z), radius / 2, sides: 3, middle);
        }
    });
}
