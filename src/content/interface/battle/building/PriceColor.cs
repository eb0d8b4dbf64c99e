namespace TowerDefense.Content;

/// <summary>Turns a price red while its button is dimmed for want of gold.</summary>
internal sealed class PriceColor : Component
{
    public PriceColor() => Order = HookOrder.Layout;

    public Label Price { get; init; } = null!;

    public Image Dimmer { get; init; } = null!;

    protected override void OnAfterFrame() => Price.Color = Dimmer.Enabled ? Palette.Bad : Palette.Gold;
}
