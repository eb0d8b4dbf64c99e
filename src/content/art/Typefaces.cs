/*
 * Serves the two embedded faces to text layout and to painted pictures. Advances are kept as
 * shares of the em, so one measurement does for every size, while glyphs are painted anew at each
 * size and shift asked for.
 */
using SkiaSharp;

namespace TowerDefense.Content;

public static class Typefaces
{
    public static Typeface Regular { get; } = new Embedded("Roboto-Regular");

    public static Typeface Bold { get; } = new Embedded("Roboto-Bold");

    /// <summary>The bold face, for lettering within a painted picture.</summary>
    public static SKFont BoldFont(float size) => ((Embedded)Bold).Font(size);

    private sealed class Embedded(string name) : Typeface(name)
    {
        private const float MeasuringSize = 256;

        private readonly Dictionary<char, float> advances = [];
        /// <summary>
        /// The font resource is read at first use, and one face then serves fonts of all sizes.
        /// </summary>
        private readonly Lazy<SKTypeface> face = new(() =>
            SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name + ".ttf")));

        public override float CapHeight => 0.711f;

        public SKFont Font(float size) => new(face.Value, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
        };

        public override float Advance(char character)
        {
            if (!advances.TryGetValue(character, out var advance))
            {
                using var font = Font(MeasuringSize);
                // A letter 128 wide at size 256 is stored as 0.5, so it takes 10 at size 20.
                advances[character] = advance = font.MeasureText(character.ToString()) / MeasuringSize;
            }

            return advance;
        }

        public override Glyph Paint(char character, float emPixels, float shift)
        {
            using var font = Font(emPixels);
            font.MeasureText(character.ToString(), out var ink);
            ink.Offset(shift, 0);
            // The spare pixel leaves room for soft edges, and keeps the bitmap from being empty
            // for a space, which has no ink. Ink from 0.4 to 7.2 gives a box from -1 to 9.
            var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1, 1), outwards: true);
            using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
            using var canvas = new SKCanvas(bitmap);
            using var paint = Painter.Fill(Color.White);
            canvas.Clear();
            canvas.DrawText(character.ToString(), shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
            return new Glyph(box.Width, box.Height, box.Left, -box.Top, bitmap.Bytes);
        }
    }
}
