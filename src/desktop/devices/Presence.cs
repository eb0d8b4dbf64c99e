using SDL;
using static SDL.SDL_EventType;

namespace TowerDefense.Desktop;

/// <summary>
/// Whether the window is out of the player's sight, minimised or hidden, from what the window system reports. A game that
/// is not in front stands still, as it does on a phone; a window that has merely lost the focus is still watched.
/// </summary>
public sealed class Presence
{
    private bool minimised;
    private bool hidden;

    public bool IsAway => minimised || hidden;

    public void Hear(SDL_EventType report)
    {
        switch (report)
        {
            case SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                break;
            case SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_SHOWN:
                hidden = report == SDL_EVENT_WINDOW_HIDDEN;
                break;
        }
    }
}
