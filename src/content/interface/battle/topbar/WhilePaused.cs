namespace TowerDefense.Content;

/// <summary>Shows a widget while the player has paused the battle.</summary>
internal sealed class WhilePaused : Component
{
    public SceneObject Widget { get; init; } = null!;

    protected override void OnAfterFrame() => Widget.Active = GameControl.IsGamePaused() && !UIPerkMenu.IsOpen();
}
