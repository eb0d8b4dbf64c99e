/*
 * Provokes a refusal on the start, mode, level and shop screens at several window sizes, then
 * checks the message that pops up. AssertClear finds the single toast and requires that its area
 * lies on the screen and overlaps no live button and no ink of other labels. The presses must
 * really be refused, which is why the run starts from a record that has reached level 5.
 */
namespace TowerDefense.Tests;

public sealed class PassingMessageTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void A_message_that_says_why_something_is_closed_covers_no_button_and_no_text(int width, int height)
    {
        using var run = TestRun.At(ScreenNames.Start, TestRun.Reached(5));
        run.Host.Device.ScreenSize = new Vector2(width, height);
        run.Host.Run(0.5f);
        run.Host.Click(Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Daily coins", StringComparison.Ordinal)).Owner.Rect.ScreenArea.Centre);
        AssertClear("The VIP gift is closed");

        run.Open(ScreenNames.Chooser);
        run.Press("Endless");
        AssertClear("Endless Mode is locked");

        // The tiles fill the grid, and the tabs and the level's panel the rest of the page.
        run.Open(ScreenNames.Grid);
        foreach (var level in new[] { "Level 07", "Level 20" })
        {
            run.Host.Click(run.PointOf(level));
            // The last two characters without leading zeros: "Level 07" is announced as "Level 7".
            AssertClear($"Level {level[^2..].TrimStart('0')} is locked");
        }

        // The shop's refusal too, over rows of buttons.
        run.Open(ScreenNames.Upgrade);
        run.Host.Run(0.5f);
        run.Host.Click(Scenes.FindAll<Button>().First(button => button.IsLive && button.Owner.Name.Contains("Buy", StringComparison.OrdinalIgnoreCase)).Owner);
        AssertClear("Not enough coins");

        void AssertClear(string text)
        {
            run.Host.Run(0.5f);
            // Single also demands that the previous message is gone or reused, so two toasts at
            // once fail.
            var message = Scenes.FindAll<Toast>().Single().Owner;
            var own = message.Gather<Label>();
            Assert.Contains(text, own.Select(label => label.Text));
            // Equal sizes mean that the text was not shrunk to fit the message.
            Assert.All(own, label => Assert.Equal(label.FontSize, label.ShownSize));

            var area = message.Rect.ScreenArea;
            var covered = Scenes.FindAll<Button>().Where(button => button.IsLive && button.Owner.Rect.ScreenArea.Overlaps(area)).Select(button => button.Owner.Name)
                .Concat(Scenes.FindAll<Label>().Except(own).Where(label => label.IsLive && label.Text.Length > 0 && InkOf(label).Overlaps(area)).Select(label => label.Text));
            Assert.Empty(covered);
            // Cutting the area to the screen changes nothing when it already lies wholly inside.
            Assert.Equal(area, area.Intersect(new Rect(Vector2.Zero, Application.ScreenSize)));
        }
    }

    /// <summary>
    /// Estimates where the letters are within the label's box, so that empty space around a text
    /// does not count as covered. With a box 200 wide, text 80 wide and alignment 0.5, the ink
    /// starts 60 from the left.
    /// </summary>
    private static Rect InkOf(Label label)
    {
        var area = label.Owner.Rect.ScreenArea;
        var size = Vector2.Min(label.Measure(label.Owner.Rect.Size.X) * label.Transform.WorldScale.XY, area.Size);
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Rect(corner, corner + size);
    }
}
