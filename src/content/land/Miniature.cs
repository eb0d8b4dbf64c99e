using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>Paints a small picture of a place, seen steeply from the near side. It is measured in world units.</summary>
internal sealed class Miniature(SKCanvas canvas, Site site, RegionLook look)
{
    public void Paint()
    {
        canvas.Clear(look.Soil.Middle.ToSkia());
        _ = site;
    }
}
