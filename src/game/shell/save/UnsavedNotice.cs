namespace TowerDefense.Game;

/// <summary>
/// Tells the player, on whatever screen stands, each time that progress could not be saved: the coins on the screen would
/// otherwise be gone at the next start without a word. A failure while the line still stands adds no second one. The log
/// says why.
/// </summary>
public static class UnsavedNotice
{
    public const string Text = "Progress cannot be saved";

    /// <summary>What the player can look into, below <see cref="Text"/>: the cause in a few words, and the log where it is written.</summary>
    public static string Advice =>
        Cause(Application.Stores.Trouble) + (Application.Stores.LogFile is null ? "" : ": see log.txt");

    /// <summary>What stands, once the last write, as the game closes, has failed: why, and that it is tried again.</summary>
    public static string ClosingWhy => Cause(Application.Stores.Trouble) switch
    {
        var cause when Application.Stores.Trouble is WriteFault.Held => $"{cause}: the game closes as soon as it lets go.",
        var cause => $"{cause}: the game tries again, and closes once your progress is written.",
    };

    /// <summary>What the player is told once when the saved coins or stars could not be read, and an earlier save stands in for them.</summary>
    public const string SetBack = "Your coins or stars are back to an earlier save";

    /// <summary>Why a file could not be written, in a few words.</summary>
    public static string Cause(WriteFault? fault) => fault switch
    {
        WriteFault.Held => "Another program holds your progress",
        WriteFault.Full => "The disk is full",
        WriteFault.ReadOnly => "Korvath's folder is read-only",
        WriteFault.DiskError => "The disk reported an error",
        _ => "Korvath's folder cannot be written",
    };

    /// <summary>What stands while the window waits, as it closes, for the last of the progress to be written.</summary>
    public const string Closing = "Saving progress…";

    /// <summary>How long the line stands, long enough to be read in passing.</summary>
    public const float Seconds = 5;

    private static Stores? watched;
    private static Action<string>? tell;
    private static double toldAt = double.NegativeInfinity;

    // A failure came while no screen could say so.
    private static bool owed;

    // A line that is to be told once, on the first screen that can say it.
    private static string? owedLine;

    static UnsavedNotice() => World.Closed += () =>
    {
        Watch(null);
        (tell, toldAt, owed, owedLine) = (null, double.NegativeInfinity, false, null);
    };

    /// <summary>Tells <paramref name="line"/> once, now or on the first screen that can say it.</summary>
    public static void TellOnce(string line)
    {
        if (tell is { } show)
        {
            show(line);
        }
        else
        {
            owedLine = line;
        }
    }

    /// <summary>
    /// Has <paramref name="show"/> put the line on the screen that stands, from now until <see cref="Stop"/>. A failure
    /// that came while no screen could say so is told at once.
    /// </summary>
    public static void Listen(Action<string> show)
    {
        Watch(Application.Stores);
        tell = show;
        if (owedLine is { } line)
        {
            owedLine = null;
            show(line);
        }

        if (owed || watched!.HasFailedToWrite && double.IsNegativeInfinity(toldAt))
        {
            Tell();
        }
    }

    public static void Stop(Action<string> show)
    {
        if (tell == show)
        {
            tell = null;
        }
    }

    /// <summary>Puts <paramref name="line"/> on a copy of the notice's plate <paramref name="template"/>, in <paramref name="layer"/>.</summary>
    public static void Show(SceneObject template, Transform layer, string line)
    {
        var notice = Template.Instantiate(template, layer);
        if (line == Text && notice.Transform.Child("Advice")?.Owner.Get<Label>() is { } advice)
        {
            advice.Text = Advice;
        }
        else if (line != Text && notice.Transform.Child("Line") is { } plain)
        {
            // Another line of the saves is no warning: it stands alone in the plate's middle, without the sign and the advice.
            foreach (var part in (string[])["Sign", "Heading", "Advice"])
            {
                notice.Transform.Child(part)?.Owner.Active = false;
            }

            plain.Owner.Active = true;
            plain.Owner.Require<Label>().Text = line;
        }
    }

    /// <summary>Puts another line of the saves on the screen that stands, as the notice stands, if a screen can.</summary>
    public static void Say(string line) => tell?.Invoke(line);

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
        if (tell is not { } show)
        {
            owed = true;
        }
        else if (Time.RealNow - toldAt >= Seconds)
        {
            (toldAt, owed) = (Time.RealNow, false);
            show(Text);
        }
    }
}
