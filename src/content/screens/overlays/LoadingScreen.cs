namespace TowerDefense.Content;

internal static class LoadingScreen
{
    private static readonly string[] Tips =
    [
        "Three stars take a clean defence: let nothing reach the reactor.",
        "Towers on the inside of a bend see the road for longer.",
        "Slowed creeps spend longer under fire.",
        "Bullets bounce off plate. Beams melt it.",
        "Missiles and ice cannot reach flyers.",
        "Stuck? Coins buy upgrades that last, and every victory brings ten spins.",
        "Every star you earn raises the spin machine's prizes.",
        "On open fields your towers are the maze.",
    ];

    public static void Build()
    {
        var cover = Kit.Canvas("Loading", Screens.LoadingDepth).With(new LoadingControl()).SoftVeil();
        cover.Require<Image>().Color = Palette.Ink;
        cover.Picture(MenuArt.Glow, Palette.Raised).At(Anchor.Centre, 0, 60, 1400, 900);
        cover.Icon(TitleLogo.Sprite, name: "Logo").At(Anchor.Centre, 0, 110, 560, 200);
        cover.Picture(MenuArt.Spinner, Palette.Accent).Owner.At(Anchor.Centre, 0, -52, 52, 52).Add(new Sway { Turn = 420 });
        var level = Campaign.All.FirstOrDefault(level => level.Name == LoadingControl._LevelName);
        cover.Heading(level?.Title() ?? "Loading", 26).At(Anchor.Centre, 0, -114, 900, 36);
        cover.Label(Tips[Dice.Cosmetic.Next(Tips.Length)], 20, Palette.MutedText).At(Anchor.Bottom, 0, 56, 1100, 32);
    }
}
