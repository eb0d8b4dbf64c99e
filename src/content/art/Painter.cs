using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>Pictures painted by code, when they are first drawn. The canvas has its origin at the upper left.</summary>
public static class Painter
{
    /// <summary>A picture for widgets, <paramref name="density"/> pixels to each unit in which it is measured and painted.</summary>
    public static Sprite Sprite(string name, float width, float height, Action<SKCanvas> paint, float density = 1, float border = 0, float overhang = 0)
    {
        var (across, down) = (Scalar.Round(width * density), Scalar.Round(height * density));
        return new Sprite(name, across, down, () => Pixels(across, down, density, paint))
        {
            Density = density,
            Border = Scalar.Round(border * density),
            Overhang = overhang,
        };
    }

    /// <summary>A picture for surfaces and particles. Keep its sides powers of two: a software driver stalls on the first that is not.</summary>
    public static Texture Texture(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, () => Pixels(width, height, 1, paint));

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static byte[] Pixels(int width, int height, float density, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        paint(canvas);
        return bitmap.Bytes;
    }
}
