namespace TowerDefense.Content;

/// <summary>A single sound, of which any stretch can be had at any time.</summary>
internal abstract class Sound(int length)
{
    /// <summary>In samples.</summary>
    public int Length { get; } = length;

    public static implicit operator Sound(float[] samples) => new Recorded(samples);

    /// <summary>Fills <paramref name="samples"/> with the stretch that starts at <paramref name="from"/>.</summary>
    public abstract void Render(int from, Span<float> samples);

    private sealed class Recorded(float[] recording) : Sound(recording.Length)
    {
        public override void Render(int from, Span<float> samples) => recording.AsSpan(from, samples.Length).CopyTo(samples);
    }
}
