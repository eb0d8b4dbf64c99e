namespace TowerDefense.Content;

/// <summary>Repeatable randomness over the plan, from 0 to 1.</summary>
internal readonly struct LandNoise(int seed)
{
    /// <summary>Unrelated from one pair of whole numbers to the next.</summary>
    public float Speck(int x, int y)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Unrelated from one point to the next.</summary>
    public float Speck(Vector2 point) => Speck(Scalar.Round(point.X * 64), Scalar.Round(point.Y * 64));

    /// <summary>Smooth swells about <paramref name="size"/> across.</summary>
    public float Swell(Vector2 point, float size)
    {
        // Turned, so that the swells do not line up with the tiles.
        var (x, y) = ((0.8f * point.X + 0.6f * point.Y) / size + 0.37f, (0.8f * point.Y - 0.6f * point.X) / size + 0.61f);
        var (left, low) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Scalar.SmoothStep(0, 1, x - left), Scalar.SmoothStep(0, 1, y - low));
        return float.Lerp(
            float.Lerp(Speck(left, low), Speck(left + 1, low), across),
            float.Lerp(Speck(left, low + 1), Speck(left + 1, low + 1), across),
            up);
    }

    /// <summary>Swells with smaller ones on them.</summary>
    public float Rough(Vector2 point, float size) => 0.68f * Swell(point, size) + 0.32f * Swell(new Vector2(point.Y + 31, -point.X), size * 0.41f);
}
