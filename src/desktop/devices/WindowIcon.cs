using SDL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

/// <summary>The game's mark, as the program's icon files hold it, for the window's corner and the task bar.</summary>
/// <param name="pictures">Each side in pixels, with its red, green, blue and alpha, not multiplied by alpha.</param>
public sealed unsafe partial class WindowIcon(IReadOnlyList<(int Size, byte[] Pixels)> pictures)
{
    /// <summary>The largest first; a system that shows a small one takes the plainer drawing made for small sizes.</summary>
    private static readonly int[] Sizes = [128, 48, 32, 24, 16];

    /// <summary>Paints every size, which takes a few milliseconds: start it early, on another thread.</summary>
    public static WindowIcon Paint() => new([.. Sizes.Select(size => (size, Unmultiplied(LogoMark.Picture(size).Paint())))]);

    public void Give(SDL_Window* window)
    {
        var surfaces = new List<nint>();
        try
        {
            foreach (var (size, pixels) in pictures)
            {
                // Copied into surfaces of the library's own, so that no picture must stay pinned while the next is made.
                var surface = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
                if (surface == null)
                {
                    return;
                }

                surfaces.Add((nint)surface);
                fixed (byte* from = pixels)
                {
                    for (var row = 0; row < size; row++)
                    {
                        Buffer.MemoryCopy(from + row * size * 4, (byte*)surface->pixels + row * surface->pitch, size * 4, size * 4);
                    }
                }

                if (surfaces.Count > 1)
                {
                    SDL_AddSurfaceAlternateImage((SDL_Surface*)surfaces[0], surface);
                }
            }

            SDL_SetWindowIcon(window, (SDL_Surface*)surfaces[0]);
        }
        finally
        {
            surfaces.ForEach(surface => SDL_DestroySurface((SDL_Surface*)surface));
        }

        // The library hands an X11 window its first picture alone.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            GiveX11(window);
        }
    }

    private static byte[] Unmultiplied(byte[] premultiplied)
    {
        for (var pixel = 0; pixel < premultiplied.Length; pixel += 4)
        {
            var alpha = premultiplied[pixel + 3];
            for (var channel = pixel; channel < pixel + 3; channel++)
            {
                premultiplied[channel] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (premultiplied[channel] * 255 + alpha / 2) / alpha);
            }
        }

        return premultiplied;
    }
}
