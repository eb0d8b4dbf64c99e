/*
 * Checks roads as PathTD, SubPath and PathIndicator see them: which waypoints count, how long the
 * legs are, when a tile lies on a route, and how the marker goes round a ring. The first two tests
 * use hand-made paths whose distances can be worked out on paper, while the last follows a live
 * marker frame by frame.
 */
namespace TowerDefense.Tests;

public sealed class PathTests
{
    [Fact]
    public void A_path_drops_empty_waypoints_follows_drawn_points_and_shows_every_leg()
    {
        var path = new PathTD { loop = true, loopPoint = 9 };
        Vector3[] points = [new(0, 0, 0), new(3, 0, 0), new(3, 0, 4), new(6, 0, 8)];
        using var battle = TestBattle.Start(arrange: _ =>
        {
            var root = new SceneObject("Path").Add(path).Owner;
            var bend = root.AddChild("Bend").Add(new WPSubPath { posList = [points[1], points[2]] });
            path.wpList = [root.AddChild("Start", points[0]).Transform, null!, bend.Transform, root.AddChild("End", points[3]).Transform];
        });

        // The null entry is dropped, leaving 3 waypoints, and the loop point 9 is brought down to
        // the last index, 2.
        Assert.Equal((3, 2, true), (path.GetPathWPCount(), path.GetLoopPoint(), path.IsLinearPath()));
        // The legs measure 3, 4 and 5. Counting from section 1 takes in all 12, from section 2
        // just the last 5, and past the end nothing.
        Assert.Equal((12f, 5f, 0f), (path.GetPathDistance(1), path.GetPathDistance(2), path.GetPathDistance(3)));
        // Sets are compared, so the order in which the lines were made doesn't matter.
        Assert.Equal(points.Zip(points.Skip(1)).ToHashSet(), path.Owner.Gather<LineRenderer>().Select(line => (line.Points[0], line.Points[1])).ToHashSet());
    }

    [Theory]
    [InlineData(1.27f, true)]
    [InlineData(1.28f, false)]
    public void A_route_passes_a_tile_whose_middle_lies_within_most_of_a_tile_of_one_of_its_points(float away, bool passes)
    {
        using var battle = TestBattle.Start();
        // The two distances lie either side of 0.85 x 1.5 = 1.275.
        BuildManager.instance.gridSize = 1.5f;
        var crossing = new SubPath { path = [new(5, 0, 5), new(0, away, 0)] };

        Assert.Equal(passes, crossing.IsNodeInPath(new NodeTD(Vector3.Zero)));
    }

    [Fact]
    public void On_a_ring_the_route_marker_walks_on_from_the_goal_to_the_ring_start()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, extras: BattleExtras.Interface, arrange: scene =>
            (scene.Roads[0].loop, scene.Roads[0].loopPoint) = (true, 2));
        var (marker, road) = (Scenes.Find<PathIndicator>()!, battle.Scene.Roads[0]);
        var runner = marker.indicatorT;
        battle.RunUntil(() => Vector3.Distance(runner.Position, road.wpSectionList[^1].GetEndPos()) < 0.1f, seconds: 20);

        // Starts from the marker's present position, so the first measured step isn't a false
        // leap.
        var (last, longest, sections) = (runner.Position, 0f, new HashSet<int>());
        battle.RunUntil(
            () =>
            {
                (longest, last) = (MathF.Max(longest, Vector3.Distance(last, runner.Position)), runner.Position);
                // The condition also records: each time it is evaluated it notes the section and
                // the longest step so far.
                sections.Add(marker.waypointID);
                return marker.waypointID == 2 && marker.subWaypointID > 0;
            },
            seconds: 20);

        // The marker may be on the last section or the ring's start, but never back at the
        // beginning of the road.
        Assert.Subset(new HashSet<int> { road.GetPathWPCount() - 1, 2 }, sections);
        // A jump from the goal to the ring would be far longer than a tenth of a second's travel.
        Assert.InRange(longest, 0, marker.speed / 10);
    }
}
