using System.Collections.Concurrent;
using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>The surfaces that widgets are made of. All but the round ones stretch to any size.</summary>
public static class Skins
{
    // Pixels to a canvas unit on a 4K screen.
    private const float Density = 3;
    private const float RoundSize = 72;

    private static readonly ConcurrentDictionary<(Weight, bool), Sprite> Buttons = [];

    public static Sprite Panel { get; } = Sliced("Panel", radius: 16, overhang: 20, (canvas, shape) =>
    {
        Shadow(canvas, shape, drop: 5, blur: 6.5f, 0.5f);
        canvas.Shade(shape, Palette.Panel.Shaded(1.3f).Faded(0.97f), Palette.Panel.Shaded(0.78f).Faded(0.97f));
        Rim(canvas, shape, 0.3f);
    });

    /// <summary>A lighter slab that lies on a panel.</summary>
    public static Sprite Card { get; } = Sliced("Card", radius: 12, overhang: 8, (canvas, shape) =>
    {
        Shadow(canvas, shape, drop: 2, blur: 2.5f, 0.35f);
        canvas.Shade(shape, Palette.Raised.Shaded(0.92f), Palette.Raised.Shaded(0.72f));
        Rim(canvas, shape, 0.2f);
    });

    /// <summary>A dark hollow in a panel.</summary>
    public static Sprite Well { get; } = Sliced("Well", radius: 10, overhang: 1, (canvas, shape) =>
    {
        canvas.Shade(shape, Palette.Ink.Faded(0.7f), Palette.Ink.Faded(0.5f));
        Edge(canvas, shape, 1, Color.Black.Faded(0.4f), Color.White.Faded(0.09f));
    });

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Plate { get; } = Sliced("Plate", radius: 12, overhang: 0, (canvas, shape) => canvas.Shade(shape, Color.White));

    /// <summary>A white bar with round ends and a sheen, to be tinted.</summary>
    public static Sprite Pill { get; } = Sliced("Pill", radius: 12, overhang: 0, (canvas, shape) => canvas.Shade(shape, Color.White, Color.White.Shaded(0.74f)));

    /// <summary>A white glowing outline for a button or a card, to be tinted.</summary>
    public static Sprite Halo { get; } = Sliced("Halo", radius: 12, overhang: 12, Glow);

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = Round("Disc", overhang: 0.5f, (canvas, shape) => canvas.Shade(shape, Color.White));

    /// <summary>A white rim for a round button, to be tinted.</summary>
    public static Sprite Ring { get; } = Round("Ring", overhang: 1, (canvas, shape) => Edge(canvas, shape, 2.6f, Color.White, Color.White.Shaded(0.6f)));

    /// <summary><see cref="Halo"/> for a round button.</summary>
    public static Sprite RoundHalo { get; } = Round("Round halo", overhang: 12, Glow);

    public static Sprite Button(Weight weight, bool round = false) => Buttons.GetOrAdd((weight, round), _ =>
    {
        void Paint(SKCanvas canvas, SKPath shape) => PaintButton(canvas, shape, weight);
        return round ? Round($"Round {weight} button", 8, Paint) : Sliced($"{weight} button", 12, 8, Paint);
    });

    private static void PaintButton(SKCanvas canvas, SKPath shape, Weight weight)
    {
        if (weight == Weight.Quiet)
        {
            canvas.Shade(shape, Palette.Panel.Faded(0.75f));
            Edge(canvas, shape, 1.3f, Palette.MutedText.Faded(0.45f), Palette.MutedText.Faded(0.25f));
            return;
        }

        var (top, bottom) = weight switch
        {
            Weight.Primary => (Color.Hex(0x35C0EE), Color.Hex(0x1379CB)),
            Weight.Danger => (Color.Hex(0xD9564F), Color.Hex(0x9E2C38)),
            Weight.Reward => (Color.Hex(0xF9B62E), Color.Hex(0xD9740F)),
            _ => (Palette.Raised.Shaded(1.2f), Palette.Raised.Shaded(0.76f)),
        };
        Shadow(canvas, shape, drop: 2.5f, blur: 2.4f, 0.5f);
        canvas.Shade(shape, bottom.Shaded(0.58f));

        // The face stands on a darker lip.
        using var lifted = new SKPath(shape);
        lifted.Transform(SKMatrix.CreateTranslation(0, -3));
        using var face = shape.Op(lifted, SKPathOp.Intersect);
        canvas.Shade(face, top, bottom);
        Rim(canvas, shape, weight == Weight.Normal ? 0.34f : 0.6f);
    }

    private static void Glow(SKCanvas canvas, SKPath shape)
    {
        canvas.Outline(shape, Color.White.Faded(0.75f), 5, blur: 4);
        canvas.Outline(shape, Color.White, 2.5f);
    }

    // Only outside the shape, which may be translucent.
    private static void Shadow(SKCanvas canvas, SKPath shape, float drop, float blur, float strength)
    {
        using var paint = Painter.Fill(Color.Black.Faded(strength));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
        canvas.Outline(shape, Palette.Ink.Faded(0.55f), 1);
    }

    private static void Rim(SKCanvas canvas, SKPath shape, float strength)
    {
        var light = Color.Hex(0xCFE2FF, strength);
        Edge(canvas, shape, 1.3f, light, light.Faded(0.3f), light.Faded(0.12f));
    }

    private static void Edge(SKCanvas canvas, SKPath shape, float width, params Color[] shades)
    {
        using var pen = Painter.Stroke(Color.White, 2 * width);
        using var band = pen.GetFillPath(shape);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.Shade(band, shades);
        canvas.Restore();
    }

    private static Sprite Sliced(string name, float radius, float overhang, Action<SKCanvas, SKPath> paint)
    {
        // The middle is long enough to hold a smooth gradient, and the border takes in what a blur smears along the sides.
        var border = overhang + radius + overhang / 4;
        return Shaped(name, 2 * border + 48, radius, overhang, border, paint);
    }

    private static Sprite Round(string name, float overhang, Action<SKCanvas, SKPath> paint) =>
        Shaped(name, RoundSize + 2 * overhang, RoundSize / 2, overhang, 0, paint);

    private static Sprite Shaped(string name, float size, float radius, float overhang, float border, Action<SKCanvas, SKPath> paint)
    {
        void Paint(SKCanvas canvas)
        {
            using var outline = new SKPathBuilder();
            outline.AddRoundRect(new SKRect(overhang, overhang, size - overhang, size - overhang), radius, radius);
            using var shape = outline.Detach();
            paint(canvas, shape);
        }

        return Painter.Sprite(name, size, size, Paint, Density, border, overhang);
    }
}
