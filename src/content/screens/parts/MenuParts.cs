namespace TowerDefense.Content;

/// <summary>Widgets that several screens share, made from the <see cref="Kit"/>.</summary>
internal static class MenuParts
{
    private const float NoticeWidth = 440;

    /// <summary>A veil that fades in.</summary>
    public static SceneObject SoftVeil(this SceneObject parent, string name = "Veil") => parent.Veil(name).With(new WidgetGroup()).With(new FadeIn());

    /// <summary>Slowly turning beams, centred on the parent.</summary>
    public static SceneObject Rays(this SceneObject parent, Color color, float size) =>
        parent.Picture(MenuArt.Rays, color, "Rays").Owner.Sized(size, size).With(new Sway { Turn = 9 });

    /// <summary>A word on a coloured slip that draws the eye.</summary>
    public static SceneObject Tag(this SceneObject parent, string text, Color color, int size = 15, float margin = 6)
    {
        var tag = parent.Picture(Skins.Pill, color, text).Owner.With(new Sway { Swell = 0.04f, Period = 1.2f });
        tag.Heading(text, size, Palette.Ink).Inset(margin, 0, margin, 0).ShadowColor = Color.Clear;
        return tag;
    }

    /// <summary>Throws pictures out of the parent's middle when it is played.</summary>
    public static ParticleEmitter Fountain(this SceneObject parent, Sprite sprite, int burst, float speed, Spread size, Color? color = null)
    {
        var tint = color ?? Color.White;
        return parent.Box("Fountain").Add(new ParticleEmitter
        {
            Material = { Texture = sprite },
            PlaysWhenEnabled = false,
            Burst = burst,
            Lifetime = (0.7f, 1.3f),
            Speed = (speed * 0.4f, speed),
            Scatter = (0, 100),
            Gravity = new Vector3(0, -speed * 1.3f, 0),
            StartSize = size,
            Spin = (-4, 4),
            Colors = [tint, tint, tint, tint.Faded(0)],
        });
    }

    /// <summary>
    /// The template of a passing message. It is no taller than a page's title row, which is often the one free place in
    /// sight, and wide enough for a line of advice.
    /// </summary>
    public static SceneObject Message(Sprite icon, string text, string advice)
    {
        var message = Template.CreateWidget("Message").At(Anchor.Centre, 0, 0, 600, 72)
            .With(new WidgetGroup { BlocksPointer = false }).With(new Toast()).With(new GrowIn { Seconds = 0.25f }).With(new StandsClear());
        message.Picture(Skins.Plate, Palette.Ink);
        message.Panel("Panel").Highlight(color: Palette.Gold).Enabled = true;
        message.Icon(icon).At(Anchor.Left, 18, 0, 42, 42);
        var heading = message.Heading(text, 23, align: Anchor.Left).At(Anchor.Left, 76, 12, 508, 30);
        var line = message.Label(advice, 17, Palette.MutedText, Anchor.Left).At(Anchor.Left, 76, -14, 508, 24);

        // As wide as its words, so that it finds room to stand on a crowded page.
        var width = Math.Clamp(MathF.Ceiling(MathF.Max(heading.Measure().X, line.Measure().X)) + 76 + 20, 300, 600);
        message.Rect.Size = message.Rect.Size with { X = width };
        heading.Owner.Rect.Size = heading.Owner.Rect.Size with { X = width - 92 };
        line.Owner.Rect.Size = line.Owner.Rect.Size with { X = width - 92 };
        return message;
    }

    /// <summary>
    /// The template of a passing notice with a line of advice below it, which stands for <paramref name="seconds"/>. It waits in the
    /// strip between a page's title and the purse; a screen with other room there moves it. Its part "Line" stands in for
    /// the sign, the heading and the advice where the plate carries a plain line instead. A plate narrower than the advice
    /// wraps it, and is made taller for that.
    /// </summary>
    public static SceneObject Notice(string text, string advice, float seconds, float width = NoticeWidth, float height = 64)
    {
        var notice = Template.CreateWidget("Notice").At(Anchor.Top, 0, -12, width, height)
            .With(new WidgetGroup { BlocksPointer = false }).With(new Toast { Seconds = seconds }).With(new GrowIn { Seconds = 0.25f });
        notice.Picture(Skins.Plate, Palette.Ink);
        notice.Panel("Panel").Highlight(color: Palette.Gold).Enabled = true;
        notice.Icon(Icons.Warning, Palette.Gold, "Sign").At(Anchor.Left, 14, 0, 34, 34);
        notice.Heading(text, 20, Palette.Gold, Anchor.Left, "Heading").At(Anchor.TopLeft, 60, -7, width - 74, 26);
        notice.Label(advice, 17, Palette.Text, Anchor.Left, "Advice").At(Anchor.BottomLeft, 60, 7, width - 74, height - 40);

        // A plain line of news (the last progress being written) stands alone in the plate's middle, without the warning.
        notice.Heading("", 20, Palette.Text, Anchor.Centre, "Line").Inset(16, 0, 16, 0).Owner.Hidden();
        return notice;
    }

    /// <summary>A tab's button; <paramref name="dress"/> fills its idle look, and then its selected one.</summary>
    public static Button Tab(this SceneObject parent, string title, Action clicked, Action<SceneObject, bool> dress)
    {
        var tab = parent.BareButton(title + " tab", clicked);
        dress(tab.Owner.Box(ShopTabs.IdleLook), false);
        dress(tab.Owner.Picture(Skins.Button(Weight.Primary), name: ShopTabs.SelectedLook).Owner.Hidden(), true);
        return tab;
    }

    public static string Title(this Region region) => region == Region.CrystalNight ? "Crystal Night" : region.ToString();

    /// <summary>As the player knows it: without a leading zero, and with the name of its map.</summary>
    public static string Title(this Level level) => $"{(level.Number > 0 ? "Level " + level.Number.Text() : level.Name)}  ·  {level.Map.Title}";
}
