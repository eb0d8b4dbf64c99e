namespace TowerDefense.Content;

/// <summary>Switches its object off when the battle starts.</summary>
internal sealed class UntilFirstWave : Component
{
    protected override void OnFrame() => Owner.Active = !GameControl.IsGameStarted();
}
