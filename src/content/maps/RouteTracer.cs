/*
 * Finds a map's routes by depth-first search from each road gate. Walk grows one shared trail tile
 * by tile, and at a reactor FinishRoute copies it into a Route, dropping tiles amid a straight and
 * noting where a ring resumes; Walk then takes its own stop off again. Air lanes skip the search
 * and join gate to reactor directly. Walked does the reverse, spelling a route's stops out into
 * tiles.
 */
namespace TowerDefense.Content;

/// <summary>Follows the roads of a map's picture, and finds every way from a gate to a reactor that never doubles back.</summary>
internal sealed class RouteTracer(Map map)
{
    /// <summary>
    /// TraceRoads returns this very list, so a second call on the same tracer would add every route
    /// again.
    /// </summary>
    private readonly List<Route> found = [];
    private readonly List<Route.Stop> trail = [];

    public List<Route> TraceRoads()
    {
        foreach (var gate in Marked('S'))
        {
            var before = found.Count;
            Walk(gate, heading: default);
            if (found.Count == before)
            {
                throw map.Misdrawn($"no road leads from the gate at {gate} to a reactor", "lead the road on from it until it meets a reactor 'G'");
            }
        }

        return found;
    }

    public List<Route> TraceAirLanes() =>
    [
        .. from gate in Marked('A')
           let reactor = Marked('G').MinBy(cell => Vector3.Distance(map.Centre(cell), map.Centre(gate)))
           select new Route([new(gate), new(reactor)]),
    ];

    /// <summary>The tiles that creeps cross on a route: those between its stops, where it runs straight, and those of its ring.</summary>
    public static IEnumerable<Cell> Walked(Route route)
    {
        var legs = route.Stops.Zip(route.Stops.Skip(1)).ToList();
        if (route.RingStart is { } ring)
        {
            legs.Add((route.Stops[^1], route.Stops[ring]));
        }

        foreach (var (from, to) in legs.Where(leg => leg.First.Field is null && leg.Second.Field is null))
        {
            var (step, steps) = (to.Cell - from.Cell, Math.Abs(to.Cell.Column - from.Cell.Column) + Math.Abs(to.Cell.Row - from.Cell.Row));
            if (step.Column != 0 && step.Row != 0)
            {
                continue;
            }

            // From (2, 5) to (5, 5), steps is 3 and unit (1, 0), which yields four tiles, both
            // ends included; a turn between two such legs thus comes twice.
            var unit = new Cell(Math.Sign(step.Column), Math.Sign(step.Row));
            for (var (cell, i) = (from.Cell, 0); i <= steps; (cell, i) = (cell + unit, i + 1))
            {
                yield return cell;
            }
        }
    }

    private static Cell? Arrow(char mark) => mark switch
    {
        '^' => Cell.Up,
        '<' => Cell.Left,
        '>' => Cell.Right,
        'v' => Cell.Down,
        _ => null,
    };

    private IEnumerable<Cell> Marked(char mark) => map.Grid.Cells.Where(cell => map[cell] == mark);

    private void Walk(Cell cell, Cell heading)
    {
        var field = map.Fields.FirstOrDefault(field => field.Cells.Contains(cell));
        // Only '+' may be on the trail twice, as a road can cross itself there.
        if (map[cell] != '+' && trail.Exists(stop => stop.Cell == cell || (field is not null && stop.Field == field)))
        {
            return;
        }

        trail.Add(new Route.Stop(cell, field));
        if (map[cell] == 'G')
        {
            found.Add(FinishRoute());
        }
        else
        {
            // A crossing keeps the heading and an arrow forces its own; null elsewhere lets each
            // step through the filter below.
            var straightOn = map[cell] == '+' ? heading : Arrow(map[cell]);
            // A field may be left from any of its tiles; a step within it returns at once, as the
            // field is already on the trail.
            foreach (var from in field?.Cells ?? [cell])
            {
                foreach (var step in Cell.Steps.Where(step => step == (straightOn ?? step) && CanEnter(from + step, step)))
                {
                    Walk(from + step, step);
                }
            }
        }

        trail.RemoveAt(trail.Count - 1);
    }

    /// <summary>
    /// A step right into '&lt;' sums to zero and is refused. Without an arrow the sum is null,
    /// which differs from zero, so the tile passes.
    /// </summary>
    private bool CanEnter(Cell cell, Cell step) =>
        map.Grid[cell] is Tile.Road or Tile.Field or Tile.Reactor && Arrow(map[cell]) + step != default(Cell);

    private Route FinishRoute()
    {
        var rejoin = RingJoin();
        // The rejoined tile stays even amid a straight, since RingStart must index it.
        var stops = trail.Where((stop, i) => stop.Cell == rejoin || !LiesOnStraight(i)).ToList();
        return new Route(stops, rejoin is null ? null : stops.FindIndex(stop => stop.Cell == rejoin));
    }

    private bool LiesOnStraight(int i) =>
        i > 0 && i < trail.Count - 1
        && (trail[i - 1].Field ?? trail[i].Field ?? trail[i + 1].Field) is null
        && trail[i].Cell - trail[i - 1].Cell == trail[i + 1].Cell - trail[i].Cell;

    // Creeps go in a straight line from the end of a looping path to where it resumes, so the road must do so too.
    private Cell? RingJoin()
    {
        var cell = trail[^1].Cell;
        // The way out is a neighbour whose arrow points away from the reactor; without one, the
        // route is no ring.
        var step = Cell.Steps.FirstOrDefault(step => Arrow(map[cell + step]) == step);
        if (step == default)
        {
            return null;
        }

        do
        {
            cell += step;
            // Tiles beyond the edges count as ground, so this also stops a road that runs off the
            // map.
            if (map.Grid[cell] != Tile.Road)
            {
                throw map.Misdrawn(
                    "the road out of the reactor does not lead straight back into the route", "draw it in a straight line from the reactor back on to the road");
            }
        }
        while (!trail.Contains(new Route.Stop(cell)));

        return cell;
    }
}
