using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TowerPanelPlacementTests
{
    public static TheoryData<int, int, int> Parts => new() { { 960, 540, 1 }, { 960, 540, 18 }, { 1280, 720, 1 }, { 1280, 720, 18 }, { 2560, 1080, 1 }, { 2560, 1080, 18 } };

    // The first ten levels, and those of a second player who found the panel in a new place each time.
    [Theory]
    [MemberData(nameof(Parts))]
    public void The_panel_keeps_one_place_at_each_edge_through_every_upgrade_leaves_the_reactor_and_its_tower_in_sight_and_gives_the_view_back(int width, int height, int first)
    {
        var faults = new List<string>();
        foreach (var level in Campaign.Levels.Skip(first - 1).Take(first == 1 ? 10 : 14))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            ResourceManager.GainResource([1_000_000, 0], useMul: false);
            var places = new Dictionary<bool, HashSet<Vector2>> { [false] = [], [true] = [] };
            var reactor = new ReactorOnScreen();
            var pads = level.Map.Grid.All(Tile.Pad).Where(pad => !battle.Towers.Any(tower => Vector3.Distance(tower.Transform.Position, battle.Centre(pad)) < 0.5f)).ToList();
            var kinds = level.Towers.Where(kind => Towers.Template(kind).type != _TowerType.Resource).ToList();
            foreach (var (pad, index) in pads.Select((pad, index) => (pad, index)))
            {
                var tower = battle.Build(kinds[index % kinds.Count], pad);
                var view = CameraControl.instance.Transform.Position;
                battle.Press(OnScreen(tower));
                var where = $"level {level.Number}, {tower.unitName} at {pad}";
                var sell = Round(TowerPanel.butSellObj.Rect.ScreenArea.Min);
                var onTheRight = Panel().Centre.X > width / 2f;
                places[onTheRight].Add(sell);

                // Upgraded through every level, the same tower's panel keeps its place, so that quick presses on Upgrade land.
                for (var upgrades = 0; upgrades < 4 && TowerPanel.butUpgrade1Canvas.Alpha > 0; upgrades++)
                {
                    var upgrade = Round(TowerPanel.butUpgradeObj1.Rect.ScreenArea.Min);
                    battle.Press(TowerPanel.butUpgradeObj1);
                    battle.RunUntil(() => TowerPanel.currentTower is { } shown && !shown.IsInConstruction(), seconds: 60);
                    battle.Run(0.1f);
                    var moved = Round(TowerPanel.butSellObj.Rect.ScreenArea.Min) != sell || (TowerPanel.butUpgrade1Canvas.Alpha > 0 && Round(TowerPanel.butUpgradeObj1.Rect.ScreenArea.Min) != upgrade);
                    if (moved || Panel().Centre.X > width / 2f != onTheRight)
                    {
                        faults.Add($"{where}: upgrade {upgrades + 1} moved the panel from Sell at {sell}, Upgrade at {upgrade} to {TowerPanel.butSellObj.Rect.ScreenArea.Min}, {TowerPanel.butUpgradeObj1.Rect.ScreenArea.Min}");
                        break;
                    }

                    CheckSight(where + $" after {upgrades + 1} upgrades");
                }

                CheckSight(where);
                var selected = TowerPanel.currentTower!;
                UIMainControl.ClearSelectedTower();
                battle.Run(0.3f);

                // The map moves only from under a tower that the panel would hide, and back as it closes.
                if (Vector3.Distance(view, CameraControl.instance.Transform.Position) > 0.001f)
                {
                    faults.Add($"{where}: the view was left at {CameraControl.instance.Transform.Position}, not at {view}");
                }

                selected.UnBuild();
                battle.Run(0.1f);

                void CheckSight(string when)
                {
                    var panel = Panel();
                    var seen = Camera.Main!.ToScreen(TowerPanel.currentTower!.Transform.Position).XY;
                    battle.Hover(TowerPanel.butUpgrade1Canvas.Alpha > 0 ? TowerPanel.butUpgradeObj1 : TowerPanel.butSellObj);
                    var offer = TowerPanel.rscPanelObj.Rect.ScreenArea;
                    (string What, bool Covered)[] sights = [("the reactor", reactor.Under(panel)), ("its tower", panel.Contains(seen)), ("the reactor with its price", reactor.Under(offer))];
                    faults.AddRange(sights.Where(sight => sight.Covered).Select(sight => $"{when}: the panel covers {sight.What}"));
                }
            }

            faults.AddRange(places.Where(side => side.Value.Count > 1).Select(side => $"level {level.Number}: Sell stands at {string.Join(", ", side.Value)}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static Rect Panel() => TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea;

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
