namespace TowerDefense.Content;

// A button's caption is its child "Text" and its icon its child "Image", where UIButton looks for them.
public static partial class Kit
{
    /// <summary>A button with a caption, which also names it, and perhaps an icon at its left.</summary>
    public static Button Button(this SceneObject parent, string caption, Action? clicked = null, Weight weight = Weight.Normal, Sprite? icon = null, int size = 22)
    {
        var button = parent.BareButton(caption, clicked, weight);
        var iconRoom = icon is null ? 0 : size * 1.3f;
        button.Owner.Heading(caption, size).Inset(10 + iconRoom, 3, 10, 0);
        if (icon is not null)
        {
            button.Owner.Icon(icon).At(Anchor.Left, 14, 1.5f, iconRoom, iconRoom);
        }

        return button;
    }

    /// <summary>A square or round button that shows only an icon.</summary>
    public static Button IconButton(this SceneObject parent, string name, Sprite? icon, Action? clicked = null, Weight weight = Weight.Normal, bool round = false)
    {
        var button = parent.BareButton(name, clicked, weight, round);
        button.Owner.Icon(icon).Owner.Rect.Anchor(new Vector2(0.2f), new Vector2(0.8f), Anchor.Centre, new Vector2(0, 1.5f), Vector2.Zero);
        return button.Sized(FingerSize, FingerSize);
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button BareButton(this SceneObject parent, string name, Action? clicked = null, Weight weight = Weight.Normal, bool round = false)
    {
        var button = parent.Surface(name, Skins.Button(weight, round), catchesPointer: true).Add(new Button { Sound = Sounds.Click });
        button.Clicked += clicked;
        return button;
    }

    /// <summary>A glowing outline around a widget, switched off until its image is enabled.</summary>
    public static Image Highlight(this SceneObject widget, bool round = false, Color? color = null, string name = "Highlight")
    {
        var halo = widget.Picture(round ? Skins.RoundHalo : Skins.Halo, color ?? Palette.Accent, name);
        halo.Enabled = false;
        return halo;
    }

    /// <summary>A slider whose whole rectangle takes presses, so make it as high as a finger.</summary>
    public static Slider Slider(this SceneObject parent, string name, Action? moved = null, float min = 0, float max = 1)
    {
        const float knob = 28;
        var root = parent.Box(name).Add(new Image { Color = Color.Clear, CatchesPointer = true }).Owner;
        var track = root.Picture(Skins.Plate, Palette.Ink.Faded(0.8f), "Track").Owner;
        track.Rect.Anchor(Anchor.Left, Anchor.Right, Anchor.Centre, Vector2.Zero, new Vector2(-knob, 10));
        var bar = track.Picture(Skins.Pill, Palette.Accent, "Fill").Inset(1);
        var handle = track.Picture(Skins.Button(Weight.Primary, round: true), name: "Handle").Sized(knob - 6, knob - 6).Owner;
        handle.Picture(Skins.Disc, Palette.Text).Inset(3);
        var slider = root.Add(new Slider { Min = min, Max = max, Bar = bar, Handle = handle.Rect, Value = min });
        slider.Moved += moved;
        return slider;
    }

    /// <summary>A bar from 0 to 1 that is only read.</summary>
    public static Slider Bar(this SceneObject parent, string name, Color color, float frame = 2)
    {
        var root = parent.Picture(Skins.Plate, Palette.Ink.Faded(0.85f), name).Owner;
        return root.Add(new Slider { Interactable = false, Bar = root.Picture(Skins.Pill, color, "Fill").Inset(frame), Value = 1 });
    }

    /// <summary>
    /// A window onto <see cref="ScrollView.Content"/>, which is as wide as the window less its scroll bar.
    /// Give the content a height, or make it a column that fits its children.
    /// </summary>
    public static ScrollView Scroll(this SceneObject parent, string name)
    {
        var window = parent.Box(name).Add(new Image { Color = Color.Clear, CatchesPointer = true }).Owner;
        var content = window.AddChild("Content").Rect.Anchor(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(-7, 0), new Vector2(-14, 0));
        var track = window.Picture(Skins.Plate, Palette.Ink.Faded(0.5f), "Track").Owner;
        track.Rect.Anchor(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, Vector2.Zero, new Vector2(6, 0));
        window.Add<Clipper>();
        return window.Add(new ScrollView { Content = content, Thumb = track.Picture(Skins.Plate, Palette.MutedText, "Thumb").Owner.Rect });
    }

    /// <summary>For a button whose handler plays the click itself.</summary>
    public static Button Silent(this Button button)
    {
        button.Sound = null;
        return button;
    }

    /// <summary>The first label within a widget: a button's caption, an amount's number, a panel's title.</summary>
    public static Label Caption(this SceneObject widget) => widget.Gather<Label>()[0];
}
