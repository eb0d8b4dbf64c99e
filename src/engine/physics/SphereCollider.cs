/*
 * Answers physics queries for a sphere from the world centre and radius that Measure stored.
 * Measure must therefore run again after a move, before the next query. The grid's entry takes
 * both through Measured and tests overlaps by itself.
 */
namespace TowerDefense.Engine;

public sealed class SphereCollider : Collider
{
    private Vector3 worldCentre;
    private float worldRadius;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    internal (Vector3 Centre, float Radius) Measured => (worldCentre, worldRadius);

    internal override (Vector3 Min, Vector3 Max) Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        worldCentre = Transform.ToWorld(Centre);
        // The largest axis decides, so the shape stays a sphere: radius 0.5 at scale (1, 2, -3)
        // becomes 1.5.
        worldRadius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return (worldCentre - new Vector3(worldRadius), worldCentre + new Vector3(worldRadius));
    }

    internal override Vector3 Nearest(Vector3 point) =>
        Touches(point, 0) ? point : worldCentre + (point - worldCentre).Direction * worldRadius;

    internal override bool Touches(Vector3 centre, float radius) =>
        Vector3.DistanceSquared(centre, worldCentre) <= (radius + worldRadius) * (radius + worldRadius);

    internal override float Sweep(Ray ray, float radius)
    {
        var reach = worldRadius + radius;
        var along = Vector3.Dot(worldCentre - ray.Origin, ray.Direction);
        // With the centre 10 along and 3 aside and a reach of 5, depth is 25 - 9 = 16 and the
        // answer 10 - 4 = 6.
        var depth = reach * reach - Vector3.DistanceSquared(ray.At(along), worldCentre);
        return depth < 0 ? -1 : along - MathF.Sqrt(depth);
    }
}
