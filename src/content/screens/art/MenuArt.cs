/*
 * Paints the menus' richer pictures in code and holds them as static sprites. Pictures made
 * through Square share a canvas of 100 by 100 units, while the fade, the cabinet and the lever's
 * parts hand Painter.Sprite sizes of their own. Density is pixels per unit, so it changes
 * sharpness and leaves the coordinates alone. Within a picture, later calls cover earlier ones,
 * which makes their order part of the drawing. Static initialisers run from top to bottom, so the
 * colours stand first and Star stands above Prizes, which reuses it.
 */
using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>The menus' pictures that are too rich to be icons, and the soft lights and shades behind their widgets.</summary>
public static class MenuArt
{
    /// <summary>
    /// Runs from light to dark. The whole array shades a face from top to bottom, while single
    /// entries serve as flat colours, such as Gold[1] for rims, so reordering it would alter both
    /// uses.
    /// </summary>
    private static readonly Color[] Gold = [Color.Hex(0xFFF3B0), Color.Hex(0xFFC531), Color.Hex(0xEE8A14)];
    private static readonly Color DarkGold = Color.Hex(0x9A5208);

    /// <summary>
    /// At 1.28 pixels to the unit the 100 units come out as 128 pixels; a soft blur needs no more
    /// detail than that.
    /// </summary>
    public static Sprite Glow { get; } = Square("Glow", canvas =>
        canvas.Disc(50, 50, 50, Color.White, Color.White.Faded(0.5f), Color.White.Faded(0.15f), Color.White.Faded(0)), density: 1.28f);

    /// <summary>A bulb in its own light.</summary>
    public static Sprite Lamp { get; } = Square("Lamp", canvas =>
    {
        // The halo fills the picture and fades to clear at its edge; the solid bulb of radius 23
        // then covers its middle.
        canvas.Disc(50, 50, 50, Color.White, Color.White.Faded(0.4f), Color.White.Faded(0));
        canvas.Disc(50, 50, 23, Color.White, Color.White, Color.White.Shaded(0.85f));
    }, density: 1);

    /// <summary>
    /// Eight corners alternate between radius 49 and radius 12, which gives a star of four thin
    /// points.
    /// </summary>
    public static Sprite Spark { get; } = Square("Spark", canvas => canvas.Shade(Brush.Polygon(50, 50, 8, 49, 12), Color.White), density: 0.64f);

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite FadeDown { get; } = Painter.Sprite("Fade down", 4, 128, canvas =>
        canvas.Shade("M0 0H4V128H0Z", [.. Enumerable.Range(0, 9).Select(stop => Color.White.Faded(Scalar.SmoothStep(8, 0, stop)))]));

    /// <summary>
    /// Twelve turns of 30 degrees make the full circle. A beam is 14 units wide at the rim, about
    /// 16 degrees, so the gaps between beams are nearly as wide as the beams.
    /// </summary>
    public static Sprite Rays { get; } = Square("Rays", canvas =>
    {
        using var beam = Brush.Shape("M50 50L43 0H57Z");
        for (var i = 0; i < 12; i++)
        {
            // The gradient runs from the top down, so a beam is clear at the rim and white at the
            // centre. It turns with the canvas, and so holds for all twelve.
            canvas.Shade(beam, Color.White.Faded(0), Color.White.Faded(0.35f), Color.White);
            canvas.RotateDegrees(30, 50, 50);
        }
    }, density: 4);

    /// <summary>A ring that fades along its length.</summary>
    public static Sprite Spinner { get; } = Square("Spinner", canvas =>
    {
        using var paint = Painter.Stroke(Color.White, 10);
        // The sweep starts clear at the right-hand side and ends white there. The arc runs from 15
        // to 345 degrees, so its 30-degree gap hides the seam where white would meet clear.
        paint.Shader = SKShader.CreateSweepGradient(new SKPoint(50, 50), [SKColors.White.WithAlpha(0), SKColors.White]);
        canvas.DrawArc(new SKRect(8, 8, 92, 92), 15, 330, useCenter: false, paint);
    });

