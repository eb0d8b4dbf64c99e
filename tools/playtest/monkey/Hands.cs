namespace TowerDefense.Playtest;

/// <summary>The monkey's only way into the game: what a mouse, a keyboard, a touch screen and a window report, at an unsteady frame rate.</summary>
internal sealed class Hands(HeadlessHost host, Random random)
{
    private const int MostFingers = 4;

    private static readonly float[] FrameRates = [15, 30, 30, 60, 60, 144];
    private static readonly Vector2[] WindowSizes = [new(960, 540), new(1280, 720), new(1024, 768), new(1920, 1080), new(2520, 1080), new(3840, 2160), new(960, 1400)];

    private float frameRate = 60;

    public bool UsesFingers { get; set; }

    public Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Application.ScreenSize;

    /// <summary>Plays at least one frame. Now and then a frame takes no time at all, or stalls.</summary>
    public void Wait(float seconds = 0)
    {
        var end = Time.RealNow + seconds;
        do
        {
            host.FrameSeconds = random.Next(200) switch
            {
                0 => 0,
                1 => random.Between(0.1f, 3),
                _ => random.Between(0.5f, 1.5f) / frameRate,
            };
            host.Step();
        }
        while (Time.RealNow < end && !host.Device.HasQuit);
    }

    public void ChangePace() => frameRate = random.Pick(FrameRates);

    public void Resize() => host.Device.ScreenSize = random.Pick(WindowSizes);

    public void LoseFocus() => Play(new InputEvent.FocusLost());

    public void Press(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>With a finger, <paramref name="ending"/> tells whether it is lifted or the system takes the touch away.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames, TouchPhase ending = TouchPhase.Ended)
    {
        if (UsesFingers)
        {
            Swipe(frames, ending, (from, to));
        }
        else
        {
            DragMouse(MouseButton.Left, from, to, frames);
        }
    }

    public void DragMouse(MouseButton button, Vector2 from, Vector2 to, int frames)
    {
        Point(from);
        Play(new InputEvent.ButtonChanged(button, true, from));
        for (var frame = 1; frame <= frames; frame++)
        {
            Point(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Play(new InputEvent.ButtonChanged(button, false, to));
    }

    /// <summary>One finger for each stroke, all within the same frames.</summary>
    public void Swipe(int frames, TouchPhase ending, params (Vector2 From, Vector2 To)[] strokes)
    {
        for (var frame = 0; frame <= frames + 1; frame++)
        {
            var phase = frame == 0 ? TouchPhase.Began : frame <= frames ? TouchPhase.Moved : ending;
            var share = MathF.Min(1, (float)frame / Math.Max(1, frames));
            Play([.. strokes.Select((stroke, finger) => new InputEvent.FingerChanged(finger, phase, Vector2.Lerp(stroke.From, stroke.To, share)))]);
        }
    }

    public void Point(Vector2 point) => Play(new InputEvent.MouseMoved(point, point - Input.MousePosition));

    public void TurnWheel() => Play(new InputEvent.WheelTurned(random.Between(-4, 4)));

    public void Type(Key key, float seconds = 0)
    {
        Play(new InputEvent.KeyChanged(key, true));
        Wait(seconds);
        Play(new InputEvent.KeyChanged(key, false));
    }

    /// <summary>Reports a key in the same frame as whatever comes next.</summary>
    public static void Brush(Key key)
    {
        Input.Post(new InputEvent.KeyChanged(key, true));
        Input.Post(new InputEvent.KeyChanged(key, false));
    }

    /// <summary>A few reports in any order and within one frame. What they press stays down under the gestures that follow.</summary>
    public void Fumble(Func<Vector2> point) => Play([.. Enumerable.Range(0, random.Next(1, 5)).Select<int, InputEvent>(_ => random.Next(4) switch
    {
        0 => new InputEvent.KeyChanged(random.Pick(Enum.GetValues<Key>()), random.OneIn(2)),
        1 => new InputEvent.ButtonChanged(random.Pick(Enum.GetValues<MouseButton>()), random.OneIn(2), point()),
        2 => new InputEvent.MouseMoved(point(), Anywhere - Anywhere),
        _ => new InputEvent.FingerChanged(random.Next(MostFingers), random.Pick([TouchPhase.Began, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Cancelled]), point()),
    })]);

    public void LetGo()
    {
        Play(
        [
            .. Enum.GetValues<Key>().Select(key => new InputEvent.KeyChanged(key, false)),
            .. Enum.GetValues<MouseButton>().Select(button => new InputEvent.ButtonChanged(button, false, Input.MousePosition)),
            .. Enumerable.Range(0, MostFingers).Select(finger => new InputEvent.FingerChanged(finger, TouchPhase.Cancelled, Input.MousePosition)),
        ]);
        Wait();
    }

    private void Play(params InputEvent[] reports)
    {
        Array.ForEach(reports, Input.Post);
        Wait();
    }
}
