namespace TowerDefense.Content;

/// <summary>Keeps the ability bar's tray as wide as its buttons, and its tooltip as high as its text and complete.</summary>
internal sealed class AbilityBarFit : Component
{
    private string? fittedText;

    public WidgetRect Tray { get; init; } = null!;

    public WidgetRect Buttons { get; init; } = null!;

    /// <summary>What a description leaves out: the kind of target, how long a boost lasts, and the cooldown.</summary>
    public Label Facts { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        Buttons.Owner.Require<RowLayout>().Arrange();
        Tray.Size = Tray.Size with { X = Buttons.Size.X };

        var bar = Require<UIAbilityButton>();
        if (!bar.tooltipObj.Active)
        {
            fittedText = null;
            return;
        }

        if (fittedText != bar.lbTooltipDesp.Text)
        {
            FitTooltip(bar);
        }

        StandBesideTowerPanel(bar.tooltipObj.Rect);
    }

    /// <summary>A tooltip that would lie over the tower panel at the same edge stands beside it, so that Upgrade and Sell stay in sight.</summary>
    private static void StandBesideTowerPanel(WidgetRect tooltip)
    {
        var x = Kit.Margin;
        if (UITowerView.IsOn() && UITowerView.instance.lbTowerDesp2.Transform.Parent?.Owner.Rect.ScreenArea is { } panel && tooltip.WorldScale.X > 0)
        {
            var area = tooltip.ScreenArea;
            var home = area.Min.X - (tooltip.Offset.X - Kit.Margin) * tooltip.WorldScale.X;
            if (panel.Min.X < home + area.Size.X && panel.Max.X > home && panel.Min.Y < area.Max.Y && panel.Max.Y > area.Min.Y)
            {
                x = Kit.Margin + (panel.Max.X - home) / tooltip.WorldScale.X + 10;
            }
        }

        tooltip.Offset = tooltip.Offset with { X = x };
    }

    private static string FactsOf(Ability ability)
    {
        var reach = !ability.requireTargetSelection ? "Whole map" : !ability.singleUnitTargeting ? "Area"
            : ability.targetType == Ability._TargetType.Friendly ? "One tower" : "One walking creep";
        var boost = ability.effect.damageBuff + ability.effect.cooldownBuff + ability.effect.rangeBuff > 0 ? $"  ·  Lasts {ability.effect.duration.Text(0)}s" : "";
        return $"{reach}{boost}  ·  Cooldown {ability.GetCooldown().Text(0)}s";
    }

    private void FitTooltip(UIAbilityButton bar)
    {
        fittedText = bar.lbTooltipDesp.Text;
        var room = bar.lbTooltipDesp.Owner.Rect.Size;
        bar.tooltipObj.Rect.Size += new Vector2(0, bar.lbTooltipDesp.Measure(room.X).Y + 1 - room.Y);
        Facts.Text = FactsOf(AbilityManager.GetAbilityList().First(ability => ability.name == bar.lbTooltipName.Text));
    }
}
