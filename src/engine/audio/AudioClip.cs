namespace TowerDefense.Engine;

/// <summary>A sound whose length is known at once, and whose samples are made only when a device wants them.</summary>
public sealed class AudioClip(string name, float seconds, Func<SampleReader?> open) : Asset(name)
{
    public const int SampleRate = 44100;

    public float Seconds { get; } = seconds;

    /// <summary>A new reading from the start; none while the sound is still being made.</summary>
    public SampleReader? Open() => open();
}
