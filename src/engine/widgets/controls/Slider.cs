namespace TowerDefense.Engine;

/// <summary>A value along a widget's width. One that is not interactable serves as a bar.</summary>
public sealed class Slider : Control, IPointerListener, IDragListener
{
    private float current;

    /// <summary>Raised when the player moves the slider; setting <see cref="Value"/> does not raise it.</summary>
    public event Action? Moved;

    /// <summary>Raised when the player lets go of the slider, after moving it or not.</summary>
    public event Action? Released;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The image that is filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>The bar's colour for each share, where it is to change with the value.</summary>
    public Func<float, Color>? BarColor { get; set; }

    /// <summary>The widget that rides on the value, along the width of its parent.</summary>
    public WidgetRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            current = Math.Clamp(value, Min, Max);
            var share = (current - Min) / (Max - Min);
            Bar?.Fill = share;
            Bar?.Color = BarColor?.Invoke(share) ?? Bar.Color;
            Handle?.SetAnchors(Handle.AnchorMin with { X = share }, Handle.AnchorMax with { X = share });
        }
    }

    void IPointerListener.OnPointerDown(int pointerId, Vector2 screenPoint) => MoveTo(screenPoint);

    void IPointerListener.OnPointerUp(int pointerId) => Released?.Invoke();

    void IDragListener.OnDrag(Vector2 screenPoint, Vector2 movement) => MoveTo(screenPoint);

    protected override void OnEnabled() => Value = current;

    private void MoveTo(Vector2 screenPoint)
    {
        if (!IsUsable)
        {
            return;
        }

        var (track, before) = ((Handle?.Parent ?? Transform).Owner.Rect.ScreenArea, current);
        Value = Scalar.Blend(Min, Max, (screenPoint.X - track.Min.X) / track.Size.X);
        if (current != before)
        {
            Moved?.Invoke();
        }
    }
}
