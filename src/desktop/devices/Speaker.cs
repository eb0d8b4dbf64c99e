using SDL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

/// <summary>Plays the engine's mix on the default sound device; without one, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    // Seconds of sound kept queued. Less is heard sooner, but runs dry when a frame is late.
    private const float ShortestLead = 0.06f;
    private const float LongestLead = 0.25f;
    private const float FramesOfLead = 3;
    private const float LeadEasing = 0.995f;

    private readonly float[] mix = new float[(int)(LongestLead * AudioClip.SampleRate) * Channels];
    private readonly SDL_AudioStream* stream;
    private float lead = ShortestLead;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent. {SDL_GetError()}");
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Tops the queue up, the further the longer that recent frames have taken.</summary>
    public void Feed(float frameSeconds)
    {
        if (stream is null)
        {
            return;
        }

        lead = Math.Clamp(MathF.Max(lead * LeadEasing, frameSeconds * FramesOfLead), ShortestLead, LongestLead);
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

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
