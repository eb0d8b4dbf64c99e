namespace TowerDefense.Content;

/// <summary>The name and health of a boss, at the foot of the screen, from its first step on the map. Of several it shows the one that came first.</summary>
public sealed class BossBar : Component
{
    private static BossBar? current;

    [NotCopied]
    private readonly List<UnitCreep> bosses = [];

    private SceneObject panel = null!;
    private Image portrait = null!;
    private Label title = null!;
    private Slider health = null!;
    private Slider shield = null!;

    // Canvas units from the foot of the screen, and above a row of creep cards, which would hide the bar.
    private const float Foot = Kit.Margin + 10;
    private const float AboveCards = Kit.Margin + LessonCard.Height + 16;

    public static void AddTo(SceneObject canvas)
    {
        var root = canvas.Box("Boss bar").At(Anchor.Bottom, 44, Foot, 400, 32);
        var panel = root.Picture(Skins.Panel, name: "Panel").Owner.With(new GrowIn { Seconds = 0.35f }).Hidden();
        var health = panel.Bar("Health", Color.Hex(0xE8362E)).Inset(26, 4, 5, 4);
        var shield = panel.Bar("Shield", BattleInterface.ShieldColour, frame: 1).At(Anchor.BottomRight, -7, -2, 365, 9);
        var title = health.Owner.Heading("", 16);
        title.ShadowColor = Palette.Ink;
        var medal = panel.Picture(Skins.Button(Weight.Normal, round: true), name: "Portrait").At(Anchor.Left, -34, 4, 62, 62).Owner;
        medal.Picture(MenuArt.Glow, Palette.Text.Faded(0.7f), "Backlight");
        medal.Picture(Skins.Ring, Palette.Bad, "Ring");
        root.Add(new BossBar { panel = panel, portrait = medal.Icon(null).Inset(1), title = title, health = health, shield = shield });
    }

    protected override void OnCreated() => current = this;

    protected override void OnAfterFrame()
    {
        // The hint for aiming an ability takes its place.
        panel.Active = bosses.Count > 0 && !AbilityManager.IsSelectingTarget();
        if (bosses is not [var boss, ..])
        {
            return;
        }

        Owner.Rect.Offset = Owner.Rect.Offset with { Y = Herald.IsStanding ? AboveCards : Foot };
        (portrait.Sprite, title.Text) = (boss.iconSprite, boss.unitName);
        health.Value = boss.HP / boss.GetFullHP();
        shield.Owner.Active = boss.shield > 0;
        shield.Value = boss.shield / MathF.Max(1, boss.GetFullShield());
    }

    /// <summary>Puts the creep that carries it on the bar.</summary>
    public sealed class Subject : Component
    {
        protected override void OnEnabled() => current.OrNone()?.bosses.Add(Require<UnitCreep>());

        protected override void OnDisabled() => current.OrNone()?.bosses.RemoveAll(boss => ReferenceEquals(boss.Owner, Owner));
    }
}
