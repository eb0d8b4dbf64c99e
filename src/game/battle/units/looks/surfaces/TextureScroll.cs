/*
 * Slides a material's texture by uvAnimationRate a second, adding up an offset that is not reset
 * on enabling.
 */
namespace TowerDefense.Game;

public sealed class TextureScroll : Component
{
    public Material mat = null!;
    public Vector2 uvAnimationRate = new(1, 0);
    public Vector2 uvOffset;

    protected override void OnCreated() => mat = Require<Renderer>().Material;

    protected override void OnFrame()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        mat.TextureOffset = uvOffset;
    }
}
