namespace TowerDefense.Content;

/// <summary>What a landscaper reads from a grid. Points of the plan are the world's x and z.</summary>
internal sealed class Site
{
    public const float HalfTile = TileGrid.TileSize / 2;

    /// <summary>The steps to a tile's neighbours, clockwise from the far side.</summary>
    private static readonly Cell[] Sides = [Cell.Up, Cell.Right, Cell.Down, Cell.Left];

    private readonly Vector3 eye;

    public Site(TileGrid grid)
    {
        Grid = grid;
        HalfSize = new Vector2(grid.Columns, grid.Rows) * HalfTile;
        eye = Rotations.Euler(50, 0, 0) * new Vector3(0, 0, -2.8f * HalfSize.X);
        Seed = grid.Cells.Aggregate(grid.Columns, (seed, tile) => unchecked(seed * 31 + (int)this[tile])) & 0xFFFFFF;
    }

    public TileGrid Grid { get; }

    public Vector2 HalfSize { get; }

    /// <summary>The same for maps that are drawn alike.</summary>
    public int Seed { get; }

    public Tile this[Cell tile] => Grid[tile];

    public static Vector3 Raise(Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>The unit vector of the plan towards one of <see cref="Sides"/>; the count goes round.</summary>
    public static Vector2 Towards(int side) => new(Sides[side % 4].Column, -Sides[side % 4].Row);

    public static Cell Beside(Cell tile, int side) => tile + Sides[side % 4];

    public Vector2 Centre(Cell tile) => Plan(Grid.Centre(tile));

    public Tile At(Vector2 point) => this[Grid.TileAt(Raise(point, 0))];

    /// <summary>How far a point lies outside the grid.</summary>
    public float Beyond(Vector2 point) => Vector2.Max(Vector2.Abs(point) - HalfSize, Vector2.Zero).Length();

    /// <summary>Whether the road's surface runs from a tile into its neighbour.</summary>
    public bool Joins(Cell tile, int side) => (this[tile], this[Beside(tile, side)])
        is (Tile.Road, Tile.Gate or Tile.Reactor) or (Tile.Road or Tile.Gate or Tile.Reactor, Tile.Road or Tile.Field);

    /// <summary>The side on which a gate's or a reactor's way lies; none for a gate of flyers.</summary>
    public int? Front(Cell tile) => Enumerable.Range(0, 4)
        .Where(side => Joins(tile, side))
        .OrderBy(side => this[Beside(tile, side)] != Tile.Road)
        .Cast<int?>()
        .FirstOrDefault();

    /// <summary>Liquid, or a pad or a rock that stands in it.</summary>
    public bool IsAwash(Cell tile)
    {
        bool Liquid(int side) => this[Beside(tile, side)] == Tile.Liquid;
        return this[tile] == Tile.Liquid || (this[tile] is Tile.Pad or Tile.Cliff && ((Liquid(0) && Liquid(2)) || (Liquid(1) && Liquid(3))));
    }

    /// <summary>A piece of road with liquid on both hands.</summary>
    public bool IsBridge(Cell tile)
    {
        bool Wet(int side) => IsAwash(Beside(tile, side));
        bool WetWithinBend(int side) => Wet(side) && Wet(side + 1) && IsAwash(Beside(Beside(tile, side + 2), side + 3));
        return this[tile] == Tile.Road && ((Wet(0) && Wet(2)) || (Wet(1) && Wet(3)) || Enumerable.Range(0, 4).Any(WetWithinBend));
    }

    /// <summary>How many of a tile's four neighbours are of some kind.</summary>
    public int Count(Cell tile, Func<Tile, bool> counts) => Enumerable.Range(0, 4).Count(side => counts(this[Beside(tile, side)]));

    /// <summary>The distance from a point to the nearest tile in play, up to one tile's width.</summary>
    public float Clearance(Vector2 point)
    {
        var middle = Grid.TileAt(Raise(point, 0));
        var nearest = TileGrid.TileSize;
        for (var i = 0; i < 9; i++)
        {
            var tile = middle + new Cell(i % 3 - 1, i / 3 - 1);
            if (this[tile].IsInPlay())
            {
                nearest = MathF.Min(nearest, Vector2.Max(Vector2.Abs(point - Centre(tile)) - new Vector2(HalfTile), Vector2.Zero).Length());
            }
        }

        return nearest;
    }

    /// <summary>The height up to which something round hides no more than the rim of a tile in play from the opening view.</summary>
    public float Headroom(Vector2 centre, float radius) => MathF.Min(
        Headroom(centre + new Vector2(0, radius)),
        MathF.Min(Headroom(centre + new Vector2(-0.8f, 0.5f) * radius), Headroom(centre + new Vector2(0.8f, 0.5f) * radius)));

    private float Headroom(Vector2 point)
    {
        const float step = 0.2f, rim = 0.18f, farthest = 6;
        var away = point - Plan(eye);
        var (direction, distance) = (away.Direction, away.Length());
        for (var reach = 0f; reach < farthest; reach += step)
        {
            if (At(point + direction * reach).IsInPlay())
            {
                return (reach + rim) * eye.Y / (distance + reach);
            }
        }

        return float.PositiveInfinity;
    }
}
