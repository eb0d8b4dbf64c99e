namespace TowerDefense.Content;

/// <summary>Breaks a wrapped text one word earlier where its last word would stand alone on the last line.</summary>
internal sealed class NoLoneWord : Component
{
    private string? mended;

    public NoLoneWord() => Order = HookOrder.Layout;

    public Label Text { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        if (Text.Text == mended || Text.Owner.Rect.Size.X <= 0)
        {
            return;
        }

        Text.Text = mended = Mend(Text.Text, Lines);
    }

    /// <summary>The text with a line break before its last two words where only the last would fill the last line.</summary>
    public static string Mend(string text, Func<string, int> lines)
    {
        var last = text.LastIndexOf(' ');
        var before = last > 0 ? text.LastIndexOfAny([' ', '\n'], last - 1) : -1;
        if (before <= 0 || text[before] == '\n' || lines(text[..last]) == lines(text))
        {
            return text;
        }

        var broken = string.Concat(text.AsSpan(0, before), "\n", text.AsSpan(before + 1));
        return lines(broken) == lines(text) ? broken : text;
    }

    private int Lines(string text)
    {
        var kept = Text.Text;
        Text.Text = text;
        var height = Text.Measure(Text.Owner.Rect.Size.X).Y / Text.FontSize;
        Text.Text = kept;
        return (int)MathF.Round(((height - 1) / Text.LineSpacing) + 1);
    }
}
