/*
 * Reads the icon files embedded in the test assembly byte by byte and compares their pictures with
 * the mark as the game paints it now. The Windows and Mac tests walk their container's entries,
 * decode each picture to rows of red, green, blue and alpha from the top, and pass it to
 * AssertIsTheMark. The Linux test checks a single picture and the menu entry beside it.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace TowerDefense.Tests;

/// <summary>The icon files that the builds take from the repository, read as a system reads them.</summary>
public sealed class ProgramIconTests
{
    [Fact]
    public void The_windows_icon_holds_the_game_mark_at_each_size_from_16_to_256_pixels()
    {
        var file = Resource("Korvath.ico");
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var sizes = new List<int>();
        // The entry count stands at byte 4; the entries follow the 6-byte header, 16 bytes apiece.
        for (var entry = 0; entry < BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)); entry++)
        {
            var at = 6 + 16 * entry;
            // A side is kept in one byte, which cannot hold 256, so the format writes 0 for it.
            var size = file[at] == 0 ? 256 : file[at];
            Assert.Equal(file[at], file[at + 1]);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 8)), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 12)));
            var picture = file.AsSpan(offset, length).ToArray();
            // A PNG has its name in bytes 1 to 3, after a first byte that is no letter; a picture
            // without it is read as a bitmap.
            AssertIsTheMark(size, picture.AsSpan(1, 3).SequenceEqual("PNG"u8) ? Png(picture) : Bitmap(picture, size));
            sizes.Add(size);
        }

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void The_mac_icon_holds_the_game_mark_for_every_kind_of_picture_that_finder_asks_for()
    {
        (string Kind, int Side)[] pictures =
        [
            ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
            ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
        ];
        var sides = pictures.ToDictionary(picture => picture.Kind, picture => picture.Side);
        var file = Resource("Korvath.icns");
        Assert.Equal("icns"u8.ToArray(), file[..4]);
        // The header's length covers the whole file and, like the other numbers here, is
        // big-endian.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var kinds = new List<string>();
        for (var at = 8; at < file.Length;)
        {
            var (kind, length) = (System.Text.Encoding.ASCII.GetString(file, at, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)));
            // An entry's length includes its own 8 bytes of kind and length, so the picture is 8
            // shorter and the next entry starts a full length on. A kind missing from the table
            // throws.
            AssertIsTheMark(sides[kind], Png(file.AsSpan(at + 8, length - 8).ToArray()));
            kinds.Add(kind);
            at += length;
        }

        // Both sides are sorted, so the order in the file is free, but a missing or repeated kind
        // fails.
        Assert.Equal(sides.Keys.Order(), kinds.Order());
    }

    [Fact]
    public void The_linux_menu_entry_shows_the_game_mark_and_is_found_by_the_window_that_it_starts()
    {
        AssertIsTheMark(256, Png(Resource("Korvath.png")));

        // A Wayland desktop finds the entry by its name, which is the window's application identifier; an X11 one by
        // the window's class, which is the same.
        var entry = System.Text.Encoding.UTF8.GetString(Resource($"{Application.Identifier}.desktop")).Split('\n');
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains($"StartupWMClass={Application.Identifier}", entry);
    }

    // Painted again by the game's code, and compared with room for the last bit of rounding in a colour.
    private static void AssertIsTheMark(int size, byte[] rgba)
    {
        var mark = Unmultiplied(LogoMark.Picture(size).Paint());
        // The lengths are compared first because Zip stops at the shorter array and would pass
        // over a missing rest.
        Assert.Equal(mark.Length, rgba.Length);
        var differences = mark.Zip(rgba, (painted, stored) => Math.Abs(painted - stored));
        Assert.True(differences.Max() <= 2, $"the {size}-pixel picture is not the mark that the game draws now; paint them again with `playtest icons src/desktop/icons`");
    }

    /// <summary>
    /// Divides the colours by their alpha, working on a copy, so that painted pixels compare with
    /// stored ones. Adding half the alpha rounds to the nearest: 64 at alpha 128 gives (16320 + 64)
    /// / 128 = 128. A fully transparent pixel becomes black, which also avoids dividing by zero.
    /// </summary>
    internal static byte[] Unmultiplied(byte[] premultiplied)
    {
        var pixels = (byte[])premultiplied.Clone();
        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
        {
            var alpha = pixels[pixel + 3];
            for (var channel = 0; channel < 3; channel++)
            {
                pixels[pixel + channel] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (pixels[pixel + channel] * 255 + alpha / 2) / alpha);
            }
        }

        return pixels;
    }

    private static byte[] Png(byte[] png)
    {
        // The bounds supply the size, and the layout asks for straight alpha in red, green, blue
        // order, whatever the file or platform would prefer.
        var layout = SKBitmap.DecodeBounds(png) with { ColorType = SKColorType.Rgba8888, AlphaType = SKAlphaType.Unpremul };
        using var decoded = SKBitmap.Decode(png, layout);
        return decoded.Bytes;
    }

    // A header, then blue, green, red and alpha from the bottom row up.
    private static byte[] Bitmap(byte[] bitmap, int size)
    {
        // The header states twice the picture's height because an icon's bitmap also counts its
        // mask, which is not read here.
        Assert.Equal((40, size, 2 * size, 32), (BitConverter.ToInt32(bitmap, 0), BitConverter.ToInt32(bitmap, 4), BitConverter.ToInt32(bitmap, 8), BitConverter.ToUInt16(bitmap, 14)));
        var rgba = new byte[size * size * 4];
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                // Rows are turned over: at size 16, the top row is read from stored row 15, which
                // starts at byte 40 + 15 * 16 * 4 = 1000.
                var (from, to) = (40 + ((size - 1 - row) * size + column) * 4, (row * size + column) * 4);
                (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = (bitmap[from + 2], bitmap[from + 1], bitmap[from], bitmap[from + 3]);
            }
        }

        return rgba;
    }

    private static byte[] Resource(string name)
    {
        // A resource that was not embedded gives a null stream, so the error names it at once.
        using var stream = typeof(ProgramIconTests).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
