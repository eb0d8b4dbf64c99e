namespace TowerDefense.Content;

/// <summary>Presses a level's icon for the player when the screen opens.</summary>
internal sealed class ActivatedAtOpening : Component
{
    public LevelIcon Icon { get; init; } = null!;

    protected override void OnFirstFrame() => Icon.Activate();
}
