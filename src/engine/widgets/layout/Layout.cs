namespace TowerDefense.Engine;

/// <summary>Places a widget's active children at the end of every frame.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Live = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare: (0, 1) is the upper left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The rectangle less the padding.</summary>
    private protected Rect Inside => new(
        Owner.Rect.Area.Min + new Vector2(Padding.Left, Padding.Bottom), Owner.Rect.Area.Max - new Vector2(Padding.Right, Padding.Top));

    /// <summary>Places the children now, for whoever cannot wait for the end of the frame.</summary>
    public abstract void Arrange();

    // From the inside out, since a row that fits its children has its size only after them.
    internal static void ArrangeAll()
    {
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            Live[i].Arrange();
        }
    }

    private protected static void PutLowerLeft(WidgetRect child, Vector2 corner)
    {
        var position = new Vector3(corner + child.Pivot * child.Size, 0);
        if (child.LocalPosition != position)
        {
            child.LocalPosition = position;
        }
    }

    private protected WidgetRect? ActiveChild(int index) => Transform.Children[index] is WidgetRect { Owner.Active: true } child ? child : null;

    private protected override void Attach() => Live.Add(this);

    private protected override void Detach() => Live.Remove(this);
}
