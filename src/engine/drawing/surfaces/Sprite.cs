namespace TowerDefense.Engine;

/// <summary>A picture for widgets.</summary>
public sealed class Sprite(string name, int width, int height, Func<byte[]> paint) : Texture(name, width, height, paint)
{
    /// <summary>Pixels along each edge that keep their size while the middle stretches; 0 stretches the whole picture.</summary>
    public int Border { get; init; }

    /// <summary>Pixels to one canvas unit, which gives the border its size on the screen.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Canvas units by which the picture reaches past its widget on every side: room for a shadow or a glow.</summary>
    public float Overhang { get; init; }
}
