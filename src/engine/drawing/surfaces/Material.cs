namespace TowerDefense.Engine;

/// <summary>How a renderer's surface looks. Renderers that differ only in colour and texture placement are drawn together.</summary>
public sealed class Material
{
    public Shading Shading { get; set; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour that counts double, so that half grey changes nothing. Beams fade by it.</summary>
    public Color Tint { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>
    /// On a lit mesh, a colour other than white soaks in instead of multiplying, so that blue on red gives blue and not black.
    /// It takes to the steep faces: top and lamps keep their own colours.
    /// </summary>
    public bool Dyes { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Color FinalColor => Color * Tint * new Color(2, 2, 2, 2);

    /// <summary>Sets a colour by its property name, "_Color" or "_TintColor"; any other name is ignored.</summary>
    public void SetColor(string property, Color color)
    {
        if (property == "_Color")
        {
            Color = color;
        }
        else if (property == "_TintColor")
        {
            Tint = color;
        }
    }
}
