/*
 * Feeds sequences of SDL window events to the presence and checks whether the window ends up out
 * of sight.
 */
using SDL;
using TowerDefense.Desktop;
using static SDL.SDL_EventType;

namespace TowerDefense.Tests;

public sealed class PresenceTests
{
    /// <summary>
    /// Being minimised and being hidden are separate states, and each needs its own event to end:
    /// after hidden, minimised and shown, the window is still minimised and so away. Being occluded
    /// or losing the focus does not count.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(false, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_EXPOSED)]
    [InlineData(false, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED)]
    [InlineData(false, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_OCCLUDED)]
    [InlineData(true, SDL_EVENT_WINDOW_HIDDEN)]
    [InlineData(false, SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_SHOWN)]
    [InlineData(true, SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_SHOWN)]
    [InlineData(true, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_RESTORED)]
    public void Only_a_window_that_is_minimised_or_hidden_is_out_of_sight(bool away, params SDL_EventType[] reports)
    {
        var presence = new Presence();
        foreach (var report in reports)
        {
            presence.Hear(report);
        }

        Assert.Equal(away, presence.IsAway);
    }
}
