/*
 * Draws the interface's icons from SVG path data and keeps each as a sprite created once, when the
 * class is initialised. Every icon ends in Icon, which gives Painter a paint callback and a square
 * of 100 by 100. Coloured icons lay a base with Solid and then paint facets and highlights over
 * it, so the order of the calls matters. Signs go through Sign, whose plain white lets Image.Color
 * tint them. Path coordinates have y pointing down, unlike the canvases that the icons are placed
 * on.
 */
using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>Icons on a square of 100. Things that the player owns have their own colours; signs are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Two half arcs make a circle of radius 42 about the middle, because an SVG arc that ends
    /// where it starts draws nothing.
    /// </summary>
    private const string Ring = "M50 8A42 42 0 1 0 50 92A42 42 0 1 0 50 8Z";
    private const string Speaker = "M10 38H26L48 18V82L26 62H10Z";

    public static Sprite Gold { get; } = Icon(nameof(Gold), canvas =>
    {
        // The shape spans x from 0 to 46, so offsets 4 and 50 fill the lower row up to 96, and 27
        // centres the third above it.
        foreach (var (x, y) in new[] { (4, 50), (50, 50), (27, 18) })
        {
            // Each translation has to be undone, or the next would add to it: the second shape
            // would land at 54, 100, below the square.
            canvas.Save();
            canvas.Translate(x, y);
            Solid(canvas, "M10 2H36L41 12L46 33H0L5 12Z", 0xFFCB3D, 0xE08A12);
            canvas.Shade("M10 2H36L41 12H5Z", Color.Hex(0xFFF3B0));
            canvas.Outline("M11 18L9 27", Color.White.Faded(0.7f), 3);
            canvas.Restore();
        }
    });

    public static Sprite Crystal { get; } = Icon(nameof(Crystal), canvas =>
    {
        // The facets reuse the corners of this base and share edges with each other, so move a
        // shared point in every path that names it. The upper right and lower left have no facet
        // and show the base itself.
        Solid(canvas, "M50 5L80 32L73 72L50 95L27 72L20 32Z", 0xB98AFF, 0x6A35D8);
        canvas.Shade("M50 5L20 32L38 38Z", Color.Hex(0xF1E4FF));
        canvas.Shade("M50 5L62 38L59 68L50 95L41 68L38 38Z", Color.Hex(0xE3CCFF), Color.Hex(0xA26BFA));
        canvas.Shade("M80 32L73 72L50 95L59 68L62 38Z", Color.Hex(0x3E1A9A, 0.45f));
    });

    public static Sprite Coin { get; } = Icon(nameof(Coin), canvas =>
    {
        Solid(canvas, Ring, 0xFFE680, 0xE8940F);
        // The inner disc runs from dark to light, the reverse of the rim around it, so it looks
        // sunken. Radius 32 within 42 leaves a rim of 10.
        canvas.Shade("M50 18A32 32 0 1 0 50 82A32 32 0 1 0 50 18Z", Color.Hex(0xDC8A10), Color.Hex(0xFFC53A));
        canvas.Outline("M41 34V66M61 34L43 51L62 66", Color.Hex(0xFFF6C4), 8);
    });

    public static Sprite Star { get; } = Icon(nameof(Star), canvas =>
    {
        using var star = Brush.Polygon(50, 54, 10, 46, 23);
        Solid(canvas, star, 0xFFEE8A, 0xF59E14);
    });

    public static Sprite Life { get; } = Icon(nameof(Life), canvas =>
    {
        Solid(canvas, "M50 89C18 66 7 50 7 35C7 11 39 5 50 28C61 5 93 11 93 35C93 50 82 66 50 89Z", 0xFF7D78, 0xD82345);
        canvas.Outline("M19 37C18 28 25 22 32 24", Color.White.Faded(0.75f), 5);
    });

    public static Sprite Energy { get; } = Icon(nameof(Energy), canvas => Solid(canvas, "M61 5L18 57H44L37 95L82 40H55Z", 0xC2F6FF, 0x21A8F0));

    /// <summary>A creep.</summary>
    public static Sprite Wave { get; } = Sign(
        nameof(Wave),
        "M47 40H31C22 62 31 86 47 91ZM53 40H69C78 62 69 86 53 91ZM35 32C35 12 65 12 65 32Z",
        "M30 46L16 39L12 28M27 60H9M31 74L18 81L15 91M70 46L84 39L88 28M73 60H91M69 74L82 81L85 91M42 19L35 8M58 19L65 8",
        line: 6,
        rounding: 1);

