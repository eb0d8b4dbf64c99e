using System.Collections.Concurrent;
using SkiaSharp;

namespace TowerDefense.Content;

public static class MapPictures
{
    /// <summary>The size of every picture, in canvas units.</summary>
    public const float Width = 480, Height = 300;

    private const float Density = 1.5f;

    private static readonly ConcurrentDictionary<(TileGrid, Region), Sprite> Known = [];

    /// <summary>A miniature of a map in its region's colours, painted when it is first drawn.</summary>
    public static Sprite Of(TileGrid grid, Region region) =>
        Known.GetOrAdd((grid, region), _ => Painter.Sprite($"Map of {region}", Width, Height, canvas => Paint(canvas, grid, region), Density));

    // Painted larger and scaled down, which smooths the faces' edges.
    private static void Paint(SKCanvas canvas, TileGrid grid, Region region)
    {
        using var image = new Miniature(new Site(grid), RegionLooks.Of(region), new Vector2(Width, Height) * Density * 1.5f).Paint();
        canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
