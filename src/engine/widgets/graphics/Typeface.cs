namespace TowerDefense.Engine;

/// <summary>The shapes and widths of characters. Measures are in ems.</summary>
public abstract class Typeface(string name) : Asset(name)
{
    /// <summary>The height of a capital letter, by which a line is centred.</summary>
    public abstract float CapHeight { get; }

    public abstract float Advance(char character);

    /// <summary><paramref name="shift"/> moves the character right by a fraction of a pixel.</summary>
    public abstract Glyph Paint(char character, float emPixels, float shift);
}
