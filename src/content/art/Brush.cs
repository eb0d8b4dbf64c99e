using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>The few strokes that icons, skins and the menus' paintings are made of. Shapes are SVG path data, and shades run from top to bottom.</summary>
internal static class Brush
{
    public static SKPath Shape(string data)
    {
        var path = SKPath.ParseSvgPathData(data);
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    /// <summary>A polygon with a corner at the top. With two radii its corners take turns, which makes a star.</summary>
    public static SKPath Polygon(float x, float y, int corners, params float[] radii) => Shape("M" + string.Join(' ',
        from corner in Enumerable.Range(0, corners)
        let way = MathF.SinCos(MathF.Tau * corner / corners)
        let radius = radii[corner % radii.Length]
        select $"{(x + way.Sin * radius).Text(2)} {(y - way.Cos * radius).Text(2)}") + "Z");

    public static void Shade(this SKCanvas canvas, SKPath shape, params Color[] shades)
    {
        var box = shape.Bounds;
        using var paint = Painter.Fill(Color.White);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [.. shades.Select(shade => shade.ToSkia())], SKShaderTileMode.Clamp);
        canvas.DrawPath(shape, paint);
    }

    public static void Shade(this SKCanvas canvas, string shape, params Color[] shades)
    {
        using var path = Shape(shape);
        canvas.Shade(path, shades);
    }

    public static void Outline(this SKCanvas canvas, SKPath shape, Color color, float width, float blur = 0)
    {
        using var paint = Painter.Stroke(color, width);
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(shape, paint);
    }

    public static void Outline(this SKCanvas canvas, string shape, Color color, float width)
    {
        using var path = Shape(shape);
        canvas.Outline(path, color, width);
    }

    /// <summary>Lights a shape's upper edges and darkens its lower ones.</summary>
    public static void Bevel(this SKCanvas canvas, SKPath shape, float depth)
    {
        foreach (var (shift, color) in new[] { (-depth, Color.Black.Faded(0.3f)), (depth, Color.White.Faded(0.7f)) })
        {
            using var moved = new SKPath(shape);
            moved.Transform(SKMatrix.CreateTranslation(shift / 2, shift));
            using var edge = shape.Op(moved, SKPathOp.Difference);
            canvas.Shade(edge, color);
        }
    }

    /// <summary>A disc whose shades run from its centre to its rim.</summary>
    public static void Disc(this SKCanvas canvas, float x, float y, float radius, params Color[] shades)
    {
        using var paint = Painter.Fill(Color.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [.. shades.Select(shade => shade.ToSkia())], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Bold lettering, centred on <paramref name="x"/>, with <paramref name="tracking"/> added between the letters.</summary>
    public static void Letter(this SKCanvas canvas, string text, float x, float baseline, float size, Color color, float tracking = 0)
    {
        using var font = Typefaces.BoldFont(size);
        using var paint = Painter.Fill(color);
        x -= (font.MeasureText(text) + tracking * (text.Length - 1)) / 2;
        foreach (var letter in text.Select(character => character.ToString()))
        {
            canvas.DrawText(letter, x, baseline, SKTextAlign.Left, font, paint);
            x += font.MeasureText(letter) + tracking;
        }
    }
}
