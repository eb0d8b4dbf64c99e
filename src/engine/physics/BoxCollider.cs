/*
 * Answers physics queries for a box that may be turned and scaled. Measure has to run first: it
 * stores the world centre, half size and turn, which the queries read instead of the transform.
 * They carry their point or ray into box space, where the sides lie along the axes, and so can
 * work axis by axis.
 */
namespace TowerDefense.Engine;

public sealed class BoxCollider : Collider
{
    private Vector3 worldCentre;
    private Vector3 halfSize;
    private Quaternion turn;

    /// <summary>In the object's own space. A side may be 0, for a flat platform.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    internal override (Vector3 Min, Vector3 Max) Measure()
    {
        worldCentre = Transform.ToWorld(Centre);
        // Clamp needs its minimum below its maximum, so a mirrored scale must not make a half
        // negative.
        halfSize = Vector3.Abs(Size * Transform.WorldScale) / 2;
        turn = Transform.Rotation;
        // A unit cube turned 45 degrees about Y reaches 0.707 along X, 0.354 from each of two
        // axes.
        var reach = Vector3.Abs(Transform.Right) * halfSize.X + Vector3.Abs(Transform.Up) * halfSize.Y + Vector3.Abs(Transform.Forward) * halfSize.Z;
        return (worldCentre - reach, worldCentre + reach);
    }

    internal override Vector3 Nearest(Vector3 point) => worldCentre + turn * Vector3.Clamp(ToBox(point), -halfSize, halfSize);

    internal override bool Touches(Vector3 centre, float radius)
    {
        var local = ToBox(centre);
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -halfSize, halfSize)) <= radius * radius;
    }

    // The box is grown by the radius with square corners, so a sphere meets a corner a little early.
    internal override float Sweep(Ray ray, float radius)
    {
        var origin = ToBox(ray.Origin);
        var direction = Quaternion.Conjugate(turn) * ray.Direction;
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = halfSize[axis] + radius;
            if (MathF.Abs(direction[axis]) > 1e-8f)
            {
                // With half 1, origin -5 and direction 1, near is 4 and far is 6. A negative
                // direction swaps them, hence Min and Max below.
                var near = (-half - origin[axis]) / direction[axis];
                var far = (half - origin[axis]) / direction[axis];
                enter = MathF.Max(enter, MathF.Min(near, far));
                leave = MathF.Min(leave, MathF.Max(near, far));
            }
            else if (MathF.Abs(origin[axis]) > half)
            {
                return -1;
            }
        }

        // From an origin inside the grown box enter is negative, which a cast takes for a miss.
        return enter <= leave && float.IsFinite(enter) ? enter : -1;
    }

    private Vector3 ToBox(Vector3 point) => Quaternion.Conjugate(turn) * (point - worldCentre);
}
