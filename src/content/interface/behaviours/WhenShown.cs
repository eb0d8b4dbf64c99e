namespace TowerDefense.Content;

/// <summary>Fills in a widget whenever it is shown, with what was not known when the scene was built.</summary>
internal sealed class WhenShown(Action fill) : Component
{
    protected override void OnEnabled() => fill();
}
