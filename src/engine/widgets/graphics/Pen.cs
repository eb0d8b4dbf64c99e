/*
 * Carries one widget's transform, opacity and clip to the sink, so that callers can draw in local
 * units. Both methods convert to screen pixels, skip what falls outside the clip, and fade the
 * colour before passing it on.
 */
namespace TowerDefense.Engine;

/// <summary>Draws in one widget's own space.</summary>
internal readonly struct Pen(IWidgetSink sink, Matrix4x4 toScreen, float opacity, Rect clip)
{
    public static readonly Rect WholeSprite = new(Vector2.Zero, Vector2.One);

    public void Sprite(Rect area, Sprite? sprite, Rect part, Color color)
    {
        if (area.Size is { X: > 0, Y: > 0 } size && color.A > 0)
        {
            var quad = new Quad(
                Vector2.Transform(area.Min, toScreen),
                Vector2.TransformNormal(size with { Y = 0 }, toScreen),
                Vector2.TransformNormal(size with { X = 0 }, toScreen));
            // Box around a quad that may be turned: sides (3, 4) and (-4, 3) give a reach of (3.5,
            // 3.5) about the centre.
            var (centre, reach) = (quad.Corner + (quad.Across + quad.Upward) / 2, (Vector2.Abs(quad.Across) + Vector2.Abs(quad.Upward)) / 2);
            if (clip.Overlaps(new Rect(centre - reach, centre + reach)))
            {
                sink.DrawSprite(quad, sprite, part, color.Faded(opacity), clip);
            }
        }
    }

    public void Character(Typeface typeface, char character, float size, Vector2 origin, Color color)
    {
        var emPixels = size * Vector2.TransformNormal(Vector2.UnitY, toScreen).Length();
        var point = Vector2.Transform(origin, toScreen);
        // One em each way from the origin serves as the character's bounds for this test.
        if (emPixels >= 1 && clip.Overlaps(new Rect(point - new Vector2(emPixels), point + new Vector2(emPixels))))
        {
            sink.DrawCharacter(typeface, character, emPixels, point, color.Faded(opacity), clip);
        }
    }
}
