namespace TowerDefense.Content;

/// <summary>Undoes the turning of whatever its object hangs below.</summary>
internal sealed class KeepUpright : Component
{
    // After every camera has moved.
    public KeepUpright() => Order = int.MaxValue;

    protected override void OnAfterFrame() => Transform.Rotation = Quaternion.Identity;
}
