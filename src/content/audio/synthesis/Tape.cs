namespace TowerDefense.Content;

/// <summary>Says which sound comes when, how loud and from where. Played back, it mixes them in stereo.</summary>
internal sealed class Tape(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    private const int Block = 256;

    private readonly List<Take> takes = [];

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>
    /// A short clip, mixed once in the background when it is first heard, with its loudest sample at <paramref name="peak"/>.
    /// A tape that records nothing stays silent.
    /// </summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Tape> record)
    {
        var mix = new Lazy<Task<(Half[] Samples, float Loudest)>>(() => Task.Run(() => MixDown(Stream(name, seconds, record))));
        return new AudioClip(name, seconds, () => mix.Value.IsCompleted && mix.Value.Result is var (samples, loudest)
            ? ReaderOf(samples, loudest > 0 ? peak / loudest : 0)
            : null);
    }

    /// <summary>A clip that is mixed as it plays, so that it takes no memory however long it is.</summary>
    public static AudioClip Stream(string name, float seconds, Action<Tape> record) => new(name, seconds, () =>
    {
        var tape = new Tape(seconds);
        record(tape);
        return tape.StartPlayback().Read;
    });

    /// <summary><paramref name="pan"/> runs from −1, left, to 1; <paramref name="reverb"/> is the share that is sent into the room.</summary>
    public void Add(float at, Sound sound, float gain = 1, float pan = 0, float reverb = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        takes.Add(new Take(Samples(at), sound, gain * new Vector3(left, right, reverb)));
    }

    /// <summary>Notes by name, such as "C5 E5 G5", one every <paramref name="gap"/> seconds and each held for <paramref name="hold"/>.</summary>
    public void Notes(Instrument instrument, string notes, float at = 0, float gap = 0, float hold = 0.1f, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(at + index * gap, instrument.Play(Pitch.Parse(note), hold), gain, reverb: 0.25f);
        }
    }

    // Half precision halves the megabytes that clips take, and what it rounds off lies 66 decibels under the sound.
    private static (Half[] Samples, float Loudest) MixDown(AudioClip clip)
    {
        var (read, samples, loudest) = (clip.Open()!, new Half[2 * Samples(clip.Seconds)], 0f);
        Span<float> stretch = stackalloc float[2 * Block];
        for (var filled = 0; read(stretch) is > 0 and var count;)
        {
            foreach (var sample in stretch[..count])
            {
                (samples[filled++], loudest) = ((Half)sample, MathF.Max(loudest, MathF.Abs((float)(Half)sample)));
            }
        }

        return (samples, loudest);
    }

    private static SampleReader ReaderOf(ReadOnlyMemory<Half> rest, float gain) => samples =>
    {
        var count = Math.Min(samples.Length, rest.Length);
        var kept = rest.Span;
        for (var i = 0; i < count; i++)
        {
            samples[i] = (float)kept[i] * gain;
        }

        rest = rest[count..];
        return count;
    };

    private Head StartPlayback() => new(new Queue<Take>(takes.OrderBy(take => take.Start)), Samples(seconds));

    /// <summary><paramref name="Gains"/> are to the left, to the right and into the room.</summary>
    private sealed record Take(int Start, Sound Sound, Vector3 Gains);

    private sealed class Head(Queue<Take> coming, int length)
    {
        private readonly List<Take> sounding = [];
        private readonly Reverb leftRoom = new(stretch: 0);
        private readonly Reverb rightRoom = new(stretch: 37);
        private readonly float[] stretch = new float[Block];
        private readonly Vector3[] mix = new Vector3[Block];
        private int position;

        public int Read(Span<float> samples)
        {
            var given = 0;
            while (Math.Min(Math.Min(Block, length - position), (samples.Length - given) / 2) is > 0 and var count)
            {
                MixTakes(count);
                foreach (var dry in mix.AsSpan(0, count))
                {
                    // Both ends are eased to silence, whatever is still sounding.
                    var edge = Scalar.SmoothStep(0, Samples(0.002f), position) * Scalar.SmoothStep(0, Math.Min(length / 4, 2 * Rate), length - ++position);
                    samples[given++] = (dry.X + leftRoom.Answer(dry.Z)) * edge;
                    samples[given++] = (dry.Y + rightRoom.Answer(dry.Z)) * edge;
                }
            }

            return given;
        }

        private void MixTakes(int count)
        {
            while (coming.TryPeek(out var next) && next.Start < position + count)
            {
                sounding.Add(coming.Dequeue());
            }

            Array.Clear(mix);
            for (var index = sounding.Count - 1; index >= 0; index--)
            {
                var (start, sound, gains) = sounding[index];
                var (from, to) = (Math.Max(start, position), Math.Min(start + sound.Length, position + count));
                if (from >= to)
                {
                    sounding.RemoveAt(index);
                    continue;
                }

                sound.Render(from - start, stretch.AsSpan(0, to - from));
                for (var i = 0; i < to - from; i++)
                {
                    mix[from - position + i] += stretch[i] * gains;
                }
            }
        }
    }
}
