namespace TowerDefense.Content;

/// <summary>Fades the battle's panels away when it is over, and leaves the screen to the result.</summary>
internal sealed class BowsOut : Component
{
    private const float Seconds = 0.4f;

    public WidgetGroup Group { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        if (GameControl.IsGameOver())
        {
            Group.Alpha = MathF.Max(0, Group.Alpha - Time.RealDelta / Seconds);
        }
    }
}
