namespace TowerDefense.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(Until kind, float duration = 0, Routine? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    internal enum Until
    {
        NextFrame,
        NextStep,
        GameTime,
        RealTime,
        RoutineEnd,
    }

    public static Wait Frame => default;

    /// <summary>The routine goes on within the next fixed step, where <see cref="Time.Delta"/> reads as that step.</summary>
    public static Wait FixedStep => new(Until.NextStep);

    internal Until Kind { get; }

    internal float Duration { get; }

    internal Routine? Other { get; }

    /// <summary>
    /// Game time, and at least until the next frame. Such waits in a row count from when the one before fell due,
    /// so a cadence keeps its pace at any frame rate.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Until.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Until.RealTime, seconds);

    public static Wait For(Routine routine) => new(Until.RoutineEnd, other: routine);
}
