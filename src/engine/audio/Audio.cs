namespace TowerDefense.Engine;

/// <summary>All that is sounding. A host with a sound device takes the mix; without one, clips run out by the real clock.</summary>
public static class Audio
{
    // Up to here the mix passes unchanged; louder peaks are bent towards full scale and never reach it.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private static readonly List<Voice> Voices = [];

    // The mixer works on its own copy of the list, so that starting a sound never waits for it.
    private static readonly List<Voice> Mixing = [];
    private static float[] scratch = [];

    /// <summary>Scales every source that does not ignore it.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <summary>Whether a host takes the mix.</summary>
    public static bool IsHeard { get; private set; }

    /// <summary>Plays a clip to its end, whatever becomes of the scene.</summary>
    public static void PlayOnce(AudioClip clip) => Start(clip, null);

    /// <summary>Fills <paramref name="output"/> with what comes next, left and right in turn. A thread of the host's may call it.</summary>
    public static void Mix(Span<float> output)
    {
        IsHeard = true;
        output.Clear();
        scratch = scratch.Length < output.Length ? new float[output.Length] : scratch;
        lock (Voices)
        {
            Voices.RemoveAll(static voice => voice.IsSilent);
            Mixing.AddRange(Voices);
        }

        foreach (var voice in Mixing)
        {
            voice.MixInto(output, scratch.AsSpan(0, output.Length));
        }

        Mixing.Clear();
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) is > Knee and var level)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee)), sample);
            }
        }
    }

    internal static Voice Start(AudioClip clip, AudioSource? source)
    {
        lock (Voices)
        {
            Voices.RemoveAll(static voice => voice.IsSilent);
            Voices.Add(new Voice(clip, source));
            return Voices[^1];
        }
    }

    internal static void Reset()
    {
        Voices.Clear();
        ListenerVolume = 1;
        IsHeard = false;
    }
}
