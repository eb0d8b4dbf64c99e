namespace TowerDefense.Engine;

// What a player's hands do. Points are screen pixels, and each act plays the frames that it takes.
public sealed partial class HeadlessHost
{
    public void MoveMouse(Vector2 point) => Play(new InputEvent.MouseMoved(point, point - Input.MousePosition));

    public void Hold(MouseButton button) => Play(new InputEvent.ButtonChanged(button, true, Input.MousePosition));

    public void Release(MouseButton button) => Play(new InputEvent.ButtonChanged(button, false, Input.MousePosition));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MoveMouse(point);
        LookAt(point);
        Hold(button);
        Release(button);
    }

    /// <summary>Clicks where a widget is; whatever lies on top there gets the click.</summary>
    public void Click(SceneObject widget) => Click(widget.Rect.ScreenArea.Centre);

    public void TurnWheel(float notches) => Play(new InputEvent.WheelTurned(notches));

    public void Hold(Key key) => Play(new InputEvent.KeyChanged(key, true));

    public void Release(Key key) => Play(new InputEvent.KeyChanged(key, false));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Finger(TouchPhase phase, Vector2 point, int finger = 0) => Play(new InputEvent.FingerChanged(finger, phase, point));

    public void Tap(Vector2 point)
    {
        LookAt(point);
        Finger(TouchPhase.Began, point);
        Finger(TouchPhase.Ended, point);
    }

    /// <summary>Taps where a widget is; whatever lies on top there gets the tap.</summary>
    public void Tap(SceneObject widget) => Tap(widget.Rect.ScreenArea.Centre);

    /// <summary>Puts one finger down for each stroke, moves them all together, and lifts them.</summary>
    public void Swipe(int frames, params (Vector2 From, Vector2 To)[] strokes)
    {
        Array.ForEach(strokes, stroke => LookAt(stroke.From));
        for (var frame = 0; frame <= frames + 1; frame++)
        {
            var phase = frame == 0 ? TouchPhase.Began : frame <= frames ? TouchPhase.Moved : TouchPhase.Ended;
            foreach (var (finger, (from, to)) in strokes.Index())
            {
                Input.Post(new InputEvent.FingerChanged(finger, phase, Vector2.Lerp(from, to, MathF.Min(1, (float)frame / frames))));
            }

            Step();
        }
    }

    /// <summary>A player presses what has come into sight only once they have seen it: a panel ignores a press in its first moment.</summary>
    private void LookAt(Vector2 point)
    {
        for (var frame = 0; frame < 60 && PressGuard.Holds(Pointers.WidgetAt(point)); frame++)
        {
            Step();
        }
    }

    private void Play(InputEvent report)
    {
        Input.Post(report);
        Step();
    }
}
