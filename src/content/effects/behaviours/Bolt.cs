/*
 * Redraws a trunk and its forks with new random kinks, at most once every 0.045 seconds. The trunk
 * is laid first, because each fork starts from one of its fresh points. The target comes from the
 * ShootObject on the same object, so Bolt needs one there.
 */
namespace TowerDefense.Content;

/// <summary>Lays the lines of a shot as forked lightning from its muzzle to its target, and anew every few frames.</summary>
internal sealed class Bolt : Component
{
    private const float FlickerSeconds = 0.045f;
    private const float Jaggedness = 0.27f;
    private const float ForkLength = 1.3f;

    private double nextFlicker;

    public LineRenderer Trunk { get; init; } = null!;

    public List<LineRenderer> Forks { get; init; } = [];

    /// <summary>
    /// Makes the next frame draw at once, so a bolt enabled again does not wait with its old lines.
    /// </summary>
    protected override void OnEnabled() => nextFlicker = 0;

    protected override void OnAfterFrame()
    {
        if (Time.Now < nextFlicker)
        {
            return;
        }

        nextFlicker = Time.Now + FlickerSeconds;
        var (from, to) = (Transform.Position, Require<ShootObject>().targetPos);
        Lay(Trunk.Points, from, to, Jaggedness);
        foreach (var fork in Forks)
        {
            var root = Trunk.Points[Dice.Cosmetic.Next(1, Trunk.Points.Length - 2)];
            Lay(fork.Points, root, root + ((to - from).Direction + Stray()).Direction * ForkLength, Jaggedness / 2);
        }
    }

    private static void Lay(Vector3[] points, Vector3 from, Vector3 to, float jaggedness)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var along = (float)i / (points.Length - 1);
            // The sine keeps both ends in place: of 13 points, the second strays by 0.52 of the
            // jaggedness and the third by all of it.
            points[i] = Vector3.Lerp(from, to, along) + Stray() * (jaggedness * MathF.Min(1, 2 * float.SinPi(along)));
        }
    }

    private static Vector3 Stray() => new(Dice.Cosmetic.Between(-1, 1), Dice.Cosmetic.Between(-1, 1), Dice.Cosmetic.Between(-1, 1));
}
