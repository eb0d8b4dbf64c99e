/*
 * Holds four side widths, with Total giving what opposite sides add up to per axis.
 */
namespace TowerDefense.Engine;

public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);
}
