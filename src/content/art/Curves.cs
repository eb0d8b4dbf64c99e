namespace TowerDefense.Content;

/// <summary>Shapes of motion over a progress from 0 to 1.</summary>
internal static class Curves
{
    public static float Wave(float t, float cycles = 1) => float.SinPi(2 * t * cycles);

    /// <summary>Up to 1 and down again, like a thrown stone.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Leaps to 1 and eases back.</summary>
    public static float Kick(float t) => t < 0.15f ? t / 0.15f : 1 - Scalar.SmoothStep(0.15f, 1, t);

    /// <summary>From 1 to 0, and on the way past it by more the greater the swing.</summary>
    public static float Settle(float t, float swing = 2.6f) => (1 - t) * (1 - t) * (1 - swing * t);

    /// <summary>From 0 to 1 by way of a little more, and then it stays.</summary>
    public static float Spring(float t) => 1 - Settle(Scalar.Clamp01(t), swing: 2.7f);

    /// <summary>The growth of something that shrinks to nothing from <paramref name="start"/> on.</summary>
    public static Vector3 Vanish(float t, float start) => new(-Scalar.SmoothStep(start, 1, t));
}
