namespace TowerDefense.Content;

/// <summary>A region's sun, which shines towards <paramref name="Bearing"/> from <paramref name="Elevation"/> degrees up, and its air.</summary>
internal sealed record Daylight(float Bearing, float Elevation, Color Sun, Color Sky, Color Ground, Color Haze)
{
    public Atmosphere For(Site site) => new()
    {
        SunDirection = Rotations.Euler(Elevation, Bearing, 0) * Vector3.UnitZ,
        SunColor = Sun,
        SkyLight = Sky,
        GroundLight = Ground,
        HazeColor = Haze,
        HazeStart = site.HalfSize.Length() + 1,
        HazeEnd = 95,
        ShadowReach = site.HalfSize.Length() + 9,
    };
}
