/*
 * Packs a mesh's vertex into the form that the graphics card reads, and does on the processor what
 * the shader does for instances, for faces that are drawn loose. Turned unpacks the normal and
 * colour, applies the matrix and tint, and packs them again; it leaves the position as it was.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>A mesh's vertex, packed. The normal's fourth byte is the glow; the colour is halved, to leave room above white.</summary>
internal readonly record struct SolidVertex(Vector3 Position, uint NormalAndGlow, uint HalfColor, Vector2 Uv)
{
    /// <summary>
    /// Must follow the order and sizes of the record's fields. These take attributes 0 to 3, and
    /// the placements of SolidList begin at 4.
    /// </summary>
    public static readonly (int, VertexAttribPointerType)[] Layout =
    [
        (3, VertexAttribPointerType.Float),
        (4, VertexAttribPointerType.UnsignedByte),
        (4, VertexAttribPointerType.UnsignedByte),
        (2, VertexAttribPointerType.Float),
    ];

    /// <summary>
    /// Moves a normal from -1..1 into 0..1 and leaves the glow alone: -1 becomes 0, and 0 becomes
    /// 0.5.
    /// </summary>
    private static readonly Vector4 NormalScale = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Vector4 NormalShift = new(0.5f, 0.5f, 0.5f, 0);

    public SolidVertex(in Vertex vertex)
        : this(
            vertex.Position,
            Packing.Bytes(new Vector4(vertex.Normal, vertex.Glow) * NormalScale + NormalShift),
            Packing.Bytes(vertex.Color.ToVector() / 2),
            vertex.Uv)
    {
    }

    public Vector4 Color => Packing.Fractions(HalfColor) * 2;

    /// <summary>This vertex with its normal turned and its colour tinted, as the shader would have done it for an instance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SolidVertex Turned(in Matrix4x4 normalMatrix, Vector4 tint)
    {
        var packed = Packing.Fractions(NormalAndGlow);
        // Without the shift the normal has half its length, which normalizing restores along with
        // any scale in the matrix.
        var normal = Vector3.Normalize(Vector3.TransformNormal((packed - NormalShift).AsVector3(), normalMatrix));
        // A negative W marks the tint as a dye. Dyed answers a full colour that must be halved
        // again, while the plain product is halved already.
        return new SolidVertex(
            Position,
            Packing.Bytes(new Vector4(normal, packed.W) * NormalScale + NormalShift),
            Packing.Bytes(tint.W < 0 ? Dyed(tint) / 2 : Packing.Fractions(HalfColor) * tint),
            Uv);
    }

    private Vector4 Dyed(Vector4 dye)
    {
        var (paint, packed) = (Color, Packing.Fractions(NormalAndGlow));
        var lightness = Vector4.Dot(paint, new Vector4(0.45f, 0.4f, 0.15f, 0));
        // Read from the normal before turning. A wall has Y at 0.5 and gets 1; a level face has 0
        // or 1, giving 3.4 - 4.5, clamped to 0.
        var steepness = Scalar.Clamp01(3.4f - 9 * MathF.Abs(packed.Y - 0.5f));
        // White dye and full glow soak in nothing. Dye (1, 0.2, 0.2) without glow soaks 0.8 into a
        // wall, but 0.064 into a level face.
        var soak = (1 - MathF.Min(dye.X, MathF.Min(dye.Y, dye.Z))) * (0.08f + 0.92f * steepness) * (1 - packed.W * packed.W);
        return Vector4.Lerp(paint, dye * (0.55f + 0.8f * lightness) + new Vector4(0.3f * lightness), soak) with { W = paint.W };
    }
}
