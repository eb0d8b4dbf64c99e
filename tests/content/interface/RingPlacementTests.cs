namespace TowerDefense.Tests;

public sealed class RingPlacementTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void On_every_pad_of_the_first_levels_the_ring_stands_around_its_pad_and_leaves_the_reactor_in_sight(int width, int height)
    {
        var faults = new List<string>();
        foreach (var level in Campaign.Levels.Take(20).Where(level => level.BuildMode == _BuildMode.PointNBuild))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            var view = CameraControl.instance.Transform.Position;
            var reactor = level.Map.Grid.Centres(Tile.Reactor).SelectMany(Outline).ToList();
            // The ruins' towers stand on pads of their own, which a press selects.
            foreach (var pad in level.Map.Grid.All(Tile.Pad).Where(pad => !battle.Towers.Any(tower => Vector3.Distance(tower.Transform.Position, battle.Centre(pad)) < 0.5f)))
            {
                CameraControl.SetPosition(view);
                battle.Run(0.1f);
                battle.PressTile(pad.Column, pad.Row, settle: 0.5f);
                var where = $"level {level.Number}, pad {pad}";
                if (UIBuildButton.instance.activeButtonList is not [var first, ..] buttons || !first.rootObj.ActiveInScene)
                {
                    faults.Add($"{where}: no ring");
                    continue;
                }

                // Three buttons or more stand around the pad; one or two beside it, about as near as in the middle of the screen.
                var areas = buttons.ConvertAll(button => button.rectT.ScreenArea);
                var point = battle.ScreenPoint(pad);
                var unit = first.rectT.ScreenArea.Size.X / first.rectT.Size.X;
                var ring = areas.Aggregate((one, other) => new Rect(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
                var nearest = areas.Min(area => Vector2.Distance(area.Centre, point)) / unit;
                if (buttons.Count > 2 ? !ring.Contains(point) : nearest > 1.35f * (UIBuildButton.instance.clearance + first.rectT.Size.X / 2))
                {
                    faults.Add($"{where}: the ring {ring} stands away from its pad at {point}");
                }

                faults.AddRange(reactor.Where(part => areas.Exists(area => area.Contains(Camera.Main!.ToScreen(part).XY))).Select(part => $"{where}: a button covers the reactor at {part}"));
                UIBuildButton.Hide();
                battle.Run(0.3f);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<Vector3> Outline(Vector3 reactor) =>
        [reactor, reactor + new Vector3(0.9f, 0, 0), reactor - new Vector3(0.9f, 0, 0), reactor - new Vector3(0, 0, 0.9f), reactor + new Vector3(0, 1.6f, 0)];
}
