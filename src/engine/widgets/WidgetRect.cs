namespace TowerDefense.Engine;

/// <summary>
/// The transform of a widget: a rectangle that is anchored within its parent's. The local position is where its
/// pivot lies, seen from the parent's pivot, in canvas units; world positions are screen pixels.
/// </summary>
public sealed class WidgetRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 pivot = Middle;
    private Vector2 extraSize = new(100);
    private Vector2 anchorPoint;

    internal WidgetRect()
    {
    }

    /// <summary>Fractions of the parent's rectangle. Where the two anchors differ, the widget stretches with its parent.</summary>
    public Vector2 AnchorMin { get; private set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; private set; } = Middle;

    /// <summary>The point that is placed, turned and scaled about, as a fraction of the widget's own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Refit(pivotMoved: true);
        }
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, 0);
    }

    public Vector2 Size
    {
        get;
        set
        {
            extraSize = value - AnchoredSpan;
            if (field != value)
            {
                field = value;
                RefitChildren();
            }
        }
    } = new(100);

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Area => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The rectangle in screen pixels, leaving any turn aside.</summary>
    public Rect ScreenArea => new(Position.XY + Area.Min * WorldScale.XY, Position.XY + Area.Max * WorldScale.XY);

    private Rect ParentArea => (Parent as WidgetRect)?.Area ?? default;

    private Vector2 AnchoredSpan => (AnchorMax - AnchorMin) * ParentArea.Size;

    /// <summary>Fixes the widget to one point of its parent, (0, 0) the lower left; the same point of the widget is its pivot.</summary>
    public WidgetRect Pin(Vector2 anchor, Vector2 offset, Vector2 size) => Anchor(anchor, anchor, anchor, offset, size);

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public WidgetRect Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Anchor(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>The general placement; <paramref name="extra"/> is the size beyond what the anchors span.</summary>
    public WidgetRect Anchor(Vector2 min, Vector2 max, Vector2 pivotPoint, Vector2 offset, Vector2 extra)
    {
        (AnchorMin, AnchorMax, pivot, extraSize) = (min, max, pivotPoint, extra);
        Refit(pivotMoved: true);
        Offset = offset;
        return this;
    }

    public bool Contains(Vector2 screenPoint) => WorldScale.X != 0 && Area.Contains(ToLocal(new Vector3(screenPoint, 0)).XY);

    internal void SetAnchors(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        Refit(pivotMoved: false);
    }

    internal override Transform CopyAlone()
    {
        var copy = new WidgetRect { AnchorMin = AnchorMin, AnchorMax = AnchorMax, pivot = pivot, anchorPoint = anchorPoint, Size = Size };
        copy.extraSize = extraSize;
        return CopyPlacementTo(copy);
    }

    private protected override void OnParentChanged() => Refit(pivotMoved: false);

    private void Refit(bool pivotMoved)
    {
        var parent = ParentArea;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * pivot);
        if (point != anchorPoint)
        {
            LocalPosition += new Vector3(point - anchorPoint, 0);
            anchorPoint = point;
        }

        var extra = extraSize;
        Size = AnchoredSpan + extra;
        extraSize = extra;
        if (pivotMoved)
        {
            RefitChildren();
        }
    }

    private void RefitChildren()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as WidgetRect)?.Refit(pivotMoved: false);
        }
    }
}
