namespace TowerDefense.Content;

/// <summary>A widget that is unseen until it is lit, and then swells and fades away. It counts real time, so it also plays in a pause.</summary>
internal sealed class Blip : Component
{
    private float brightness;

    public float Seconds { get; init; } = 0.5f;

    /// <summary>By how much of its size it has grown when it is gone.</summary>
    public float Swell { get; init; } = 0.3f;

    public void Light() => brightness = 1;

    protected override void OnCreated() => Owner.GetOrAdd<WidgetGroup>().Alpha = brightness = 0;

    protected override void OnAfterFrame()
    {
        var group = Require<WidgetGroup>();
        if (brightness > 0 || group.Alpha > 0)
        {
            group.Alpha = brightness;
            Transform.LocalScale = new Vector3(1 + Swell * (1 - brightness * brightness));
            brightness = MathF.Max(0, brightness - Time.RealDelta / Seconds);
        }
    }
}
