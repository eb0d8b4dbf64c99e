/*
 * Paints the title once into a sprite: a ribbon with the subtitle, then the letters as raised
 * armour plates, then the reactor's core in the O. The O is LogoMark's ring, added to the letters'
 * plates so that it gets the same depth and light. LogoMark in turn uses PaintPlates for its own
 * mark, so a change there shows in both pictures.
 */
using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>The game's name in armour plate, with the colony's reactor for an O.</summary>
public static class TitleLogo
{
    /// <summary>
    /// How far the plates' sides drop, in the picture's units; the loops in PaintPlates step
    /// through it.
    /// </summary>
    private const float Depth = 11;

    private static readonly Color Ink = LogoMark.Ink;
    private static readonly Color Core = LogoMark.Core;

    // Capitals 100 high, each with the place of its left edge.
#pragma warning disable format
    private static readonly (float Left, string Outline)[] Letters =
    [
        ( -5, "M0 -16L25 0V37L54 0H85L46 49L88 100H56L25 61V100L0 116Z"),
        (204, "M0 0H60L80 20V46L63 62L86 100H57L38 67H25V100H0Z M25 22V46H49L55 40V28L49 22Z"),
        (286, "M0 0H28L47 68L66 0H94L56 112H38Z"),
        (358, "M34 0H60L94 100H67L61 81H33L27 100H0Z M47 34L39 61H55Z"),
        (432, "M0 0H82V23H54V100H28V23H8Z"),
        (522, "M0 0H25V38H55V0L80 -16V116L55 100V62H25V100H0Z"),
    ];
#pragma warning restore format

    /// <summary>
    /// Stays below the colours and Letters, which Paint reads, because static initialisers run in
    /// textual order.
    /// </summary>
    public static Sprite Sprite { get; } = Painter.Sprite("Title logo", 680, 240, Paint, density: 2);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Translate(39, 42);
        PaintRibbon(canvas);
        // ToList builds the paths once. PaintPlates goes through them many times and then disposes
        // them, which a lazy query would not survive.
        var plates = Letters.Select(letter =>
        {
            var plate = Brush.Shape(letter.Outline);
            plate.Transform(SKMatrix.CreateTranslation(letter.Left, 0));
            return plate;
        }).ToList();
        // The ring is about 55 units wide to either side of 140, so it spans 85 to 195 and fills
        // the gap before the letter at 204.
        using var well = Brush.Polygon(140, 50, 6, LogoMark.WellRadius);
        plates.Add(LogoMark.Rim(140, 50));
        PaintPlates(canvas, plates);
        // Comes after the plates, to cover the ring's sides where they drop into the well.
        LogoMark.PaintCore(canvas, 140, 50, well);
    }

    /// <summary>Armour plates with their shadow, their sides dropping below them, a shaded face and lit edges. Disposes them.</summary>
    internal static void PaintPlates(SKCanvas canvas, List<SKPath> plates)
    {
        Layer(canvas, plates, Depth + 5, plate => canvas.Outline(plate, Color.Black.Faded(0.55f), 18, blur: 6));
        // Ink is laid for all plates before any side is painted, so one plate's outline can't
        // cover its neighbour's side.
        for (var drop = Depth; drop >= 0; drop--)
        {
            Layer(canvas, plates, drop, plate => canvas.Outline(plate, Ink, 13));
        }

        // Works upwards in half units, 22 passes from dark to lighter, so that higher slices cover
        // lower ones. It stops short of 0, where the face goes.
        for (var drop = Depth; drop > 0; drop -= 0.5f)
        {
            var side = Color.Blend(Color.Hex(0xB4570F), Color.Hex(0x5C2408), drop / Depth);
            Layer(canvas, plates, drop, plate => canvas.Shade(plate, side));
        }

        foreach (var plate in plates)
        {
            canvas.Shade(plate, Color.Hex(0xFFFBE6), Color.Hex(0xFFE07A), Color.Hex(0xFFB52E), Color.Hex(0xF5821F));
            canvas.Bevel(plate, 3);
            plate.Dispose();
        }
    }

    private static void Layer(SKCanvas canvas, List<SKPath> plates, float drop, Action<SKPath> paint)
    {
        // Moves the canvas and afterwards back by the same amount, since translations add up from
        // one layer to the next.
        canvas.Translate(0, drop);
        plates.ForEach(paint);
        canvas.Translate(0, -drop);
    }

    private static void PaintRibbon(SKCanvas canvas)
    {
        // Its points at x 54 and 548 put the middle at 301, where the lettering is centred.
        using var ribbon = Brush.Shape("M74 138H528L548 159L528 180H74L54 159Z");
        canvas.Outline(ribbon, Color.Black.Faded(0.5f), 10, blur: 4);
        canvas.Shade(ribbon, Color.Hex(0x1B2C48), Ink);
        canvas.Outline(ribbon, Core, 2);
        canvas.Letter("TOWER DEFENSE", 301, 168, 25, Color.Hex(0xE4F9FF), tracking: 13);
    }
}
