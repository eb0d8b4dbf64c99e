namespace TowerDefense.Content;

/// <summary>Shows a widget while an image is hidden.</summary>
internal sealed class StandIn : Component
{
    public Image For { get; init; } = null!;

    public SceneObject Widget { get; init; } = null!;

    protected override void OnAfterFrame() => Widget.Active = !For.Enabled;
}
