using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TowerPanelPlacementTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void On_the_first_maps_the_panel_keeps_one_place_at_each_edge_leaves_the_reactor_and_its_tower_in_sight_and_holds_the_view(int width, int height)
    {
        var faults = new List<string>();
        foreach (var level in Campaign.Levels.Take(10))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            ResourceManager.GainResource([100_000, 0], useMul: false);
            var reactor = level.Map.Grid.Centres(Tile.Reactor).SelectMany(Outline).ToList();
            var places = new Dictionary<bool, HashSet<Vector2>> { [false] = [], [true] = [] };
            foreach (var pad in level.Map.Grid.All(Tile.Pad))
            {
                var tower = battle.Build(level.Towers[0], pad);
                var view = CameraControl.instance.Transform.Position;
                battle.Press(OnScreen(tower));
                var panel = TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea;
                var seen = Camera.Main!.ToScreen(tower.Transform.Position).XY;
                var where = $"level {level.Number}, tower at {pad}";

                places[panel.Centre.X > width / 2f].Add(Round(TowerPanel.butSellObj.Rect.ScreenArea.Min));
                faults.AddRange(reactor.Where(point => panel.Contains(Camera.Main.ToScreen(point).XY)).Select(point => $"{where}: the panel covers the reactor at {point}"));
                if (panel.Contains(seen))
                {
                    faults.Add($"{where}: the panel covers its tower");
                }

                if (Vector3.Distance(view, CameraControl.instance.Transform.Position) > 0.001f)
                {
                    faults.Add($"{where}: the view moved from {view} to {CameraControl.instance.Transform.Position}");
                }

                UIMainControl.ClearSelectedTower();
                battle.Run(0.3f);
                tower.UnBuild();
                battle.Run(0.1f);
            }

            faults.AddRange(places.Where(side => side.Value.Count > 1).Select(side => $"level {level.Number}: Sell stands at {string.Join(", ", side.Value)}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<Vector3> Outline(Vector3 reactor) =>
        [reactor, reactor + new Vector3(0.9f, 0, 0), reactor - new Vector3(0.9f, 0, 0), reactor - new Vector3(0, 0, 0.9f), reactor + new Vector3(0, 1.6f, 0)];

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
