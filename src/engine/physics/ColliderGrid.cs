namespace TowerDefense.Engine;

/// <summary>Sorts colliders into square columns of the ground plane, so that a query looks only at what is near.</summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 3;

    /// <summary>The grid reaches this far from the origin. What lies beyond it, or is very large, is looked at by every query.</summary>
    public const float Reach = CellSize * Side / 2;

    private const int Side = 64;
    private const int MostCells = 256;

    private readonly List<Entry>?[] cells = new List<Entry>?[Side * Side];
    private readonly List<Entry> everywhere = [];
    private readonly List<Entry> moved = [];
    private long entries;
    private long query;

    public void Add(Collider collider)
    {
        collider.Transform.Colliders = collider.Entry = new Entry(collider, entries++, moved) { NextOnObject = collider.Transform.Colliders };
        collider.Entry.Invalidate();
    }

    public void Remove(Collider collider)
    {
        File(collider.Entry!, CellRange.None);
        collider.Transform.Colliders = Entry.Without(collider.Transform.Colliders!, collider.Entry!);
        collider.Entry = null;
    }

    /// <summary>Catches up with all that moved. Within one query no collider is gathered twice.</summary>
    public void BeginQuery()
    {
        query++;
        CatchUp();
    }

    /// <summary>Files again what has moved since the last time.</summary>
    public void CatchUp()
    {
        foreach (var entry in moved)
        {
            entry.HasMoved = false;
            if (entry.Collider.Entry == entry)
            {
                var (min, max) = entry.Measure();
                var range = CellRange.Around(min, max);
                var inside = min.X > -Reach && min.Z > -Reach && max.X < Reach && max.Z < Reach;
                File(entry, inside && range.Count <= MostCells ? range : CellRange.Everywhere);
            }
        }

        moved.Clear();
    }

    /// <summary>Appends the colliders on the mask's layers that may reach into the box.</summary>
    public void Gather(Vector3 min, Vector3 max, int mask, List<Entry> found)
    {
        Gather(everywhere, mask, found);
        var range = CellRange.Around(min, max);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (cells[z * Side + x] is { } cell)
                {
                    Gather(cell, mask, found);
                }
            }
        }
    }

    private void Gather(List<Entry> cell, int mask, List<Entry> found)
    {
        foreach (var entry in cell)
        {
            if ((mask >> entry.Layer & 1) != 0 && entry.LastQuery != query)
            {
                entry.LastQuery = query;
                found.Add(entry);
            }
        }
    }

    private void File(Entry entry, CellRange range)
    {
        if (range != entry.Range)
        {
            Change(entry, static (cell, entry) => cell.RemoveSame(entry));
            entry.Range = range;
            Change(entry, static (cell, entry) => cell.Add(entry));
        }
    }

    private void Change(Entry entry, Action<List<Entry>, Entry> change)
    {
        if (entry.Range == CellRange.Everywhere)
        {
            change(everywhere, entry);
        }

        for (var z = entry.Range.MinZ; z <= entry.Range.MaxZ; z++)
        {
            for (var x = entry.Range.MinX; x <= entry.Range.MaxX; x++)
            {
                change(cells[z * Side + x] ??= [], entry);
            }
        }
    }

    internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        // Both cover no cell.
        public static readonly CellRange None = new(0, 0, -1, -1);
        public static readonly CellRange Everywhere = new(0, 0, -2, -2);

        public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);

        public static CellRange Around(Vector3 min, Vector3 max) => new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

        private static int Cell(float coordinate) => Math.Clamp((int)((coordinate + Reach) / CellSize), 0, Side - 1);
    }

    /// <summary>A collider in the grid. It holds all that a query asks of a sphere, so that a crowd is sifted without visiting it.</summary>
    internal sealed class Entry(Collider collider, long age, List<Entry> moved)
    {
        private (Vector3 Centre, float Radius)? sphere;
        private bool knowsLayer;

        public Collider Collider { get; } = collider;

        public Entry? NextOnObject { get; set; }

        public int Layer { get; private set; }

        /// <summary>Lower for a collider that became active earlier; the order of every answer.</summary>
        public long Age { get; } = age;

        public CellRange Range { get; set; } = CellRange.None;

        public long LastQuery { get; set; }

        public bool HasMoved { get; set; }

        public static Entry? Without(Entry chain, Entry entry)
        {
            if (chain == entry)
            {
                return entry.NextOnObject;
            }

            chain.NextOnObject = Without(chain.NextOnObject!, entry);
            return chain;
        }

        public (Vector3 Min, Vector3 Max) Measure()
        {
            var bounds = Collider.Measure();
            sphere = (Collider as SphereCollider)?.Measured;

            // The object is looked at only when its layer has changed, since a crowd that moves would visit each one.
            if (!knowsLayer)
            {
                (Layer, knowsLayer) = (Collider.Owner.Layer, true);
            }

            return bounds;
        }

        public void ChangeLayer()
        {
            knowsLayer = false;
            Invalidate();
        }

        public bool Touches(Vector3 centre, float radius) => sphere is var (middle, size)
            ? Vector3.DistanceSquared(centre, middle) <= (radius + size) * (radius + size)
            : Collider.Touches(centre, radius);

        public void Invalidate()
        {
            if (!HasMoved)
            {
                HasMoved = true;
                moved.Add(this);
            }
        }
    }
}
