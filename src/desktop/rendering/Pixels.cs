using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>A premultiplied picture in memory, from the top row down.</summary>
internal sealed record Pixels(int Width, int Height, uint[] Colors)
{
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Colors.AsSpan());

    /// <summary>A white character. Its thin strokes are firmed up a little, since light on dark looks thinner than it is.</summary>
    public static Pixels Of(Glyph glyph) => new(
        glyph.Width, glyph.Height, Array.ConvertAll(glyph.Coverage, static cover => (uint)(cover + cover * (255 - cover) / 800) * 0x01010101));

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
}
