using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>
/// The title's O on its own, the reactor's crystal in its armoured ring: the mark that stands for the game on the
/// desktop, in the task bar and at the corner of the window.
/// </summary>
public static class LogoMark
{
    /// <summary>Units across the square on which the mark is painted, whatever its size in pixels.</summary>
    private const float Side = 128;

    /// <summary>Below this many pixels the ring's sides, its shading and the crystal's glint blur into a smudge.</summary>
    private const int PlainBelow = 48;

    private const float RimRadius = 64;
    internal const float WellRadius = 38;

    internal static readonly Color Ink = Color.Hex(0x0B1220);
    internal static readonly Color Core = Color.Hex(0x4FE3FF);

    /// <summary>The mark on a square of <paramref name="size"/> pixels, with room around it left clear.</summary>
    public static Sprite Picture(int size) =>
        Painter.Sprite($"Logo mark {size.Text()}", Side, Side, size < PlainBelow ? PaintPlain : PaintFull, density: size / Side);

    /// <summary>The ring of armour around the reactor's well, centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    internal static SKPath Rim(float x, float y)
    {
        using var rim = Brush.Polygon(x, y, 6, RimRadius);
        using var well = Brush.Polygon(x, y, 6, WellRadius);
        return rim.Op(well, SKPathOp.Difference);
    }

    /// <summary>The well's depth, the reactor's glow and the faceted crystal within it.</summary>
    internal static void PaintCore(SKCanvas canvas, float x, float y, SKPath well)
    {
        canvas.Shade(well, Ink, Color.Hex(0x0E3A5C));
        canvas.Disc(x, y, 58, Core.Faded(0.9f), Core.Faded(0.35f), Core.Faded(0));
        PaintCrystal(canvas, x, y, 24);
        using var glint = Brush.Polygon(x - 13, y - 15, 8, 20, 2.5f);
        canvas.Shade(glint, Color.White);
    }

    // The ring's sides drop below it, so its middle sits a little above the square's.
    private static void PaintFull(SKCanvas canvas)
    {
        const float scale = 0.74f;
        canvas.Translate(Side / 2, Side / 2 - 8 * scale);
        canvas.Scale(scale);
        using var well = Brush.Polygon(0, 0, 6, WellRadius);
        TitleLogo.PaintPlates(canvas, [Rim(0, 0)]);
        PaintCore(canvas, 0, 0, well);
    }

    // A thick ring drawn flat and a crystal of two facets that fills its well: at 16 pixels each is still a shape.
    private static void PaintPlain(SKCanvas canvas)
    {
        canvas.Translate(Side / 2, Side / 2);
        using var rim = Brush.Polygon(0, 0, 6, 60);
        using var well = Brush.Polygon(0, 0, 6, 30);
        using var ring = rim.Op(well, SKPathOp.Difference);
        canvas.Outline(rim, Ink, 12);
        canvas.Shade(ring, Color.Hex(0xFFF3C4), Color.Hex(0xFFB52E), Color.Hex(0xE06A12));
        canvas.Shade(well, Ink, Color.Hex(0x0E3A5C));
        PaintCrystal(canvas, 0, 0, 26);
    }

    /// <summary>A hexagon of radius <paramref name="radius"/>, lit on its upper face and shadowed on its right.</summary>
    private static void PaintCrystal(SKCanvas canvas, float x, float y, float radius)
    {
        using var crystal = Brush.Polygon(x, y, 6, radius);
        canvas.Shade(crystal, Color.White, Core, Color.Hex(0x1C9BE0));
        var (across, down) = (radius * MathF.Sqrt(3) / 2, radius / 2);
        using var top = Face(x, y, (0, -radius), (across, -down), (0, 0), (-across, -down));
        canvas.Shade(top, Color.White, Color.Hex(0xC9F7FF));
        using var side = Face(x, y, (0, 0), (across, -down), (across, down), (0, radius));
        canvas.Shade(side, Color.Hex(0x35BDF2), Color.Hex(0x1379C4));
    }

    private static SKPath Face(float x, float y, params (float X, float Y)[] corners) =>
        Brush.Shape("M" + string.Join('L', corners.Select(corner => $"{(x + corner.X).Text(2)} {(y + corner.Y).Text(2)}")) + "Z");
}
