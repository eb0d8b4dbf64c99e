namespace TowerDefense.Content;

/// <summary>Shows a widget together with an image that a panel switches, or in its stead.</summary>
internal sealed class Companion : Component
{
    public Image Of { get; init; } = null!;

    public SceneObject Widget { get; init; } = null!;

    public bool StandsIn { get; init; }

    protected override void OnAfterFrame() => Widget.Active = Of.Enabled != StandsIn;
}
