namespace TowerDefense.Engine;

/// <summary>Number helpers that the standard library lacks. Angles are degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Interpolates the short way round the circle, with <paramref name="t"/> held to 0..1.</summary>
    public static float BlendAngle(float from, float to, float t)
    {
        var turn = Wrap(to - from, 360);
        return from + (turn > 180 ? turn - 360 : turn) * Clamp01(t);
    }

    /// <summary>The remainder that lies in 0..<paramref name="length"/>, also for a negative value.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>0 at or before <paramref name="from"/>, 1 at or past <paramref name="to"/>, eased in between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>From 0 to 1 as <paramref name="t"/> is, quickly at first and then ever slower.</summary>
    public static float EaseOut(float t) => t * (2 - t);

    /// <summary>Rounds half to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The factor 1 − rate × time of one frame's decay. It stops at 0, so a slow frame cannot flip a sign.</summary>
    public static float Decay(float rate, float seconds) => MathF.Max(0, 1 - rate * seconds);
}
