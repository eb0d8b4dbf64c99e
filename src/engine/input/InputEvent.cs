namespace TowerDefense.Engine;

/// <summary>Something that a device reports. Positions are screen pixels from the lower left.</summary>
public abstract record InputEvent
{
    /// <summary><paramref name="Movement"/> is reported also while the cursor is captured and stands still.</summary>
    public sealed record MouseMoved(Vector2 Position, Vector2 Movement) : InputEvent;

    /// <summary><paramref name="Position"/> is where the mouse was at the change, which a device may report before the move there.</summary>
    public sealed record ButtonChanged(MouseButton Button, bool Down, Vector2 Position) : InputEvent;

    /// <summary>Positive away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    /// <summary><paramref name="DeviceId"/> is the device's own name for the finger, whatever it may be.</summary>
    public sealed record FingerChanged(long DeviceId, TouchPhase Phase, Vector2 Position) : InputEvent;

    /// <summary>The window no longer hears the devices: everything held is let go.</summary>
    public sealed record FocusLost : InputEvent;
}
