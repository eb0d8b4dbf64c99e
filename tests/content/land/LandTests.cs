/*
 * Checks the land built around a map, the sky above it, the miniature picture and the menu's
 * backdrop. The geometric tests cast lines through the land's meshes with Sightlines, from far
 * overhead or from the camera, and judge the heights at which they first meet a face. Tests that
 * need a scene open a battle or a headless host of their own, and share only the constant picture
 * and mesh names.
 */
namespace TowerDefense.Tests;

public sealed class LandTests
{
    /// <summary>
    /// The road in row 2 crosses the water at columns 3 and 4, so (3, 2) and (4, 2) are bridge
    /// tiles, while (2, 2) and (5, 2) are dry.
    /// </summary>
    private const string Crossing = """
        . . . ~ ~ . . .
        . o . ~ ~ . . .
        S = = = = = = G
        . . ~ o ~ . . .
        . . . ~ ~ . . .
        """;

    /// <summary>
    /// Sightlines looks these up as mesh names and Meshes below as children of the "Land" object,
    /// so each name must fit both. Sightlines also needs exactly one renderer for each.
    /// </summary>
    private static readonly string[] Still = ["Ground", "Props", "Backdrop", "Liquid"];

    [Theory]
    [InlineData(Region.Meadow)]
    [InlineData(Region.Canyon)]
    [InlineData(Region.Glacier)]
    [InlineData(Region.Volcano)]
    [InlineData(Region.CrystalNight)]
    public void Every_map_is_level_and_in_sight_wherever_the_battle_is_fought_and_keeps_its_triangle_budget(Region region)
    {
        var faults = new List<string>();
        using var battle = TestBattle.Start();
        foreach (var level in Campaign.All.Where(level => level.Region == region))
        {
            battle.Open(level, BattleExtras.Land | BattleExtras.Interface);
            var grid = level.Map.Grid;
            // Pads and fields are probed near the middle and towards all four corners, so that a
            // slope or a prop that reaches only a corner is found too; a road tile gets one point.
            Vector3[] footprint = [new(0.013f, 0, 0.007f), new(-0.3f, 0, -0.31f), new(0.3f, 0, -0.31f), new(-0.3f, 0, 0.31f), new(0.3f, 0, 0.31f)];
            List<Vector3> points =
            [
                .. grid.Centres(Tile.Road).Select(centre => centre + new Vector3(0.013f, 0, 0.05f)),
                .. grid.Centres(Tile.Pad, Tile.Field).SelectMany(centre => footprint.Select(offset => centre + offset)),
            ];

            // Heights come back in the order of the points, so the two can be zipped. A point over
            // a hole has height negative infinity, which fails "level" but passes "in sight", as
            // nothing stands before it.
            void Expect(string quality, Vector3 eye, Func<float, bool> holds) => faults.AddRange(
                points.Zip(Sightlines.Heights(eye, points, Still)).Where(seen => !holds(seen.Second))
                    .Select(seen => $"{level}: {grid.TileAt(seen.First)} is not {quality}, height {seen.Second.Text(2)}"));
            Expect("level", Sightlines.Overhead, height => MathF.Abs(height) <= 0.03f);
            // A line from the camera that meets a face above 0.05 is stopped before it reaches the
            // point.
            Expect("in sight", Camera.Main!.Transform.Position, height => height <= 0.05f);

            // Three vertices make a triangle, with none shared, and a disabled renderer counts for
            // nothing.
            var triangles = Scenes.Roots.Single(root => root.Name == "Land").Gather<MeshRenderer>()
                .Sum(renderer => renderer.Enabled ? renderer.Mesh!.Vertices.Length / 3 : 0);
            if (triangles > 60_000)
            {
                faults.Add($"{level}: {triangles.Text()} triangles");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_river_runs_on_under_its_bridge_and_beyond_the_grid_and_the_land_has_no_holes()
    {
        using var battle = TestBattle.Start(map: Crossing, extras: BattleExtras.Land);
        float[] Heights(Vector3[] points, params string[] meshes) => Sightlines.Heights(Sightlines.Overhead, points, meshes);
        // A point is wet where the liquid lies above the ground. Without liquid its height is
        // negative infinity, so the point is dry; other meshes are not asked, so they cannot hide
        // the water under a bridge.
        bool[] Wet(params Vector3[] points) => [.. Heights(points, "Liquid").Zip(Heights(points, "Ground"), (liquid, ground) => liquid > ground)];

        Assert.Equal([false, true, true, false], Wet(battle.Centre((2, 2)), battle.Centre((3, 2)), battle.Centre((4, 2)), battle.Centre((5, 2))));
        // One wet point among the thirteen from x = -6 to 6 is enough, so the river need not run
        // straight.
        Assert.Contains(true, Wet([.. Enumerable.Range(-6, 13).Select(x => new Vector3(x, 0, 25))]));

        // The fixed seed tries the same 5000 points in every run, in all directions and up to 5
        // units short of where the haze ends.
        var (random, horizon) = (new Random(1), Atmosphere.Current!.HazeEnd - 5);
        Vector3[] anywhere = [.. Enumerable.Range(0, 5000).Select(_ => Rotations.Yaw(random.Between(0, 360)) * new Vector3(0, 0, random.Between(0, horizon)))];
        Assert.DoesNotContain(float.NegativeInfinity, Heights(anywhere, "Ground", "Liquid"));
    }

    [Fact]
    public void A_map_looks_the_same_in_every_run()
    {
        static List<Vertex> Look(int seed)
        {
            using var battle = TestBattle.Start(map: Crossing, extras: BattleExtras.Land, seed: seed);
            // The vertices are gathered into a list before the battle is disposed of.
            // SequenceEqual then compares their order as well as their values.
            return [.. Still.SelectMany(Sightlines.Vertices)];
        }

        Assert.True(Look(seed: 1).SequenceEqual(Look(seed: 2)));
    }

    [Fact]
    public void The_sky_goes_with_the_camera_without_turning()
    {
        using var battle = TestBattle.Start(extras: BattleExtras.Land);
        var (camera, sky) = (Camera.Main!.Transform, Scenes.FindAll<BGStar>().Single().Transform);

        camera.Place(new Vector3(3, 9, -7), Rotations.Euler(20, 130, 0));
        // The sky is compared only after a step, which gives it the chance to follow the camera.
        battle.Host.Step();

        Assert.Equal(0, Vector3.Distance(camera.Position, sky.Position), 0.001f);
        Assert.Equal(0, Rotations.Angle(Quaternion.Identity, sky.Rotation));
    }

    [Theory]
    [InlineData(Crossing, true)]
    [InlineData(TestBattle.Maze, false)]
    public void A_miniature_fills_its_frame_and_shows_what_lies_in_the_middle_of_the_map(string picture, bool hasRiver)
    {
        var miniature = MapPictures.Of(new Map("Test", picture).Grid, Region.Canyon);
        // Each pixel is four bytes, the last of them its opacity, so a pixel below 255 there would
        // be a gap in the frame.
        var pixels = miniature.Paint().Chunk(4).ToArray();

        Assert.DoesNotContain(pixels, pixel => pixel[3] < byte.MaxValue);
        // The integer division comes first, to land on the start of a row a third of the way down;
        // half a width then leads to the middle column, where Crossing has water. Water is told by
        // its third byte outweighing the first.
        var aboveMiddle = pixels[miniature.Height / 3 * miniature.Width + miniature.Width / 2];
        Assert.Equal(hasRiver, aboveMiddle[2] > aboveMiddle[0]);
    }

    [Fact]
    public void A_place_built_again_soon_keeps_its_meshes_and_one_of_another_region_has_its_own()
    {
        var (river, maze, lane) = (new Map("River", Crossing).Grid, new Map("Maze", TestBattle.Maze).Grid, new Map("Lane", "S = = G").Grid);
        using var host = new HeadlessHost(new GameManifest());
        // Opens a scene with only this land and returns its meshes in the order of Still, so that
        // two results can be compared pair by pair.
        Mesh[] Meshes(TileGrid grid, Region region)
        {
            host.Open(() => Land.Build(grid, region));
            return [.. Still.Select(name => Scenes.Roots.Single(root => root.Name == "Land").Transform.Child(name)!.Owner.Require<MeshRenderer>().Mesh!)];
        }

        var first = Meshes(river, Region.Meadow);
        Assert.Equal(first, Meshes(river, Region.Meadow));
        Assert.Empty(first.Intersect(Meshes(river, Region.Canyon)));
        // One other place in between does not cost the first its meshes.
        Assert.Equal(first, Meshes(river, Region.Meadow));

        // Two other places since, the first one's land is made anew.
        Meshes(maze, Region.Meadow);
        Meshes(lane, Region.Meadow);
        Assert.Empty(first.Intersect(Meshes(river, Region.Meadow)));
    }

    [Fact]
    public void The_menu_backdrop_lives_without_a_battle_even_when_time_stands_still()
    {
        using var host = new HeadlessHost(new GameManifest());
        host.Open(() => Diorama.Build(Region.Glacier));
        // Time stops before the first run, so whatever moves in the three seconds measured below
        // cannot depend on scaled time.
        Time.Scale = 0;
        host.Run(1);
        var cast = Scenes.Roots.Single(root => root.Name == "Cast").Transform;
        var (crawler, turret) = (cast.Child("Crawler")!, cast.Child("Gun")!.Child("Model")!.Child("Turret")!);
        var before = (Crawler: crawler.Position, Turret: turret.Rotation, Camera: Camera.Main!.Transform.Position);

        host.Run(3);

        Assert.NotEqual(before.Crawler, crawler.Position);
        Assert.NotEqual(before.Turret, turret.Rotation);
        Assert.NotEqual(before.Camera, Camera.Main.Transform.Position);
        Assert.Empty(host.LogEntries);
    }
}
