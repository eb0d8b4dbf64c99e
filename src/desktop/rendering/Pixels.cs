namespace TowerDefense.Desktop;

/// <summary>A premultiplied picture in memory, from the top row down.</summary>
internal sealed record Pixels(int Width, int Height, uint[] Colors)
{
    /// <summary>A white character. Its thin strokes are firmed up a little, since light on dark looks thinner than it is.</summary>
    public static Pixels Of(Glyph glyph) => new(
        glyph.Width, glyph.Height, Array.ConvertAll(glyph.Coverage, static cover => (uint)(cover + cover * (255 - cover) / 800) * 0x01010101));

    /// <summary>With its outermost pixels repeated once all round, so that filtering takes in nothing from a neighbour.</summary>
    public ReadOnlySpan<uint> Framed(Scratch<uint> room)
    {
        room.Reserve((Width + 2) * (Height + 2));
        var colors = room.Items[..((Width + 2) * (Height + 2))];
        for (var y = -1; y <= Height; y++)
        {
            var row = colors.Slice((y + 1) * (Width + 2), Width + 2);
            Colors.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return colors;
    }
}
