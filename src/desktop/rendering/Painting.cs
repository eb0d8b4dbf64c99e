using System.IO.Compression;
using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>A painted picture, kept packed: the driver has its own copy, and this one is seldom wanted again.</summary>
internal sealed class Painting
{
    private const int FastestPacking = 0;
    private const int WindowBits = 16;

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
            var half = ((width + 1) / 2, (height + 1) / 2);
            Pixels.Halve(room.Items, (width, height), half);
            (width, height) = half;
        }

        return new Pixels(width, height, room.Items[..(width * height)]);
    }
}
