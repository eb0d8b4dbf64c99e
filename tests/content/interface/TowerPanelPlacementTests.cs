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

    public static TheoryData<int, int, int> Halves => new() { { 960, 540, 0 }, { 960, 540, 1 }, { 1280, 720, 0 }, { 1280, 720, 1 }, { 2560, 1080, 0 }, { 2560, 1080, 1 } };

    // On every free pad of every level the panel hides as little as any place at its edge could: a tile of the road's last stretch
    // weighs as much as five points of a gate, and a point of a gate as much as twenty pads. It judges a place as a panel of the
    // tallest kind with room to grow. The places are
    // searched here on a coarser grid, grown by the margin that the panel keeps, so the panel's own choice can only be as good
    // or better. Sell stands in one place at each edge, whatever tower is shown.
    [Theory]
    [MemberData(nameof(Halves))]
    public void On_every_pad_of_every_level_the_panel_leaves_the_road_before_the_reactor_and_the_gates_in_sight_as_far_as_any_place_at_its_edge_can(int width, int height, int half)
    {
        var levels = Campaign.All.Where(level => level.BuildMode == _BuildMode.PointNBuild).Where((_, index) => index % 2 == half);
        var (faults, opened, glided) = (new List<string>(), 0, 0);
        foreach (var level in levels)
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            ResourceManager.GainResource([1_000_000, 0], useMul: false);
            var camera = Camera.Main!;
            var stretch = LandmarkShapes.LastStretch(level).Select(centre => Patch(camera, centre)).ToList();
            var pads = level.Map.Grid.Centres(Tile.Pad, Tile.Field).Select(centre => Patch(camera, centre)).ToList();
            var gates = LandmarkShapes.Gates(level).Select(camera.ToScreen).Where(seen => seen.Z > 0).Select(seen => seen.XY).ToList();
            var reactor = new ReactorOnScreen();
            var kinds = level.Towers.Where(kind => Towers.Template(kind).type != _TowerType.Resource).ToList();
            var sells = new Dictionary<bool, HashSet<Vector2>> { [false] = [], [true] = [] };
            var best = new Dictionary<bool, (int Gates, int Road, int Pads)>();
            var free = level.Map.Grid.All(Tile.Pad).Where(pad => !battle.Towers.Any(tower => Vector3.Distance(tower.Transform.Position, battle.Centre(pad)) < 0.5f)).ToList();
            foreach (var (pad, index) in free.Select((pad, index) => (pad, index)))
            {
                var tower = battle.Build(kinds[index % kinds.Count], pad);
                var view = CameraControl.instance.Transform.Position;
                battle.Press(OnScreen(tower));
                opened++;
                var where = $"{level.Name}, {tower.unitName} at {pad}";
                var moved = Vector3.Distance(view, CameraControl.instance.Transform.Position) > 0.001f;
                if (moved)
                {
                    // The map moved from under the tower, and what the panel hides now was judged before it did; the tower is clear of it.
                    glided++;
                    if (Panel().Contains(OnScreen(tower)))
                    {
                        faults.Add($"{where}: the map moved to {CameraControl.instance.Transform.Position}, and the panel still covers its tower");
                    }
                }
                else
                {
                    var panel = Panel();
                    var right = panel.Centre.X > width / 2f;
                    sells[right].Add(Round(TowerPanel.butSellObj.Rect.ScreenArea.Min));
                    if (!best.TryGetValue(right, out var least))
                    {
                        best[right] = least = Least(right, panel);
                    }

                    var hides = Hides(panel);
                    if (reactor.Under(panel))
                    {
                        faults.Add($"{where}: the panel covers the reactor");
                    }

                    if (Weight(hides) > Weight(least))
                    {
                        faults.Add($"{where}: the panel at {panel.Min} hides {hides.Road} tiles of the last stretch, {hides.Gates} points of gates and {hides.Pads} pads, where a place at its edge hides {least.Road}, {least.Gates} and {least.Pads}");
                    }

                    // Where the edge's foot hides nothing at all, not even a pad, the panel stands there.
                    var foot = Foot(right, panel);
                    if (!reactor.Under(Grown(foot)) && Hides(Grown(foot), slack: -1) == (0, 0, 0) && Vector2.Distance(panel.Min, foot.Min) > 1.5f)
                    {
                        faults.Add($"{where}: the panel stands at {panel.Min}, where the foot of its edge at {foot.Min} hides nothing");
                    }
                }

                UIMainControl.ClearSelectedTower();
                battle.Run(0.3f);
                if (moved && Vector3.Distance(view, CameraControl.instance.Transform.Position) > 0.001f)
                {
                    faults.Add($"{where}: the view was left at {CameraControl.instance.Transform.Position}, not at {view}");
                }

                tower.UnBuild();
                battle.Run(0.1f);
            }

            faults.AddRange(sells.Where(side => side.Value.Count > 1).Select(side => $"{level.Name}: Sell stands at {string.Join(", ", side.Value)}"));

            // A place that is tried counts what it touches, the panel only what it hides by more than a pixel, so that the two ways of
            // judging an edge cannot put the panel in the wrong.
            (int Gates, int Road, int Pads) Hides(Rect area, float slack = 1) =>
                (gates.Count(area.Contains), stretch.Count(patch => patch is { } corners && Overlap(area, corners, slack)), pads.Count(patch => patch is { } corners && Overlap(area, corners, slack)));

            // The panel's place at the very foot of its edge, with the room that it keeps to grow.
            Rect Foot(bool right, Rect panel)
            {
                var unit = panel.Size.X / TowerPanel.towerPanelRectT.Size.X;
                var (size, lowest) = (new Vector2(panel.Size.X, 485 * unit), (BattleInterface.BottomBand + 20) * unit);
                var left = right ? width - (14 * unit) - size.X : 14 * unit;
                return new Rect(new Vector2(left, lowest), new Vector2(left, lowest) + size);
            }

            Rect Grown(Rect place)
            {
                var grown = new Vector2(12 * place.Size.X / TowerPanel.towerPanelRectT.Size.X);
                return new Rect(place.Min - grown, place.Max + grown);
            }

            (int Gates, int Road, int Pads) Least(bool right, Rect panel)
            {
                var unit = panel.Size.X / TowerPanel.towerPanelRectT.Size.X;
                var (size, grown, stride) = (new Vector2(panel.Size.X, 485 * unit), 12 * unit, 16 * unit);
                var least = (Gates: int.MaxValue / 4, Road: int.MaxValue / 4, Pads: int.MaxValue / 4);
                for (var foot = (BattleInterface.BottomBand + 20) * unit; foot + size.Y <= height - ((BattleInterface.TopBand + 12) * unit); foot += stride)
                {
                    for (var inward = 0f; inward + size.X <= (width / 2f) - (14 * unit); inward += stride)
                    {
                        var left = right ? width - (14 * unit) - inward - size.X : (14 * unit) + inward;
                        var place = new Rect(new Vector2(left, foot), new Vector2(left, foot) + size);
                        var room = new Rect(place.Min - new Vector2(grown), place.Max + new Vector2(grown));
                        if (!reactor.Under(room) && Hides(room, slack: -1) is var hidden && Weight(hidden) < Weight(least))
                        {
                            least = hidden;
                        }
                    }
                }

                return least;
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults in {opened} panels opened ({glided} with the map moved):\n" + string.Join("\n", faults));
    }

    private static double Weight((int Gates, int Road, int Pads) hidden) => (10_000.0 * hidden.Road) + (2_000.0 * hidden.Gates) + (100.0 * hidden.Pads);

    // A tile's square on the ground, on the screen; none where a corner is behind the camera.
    private static Vector2[]? Patch(Camera camera, Vector3 centre)
    {
        var half = TileGrid.TileSize / 2;
        var corners = new[] { (-half, -half), (half, -half), (half, half), (-half, half) }.Select(corner => camera.ToScreen(centre + new Vector3(corner.Item1, 0, corner.Item2))).ToList();
        return corners.TrueForAll(corner => corner.Z > 0) ? [.. corners.Select(corner => corner.XY)] : null;
    }

    // Whether a square on the screen comes more than a slack of pixels into an area, by sampling the square finely: apart from how
    // the game decides it.
    private static bool Overlap(Rect area, Vector2[] square, float slack)
    {
        for (var i = 0; i <= 40; i++)
        {
            for (var j = 0; j <= 40; j++)
            {
                var (u, v) = (i / 40f, j / 40f);
                var point = Vector2.Lerp(Vector2.Lerp(square[0], square[1], u), Vector2.Lerp(square[3], square[2], u), v);
                if (point.X > area.Min.X + slack && point.X < area.Max.X - slack && point.Y > area.Min.Y + slack && point.Y < area.Max.Y - slack)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Rect Panel() => TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea;

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
