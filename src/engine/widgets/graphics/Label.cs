namespace TowerDefense.Engine;

/// <summary>Text within a widget's rectangle. It breaks lines between words, and shrinks when that is not enough.</summary>
public sealed class Label : Graphic
{
    private const float TabStop = 2.1f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.6f;

    [NotCopied]
    private readonly List<Line> lines = [];

    [NotCopied]
    private (string? Text, float FontSize, Vector2 Room) laidOutFor;

    private float shownSize;

    public string Text { get; set; } = "";

    public Typeface Typeface { get; set; } = null!;

    /// <summary>Canvas units to the em.</summary>
    public int FontSize { get; set; } = 16;

    /// <summary>Where the text lies in the rectangle: (0, 1) is the upper left and (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>A copy of the text just below it, for text over the map.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>Whether all of the text lies within the rectangle, shrunk if need be.</summary>
    public bool Fits
    {
        get
        {
            LayOut();
            return FitsIn(Owner.Rect.Size);
        }
    }

    /// <summary>Canvas units to the em at which it is drawn, after any shrinking to fit.</summary>
    public float ShownSize
    {
        get
        {
            LayOut();
            return shownSize;
        }
    }

    /// <summary>The room that the text takes at its full size when lines may be <paramref name="width"/> long.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        laidOutFor = default;
        BreakLines(FontSize, width);
        return Extent;
    }

    private Vector2 Extent
    {
        get
        {
            var widest = 0f;
            foreach (var line in lines)
            {
                widest = MathF.Max(widest, line.Width);
            }

            return new Vector2(widest, 1 + (lines.Count - 1) * LineSpacing) * shownSize;
        }
    }

    internal override void Draw(in Pen pen)
    {
        LayOut();
        if (ShadowColor.A > 0)
        {
            Draw(pen, new Vector2(0.04f, -0.07f) * shownSize, ShadowColor.Faded(Color.A));
        }

        Draw(pen, Vector2.Zero, Color);
    }

    private void Draw(in Pen pen, Vector2 shift, Color color)
    {
        var area = Owner.Rect.Area;
        var top = area.Max.Y - (area.Size.Y - Extent.Y) * (1 - Alignment.Y);
        var baseline = top - (1 + Typeface.CapHeight) / 2 * shownSize;
        foreach (var line in lines)
        {
            var left = area.Min.X + (area.Size.X - line.Width * shownSize) * Alignment.X;
            var x = 0f;
            foreach (var character in Text.AsSpan(line.Start, line.End - line.Start))
            {
                if (!char.IsWhiteSpace(character))
                {
                    pen.Character(Typeface, character, shownSize, new Vector2(left + x * shownSize, baseline) + shift, color);
                }

                x = After(x, character);
            }

            baseline -= LineSpacing * shownSize;
        }
    }

    private bool FitsIn(Vector2 room) => Text.Length == 0 || (Extent.X <= room.X + 0.01f && Extent.Y <= room.Y + 0.01f);

    private void LayOut()
    {
        var room = Owner.Rect.Size;
        if (laidOutFor == (Text, FontSize, room))
        {
            return;
        }

        laidOutFor = (Text, FontSize, room);
        BreakLines(FontSize, room.X);
        while (!FitsIn(room) && shownSize * ShrinkStep > FontSize * SmallestShare)
        {
            BreakLines(shownSize * ShrinkStep, room.X);
        }
    }

    private void BreakLines(float size, float width)
    {
        shownSize = size;
        lines.Clear();
        var limit = Wraps ? (width + 0.01f) / size : float.PositiveInfinity;
        var (start, x) = (0, 0f);
        Line? upToLastBlank = null;
        for (var i = 0; i < Text.Length; i++)
        {
            if (Text[i] == ' ' && i > start)
            {
                upToLastBlank = new Line(start, i, x);
            }

            var ended = Text[i] == '\n' ? new Line(start, i, x) : (x = After(x, Text[i])) > limit ? upToLastBlank : null;
            if (ended is { } line)
            {
                lines.Add(line);
                (i, start, x, upToLastBlank) = (line.End, line.End + 1, 0, null);
            }
        }

        if (start < Text.Length || lines.Count == 0)
        {
            lines.Add(new Line(start, Text.Length, x));
        }
    }

    private float After(float x, char character) =>
        character == '\t' ? (MathF.Floor(x / TabStop) + 1) * TabStop : x + Typeface.Advance(character);

    private readonly record struct Line(int Start, int End, float Width);
}
