namespace TowerDefense.Tests;

public sealed class GroundPatchTests
{
    // A square turned on its corner, as a tile seen at an angle may be, and a square seen aslant: their bounds reach corners of the
    // box about them that they themselves do not.
    private static readonly Dictionary<string, GroundPatch> Patches = new()
    {
        ["diamond"] = new([new(0, 1), new(1, 0), new(0, -1), new(-1, 0)], new Rect(new(-1, -1), new(1, 1))),
        ["aslant"] = new([new(10, 10), new(14, 11), new(15, 14), new(11, 13)], new Rect(new(10, 10), new(15, 14))),
    };

    [Theory]
    [InlineData("diamond", 0.6f, 0.6f, 1, 1, false)]
    [InlineData("diamond", 0.5f, 0.5f, 1, 1, false)]
    [InlineData("diamond", 0.4f, 0.4f, 1, 1, true)]
    [InlineData("diamond", -1, -1, -0.6f, -0.6f, false)]
    [InlineData("diamond", -1, 0.6f, -0.6f, 1, false)]
    [InlineData("diamond", 1, -0.1f, 2, 0.1f, false)]
    [InlineData("diamond", 0.9f, -0.05f, 2, 0.05f, true)]
    [InlineData("diamond", -0.2f, -0.2f, 0.2f, 0.2f, true)]
    [InlineData("diamond", -2, -2, 2, 2, true)]
    [InlineData("diamond", -3, -3, -2, -2, false)]
    [InlineData("aslant", 13, 10, 14, 10.5f, false)]
    [InlineData("aslant", 10, 12, 10.5f, 14, false)]
    [InlineData("aslant", 14.2f, 10, 15, 11, false)]
    [InlineData("aslant", 13, 10, 14, 11, true)]
    [InlineData("aslant", 12, 11.5f, 12.5f, 12, true)]
    public void A_patch_overlaps_an_area_only_where_its_square_itself_reaches_into_it(string patch, float minX, float minY, float maxX, float maxY, bool overlaps) =>
        Assert.Equal(overlaps, Patches[patch].Overlaps(new Rect(new(minX, minY), new(maxX, maxY))));

    // Seen from the battle's camera, a tile's patch takes in the ground near each of its four corners and none beyond them.
    [Fact]
    public void A_tile_seen_by_the_camera_covers_its_own_ground_and_no_more()
    {
        using var battle = TestBattle.Start(Campaign.Levels[0]);
        var camera = Camera.Main!;
        var centre = battle.Centre(battle.Level.Map.Grid.All(Tile.Pad).First());
        var patch = Assert.Single(GroundPatch.Seen(camera, [centre], TileGrid.TileSize, units: 1));
        var half = TileGrid.TileSize / 2;
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            Assert.True(patch.Overlaps(Dot(centre + new Vector3(0.8f * half * x, 0, 0.8f * half * z))), $"the ground at ({x}, {z}) inside the tile is not in its patch");
            Assert.False(patch.Overlaps(Dot(centre + new Vector3(1.2f * half * x, 0, 1.2f * half * z))), $"the ground at ({x}, {z}) beyond the tile is in its patch");
        }

        Rect Dot(Vector3 ground) => new(camera.ToScreen(ground).XY - Vector2.One, camera.ToScreen(ground).XY + Vector2.One);
    }
}
