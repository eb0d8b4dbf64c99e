namespace TowerDefense.Game;

/// <summary>
/// Tells the player once in a run, on whatever screen stands, that progress can no longer be saved: the coins on the screen
/// would otherwise be gone at the next start without a word. The log says why.
/// </summary>
public static class UnsavedNotice
{
    public const string Text = "Progress cannot be saved";

    /// <summary>What the player can look into, below <see cref="Text"/>.</summary>
    public const string Advice = "Korvath's folder cannot be written: see log.txt";

    /// <summary>How long the line stands, long enough to be read in passing.</summary>
    public const float Seconds = 5;

    private static Stores? watched;
    private static Action? tell;
    private static bool told;

    static UnsavedNotice() => World.Closed += () =>
    {
        Watch(null);
        (tell, told) = (null, false);
    };

    /// <summary>
    /// Has <paramref name="show"/> put the line on the screen that stands, from now until <see cref="Stop"/>. A failure
    /// that came while no screen could say so is told at once.
    /// </summary>
    public static void Listen(Action show)
    {
        Watch(Application.Stores);
        tell = show;
        if (watched!.HasFailedToWrite)
        {
            Tell();
        }
    }

    public static void Stop(Action show)
    {
        if (tell == show)
        {
            tell = null;
        }
    }

    private static void Watch(Stores? stores)
    {
        if (watched != stores)
        {
            watched?.WriteFailed -= Tell;
            watched = stores;
            watched?.WriteFailed += Tell;
        }
    }

    private static void Tell()
    {
        if (!told && tell is { } show)
        {
            told = true;
            show();
        }
    }
}
