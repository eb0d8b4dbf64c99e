using SDL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

/// <summary>
/// Plays the engine's mix on the default sound device; without one, the game is silent. It is fed by a thread of its
/// own, since a frame that came late would otherwise be heard as a click.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    // Seconds of sound kept queued. Less is heard sooner, but runs dry more easily.
    private const float UsualLead = 0.07f;
    private const float LongLead = 0.3f;

    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(8);

    private readonly float[] mix = new float[(int)(LongLead * AudioClip.SampleRate) * Channels];
    private readonly ManualResetEventSlim closing = new(false, spinCount: 0);
    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent. {SDL_GetError()}");
            return;
        }

        Feed(UsualLead);
        SDL_ResumeAudioStreamDevice(stream);
        feeder = new Thread(KeepFeeding) { Name = nameof(Speaker), IsBackground = true };
        feeder.Start();
    }

    /// <summary>Whether the device stands still. What is queued waits in it, so the sound goes on where it stopped.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (field != value && stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    }

    /// <summary>Queues enough to play through a pause of every thread, such as a full collection.</summary>
    public void FeedAhead()
    {
        if (stream is not null)
        {
            Feed(LongLead);
        }
    }

    public void Dispose()
    {
        closing.Set();
        feeder?.Join();
        closing.Dispose();
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void KeepFeeding()
    {
        while (!closing.Wait(FeedInterval))
        {
            Feed(UsualLead);
        }
    }

    private void Feed(float lead)
    {
        lock (mix)
        {
            var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / (sizeof(float) * Channels);
            var wanted = ((int)(lead * AudioClip.SampleRate) - queued) * Channels;
            if (wanted > 0)
            {
                Audio.Mix(mix.AsSpan(0, wanted));
                fixed (float* samples = mix)
                {
                    SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
                }
            }
        }
    }
}
