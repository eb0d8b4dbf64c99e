namespace TowerDefense.Content;

/// <summary>A message that takes the place of the one before it, stays for a moment, and fades away.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>How long it stands, the fade at its end included.</summary>
    public float Seconds = 2.4f;

    private float age;

    protected override void OnCreated()
    {
        foreach (var earlier in Scenes.FindAll<Toast>().Where(toast => toast != this))
        {
            earlier.Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        Require<WidgetGroup>().Alpha = Scalar.Clamp01((Seconds - age) / FadeSeconds);
        if (age >= Seconds)
        {
            Owner.Destroy();
        }
    }
}
