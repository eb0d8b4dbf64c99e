/*
 * Checks the flat list of numbers that WindowIcon gives an X11 window manager: one picture after
 * another, each as its width, its height and then width times height pixels.
 */
using TowerDefense.Desktop;

namespace TowerDefense.Tests;

/// <summary>The pictures that the window hands the desktop, as an X11 window manager reads them.</summary>
public sealed class WindowIconTests
{
    [Fact]
    public void An_x11_window_manager_reads_each_picture_as_its_size_then_its_pixels_in_alpha_red_green_blue()
    {
        // The bytes go in as red, green, blue, alpha, so 11 22 33 80 must come out as 0x80112233,
        // which stays positive when widened to long.
        var icon = new WindowIcon(
        [
            (2, [0x11, 0x22, 0x33, 0x80, 0, 0, 0, 0, 0xFF, 0, 0, 0xFF, 0, 0, 0xFF, 0xFF]),
            (1, [0x40, 0x50, 0x60, 0x70]),
        ]);

        Assert.Equal([2, 2, 0x80112233, 0, 0xFFFF0000, 0xFF0000FF, 1, 1, 0x70405060], icon.X11Pictures().Select(number => (long)number));
    }

    [Fact]
    public void The_window_is_given_the_plain_small_drawings_of_the_mark_beside_the_large_one_in_the_colours_of_the_icon_files()
    {
        var list = WindowIcon.Paint().X11Pictures();
        var sizes = new List<int>();
        // Each step skips the two size numbers and the pixels after them, so the picture of size
        // 48 takes 2 + 48 * 48 = 2306 places.
        for (var at = 0; at < list.Length; at += 2 + (int)(list[at] * list[at + 1]))
        {
            var size = (int)list[at];
            Assert.Equal(size, (int)list[at + 1]);
            sizes.Add(size);
            var mark = ProgramIconTests.Unmultiplied(LogoMark.Picture(size).Paint());
            for (var pixel = 0; pixel < size * size; pixel++)
            {
                var argb = (uint)list[at + 2 + pixel];
                var (red, green, blue, alpha) = (mark[pixel * 4], mark[pixel * 4 + 1], mark[pixel * 4 + 2], mark[pixel * 4 + 3]);
                Assert.Equal((uint)alpha << 24 | (uint)red << 16 | (uint)green << 8 | blue, argb);
            }
        }

        Assert.Equal([128, 48, 32, 24, 16], sizes);
    }
}
