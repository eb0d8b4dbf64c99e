using System.Buffers.Binary;
using SkiaSharp;

namespace TowerDefense.Playtest;

/// <summary>The game's mark in the files in which Windows and macOS look for a program's icon.</summary>
internal static class IconFiles
{
    /// <summary>What Windows asks for, from a list in a folder to the largest tile.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The side of the Linux menu's picture, which a desktop shrinks to what it shows.</summary>
    public const int LinuxSize = 256;

    /// <summary>macOS's kinds of picture and their sides in pixels; the later ones are the earlier at twice the density.</summary>
    public static readonly (string Kind, int Size)[] MacPictures =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>
    /// A directory of six-byte header and sixteen bytes to each picture, then the pictures. Those below 256 pixels are
    /// bitmaps, which every version of Windows reads, and the largest is a PNG, which keeps the file small.
    /// </summary>
    public static byte[] Ico(Func<int, Texture> mark)
    {
        var pictures = WindowsSizes.Select(size => size < 256 ? Bitmap(mark(size)) : Png(mark(size))).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = 6 + 16 * pictures.Count;
        foreach (var (size, picture) in WindowsSizes.Zip(pictures))
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }

        pictures.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>"icns" and the file's length, then each picture as its kind, its length with these eight bytes, and a PNG.</summary>
    public static byte[] Icns(Func<int, Texture> mark)
    {
        var pngs = MacPictures.Select(picture => picture.Size).Distinct().ToDictionary(size => size, size => Png(mark(size)));
        var parts = MacPictures.Select(picture => (Kind: picture.Kind, Png: pngs[picture.Size])).ToList();
        var file = new byte[8 + parts.Sum(part => 8 + part.Png.Length)];
        var at = 0;
        Head("icns", file.Length);
        foreach (var (kind, png) in parts)
        {
            Head(kind, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;

        void Head(string kind, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(kind, file.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
            at += 8;
        }
    }

    public static byte[] Png(Texture picture)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, picture.Paint());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// A header of 40 bytes that gives twice the height, for the colours and the mask below them; then blue, green, red
    /// and alpha, bottom row first; then a mask of one bit to a pixel, each row a whole number of four bytes, set where
    /// the picture is clear.
    /// </summary>
    private static byte[] Bitmap(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var rgba = picture.Paint();
        var maskRow = (width + 31) / 32 * 4;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(40);
        writer.Write(width);
        writer.Write(2 * height);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write(width * height * 4 + maskRow * height);
        writer.Write(new byte[16]);
        var mask = new byte[maskRow * height];
        for (var row = 0; row < height; row++)
        {
            var from = (height - 1 - row) * width * 4;
            for (var column = 0; column < width; column++)
            {
                var pixel = rgba.AsSpan(from + column * 4, 4);
                var alpha = pixel[3];
                writer.Write([Unmultiply(pixel[2], alpha), Unmultiply(pixel[1], alpha), Unmultiply(pixel[0], alpha), alpha]);
                if (alpha == 0)
                {
                    mask[row * maskRow + column / 8] |= (byte)(0x80 >> (column % 8));
                }
            }
        }

        writer.Write(mask);
        return file.ToArray();
    }

    private static byte Unmultiply(byte value, byte alpha) => alpha == 0 ? (byte)0 : (byte)Math.Min(255, (value * 255 + alpha / 2) / alpha);
}
