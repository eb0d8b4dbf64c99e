/*
 * Checks that the interface does not hide the reactor while a tower is dragged in a try-out or
 * while a level's briefing is up. Both tests take points on the reactor in the world from Outline,
 * project them through the main camera, and look for those that fall inside a widget's screen
 * area. What goes wrong is gathered in a list and asserted once at the end, so a single failure
 * names every family or level concerned.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class ReactorInSightTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void In_the_try_outs_a_tower_being_dragged_leaves_the_reactor_in_sight_beside_the_cancel_button(int width, int height)
    {
        var faults = new List<string>();
        foreach (var family in Enum.GetValues<TowerKind>().Take(7))
        {
            using var battle = TestBattle.Start(Campaign.TryOut(family));
            battle.Resize(width, height);
            // Ten points for each reactor tile, nine in a three by three grid on the ground and
            // one 1.6 above. They are world positions, so they are projected only when a widget is
            // checked.
            var reactor = Outline(battle.Level);
            var menu = UIBuildButton.instance;
            var button = menu.buttonList.First(button => button.rootObj.ActiveInScene);
            battle.Hover(button.rootObj);
            battle.Host.Hold(MouseButton.Left);
            battle.Run(0.1f);

            // The first stretch of the drag, still near the button.
            var from = button.rectT.ScreenArea.Centre;
            // The move is scaled by the screen's height, so it looks alike at every size: at 720
            // it is 21.6 px left and 28.8 px up.
            battle.Host.MoveMouse(from + new Vector2(-0.03f * height, 0.04f * height));
            battle.Run(0.1f);
            var where = $"{family} try-out";
            // Anything short of full opacity counts as missing, so a button still fading in is a
            // fault too.
            if (menu.butCancelCanvasG!.Alpha < 1)
            {
                faults.Add($"{where}: no cancel button while the tower is dragged");
            }

            var cancel = menu.butCancelObj.Rect.ScreenArea;
            faults.AddRange(reactor.Where(part => cancel.Contains(Camera.Main!.ToScreen(part).XY)).Select(part => $"{where}: the cancel button covers the reactor at {part}"));
            // A tooltip may stay active once it has faded out; only one with some opacity left is
            // a fault.
            if (menu.tooltipObj.ActiveInScene && menu.tooltipCanvasG.Alpha > 0)
            {
                faults.Add($"{where}: the tooltip stays up once the tower is on its way");
            }

            // Escape goes in while the mouse button is still down, and the button is let go after
            // it, so that the drag is over before this battle is closed.
            battle.Host.Press(Key.Escape);
            battle.Host.Release(MouseButton.Left);
            battle.Run(0.3f);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_briefings_of_the_first_levels_leave_the_reactor_and_its_base_in_sight(int width, int height)
    {
        var faults = new List<string>();
        using var run = TestRun.At(ScreenNames.Chooser, TestRun.Reached(12));
        run.Host.Device.ScreenSize = new Vector2(width, height);
        // The second level to the twelfth, opened one after another in the same run; the record
        // made above reaches far enough for the last.
        foreach (var level in Campaign.Levels.Skip(1).Take(11))
        {
            run.Open(level.Name);
            run.Host.Run(1);
            var cards = Scenes.FindAll<Image>().Where(image => image.IsLive && image.Transform.Parent?.Parent?.Owner.Name == "Briefing").ToList();
            faults.AddRange(from part in Outline(level)
                            from card in cards
                            where card.Owner.Rect.ScreenArea.Contains(Camera.Main!.ToScreen(part).XY)
                            select $"level {level.Number}: the card {card.Owner.Name} covers the reactor at {part}");
        }

        // Images that share a name and lie over the same point give the same line, which is told
        // once.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The reactor's rims, top and the corners of its base.</summary>
    private static List<Vector3> Outline(Level level) =>
    [
        .. from reactor in level.Map.Grid.Centres(Tile.Reactor)
           from x in (float[])[-0.9f, 0, 0.9f]
           from z in (float[])[-0.9f, 0, 0.9f]
           select reactor + new Vector3(x, 0, z),
        .. level.Map.Grid.Centres(Tile.Reactor).Select(reactor => reactor + new Vector3(0, 1.6f, 0)),
    ];
}
