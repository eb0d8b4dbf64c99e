/*
 * Builds the spin machine's menu page and wires it to a MachineScript. Build makes the script
 * first, because the helpers hook its handlers to buttons, store widgets in its fields and hand it
 * to the reels and the cabinet. Extras go to the left, the pay table to the right, and the cabinet
 * with its lever, reels and lamps to the middle. Nothing is kept here: once Build returns, the
 * components it added carry the machine on.
 */
namespace TowerDefense.Content;

internal static class SpinScreen
{
    /// <summary>The address of the game's store page, less the identifier at its end. Empty until there is such a page.</summary>
    private const string StorePage = "";

    public static void Build()
    {
        var menu = new MenuFrame();
        var machine = new MachineScript { StorePage = StorePage };
        var page = menu.AddPage("Spin machine", machine.EscapeBtn);
        page.Add(machine);
        AddExtras(page.Panel("Extras").At(Anchor.Left, 0, 0, 290, 500), machine);
        AddPayTable(page.Panel("Prizes").At(Anchor.Right, 0, 0, 290, 500), machine);
        AddCabinet(page.Box("Cabinet").At(Anchor.Centre, -14, 0, 520, 616), machine, menu.Coins);
    }

    private static void AddCabinet(SceneObject cabinet, MachineScript machine, CoinCounter coins)
    {
        var hinge = cabinet.Box("Hinge").At(Anchor.Right, 48, 40, 44, 70);
        hinge.Picture(MenuArt.LeverMount).Inset(-20, 0, 0, 0);
        // The rod's foot is pinned to the hinge's centre. Its length comes from Cabinet, which is
        // also handed the rod and the knob below.
        var rod = hinge.Picture(Skins.Plate, Palette.MutedText, "Rod").Owner.Rect
            .Anchor(Anchor.Centre, Anchor.Centre, Anchor.Bottom, Vector2.Zero, new Vector2(10, Cabinet.LeverLength));
        hinge.Picture(MenuArt.LeverHub, name: "Hub").Sized(26, 26);
        var knob = hinge.Picture(Skins.Button(Weight.Danger, round: true), name: "Knob").Owner.Sized(Kit.FingerSize, Kit.FingerSize).Rect;
        // The knob starts a spin through the same handler as the Spin button below, so a rule
        // about when a spin may start belongs in that handler.
        knob.Owner.Add<Button>().Clicked += machine.SpinBtn;
        knob.Owner.Require<Image>().CatchesPointer = true;

        cabinet.Picture(MenuArt.CabinetBody).CatchesPointer = true;
        var window = cabinet.Box("Window").At(Anchor.Top, 0, -136, 420, 236);
        Reels(window, machine);
        var display = cabinet.Well("Display").At(Anchor.Bottom, 0, 134, 420, 72);
        machine.SpinFx = display.Heading("Good luck!", 30, Palette.Gold.Faded(0.8f)).Owner.With(new Sway { Swell = 0.05f, Period = 0.65f }).Hidden();
        machine.Candy = display.Picture(MenuArt.Glow, Palette.Gold.Faded(0.25f), "Prize").Owner.With(new GrowIn());
        machine.Candy.Icon(Icons.Coin).At(Anchor.Left, 24, 0, 48, 48);
        machine.Candy.Icon(Icons.Coin).At(Anchor.Right, -24, 0, 48, 48);
        // The inset of 80 on both sides keeps the amount clear of the coins, which end 24 + 48 =
        // 72 from the edges.
        machine.CoinRewardTxt = machine.Candy.Heading("", 38, Palette.Gold).Inset(80, 0, 80, 0);

        var spin = cabinet.Button("Spin", machine.SpinBtn, Weight.Primary, size: 34).At(Anchor.Bottom, 0, 32, 420, 86);
        machine.SpinTxt = spin.Owner.Caption();
        machine.SpinAdsObj = spin.Owner.Icon(Icons.Video).Owner.At(Anchor.Left, 26, 2, 54, 54);
        cabinet.Add(new Cabinet
        {
            Machine = machine,
            Coins = coins,
            Rod = rod,
            Knob = knob,
            Lamps = Lamps(window),
            Shower = window.Fountain(Icons.Coin, burst: 0, speed: 720, size: (26, 44)),
        });
    }

    private static void Reels(SceneObject window, MachineScript machine)
    {
        // Three drums of 136 with gaps of 6 fill the window's 420 exactly: their centres lie at
        // -142, 0 and 142.
        for (var place = 0; place < 3; place++)
        {
            var drum = window.Picture(null, Color.Hex(0xF6F1E4), "Reel").Owner.At(Anchor.Centre, (place - 1) * 142, 0, 136, 236).With(new Clipper());
            // Four cells are needed: halfway between symbols, Reel puts them at -156, -52, 52 and
            // 156, and the outer two, 92 high, still reach 8 units into the drum's 236. Their
            // pictures start empty, as Reel sets them in each frame.
            drum.Add(new Reel { Machine = machine, Place = place, Cells = [.. Enumerable.Range(0, 4).Select(_ => drum.Icon(null).Sized(92, 92))] });
        }

        foreach (var side in new[] { -1, 1 })
        {
            // Each shade covers 38 to 118 from the centre, up to the window's edge, and leaves the
            // pay line clear. The negative scale mirrors the lower one.
            var shade = window.Picture(MenuArt.FadeDown, Palette.Ink.Faded(0.85f)).At(Anchor.Centre, 0, side * 78, 420, 80);
            shade.Transform.LocalScale = new Vector3(1, side, 1);
            window.Icon(Icons.Play, Palette.Bad).At(Anchor.Centre, -side * 206, 0, 30, 30).Transform.LocalScale = new Vector3(side, 1, 1);
        }
    }

