namespace TowerDefense.Engine;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source)
{
    // Every change of volume, a cut among them, is spread over about five milliseconds, or it would click.
    private const float GainStep = 200f / AudioClip.SampleRate;

    private readonly double startedAt = Time.RealNow;
    private SampleReader? read;
    private float gain;
    private volatile bool stopped;
    private volatile bool mixedOut;

    public bool IsPlaying => !stopped && (Audio.IsHeard ? !mixedOut : Time.RealNow - startedAt < clip.Seconds);

    public bool IsSilent => Audio.IsHeard ? mixedOut : !IsPlaying;

    private float WantedGain => stopped ? 0 : (source?.Volume ?? 1) * (source is { IgnoresListenerVolume: true } ? 1 : Audio.ListenerVolume);

    public void Stop() => stopped = true;

    /// <summary><paramref name="scratch"/> is as long as <paramref name="output"/>.</summary>
    public void MixInto(Span<float> output, Span<float> scratch)
    {
        var wanted = WantedGain;
        if (read is null)
        {
            (read, gain) = (clip.Open(), wanted);
        }

        var count = read?.Invoke(scratch) ?? 0;
        for (var i = 0; i < count; i += 2)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += scratch[i] * gain;
            output[i + 1] += scratch[i + 1] * gain;
        }

        mixedOut = (read is not null && count < output.Length) || (stopped && gain <= 0);
    }
}
