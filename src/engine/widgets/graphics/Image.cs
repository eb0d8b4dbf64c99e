namespace TowerDefense.Engine;

/// <summary>A sprite, sliced when it has a border, or without one a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle, centred, rather than stretching it.</summary>
    public bool KeepsProportions { get; set; }

    /// <summary>The share that is shown, from the left or, with <see cref="FillsUpward"/>, from the bottom.</summary>
    public float Fill { get; set; } = 1;

    public bool FillsUpward { get; set; }

    /// <summary>Multiplies the colour; a button shows its state through it.</summary>
    [field: NotCopied]
    internal Color StateTint { get; set; } = Color.White;

    internal override void Draw(in Pen pen)
    {
        var overhang = new Vector2(Sprite?.Overhang ?? 0);
        var area = new Rect(Owner.Rect.Area.Min - overhang, Owner.Rect.Area.Max + overhang);
        if (KeepsProportions && Sprite is not null)
        {
            var pixels = new Vector2(Sprite.Width, Sprite.Height);
            var half = pixels * MathF.Min(area.Size.X / pixels.X, area.Size.Y / pixels.Y) / 2;
            area = new Rect(area.Centre - half, area.Centre + half);
        }

        var share = FillsUpward ? new Vector2(1, Scalar.Clamp01(Fill)) : new Vector2(Scalar.Clamp01(Fill), 1);
        area = area with { Max = area.Min + area.Size * share };
        if (Sprite is { Border: > 0 })
        {
            DrawSliced(pen, area, Sprite);
        }
        else
        {
            pen.Sprite(area, Sprite, new Rect(Vector2.Zero, share), Color * StateTint);
        }
    }

    private void DrawSliced(in Pen pen, Rect area, Sprite sprite)
    {
        var edge = new Vector2(MathF.Min(sprite.Border / sprite.Density, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var rim = new Vector2(sprite.Border) / new Vector2(sprite.Width, sprite.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, rim, Vector2.One - rim, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                pen.Sprite(Cell(cuts, x, y), sprite, Cell(parts, x, y), Color * StateTint);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) => new(new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y));
    }
}
