using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>
/// Finds the triangles that slip between the pixels. With one sample a pixel they leave no mark, and yet each costs a
/// driver that draws with the processor nearly as much as one that is seen.
/// </summary>
internal readonly struct Sieve(Matrix4x4 toPixels)
{
    // In pixels. The driver rounds corners to a fine grid, which may bring an edge just over a pixel's centre.
    private const float Doubt = 0.01f;

    // A triangle whose box holds more pixels is kept unseen.
    private const int MostPixelsTried = 16;

    /// <summary>For a picture of so many pixels. Their centres come to lie on the whole numbers.</summary>
    public static Sieve For(in Matrix4x4 toClip, Vector2 size) =>
        new(toClip * Matrix4x4.CreateScale(new Vector3(size / 2, 1)) * Matrix4x4.CreateTranslation(new Vector3(size / 2 - new Vector2(0.5f), 0)));

    /// <summary>The same for points in the space of a shape that <paramref name="placement"/> puts into the world.</summary>
    public Sieve Within(in Matrix4x4 placement) => new(placement * toPixels);

    /// <summary>Not a number for a point behind the eye, and any triangle with such a corner is kept.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, toPixels);
        return clip.W > 0 ? clip.AsVector2() / clip.W : Vector2.NaN;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Keeps(Vector2 a, Vector2 b, Vector2 c)
    {
        var (low, high) = (Vector2.MinNative(a, Vector2.MinNative(b, c)), Vector2.MaxNative(a, Vector2.MaxNative(b, c)));
        var (left, right) = (MathF.Ceiling(low.X - Doubt), MathF.Floor(high.X + Doubt));
        var (bottom, top) = (MathF.Ceiling(low.Y - Doubt), MathF.Floor(high.Y + Doubt));
        var area = Cross(b - a, c - a);
        if (float.IsNaN(area) || (right - left + 1) * (top - bottom + 1) > MostPixelsTried)
        {
            return true;
        }

        var (sign, slack) = (MathF.CopySign(1, area), -Doubt * (high.X - low.X + high.Y - low.Y));
        for (var row = 0; row <= top - bottom; row++)
        {
            for (var column = 0; column <= right - left; column++)
            {
                var pixel = new Vector2(left + column, bottom + row);
                if (sign * Cross(b - a, pixel - a) >= slack & sign * Cross(c - b, pixel - b) >= slack & sign * Cross(a - c, pixel - c) >= slack)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