#pragma warning disable format
    public static Sprite Play        { get; } = Sign(nameof(Play),        "M28 18L82 50L28 82Z");
    public static Sprite Pause       { get; } = Sign(nameof(Pause),       "M26 20H38V80H26ZM62 20H74V80H62Z");
    /// <summary>
    /// Only 9 units part the triangles, and the rounding thickens both, so a larger one would soon
    /// join them.
    /// </summary>
    public static Sprite FastForward { get; } = Sign(nameof(FastForward), "M12 25L47 50L12 75ZM56 25L91 50L56 75Z");
    /// <summary>
    /// The keyhole winds against the body, which keeps it open under either fill rule. Rounding
    /// thickens the edge of the hole too, so a larger value narrows it.
    /// </summary>
    public static Sprite Lock        { get; } = Sign(nameof(Lock),        "M22 48H78V87H22ZM50 54A10 10 0 0 0 44 72V80H56V72A10 10 0 0 0 50 54Z", "M33 46V31A17 17 0 0 1 67 31V46", 9, 5);
    public static Sprite Back        { get; } = Sign(nameof(Back),        strokes: "M84 50H18M45 22L17 50L45 78");
    public static Sprite Previous    { get; } = Sign(nameof(Previous),    strokes: "M62 18L30 50L62 82", line: 14);
    public static Sprite Next        { get; } = Sign(nameof(Next),        strokes: "M38 18L70 50L38 82", line: 14);
    public static Sprite Close       { get; } = Sign(nameof(Close),       strokes: "M24 24L76 76M76 24L24 76", line: 13);
    public static Sprite Check       { get; } = Sign(nameof(Check),       strokes: "M17 53L40 76L84 26", line: 14);
    public static Sprite Plus        { get; } = Sign(nameof(Plus),        strokes: "M50 18V82M18 50H82", line: 14);
    public static Sprite Sell        { get; } = Sign(nameof(Sell),        "M13 13H50L90 53L53 90L13 50ZM33 22A11 11 0 1 0 33 44A11 11 0 1 0 33 22Z");
    public static Sprite Upgrade     { get; } = Sign(nameof(Upgrade),     strokes: "M21 47L50 19L79 47M21 80L50 52L79 80", line: 14);
    /// <summary>
    /// The diamond is only 4 units across, so the dot gets most of its size from the default
    /// rounding of 8.
    /// </summary>
    public static Sprite Crosshair   { get; } = Sign(nameof(Crosshair),   "M50 48L52 50L50 52L48 50Z", "M50 19A31 31 0 1 0 50 81A31 31 0 1 0 50 19ZM50 6V30M50 70V94M6 50H30M70 50H94", 8);
    public static Sprite Sound       { get; } = Sign(nameof(Sound),       Speaker, "M64 36Q73 50 64 64M77 23Q96 50 77 77", 8);
    public static Sprite Music       { get; } = Sign(nameof(Music),       "M25 65A13 11 0 1 0 25 87A13 11 0 1 0 25 65ZM69 55A13 11 0 1 0 69 77A13 11 0 1 0 69 55ZM38 22L82 12V24L38 34Z", "M37 75V24M81 65V14", 8, 5);
    public static Sprite Restart     { get; } = Sign(nameof(Restart),     "M86 14V42H58Z", "M73 30A32 32 0 1 0 80 63", 12, 5);
    public static Sprite Home        { get; } = Sign(nameof(Home),        "M50 13L90 50H78V85H61V60H39V85H22V50H10Z");
    public static Sprite Grid        { get; } = Sign(nameof(Grid),        "M18 18H41V41H18ZM59 18H82V41H59ZM18 59H41V82H18ZM59 59H82V82H59Z");
    public static Sprite Quit        { get; } = Sign(nameof(Quit),        strokes: "M50 12V48M29 26A33 33 0 1 0 71 26", line: 11);
    public static Sprite Video       { get; } = Sign(nameof(Video),       "M42 38L62 50L42 62Z", "M10 22H90V78H10Z", 8, 5);
    public static Sprite Endless     { get; } = Sign(nameof(Endless),     strokes: "M50 50C36 24 8 28 8 50C8 72 36 76 50 50C64 24 92 28 92 50C92 72 64 76 50 50Z", line: 10);
    public static Sprite Perks       { get; } = Sign(nameof(Perks),       "M50 8L64 22L50 36L36 22ZM21 63L35 77L21 91L7 77ZM79 63L93 77L79 91L65 77Z", "M50 34V52M21 66V52H79V66", 7, 6);
    public static Sprite Turn        { get; } = Sign(nameof(Turn),        "M50 84L32 46Q50 38 68 46Z", "M13 34Q50 6 87 34M12 18L12 35L29 36M88 18L88 35L71 36", 8, 5);
    /// <summary>
    /// The triangle is passed as strokes, not as shapes, so it stays hollow around the mark.
    /// </summary>
    public static Sprite Warning     { get; } = Sign(nameof(Warning),     "M47 70H53V76H47Z", "M50 14L90 84H10ZM50 38V58", 9, 4);
#pragma warning restore format

    /// <summary>A white sign from SVG path data: filled shapes with rounded corners, and lines.</summary>
    public static Sprite Sign(string name, string? shapes = null, string? strokes = null, float line = 12, float rounding = 8) => Icon(name, canvas =>
    {
        // Outlining the filled shape in the same white rounds its corners and also enlarges it: a
        // rounding of 8 adds about 4 units on every side, so shapes need that much room within the
        // square.
        if (shapes is not null)
        {
            canvas.Shade(shapes, Color.White);
            canvas.Outline(shapes, Color.White, rounding);
        }

        if (strokes is not null)
        {
            canvas.Outline(strokes, Color.White, line);
        }
    });

    /// <summary>
    /// Taking density as pixels to a unit, as Skins does, 100 units at 1.6 make a sprite 160 pixels
    /// wide.
    /// </summary>
    private static Sprite Icon(string name, Action<SKCanvas> paint) => Painter.Sprite(name + " icon", 100, 100, paint, density: 1.6f);

    private static void Solid(SKCanvas canvas, string shape, uint top, uint bottom)
    {
        using var path = Brush.Shape(shape);
        Solid(canvas, path, top, bottom);
    }

    private static void Solid(SKCanvas canvas, SKPath shape, uint top, uint bottom)
    {
        // The outline comes first so that the fill hides the part of it inside the shape, leaving
        // a dark rim outside.
        canvas.Outline(shape, Color.Hex(bottom).Shaded(0.42f), 7);
        canvas.Shade(shape, Color.Hex(top), Color.Hex(bottom));
    }
}
