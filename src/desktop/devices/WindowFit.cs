namespace TowerDefense.Desktop;

/// <summary>How large a new window opens on its display.</summary>
public static class WindowFit
{
    // The share of the display, each way, that a window of the usual size may take before it is maximised.
    private const float MostOfTheRoom = 0.9f;

    /// <summary>
    /// The size in the display's own units, or none when the window is to open maximised. Where windows are measured
    /// in pixels, a dense display needs more of them for a window of the usual size. One that would nearly fill the
    /// display is maximised instead: its title bar is not counted in its size, and some systems do not say how much
    /// room their own bars take.
    /// </summary>
    public static (int Width, int Height)? Size((int Width, int Height) usual, float contentScale, (int Width, int Height) room)
    {
        var scale = MathF.Max(1, contentScale);
        var (width, height) = (usual.Width * scale, usual.Height * scale);
        return width > room.Width * MostOfTheRoom || height > room.Height * MostOfTheRoom ? null : ((int)width, (int)height);
    }
}
