/*
 * Builds the ability bar and wires it to the components that run it. Build makes one
 * UIAbilityButton, and the helpers fill its fields with the widgets they create, so the bar joins
 * the root only after all of them have run. Tray, reset button, cancel button and target hint
 * share a row in the corner, while tooltip and confirmation hang from the root. After each frame
 * AbilityGauge updates the button's shade and figures, and AbilityBarFit sets the tray's width and
 * the tooltip's height and place.
 */
namespace TowerDefense.Content;

/// <summary>The abilities and their energy, in the lower left corner.</summary>
internal static class AbilityBar
{
    private const float ButtonSize = 62;
    private const float Padding = 8;
    private const float EnergyHeight = 18;
    /// <summary>
    /// Three paddings: above the buttons, between them and the energy strip, and below it. That
    /// gives 62 + 18 + 24 = 104, and the tooltip's place is counted from it too.
    /// </summary>
    private const float TrayHeight = ButtonSize + EnergyHeight + 3 * Padding;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.Box("Ability bar");
        var bar = new UIAbilityButton();
        // Starts with no width and grows with its children, which stand in the order they are
        // added: tray, reset, cancel, hint.
        var corner = root.Box("Corner").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin, 0, TrayHeight).AsRow(10, align: Anchor.Left, fits: true);
        var tray = corner.Panel("Tray").Sized(0, TrayHeight);
        var buttons = tray.Box("Buttons").At(Anchor.TopLeft, 0, -Padding, 0, ButtonSize).AsRow(8, fits: true);
        // AbilityBarFit copies this row's width to the tray, so the padding at both ends becomes
        // the tray's own side margin.
        buttons.Require<RowLayout>().Padding = new Margins(Padding, 0, Padding, 0);
        bar.buttonList = [new UIButton { rootObj = AbilityButton(buttons) }];

        AddEnergy(bar, tray);
        AddResetButton(bar, corner);
        bar.butCancelObj = corner.IconButton("Cancel", Icons.Close, weight: Weight.Danger, round: true).Sized(56, 56).Owner;
        AddHint(bar, corner);
        // This label has no field on the bar, so it is handed on to AbilityBarFit, which writes
        // it.
        var facts = AddTooltip(bar, root);
        AddConfirmation(bar, root);
        root.Add(bar);
        root.Add(new AbilityBarFit { Tray = tray.Rect, Buttons = buttons.Rect, Facts = facts });
    }

    private static SceneObject AbilityButton(SceneObject row)
    {
        var button = row.BareButton("AbilityButton", weight: Weight.Quiet).Sized(ButtonSize, ButtonSize);
        var face = button.Owner;
        button.Face = face.Icon(null);
        button.DisabledTint = new Color(0.62f, 0.62f, 0.66f);
        // AbilityGauge sets the fill: 5 seconds left of a 20 second cooldown cover the lower
        // quarter, and a lack of energy or of uses covers the whole button.
        var shade = face.Picture(Skins.Plate, Palette.Ink.Faded(0.58f), "Shade").Inset(1);
        shade.FillsUpward = true;
        face.Highlight();
        var ready = face.Picture(Skins.Halo, Color.White, "Ready").Owner.Add(new Blip { Seconds = 0.8f });

        var price = face.Picture(Skins.Plate, Palette.Ink.Faded(0.92f), "Price").At(Anchor.Bottom, 0, -6, 44, 19).Owner;
        price.Icon(Icons.Energy).At(Anchor.Left, 4, 0, 14, 14);
        // The gauge hides the badge through the label's parent when the count is negative, so the
        // label must stay a direct child of the disc.
        var uses = face.Picture(Skins.Disc, Palette.Gold, "Uses").At(Anchor.TopRight, 5, 5, 23, 23).Owner.Label("", 15, Palette.Ink);
        uses.Typeface = Typefaces.Bold;
        face.Add(new AbilityGauge
        {
            Ready = ready,
            Shade = shade,
            Price = price.Heading("", 14).Inset(16, 0, 4, 0),
            Uses = uses,
            Countdown = face.Heading("", 20).Inset(2, 6, 2, 0),
        });
        return face;
    }

    private static void AddEnergy(UIAbilityButton bar, SceneObject tray)
    {
        // Insets run left, bottom, right, top. The strip spans 6 to 24 above the tray's foot,
        // which leaves its 18 units of height and 10 more up to the buttons.
        var strip = tray.Box("Energy").Inset(Padding, Padding - 2, Padding, TrayHeight - EnergyHeight - Padding + 2);
        strip.Icon(Icons.Energy).At(Anchor.Left, -2, 0, 22, 22);
        bar.energyBar = strip.Bar("Bar", Color.Hex(0x1E9BF0)).Inset(22, 0, 0, 0);
        bar.lbEnergy = bar.energyBar.Owner.Heading("", 14);
    }

    private static void AddResetButton(UIAbilityButton bar, SceneObject corner)
    {
        // A press only opens the confirmation. The panel is looked up at the press, because
        // AddConfirmation sets it after this method has run.
        bar.ResetSkillBtn = corner.BareButton("Reset", () => bar.PanelConfirm.Active = true, Weight.Reward).Sized(60, 60);
        var face = bar.ResetSkillBtn.Owner;
        face.Icon(Icons.Video).At(Anchor.Top, 0, -5, 32, 32);
        face.Heading("Reset", 14).At(Anchor.Bottom, 0, 7, 56, 17);
        bar.ResetNumtxt = face.Picture(Skins.Disc, Palette.Ink, "Left").At(Anchor.TopRight, 7, 7, 23, 23).Owner.Heading("", 15, Palette.Gold);
    }

    private static void AddHint(UIAbilityButton bar, SceneObject corner)
    {
        // Chosen once, when the bar is built.
        var text = Input.UsingTouch ? "Touch the target, and lift to fire" : "Click the target. Right-click to cancel";
        bar.lbSelectTargetObj = corner.Picture(Skins.Plate, Palette.Ink.Faded(0.78f), "Hint").Sized(360, 40).Owner;
        bar.lbSelectTargetObj.Icon(Icons.Crosshair, Palette.Accent).At(Anchor.Left, 12, 0, 24, 24);
        bar.lbSelectTargetObj.Heading(text, 18).Inset(42, 0, 12, 0);
    }

    /// <summary>Answers its last line, which the bar itself does not write.</summary>
    private static Label AddTooltip(UIAbilityButton bar, SceneObject root)
    {
        var tooltip = bar.tooltipObj = root.Panel("Tooltip").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin + TrayHeight + 10, 420, 120);
        // Lets the pointer through to whatever the tooltip covers.
        tooltip.Require<Image>().CatchesPointer = false;
        bar.lbTooltipName = tooltip.Heading("", 22, align: Anchor.Left, name: "Name").At(Anchor.TopLeft, 16, -12, 300, 28);
        bar.tooltipRscItem = new UIObject { rootObj = tooltip.Amount(Icons.Energy, size: 26, width: 36, color: Palette.Energy).At(Anchor.TopRight, -46, -13) };
        // At the starting height of 120 this leaves 30 units for text. AbilityBarFit adds to the
        // panel whatever the measured text needs beyond that, and the insets keep name and facts
        // clear.
        bar.lbTooltipDesp = tooltip.Label("", 16, Palette.Text, Anchor.TopLeft, "Description").Inset(16, 42, 16, 48);
        bar.lbTooltipDesp.LineSpacing = 1.4f;
        return tooltip.Label("", 15, Palette.MutedText, Anchor.Left, "Facts").At(Anchor.BottomLeft, 16, 12, 388, 20);
    }

    private static void AddConfirmation(UIAbilityButton bar, SceneObject root)
    {
        var veil = bar.PanelConfirm = root.Veil("Confirmation");
        var dialog = veil.Dialog("Reset cooldowns", 500, 270);
        dialog.Label("Watch a short sponsor break to its end, and every cooldown ends. Energy is not refilled. The battle waits while it runs.", 19).Inset(34, 96, 34, 82);
        dialog.Button("No, thanks", () => veil.Active = false).At(Anchor.BottomLeft, 28, 26, 210, 58);
        dialog.Button("Watch", bar.ConfirmShowAds, Weight.Reward, Icons.Video).At(Anchor.BottomRight, -28, 26, 210, 58);
        // Hidden only once it is complete; the reset button shows it again.
        veil.Active = false;
    }
}
