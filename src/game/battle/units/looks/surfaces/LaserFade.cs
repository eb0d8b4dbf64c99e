namespace TowerDefense.Game;

/// <summary>A fading beam of up to four materials, whose textures run together.</summary>
public sealed class LaserFade : LaserFade1
{
    private const int MostOverlays = 3;

    protected override void OnFrame()
    {
        base.OnFrame();
        for (var i = 0; i < Math.Min(lineR.Overlays.Count, MostOverlays); i++)
        {
            lineR.Overlays[i].TextureOffset = uvOffset;
        }
    }
}
