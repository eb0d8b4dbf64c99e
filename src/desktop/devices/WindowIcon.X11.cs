using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

public sealed unsafe partial class WindowIcon
{
    private const string X11 = "libX11.so.6";
    private const nint Cardinal = 6;
    private const int Replace = 0;

    /// <summary>
    /// The window manager's list of pictures: for each, its width and height, then its pixels row by row as alpha, red,
    /// green and blue from the high byte down. Each number is a C long, which on a 64-bit system is eight bytes of which
    /// the lower four count.
    /// </summary>
    public nint[] X11Pictures()
    {
        var list = new List<nint>();
        foreach (var (size, pixels) in pictures)
        {
            list.Add(size);
            list.Add(size);
            for (var at = 0; at < pixels.Length; at += 4)
            {
                list.Add((nint)((uint)pixels[at + 3] << 24 | (uint)pixels[at] << 16 | (uint)pixels[at + 1] << 8 | pixels[at + 2]));
            }
        }

        return [.. list];
    }

    private void GiveX11(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
        {
            return;
        }

        try
        {
            var list = X11Pictures();
            XChangeProperty(display, handle, XInternAtom(display, "_NET_WM_ICON", false), Cardinal, 32, Replace, list, list.Length);
            XFlush(display);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window keeps the library's one picture.
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(nint display, nuint window, nint property, nint type, int format, int mode, nint[] data, int count);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);
}
