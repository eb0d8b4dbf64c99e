namespace TowerDefense.Game;

/// <summary>A slight bob along the object's own up axis.</summary>
public sealed class Hover : Component
{
    /// <summary>The phase, so that no two bob together.</summary>
    public float offset;

    protected override void OnFirstFrame() => offset = Dice.Cosmetic.Between(-5, 5);

    protected override void OnFrame() => Transform.Position += Transform.Up * (0.018f * (float)Math.Sin(Time.Now * 6.5 + offset) * Time.Delta);
}
