namespace TowerDefense.Engine;

/// <summary>Brings the mouse and the fingers to the widgets, at the start of each frame.</summary>
public static class Pointers
{
    public const int Mouse = -1;

    private static readonly List<Pointer> Known = [];

    /// <summary>Whether a pointer is over a widget that catches it. A finger still is in the frame in which it lifts.</summary>
    public static bool IsOverWidget(int pointerId) => pointerId + 1 < Known.Count && Known[Math.Max(pointerId, Mouse) + 1].IsOverWidget;

    /// <summary>The topmost widget that catches a pointer at a screen point, or none.</summary>
    public static SceneObject? WidgetAt(Vector2 screenPoint)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(Canvas.All[i].Owner, screenPoint) is { } widget)
            {
                return widget;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        Canvas.ArrangeAll();
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            Get(Input.Touches[i].FingerId);
        }

        var mouse = Get(Mouse);

        // A captured mouse aims and shoots; it points at nothing.
        if (Input.UsingTouch || !Application.Device.CursorVisible)
        {
            mouse.Leave();
        }
        else
        {
            mouse.Follow(Input.MousePosition, Input.WentDown(MouseButton.Left), !Input.IsHeld(MouseButton.Left));
            mouse.Scroll(Input.WheelNotches);
        }

        for (var id = 0; id + 1 < Known.Count; id++)
        {
            if (Input.FindTouch(id) is { Phase: not TouchPhase.Cancelled } touch)
            {
                Get(id).Follow(touch.Position, touch.Phase == TouchPhase.Began, touch.HasLifted);
            }
            else
            {
                Get(id).Leave();
            }
        }
    }

    internal static void Reset() => Known.Clear();

    private static Pointer Get(int pointerId)
    {
        while (Known.Count <= pointerId + 1)
        {
            Known.Add(new Pointer(Known.Count - 1));
        }

        return Known[pointerId + 1];
    }

    private static SceneObject? WidgetAt(SceneObject widget, Vector2 point)
    {
        if (!widget.IsAwake || widget.Get<WidgetGroup>() is { BlocksPointer: false } or { Alpha: <= 0 })
        {
            return null;
        }

        if (widget.Get<Clipper>() is null || widget.Rect.Contains(point))
        {
            for (var i = widget.Transform.Children.Count - 1; i >= 0; i--)
            {
                if (WidgetAt(widget.Transform.Children[i].Owner, point) is { } child)
                {
                    return child;
                }
            }
        }

        return widget.Get<Graphic>() is { Enabled: true, CatchesPointer: true } && widget.Rect.Contains(point) ? widget : null;
    }
}
