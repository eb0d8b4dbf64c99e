namespace TowerDefense.Engine;

/// <summary>Slides a taller widget up and down within this one, by wheel or drag. Give the widget a <see cref="Clipper"/> too.</summary>
public sealed class ScrollView : Component, IDragListener
{
    private const float UnitsPerNotch = 70;

    /// <summary>A child that hangs from this widget's upper edge by its own.</summary>
    public WidgetRect Content { get; set; } = null!;

    /// <summary>A widget that shows, along the height of its parent, which part is in view.</summary>
    public WidgetRect? Thumb { get; set; }

    /// <summary>How far the content is scrolled from its top, in canvas units.</summary>
    public float Distance
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, MathF.Max(0, Content.Size.Y - Owner.Rect.Size.Y)) };
    }

    void IDragListener.OnDrag(Vector2 screenPoint, Vector2 movement) => Distance += movement.Y / Transform.WorldScale.Y;

    internal void TurnWheel(float notches) => Distance -= notches * UnitsPerNotch;

    // The content and the view may both have changed size.
    protected override void OnAfterFrame()
    {
        Distance += 0;
        var whole = MathF.Max(Content.Size.Y, Owner.Rect.Size.Y);
        Thumb?.SetAnchors(new Vector2(0, 1 - (Distance + Owner.Rect.Size.Y) / whole), new Vector2(1, 1 - Distance / whole));
    }
}
