using TowerDefense.Desktop;

namespace TowerDefense.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1.0f, 1920, 1040, 1280, 720)] // an ordinary display
    [InlineData(1.5f, 2560, 1400, 1920, 1080)] // a dense one that counts in pixels
    [InlineData(0.5f, 1920, 1040, 1280, 720)] // never smaller than usual
    [InlineData(1.0f, 1280, 720, 0, 0)] // a display of the window's own size, whose bars take a part unsaid
    [InlineData(1.0f, 1366, 728, 0, 0)] // a small laptop
    [InlineData(1.5f, 1920, 1040, 0, 0)] // a dense one that the scaled window would overfill
    public void A_window_takes_the_displays_scale_unless_it_would_nearly_fill_the_display_and_is_maximised(
        float contentScale, int roomWidth, int roomHeight, int width, int height)
    {
        var size = WindowFit.Size((1280, 720), contentScale, (roomWidth, roomHeight));

        Assert.Equal(width == 0 ? null : (width, height), size);
    }
}
