namespace TowerDefense.Engine;

/// <summary>Game time, which the time scale stretches and stops, and real time, which it does not. All in seconds.</summary>
public static class Time
{
    /// <summary>The most real time that one frame counts, so that a stall does not leap the battle forward.</summary>
    public const float LongestFrame = 0.1f;

    private const float DefaultFixedStep = 0.02f;

    private static double frameNow;
    private static double stepNow;
    private static float frameDelta;

    /// <summary>1 is normal play and 0 a pause. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float FixedStep { get; set; } = DefaultFixedStep;

    /// <summary>The game time of this frame; within a fixed step, the step.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start of the run; within a fixed step, up to that step.</summary>
    public static double Now => InFixedStep ? stepNow : frameNow;

    public static double RealNow { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The date and time of day where the player is.</summary>
    public static TimeProvider Calendar => World.Platform.Calendar;

    /// <summary>Stops game time whatever its scale, which stays the game's own to set.</summary>
    internal static bool IsHeld { get; set; }

    internal static long StepCount { get; private set; }

    internal static bool InFixedStep { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, 0..1.</summary>
    internal static float StepFraction => Scalar.Clamp01((float)(frameNow - stepNow) / FixedStep);

    internal static void Reset()
    {
        frameNow = stepNow = RealNow = 0;
        frameDelta = RealDelta = 0;
        FrameCount = StepCount = 0;
        Scale = 1;
        FixedStep = DefaultFixedStep;
        InFixedStep = IsHeld = false;
    }

    /// <summary>Drops the part of a step left over, so that a scene plays alike whatever came before it.</summary>
    internal static void AlignSteps() => stepNow = frameNow;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        frameDelta = IsHeld ? 0 : RealDelta * Scale;
        frameNow += frameDelta;
    }

    /// <summary>Enters the next fixed step of this frame, or leaves the steps when none is due.</summary>
    internal static bool NextStep()
    {
        InFixedStep = stepNow + FixedStep <= frameNow;
        if (InFixedStep)
        {
            stepNow += FixedStep;
            StepCount++;
        }

        return InFixedStep;
    }
}
