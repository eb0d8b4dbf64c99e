namespace TowerDefense.Engine;

/// <summary>Plays one clip at a time, once, in real time.</summary>
public sealed class AudioSource : Component
{
    [NotCopied]
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool IgnoresListenerVolume { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts the clip from its beginning, cutting whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        voice = Clip is null ? null : Audio.Start(Clip, this);
    }

    public void Stop() => voice?.Stop();

    private protected override void Detach() => Stop();
}
