/*
 * Routes for a menu screen's controls: changes of scene mostly go through LoadingControl.Go, which
 * logs and ignores a name that does not exist, while pausing and resuming go through GameControl.
 */
namespace TowerDefense.Game;

public sealed partial class Menucontrol
{
    public void GoToFc(string LevelName)
    {
        MenuSounds.Play(MenuSounds.Click);
        LoadingControl.Go(LevelName);
    }

    public void menuFc() => LoadingControl.Go(ScreenNames.Chooser);

    public void ShopBtn() => LoadingControl.Go(ScreenNames.Shop);

    /// <summary>
    /// Without a next level the route leads back to the chooser.
    /// </summary>
    public void NextLvFc() => LoadingControl.Go(LevelProgress.NextLevelName ?? ScreenNames.Chooser);

    public void RestartFc() => LevelProgress.ReloadLater();

    public void ExitBtn() => Application.Device.Quit();

    public void PauseFc()
    {
        if (PauseUnlessOver())
        {
            PauseCanvas?.Active = true;
        }
    }

    /// <summary>
    /// Pauses like PauseFc but leaves PauseCanvas as it is.
    /// </summary>
    public void GiftPauseFc() => PauseUnlessOver();

    public void ResumeFc()
    {
        GameControl.ResumeGame();
        PauseCanvas?.Active = false;
    }

    public void OnPauseButton()
    {
    }

    // Only a press made on this screen counts: the key may still be down from pausing a battle.
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
        {
            ExitBtn();
        }
    }

    /// <summary>
    /// Returns whether it paused: a battle that is over is left alone, so PauseFc opens no panel on
    /// it.
    /// </summary>
    private static bool PauseUnlessOver()
    {
        if (GameControl.GetGameState() == _GameState.Over)
        {
            return false;
        }

        GameControl.PauseGame();
        return true;
    }
}
