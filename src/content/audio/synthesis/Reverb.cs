namespace TowerDefense.Content;

/// <summary>One ear's worth of a room. <paramref name="stretch"/> lengthens its echoes by some samples, so that two ears differ.</summary>
internal sealed class Reverb(int stretch)
{
    // Lengths in samples with no common factor, so that the echoes never line up into a ring.
    private readonly Loop[] echoes = Loops(stretch, 1687, 1949, 2213, 2539, 2861, 3163);
    private readonly Loop[] diffusers = Loops(stretch, 593, 419, 241);

    public float Answer(float sample)
    {
        var wet = 0f;
        foreach (var echo in echoes)
        {
            wet += echo.Oldest / echoes.Length;
            echo.Dulled += (echo.Oldest - echo.Dulled) * 0.55f;

            // The tiny offset keeps a dying echo out of the denormal numbers, which are many times slower.
            echo.Push(sample + echo.Dulled * 0.8f + 1e-18f);
        }

        foreach (var diffuser in diffusers)
        {
            var fed = wet + diffuser.Oldest * 0.6f;
            wet = diffuser.Oldest - fed * 0.6f;
            diffuser.Push(fed);
        }

        return wet;
    }

    private static Loop[] Loops(int stretch, params int[] lengths) => Array.ConvertAll(lengths, length => new Loop(length + stretch));

    private sealed class Loop(int length)
    {
        private readonly float[] samples = new float[length];
        private int at;

        public float Oldest => samples[at];

        public float Dulled { get; set; }

        public void Push(float sample)
        {
            samples[at] = sample;
            at = at + 1 < samples.Length ? at + 1 : 0;
        }
    }
}
