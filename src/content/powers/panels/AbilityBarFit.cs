namespace TowerDefense.Content;

/// <summary>Keeps the ability bar's tray as wide as its buttons, and its tooltip as high as its text.</summary>
internal sealed class AbilityBarFit : Component
{
    private string? fittedText;

    public WidgetRect Tray { get; init; } = null!;

    public WidgetRect Buttons { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        Buttons.Owner.Require<RowLayout>().Arrange();
        Tray.Size = Tray.Size with { X = Buttons.Size.X };

        var bar = Require<UIAbilityButton>();
        var (tooltip, description) = (bar.tooltipObj.Rect, bar.lbTooltipDesp);
        if (fittedText != description.Text)
        {
            fittedText = description.Text;
            var room = description.Owner.Rect.Size;
            tooltip.Size += new Vector2(0, description.Measure(room.X).Y + 1 - room.Y);
        }
    }
}
