namespace TowerDefense.Content;

// The unseen side of a map: platforms, colliders and paths.
public sealed partial class BattleScene
{
    /// <summary>Keeps creeps on the road, and out of the pads beside it.</summary>
    private const float CreepScatter = 0.25f;

    /// <summary>Ground that reached up to the platforms would cut the links between their tiles.</summary>
    private const float GroundDepth = 0.05f;

    /// <summary>How far past the playfield the ground can be pointed at.</summary>
    private const float GroundMargin = 12;

    private Map Map => level.Map;

    private static Transform LayPlatform(string name, Vector3 centre, int columns, int rows)
    {
        var platform = new SceneObject(name) { Layer = Korvath.GetLayerPlatform() };
        platform.Transform.Position = centre;
        platform.Transform.LocalScale = new Vector3(columns * TileGrid.TileSize, 1, rows * TileGrid.TileSize);
        platform.Add(new BoxCollider { Size = new Vector3(1, 0, 1) });
        platform.Add<PlatformTD>();
        return platform.Transform;
    }

    private void LayGround()
    {
        new SceneObject("Ground") { Layer = Korvath.GetLayerTerrain() }.Add(new BoxCollider
        {
            Centre = new Vector3(0, -0.5f - GroundDepth, 0),
            Size = new Vector3(Map.Grid.Columns * TileGrid.TileSize + 2 * GroundMargin, 1, Map.Grid.Rows * TileGrid.TileSize + 2 * GroundMargin),
        });
        foreach (var pad in Map.Grid.All(Tile.Pad))
        {
            LayPlatform("Pad", Map.Centre(pad), 1, 1);
        }

        foreach (var (kind, cell) in Map.StandingTowers)
        {
            // The node graphs are laid before a tower's own hook sets its layer, and would take it for a rock.
            Template.Instantiate(Towers.Template(kind).Owner, Map.Centre(cell), Quaternion.Identity).Layer = Korvath.GetLayerTower();
        }
    }

    private Transform LayField(Field field)
    {
        foreach (var gap in field.Gaps)
        {
            if (Map.Grid[gap] == Tile.Pad)
            {
                throw Map.Misdrawn($"the pad at {gap} lies within the rectangle of a field", "move the pad out of it, or make the field a rectangle");
            }

            var obstacle = new SceneObject("Obstacle");
            obstacle.Transform.Position = Map.Centre(gap);
            obstacle.Add(new BoxCollider { Size = new Vector3(TileGrid.TileSize * 0.8f, 0.1f, TileGrid.TileSize * 0.8f) });
        }

        return LayPlatform("Field", (Map.Centre(field.TopLeft) + Map.Centre(field.BottomRight)) / 2, field.Columns, field.Rows);
    }

    private PathTD LayPath(string name, Route route, Dictionary<Field, Transform> fields)
    {
        var path = new SceneObject(name);
        var waypoints = route.Stops.Select(stop => stop.Field is { } field ? fields[field] : path.AddChild("Waypoint", Map.Centre(stop.Cell)).Transform).ToList();
        waypoints[0].Face(Map.Centre(route.Stops[1].Cell));

        // From the end of a path without platforms a creep resumes after the loop point, and on any other path at it.
        var crossesField = route.Stops.Any(stop => stop.Field is not null);
        return path.Add(new PathTD
        {
            wpList = waypoints,
            dynamicOffset = CreepScatter,
            createPathLine = false,
            loop = route.RingStart is not null,
            loopPoint = route.RingStart - (crossesField ? 0 : 1) ?? 0,
        });
    }
}
