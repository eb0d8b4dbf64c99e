namespace TowerDefense.Engine;

/// <summary>The mouse, the keys and the fingers as they are in this frame. A lone finger also moves the mouse and holds its left button.</summary>
public static partial class Input
{
    public const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    private static readonly List<Touch> CurrentTouches = [];
    private static Switches keys;
    private static Switches buttons;
    private static Vector2 mouseMovement;

    /// <summary>In screen pixels from the lower left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Every finger on the screen, and for one more frame each that has lifted.</summary>
    public static IReadOnlyList<Touch> Touches => CurrentTouches;

    /// <summary>Whether the last press or move came from a finger rather than from the mouse.</summary>
    public static bool UsingTouch { get; private set; }

    internal static float WheelNotches { get; private set; }

    public static bool IsHeld(Key key) => keys.IsHeld((int)key);

    public static bool WentDown(Key key) => keys.WentDown((int)key);

    /// <summary>Answers whether a key went down, and hides that press from all who ask later.</summary>
    public static bool Take(Key key)
    {
        var pressed = WentDown(key);
        keys.Set((int)key, false);
        return pressed;
    }

    public static bool IsHeld(MouseButton button) => buttons.IsHeld((int)button);

    public static bool WentDown(MouseButton button) => buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button) => buttons.WentUp((int)button);

    public static Touch? FindTouch(int fingerId)
    {
        foreach (var touch in CurrentTouches)
        {
            if (touch.FingerId == fingerId)
            {
                return touch;
            }
        }

        return null;
    }

    /// <summary>"Horizontal" and "Vertical" are −1, 0 or 1; "Mouse X", "Mouse Y" and "Mouse ScrollWheel" are this frame's movement.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => mouseMovement.X * AxisPerPixel,
        "Mouse Y" => mouseMovement.Y * AxisPerPixel,
        "Mouse ScrollWheel" => WheelNotches * AxisPerNotch,
        _ => throw new ArgumentException($"There is no axis named '{name}'.", nameof(name)),
    };

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private struct Switches
    {
        private int now;
        private int before;

        public readonly bool AnyChanged => now != before;

        public readonly bool IsHeld(int index) => (now >> index & 1) != 0;

        public readonly bool Changed(int index) => ((now ^ before) >> index & 1) != 0;

        public readonly bool WentDown(int index) => Changed(index) && IsHeld(index);

        public readonly bool WentUp(int index) => Changed(index) && !IsHeld(index);

        public void Set(int index, bool down) => now = down ? now | 1 << index : now & ~(1 << index);

        public void ReleaseAll() => now = 0;

        public void BeginFrame() => before = now;
    }
}
