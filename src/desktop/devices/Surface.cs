/*
 * Starts SDL's video, opens the window and its context, then wraps the context's functions in the
 * Gpu that renderers draw through. OnDisplay serves Window, which later fits the size and shows
 * the window; OffScreen also accepts a machine without a display. Both share one constructor,
 * which throws CannotStartException when video or the context cannot be had.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class Surface : IDisposable
{
    private readonly SDL_GLContextState* context;

    private Surface(bool needsDisplay)
    {
        Housekeeping.TuneAllocator();
        SDL_SetAppMetadata("Korvath", Application.Version, Application.Identifier);

        // The engine lets a lone finger stand in for the mouse; a second stand-in would make every tap count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The hint only counts for the next start of video, so it is set after the usual driver
        // fails and before the second try.
        var hasVideo = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!needsDisplay && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        // Video can start on a driver that shows nothing, so success alone does not prove there is
        // a display.
        if (!hasVideo || (needsDisplay && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new CannotStartException("Korvath needs a display, and none was found.");
        }

        // SDL reads these attributes while creating the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // Depth and glow are kept in Film's own targets; the window receives the developed
        // picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow("Korvath", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new CannotStartException($"Korvath needs OpenGL 3.3, which this machine's graphics driver does not offer ({SDL_GetError()}).");
        }

        // Needs the context just created, which SDL has made current on this thread.
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>For drawing into pictures only. Most drivers do that without a display too.</summary>
    public static Surface OffScreen() => new(needsDisplay: false);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal static Surface OnDisplay() => new(needsDisplay: true);
}
