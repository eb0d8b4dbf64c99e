using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TowerPanelPlacementTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_panel_of_a_tower_at_either_edge_of_the_first_maps_leaves_every_pad_in_sight(int width, int height)
    {
        var covered = new List<string>();
        foreach (var level in Campaign.Levels.Take(4))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            var pads = level.Map.Grid.Centres(Tile.Pad, Tile.Field).ToList();
            foreach (var pad in (Vector3[])[pads.MinBy(OnScreen), pads.MaxBy(OnScreen)])
            {
                var tower = Build(battle, pad);
                battle.Press(Camera.Main!.ToScreen(pad).XY);
                var panel = TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea;

                covered.AddRange(pads.Where(other => panel.Contains(Camera.Main.ToScreen(other).XY)).Select(other => $"level {level.Number}: {other}"));
                tower.Destroyed();
                battle.RunUntil(() => tower == null && TowerPanel.canvasGroup.Alpha == 0, seconds: 10);
            }
        }

        Assert.Empty(covered);
    }

    private static float OnScreen(Vector3 pad) => Camera.Main!.ToScreen(pad).X;

    private static UnitTower Build(TestBattle battle, Vector3 pad)
    {
        var template = Towers.Template(TowerKind.Missile);
        ResourceManager.GainResource(template.stats[0].cost);
        BuildManager.AddNewTower(template);
        Assert.Equal("", BuildManager._BuildTower(template, BuildManager.CheckBuildPoint(Camera.Main!.ToScreen(pad).XY, template.prefabID)));
        var tower = battle.Towers.Single(tower => tower.instanceID == BuildManager.GetTowerCount());
        battle.RunUntil(() => !tower.IsInConstruction());
        return tower;
    }
}
