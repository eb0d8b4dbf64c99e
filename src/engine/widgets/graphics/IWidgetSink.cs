namespace TowerDefense.Engine;

/// <summary>Whoever draws the widgets.</summary>
public interface IWidgetSink
{
    /// <summary>
    /// One quad. <paramref name="part"/> is the part of the sprite that it shows, as fractions from the sprite's lower
    /// left; without a sprite it is plain colour. Only what lies within <paramref name="clip"/> is to be seen.
    /// </summary>
    void DrawSprite(in Quad quad, Sprite? sprite, Rect part, Color color, Rect clip);

    /// <summary>
    /// One character, <paramref name="emPixels"/> to the em, with its baseline starting at <paramref name="origin"/>.
    /// Text is never turned.
    /// </summary>
    void DrawCharacter(Typeface typeface, char character, float emPixels, Vector2 origin, Color color, Rect clip);
}
