namespace TowerDefense.Desktop;

/// <summary>How large a new window opens on its display.</summary>
public static class WindowFit
{
    // The share of the display, each way, that a window of the usual size may take before it is maximised.
    private const float MostOfTheRoom = 0.9f;

    /// <summary>
    /// The size in the display's own units, and whether the window is to be maximised as well. Where windows are
    /// measured in pixels, a dense display needs more of them for a window of the usual size, but never more than the
    /// display has. One that would nearly fill the display is maximised too: its title bar is not counted in its size,
    /// and some systems do not say how much room their own bars take. Where nothing manages windows, a request to
    /// maximise goes unheard, and the size alone must fit.
    /// </summary>
    public static (int Width, int Height, bool Maximised) Size((int Width, int Height) usual, float contentScale, (int Width, int Height) room)
    {
        var scale = MathF.Min(MathF.Max(1, contentScale), MathF.Min((float)room.Width / usual.Width, (float)room.Height / usual.Height));
        var (width, height) = (usual.Width * scale, usual.Height * scale);
        return ((int)width, (int)height, width > room.Width * MostOfTheRoom || height > room.Height * MostOfTheRoom);
    }
}
