namespace TowerDefense.Engine;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source)
{
    // Every change of volume, a cut among them, is spread over about five milliseconds, or it would click.
    private const float GainStep = 200f / AudioClip.SampleRate;
    private const float LongClip = 20;

    private readonly double startedAt = Time.RealNow;
    private int position;
    private float gain;
    private bool stopped;
    private bool mixedOut;

    public bool IsPlaying => !stopped && (Audio.IsHeard ? !mixedOut : Time.RealNow - startedAt < clip.Seconds);

    public bool IsSilent => Audio.IsHeard ? mixedOut : !IsPlaying;

    private float WantedGain => stopped ? 0 : (source?.Volume ?? 1) * (source is { IgnoresListenerVolume: true } ? 1 : Audio.ListenerVolume);

    public void Stop() => stopped = true;

    public void MixInto(Span<float> output)
    {
        if (clip.ReadySamples is not { } samples)
        {
            mixedOut = stopped;
            return;
        }

        var wanted = WantedGain;
        gain = position == 0 ? wanted : gain;
        for (var i = 0; i + 1 < output.Length && position < samples.Length; i += 2)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
        }

        mixedOut = position >= samples.Length || (stopped && gain <= 0);
        if (mixedOut && clip.Seconds > LongClip)
        {
            clip.Release();
        }
    }
}
