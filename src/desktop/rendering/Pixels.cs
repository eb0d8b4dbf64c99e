using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>A premultiplied picture in memory, from the top row down.</summary>
internal sealed record Pixels(int Width, int Height, uint[] Colors)
{
    private const uint AlternateBytes = 0x00FF00FF;

    private Pixels? half;

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Colors.AsSpan());

    public static Pixels Of(Texture texture) => new(texture.Width, texture.Height, MemoryMarshal.Cast<byte, uint>(texture.Paint()).ToArray());

    /// <summary>A white character. Its thin strokes are firmed up a little, since light on dark looks thinner than it is.</summary>
    public static Pixels Of(Glyph glyph) => new(
        glyph.Width, glyph.Height, Array.ConvertAll(glyph.Coverage, static cover => (uint)(cover + cover * (255 - cover) / 800) * 0x01010101));

    /// <summary>Half as wide and high, so many times over.</summary>
    public Pixels Halved(int times) => times == 0 ? this : (half ??= Halve()).Halved(times - 1);

    /// <summary>With its outermost pixels repeated once all round, so that filtering takes in nothing from a neighbour.</summary>
    public Pixels Framed()
    {
        var colors = new uint[(Width + 2) * (Height + 2)];
        for (var y = -1; y <= Height; y++)
        {
            var row = colors.AsSpan((y + 1) * (Width + 2), Width + 2);
            Colors.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return new Pixels(Width + 2, Height + 2, colors);
    }

    // Of the first and the third byte at once.
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        (((a & AlternateBytes) + (b & AlternateBytes) + (c & AlternateBytes) + (d & AlternateBytes) + 0x00020002) >> 2) & AlternateBytes;

    private Pixels Halve()
    {
        var (width, height) = (Math.Max(1, (Width + 1) / 2), Math.Max(1, (Height + 1) / 2));
        var colors = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var (upper, lower) = (y * 2 * Width, Math.Min(y * 2 + 1, Height - 1) * Width);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (x * 2, Math.Min(x * 2 + 1, Width - 1));
                var (a, b, c, d) = (Colors[upper + left], Colors[upper + right], Colors[lower + left], Colors[lower + right]);
                colors[y * width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return new Pixels(width, height, colors);
    }
}
