namespace TowerDefense.Engine;

/// <summary>
/// Lets a widget that has just come into sight ignore presses for a moment: a player who clicks at the map as a panel
/// rises under the pointer meant the map, not the panel's button. The press is still caught, so it reaches neither.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>Real seconds, so that a paused battle's panels settle too.</summary>
    public float Seconds { get; set; } = 0.35f;

    [NotCopied]
    private bool wasInSight;

    [NotCopied]
    private double inSightSince = double.NegativeInfinity;

    /// <summary>
    /// Whether the widget came into sight less than <see cref="Seconds"/> ago. One that is in sight now but was not at the end
    /// of the last frame has only just come: it may have been shown, or laid out, after this guard last looked.
    /// </summary>
    public bool IsSettling => IsLive && (Time.RealNow - inSightSince < Seconds || (!wasInSight && IsAfterOpening && IsInSight()));

    // What stands on a screen as it opens is seen with it; the press that opened the screen is spent.
    private bool IsAfterOpening => Time.FrameCount > (Owner.Scene?.FirstFrame ?? 0) + 1;

    /// <summary>Whether a press on <paramref name="widget"/> falls within a widget that is settling.</summary>
    public static bool Holds(SceneObject? widget)
    {
        for (var level = widget?.Transform; level is not null; level = level.Parent)
        {
            if (level.Owner.Get<PressGuard>() is { IsSettling: true })
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnDisabled() => wasInSight = false;

    // After the frame, so that a panel shown in it is settling when the next frame's presses come.
    protected override void OnAfterFrame()
    {
        var inSight = IsInSight();

        if (inSight && !wasInSight && IsAfterOpening)
        {
            inSightSince = Time.RealNow;
        }

        wasInSight = inSight;
    }

    /// <summary>Drawn, on the screen, and not faded out: a panel parked off the screen or at no alpha is out of sight.</summary>
    private bool IsInSight()
    {
        for (var level = Transform; level is not null; level = level.Parent)
        {
            if (level.Owner.Get<WidgetGroup>() is { Alpha: <= 0 })
            {
                return false;
            }
        }

        var area = Owner.Rect.ScreenArea;
        var screen = Application.ScreenSize;
        return area.Max.X > 0 && area.Max.Y > 0 && area.Min.X < screen.X && area.Min.Y < screen.Y && area.Size.X > 0 && area.Size.Y > 0;
    }
}
