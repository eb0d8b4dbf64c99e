namespace TowerDefense.Content;

/// <summary>Shows the plate behind a text only while there is something to read.</summary>
internal sealed class Backing : Component
{
    public Label Text { get; init; } = null!;

    public Image Plate { get; init; } = null!;

    protected override void OnAfterFrame() => Plate.Enabled = Text.Text.Length > 0;
}
