namespace TowerDefense.Game;

public sealed partial class MyCanvasControl
{
    /// <summary>The next button never leads here: the last level is entered from a menu.</summary>
    private const string FinalLevel = "Level 100";

    public void OnEndGameRestart() => GameControl.RestartScene();

    public void OnRestartFc() => OnEndGameRestart();

    public void OnEndGameGoMenu() => LoadingControl.Go(ScreenNames.Start);

    public void GotoMenu() => OnEndGameGoMenu();

    public void OnGOUpgrade() => LoadingControl.Go(ScreenNames.Upgrade);

    public void NextLvFc() => LoadingControl.Go(LevelProgress.NextLevelName is { } next and not FinalLevel ? next : ScreenNames.Grid);

    public void onPauseFc()
    {
        if (GameControl.IsGamePlaying())
        {
            UIMainControl.TogglePause();
        }

        FollowPause();
    }

    public void OnResume()
    {
        if (GameControl.IsGamePaused())
        {
            UIMainControl.TogglePause();
        }

        FollowPause();
    }

    public void ShowLeaderBoard()
    {
    }

    public void ShowFullAds()
    {
    }

    public void OnviewFullAds() => Log.Info("Ads Ok");

    protected override void OnAfterFrame() => FollowPause();

    // The panel follows the battle's state, whoever changed it. The perk menu pauses too, but is a panel of its own.
    private void FollowPause() => ShowPausePanel(GameControl.IsGamePaused() && !UIPerkMenu.IsOpen());

    private void ShowPausePanel(bool shown)
    {
        if (PauseCanvas.Active != shown)
        {
            PanelDark.Active = PauseCanvas.Active = shown;
        }
    }
}
