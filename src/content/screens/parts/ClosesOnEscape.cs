namespace TowerDefense.Content;

/// <summary>Hides its widget on Escape, before the screen below can take the key for quitting.</summary>
internal sealed class ClosesOnEscape : Component
{
    public ClosesOnEscape() => Order = -1;

    protected override void OnFrame() => Owner.Active = !Input.Take(Key.Escape);
}
