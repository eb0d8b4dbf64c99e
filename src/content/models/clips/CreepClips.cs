/*
 * Defines the creeps' animations as clips that pair part names with functions from clip time t to
 * a pose. A pose is an offset from the part's rest, so zero leaves it as modelled and a Grow of -1
 * leaves it no size. Clips that suit any creep are shared static fields, while Idle and Move are
 * built from a creep's wing beats or stride. Legs expands one motion into a track per side and leg
 * set.
 */
using static TowerDefense.Content.Curves;
using static TowerDefense.Content.PartNames;

namespace TowerDefense.Content;

internal static class CreepClips
{
    /// <summary>
    /// Serves both as the clip's length and in the count of wing beats, so the beats per second
    /// survive a change here.
    /// </summary>
    private const float IdleSeconds = 2;

    public static readonly AnimationClip Spawn = new("Creep Spawn", 0.45f, (Model, Swell), (Marker, Swell));

    /// <summary>
    /// One Kick drives every track, so body and head flinch together; the body widens by as much as
    /// it flattens.
    /// </summary>
    public static readonly AnimationClip Hit = new(
        "Creep Hit",
        0.2f,
        (Body, t => new(Move: new Vector3(0, -0.03f, -0.04f) * Kick(t), Turn: new(-7 * Kick(t), 0, 0), Grow: new Vector3(0.12f, -0.12f, 0) * Kick(t))),
        (Head, t => new(Turn: new(-16 * Kick(t), 0, 0))));

    public static readonly AnimationClip Attack = new(
        "Creep Attack",
        0.35f,
        (Turret, t => new(Move: new(0, 0, -0.12f * Kick(t)), Turn: new(-14 * Kick(t), 0, 0))),
        (Body, t => new(Move: new(0, 0, -0.05f * Kick(t)))));

    /// <summary>It leaps at the reactor and is swallowed.</summary>
    public static readonly AnimationClip Arrival = new(
        "Creep Arrival",
        0.4f,
        (Model, t => new(Move: new(0, 0.5f * Arc(t / 2), 0.3f * t), Turn: new(-35 * t, 0, 0), Grow: Vanish(t, 0.25f))),
        (Marker, Fade));

    public static readonly AnimationClip Destroyed = new(
        "Creep Destroyed",
        0.55f,
        [
            (Body, t => new(Move: new(0, 0.4f * Arc(t) - 0.15f * t, 0), Turn: new(-30 * t, 0, 150 * t), Grow: Vanish(t, 0.45f))),
            (Head, t => new(Move: new(0, 0.2f * t, 0.7f * t), Turn: new(200 * t, 0, 0))),
            (Tail, t => new(Move: new(0, 0.1f * t, -0.6f * t), Turn: new(-120 * t, 50 * t, 0))),
            (Turret, t => new(Move: new(0, 0.7f * t, 0), Turn: new(-200 * t, 0, 0))),
            (Marker, Fade),
            (LeftWing, t => TornOff(t, -1)),
            (RightWing, t => TornOff(t, 1)),
            .. Legs((_, set) => t => TornOff(t, set == 0 ? 1 : -0.6f)),
        ]);

    /// <summary><paramref name="wingBeats"/> is a whole number of beats a second, so that the loop has no seam.</summary>
    public static AnimationClip Idle(int wingBeats)
    {
        // Wave is given beats per loop, not per second. The wings take opposite signs to flap as a
        // mirrored pair.
        float Beat(float t) => 30 * Wave(t, wingBeats * IdleSeconds);
        var bob = wingBeats > 0 ? 0.07f : 0.008f;
        return new(
            "Creep Idle",
            IdleSeconds,
            (Body, t => new(Move: new(0, bob * Wave(t, 2), 0))),
            (Head, t => new(Turn: new(3 * Wave(t, 2), 9 * Wave(t), 0))),
            (Tail, t => new(Turn: new(4 * Wave(t, 2), 0, 0))),
            (LeftWing, t => new(Turn: new(0, 0, -Beat(t)))),
            (RightWing, t => new(Turn: new(0, 0, Beat(t)))));
    }

    /// <summary>The clip is paced by speed, so its length is the ground that one stride covers.</summary>
    public static AnimationClip Move(float stride) => new(
        "Creep Move",
        stride,
        [
            (Body, t => new(Move: new(0, 0.012f * Wave(t, 2), 0), Turn: new(0, 3 * Wave(t), 3 * Wave(t + 0.25f)))),
            (Tail, t => new(Turn: new(0, -10 * Wave(t - 0.15f), 0))),
            .. Legs((left, set) => t => Step(t + set / 2f, left)),
        ]);

    private static PartPose Swell(float t) => new(Grow: new(-Settle(t)));

    /// <summary>
    /// Doubling t finishes the shrinking halfway through the clip, ahead of the body it marks.
    /// </summary>
    private static PartPose Fade(float t) => new(Grow: Vanish(2 * t, 0));

    // A leg points along its own x axis: yaw swings it, and roll lifts it while it swings forward.
    private static PartPose Step(float t, bool left) =>
        new(Turn: new(0, (left ? -24 : 24) * Wave(t + 0.25f), 20 * MathF.Max(0, Wave(t))));

    /// <summary>
    /// The sign of twist picks forward or back and the spin, while Abs keeps the hop upward. For a
    /// twist of -0.6 the part drifts to z = -0.12, yet its arc is still 0.35 * 0.6 = 0.21.
    /// </summary>
    private static PartPose TornOff(float t, float twist) => new(
        Move: new(0.7f * Scalar.EaseOut(t), 0.35f * Arc(t) * MathF.Abs(twist), 0.2f * t * twist),
        Turn: new Vector3(140, 80, 200) * t * twist,
        Grow: Vanish(t, 0.55f));

    private static IEnumerable<(string, Func<float, PartPose>)> Legs(Func<bool, int, Func<float, PartPose>> motion) =>
        from left in new[] { false, true }
        from set in new[] { 0, 1 }
        /// <summary>
        /// Yields four tracks: right sets 0 and 1, then left sets 0 and 1. Move shifts set 1 by
        /// half a cycle so that the sets alternate, and Destroyed throws the two sets opposite
        /// ways.
        /// </summary>
        select (Leg(left, set), motion(left, set));
}
