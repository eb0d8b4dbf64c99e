namespace TowerDefense.Content;

/// <summary>Lights its mesh up at once and lets it fade, while it widens or narrows.</summary>
internal sealed class Flare : Component
{
    private double litAt;

    public float Delay { get; init; }

    public float Seconds { get; init; }

    /// <summary>The width at the end, as a multiple of that at the start.</summary>
    public float Growth { get; init; } = 1;

    protected override void OnEnabled()
    {
        litAt = Time.Now + Delay;
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        var life = (float)(Time.Now - litAt) / Seconds;
        var width = Scalar.Blend(1, Growth, Scalar.EaseOut(life));
        Transform.Pose = Matrix4x4.CreateScale(width, 1, width);
        Require<Renderer>().Material.Tint = new Color(0.5f, 0.5f, 0.5f, life < 0 ? 0 : 0.5f * Scalar.Clamp01(1 - life));
    }
}
