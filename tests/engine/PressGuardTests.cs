namespace TowerDefense.Tests;

public sealed class PressGuardTests : EngineTest
{
    private readonly SceneObject panel;
    private readonly SceneObject button;

    public PressGuardTests()
    {
        var canvas = Canvas.Create("canvas", new CanvasScaler());
        panel = canvas.AddChild("panel");
        panel.Add(new PressGuard());
        panel.Rect.Fill();
        panel.Active = false;
        button = panel.AddChild("button");
        button.Rect.Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(100, 50));
        button.Add(new Image { CatchesPointer = true });
        button.Add<Button>().Clicked += () => Diary.Add("pressed");
        Host.Step(3);

        // The pointer rests where the button will stand, as a player's does who clicks at the field.
        Host.MoveMouse(new Vector2(640, 360));
    }

    // A panel may come into sight after its guard has looked in a frame: shown late in it, or laid out only as the next begins.
    // The press that the player makes on what that frame drew is theirs for the map, on the first rising and on every one after.
    [Theory]
    [InlineData("shown", 1)]
    [InlineData("shown", 3)]
    [InlineData("moved onto the screen", 1)]
    [InlineData("moved onto the screen", 3)]
    [InlineData("faded in", 3)]
    public void A_panel_takes_no_press_in_the_first_frame_that_shows_it_each_time_it_rises_and_then_answers(string how, int risings)
    {
        var group = panel.GetOrAdd<WidgetGroup>();
        for (var rising = 1; rising <= risings; rising++)
        {
            switch (how)
            {
                case "shown": panel.Active = true; break;
                case "moved onto the screen": panel.Active = true; panel.Rect.Offset = Vector2.Zero; break;
                default: panel.Active = true; group.Alpha = 1; break;
            }

            Press();
            Assert.True(ReadDiary() == "", $"rising {rising}: the press in its first frame was taken");

            Host.Run(0.5f);
            Press();
            Assert.True(ReadDiary() == "pressed", $"rising {rising}: the press once it had been seen was not taken");

            switch (how)
            {
                case "shown": panel.Active = false; break;
                case "moved onto the screen": panel.Rect.Offset = new Vector2(0, 99999); break;
                default: group.Alpha = 0; break;
            }

            Host.Step(2);
        }
    }

    private void Press()
    {
        Host.Hold(MouseButton.Left);
        Host.Release(MouseButton.Left);
    }
}
