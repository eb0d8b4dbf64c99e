/*
 * Defines the towers' animations as clips that map part names to functions from clip time t to a
 * pose offset. Clips with a fixed length are shared static fields, while Construct and Deconstruct
 * are made for the duration the caller passes. Unfold and BlownOff are motions that several parts
 * of one clip share.
 */
using static TowerDefense.Content.Curves;
using static TowerDefense.Content.PartNames;

namespace TowerDefense.Content;

internal static class TowerClips
{
    public static readonly AnimationClip Idle = new(
        "Tower Idle",
        3,
        (Core, t => new(Move: new(0, 0.04f * Wave(t), 0), Grow: new(0.04f * Wave(t, 2)))),
        (Barrel, t => new(Turn: new(1.5f * Wave(t), 0, 0))));

    /// <summary>
    /// Barrel and turret recoil along their own z, the barrel over four times as far, so the gun
    /// slides back into its housing.
    /// </summary>
    public static readonly AnimationClip Attack = new(
        "Tower Attack",
        0.28f,
        (Barrel, t => new(Move: new(0, 0, -0.13f * Kick(t)))),
        (Turret, t => new(Move: new(0, 0, -0.03f * Kick(t)), Turn: new(-4 * Kick(t), 0, 0))),
        (Core, t => new(Grow: new(0.35f * Kick(t)))));

    /// <summary>The attack of a tower without a gun: its heart leaps, and its wheel is flung wide.</summary>
    public static readonly AnimationClip Pulse = new(
        "Tower Pulse",
        0.55f,
        (Core, t => new(Move: new(0, 0.16f * Kick(t), 0), Grow: new(0.4f * Kick(t)))),
        (Rotor, t => new(Move: new(0, -0.14f * Kick(t), 0), Grow: new Vector3(0.28f, 0, 0.28f) * Kick(t))),
        (Model, t => new(Grow: new Vector3(0.06f, -0.09f, 0.06f) * Kick(t))));

    /// <summary>
    /// The factor 1 - t damps the two shakes to nothing, so the tower ends the clip upright without
    /// a jump.
    /// </summary>
    public static readonly AnimationClip Hit = new(
        "Tower Hit", 0.25f, (Model, t => new(Turn: new Vector3(2, 0, 4) * Wave(t, 2) * (1 - t))));

    public static readonly AnimationClip Destroyed = new(
        "Tower Destroyed",
        0.6f,
        (Base, t => new(Move: new(0, -0.3f * t, 0), Turn: new(8 * t, 0, 14 * t), Grow: Vanish(t, 0.5f))),
        (Turret, BlownOff),
        (Core, BlownOff),
        (Ram, BlownOff),
        (Rotor, t => new(Move: new(-0.6f * t, 0.4f * Arc(t), 0), Turn: new(0, 0, 70 * t), Grow: Vanish(t, 0.4f))),
        (Barrel, t => new(Move: new(0, 0, 0.9f * t), Turn: new(160 * t, 0, 0))));

    /// <summary>The base comes out of the ground, and then what it carries unfolds.</summary>
    public static AnimationClip Construct(float seconds)
    {
        // Turret, core and rotor share this motion, so that what the base carries appears as one
        // piece.
        static PartPose Unfold(float t)
        {
            // Holds the part folded for the first 30% while the base rises, then stretches the
            // remaining 70% over the whole of Settle: t = 0.65 gives 0.35 / 0.7 = 0.5.
            var folded = Settle(Scalar.Clamp01((t - 0.3f) / 0.7f));
            // The spin starts from -200 degrees at t = 0.2, a little before the unfolding, and
            // both end at rest.
            return new(Move: new(0, -0.4f * folded, 0), Turn: new(0, -200 * (1 - Scalar.SmoothStep(0.2f, 1, t)), 0), Grow: new(-folded));
        }

        // The base is up after 80% of the time. It starts at 5% of its height but 70% of its
        // width, so it seems to push out of the ground.
        return new(
            "Tower Construct",
            seconds,
            (Model, t => new(Grow: new Vector3(-0.3f, -0.95f, -0.3f) * Settle(Scalar.Clamp01(t / 0.8f)))),
            (Turret, Unfold),
            (Core, Unfold),
            (Rotor, Unfold));
    }

    /// <summary>Lasts twice as long as the sinking, so that the tower stays down until it is removed.</summary>
    public static AnimationClip Deconstruct(float seconds) => new(
        "Tower Deconstruct",
        2 * seconds,
        (Model, t => new(Move: new(0.015f * Wave(t, 20), -1.6f * MathF.Pow(Scalar.Clamp01(2 * t), 2), 0), Grow: 0.3f * Vanish(2 * t, 0))));

    /// <summary>
    /// The linear -0.4 * t works against the arc, so the part comes down lower than it started.
    /// </summary>
    private static PartPose BlownOff(float t) =>
        new(Move: new(0.4f * t, 0.8f * Arc(t) - 0.4f * t, -0.3f * t), Turn: new(-140 * t, 60 * t, 90 * t), Grow: Vanish(t, 0.55f));
}
