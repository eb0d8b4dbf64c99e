/*
 * Announces a won or lost battle in a panel that switches itself off when created, is faded in and
 * out by UIMainControl, and leads on to the next scene, a restart or the menu.
 */
namespace TowerDefense.Game;

/// <summary>A plain result panel, for a battle that has no end screens.</summary>
public class UIGameOver : Component
{
    public static UIGameOver instance = null!;

    public SceneObject thisObj = null!;
    public WidgetGroup canvasGroup = null!;
    public Label lbTitle = null!;
    public SceneObject? buttonNext;

    public static void Show(bool won) => instance._Show(won);

    public static void Hide() => instance._Hide();

    public void _Show(bool won)
    {
        lbTitle.Text = won ? "Level Cleared!" : "Level Lost";
        // A loss takes the next button away unless the interface's option keeps it; a win leaves
        // it as it is.
        if (!won && !UIMainControl.AlwaysShowNextButton())
        {
            buttonNext?.Active = false;
        }

        UIMainControl.FadeIn(canvasGroup, PanelSwitch.FadeSeconds, thisObj);
    }

    public void _Hide() => UIMainControl.FadeOut(canvasGroup, PanelSwitch.FadeSeconds, thisObj);

    public void OnNextButton() => GameControl.LoadNextScene();

    public void OnRestartButton() => GameControl.RestartScene();

    public void OnMenuButton() => LoadingControl.Go(ScreenNames.Grid);

    protected override void OnCreated()
    {
        // Set before the panel goes inactive, so the static Show can reach it while it is hidden.
        instance = this;
        thisObj = Owner;
        canvasGroup = Owner.GetOrAdd<WidgetGroup>();
        canvasGroup.Alpha = 0;
        Owner.Active = false;
        Owner.Rect.Offset = Vector2.Zero;
    }
}
