namespace TowerDefense.Game;

public partial class UIMainControl
{
    public static void TogglePause() => instance._TogglePause();

    public static void PauseGame() => instance._PauseGame();

    public static void ResumeGame() => instance._ResumeGame();

    public static void OnPerkMenu() => instance._OnPerkMenu();

    public static void ClosePerkMenu() => instance._ClosePerkMenu();

    public void _TogglePause()
    {
        // The perk menu has paused the battle, and is the one to resume it.
        if (UIPerkMenu.IsOpen())
        {
            return;
        }

        if (GameControl.IsGamePlaying())
        {
            _PauseGame();
        }
        else if (GameControl.IsGamePaused())
        {
            _ResumeGame();
        }
    }

    public void _PauseGame()
    {
        Log.Info("_PauseGame");
        GameControl.PauseGame();
    }

    public void _ResumeGame()
    {
        Log.Info("_ResumeGame");
        GameControl.ResumeGame();
        if (UIPauseMenu.instance != null)
        {
            UIPauseMenu.Hide();
        }
    }

    public void _OnPerkMenu()
    {
        // Closing the menu resumes play, which would bring a finished battle back to life.
        if (!GameControl.IsGameOver())
        {
            UITowerView.Hide();
            GameControl.PauseGame();
            UIPerkMenu.Show();
        }
    }

    public void _ClosePerkMenu() => Run(ClosePerkMenuRoutine());

    // The battle goes on at its normal speed, as opening the menu switched fast-forward off. The speed is set once more when the
    // menu has faded, unless the player has paused or sped the battle up again in the meantime.
    private static IEnumerator<Wait> ClosePerkMenuRoutine()
    {
        GameControl.ResumeGame();
        UIPerkMenu.Hide();
        yield return Wait.RealSeconds(PanelSwitch.FadeSeconds);
        if (GameControl.IsGamePlaying() && !GameControl.IsFastForwardOn())
        {
            Time.Scale = 1;
        }
    }
}
