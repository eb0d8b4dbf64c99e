/*
 * Lays out a sponsor break as a widget tree and returns its root, leaving the caller to place and
 * show it. Create makes the canvas, veil and panel, has PastePoster fill the poster's box, and
 * hands the skip button, progress bar and countdown to a SponsorBreak on the root. Nothing here
 * keeps time or grants the reward.
 */
namespace TowerDefense.Content;

/// <summary>The look of a sponsor break. The sponsor is the colony's own gunsmith.</summary>
internal static class SponsorScreen
{
    public static SceneObject Create()
    {
        var root = Template.CreateWidget("Sponsor break").With(new CanvasScaler()).With(new Canvas { Depth = Screens.SponsorDepth });
        var panel = root.SoftVeil().Panel("Panel").Sized(880, 540).With(new GrowIn());
        panel.Heading("Sponsor break", 26, align: Anchor.Left).At(Anchor.TopLeft, 28, -16, 400, 52);
        // The clipper matters because the poster's rays, at 900, are far larger than this 832 by
        // 380 box and would otherwise spill over the panel.
        PastePoster(panel.Box("Poster").At(Anchor.Centre, 0, -4, 832, 380).With(new Clipper()));
        panel.Label("Watch to the end for your reward", 17, Palette.MutedText, Anchor.Left).At(Anchor.BottomLeft, 26, 38, 600, 28);
        // Skip is given no click action here, so its press is left to whatever holds CloseButton.
        return root.With(new SponsorBreak
        {
            CloseButton = panel.Button("Skip", weight: Weight.Quiet, icon: Icons.Close, size: 19).At(Anchor.TopRight, -24, -16, 128, 52),
            Progress = panel.Bar("Progress", Palette.Accent).At(Anchor.BottomLeft, 24, 20, 776, 14).Bar,
            Countdown = panel.Heading("", 36, align: Anchor.Right).At(Anchor.BottomRight, -26, 14, 48, 50),
        });
    }

    private static void PastePoster(SceneObject poster)
    {
        poster.Picture(null, Color.Hex(0x8E1F2F));
        poster.Picture(MenuArt.FadeDown, Color.Hex(0xF58A2A));
        var stand = poster.Box("Stand").At(Anchor.Left, 20, 0, 340, 340);
        stand.Rays(Palette.Gold.Faded(0.6f), 900);
        stand.Picture(MenuArt.Glow, Color.White.Faded(0.6f)).Inset(-30);
        // The enum's number serves as the index, so the shop's tabs must keep the order of
        // TowerKind.
        stand.Icon(ShopStock.Tabs[(int)TowerKind.Gun].Poster).Owner.Add(new Sway { Drift = new Vector2(0, 6), Swell = 0.02f });
        poster.Heading("FRONTIER", 60, align: Anchor.Left).At(Anchor.Right, -24, 112, 420, 70);
        poster.Heading("FOUNDRY", 72, Palette.Gold, Anchor.Left).At(Anchor.Right, -24, 46, 420, 84);
        poster.Label("They brought six legs.\nWe brought four barrels.", 28, align: Anchor.Left).At(Anchor.Right, -24, -44, 420, 80);
        poster.Tag("Proudly arming the colony since last Tuesday", Palette.Gold, size: 17).At(Anchor.Right, -44, -126, 400, 38);
    }
}