    /// <summary>Clockwise round the window.</summary>
    private static Image[] Lamps(SceneObject window)
    {
        // The window's half size, 210 by 118, plus 18 on each side.
        Vector2[] corners = [new(-228, 136), new(228, 136), new(228, -136), new(-228, -136)];
        // Each side starts at its own corner and stops one step short of the next, so no corner
        // gets two lamps: 11 + 7 + 11 + 7 make 36. The cast keeps the division from rounding down
        // to 0.
        return
        [
            .. from side in Enumerable.Range(0, 4)
               let count = side % 2 == 0 ? 11 : 7
               from lamp in Enumerable.Range(0, count)
               let at = Vector2.Lerp(corners[side], corners[(side + 1) % 4], (float)lamp / count)
               select window.Picture(MenuArt.Lamp, name: "Lamp").At(Anchor.Centre, at.X, at.Y, 34, 34),
        ];
    }

    private static void AddPayTable(SceneObject panel, MachineScript machine)
    {
        panel.Heading("Prizes", 26).At(Anchor.Top, 0, -14, 250, 44);
        // The height holds four rows: 4 * 76 + 3 * 10 = 334.
        var table = panel.Box("Table").At(Anchor.Top, 0, -68, 258, 340).AsColumn(spacing: 10, align: Anchor.Top);
        // Counted once, while the page is built, so the rows don't follow stars won later.
        var stars = CheckStarLevel.CountAcquiredStars(machine.GroupName);
        for (var tier = MachineScript.TopTier; tier > 0; tier--)
        {
            var line = table.Card("Tier").Sized(258, 76);
            for (var i = 0; i < 3; i++)
            {
                // Tiers count from 1 and pictures from 0, as in Reel.
                line.Icon(MenuArt.Prizes[tier - 1]).At(Anchor.Left, 12 + i * 44, 0, 44, 44);
            }

            line.Amount(Icons.Coin, MachineScript.Prize(tier, stars).Text(), 30, 52, Palette.Gold).At(Anchor.Left, 162, 0);
        }

        machine.CoinGuide = panel.Label("", 17, Palette.MutedText).At(Anchor.Bottom, 0, 18, 250, 56);
    }

    private static void AddExtras(SceneObject panel, MachineScript machine)
    {
        panel.Heading("Extras", 26).At(Anchor.Top, 0, -14, 250, 44);
        var rating = panel.Card("Rating").At(Anchor.Top, 0, -68, 258, 168);
        rating.Amount(Icons.Coin, "+" + MachineScript.RatingReward.Text(), 38, 100, Palette.Gold).At(Anchor.TopLeft, 62, -20);
        machine.RateBtn = rating.Button("Rate", machine.RateFc, Weight.Reward, Icons.Life).At(Anchor.Bottom, 0, 14, 230, 78);
        machine.RateTxt = machine.RateBtn.Owner.Caption();
        machine.RateArrow = rating.Icon(Icons.Play, Palette.Good, "Arrow").Owner.At(Anchor.BottomLeft, -14, 38, 34, 34)
            .With(new Sway { Drift = new Vector2(5, 0), Period = 0.9f });

        var sponsor = panel.Card("Sponsor").At(Anchor.Top, 0, -248, 258, 168);
        // The number is plain text here, while the rating's comes from MachineScript, so a change
        // to the spins given must be repeated by hand.
        sponsor.Amount(MenuArt.Spins, "+10 spins", 38, 140, Palette.Energy).At(Anchor.TopLeft, 40, -20);
        sponsor.Button("Watch a\nsponsor break", machine.ShowRewardedVideo, icon: Icons.Video).At(Anchor.Bottom, 0, 14, 230, 78).Owner.Name = "Sponsor";

        panel.Label("Every victory brings ten more spins", 17, Palette.MutedText).At(Anchor.Bottom, 0, 18, 200, 56);
        // Shares the place of the label above, 16 to 74 from the bottom against 18 to 74.
        var status = panel.Picture(Skins.Button(Weight.Normal), name: "Status").Owner.At(Anchor.Bottom, 0, 16, 258, 58).With(new GrowIn());
        status.Require<Image>().CatchesPointer = true;
        machine.TextStatusAds = status.Add(new Label { Typeface = Typefaces.Bold, FontSize = 22, Color = Palette.Accent });
        machine.CheckInternet = panel.Label("", name: "Connection");
        // Starts switched off, so it must be made active as well as given a text before it can
        // show.
        machine.CheckInternet.Owner.Active = false;
    }
}
