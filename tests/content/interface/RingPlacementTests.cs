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

            // The walk takes longer than the first waves take to overrun an empty map.
            GameControl.instance.playerLife = 1_000_000;

            // The ruins' towers stand on pads of their own, which a press selects.
            foreach (var pad in level.Map.Grid.All(Tile.Pad).Where(pad => !battle.Towers.Any(tower => Vector3.Distance(tower.Transform.Position, battle.Centre(pad)) < 0.5f)))
            {
                CameraControl.SetPosition(view);
                battle.Run(0.1f);
                // The ring stands still from the frame after the press, while the view eases under it and for as long as a careful
                // hand takes to choose, so that a press aimed at an option as it first showed still finds it.
                battle.PressTile(pad.Column, pad.Row, settle: 2 * battle.Host.FrameSeconds);
                var shown = UIBuildButton.instance.activeButtonList.ConvertAll(button => button.rectT.ScreenArea.Centre);
                battle.Run(2.5f);
                var where = $"{level.Name}, pad {pad}";
                if (UIBuildButton.instance.activeButtonList is not [var first, ..] buttons || !first.rootObj.ActiveInScene)
                {
                    faults.Add($"{where}: no ring");
                    continue;
                }

                faults.AddRange(buttons.Zip(shown).Where(pair => Vector2.Distance(pair.First.rectT.ScreenArea.Centre, pair.Second) > 0.25f * pair.First.rectT.ScreenArea.Size.X)
                    .Select(pair => $"{where}: {pair.First.rootObj.Name} moved from {pair.Second} to {pair.First.rectT.ScreenArea.Centre}"));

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

                // The middle of the pad, where the tower will stand, is seen.
                var overPad = (first.rectT.Size.X + UIBuildButton.instance.clearance) / 2 * unit;
                faults.AddRange(areas.Where(area => Vector2.Distance(area.Centre, point) < overPad).Select(area => $"{where}: an option at {area.Centre} stands over the pad at {point}"));

                var reactor = new ReactorOnScreen();
                faults.AddRange(buttons.Where(button => pie ? reactor.Under(button.rectT.ScreenArea.Centre, button.rectT.ScreenArea.Size.X / 2) : reactor.Under(button.rectT.ScreenArea))
                    .Select(button => $"{where}: {button.rootObj.Name} at {button.rectT.ScreenArea.Centre} covers the reactor"));
                UIBuildButton.Hide();
                battle.Run(0.3f);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // With a tower on every other pad, as a player has them, each option's tooltip stands against its ring, over none of its
    // options and not over the reactor; and over no tower where a side of the ring has room for it, or else over as few as any.
    [Theory]
    [MemberData(nameof(Parts))]
    public void On_every_free_pad_of_every_level_a_ring_options_tooltip_stands_against_the_ring_and_off_the_towers_around(int width, int height, int half)
    {
        var levels = Campaign.All.Where(level => level.BuildMode == _BuildMode.PointNBuild).ToList();
        var faults = new List<string>();
        var hovered = 0;
        foreach (var level in levels.Where((_, index) => index % 2 == half))
        {
            using var battle = TestBattle.Start(level);
            battle.Resize(width, height);
            ResourceManager.GainResource([1_000_000, 0], useMul: false);
            var free = level.Map.Grid.All(Tile.Pad).Where(pad => !battle.Towers.Any(tower => Vector3.Distance(tower.Transform.Position, battle.Centre(pad)) < 0.5f)).ToList();
            foreach (var pad in free.Where((_, index) => index % 2 == 0))
            {
                battle.Build(TowerKind.Gun, pad, finished: false);
            }

            var view = CameraControl.instance.Transform.Position;
            foreach (var pad in free.Where((_, index) => index % 2 == 1))
            {
                CameraControl.SetPosition(view);
                battle.Run(0.1f);
                battle.PressTile(pad.Column, pad.Row, settle: 0.4f);
                if (UIBuildButton.instance.activeButtonList is not [var first, ..] buttons)
                {
                    continue;
                }

                var unit = first.rectT.ScreenArea.Size.X / first.rectT.Size.X;
                var point = battle.ScreenPoint(pad);
                var tile = Placement(point, new Vector2(2 * UIBuildButton.instance.clearance * unit));
                var options = buttons.ConvertAll(button => button.rectT.ScreenArea);
                var ring = options.Aggregate(tile, Union);
                var reactor = new ReactorOnScreen();
                var towers = battle.Towers.ConvertAll(tower => Camera.Main!.ToScreen(tower.Transform.Position + Vector3.UnitY).XY);
                foreach (var button in buttons)
                {
                    battle.Hover(button.rootObj);
                    hovered++;
                    var tooltip = UIBuildButton.instance.tooltipObj.Rect.ScreenArea;
                    var where = $"{level.Name}, {BuildManager.GetSampleTower(UIBuildButton.instance.buttonList.IndexOf(button)).unitName} at {pad}";
                    var gap = Vector2.Max(Vector2.Max(ring.Min - tooltip.Max, tooltip.Min - ring.Max), Vector2.Zero);
                    if (gap.Length() > 24 * unit)
                    {
                        faults.Add($"{where}: the tooltip at {tooltip.Min} stands {gap} px from its ring");
                    }

                    if (options.Exists(option => option.Intersect(tooltip) is { Size: { X: > 0, Y: > 0 } }))
                    {
                        faults.Add($"{where}: the tooltip at {tooltip.Min} covers an option");
                    }

                    if (reactor.Under(tooltip))
                    {
                        faults.Add($"{where}: the tooltip at {tooltip.Min} covers the reactor");
                    }

                    var covered = towers.Count(tooltip.Contains);
                    var least = covered == 0 ? 0 : FewestCovered(ring, tooltip.Size, unit, towers, reactor) ?? covered;

                    if (covered > least)
                    {
                        faults.Add($"{where}: the tooltip at {tooltip.Min} covers {covered} towers, where {least} would do");
                    }
                }

                UIBuildButton.Hide();
                battle.Run(0.3f);
            }
        }

        Assert.True(hovered > 0, "no option was hovered");
        Assert.True(faults.Count == 0, $"{faults.Count} of {hovered}:\n{string.Join("\n", faults.Distinct())}");
    }

    private static Rect Placement(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>
    /// The fewest towers that a tooltip of <paramref name="size"/> covers against any side of a ring, anywhere along it, where it is
    /// whole on the screen between the bars and covers no part of the ring or of the reactor; none where there is no such place.
    /// </summary>
    private static int? FewestCovered(Rect ring, Vector2 size, float unit, List<Vector2> towers, ReactorOnScreen reactor)
    {
        var edges = UIMainControl.instance.reservedEdges;
        var screen = new Rect(new Vector2(edges.Left, edges.Bottom) * unit, Application.ScreenSize - (new Vector2(edges.Right, edges.Top) * unit));
        var (gap, least) = (8 * unit, int.MaxValue);
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var across = ring.Centre + (side * ((ring.Size + size) / 2 + new Vector2(gap)));
            for (var step = 0; step <= 32; step++)
            {
                var along = Vector2.Lerp(ring.Min - (size / 2) + new Vector2(unit), ring.Max + (size / 2) - new Vector2(unit), step / 32f);
                var there = Placement(side.X == 0 ? across with { X = along.X } : across with { Y = along.Y }, size);
                if (screen.Intersect(there) == there && !reactor.Under(there))
                {
                    least = Math.Min(least, towers.Count(there.Contains));
                }
            }
        }

        return least == int.MaxValue ? null : least;
    }
}
