/*
 * Sums the lengths of the active children, then places them one after another. Between the two
 * passes the widget may be resized, so Inside is read only after that.
 */
namespace TowerDefense.Engine;

/// <summary>Lines the children up at their own sizes: left to right, or top to bottom.</summary>
public sealed class RowLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the widget as long as its children and padding.</summary>
    public bool FitsChildren { get; set; }

    public override void Arrange()
    {
        var axis = Vertical ? 1 : 0;
        // Starts one gap short, as n children have n - 1 gaps: sizes 30 and 50 with spacing 10
        // give 90.
        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            length += ActiveChild(i) is { } child ? child.Size[axis] + Spacing : 0;
        }

        if (FitsChildren)
        {
            var size = Owner.Rect.Size;
            size[axis] = MathF.Max(length, 0) + Padding.Total[axis];
            Owner.Rect.Size = size;
        }

        var inside = Inside;
        var start = inside.Min[axis] + (inside.Size[axis] - length) * Alignment[axis];
        var used = 0f;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
            {
                var corner = inside.Min + (inside.Size - child.Size) * Alignment;
                // Y grows upward, so a vertical list counts down: in that example the children
                // start at 60 and 0.
                corner[axis] = start + (Vertical ? length - used - child.Size.Y : used);
                PutLowerLeft(child, corner);
                used += child.Size[axis] + Spacing;
            }
        }
    }
}
