/*
 * Checks where and when towers may be built, what a build costs and how platforms are cut into
 * tiles. Most tests start a TestBattle, often changing the scene through arrange, then ask
 * BuildManager or battle.Check for a tile's status and build on the answer. Two kinds of number
 * name a tower: BuildTower and ShowSampleTower take its index in the menu, which MenuIndex looks
 * up, while CheckBuildPoint and a platform's list of barred towers take its id.
 */
namespace TowerDefense.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Each case breaks one condition: no point chosen, a tile that can't be built on, too little
    /// gold, or a kind that must wait for the first wave. A negative row stands for passing no
    /// build point.
    /// </summary>
    [Theory]
    [InlineData(TowerKind.Gun, 1000, -1, "Select a Build Point First")]
    [InlineData(TowerKind.Gun, 1000, 2, "Invalid build position")]
    [InlineData(TowerKind.Gun, 1, 1, "Insufficient Resource")]
    [InlineData(TowerKind.Extractor, 1000, 1, "Cant Build Tower before spawn start")]
    public void A_refused_build_says_why_and_changes_nothing(TowerKind kind, int gold, int row, string refusal)
    {
        using var battle = TestBattle.Start(gold);

        Assert.Equal(refusal, BuildManager.BuildTower(MenuIndex(kind), row < 0 ? null : battle.Check((3, row))));
        Assert.Equal((gold, 0), (battle.Gold, battle.Towers.Count));
    }

    [Fact]
    public void A_built_tower_is_paid_for_replaces_its_preview_and_takes_its_own_tile_only()
    {
        using var battle = TestBattle.Start(gold: 100);
        var (gun, place) = (MenuIndex(TowerKind.Gun), battle.Check((3, 1)));
        BuildManager.ShowSampleTower(gun, place);
        // The preview standing on the tile must not count as a tower there.
        Assert.Equal(_TileStatus.Available, battle.Check((3, 1)).status);

        Assert.Equal("", BuildManager.BuildTower(gun, place));

        // Searches the whole scene rather than the battle's own list, so a preview left behind
        // would make a second tower and fail.
        var tower = Assert.Single(Scenes.FindAll<UnitTower>());
        Assert.Equal((1, 100 - tower.stats[0].cost[0], battle.Centre((3, 1))), (tower.instanceID, battle.Gold, tower.Transform.Position));
        Assert.Equal((_TileStatus.NoPlatform, _TileStatus.Available), (battle.Check((3, 1)).status, battle.Check((4, 1)).status));
        Assert.Same(tower, GameControl.Select(battle.ScreenPoint((3, 1))));
        Assert.Null(GameControl.Select(battle.ScreenPoint((5, 1))));
    }

    [Fact]
    public void A_platform_refuses_the_towers_that_it_names_but_not_one_from_a_perk()
    {
        var (gun, mine) = (Towers.Id(TowerKind.Gun), Towers.Id(TowerKind.Mine));
        using var battle = TestBattle.Start(map: "S=G\n.o.", arrange: _ => Scenes.Roots.Single(root => root.Name == "Pad").Require<PlatformTD>().unavailableTowerIDList = [gun, mine]);
        var announced = 0;
        Korvath.onNewBuildableTowerE += _ => announced++;

        BuildManager.AddNewTower(Towers.Template(TowerKind.Mine));
        // The same tower is added twice, but the count below expects one announcement.
        BuildManager.AddNewTower(Towers.Template(TowerKind.Mine));

        // The mine's id is barred here as well, yet the next check expects it to be offered,
        // because it was added during the battle.
        Assert.Equal(_TileStatus.Unavailable, BuildManager.CheckBuildPoint(battle.ScreenPoint((1, 1)), gun).status);
        // The expected indices run from 1 to the end of the menu, so just the gun at index 0 is
        // missing and the added mine is included.
        Assert.Equal(Enumerable.Range(1, BuildManager.GetTowerListCount() - 1), battle.Check((1, 1)).availableTowerIDList);
        Assert.Equal((1, mine), (announced, BuildManager.GetSampleTower(MenuIndex(TowerKind.Mine)).prefabID));
    }

    [Fact]
    public void Building_can_be_barred_while_creeps_live_and_a_drag_needs_the_price_in_hand()
    {
        using var battle = TestBattle.Start(gold: 1, arrange: scene => (scene.Builder.disableBuildWhenInPlay, scene.Builder.buildMode) = (true, _BuildMode.DragNDrop));
        // In drag mode the price is checked although no build point is given, where the other mode
        // asks for a point first.
        Assert.Equal("Insufficient Resource   0", BuildManager.BuildTower(0, null));
        Assert.Equal(_TileStatus.Available, battle.Check((8, 1)).status);

        battle.CallWave();

        Assert.Equal(_TileStatus.NotInBuildPhase, battle.Check((8, 1)).status);
        // The refused attempt above must not have started a drag.
        Assert.False(BuildManager.InDragNDrop());
    }

    [Fact]
    public void A_tower_that_stands_from_the_start_belongs_to_the_platform_under_it()
    {
        // The wall's field lies within a tile's reach of an older pad.
        using var battle = TestBattle.Start(map: "...o...\nS=:w:=G\n..:::..");

        var wall = Assert.Single(battle.Towers);
        // The conditional access turns a missing node into null, so a wall without a tile fails
        // the comparison instead of throwing.
        Assert.Equal((1, battle.Centre((3, 1)), false), (wall.instanceID, wall.occupiedNode?.pos, wall.occupiedNode?.walkable));
    }

    /// <summary>
    /// Tiles are 1.5 wide and each side is rounded to whole tiles, with at least one: 4 by 2.6
    /// becomes 3 by 2, 2.25 rounds up to 2 tiles, and 0.5 still gets 1. An odd count has a tile
    /// centred on 0 and an even count has centres at 0.75 either side. A yaw of 90 swaps the two
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 0.3f, 0.7f, 0.75f, 0.75f)]
    [InlineData(4, 2.6f, 0, 0.75f, -0.1f, 0, -0.75f)]
    [InlineData(4, 2.6f, 90, 0.1f, 1.4f, 0.75f, 1.5f)]
    [InlineData(0.5f, 2.25f, 0, 0.2f, 1.4f, 0, 0.75f)]
    public void A_platform_becomes_whole_tiles_and_a_point_snaps_to_the_middle_of_one(float width, float depth, float yaw, float x, float z, float tileX, float tileZ)
    {
        var platform = new PlatformTD();
        using var battle = TestBattle.Start(arrange: _ =>
        {
            // The slab also starts with a pitch of 10 degrees, yet the expected points lie flat at
            // height 0, so the tilt must not carry over to the tiles.
            var slab = new SceneObject("Slab").Add(platform).Transform;
            (slab.LocalScale, slab.Rotation) = (new Vector3(width, 1, depth), Rotations.Euler(10, yaw, 0));
        });

        Assert.InRange(Vector3.Distance(new Vector3(tileX, 0, tileZ), BuildManager.GetTilePos(platform, new Vector3(x, 0, z))), 0, 0.001f);
    }

    [Fact]
    public void A_grid_texture_repeats_once_for_each_tile()
    {
        var (ground, platform) = (new MeshRenderer(), new MeshRenderer());
        using var battle = TestBattle.Start(arrange: _ =>
        {
            new SceneObject("Ground").Add(ground).Owner.Add(new AutoAdjustGrid { gridSize = 2 });
            new SceneObject("Slab").Add(platform).Owner.Add<PlatformTD>();
            ground.Transform.LocalScale = platform.Transform.LocalScale = new Vector3(4, 1, 2.6f);
        });

        // Plain ground divides its size by gridSize without rounding, 2.6 / 2 = 1.3, whereas a
        // platform shows whole tiles, 3 by 2 for the same scale.
        Assert.Equal((new Vector2(2, 1.3f), new Vector2(3, 2)), (ground.Material.TextureScale, platform.Material.TextureScale));
    }

    /// <summary>
    /// Looks the tower up in the current menu, so a tower that is added during a battle has to be
    /// added before this is called; one that isn't there gives -1.
    /// </summary>
    private static int MenuIndex(TowerKind kind) => BuildManager.GetTowerList().IndexOf(Towers.Template(kind));
}
