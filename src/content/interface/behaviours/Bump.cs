namespace TowerDefense.Content;

/// <summary>Lets its widget swell for a moment whenever a number changes.</summary>
internal sealed class Bump : Component
{
    private const float Seconds = 0.25f;

    private string? shown;
    private float left;

    public Label Text { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        left = shown is not null && shown != Text.Text ? Seconds : MathF.Max(0, left - Time.RealDelta);
        shown = Text.Text;
        Transform.Pose = Matrix4x4.CreateScale(1 + 0.14f * left / Seconds, new Vector3(Owner.Rect.Area.Centre, 0));
    }
}
