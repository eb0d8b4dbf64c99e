using SDL;

namespace TowerDefense.Desktop;

/// <summary>Puts what the window system reports into the engine's terms.</summary>
public static class InputReports
{
    /// <summary>
    /// The engine's event for a report, or none when the game has no use for it. The mouse is reported from the upper
    /// left in points of <paramref name="density"/> pixels, and fingers as fractions of the window.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event report, Vector2 screenSize, float density) => report.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when report.motion.which != SDL3.SDL_TOUCH_MOUSEID => new InputEvent.MouseMoved(
            new Vector2(report.motion.x * density, screenSize.Y - report.motion.y * density),
            new Vector2(report.motion.xrel, -report.motion.yrel)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when report.button.which != SDL3.SDL_TOUCH_MOUSEID && ButtonOf(report.button.Button) is { } button =>
            new InputEvent.ButtonChanged(button, report.button.down, new Vector2(report.button.x * density, screenSize.Y - report.button.y * density)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(report.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !report.key.repeat && KeyAt(report.key.scancode) is { } key =>
            new InputEvent.KeyChanged(key, report.key.down),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Finger(report.tfinger, TouchPhase.Began, screenSize),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(report.tfinger, TouchPhase.Moved, screenSize),
        SDL_EventType.SDL_EVENT_FINGER_UP => Finger(report.tfinger, TouchPhase.Ended, screenSize),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(report.tfinger, TouchPhase.Cancelled, screenSize),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.FocusLost(),
        _ => null,
    };

    // A pen, or the mouse, can be reported as a finger besides being reported as itself.
    private static InputEvent.FingerChanged? Finger(in SDL_TouchFingerEvent finger, TouchPhase phase, Vector2 screenSize) =>
        finger.touchID == SDL3.SDL_MOUSE_TOUCHID || finger.touchID == SDL3.SDL_PEN_TOUCHID
            ? null
            : new InputEvent.FingerChanged((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * screenSize);

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        _ => null,
    };
}
