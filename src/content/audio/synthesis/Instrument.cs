using System.Runtime.InteropServices;

namespace TowerDefense.Content;

/// <summary>A voice made of pure overtones, each a multiple of the note's frequency that fades at its own rate a second.</summary>
internal sealed record Instrument(float Attack, float Release, params (float Multiple, float Level, float Fade)[] Overtones)
{
    private const float HighestHertz = 12000;
    private const double WaverSpeed = Math.Tau * 5.2;

    public static Instrument Pluck { get; } = new(0.004f, 0.25f, Series(8, falloff: 1.3f, fade: 3.2f, fadePerStep: 2.6f));

    public static Instrument Marimba { get; } = new(0.002f, 0.3f, (1, 1, 6), (4, 0.35f, 22), (9.9f, 0.08f, 55));

    public static Instrument Bell { get; } = new(0.002f, 0.9f, (1, 1, 2.2f), (2, 0.4f, 3.5f), (3.01f, 0.16f, 5), (4.2f, 0.1f, 8), (5.43f, 0.05f, 12));

    public static Instrument Bass { get; } = new(0.008f, 0.07f, Series(6, falloff: 1.35f, fade: 1.2f, fadePerStep: 1.6f));

    public static Instrument Flute { get; } = new(0.045f, 0.16f, (1, 1, 0.3f), (2, 0.28f, 0.5f), (3, 0.12f, 0.8f), (4, 0.04f, 1)) { Vibrato = 0.005f };

    public static Instrument Horn { get; } = new(0.035f, 0.14f, Series(9, falloff: 1.25f, fade: 0.35f, fadePerStep: 0.4f)) { Vibrato = 0.003f, Chorus = 0.0015f };

    public static Instrument Strings { get; } = new(0.45f, 0.7f, Series(7, falloff: 1.5f, fade: 0.1f, fadePerStep: 0.08f)) { Vibrato = 0.0015f, Chorus = 0.003f };

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far out of tune a second, softer player is, as a share of the frequency.</summary>
    public float Chorus { get; init; }

    public Sound Play(int pitch, float held) => new Note(this, Pitch.Hertz(pitch), held);

    private static (float, float, float)[] Series(int count, float falloff, float fade, float fadePerStep) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -falloff), fade + fadePerStep * (n - 1)))];

    // Within one stretch, which lasts a few milliseconds, frequencies hold still and levels fall in a straight line.
    private sealed class Note(Instrument voice, float hertz, float held) : Sound(Tape.Samples(held + voice.Release))
    {
        public override void Render(int from, Span<float> samples)
        {
            var lanes = Vector<float>.Count;
            Span<Vector<float>> sum = stackalloc Vector<float>[(samples.Length + lanes - 1) / lanes];
            var (start, end) = ((double)from / Tape.Rate, (double)(from + samples.Length) / Tape.Rate);
            var (wavered, waveredAtEnd) = (Wavered(start), Wavered(end));
            foreach (var (multiple, level, fade) in voice.Overtones)
            {
                var (loud, loudAtEnd) = (level * MathF.Exp(-fade * (float)start), level * MathF.Exp(-fade * (float)end));
                for (var player = 0; player < (voice.Chorus > 0 ? 2 : 1) && loud > 0.0002f && hertz * multiple < HighestHertz; player++)
                {
                    var frequency = hertz * multiple * (1 + player * voice.Chorus);
                    var angle = MathF.Tau * (float)(wavered * frequency % 1);
                    var turn = MathF.Tau * (float)((waveredAtEnd - wavered) * frequency);
                    for (var i = 0; i < sum.Length; i++)
                    {
                        var progress = Vector.CreateSequence<float>(i * lanes, 1) / samples.Length;
                        sum[i] += Vector.Sin(new Vector<float>(angle) + progress * turn) * (new Vector<float>(loud) + progress * (loudAtEnd - loud)) / (1 + player);
                    }
                }
            }

            var tone = MemoryMarshal.Cast<Vector<float>, float>(sum);
            for (var i = 0; i < samples.Length; i++)
            {
                var time = (float)(from + i) / Tape.Rate;
                var released = Scalar.Clamp01((held + voice.Release - time) / voice.Release);
                samples[i] = tone[i] * Scalar.SmoothStep(0, voice.Attack, time) * released * released;
            }
        }

        /// <summary>Time as the overtones count it: it runs a little ahead and behind once the note has settled.</summary>
        private double Wavered(double time) =>
            time + voice.Vibrato * Scalar.SmoothStep(0.15f, 0.5f, (float)time) * Math.Sin(WaverSpeed * time) / WaverSpeed;
    }
}
