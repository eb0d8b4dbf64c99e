/*
 * Turns one pointer's movement and presses into calls on listeners. Follow finds the widget under
 * the point and updates the hover, then handles a press, a release or a drag, in that order of
 * precedence. Press remembers its targets, so drags and the release still reach them once the
 * pointer is elsewhere. Scroll relies on the widget that the last Follow found.
 */
namespace TowerDefense.Engine;

/// <summary>What one pointer is over, has pressed and is dragging.</summary>
internal sealed class Pointer(int id)
{
    // As a share of the screen's height, so that it is about the same length to a finger on any screen.
    private const float DragThreshold = 0.012f;

    private SceneObject? over;
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 lastPoint;
    private bool dragging;

    public bool IsOverWidget => over is not null;

    public void Follow(Vector2 point, bool wentDown, bool released)
    {
        over = Pointers.WidgetAt(point);
        Hover(Nearest<IPointerListener>(over));
        if (wentDown)
        {
            Press(point);
        }
        else if (released)
        {
            // Hover has already run, so this compares the pressed widget with the one under the
            // release point.
            Release(clicks: !dragging && pressed == hovered);
        }
        else if (dragged is { IsAwake: true } && (dragging |= Vector2.Distance(point, lastPoint) > DragThreshold * Application.ScreenSize.Y))
        {
            // Until the threshold is passed lastPoint stays at the press, so the first movement
            // covers the whole distance, over 12 pixels on a screen 1000 high. After that every
            // step is reported.
            dragged.Require<IDragListener>().OnDrag(point, point - lastPoint);
            lastPoint = point;
        }
    }

    public void Scroll(float notches)
    {
        if (notches != 0)
        {
            Nearest<ScrollView>(over)?.Require<ScrollView>().TurnWheel(notches);
        }
    }

    public void Leave()
    {
        over = null;
        Release(clicks: false);
        Hover(null);
    }

    private static SceneObject? Nearest<T>(SceneObject? widget)
        where T : class
    {
        while (widget is not null && widget.Get<T>() is null)
        {
            widget = widget.Transform.Parent?.Owner;
        }

        return widget;
    }

    private void Press(Vector2 point)
    {
        if (PressGuard.Holds(over))
        {
            (pressed, dragged, lastPoint) = (null, null, point);
            return;
        }

        (pressed, dragged, lastPoint) = (hovered, Nearest<IDragListener>(over), point);
        // The lambdas are static and get the ID and point from Tell, so they capture nothing.
        Tell(pressed, static (listener, pointer, at) => listener.OnPointerDown(pointer, at));
    }

    private void Hover(SceneObject? widget)
    {
        if (!ReferenceEquals(widget, hovered))
        {
            Tell(hovered, static (listener, pointer, _) => listener.OnPointerExit(pointer));
            hovered = widget;
            Tell(hovered, static (listener, pointer, _) => listener.OnPointerEnter(pointer));
        }
    }

    private void Release(bool clicks)
    {
        // Kept aside because the fields are cleared before listeners hear of the release.
        var widget = pressed;
        (pressed, dragged, dragging) = (null, null, false);
        Tell(widget, static (listener, pointer, _) => listener.OnPointerUp(pointer));
        if (clicks)
        {
            Tell(widget, static (listener, pointer, _) => listener.OnPointerClick(pointer));
        }
    }

    private void Tell(SceneObject? widget, Action<IPointerListener, int, Vector2> news)
    {
        // A null widget makes this comparison false, so nobody is told.
        for (var i = 0; i < widget?.Components.Count; i++)
        {
            if (widget.Components[i] is { IsLive: true } and IPointerListener listener)
            {
                try
                {
                    news(listener, id, lastPoint);
                }
                catch (Exception fault) when (Faults.Survive(fault, listener))
                {
                }
            }
        }
    }
}
