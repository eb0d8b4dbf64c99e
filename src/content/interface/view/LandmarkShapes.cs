namespace TowerDefense.Content;

/// <summary>Points on the whole shapes of the reactor and the gate, for the panels that must leave them in sight.</summary>
public static class LandmarkShapes
{
    // The rim of its base, its pylons from foot to tip, the rings about its heart and the tip of the crystal, at full size. The
    // pylons stand on the diagonals whichever way the reactor faces.
    public static IEnumerable<Vector3> Reactor(Vector3 reactor) =>
    [
        .. Around(reactor, 1.02f, 0, 8, 0),
        .. Around(reactor, 0.95f, 0.75f, 4, 45),
        .. Around(reactor, 0.88f, 1.3f, 4, 45),
        .. Around(reactor, 0.64f, 1.78f, 4, 45),
        .. Around(reactor, 0.62f, 1.35f, 8, 0),
        reactor + new Vector3(0, 2.15f, 0),
    ];

    public static List<Vector3> Reactors(Level level) => [.. level.Map.Grid.Centres(Tile.Reactor).SelectMany(Reactor)];

    // The rim of its mouth and its shoulders, and the spines on its back, whichever way it faces.
    public static IEnumerable<Vector3> Gate(Vector3 gate) =>
    [
        .. Around(gate, 1.15f, 0, 8, 0),
        .. Around(gate, 1.1f, 1.2f, 8, 0),
        gate + new Vector3(0, 1.9f, 0),
    ];

    public static List<Vector3> Gates(Level level) => [.. level.Map.Grid.Centres(Tile.Gate).SelectMany(Gate)];

    // How many tiles of the creeps' way before the reactor count as its last stretch.
    private const int LastStretchTiles = 4;

    /// <summary>The tiles of road and field that a creep crosses in its last few steps to a reactor, where the creeps are that the
    /// player watches most.</summary>
    public static List<Vector3> LastStretch(Level level)
    {
        var grid = level.Map.Grid;
        var reached = grid.All(Tile.Reactor).ToHashSet();
        var rim = reached.ToList();
        for (var step = 0; step < LastStretchTiles; step++)
        {
            rim = [.. rim.SelectMany(static cell => (Cell[])[cell with { Column = cell.Column - 1 }, cell with { Column = cell.Column + 1 }, cell with { Row = cell.Row - 1 }, cell with { Row = cell.Row + 1 }])
                .Where(next => grid[next] is Tile.Road or Tile.Field && reached.Add(next))];
        }

        return [.. reached.Where(cell => grid[cell] != Tile.Reactor).Select(grid.Centre)];
    }

    private static IEnumerable<Vector3> Around(Vector3 centre, float radius, float height, int count, float firstYaw) =>
        Enumerable.Range(0, count).Select(i => centre + Rotations.Yaw(firstYaw + 360f * i / count) * new Vector3(0, height, radius));
}
