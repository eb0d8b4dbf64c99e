namespace TowerDefense.Content;

/// <summary>Widgets that several screens share, made from the <see cref="Kit"/>.</summary>
internal static class MenuParts
{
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

    /// <summary>The template of a passing message.</summary>
    public static SceneObject Message(Sprite icon, string text, string advice)
    {
        var message = Template.CreateWidget("Message").At(Anchor.Centre, 0, 0, 520, 104)
            .With(new WidgetGroup { BlocksPointer = false }).With(new Toast()).With(new GrowIn { Seconds = 0.25f });
        message.Picture(Skins.Plate, Palette.Ink);
        message.Panel("Panel").Highlight(color: Palette.Gold).Enabled = true;
        message.Icon(icon).At(Anchor.Left, 22, 0, 56, 56);
        message.Heading(text, 26, align: Anchor.Left).At(Anchor.Left, 96, 17, 404, 36);
        message.Label(advice, 18, Palette.MutedText, Anchor.Left).At(Anchor.Left, 96, -19, 404, 28);
        return message;
    }

    /// <summary>The template of a passing message of one line, which stands for <paramref name="seconds"/>.</summary>
    public static SceneObject Line(string text, float seconds)
    {
        var line = Template.CreateWidget("Line").At(Anchor.Top, 0, -96, 520, 60)
            .With(new WidgetGroup { BlocksPointer = false }).With(new Toast { Seconds = seconds }).With(new GrowIn { Seconds = 0.25f });
        line.Picture(Skins.Plate, Palette.Ink);
        line.Panel("Panel").Highlight(color: Palette.Gold).Enabled = true;
        line.Heading(text, 24).Inset(16, 0, 16, 0);
        return line;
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
