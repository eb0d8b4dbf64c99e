/*
 * Builds the two gift cards of the start screen and the VIP panel. Both cards follow one path:
 * Card makes the frame, AddCollecting makes the button and gives the gift its widgets, and
 * AddClock adds the countdown that GiftClock swaps with the amount. That order matters, because
 * AddClock reads the label that AddCollecting has stored in the gift. The VIP card adds a badge
 * that opens the panel and a message for players whose gift is closed.
 */
namespace TowerDefense.Content;

/// <summary>The start screen's two gifts, and the VIP panel behind the badge.</summary>
internal static class GiftCards
{
    public static void Build(SceneObject canvas)
    {
        var timed = new GiftControl();
        var card = Card(canvas, "Supply drop", y: -16);
        card.Icon(MenuArt.GiftBox).Owner.At(Anchor.Left, 12, 0, 80, 80).Add(new Sway { Drift = new Vector2(0, 2), Swell = 0.02f });
        // The inner call runs first as an argument, so the gift has its amount label by the time
        // AddClock needs it.
        AddClock(card, AddCollecting(card, card, timed, "Timed gift"), timed);

        var vip = new VipControl { ListVipSprite = VipBadges.All };
        // The step of 116 is a card's height of 106 and a gap of 10.
        card = Card(canvas, "VIP gift", y: -16 - 116);
        card.Label("Daily coins from VIP level 1 up", 16, Palette.MutedText, Anchor.Left).At(Anchor.BottomRight, -14, 14, 146, 48);
        // The VIP button goes into this hidden box, while the gift itself sits on the card, which
        // stays visible.
        vip.TextWarp = card.Box("Display").Hidden();
        vip.BtnVip = AddCollecting(card, vip.TextWarp, vip, "VIP gift");
        // Starts switched off. Explains reads this same flag through IsClosed, so the message
        // applies for as long as the button is inactive.
        vip.BtnVip.Owner.Active = false;
        AddClock(card, vip.BtnVip, vip);
        card.Add(new Explains
        {
            Message = MenuParts.Message(Icons.Lock, "The VIP gift is closed", "It pays coins every day from VIP level 1 up. Yours is 0."),
            Shelf = canvas.Transform,
            IsClosed = () => !vip.BtnVip.Owner.Active,
        });

        // Made before the badge, whose click shows it. It hangs on the canvas rather than the
        // card, so it isn't bound to the card's bounds.
        var veil = canvas.SoftVeil("VIP panel").With(new ClosesOnEscape()).Hidden();
        var badge = card.BareButton("VIP", () => veil.Active = true, Weight.Quiet).At(Anchor.Left, 11, 0, 82, 84);
        // Level 0's badge is a starting picture; VipControl holds the image so that it can set
        // another.
        vip.VipImage = badge.Owner.Icon(VipBadges.All[0]).Inset(2);
        vip.ParVip = badge.Owner.Fountain(MenuArt.Spark, burst: 0, speed: 60, size: (8, 16), Palette.Crystal);
        vip.ParVip.Rate = 9;

        // Here rather than on the panel, so that it is filled before the player opens it.
        card.Add(BuildPanel(veil));
    }

    private static SceneObject Card(SceneObject canvas, string title, float y)
    {
        var card = canvas.Panel(title).At(Anchor.TopLeft, 24, y, 264, 106);
        card.Heading(title, 19, align: Anchor.Left).At(Anchor.TopRight, -12, -7, 148, 26);
        return card;
    }

    /// <summary>
    /// Fills in the gift's ready look and amount label, and adds the gift to the card last, once
    /// both are set. The card and the display are separate parameters because the VIP button sits
    /// in a box that can be hidden; for the timed gift they are the same object.
    /// </summary>
    private static Button AddCollecting(SceneObject card, SceneObject display, Gift gift, string name)
    {
        var button = display.BareButton(name, gift.CollectGift).At(Anchor.BottomRight, -12, 11, 150, 54);
        gift.CollectText = button.Owner.Picture(Skins.Button(Weight.Reward), name: "Ready").Owner.Hidden();
        gift.CollectText.Tag("Collect", Palette.Good, size: 13).At(Anchor.BottomRight, 8, -8, 62, 20);
        gift.NumgearTxt = button.Owner.Amount(Icons.Coin, text: "", size: 32, width: 88).At(Anchor.Left, 14, 3).Caption();
        card.Add(gift);
        return button;
    }

    /// <summary>Stands in the amount's place on the button while the gift has nothing to collect.</summary>
    private static void AddClock(SceneObject card, Button button, Gift gift)
    {
        var clock = button.Owner.Box("Clock").Inset(14, 4, 10, 4).Hidden();
        clock.Label("Next coin in", 16, Palette.MutedText, Anchor.Left).At(Anchor.TopLeft, 0, -1, 126, 20);
        var left = clock.Heading("", 24, align: Anchor.Left, name: "Left").At(Anchor.BottomLeft, 0, -1, 126, 28);
        // Amount is the label's parent, the box that holds both coin and number, so that the two
        // vanish together when the clock takes their place.
        card.Add(new GiftClock { Gift = gift, Amount = gift.NumgearTxt.Transform.Parent!.Owner, Clock = clock, Left = left });
    }

    /// <summary>
    /// Returns the popup component unattached; the caller chooses the object that carries it.
    /// </summary>
    private static CheckVipPopup BuildPanel(SceneObject veil)
    {
        var dialog = veil.Dialog("VIP club", 800, 500).With(new GrowIn());
        dialog.IconButton("Close", Icons.Close, () => veil.Active = false, Weight.Quiet).At(Anchor.TopRight, -12, -10, 52, 52);

        var stand = dialog.Box("Stand").At(Anchor.Top, -170, -84, 190, 190);
        stand.Rays(Palette.Accent.Faded(0.35f), 230);
        dialog.Label("VIP points", 18, Palette.MutedText, Anchor.Left).At(Anchor.Top, 130, -172, 320, 26);
        dialog.Heading("COINS A DAY, GATHERED BY THE MINUTE", 13, Palette.MutedText).At(Anchor.Bottom, 0, 182, 700, 20);
        var ladder = dialog.Well("Ladder").At(Anchor.Bottom, 0, 24, 752, 150).AsRow(spacing: 6);
        // Starts at 1, since the gift pays from that level up. The top level must have a badge in
        // VipBadges.All. Seven rungs take 7 x 98 + 6 x 6 = 722 of the ladder's 752 units, so an
        // eighth would not fit.
        for (var level = 1; level <= VipControl.TopLevel; level++)
        {
            var rung = ladder.Box("Level").Sized(98, 130);
            rung.Icon(VipBadges.All[level]).At(Anchor.Top, 0, 0, 92, 92);
            rung.Amount(Icons.Coin, VipControl.CheckGiftVip(level).Text(), 24, 56, Palette.Gold).At(Anchor.BottomLeft, 12, 4);
        }

        return new CheckVipPopup
        {
            VipSpriteList = VipBadges.All,
            VipImage = stand.Icon(VipBadges.All[0]).Inset(8),
            VipText = dialog.Heading("", 44, align: Anchor.Left).At(Anchor.Top, 130, -108, 320, 56),
            VipPointTxt = dialog.Heading("", 32, Palette.Gold, Anchor.Left).At(Anchor.Top, 130, -198, 320, 42),
        };
    }
}
