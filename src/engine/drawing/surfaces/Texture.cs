namespace TowerDefense.Engine;

/// <summary>A picture that is painted only when a host wants to draw it, and on any thread.</summary>
public class Texture(string name, int width, int height, Func<byte[]> paint) : Asset(name)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Red, green, blue and alpha bytes, premultiplied, from the top row down. Every call paints anew.</summary>
    public byte[] Paint() => paint();
}
