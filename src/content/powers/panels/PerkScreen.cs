/*
 * Builds the perk menu on a veil, with a header, the tree drawn by PerkChart and the details of
 * the selected perk, and puts a reminder on the button of the main display that opens it.
 * UIPerkMenu and PerkDetails share the root, since PerkDetails looks the menu up on its own
 * object. The wallet labels pass from the header to PerkDetails, which rewrites them after each
 * frame while the menu is on.
 */
namespace TowerDefense.Content;

/// <summary>The perk tree in a scrolling window, with the selected perk beside it.</summary>
internal static class PerkScreen
{
    private const float Width = 1252;
    private const float Edge = 20;
    private const float HeaderHeight = 76;
    private const float DetailsWidth = 276;

    // Canvas units at the top of the screen that the top bar's panels take.
    private const float TopRoom = BattleInterface.TopBand - 4;

    /// <summary>
    /// The flag changes only the sentence in the header that says how long perks last.
    /// </summary>
    public static void Build(SceneObject canvas, bool remembered)
    {
        var root = canvas.Veil("Perk menu");
        var menu = new UIPerkMenu { manuallySetupItem = true };
        // The width is fixed and the height follows the canvas. Shrinking by both margins and
        // shifting by half their difference leaves exactly Kit.Margin below and TopRoom above.
        var panel = root.Panel("Screen");
        // Below the top bar, which stays whole above the veil, however wide the screen.
        panel.Rect.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 1), Anchor.Centre, new Vector2(0, (Kit.Margin - TopRoom) / 2), new Vector2(Width, -Kit.Margin - TopRoom));

        var wallet = AddHeader(menu, panel, remembered ? "Perks bought here return in every run, repeatable ones once." : "Perks last for this battle.");
        // The inset and the width passed on must agree, because PerkChart shares that width out
        // among the branches: 1252 - 20 - 308 and 1252 - 40 - 276 - 12 both give 924.
        menu.perkItemList = PerkChart.Build(panel.Box("Tree").Inset(Edge, Edge, DetailsWidth + Edge + 12, HeaderHeight), Width - 2 * Edge - DetailsWidth - 12);
        var details = AddDetails(menu, panel.Well("Details").Inset(Width - DetailsWidth - Edge, Edge, Edge, HeaderHeight), wallet);
        root.Add(menu);
        root.Add(details);
        // The canvas must already hold a UIHUD with its perk button set, or this fails.
        AddReminder(canvas.Gather<UIHUD>()[0].butPerkMenuObj);
    }

    private static void AddReminder(SceneObject button)
    {
        var blip = button.Picture(Skins.Halo, Palette.Crystal, "Blip").Owner.Add(new Blip { Seconds = 1, Swell = 0.2f });
        var badge = button.Picture(Skins.Disc, Palette.Ink, "Reminder").At(Anchor.BottomRight, 6, -8, 28, 28).Owner;
        badge.Icon(Icons.Crystal).Inset(3);
        // Sits on the button and not on the badge, because it switches the badge on and off.
        button.Add(new PerkReminder { Badge = badge, Blip = blip });
    }

    private static List<Label> AddHeader(UIPerkMenu menu, SceneObject panel, string terms)
    {
        var header = panel.Box("Header").At(Anchor.Top, 0, 0, Width - 2 * Edge, HeaderHeight);
        header.Icon(Icons.Perks, Palette.Accent).At(Anchor.Left, 2, 0, 38, 38);
        header.Heading("Perks", 32, align: Anchor.Left).At(Anchor.Left, 52, 0, 110, 40);
        header.Label(terms + "\nCleared waves pay crystals, and every purchase earns a point.", 16, Palette.MutedText, Anchor.Left).At(Anchor.Left, 166, 0, 500, 44);
        menu.lbPerkPoint = header.Heading("", 22, align: Anchor.Right, name: "Points").At(Anchor.Right, -330, 0, 160, 30);
        menu.butCloseObj = header.IconButton("Close", Icons.Close, menu.OnCloseButton).Owner.At(Anchor.Right, 0, 0);

        // The labels must follow the order of the resource list, gold and then crystals, since
        // PerkDetails fills them by index.
        var wallet = header.Well("Wallet").At(Anchor.Right, -68, 0, 236, 48);
        return
        [
            wallet.Amount(Icons.Gold, size: 30, width: 80, color: Palette.Gold).At(Anchor.Left, 12, 0).Caption(),
            wallet.Amount(Icons.Crystal, size: 30, width: 52, color: Palette.Crystal).At(Anchor.Left, 140, 0).Caption(),
        ];
    }

    private static PerkDetails AddDetails(UIPerkMenu menu, SceneObject well, List<Label> wallet)
    {
        const float textWidth = DetailsWidth - 36;
        var emblem = well.Icon(null, name: "Emblem").At(Anchor.Top, 0, -24, 112, 112);
        // Lit when the perk on show is bought again, not when another is selected.
        var bought = emblem.Owner.Picture(Skins.Halo, Color.White, "Bought").Owner.Add(new Blip { Swell = 0.4f });
        menu.lbPerkName = well.Heading("", 26, name: "Name").At(Anchor.Top, 0, -148, textWidth, 34);
        var standing = well.Label("", 15, Palette.MutedText, name: "Standing").At(Anchor.Top, 0, -182, textWidth, 22);
        well.Picture(null, Palette.Line, "Rule").At(Anchor.Top, 0, -216, textWidth, 1.5f);
        // Takes the height left between the rule and the requirement, whose top is at 88 + 56 =
        // 144, so it grows with the screen.
        menu.lbPerkDesp = well.Label("", 18, align: Anchor.Top, name: "Description").Inset(18, 150, 18, 234);
        menu.lbPerkDesp.LineSpacing = 1.35f;

        menu.lbPerkReq = well.Label("", 17, Palette.Bad, name: "Requirement").At(Anchor.Bottom, 0, 88, textWidth, 56);
        menu.lbPerkReq.Typeface = Typefaces.Bold;
        var price = well.Box("Price").At(Anchor.Bottom, -14, 94, 200, 40).AsRow(56);
        // PerkDetails colours these by resource index, so the list needs an item for each resource
        // before the menu is on.
        menu.rscItemList = [new UIObject { rootObj = price.Amount(null, size: 38, width: 48) }];
        menu.butPurchase = new UIButton { rootObj = well.Button("Purchase", menu.OnPurchaseButton, Weight.Primary).At(Anchor.Bottom, 0, 18, textWidth, 60).Owner };
        return new PerkDetails { Emblem = emblem, Bought = bought, Standing = standing, Wallet = wallet };
    }
}
