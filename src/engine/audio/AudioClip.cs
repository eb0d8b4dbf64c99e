namespace TowerDefense.Engine;

/// <summary>A sound whose length is known at once, and whose samples are made in the background when a device first wants them.</summary>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise) : Asset(name)
{
    public const int SampleRate = 44100;

    private Task<short[]>? samples;

    public float Seconds { get; } = seconds;

    /// <summary>Left and right in turn; none while they are still being made.</summary>
    internal short[]? ReadySamples => Prepare().IsCompleted ? Prepare().Result : null;

    public Task<short[]> Prepare() => samples ??= Task.Run(synthesise);

    /// <summary>Lets go of the samples, which for a piece of music are many.</summary>
    internal void Release() => samples = null;
}
