/*
 * Checks how creeps find their way over a field of tiles as towers close and open it. battle.Check
 * examines a tile and leaves the way round it in the crossing's altPath; _BuildTower then builds
 * on that earlier answer. Several tests change the field between the two steps, to show that a
 * stale answer is not followed. Crossing fetches the stretch of road over the field, and Lane
 * tells which row its route takes. Others look at PathFinder's queue, the tile graph and the
 * smoothing directly.
 */
namespace TowerDefense.Tests;

public sealed class MazeTests
{
    /// <summary>Three lanes between pillars, at rows 0, 2 and 4 of column 4.</summary>
    private const string Lanes = """
        . . : : : : : . .
        . . : : # : : . .
        S = : : : : : = G
        . . : : # : : . .
        . . : : : : : . .
        """;

    [Fact]
    public void The_route_gives_way_to_towers_until_one_way_is_left_and_returns_when_they_go()
    {
        using var battle = TestBattle.Start(map: Lanes);
        // Lane looks at the route's point nearest X = 0, where a Z above 1 is the top row and one
        // below -1 the bottom. It needs a route with points, as MinBy throws on an empty one.
        Assert.Equal(2, Lane(battle));

        var middle = battle.Build(TowerKind.Wall, (4, 2));
        battle.Build(TowerKind.Wall, (4, 0), finished: false);
        Assert.Equal(4, Lane(battle));
        // The bottom lane is now the last one open, and the other two tiles are where the route
        // enters and leaves the field, so a tower on any of them would cut the way.
        Assert.All<Cell>([(4, 4), (2, 2), (6, 2)], tile => Assert.Equal(_TileStatus.Blocked, battle.Check(tile).status));
        // A pillar is no part of the platform, so the answer differs from a tile that is merely
        // needed.
        Assert.Equal(_TileStatus.NoPlatform, battle.Check((4, 1)).status);

        middle.UnBuild();
        battle.Run(3);
        Assert.Equal(2, Lane(battle));
        Assert.Equal(_TileStatus.Available, battle.Check((4, 4)).status);
    }

    [Fact]
    public void A_tile_that_must_stay_open_takes_only_a_mine_and_stays_open()
    {
        using var battle = TestBattle.Start(map: "S=:::=G");
        // The mine isn't on the menu to begin with and must be added before it can be offered.
        BuildManager.AddNewTower(Towers.Template(TowerKind.Mine));

        var offered = battle.Check((3, 0)).availableTowerIDList.Select(index => BuildManager.GetTowerList()[index].type);
        Assert.Equal([_TowerType.Mine], offered);
        Assert.Equal(_TileStatus.Blocked, BuildManager.CheckBuildPoint(battle.ScreenPoint((3, 0)), Towers.Id(TowerKind.Gun)).status);

        battle.Build(TowerKind.Mine, (3, 0));
        // Creeps walk over a mine, so its tile must stay walkable, unlike one under a wall.
        Assert.All(Crossing(battle).parentPlatform.nodeGraph, node => Assert.True(node.walkable));
    }

    [Fact]
    public void A_way_round_that_was_found_before_the_field_changed_is_not_adopted()
    {
        using var battle = TestBattle.Start(map: """
            . . : : w : : . .
            S = : : : : : = G
            . . : : # : : . .
            . . : : : : : . .
            """);

        // The build menu is open, with the long way round in hand, when the short one is shot free.
        var chosen = battle.Check((4, 1));
        // Removing the wall opens the top row, which is shorter than the way round that the check
        // found through the bottom row.
        battle.Towers.Single().Destroyed();
        BuildManager._BuildTower(Towers.Template(TowerKind.Wall), chosen);

        // Following the stored route would give 4.
        Assert.Equal(0, Lane(battle));
    }

    [Fact]
    public void A_tile_that_the_route_came_to_pass_after_its_check_gets_a_fresh_search()
    {
        using var battle = TestBattle.Start(map: Lanes.Replace("S = : : :", "S = : : w"));
        // At this moment the wall closes the middle lane, so the route doesn't pass this tile and
        // building there seems to need no new route.
        var chosen = battle.Check((5, 2));
        battle.Towers.Single().Destroyed();

        BuildManager._BuildTower(Towers.Template(TowerKind.Wall), chosen);

        // The middle lane can't be used now, as the pillars leave no way past the chosen tile;
        // either outer lane is right.
        Assert.NotEqual(2, Lane(battle));
    }

    [Fact]
    public void A_route_that_is_still_being_planned_cannot_be_cut_off()
    {
        using var battle = TestBattle.Start(map: Lanes);
        battle.Build(TowerKind.Wall, (4, 0));
        var chosen = battle.Check((4, 2));
        // A second check, so that the chosen tile is no longer the one examined last.
        battle.Check((2, 0));

        // Pretends that a search is running, so the route that the next build asks for has to
        // wait.
        PathFinder.instance.searching = true;
        BuildManager._BuildTower(Towers.Template(TowerKind.Wall), chosen);

        // The old route is still in place, yet the check below must already protect the bottom
        // lane that the waiting one will need.
        Assert.Equal(2, Lane(battle));
        Assert.Equal(_TileStatus.Blocked, battle.Check((4, 4)).status);
    }

