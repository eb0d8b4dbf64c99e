namespace TowerDefense.Game;

// Fades count real time, so that they work during a pause, and run on the controller, so that they outlast a panel that is switched off.
public partial class UIMainControl
{
    [NotCopied]
    private readonly Dictionary<WidgetGroup, Routine> fades = [];

    /// <summary>Activates <paramref name="obj"/> and fades the group in. It takes over from any fade of that group.</summary>
    public static void FadeIn(WidgetGroup canvasGroup, float duration = PanelSwitch.FadeSeconds, SceneObject? obj = null) =>
        instance._FadeIn(canvasGroup, duration, obj);

    /// <summary>Fades the group out and then deactivates <paramref name="obj"/>. It takes over from any fade of that group.</summary>
    public static void FadeOut(WidgetGroup canvasGroup, float duration = PanelSwitch.FadeSeconds, SceneObject? obj = null) =>
        instance._FadeOut(canvasGroup, duration, obj);

    public static IEnumerator<Wait> WaitForRealSeconds(float time)
    {
        yield return Wait.RealSeconds(time);
    }

    public void _FadeIn(WidgetGroup canvasGroup, float duration, SceneObject? obj = null)
    {
        obj?.Active = true;
        Fade(canvasGroup, 1, duration, null);
    }

    public void _FadeOut(WidgetGroup canvasGroup, float duration, SceneObject? obj = null) => Fade(canvasGroup, 0, duration, obj);

    private static IEnumerator<Wait> FadeRoutine(WidgetGroup group, float to, float duration, SceneObject? deactivated)
    {
        for (var progress = 0f; progress < 1; progress += Time.RealDelta / duration)
        {
            group.Alpha = Scalar.Blend(1 - to, to, progress);
            yield return Wait.Frame;
        }

        group.Alpha = to;
        deactivated?.Active = false;
    }

    private void Fade(WidgetGroup group, float to, float duration, SceneObject? deactivated)
    {
        fades.GetValueOrDefault(group)?.Stop();
        fades[group] = Run(FadeRoutine(group, to, duration, deactivated));
    }
}
