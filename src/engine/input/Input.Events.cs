/*
 * Turns queued device reports into the state that the rest of Input answers from, frame by frame.
 * Post only queues. World.Step calls BeginFrame, which first ages the last frame's state, then
 * applies reports in order until one would hide a change made in this frame; that one and those
 * behind it wait. CurrentTouches and DeviceIds are matched by index, so they must grow and shrink
 * together.
 */
namespace TowerDefense.Engine;

public static partial class Input
{
    private static readonly Queue<InputEvent> Waiting = [];

    // The device's name for each of the current touches, in the same order.
    private static readonly List<long> DeviceIds = [];
    /// <summary>
    /// The DeviceId of the finger that drives the mouse, or null. It is taken by a finger that
    /// lands while no other touch is listed, and no second finger inherits it.
    /// </summary>
    private static long? fingerAsMouse;

    /// <summary>Hands in what a device reported. It counts from the next frame.</summary>
    public static void Post(InputEvent report) => Waiting.Enqueue(report);

    internal static void BeginFrame()
    {
        // Must come before any report is applied: it copies the present state to the past one, and
        // a press shows only as a difference between the two.
        keys.BeginFrame();
        buttons.BeginFrame();
        mouseMovement = Vector2.Zero;
        WheelNotches = 0;
        // Runs backwards, so that a removal does not shift entries still to be visited.
        for (var i = CurrentTouches.Count - 1; i >= 0; i--)
        {
            if (CurrentTouches[i].HasLifted)
            {
                CurrentTouches.RemoveAt(i);
                DeviceIds.RemoveAt(i);
            }
            else
            {
                CurrentTouches[i] = CurrentTouches[i] with { Phase = TouchPhase.Resting, Movement = Vector2.Zero };
            }
        }

        // Looks before it takes, so a held-back report stays first in line. With a key's press and
        // release both queued, the press applies now and the release next frame.
        while (Waiting.TryPeek(out var report) && !WouldHideChange(report))
        {
            Apply(Waiting.Dequeue());
        }
    }

    internal static void Reset()
    {
        Waiting.Clear();
        CurrentTouches.Clear();
        DeviceIds.Clear();
        keys = buttons = default;
        MousePosition = mouseMovement = Vector2.Zero;
        WheelNotches = 0;
        UsingTouch = false;
        fingerAsMouse = null;
    }

    // A release in the frame of its press, or a move away from where a press was, waits for the next frame.
    private static bool WouldHideChange(InputEvent report) => report switch
    {
        InputEvent.KeyChanged change => keys.Changed((int)change.Key),
        InputEvent.ButtonChanged or InputEvent.MouseMoved => buttons.AnyChanged,
        InputEvent.FingerChanged finger => DeviceIds.IndexOf(finger.DeviceId) is >= 0 and var index
            ? CurrentTouches[index] is { Phase: TouchPhase.Began } or { HasLifted: true }
            : CurrentTouches.Exists(static touch => touch.HasLifted),
        InputEvent.FocusLost => keys.AnyChanged || buttons.AnyChanged,
        _ => false,
    };

    private static void Apply(InputEvent report)
    {
        switch (report)
        {
            case InputEvent.MouseMoved move:
                MousePosition = move.Position;
                mouseMovement += move.Movement;
                // A mouse report ends touch mode only once no touch is listed.
                UsingTouch &= CurrentTouches.Count > 0;
                break;
            case InputEvent.ButtonChanged change:
                MousePosition = change.Position;
                buttons.Set((int)change.Button, change.Down);
                UsingTouch &= CurrentTouches.Count > 0;
                break;
            case InputEvent.WheelTurned wheel:
                WheelNotches += wheel.Notches;
                break;
            case InputEvent.KeyChanged change:
                keys.Set((int)change.Key, change.Down);
                break;
            case InputEvent.FingerChanged finger:
                Apply(finger);
                break;
            case InputEvent.FocusLost:
                keys.ReleaseAll();
                buttons.ReleaseAll();
                // Cancelling replaces entries without removing them, so the indexes hold; the next
                // BeginFrame removes them.
                for (var i = 0; i < CurrentTouches.Count; i++)
                {
                    Apply(new InputEvent.FingerChanged(DeviceIds[i], TouchPhase.Cancelled, CurrentTouches[i].Position));
                }

                break;
        }
    }

    private static void Apply(InputEvent.FingerChanged finger)
    {
        var index = DeviceIds.IndexOf(finger.DeviceId);
        if (index >= 0)
        {
            var touch = CurrentTouches[index];
            var movement = finger.Position - touch.Position;
            // A second Began for a finger already listed counts as a move.
            var phase = finger.Phase == TouchPhase.Began ? TouchPhase.Moved : finger.Phase;
            // Movement adds up over a frame's reports: steps of 3 and 4 pixels give 7.
            CurrentTouches[index] = new Touch(touch.FingerId, phase, finger.Position, touch.Movement + movement);
            mouseMovement += finger.DeviceId == fingerAsMouse ? movement : Vector2.Zero;
        }
        else if (finger.Phase == TouchPhase.Began)
        {
            // Finds the lowest free number: with 0 and 2 taken, the new finger gets 1.
            var fingerId = 0;
            while (FindTouch(fingerId) is not null)
            {
                fingerId++;
            }

            fingerAsMouse = CurrentTouches.Count == 0 ? finger.DeviceId : fingerAsMouse;
            CurrentTouches.Add(new Touch(fingerId, TouchPhase.Began, finger.Position, Vector2.Zero));
            DeviceIds.Add(finger.DeviceId);
            UsingTouch = true;
        }

        // Runs after the movement was added above, since lifting clears fingerAsMouse.
        if (finger.DeviceId == fingerAsMouse)
        {
            var down = finger.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
            MousePosition = finger.Position;
            buttons.Set((int)MouseButton.Left, down);
            fingerAsMouse = down ? fingerAsMouse : null;
        }
    }
}
