namespace TowerDefense.Tests;

public sealed class PassingMessageTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void A_message_that_says_why_something_is_closed_covers_no_button(int width, int height)
    {
        using var run = TestRun.At(ScreenNames.Start, TestRun.Reached(5));
        run.Host.Device.ScreenSize = new Vector2(width, height);
        run.Host.Run(0.5f);
        run.Host.Click(Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Daily coins", StringComparison.Ordinal)).Owner.Rect.ScreenArea.Centre);
        AssertClear("The VIP gift is closed");

        run.Open(ScreenNames.Chooser);
        run.Press("Endless");
        AssertClear("Endless Mode is locked");

        void AssertClear(string text)
        {
            run.Host.Run(0.5f);
            var message = Scenes.FindAll<Toast>().Single().Owner;
            Assert.Contains(text, message.Gather<Label>().Select(label => label.Text));
            var area = message.Rect.ScreenArea;
            var covered = Scenes.FindAll<Button>().Where(button => button.IsLive && button.Owner.Rect.ScreenArea.Overlaps(area)).Select(button => button.Owner.Name);
            Assert.Empty(covered);
            Assert.Equal(area, area.Intersect(new Rect(Vector2.Zero, Application.ScreenSize)));
        }
    }
}
