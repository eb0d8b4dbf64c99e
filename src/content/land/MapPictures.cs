using System.Runtime.CompilerServices;

namespace TowerDefense.Content;

public static class MapPictures
{
    /// <summary>The size of every picture, in canvas units.</summary>
    public const float Width = 480, Height = 300;

    private static readonly ConditionalWeakTable<TileGrid, Dictionary<Region, Sprite>> Known = [];

    /// <summary>A miniature of a map in its region's colours, painted when it is first drawn.</summary>
    public static Sprite Of(TileGrid grid, Region region)
    {
        var pictures = Known.GetOrCreateValue(grid);
        if (!pictures.TryGetValue(region, out var picture))
        {
            pictures[region] = picture = Painter.Sprite(
                $"Map of {region}", Width, Height, canvas => new Miniature(canvas, new Site(grid), RegionLooks.Of(region)).Paint(), density: 1.5f);
        }

        return picture;
    }
}
