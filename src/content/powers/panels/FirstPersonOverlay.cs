/*
 * Builds the first-person display and hands its widgets to two components on one root. UIFPS
 * receives the reticle, the reload bar, the weapon item and the touch buttons, while Sights
 * receives the ring, the hit marks, the weapon's name and the clip bar. Both are added after the
 * helpers have filled them. The touch flag goes to UIFPS and decides here whether the list of keys
 * is built.
 */
namespace TowerDefense.Content;

/// <summary>The reticle, the weapon's card, and either the keys to press or the buttons to touch.</summary>
internal static class FirstPersonOverlay
{
    /// <summary>
    /// The touch buttons above the card use this width as well, so that their row ends flush with
    /// it.
    /// </summary>
    private const float CardWidth = 280;
    private const float CardHeight = 92;

    private static readonly (string Key, string Action)[] Keys = [("Click", "Fire"), ("R", "Reload"), ("Q / E", "Weapon"), ("Esc", "Leave")];

    /// <summary>
    /// Four strokes that start near the corners and stop at 31 and 69, which leaves the centre open
    /// around the aim point.
    /// </summary>
    private static readonly Sprite Slashes = Icons.Sign("Slashes", strokes: "M12 12L31 31M88 12L69 31M12 88L31 69M88 88L69 69", line: 7);

    public static void Build(SceneObject canvas, bool touch)
    {
        var root = canvas.Box("First person");
        var overlay = new UIFPS { touchMode = touch };
        var ring = AddReticle(overlay, root);
        AddReloadBar(overlay, root);

        var card = root.Panel("Weapon").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin, CardWidth, CardHeight);
        // The icon's object is the root of the weapon item, so the heading must be its child. Its
        // offset counts from the icon: 8 + 114 = 122, level with the weapon's name on the card.
        var weapon = card.Icon(null, name: "Item").At(Anchor.Left, 8, 0, 104, 104).Owner;
        weapon.Heading("", 30, align: Anchor.Left).At(Anchor.Left, 114, 1, 140, 34);
        overlay.fpsItem = new UIObject { rootObj = weapon };
        // A kill gets a larger, longer mark in another colour, so that it stands out from a plain
        // hit.
        var sights = new Sights
        {
            Ring = ring,
            HitMark = AddHitMark(root, Color.White, 56, seconds: 0.2f),
            KillMark = AddHitMark(root, Palette.Bad, 84, seconds: 0.45f),
            WeaponName = card.Heading("", 18, Palette.MutedText, Anchor.Left, "Name").At(Anchor.TopLeft, 122, -9, 140, 20),
            Clip = card.Bar("Clip", Palette.Gold).At(Anchor.BottomLeft, 121, 13, 144, 12),
        };

        // Runs in both modes, because it also sets the overlay's button group, fire button and
        // exit button, which would otherwise stay null with a mouse.
        AddTouchButtons(overlay, root);
        if (!touch)
        {
            // The list takes the same place above the card as the touch buttons, so it is built
            // only without touch.
            AddKeys(root);
        }

        root.Add(overlay);
        root.Add(sights);
    }

    /// <summary>Answers the ring that shows over a creep.</summary>
    private static Image AddReticle(UIFPS overlay, SceneObject root)
    {
        // Without a size of its own it is a single point, and everything inside is placed around
        // that point.
        overlay.recticleObj = root.Box("Reticle").Sized(0, 0);
        var ring = overlay.recticleObj.Picture(Skins.RoundHalo, Palette.Gold, "On target").Sized(60, 60);
        var spread = overlay.recticleObj.Box("Spread").Sized(42, 42);
        // The four bars are anchored to the edges of this box, so a change of its size moves them
        // all in or out together. At 42 units each bar reaches from 21 to 7 units off the centre.
        overlay.recticleSpreadRectT = spread.Rect;
        Mark(overlay.recticleObj, Anchor.Centre, 7, 7);
        Mark(spread, Anchor.Left, 14, 5.5f);
        Mark(spread, Anchor.Right, 14, 5.5f);
        Mark(spread, Anchor.Top, 5.5f, 14);
        Mark(spread, Anchor.Bottom, 5.5f, 14);
        return ring;

        // The dark rim keeps it readable on snow and on lava alike.
        static void Mark(SceneObject parent, Vector2 anchor, float width, float height) =>
            parent.Picture(Skins.Plate, Palette.Ink.Faded(0.7f), "Mark").At(anchor, 0, 0, width, height).Owner.Picture(Skins.Plate).Inset(1.2f);
    }

    private static Blip AddHitMark(SceneObject root, Color color, float size, float seconds) =>
        root.Icon(Slashes, color, "Hit").Sized(size, size).Owner.Add(new Blip { Seconds = seconds, Swell = 0.35f });

    private static void AddReloadBar(UIFPS overlay, SceneObject root)
    {
        var track = root.Picture(Skins.Plate, Palette.Ink.Faded(0.75f), "Reload").Sized(150, 12).Owner;
        // The inset leaves 2 units of the dark track showing around the fill.
        overlay.imgReloadProgress = track.Picture(Skins.Pill, Palette.Gold, "Fill").Inset(2);
        overlay.lbReloading = root.Heading("", 19, name: "Reloading").At(Anchor.Centre, 0, -26, 240, 26);
        overlay.lbReloading.ShadowColor = Palette.Ink;
    }

    private static void AddTouchButtons(UIFPS overlay, SceneObject root)
    {
        const float aboveCard = Kit.Margin + CardHeight + 10;
        var group = overlay.buttonGroupObj = root.Box("Buttons");
        // No action is passed, unlike for the other buttons; the overlay gets the object instead.
        // Its press sound is removed on the next line.
        overlay.buttonFireObj = group.IconButton("Fire", Icons.Crosshair, weight: Weight.Danger, round: true).At(Anchor.BottomRight, -40, 150, 132, 132).Owner;
        overlay.buttonFireObj.Require<Button>().Sound = null;
        group.IconButton("Reload", Icons.Restart, overlay.OnReloadButton, round: true).At(Anchor.BottomRight, -30, 302, 72, 72);
        group.IconButton("Previous", Icons.Previous, overlay.OnPrevWeaponButton).At(Anchor.BottomLeft, Kit.Margin, aboveCard, 64, 64);
        group.IconButton("Next", Icons.Next, overlay.OnNextWeaponButton).At(Anchor.BottomLeft, Kit.Margin + 74, aboveCard, 64, 64);
        // Two buttons of 64 with a gap of 10 after each make 148, so this one is 132 wide and ends
        // at the card's right edge.
        var leave = group.Button("Leave", overlay.OnExitFPSButton, icon: Icons.Back, size: 20).At(Anchor.BottomLeft, Kit.Margin + 148, aboveCard, CardWidth - 148, 64);
        overlay.buttonExit = new UIButton { rootObj = leave.Owner };
    }

    // As large as the texts of the other panels, so that a key reads on the smallest screen too.
    private static void AddKeys(SceneObject root)
    {
        // The height of 0 grows with the lines. The width is a line's 166 and 9 of padding on
        // either side.
        var list = root.Picture(Skins.Plate, Palette.Ink.Faded(0.6f), "Keys").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin + CardHeight + 10, 184, 0).Owner.AsColumn(5, 9, fits: true);
        foreach (var (key, action) in Keys)
        {
            var line = list.Box(action).Sized(166, 30);
            line.Picture(Skins.Plate, Palette.Raised, "Key").At(Anchor.Left, 0, 0, 66, 30).Owner.Heading(key, 18);
            line.Label(action, 19, align: Anchor.Left).Inset(78, 0, 0, 0);
        }
    }
}
