using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>A premultiplied picture in memory, from the top row down.</summary>
internal readonly record struct Pixels(int Width, int Height, uint[] Colors)
{
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Colors.AsSpan());

    public static Pixels Of(Texture texture) => new(texture.Width, texture.Height, MemoryMarshal.Cast<byte, uint>(texture.Paint()).ToArray());

    /// <summary>A white character. Its thin strokes are firmed up a little, since light on dark looks thinner than it is.</summary>
    public static Pixels Of(Glyph glyph) => new(
        glyph.Width, glyph.Height, Array.ConvertAll(glyph.Coverage, static cover => (uint)(cover + cover * (255 - cover) / 800) * 0x01010101));

    public Pixels Halved()
    {
        var (width, height) = (Math.Max(1, (Width + 1) / 2), Math.Max(1, (Height + 1) / 2));
        var colors = new uint[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            var (x, y) = (i % width * 2, i / width * 2);
            colors[i] = Packing.Bytes(
                (Packing.Fractions(At(x, y)) + Packing.Fractions(At(x + 1, y)) + Packing.Fractions(At(x, y + 1)) + Packing.Fractions(At(x + 1, y + 1))) / 4);
        }

        return new Pixels(width, height, colors);
    }

    /// <summary>With its outermost pixels repeated once all round, so that filtering takes in nothing from a neighbour.</summary>
    public Pixels Framed()
    {
        var colors = new uint[(Width + 2) * (Height + 2)];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = At(i % (Width + 2) - 1, i / (Width + 2) - 1);
        }

        return new Pixels(Width + 2, Height + 2, colors);
    }

    private uint At(int x, int y) => Colors[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
}
