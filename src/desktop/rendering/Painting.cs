using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>A painted picture, kept packed: the driver has its own copy, and this one is seldom wanted again.</summary>
internal sealed class Painting
{
    private const int FastestPacking = 0;
    private const int WindowBits = 16;
    private const uint AlternateBytes = 0x00FF00FF;

    private readonly Texture picture;
    private readonly byte[] packed;

    public Painting(Texture picture)
    {
        var bytes = picture.Paint();
        using var room = new Scratch<byte>();
        room.Reserve(BrotliEncoder.GetMaxCompressedLength(bytes.Length));
        BrotliEncoder.TryCompress(bytes, room.Items, out var length, FastestPacking, WindowBits);
        (this.picture, packed) = (picture, room.Items[..length].ToArray());
    }

    /// <summary>The picture, halved in width and height so many times over.</summary>
    public Pixels Unpack(Scratch<uint> room, int halvings = 0)
    {
        var (width, height) = (picture.Width, picture.Height);
        room.Reserve(width * height);
        BrotliDecoder.TryDecompress(packed, MemoryMarshal.AsBytes(room.Items), out _);
        for (var i = 0; i < halvings; i++)
        {
            (width, height) = Halve(room.Items, width, height);
        }

        return new Pixels(width, height, room.Items[..(width * height)]);
    }

    // In place: no pixel is written before it has been read.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Width, int Height) Halve(Span<uint> colors, int width, int height)
    {
        var (halfWidth, halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        for (var y = 0; y < halfHeight; y++)
        {
            var (upper, lower) = (y * 2 * width, Math.Min(y * 2 + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (x * 2, Math.Min(x * 2 + 1, width - 1));
                var (a, b, c, d) = (colors[upper + left], colors[upper + right], colors[lower + left], colors[lower + right]);
                colors[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return (halfWidth, halfHeight);
    }

    // Of the first and the third byte at once.
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        (((a & AlternateBytes) + (b & AlternateBytes) + (c & AlternateBytes) + (d & AlternateBytes) + 0x00020002) >> 2) & AlternateBytes;
}
