namespace TowerDefense.Desktop;

/// <summary>A premultiplied picture on its way to the driver, from the top row down. It lasts as long as the room that it lies in.</summary>
internal readonly ref struct Pixels(int width, int height, ReadOnlySpan<uint> colors)
{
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
}
