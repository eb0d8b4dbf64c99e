namespace TowerDefense.Engine;

/// <summary>A picture for widgets.</summary>
public sealed class Sprite(string name, int width, int height, Func<byte[]> paint) : Texture(name, width, height, paint)
{
    /// <summary>Pixels along each edge that keep their size while the middle stretches; 0 stretches the whole picture.</summary>
    public int Border { get; init; }

    /// <summary>Pixels to one canvas unit, which gives the border its size on the screen.</summary>
    public float Density { get; init; } = 1;
}
