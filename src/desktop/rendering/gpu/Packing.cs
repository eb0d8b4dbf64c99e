using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace TowerDefense.Desktop;

internal static class Packing
{
    /// <summary>Four fractions as four bytes, each held to 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Bytes(Vector4 fractions)
    {
        var whole = Vector128.ConvertToInt32Native((Vector4.ClampNative(fractions, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f)).AsVector128());
        return Vector128.Shuffle(whole.AsByte(), Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Fractions(uint bytes) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(bytes).AsByte())).AsInt32()).AsVector4() * (1f / 255);

    /// <summary>Lengthens a list, and answers the new part for filling in.</summary>
    public static Span<T> Grow<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return list.AsSpan()[^count..];
    }

    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Adds the two triangles of the quad with these corners, in order round it.</summary>
    public static void AddQuad(this List<int> indices, int a, int b, int c, int d) => ((ReadOnlySpan<int>)[a, b, c, a, c, d]).CopyTo(indices.Grow(6));

    public static void AddQuad(this List<int> indices, int first) => indices.AddQuad(first, first + 1, first + 2, first + 3);
}
