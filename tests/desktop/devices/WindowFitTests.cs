using TowerDefense.Desktop;

namespace TowerDefense.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1.0f, 1920, 1040, 1280, 720, false)] // an ordinary display
    [InlineData(1.5f, 2560, 1400, 1920, 1080, false)] // a dense one that counts in pixels
    [InlineData(0.5f, 1920, 1040, 1280, 720, false)] // never smaller than usual where there is room
    [InlineData(1.0f, 1280, 720, 1280, 720, true)] // a display of the window's own size, whose bars take a part unsaid
    [InlineData(1.0f, 1366, 728, 1280, 720, true)] // a small laptop
    [InlineData(1.5f, 1920, 1040, 1848, 1040, true)] // a dense one that the scaled window would overfill
    [InlineData(1.0f, 960, 540, 960, 540, true)] // a display smaller than the window, where nothing may maximise it
    public void A_window_takes_the_displays_scale_within_the_display_and_is_maximised_where_it_would_nearly_fill_it(
        float contentScale, int roomWidth, int roomHeight, int width, int height, bool maximised)
    {
        var size = WindowFit.Size((1280, 720), contentScale, (roomWidth, roomHeight));

        Assert.Equal((width, height, maximised), size);
    }
}
