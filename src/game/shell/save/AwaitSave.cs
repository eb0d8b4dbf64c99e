namespace TowerDefense.Game;

/// <summary>
/// Stands before the first screen while another program holds the saved progress, and opens that screen as soon as it lets
/// go; the player may also play on without saving. It reads no store, as none can be read yet. As the game closes, it
/// stands again while the last write fails and is tried again, with why, and the player may quit without saving.
/// </summary>
public sealed class AwaitSave : Component
{
    public const string Scene = "Waiting for the save";
    public const string Line = "Waiting for the save…";
    public const string Why = "Another program holds your progress. The game goes on as soon as it lets go.";
    public const string WithoutSaving = "Play without saving";
    public const string QuitWithout = "Quit without saving";

    /// <summary>The screen that follows.</summary>
    public string Next = ScreenNames.Start;

    /// <summary>The screen's heading and reason, and its two ways out: the one of the start and the one of the close.</summary>
    public Label? Heading, Reason;
    public SceneObject? PlayOn, QuitOn;

    private bool going;

    /// <summary>Whether the game is closing and waits here for its last write.</summary>
    public static bool ForClosing { get; set; }

    /// <summary>Whether the player, as the game closes, chose to quit without waiting for the last write.</summary>
    public static bool QuitChosen { get; private set; }

    static AwaitSave() => World.Closed += () => (ForClosing, QuitChosen) = (false, false);

    public void PlayWithoutSaving() => Application.Stores.PlayWithoutSaving();

    public void QuitWithoutSaving()
    {
        Log.Warning("The player quits without waiting for the last of the progress to be written.");
        QuitChosen = true;
    }

    protected override void OnCreated()
    {
        PlayOn?.Active = !ForClosing;
        QuitOn?.Active = ForClosing;
        if (ForClosing)
        {
            Heading?.Text = UnsavedNotice.Closing;
        }
    }

    protected override void OnFrame()
    {
        if (ForClosing)
        {
            // The reason follows the last failure, which may change while the write is tried again.
            Reason?.Text = UnsavedNotice.ClosingWhy;
            return;
        }

        if (!going && Application.Stores.IsReady)
        {
            going = true;
            Log.Info("The saved progress can be read.");
            Scenes.LoadLater(Next);
        }
    }
}
