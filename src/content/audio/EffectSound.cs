namespace TowerDefense.Content;

/// <summary>Sounds a clip whenever its effect appears, though a crowd of effects at once sounds only one.</summary>
public sealed class EffectSound : Component
{
    private const float ShortestGap = 0.07f;

    private static readonly Dictionary<AudioClip, double> LastHeard = [];

    static EffectSound() => World.Closed += LastHeard.Clear;

    public AudioClip Clip { get; init; } = null!;

    /// <summary>Seconds from the effect's appearance to its sound.</summary>
    public float Delay { get; init; }

    // Filling a pool wakes an effect for an instant, so the sound waits to see that it has come to stay.
    protected override void OnEnabled()
    {
        if (Audio.IsHeard)
        {
            Run(SoundAfterDelay());
        }
    }

    private IEnumerator<Wait> SoundAfterDelay()
    {
        yield return Wait.Seconds(Delay);
        Sound();
    }

    private void Sound()
    {
        if (Time.RealNow - LastHeard.GetValueOrDefault(Clip, double.NegativeInfinity) >= MathF.Max(ShortestGap, Clip.Seconds / 3))
        {
            LastHeard[Clip] = Time.RealNow;
            Audio.PlayOnce(Clip);
        }
    }
}
