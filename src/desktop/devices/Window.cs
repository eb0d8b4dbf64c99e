using SDL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

/// <summary>The game's window, and through it the machine.</summary>
internal sealed unsafe class Window : IDevice, IDisposable
{
    private const int SmallestWidth = 960;
    private const int SmallestHeight = 540;
    private const int UnseenFrameRate = 30;

    private readonly Surface surface;
    private readonly Task<WindowIcon> icon;
    private readonly Presence presence = new();
    private bool isShown;

    private Window(Task<WindowIcon> icon, Surface surface)
    {
        (this.icon, this.surface) = (icon, surface);
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        FitDisplay();
        Measure();
        VerticalSync = true;
        KeepsScreenAwake = false;
    }

    public string Name => Environment.MachineName;

    public Gpu Gpu => surface.Gpu;

    public Vector2 ScreenSize { get; private set; } = Vector2.One;

    public int TargetFrameRate { get; set; }

    public bool VerticalSync
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public bool KeepsScreenAwake
    {
        get;
        set => _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    // The capture is let go while another window has the focus, and taken up again with it.
    public bool CursorVisible
    {
        get;
        set => SDL_SetWindowRelativeMouseMode(Handle, !(field = value));
    } = true;

    public bool IsClosing => Volatile.Read(ref closedBy) is not null;

    /// <summary>What asked the window to close: the player, the system, or a signal.</summary>
    public string ClosedBy => Volatile.Read(ref closedBy) ?? "";

    // Set from a signal's thread as well.
    private string? closedBy;

    /// <summary>False while the window is minimised or hidden. Until its first picture shows it, it counts as seen.</summary>
    public bool CanBeSeen => !isShown || !presence.IsAway;

    /// <summary>Frames a second, or 0 for no limit. A minimised window has no refresh to wait for, and would spin.</summary>
    public int FrameRateLimit => CanBeSeen ? TargetFrameRate : UnseenFrameRate;

    private SDL_Window* Handle => surface.Handle;

    // Painting the icon loads the painting library, which takes as long as opening the window.
    public static Window Open() => new(Task.Run(WindowIcon.Paint), Surface.OnDisplay());

    public void OpenWebPage(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"{address} could not be opened. {SDL_GetError()}");
        }
    }

    public void Quit() => Quit("the game");

    /// <summary>Closes the window, as <paramref name="by"/> asks; the first to ask is the one named.</summary>
    public void Quit(string by) => Interlocked.CompareExchange(ref closedBy, by, null);

    public void PumpEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            presence.Hear(report.Type);
            if (report.Type is SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                Quit("the window's close");
            }
            else if (report.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_TERMINATING)
            {
                // The system ends the session, or asks every program to quit.
                Quit(report.Type is SDL_EventType.SDL_EVENT_QUIT ? "the system's quit" : "the system's end of the session");
            }
            else if (InputReports.Translate(report, ScreenSize, SDL_GetWindowPixelDensity(Handle)) is { } input)
            {
                Input.Post(input);
            }
        }

        Measure();
    }

    /// <summary>Shows what was drawn. The window itself appears with its first picture, so that it is never seen empty.</summary>
    public void Present()
    {
        if (!isShown)
        {
            SetIcon();
            isShown = SDL_ShowWindow(Handle);
        }

        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose() => surface.Dispose();

    private void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
        {
            ScreenSize = new Vector2(width, height);
        }
    }

    private void FitDisplay()
    {
        var display = SDL_GetDisplayForWindow(Handle);
        int width, height;
        SDL_Rect room;
        if (SDL_GetWindowSize(Handle, &width, &height) && SDL_GetDisplayUsableBounds(display, &room))
        {
            var (fitWidth, fitHeight, maximised) = WindowFit.Size((width, height), SDL_GetDisplayContentScale(display), (room.w, room.h));
            SDL_SetWindowSize(Handle, fitWidth, fitHeight);
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            if (maximised)
            {
                SDL_MaximizeWindow(Handle);
            }
        }
    }

    private void SetIcon() => icon.Result.Give(Handle);
}
