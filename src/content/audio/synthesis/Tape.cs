namespace TowerDefense.Content;

/// <summary>A stereo recording onto which sounds are laid, one over the other.</summary>
internal sealed class Tape(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    // Lengths in samples with no common factor, so that the echoes never line up into a ring.
    private static readonly int[] Echoes = [1687, 1949, 2213, 2539, 2861, 3163];
    private static readonly int[] Diffusers = [593, 419, 241];

    private readonly float[] left = new float[Samples(seconds)];
    private readonly float[] right = new float[Samples(seconds)];
    private readonly float[] room = new float[Samples(seconds)];

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>A clip that is recorded when it is first heard, with its loudest sample at <paramref name="peak"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds);
        record(tape);
        return tape.Master(peak);
    });

    /// <summary><paramref name="pan"/> runs from −1, left, to 1; <paramref name="reverb"/> is the share that is sent into the room.</summary>
    public void Add(float at, float[] sound, float gain = 1, float pan = 0, float reverb = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = Samples(at);
        for (var i = 0; i < Math.Min(sound.Length, left.Length - start); i++)
        {
            var sample = sound[i] * gain;
            left[start + i] += sample * toLeft;
            right[start + i] += sample * toRight;
            room[start + i] += sample * reverb;
        }
    }

    /// <summary>Notes by name, such as "C5 E5 G5", one every <paramref name="gap"/> seconds and each held for <paramref name="hold"/>.</summary>
    public void Notes(Instrument instrument, string notes, float at = 0, float gap = 0, float hold = 0.1f, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(at + index * gap, instrument.Play(Pitch.Parse(note), hold), gain, reverb: 0.25f);
        }
    }

    private short[] Master(float peak)
    {
        AddRoom(left, stretch: 0);
        AddRoom(right, stretch: 37);
        var loudest = 1e-6f;
        for (var i = 0; i < left.Length; i++)
        {
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }

        var (fadeIn, fadeOut) = (Samples(0.002f), Samples(MathF.Min(seconds / 4, 2)));
        var samples = new short[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            var gain = short.MaxValue * peak / loudest * Scalar.SmoothStep(0, fadeIn, i) * Scalar.SmoothStep(0, fadeOut, left.Length - 1 - i);
            samples[2 * i] = (short)(left[i] * gain);
            samples[2 * i + 1] = (short)(right[i] * gain);
        }

        return samples;
    }

    private void AddRoom(float[] channel, int stretch)
    {
        var wet = new float[room.Length];
        foreach (var length in Echoes)
        {
            var (loop, dulled) = (new float[length + stretch], 0f);
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < loop.Length ? at + 1 : 0)
            {
                wet[i] += loop[at] / Echoes.Length;
                dulled += (loop[at] - dulled) * 0.55f;

                // The tiny offset keeps a dying echo out of the denormal numbers, which are many times slower.
                loop[at] = room[i] + dulled * 0.8f + 1e-18f;
            }
        }

        foreach (var length in Diffusers)
        {
            var loop = new float[length + stretch];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < loop.Length ? at + 1 : 0)
            {
                var fed = wet[i] + loop[at] * 0.6f;
                (wet[i], loop[at]) = (loop[at] - fed * 0.6f, fed);
            }
        }

        for (var i = 0; i < wet.Length; i++)
        {
            channel[i] += wet[i];
        }
    }
}
