namespace TowerDefense.Content;

/// <summary>
/// The widgets that every screen is built from. A builder adds a child to the widget that it is called on, covering it
/// until it is placed: <c>panel.Button("Play", Play, Weight.Primary).At(Anchor.Bottom, 0, 24, 240, 64)</c>.
/// Canvases are at least 1280 by 720 units, with x to the right and y up.
/// </summary>
public static partial class Kit
{
    /// <summary>The least width and height of anything that a finger presses.</summary>
    public const float FingerSize = 52;

    /// <summary>From the edge of the screen to a panel.</summary>
    public const float Margin = 14;

    public static SceneObject Canvas(string name, int depth = 0) => Engine.Canvas.Create(name, new CanvasScaler(), depth);

    /// <summary>An invisible widget that holds others.</summary>
    public static SceneObject Box(this SceneObject parent, string name) => parent.AddChild(name).Inset(0);

    /// <summary>
    /// A dark rounded panel. Presses do not pass through it, and for a moment after it comes into sight they do nothing,
    /// so that a click meant for what lay there before is not taken by one of its buttons.
    /// </summary>
    public static SceneObject Panel(this SceneObject parent, string name) => parent.Surface(name, Skins.Panel, catchesPointer: true).With(new PressGuard());

    /// <inheritdoc cref="Skins.Card"/>
    public static SceneObject Card(this SceneObject parent, string name) => parent.Surface(name, Skins.Card);

    /// <inheritdoc cref="Skins.Well"/>
    public static SceneObject Well(this SceneObject parent, string name) => parent.Surface(name, Skins.Well);

    /// <summary>Darkens all behind it, and takes its presses.</summary>
    public static SceneObject Veil(this SceneObject parent, string name = "Veil") =>
        parent.Box(name).Add(new Image { Color = Palette.Veil, CatchesPointer = true }).Owner;

    /// <summary>A panel in the middle with a title in its top 76 units. Put it on a <see cref="Veil"/> to make it modal.</summary>
    public static SceneObject Dialog(this SceneObject parent, string title, float width, float height)
    {
        var dialog = parent.Panel(title).At(Anchor.Centre, 0, 0, width, height);
        dialog.Heading(title, 32, name: "Title").At(Anchor.Top, 0, -14, width - 48, 46);
        dialog.Picture(null, Palette.Line, "Rule").At(Anchor.Top, 0, -71, width - 48, 1.5f);
        dialog.Picture(Skins.Plate, Palette.Accent, "Accent").At(Anchor.Top, 0, -70, 64, 4);
        return dialog;
    }

    /// <summary>A stretched sprite, or without one a plain rectangle.</summary>
    public static Image Picture(this SceneObject parent, Sprite? sprite, Color? color = null, string name = "Picture") =>
        parent.Box(name).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A sprite that keeps its proportions.</summary>
    public static Image Icon(this SceneObject parent, Sprite? sprite, Color? color = null, string name = "Image") =>
        parent.Box(name).Add(new Image { Sprite = sprite, Color = color ?? Color.White, KeepsProportions = true });

    /// <summary>Running text; centred unless <paramref name="align"/> is another <see cref="Anchor"/>.</summary>
    public static Label Label(this SceneObject parent, string text, int size = 18, Color? color = null, Vector2? align = null, string name = "Text") =>
        parent.Box(name).Add(new Label
        {
            Text = text,
            Typeface = Typefaces.Regular,
            FontSize = size,
            Color = color ?? Palette.Text,
            Alignment = align ?? Anchor.Centre,
        });

    /// <summary>One bold line with a shadow, for titles, captions and numbers.</summary>
    public static Label Heading(this SceneObject parent, string text, int size = 24, Color? color = null, Vector2? align = null, string name = "Text")
    {
        var label = parent.Label(text, size, color, align, name);
        (label.Typeface, label.Wraps, label.ShadowColor) = (Typefaces.Bold, false, Palette.Ink.Faded(0.5f));
        return label;
    }

    /// <summary>
    /// An icon of <paramref name="size"/> units with a number in <paramref name="width"/> units to its right. The answer is the icon's
    /// widget and the number is its child "Text", as resource lists expect; place it with <c>At(anchor, x, y)</c>.
    /// </summary>
    public static SceneObject Amount(this SceneObject parent, Sprite? icon, string text = "0", float size = 28, float width = 70, Color? color = null, string name = "Rsc")
    {
        var entry = parent.Icon(icon, name: name).At(Anchor.Left, 0, 0, size, size).Owner;
        entry.Heading(text, Scalar.Round(size * 0.76f), color, Anchor.Left).At(Anchor.Left, size * 1.22f, 0, width, size);
        return entry;
    }

    /// <summary>Lines the widget's children up from left to right, at their own sizes.</summary>
    public static SceneObject AsRow(this SceneObject widget, float spacing, float padding = 0, Vector2? align = null, bool fits = false) =>
        widget.Add(new RowLayout { Spacing = spacing, Padding = new Margins(padding), Alignment = align ?? Anchor.Centre, FitsChildren = fits }).Owner;

    /// <summary>Lines the widget's children up from top to bottom, at their own sizes.</summary>
    public static SceneObject AsColumn(this SceneObject widget, float spacing, float padding = 0, Vector2? align = null, bool fits = false)
    {
        widget.AsRow(spacing, padding, align, fits).Require<RowLayout>().Vertical = true;
        return widget;
    }

    private static SceneObject Surface(this SceneObject parent, string name, Sprite skin, bool catchesPointer = false) =>
        parent.Box(name).Add(new Image { Sprite = skin, CatchesPointer = catchesPointer }).Owner;
}
