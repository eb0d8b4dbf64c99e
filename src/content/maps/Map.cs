namespace TowerDefense.Content;

/// <summary>
/// A playfield, read from a picture of itself with one blank between the tiles.
/// <code>
/// S  gate        =  road                     o  pad      T  trees      #  cliff
/// A  air gate    +  crossing, straight over  :  field    ~  liquid     %  ruin
/// G  reactor     &gt; &lt; ^ v  one-way road       .  ground
///
/// Towers that already stand, on a pad:  g gun   s slow   m missile   l laser   p power   i ice   z lighting   e extractor
///                         on a field:   w wall
/// </code>
/// Every way from a gate to a reactor is a route, and flyers go straight from an air gate to the nearest reactor.
/// A one-way road that leads out of a reactor and back into the route makes it a ring.
/// </summary>
public sealed class Map
{
    private static readonly Dictionary<char, TowerKind> TowerMarks = new()
    {
        ['g'] = TowerKind.Gun,
        ['s'] = TowerKind.Slow,
        ['m'] = TowerKind.Missile,
        ['l'] = TowerKind.Laser,
        ['p'] = TowerKind.Power,
        ['i'] = TowerKind.Ice,
        ['z'] = TowerKind.Lighting,
        ['e'] = TowerKind.Extractor,
        ['w'] = TowerKind.Wall,
    };

    private readonly string[] rows;

    public Map(string title, string picture)
    {
        Title = title;
        rows = picture.Replace(" ", "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var tiles = new Tile[rows[0].Length, rows.Length];
        foreach (var (row, marks) in rows.Index())
        {
            if (marks.Length != rows[0].Length)
            {
                throw Misdrawn($"row {row.Text()} is not as long as the first", "give every row as many tiles as the first");
            }

            foreach (var (column, mark) in marks.Index())
            {
                tiles[column, row] = TileOf(mark);
            }
        }

        Grid = new TileGrid(tiles);
    }

    public string Title { get; }

    public TileGrid Grid { get; }

    public IReadOnlyList<Field> Fields => field ??= Field.FindAll(Grid);

    /// <summary>The ways on foot: gate by gate in reading order, and at a fork the upper branch first.</summary>
    public IReadOnlyList<Route> Roads => field ??= new RouteTracer(this).TraceRoads();

    public IReadOnlyList<Route> AirLanes => field ??= new RouteTracer(this).TraceAirLanes();

    public IEnumerable<(TowerKind Kind, Cell Cell)> StandingTowers =>
        from cell in Grid.Cells
        where TowerMarks.ContainsKey(this[cell])
        select (TowerMarks[this[cell]], cell);

    /// <summary>The mark that a tile is drawn with.</summary>
    internal char this[Cell cell] => Grid.Contains(cell) ? rows[cell.Row][cell.Column] : '.';

    public Vector3 Centre(Cell cell) => Grid.Centre(cell);

    public override string ToString() => Title;

    internal MisdrawnMap Misdrawn(string how, string fix) => new(Title, how, fix);

    /// <summary>
    /// Throws <see cref="MisdrawnMap"/> for the first thing that would stop a battle on this map from opening, or leave a
    /// piece of it that nothing uses: no reactor or no gate, a road that leads nowhere, one that no route takes, or a pad
    /// inside a field.
    /// </summary>
    public void Check()
    {
        if (!Grid.All(Tile.Reactor).Any())
        {
            throw Misdrawn("it has no reactor", "mark the tile that the creeps make for with 'G'");
        }

        if (!Grid.All(Tile.Gate).Any())
        {
            throw Misdrawn("it has no gate", "mark where the creeps come from with 'S' at the start of a road, or with 'A' for flyers");
        }

        var walked = Roads.SelectMany(RouteTracer.Walked).ToHashSet();
        foreach (var stray in Grid.All(Tile.Road).Where(cell => !walked.Contains(cell)))
        {
            throw Misdrawn(
                $"no way from a gate to a reactor takes the road at {stray}",
                "begin that road at a gate 'S', join it to a road that reaches a reactor 'G', or draw ground '.' there");
        }

        _ = AirLanes;
        foreach (var gap in Fields.SelectMany(field => field.Gaps).Where(gap => Grid[gap] == Tile.Pad))
        {
            throw Misdrawn($"the pad at {gap} lies within the rectangle of a field", "move the pad out of it, or make the field a rectangle");
        }
    }

    private Tile TileOf(char mark) => mark switch
    {
        '.' => Tile.Ground,
        '=' or '+' or '>' or '<' or '^' or 'v' => Tile.Road,
        ':' or 'w' => Tile.Field,
        'S' or 'A' => Tile.Gate,
        'G' => Tile.Reactor,
        'T' => Tile.Trees,
        '~' => Tile.Liquid,
        '#' => Tile.Cliff,
        '%' => Tile.Ruin,
        _ when mark == 'o' || TowerMarks.ContainsKey(mark) => Tile.Pad,
        _ => throw Misdrawn($"'{mark}' is no tile", "draw it with a mark of the legend in maps/Map.cs"),
    };
}
