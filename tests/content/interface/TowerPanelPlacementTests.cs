using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TowerPanelPlacementTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_panel_of_a_tower_at_either_edge_of_the_first_maps_leaves_every_pad_in_sight_and_the_view_returns_when_it_closes(int width, int height)
    {
        var (covered, moved) = (new List<string>(), new List<string>());
        foreach (var level in Campaign.Levels.Take(10))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            var pads = level.Map.Grid.Centres(Tile.Pad, Tile.Field).ToList();
            foreach (var pad in (Vector3[])[pads.MinBy(OnScreen), pads.MaxBy(OnScreen)])
            {
                var tower = Build(battle, pad);
                var view = CameraControl.instance.Transform.Position;
                battle.Press(Camera.Main!.ToScreen(pad).XY);
                var panel = TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea;

                covered.AddRange(pads.Where(other => panel.Contains(Camera.Main.ToScreen(other).XY)).Select(other => $"level {level.Number}: {other}"));
                tower.Destroyed();
                battle.RunUntil(() => tower == null && TowerPanel.canvasGroup.Alpha == 0, seconds: 10);
                if (Vector3.Distance(view, CameraControl.instance.Transform.Position) > 0.001f)
                {
                    moved.Add($"level {level.Number}: {view} to {CameraControl.instance.Transform.Position}");
                }
            }
        }

        Assert.Empty(covered.Concat(moved));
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
