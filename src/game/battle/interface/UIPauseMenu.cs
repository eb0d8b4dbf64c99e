/*
 * Runs one pause panel through a PanelSwitch, which OnCreated must build before the static Show
 * and Hide can reach it; the buttons hand over to the controls for resuming, restarting and
 * loading screens.
 */
namespace TowerDefense.Game;

/// <summary>A plain pause panel, for a battle that has no end screens.</summary>
public class UIPauseMenu : Component
{
    private static readonly Vector3 Parked = new(-5000, -5000, 0);

    public static UIPauseMenu instance = null!;

    public SceneObject thisObj = null!;
    public WidgetRect rectT = null!;
    public WidgetGroup canvasGroup = null!;

    private PanelSwitch panel = null!;

    public static void Show() => instance._Show();

    public static void Hide() => instance._Hide();

    public void _Show()
    {
        // Input is switched back on here because the callback given to the PanelSwitch switches
        // both flags off.
        canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
        panel.Show();
    }

    public void _Hide() => panel.Hide();

    public void OnResumeButton() => UIMainControl.ResumeGame();

    public void OnRestartButton() => GameControl.RestartScene();

    /// <summary>The panel has no options to show.</summary>
    public void OnOptionButton()
    {
    }

    public void OnMenuButton() => LoadingControl.Go(ScreenNames.Grid);

    protected override void OnCreated()
    {
        instance = this;
        thisObj = Owner;
        rectT = Owner.Rect;
        // The callback reads canvasGroup when it runs, not here, so the field can still be filled
        // from the new switch below.
        panel = new PanelSwitch(this, Parked, () => canvasGroup.Interactable = canvasGroup.BlocksPointer = false);
        canvasGroup = panel.Group;
        panel.Park();
        rectT.LocalPosition = UI.OffScreen;
    }
}
