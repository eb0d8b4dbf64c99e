namespace TowerDefense.Content;

// Each answers what it was called on, so that a widget is built and placed in one line.
public static partial class Kit
{
    /// <summary>Pins one <see cref="Anchor"/> of the widget to the same one of its parent, moved by x and y.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x, float y, float width, float height) =>
        widget.Rect.Pin(anchor, new Vector2(x, y), new Vector2(width, height)).Owner;

    /// <summary>Pins the widget at the size that it has.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x, float y) => widget.At(anchor, x, y, widget.Rect.Size.X, widget.Rect.Size.Y);

    /// <summary>For the child of a row, a column or a grid, which finds its place by itself.</summary>
    public static SceneObject Sized(this SceneObject widget, float width, float height) => widget.At(Anchor.Centre, 0, 0, width, height);

    /// <summary>Covers the parent, less a margin all round.</summary>
    public static SceneObject Inset(this SceneObject widget, float margin) => widget.Inset(margin, margin, margin, margin);

    public static SceneObject Inset(this SceneObject widget, float left, float bottom, float right, float top) => widget.Rect.Fill(left, bottom, right, top).Owner;

    public static T At<T>(this T part, Vector2 anchor, float x, float y, float width, float height)
        where T : Component => part.Owner.At(anchor, x, y, width, height).Require<T>();

    public static T Sized<T>(this T part, float width, float height)
        where T : Component => part.Owner.Sized(width, height).Require<T>();

    public static T Inset<T>(this T part, float margin)
        where T : Component => part.Owner.Inset(margin).Require<T>();

    public static T Inset<T>(this T part, float left, float bottom, float right, float top)
        where T : Component => part.Owner.Inset(left, bottom, right, top).Require<T>();

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Active = false;
        return widget;
    }

    public static SceneObject With(this SceneObject widget, Component part) => widget.Add(part).Owner;
}
