using static SDL.SDL3;

namespace TowerDefense.Desktop;

/// <summary>Holds frames to a rate, and times them.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Whether the next frame is already due.</summary>
    public bool IsBehind(int framesPerSecond) => SDL_GetTicksNS() >= due + Interval(framesPerSecond);

    /// <summary>Waits until the next frame is due, and answers the seconds since the last one. A rate of 0 never waits.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps the rate exact; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + Interval(framesPerSecond));
        if (due > now)
        {
            SDL_DelayPrecise(due - now);
            now = SDL_GetTicksNS();
        }

        var seconds = (float)(now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return seconds;
    }

    private static ulong Interval(int framesPerSecond) => framesPerSecond > 0 ? NanosecondsPerSecond / (ulong)framesPerSecond : 0;
}
