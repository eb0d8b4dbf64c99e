namespace TowerDefense.Desktop;

/// <summary>Where a picture lies in a texture: its lower left corner and its extent, in texture coordinates.</summary>
internal readonly record struct Patch(GpuTexture Texture, Vector2 Corner, Vector2 Extent)
{
    /// <summary>From the upper left pixel of the picture, whose rows run downwards.</summary>
    public static Patch At(GpuTexture texture, int x, int y, int width, int height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Vector2(x, y + height) / size, new Vector2(width, -height) / size);
    }
}
