namespace TowerDefense.Engine;

/// <summary>
/// Queries over the active colliders, where they stand now. A mask has bit n set for layer n.
/// Rays and casts ignore a collider that they start inside.
/// </summary>
public static partial class Physics
{
    public const int AllLayers = ~0;

    private const int MostNear = 1 << 20;

    private static readonly List<ColliderGrid.Entry> Near = [];

    // Age and place in Near as one number, because plain numbers sort several times faster than objects.
    private static readonly List<long> Touched = [];
    private static ColliderGrid grid = new();

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into a sphere, the longest active first.</summary>
    public static void Overlap(Vector3 centre, float radius, int mask, List<Collider> found)
    {
        GatherTouching(centre, radius, mask);
        Touched.Sort();
        found.Clear();
        foreach (var key in Touched)
        {
            found.Add(Near[(int)(key % MostNear)].Collider);
        }
    }

    /// <summary>The colliders that reach into a sphere, the longest active first.</summary>
    public static List<Collider> Overlap(Vector3 centre, float radius, int mask)
    {
        var found = new List<Collider>();
        Overlap(centre, radius, mask, found);
        return found;
    }

    public static bool AnyWithin(Vector3 centre, float radius, int mask)
    {
        GatherTouching(centre, radius, mask);
        return Touched.Count > 0;
    }

    public static bool CastRay(Ray ray, out RayHit hit, int mask = AllLayers, float length = float.PositiveInfinity) =>
        CastSphere(ray, 0, out hit, mask, length);

    /// <summary>Whether anything lies between two points, apart from the colliders of <paramref name="ignored"/>.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, int mask, SceneObject? ignored = null) =>
        from != to && Cast(new Ray(from, (to - from).Direction), 0, mask, Vector3.Distance(from, to), ignored) is not null;

    public static bool CastSphere(Ray ray, float radius, out RayHit hit, int mask = AllLayers, float length = float.PositiveInfinity)
    {
        var first = Cast(ray, radius, mask, length, ignored: null);
        hit = first.GetValueOrDefault();
        return first is not null;
    }

    internal static void Add(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.Add(collider);
        }
        else
        {
            grid.Add(collider);
        }
    }

    internal static void Remove(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.Remove(collider);
            Touching.RemoveWhere(pair => ReferenceEquals(pair.Trigger, collider));
        }
        else
        {
            grid.Remove(collider);
        }
    }

    /// <summary>
    /// Files again what has moved, while it is still fresh in the processor's cache. Queries catch up anyway, so this only
    /// saves them from fetching a thousand moved creeps again, long after each moved.
    /// </summary>
    internal static void CatchUp() => grid.CatchUp();

    internal static void Reset()
    {
        grid = new ColliderGrid();
        Near.Clear();
        Array.Clear(IgnoredLayers);
    }

    private static void GatherTouching(Vector3 centre, float radius, int mask)
    {
        Near.Clear();
        grid.BeginQuery();
        grid.Gather(centre - new Vector3(radius), centre + new Vector3(radius), mask, Near);
        Touched.Clear();
        for (var i = 0; i < Near.Count; i++)
        {
            if (Near[i].Touches(centre, radius))
            {
                Touched.Add(Near[i].Age * MostNear + i);
            }
        }
    }

    // Walks the ray a cell's width at a time, until it has passed its nearest hit or left the grid behind.
    private static RayHit? Cast(Ray ray, float radius, int mask, float length, SceneObject? ignored)
    {
        grid.BeginQuery();
        var pace = MathF.Max(new Vector2(ray.Direction.X, ray.Direction.Z).Length(), 1e-6f);
        var stride = ColliderGrid.CellSize / pace;
        var beyondGrid = (new Vector2(ray.Origin.X, ray.Origin.Z).Length() + ColliderGrid.Reach * 1.5f) / pace;
        ColliderGrid.Entry? best = null;
        for (var walked = 0f; walked <= MathF.Min(length, beyondGrid); walked += stride)
        {
            var (from, to) = (ray.At(walked), ray.At(MathF.Min(walked + stride, length)));
            Near.Clear();
            grid.Gather(Vector3.Min(from, to) - new Vector3(radius), Vector3.Max(from, to) + new Vector3(radius), mask, Near);
            foreach (var entry in Near)
            {
                var distance = entry.Collider.Sweep(ray, radius);
                var isNearer = distance < length || (distance == length && (best is null || entry.Age < best.Age));
                if (distance >= 0 && isNearer && entry.Collider.Owner != ignored && !entry.Touches(ray.Origin, radius))
                {
                    (best, length) = (entry, distance);
                }
            }
        }

        return best is null ? null : new RayHit(best.Collider, best.Collider.Nearest(ray.At(length)), length);
    }
}