    /// <summary>
    /// Prizes takes this same sprite as its last symbol. It has to be declared above that array,
    /// which would otherwise pick up null.
    /// </summary>
    public static Sprite Star { get; } = Square("Big star", canvas =>
    {
        // The centre lies at 54 because a five-pointed star reaches further up than down: its top
        // is at 54 - 47 = 7 and its lower points are at about 92, which leaves near-equal margins.
        using var star = Brush.Polygon(50, 54, 10, 47, 24);
        canvas.Outline(star, DarkGold, 6);
        canvas.Shade(star, Gold);
        for (var point = 0; point < 5; point++)
        {
            // Darkens the right half of the upper arm, from the centre to the tip at radius 47 and
            // on to the notch at radius 24, which lies 36 degrees round at (64.1, 34.6). Five
            // turns of 72 degrees facet the whole star. A change to the star's centre or radii
            // must be carried into these numbers.
            canvas.Shade("M50 54V7L64.1 34.6Z", DarkGold.Faded(0.22f));
            canvas.RotateDegrees(72, 50, 54);
        }
    }, density: 3);

    public static Sprite StarSocket { get; } = Square("Star socket", canvas =>
    {
        // Shares Star's centre and is one unit smaller in radius, so a won star and an empty
        // socket line up when one stands beside the other.
        using var star = Brush.Polygon(50, 54, 10, 46, 23);
        canvas.Outline(star, Color.Hex(0x46566F), 5);
        canvas.Shade(star, Color.Hex(0x0A101C), Color.Hex(0x1A2538));
    }, density: 3);

    public static Sprite GiftBox { get; } = Square("Gift box", canvas =>
    {
        // The bow comes first so that the lid covers its knot at y 30. The lid then overlaps the
        // box's top edge, and the gold band runs over both.
        canvas.Outline("M50 30C30 2 12 26 50 30C88 26 70 2 50 30", Gold[1], 7);
        canvas.Shade("M17 46H83V88Q83 93 78 93H22Q17 93 17 88Z", Color.Hex(0x8F1730), Color.Hex(0xE63950), Color.Hex(0xD62E48), Color.Hex(0xB01F3A));
        canvas.Shade("M15 30H85Q90 30 90 35V49H10V35Q10 30 15 30Z", Color.Hex(0xFF7A85), Color.Hex(0xEE4058));
        canvas.Shade("M42 30H58V93H42Z", Gold);
    });

    /// <summary>Stands for the spin machine and its spins.</summary>
    public static Sprite Spins { get; } = Square("Spins", canvas =>
    {
        // The lever is painted before the body, whose right side at x 81 hides the arm's start at
        // x 80.
        canvas.Outline("M80 62H91V32", Color.Hex(0xB8C6DC), 5);
        canvas.Disc(91, 26, 8, Color.Hex(0xFF8A8A), Color.Hex(0xE2414F));
        using var body = Brush.Shape("M5 84V28Q43 -2 81 28V84Q81 92 73 92H13Q5 92 5 84Z");
        canvas.Shade(body, Color.Hex(0xF5566A), Color.Hex(0x9E1C3A));
        canvas.Outline(body, Gold[1], 4);
        for (var reel = 0; reel < 3; reel++)
        {
            // Reels start at x 12, 33 and 54 and are 19 wide, which leaves 2 units between them.
            // Dark ends around a white middle make the strip look round, and the star sits half a
            // width in, at 21.5 for the first.
            canvas.Shade($"M{(12 + 21 * reel).Text()} 35h19v32h-19Z", Color.Hex(0xC9C2B0), Color.White, Color.White, Color.Hex(0xC9C2B0));
            canvas.Shade(Brush.Polygon(21.5f + 21 * reel, 52, 10, 10, 4.6f), Gold[2]);
        }

        canvas.Outline("M28 79H58", Palette.Accent, 9);
    });

    /// <summary>The bracket on the spin machine's side that holds its lever, in the machine's red and gold, with a socket at its middle.</summary>
    public static Sprite LeverMount { get; } = Painter.Sprite("Lever mount", 64, 70, canvas =>
    {
        // The left side is straight and has square corners, to sit flush against the cabinet; the
        // right side is rounded. The shape spans y 6 to 64, which puts the socket's middle at 35.
        using var bracket = Brush.Shape("M0 6H46Q60 6 60 20V50Q60 64 46 64H0Z");
        PaintMachineRed(canvas, bracket, ink: 6, bevel: 4, gold: 3);
        canvas.Disc(42, 35, 15, Palette.Ink, Palette.Ink);
    }, density: 1.5f);

    /// <summary>The cap over the lever's lower end.</summary>
    public static Sprite LeverHub { get; } = Painter.Sprite("Lever hub", 32, 32, canvas =>
    {
        canvas.Disc(16, 16, 15, Palette.Ink, Palette.Ink);
        canvas.Disc(16, 16, 12, Gold[0], Gold[1], Gold[2]);
        canvas.Disc(16, 16, 5, DarkGold, DarkGold);
    }, density: 1.5f);

