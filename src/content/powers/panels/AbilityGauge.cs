namespace TowerDefense.Content;

/// <summary>Shows on an ability's button what it costs, how many uses it has left, and how long it has yet to cool.</summary>
internal sealed class AbilityGauge : Component
{
    [NotCopied]
    private Ability? ability;

    private bool wasReady = true;

    /// <summary>Lit when the ability can be used again.</summary>
    public Blip Ready { get; init; } = null!;

    public Image Shade { get; init; } = null!;

    public Label Price { get; init; } = null!;

    public Label Uses { get; init; } = null!;

    /// <summary>The bar's own label. It also writes the uses there, which have a badge of their own here.</summary>
    public Label Countdown { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        ability ??= AbilityManager.GetAbilityList()[UIAbilityButton.GetInstance().GetButtonID(Owner)];
        var affordable = ability.GetCost() <= AbilityManager.GetEnergy();
        var spent = ability.usedRemained == 0;
        var cooling = ability.currentCD > 0 && !spent;

        Shade.Fill = cooling ? ability.currentCD / ability.GetCooldown() : affordable && !spent ? 0 : 1;
        if (Shade.Fill == 0 && !wasReady)
        {
            Ready.Light();
        }

        wasReady = Shade.Fill == 0;
        Countdown.Enabled = cooling;
        Price.Text = ability.GetCost().Text(0);
        Price.Color = affordable ? Palette.Text : Palette.Bad;
        Uses.Transform.Parent!.Owner.Active = ability.usedRemained >= 0;
        Uses.Text = Math.Max(0, ability.usedRemained).Text();
    }
}
