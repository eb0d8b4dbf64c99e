namespace TowerDefense.Content;

/// <summary>A region's light and air.</summary>
/// <param name="Bearing">About how many degrees to either side of straight ahead the sunlight travels.</param>
/// <param name="Elevation">About how many degrees high the sun stands.</param>
internal sealed record Daylight(float Bearing, float Elevation, Color Sun, Color Sky, Color Ground, Color Haze)
{
    // A low sun is warmer, and brighter so that the ground keeps its colour.
    private static readonly Color LowSun = new(1.12f, 1.04f, 0.92f);

    /// <summary>Each map has its own hour of the day.</summary>
    public Atmosphere For(Site site)
    {
        var noise = new LandNoise(site.Seed);
        var (lateness, side) = (noise.Speck(0, 0), noise.Speck(1, 0) < 0.5f ? 1 : -1);
        return new Atmosphere
        {
            SunDirection = Rotations.Euler(Elevation + Scalar.Blend(5, -9, lateness), side * (Bearing + Scalar.Blend(-12, 12, lateness)), 0) * Vector3.UnitZ,
            SunColor = Sun * Color.Blend(Color.White, LowSun, lateness),
            SkyLight = Sky,
            GroundLight = Ground,
            HazeColor = Haze,
            HazeStart = site.HalfSize.Length() + 1,
            HazeEnd = 95,
            ShadowReach = site.HalfSize.Length() + 9,
        };
    }
}
