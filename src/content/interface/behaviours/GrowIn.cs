namespace TowerDefense.Content;

/// <summary>Grows a widget from nothing to a little past its size and back, whenever it is shown. It runs on real time.</summary>
public sealed class GrowIn : Component
{
    private float age;

    public float Delay { get; set; }

    public float Seconds { get; init; } = 0.35f;

    /// <summary>Played as the widget appears.</summary>
    public AudioClip? Sound { get; init; }

    protected override void OnEnabled() => (age, Transform.LocalScale) = (0, Vector3.Zero);

    protected override void OnFrame()
    {
        if (age >= Delay + Seconds)
        {
            return;
        }

        if (Sound is not null && age <= Delay && age + Time.RealDelta > Delay)
        {
            Audio.PlayOnce(Sound);
        }

        age += Time.RealDelta;
        Transform.LocalScale = new Vector3(age > Delay ? Curves.Spring((age - Delay) / Seconds) : 0);
    }
}
