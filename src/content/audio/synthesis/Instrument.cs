namespace TowerDefense.Content;

/// <summary>A voice made of pure overtones, each a multiple of the note's frequency that fades at its own rate a second.</summary>
internal sealed record Instrument(float Attack, float Release, params (float Multiple, float Level, float Fade)[] Overtones)
{
    private const float HighestHertz = 12000;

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

    public float[] Play(int pitch, float held)
    {
        var sound = new float[Tape.Samples(held + Release)];
        var cycles = new double[sound.Length];
        for (var i = 1; i < sound.Length; i++)
        {
            var time = (float)i / Tape.Rate;
            cycles[i] = cycles[i - 1] + (1 + Vibrato * Scalar.SmoothStep(0.15f, 0.5f, time) * MathF.Sin(MathF.Tau * 5.2f * time)) / Tape.Rate;
        }

        foreach (var (multiple, level, fade) in Overtones)
        {
            var hertz = Pitch.Hertz(pitch) * multiple;
            AddOvertone(sound, cycles, hertz, level, fade);
            if (Chorus > 0)
            {
                AddOvertone(sound, cycles, hertz * (1 + Chorus), level * 0.5f, fade);
            }
        }

        for (var i = 0; i < sound.Length; i++)
        {
            var time = (float)i / Tape.Rate;
            var released = Scalar.Clamp01((held + Release - time) / Release);
            sound[i] *= Scalar.SmoothStep(0, Attack, time) * released * released;
        }

        return sound;
    }

    private static (float, float, float)[] Series(int count, float falloff, float fade, float fadePerStep) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -falloff), fade + fadePerStep * (n - 1)))];

    private static void AddOvertone(float[] sound, double[] cycles, float hertz, float level, float fade)
    {
        var kept = MathF.Exp(-fade / Tape.Rate);
        for (var i = 0; i < sound.Length && level > 0.0002f && hertz < HighestHertz; i++, level *= kept)
        {
            var turns = cycles[i] * hertz;
            sound[i] += level * MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));
        }
    }
}
