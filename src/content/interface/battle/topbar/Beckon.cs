namespace TowerDefense.Content;

/// <summary>Lets the start button's halo breathe while the battle waits for it, and once there is a tower to fight with.</summary>
internal sealed class Beckon : Component
{
    public Image Halo { get; init; } = null!;

    /// <summary>From 0 to 1 and back, for all that invites a press.</summary>
    public static float Breath => 0.5f - 0.5f * (float)Math.Cos(Time.RealNow * 4.5);

    protected override void OnAfterFrame()
    {
        Halo.Enabled = BuildManager.GetTowerCount() > 0 && SpawnManager.GetActiveUnitCount() == 0 && SpawnManager.GetTimeToNextSpawn() <= 0;
        Halo.Color = Palette.Text.Faded(Breath);
    }
}
