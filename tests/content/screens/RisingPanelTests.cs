/*
 * Checks that a panel which appears beneath a resting pointer ignores a press at first and accepts
 * one later. Each case runs twice from a fresh start: the first pass lets the panel settle and
 * notes where its button stands, and the second rests the pointer there before the panel opens.
 * The same press is then tried early and late, with the screen and a built tower as evidence of
 * whether it worked.
 */
namespace TowerDefense.Tests;

public sealed class RisingPanelTests
{
    [Theory]
    [InlineData("victory", "Next")]
    [InlineData("loss", "Restart")]
    [InlineData("pause", "Menu")]
    [InlineData("tower panel", "Sell")]
    public void A_panel_that_rises_under_the_pointer_takes_no_press_in_its_first_moment_and_then_answers(string panel, string button)
    {
        var point = Vector2.Zero;
        for (var pass = 0; pass < 2; pass++)
        {
            using var run = TestRun.At("Level 02", TestRun.Reached(2));
            var tower = Build(Campaign.Levels[1]);
            // The screen's name alone would miss two cases. Restart returns to Level 02 and Sell
            // stays there, but both do away with the tower.
            bool Untouched() => run.Screen == "Level 02" && tower != null;

            // The pointer already rests where the button will stand, as a player's does who clicks at the field.
            run.Host.MoveMouse(point);
            switch (panel)
            {
                case "victory": GameControl.GameOver(true); break;
                case "loss": GameControl.GameOver(false); break;
                case "pause": run.Host.Press(Key.Escape); break;
                default: UITowerView.Show(tower); break;
            }

            Button Face() => Scenes.FindAll<Button>().Last(found => found.Owner.Name == button);
            if (pass == 0)
            {
                // Two seconds let the panel come to rest, so the centre is that of its final
                // place.
                run.Host.Run(2);
                point = Face().Owner.Rect.ScreenArea.Centre;
                continue;
            }

            // Waits for the first moment at which the button can be seen, and the early press
            // follows 0.15 seconds later.
            run.Host.RunUntil(() => Scenes.FindAll<Button>().Exists(found => found.Owner.Name == button && Shown(found.Owner)), seconds: 5);
            run.Host.Run(0.15f);
            run.Host.Hold(MouseButton.Left);
            run.Host.Release(MouseButton.Left);
            // Gives a press that was wrongly accepted time to change the screen or remove the
            // tower before the check.
            run.Host.Run(3);
            Assert.True(Untouched(), $"the {panel}'s {button} took a press in its first moment");

            run.Host.Click(point);
            run.Host.Run(3);
            Assert.False(Untouched(), $"the {panel}'s {button} took no press once it had been seen");
        }
    }

    private static UnitTower Build(Level level)
    {
        var template = Towers.Template(level.Towers[0]);
        // The price is granted first, so that the build cannot fail for want of resources.
        ResourceManager.GainResource(template.stats[0].cost);
        var pad = level.Map.Grid.Centres(Tile.Pad).First();
        Assert.Equal("", BuildManager._BuildTower(template, BuildManager.CheckBuildPoint(Camera.Main!.ToScreen(pad).XY, template.prefabID)));
        return Scenes.FindAll<UnitTower>().Single();
    }

    private static bool Shown(SceneObject widget)
    {
        // A fading group hides whatever is inside it, so each ancestor is checked as well as the
        // widget itself. An alpha of 0.5 or less counts as not shown.
        for (var at = widget.Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<WidgetGroup>() is { Alpha: <= 0.5f })
            {
                return false;
            }
        }

        // The whole widget must be on the screen; one that is still sliding in does not count.
        return widget.Rect.ScreenArea.Intersect(new Rect(Vector2.Zero, Application.ScreenSize)) == widget.Rect.ScreenArea;
    }
}
