namespace TowerDefense.Game;

/// <summary>
/// Stands before the first screen while another program holds the saved progress, and opens that screen as soon as it lets
/// go; the player may also play on without saving. It reads no store, as none can be read yet.
/// </summary>
public sealed class AwaitSave : Component
{
    public const string Scene = "Waiting for the save";
    public const string Line = "Waiting for the save…";
    public const string Why = "Another program holds your progress. The game goes on as soon as it lets go.";
    public const string WithoutSaving = "Play without saving";

    /// <summary>The screen that follows.</summary>
    public string Next = ScreenNames.Start;

    private bool going;

    public void PlayWithoutSaving() => Application.Stores.PlayWithoutSaving();

    protected override void OnFrame()
    {
        if (!going && Application.Stores.IsReady)
        {
            going = true;
            Log.Info("The saved progress can be read.");
            Scenes.LoadLater(Next);
        }
    }
}
