namespace TowerDefense.Content;

/// <summary>Fades in a widget's <see cref="WidgetGroup"/> whenever it is shown. It runs on real time.</summary>
public sealed class FadeIn : Component
{
    private const float Seconds = 0.2f;

    private float waited;

    /// <summary>Seconds for which it stays clear before it begins.</summary>
    public float Delay { get; set; }

    // Never quite clear, since presses would pass through.
    protected override void OnEnabled()
    {
        Require<WidgetGroup>().Alpha = 0.01f;
        waited = 0;
    }

    protected override void OnFrame()
    {
        waited += Time.RealDelta;
        if (waited > Delay)
        {
            var group = Require<WidgetGroup>();
            group.Alpha = MathF.Min(group.Alpha + Time.RealDelta / Seconds, 1);
        }
    }
}