    /// <summary>The spin machine without its moving parts.</summary>
    public static Sprite CabinetBody { get; } = Painter.Sprite("Cabinet", 520, 616, canvas =>
    {
        // The body keeps 6 units from the picture's sides and bottom, just enough for the outer
        // half of the 12-wide ink outline. A wider outline would be cut off there.
        using var body = Brush.Shape("M6 584V96Q6 70 32 60Q140 8 260 8Q380 8 488 60Q514 70 514 96V584Q514 610 488 610H32Q6 610 6 584Z");
        PaintMachineRed(canvas, body, ink: 12, bevel: 7, gold: 5);
        using var bezel = Brush.Shape("M36 102H484Q504 102 504 122V386Q504 406 484 406H36Q16 406 16 386V122Q16 102 36 102Z");
        canvas.Shade(bezel, Color.Hex(0x4A0F26), Color.Hex(0x33091C));
        canvas.Outline(bezel, Gold[2], 2);
        canvas.Shade("M48 134H472V374H48Z", Palette.Ink);
        canvas.Outline("M48 134H472V374H48Z", Gold[1], 3);
        // The dark copy, 4 units lower, goes first and becomes the shadow of the gold lettering.
        canvas.Letter("LUCKY REACTOR", 260, 85, 38, Color.Hex(0x4A0F26), tracking: 2);
        canvas.Letter("LUCKY REACTOR", 260, 81, 38, Gold[0], tracking: 2);
    }, density: 1.5f);

    /// <summary>The spin machine's symbols, from the smallest prize up.</summary>
    public static Sprite[] Prizes { get; } =
    [
        Square("Prize cog", canvas =>
        {
            // The four radii repeat around 32 corners, two out and two in, which makes eight
            // flat-topped teeth. Taking away the hexagon leaves a real hole, so the outline and
            // the bevel follow its edge too.
            using var cog = Brush.Polygon(50, 50, 32, 44, 44, 33, 33).Op(Brush.Polygon(50, 50, 6, 15), SKPathOp.Difference);
            canvas.Outline(cog, Color.Hex(0x2C3A52), 6);
            canvas.Shade(cog, Color.Hex(0xD5E0EE), Color.Hex(0x7184A0));
            canvas.Bevel(cog, 2);
        }),
        Square("Prize bolt", canvas =>
        {
            using var bolt = Brush.Shape("M44 6H74L58 40H80L34 95L45 56H22Z");
            canvas.Outline(bolt, Color.Hex(0x14592F), 6);
            canvas.Shade(bolt, Color.Hex(0xC6FF8A), Color.Hex(0x2FBF5B));
            canvas.Bevel(bolt, 2);
        }),
        Square("Prize crystal", canvas =>
        {
            const string gem = "M27 16H73L93 41L50 91L7 41Z";
            canvas.Outline(gem, Color.Hex(0x123F7A), 6);
            canvas.Shade(gem, Color.Hex(0x7FE7FF), Color.Hex(0x1E7FE0));
            // Translucent facets over the base shading: lit crown faces above y 41, a lighter
            // middle below it and a darker right side. The lower left keeps the base colour.
            canvas.Shade("M27 16L33 41H7Z M73 16L67 41H93Z M50 16L67 41H33Z", Color.White.Faded(0.6f));
            canvas.Shade("M33 41H67L50 91Z", Color.White.Faded(0.35f));
            canvas.Shade("M67 41H93L50 91Z", Color.Black.Faded(0.18f));
        }),
        Star,
    ];

    private static Sprite Square(string name, Action<SKCanvas> paint, float density = 2.5f) => Painter.Sprite(name, 100, 100, paint, density);

    // The spin machine's lacquered red, rimmed in ink and gold; the widths are in the picture's own units.
    private static void PaintMachineRed(SKCanvas canvas, SKPath shape, float ink, float bevel, float gold)
    {
        // The widest stroke goes down first and the narrower gold last, so ink still shows outside
        // the gold. On the cabinet 6 units of ink lie outside the edge and 2.5 of gold, which
        // leaves a dark rim of 3.5.
        canvas.Outline(shape, Palette.Ink, ink);
        canvas.Shade(shape, Color.Hex(0xE2414F), Color.Hex(0xA81F3C), Color.Hex(0x5E1233));
        canvas.Bevel(shape, bevel);
        canvas.Outline(shape, Gold[1], gold);
    }
}
