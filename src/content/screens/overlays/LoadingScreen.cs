/*
 * Builds the cover that stands while something loads: an ink veil at the loading depth, and on it
 * a box that fades in with the logo, a turning spinner, a caption and a tip. Build reads
 * LoadingControl._LevelName once and draws the tip once, so the name has to be set before the
 * call; a later change does not reach the caption.
 */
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
        var veil = Kit.Canvas("Loading", Screens.LoadingDepth).With(new LoadingControl()).SoftVeil();
        veil.Require<Image>().Color = Palette.Ink;

        // Only once the veil has hidden the screen below, so that its title does not lie over the one that is going.
        var cover = veil.Box("Cover").With(new WidgetGroup { BlocksPointer = false }).With(new FadeIn { Delay = 0.2f });
        cover.Picture(MenuArt.Glow, Palette.Raised).At(Anchor.Centre, 0, 60, 1400, 900);
        cover.Icon(TitleLogo.Sprite, name: "Logo").At(Anchor.Centre, 0, 110, 560, 200);
        cover.Picture(MenuArt.Spinner, Palette.Accent).Owner.At(Anchor.Centre, 0, -52, 52, 52).Add(new Sway { Turn = 420 });
        // A name that no campaign level bears gives null here, and the caption then falls back to
        // "Loading".
        var level = Campaign.All.FirstOrDefault(level => level.Name == LoadingControl._LevelName);
        cover.Heading(level?.Title() ?? "Loading", 26).At(Anchor.Centre, 0, -114, 900, 36);
        // The draw is bounded by Tips.Length, so a tip added to the array joins it with no other
        // change.
        cover.Label(Tips[Dice.Cosmetic.Next(Tips.Length)], 20, Palette.MutedText).At(Anchor.Bottom, 0, 56, 1100, 32);
    }
}
