namespace TowerDefense.Content;

/// <summary>Sounds without a note. Each swells for its attack, as a share of its length, and then dies away to nothing.</summary>
internal static class Noises
{
    /// <summary>A tone that slides between two frequencies; <paramref name="buzz"/> from 0 to about 3 roughens it.</summary>
    public static float[] Slide(float seconds, float fromHertz, float toHertz, float buzz = 0, float attack = 0.02f)
    {
        var angle = 0f;
        return Shape(seconds, attack, progress =>
        {
            angle = (angle + MathF.Tau * Between(fromHertz, toHertz, MathF.Sqrt(progress)) / Tape.Rate) % MathF.Tau;
            return MathF.Sin(angle + buzz * MathF.Sin(angle));
        });
    }

    /// <summary>Noise around a frequency that slides; a higher <paramref name="focus"/> narrows it towards a whistle.</summary>
    public static float[] Hiss(float seconds, float fromHertz, float toHertz, float focus = 1, float attack = 0.02f)
    {
        var random = new Random((int)(fromHertz + toHertz));
        var (low, band) = (0f, 0f);
        var sound = Shape(seconds, attack, progress =>
        {
            var tuning = MathF.Tan(MathF.PI * Between(fromHertz, toHertz, progress) / Tape.Rate);
            var passed = (band + tuning * (random.Between(-1, 1) - low)) / (1 + tuning * (tuning + 1 / focus));
            (band, low) = (2 * passed - band, low + 2 * tuning * passed);
            return passed;
        });
        return sound.PeakingAt(1);
    }

    /// <summary>Scales a sound, in place, until its loudest sample is at <paramref name="peak"/>.</summary>
    public static float[] PeakingAt(this float[] sound, float peak)
    {
        var gain = peak / MathF.Max(sound.Max(), -sound.Min());
        foreach (ref var sample in sound.AsSpan())
        {
            sample *= gain;
        }

        return sound;
    }

    /// <summary>Makes a sound flutter so many times a second.</summary>
    public static float[] Flutter(this float[] sound, float hertz) =>
        [.. sound.Select((sample, i) => sample * (0.55f + 0.45f * MathF.Cos(MathF.Tau * hertz * i / Tape.Rate)))];

    /// <summary>A thump and a rumble, deeper the longer it is.</summary>
    public static void Blast(this Tape tape, float seconds, float at = 0, float gain = 1)
    {
        var depth = 1 / MathF.Sqrt(seconds);
        tape.Add(at, Slide(seconds * 0.6f, 130 * depth, 35 * depth, buzz: 0.6f, attack: 0.01f), gain);
        tape.Add(at, Hiss(seconds, 700 * depth, 70 * depth, focus: 0.7f, attack: 0.01f), gain * 0.9f, reverb: 0.3f);
        tape.Add(at, Hiss(seconds * 0.2f, 3000, 900), gain * 0.3f);
    }

    /// <summary>A piece of metal that snaps into place.</summary>
    public static void Clack(this Tape tape, float at, float hertz, float gain = 1)
    {
        tape.Add(at, Hiss(0.05f, hertz * 3, hertz * 2, focus: 4), gain, reverb: 0.1f);
        tape.Add(at, Slide(0.06f, hertz, hertz * 0.5f, buzz: 1), gain * 0.6f);
    }

    private static float Between(float fromHertz, float toHertz, float progress) => fromHertz * MathF.Pow(toHertz / fromHertz, progress);

    private static float[] Shape(float seconds, float attack, Func<float, float> sampleAt)
    {
        var sound = new float[Tape.Samples(seconds)];
        for (var i = 0; i < sound.Length; i++)
        {
            var progress = (float)i / sound.Length;
            var left = Scalar.Clamp01((1 - progress) / (1 - attack));
            sound[i] = sampleAt(progress) * Scalar.SmoothStep(0, attack, progress) * left * left;
        }

        return sound;
    }
}
