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

        Assert.Equal((3, 2, true), (path.GetPathWPCount(), path.GetLoopPoint(), path.IsLinearPath()));
        Assert.Equal((12f, 5f, 0f), (path.GetPathDistance(1), path.GetPathDistance(2), path.GetPathDistance(3)));
        Assert.Equal(points.Zip(points.Skip(1)).ToHashSet(), path.Owner.Gather<LineRenderer>().Select(line => (line.Points[0], line.Points[1])).ToHashSet());
    }
}
