using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>A premultiplied picture on its way to the driver, from the top row down. It lasts as long as the room that it lies in.</summary>
internal readonly ref struct Pixels(int width, int height, ReadOnlySpan<uint> colors)
{
    private const uint AlternateBytes = 0x00FF00FF;

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<uint> Colors { get; } = colors;

    /// <summary>A white character. Its thin strokes are firmed up a little, since light on dark looks thinner than it is.</summary>
    public static Pixels Of(Glyph glyph, Scratch<uint> room)
    {
        room.Reserve(glyph.Coverage.Length);
        var colors = room.Items[..glyph.Coverage.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var cover = glyph.Coverage[i];
            colors[i] = (uint)(cover + cover * (255 - cover) / 800) * 0x01010101;
        }

        return new Pixels(glyph.Width, glyph.Height, colors);
    }

    /// <summary>With its outermost pixels repeated once all round, so that filtering takes in nothing from a neighbour.</summary>
    public ReadOnlySpan<uint> Framed(Scratch<uint> room)
    {
        room.Reserve((Width + 2) * (Height + 2));
        var colors = room.Items[..((Width + 2) * (Height + 2))];
        for (var y = -1; y <= Height; y++)
        {
            var row = colors.Slice((y + 1) * (Width + 2), Width + 2);
            Colors.Slice(Math.Clamp(y, 0, Height - 1) * Width, Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return colors;
    }

    /// <summary>
    /// Shrinks the picture that <paramref name="colors"/> begins with to at most half its width and height, each pixel the
    /// mean of the two by two that it stands for. A last odd row or column is left out when the size rounds down, and
    /// counted twice when it rounds up. In place: no pixel is written before it has been read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(Span<uint> colors, (int Width, int Height) from, (int Width, int Height) to)
    {
        var (width, height) = from;
        for (var y = 0; y < to.Height; y++)
        {
            var (upper, lower) = (y * 2 * width, Math.Min(y * 2 + 1, height - 1) * width);
            for (var x = 0; x < to.Width; x++)
            {
                var (left, right) = (x * 2, Math.Min(x * 2 + 1, width - 1));
                var (a, b, c, d) = (colors[upper + left], colors[upper + right], colors[lower + left], colors[lower + right]);
                colors[y * to.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    // Of the first and the third byte at once.
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        (((a & AlternateBytes) + (b & AlternateBytes) + (c & AlternateBytes) + (d & AlternateBytes) + 0x00020002) >> 2) & AlternateBytes;
}
