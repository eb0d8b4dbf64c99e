namespace TowerDefense.Tests;

public sealed class RingPlacementTests
{
    public static TheoryData<int, int, int> Parts => new() { { 960, 540, 0 }, { 960, 540, 1 }, { 1280, 720, 0 }, { 1280, 720, 1 }, { 2560, 1080, 0 }, { 2560, 1080, 1 } };

    // Every level, in two halves so that they run side by side. The try-outs are built by dragging, which opens no ring.
    [Theory]
    [MemberData(nameof(Parts))]
    public void On_every_free_pad_of_every_level_the_ring_stands_around_its_pad_and_leaves_the_reactor_in_sight(int width, int height, int half)
    {
        var levels = Campaign.All.Where(level => level.BuildMode == _BuildMode.PointNBuild).ToList();
        var faults = new List<string>();
        foreach (var level in levels.Where((_, index) => index % 2 == half))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            var view = CameraControl.instance.Transform.Position;
            var pie = UIMainControl.UsePieMenu();

            // The ruins' towers stand on pads of their own, which a press selects.
            foreach (var pad in level.Map.Grid.All(Tile.Pad).Where(pad => !battle.Towers.Any(tower => Vector3.Distance(tower.Transform.Position, battle.Centre(pad)) < 0.5f)))
            {
                CameraControl.SetPosition(view);
                battle.Run(0.1f);
                battle.PressTile(pad.Column, pad.Row, settle: 0.5f);
                var where = $"{level.Name}, pad {pad}";
                if (UIBuildButton.instance.activeButtonList is not [var first, ..] buttons || !first.rootObj.ActiveInScene)
                {
                    faults.Add($"{where}: no ring");
                    continue;
                }

                // Three buttons or more stand around the pad; one or two, or a row, beside it, about as near as in the middle of the screen.
                var areas = buttons.ConvertAll(button => button.rectT.ScreenArea);
                var point = battle.ScreenPoint(pad);
                var unit = first.rectT.ScreenArea.Size.X / first.rectT.Size.X;
                var ring = areas.Aggregate((one, other) => new Rect(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
                var nearest = areas.Min(area => Vector2.Distance(area.Centre, point)) / unit;
                if (pie && buttons.Count > 2 ? !ring.Contains(point) : nearest > 1.35f * (UIBuildButton.instance.clearance + first.rectT.Size.X / 2))
                {
                    faults.Add($"{where}: the ring {ring} stands away from its pad at {point}");
                }

                var reactor = new ReactorOnScreen();
                faults.AddRange(buttons.Where(button => pie ? reactor.Under(button.rectT.ScreenArea.Centre, button.rectT.ScreenArea.Size.X / 2) : reactor.Under(button.rectT.ScreenArea))
                    .Select(button => $"{where}: {button.rootObj.Name} at {button.rectT.ScreenArea.Centre} covers the reactor"));
                UIBuildButton.Hide();
                battle.Run(0.3f);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
