namespace TowerDefense.Game;

/// <summary>
/// Opens and closes a battle panel. It fades in at local position zero; it fades out and is then parked off the screen,
/// unless it was opened again in the meantime.
/// </summary>
/// <param name="panel">A component on the panel's root, which is given a group if it has none.</param>
/// <param name="parked">The local position at which the panel waits.</param>
/// <param name="onParked">Called whenever the panel has been parked.</param>
public sealed class PanelSwitch(Component panel, Vector3 parked, Action? onParked = null)
{
    /// <summary>Seconds of real time for a fade, and of game time until a hidden panel is parked.</summary>
    public const float FadeSeconds = 0.25f;

    private Routine? parking;

    public WidgetGroup Group { get; } = panel.Owner.GetOrAdd<WidgetGroup>();

    /// <summary>False from the start of the fade-out. A panel is shown until it is first hidden or parked.</summary>
    public bool IsShown { get; private set; } = true;

    public void Show()
    {
        parking?.Stop();
        IsShown = true;
        panel.Transform.LocalPosition = Vector3.Zero;
        UIMainControl.FadeIn(Group, FadeSeconds);
    }

    /// <summary>Leaves a hidden panel alone: a second fade-out would make it flash.</summary>
    public void Hide()
    {
        if (IsShown)
        {
            IsShown = false;
            UIMainControl.FadeOut(Group, FadeSeconds);
            parking = panel.Run(ParkRoutine());
        }
    }

    /// <summary>Hides the panel at once.</summary>
    public void Park()
    {
        IsShown = false;
        Group.Alpha = 0;
        panel.Transform.LocalPosition = parked;
        onParked?.Invoke();
    }

    private IEnumerator<Wait> ParkRoutine()
    {
        yield return Wait.Seconds(FadeSeconds);
        Park();
    }
}