    [Fact]
    public void A_field_with_no_way_across_has_an_empty_route_and_stalls_no_wave()
    {
        using var battle = TestBattle.Start(map: "S=:w:=G", waves: [Formations.March(CreepKind.Crawler, 2)]);
        var road = battle.Scene.Roads[0];

        Assert.Empty(Crossing(battle).path);
        // Seven tiles in a row have six steps between their centres, and the distance is measured
        // straight across although the route is empty.
        Assert.Equal(6 * TileGrid.TileSize, road.GetPathDistance(1), tolerance: 0.01f);
        battle.PlayToEnd(seconds: 30);
        // Both creeps reached the goal and cost one life each, so the wave ended instead of
        // waiting at the field.
        Assert.Equal(8, battle.Life);
    }

    [Fact]
    public void Requests_made_during_a_search_are_served_in_order_one_a_frame()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze);
        var (crossing, graph) = (Crossing(battle), Crossing(battle).parentPlatform.nodeGraph);
        var answers = new List<(long Frame, int Points)>();
        var start = Time.FrameCount;
        PathFinder.instance.ScanNodeLimitPerFrame = 3;

        PathFinder.GetPath(crossing.startN, crossing.endN, graph, Note);
        PathFinder.GetPath(crossing.startN, crossing.startN, graph, Note);
        PathFinder.GetPath(null, crossing.endN, graph, Note);
        battle.Run(1);

        // The full route has 7 points, a route from a tile to itself has 1, and a missing start
        // gives none but still gets an answer in its turn.
        Assert.Equal([(1, 7), (2, 1), (3, 0)], answers);
        // Search marks left on the shared tiles would mislead the next search.
        Assert.All(graph, node => Assert.Equal((null, _ListStateTD.Unassigned), (node.parent, node.listState)));

        void Note(List<Vector3> route) => answers.Add((Time.FrameCount - start, route.Count));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void Tiles_are_linked_to_their_walkable_neighbours(bool diagonal, int most)
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, arrange: _ => new SceneObject("Generator").Add(new NodeGenerator { connectDiagonalNeighbour = diagonal }));
        var graph = Crossing(battle).parentPlatform.nodeGraph;

        Assert.Equal((35, most), (graph.Length, graph.Max(node => node.neighbourNode.Length)));
        Assert.Equal(battle.Centre((2, 4)), graph[0].pos);
        // Each link must also exist in the other direction.
        Assert.All(graph, node => Assert.All(node.neighbourNode, neighbour => Assert.Contains(node, neighbour.neighbourNode)));
    }

    /// <summary>
    /// Each inner point becomes the mean of itself, the next point and the already moved previous
    /// one. (3, 0, 0) becomes (6/3, 0, 3/3) = (2, 0, 1), and (3, 0, 3) then uses that result:
    /// (12/3, 0, 9/3) = (4, 0, 3). The ends stay where they are.
    /// </summary>
    [Fact]
    public void Smoothing_moves_each_inner_point_towards_the_one_just_moved() => Assert.Equal(
        [new(0, 0, 0), new(2, 0, 1), new(4, 0, 3), new Vector3(7, 0, 5)],
        PathFinder.MeanSmoothPath([new(0, 0, 0), new(3, 0, 0), new(3, 0, 3), new(7, 0, 5)]));

    [Fact]
    public void A_way_round_is_not_adopted_when_another_tower_has_been_built_on_it_since()
    {
        using var battle = TestBattle.Start(map: Lanes);
        BuildInfo[] sides = [battle.Check((4, 0)), battle.Check((4, 4))];
        var middle = battle.Check((4, 2));
        // The outer lanes are equally long, so the test reads which one was picked. The middle has
        // to be checked last, because altPath holds the way round for the latest check.
        var detour = Crossing(battle).altPath.MinBy(point => MathF.Abs(point.X)).Z > 0 ? 0 : 1;

        // Closes the very lane that the stored way round for the middle uses, so the route must
        // take the other one.
        BuildManager._BuildTower(Towers.Template(TowerKind.Wall), sides[detour]);
        BuildManager._BuildTower(Towers.Template(TowerKind.Wall), middle);

        Assert.Equal(detour == 0 ? 4 : 0, Lane(battle));
    }

    /// <summary>
    /// Single throws unless the first road crosses exactly one platform.
    /// </summary>
    private static SubPath Crossing(TestBattle battle) => battle.Scene.Roads[0].wpSectionList.Single(section => section.isPlatform).platform!.GetSubPath(0);

    /// <summary>Where the route passes the middle of the map: 0 at the top, 2 in the middle, 4 at the bottom.</summary>
    private static int Lane(TestBattle battle) => Crossing(battle).path.MinBy(point => MathF.Abs(point.X)).Z switch
    {
        > 1 => 0,
        < -1 => 4,
        _ => 2,
    };
}
