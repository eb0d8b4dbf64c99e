/*
 * Builds the strip of widgets along the edges of the battle screen: life and resources, wave and
 * level, the perk, speed and pause buttons, and the wave call with its countdown. One UIHUD is
 * made first, so that the buttons can be bound to its handlers while the labels and images are
 * stored in its fields, and it joins the bar last. Small components such as LifeAlarm, Countdown
 * and Companion then watch those widgets each frame and animate, move or switch them.
 */
namespace TowerDefense.Content;

public static partial class BattleInterface
{
    private const float SpawnButtonWidth = 204;

    private static UIHUD AddTopBar(SceneObject canvas, Level level)
    {
        var bar = canvas.Box("Top bar");
        var hud = new UIHUD();

        // Resources start 143 units in, which leaves them 113 units of a 256 panel, or 225 of a
        // 368 one.
        var stock = bar.Panel("Stock").At(Anchor.TopLeft, Kit.Margin, -Kit.Margin, level.HasPerks ? 368 : 256, Kit.FingerSize);
        var life = stock.Amount(Icons.Life, size: 32, width: 66, name: "Life").At(Anchor.Left, 14, 0);
        hud.txtLife = life.Caption();
        // Starts hidden: LifeAlarm shows it on a loss, takes the offset set here as its resting
        // place and drops it from there as it fades.
        var slip = stock.Picture(Skins.Pill, Palette.Bad, "Loss").At(Anchor.BottomLeft, 44, -32, 54, 30).Owner.Hidden();
        slip.Heading("", 20);
        life.Add(new LifeAlarm { Number = hud.txtLife, Flare = stock.Highlight(color: Palette.Bad, name: "Alarm"), Slip = slip });
        stock.Picture(null, Palette.Line, "Rule").At(Anchor.Left, 130, 0, 1.5f, 30);

        // Crystals buy nothing but perks, so without those the panel ends after the gold and cuts them off.
        var resources = stock.Box("Window").With(new Clipper()).Box("Resources").Inset(143, 0, 0, 0).AsRow(88, align: Anchor.Left);
        var resource = resources.Amount(null, size: 32, width: 72);
        Counter(resource);
        hud.rscItemList = ListOf(resource);

        var waves = bar.Panel("Waves").At(Anchor.Top, 0, -Kit.Margin, 232, Kit.FingerSize);
        waves.Icon(Icons.Wave, Palette.Accent).At(Anchor.Left, 16, 0, 32, 32);
        hud.txtWave = waves.Heading("", 22).Inset(52, 18, 14, 4);
        waves.Add(new levelName { LvNameTxt = waves.Label("", 14, Palette.MutedText, name: "Level").Inset(52, 4, 14, 31) });

        var buttons = bar.Box("Buttons").At(Anchor.TopRight, -Kit.Margin, -Kit.Margin, 320, Kit.FingerSize).AsRow(10, align: Anchor.Right);
        hud.butPerkMenuObj = buttons.Button("Perks", hud.OnPerkButton, icon: Icons.Perks, size: 20).Sized(128, Kit.FingerSize).Owner;
        hud.butFF = new UIButton { rootObj = FastForwardButton(buttons, hud) };
        var pause = buttons.IconButton("Pause", Icons.Pause, hud.OnMenuButton).Owner;
        hud.imgPause = pause.Transform.Child("Image")!.Owner.Require<Image>();
        hud.imgResume = pause.Icon(Icons.Play, name: "Resume").Inset(10);

        // The pause panel's veil takes all presses, so the button has a twin above it.
        var aboveVeil = Kit.Canvas("Resume", ResumeDepth);
        var twin = aboveVeil.IconButton("Unpause", Icons.Play, hud.OnMenuButton).Owner.At(Anchor.TopRight, -Kit.Margin, -Kit.Margin);
        // It sits on the canvas and not on the twin, since it has to go on running while the twin
        // is switched off.
        aboveVeil.Add(new WhilePaused { Widget = twin });

        // The button has a holder of its own, since it is parked and brought back by its local position.
        var corner = bar.Box("Wave call").At(Anchor.BottomRight, -Kit.Margin, Kit.Margin, SpawnButtonWidth, 64);
        var spawn = corner.Button("Start", hud.OnSpawnButton, Weight.Primary, Icons.Play, 24).Owner;
        spawn.Add(new Beckon { Halo = spawn.Highlight(name: "Beckon") });
        hud.butSpawn = new UIButton { rootObj = spawn };
        // The 33 must match AboveButton in Countdown, which takes the plate to start above the
        // button and places it anew only once the button's position changes.
        var countdown = corner.Picture(Skins.Plate, Palette.Ink.Faded(0.7f), "Countdown").At(Anchor.Top, 0, 33, SpawnButtonWidth, 26);
        hud.txtTimer = countdown.Owner.Heading("", 16);
        countdown.Owner.Add(new Countdown { Bar = hud, Plate = countdown });

        return bar.Add(hud);
    }

    /// <summary>
    /// Bump compares the caption's text from frame to frame, so whoever writes a new number sets
    /// off the swell without a call.
    /// </summary>
    private static Label Counter(SceneObject amount)
    {
        var number = amount.Caption();
        amount.Add(new Bump { Text = number });
        return number;
    }

    // The top bar hides the plain icon during fast-forward, which uncovers the lit one.
    private static SceneObject FastForwardButton(SceneObject parent, UIHUD hud)
    {
        var button = parent.BareButton("Fast forward", hud.OnFFButton).Sized(Kit.FingerSize, Kit.FingerSize).Owner;
        var lit = button.Picture(Skins.Button(Weight.Primary), name: "Lit").Owner;
        lit.Icon(Icons.FastForward).Inset(10, 12, 10, 9);
        var plain = button.Icon(Icons.FastForward).Inset(10, 12, 10, 9);
        // With StandsIn set, the lit picture is active exactly while the plain icon is disabled.
        button.Add(new Companion { Of = plain, Widget = lit, StandsIn = true });
        return button;
    }
}
