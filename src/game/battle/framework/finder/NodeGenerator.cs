namespace TowerDefense.Game;

/// <summary>Lays a graph of nodes over a platform, one for each tile, and links those that a creep can walk between.</summary>
public sealed class NodeGenerator : Component
{
    private const float ProbeHeight = 5000;

    public static NodeGenerator instance = null!;

    /// <summary>The generator's own transform, which serves as a cursor while a graph is laid.</summary>
    public static Transform thisT = null!;

    public bool connectDiagonalNeighbour;

    private static int Towers => 1 << Korvath.GetLayerTower();

    private static int Platforms => 1 << Korvath.GetLayerPlatform();

    public static void Init()
    {
        if (instance == null)
        {
            new SceneObject("NodeGenerator").Add<NodeGenerator>().Register();
        }
    }

    public static bool ConnectDiagonalNeighbour() => instance.connectDiagonalNeighbour;

    public static float GetHorizontalDistance(Vector3 p1, Vector3 p2) => new Vector2(p1.X - p2.X, p1.Z - p2.Z).Length();

    public static NodeTD[] GenerateNode(PlatformTD platform, float heightOffset = 0)
    {
        Init();
        var tile = BuildManager.GetGridSize();
        var (columns, rows) = ((int)platform.size.X, (int)platform.size.Y);
        var graph = new NodeTD[columns * rows];
        thisT.Place(platform.Transform.ToWorld(new Vector3(-0.5f, 0, -0.5f)), platform.Transform.Rotation);
        for (var id = 0; id < graph.Length; id++)
        {
            var (z, x) = Math.DivRem(id, columns);
            var centre = thisT.Position + thisT.Rotation * new Vector3((x + 0.5f) * tile, heightOffset, (z + 0.5f) * tile);
            graph[id] = Probe(centre, id, heightOffset, tile);
        }

        thisT.Place(Vector3.Zero, Quaternion.Identity);
        var longestStep = tile * (ConnectDiagonalNeighbour() ? 1.5f : 1.1f);
        foreach (var node in graph.Where(node => node.walkable))
        {
            var neighbours = Around(node.ID, columns, rows).Select(id => graph[id]).Where(other => CanStep(node, other, longestStep)).ToList();
            node.SetNeighbour(neighbours, neighbours.ConvertAll(other => GetHorizontalDistance(node.pos, other.pos)));
        }

        return graph;
    }

    /// <summary>Makes this the scene's generator, unless it has one.</summary>
    public void Register()
    {
        if (instance == null)
        {
            instance = this;
            thisT = Transform;
        }
    }

    protected override void OnCreated() => Register();

    private static NodeTD Probe(Vector3 centre, int id, float heightOffset, float tile)
    {
        var above = centre + Vector3.Up * ProbeHeight;
        if (!Physics.CastRay(new Ray(above, -Vector3.Up), out var hit, ~Towers))
        {
            return new NodeTD(above, id) { walkable = false };
        }

        var position = centre with { Y = hit.Point.Y + heightOffset };
        var obstacles = ~(Platforms | Towers | 1 << Korvath.GetLayerTerrain());
        return new NodeTD(position, id) { walkable = !Physics.AnyWithin(position, tile * 0.45f, obstacles) };
    }

    // Unlike the obstacle test, this one counts terrain: a ridge between two tiles parts them.
    private static bool CanStep(NodeTD from, NodeTD to, float longestStep) =>
        to.walkable && GetHorizontalDistance(from.pos, to.pos) < longestStep && !Physics.CastLine(from.pos, to.pos, ~(Platforms | Towers));

    // The order settles which of two equally short routes a search takes.
    private static IEnumerable<int> Around(int id, int columns, int rows)
    {
        var (row, column) = Math.DivRem(id, columns);
        int[] rowSteps = row == rows - 1 ? [0, -1] : [-1, 0, 1];
        return from z in rowSteps.Select(step => row + step)
               from x in Enumerable.Range(column - 1, 3)
               where x >= 0 && x < columns && z >= 0 && (x, z) != (column, row)
               select z * columns + x;
    }
}
