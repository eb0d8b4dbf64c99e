namespace TowerDefense.Content;

/// <summary>What every menu stands on: the diorama of the player's region, the music, the controller, and a canvas with stars and coins.</summary>
internal sealed class MenuFrame
{
    private const float Edge = 24;

    public MenuFrame()
    {
        Selection = Campaign.Levels[Menucontrol.Selection(new MyUserData().LoadUserData()) - 1];
        Diorama.Build(Selection.Region);
        Sounds.AddPlayer();
        Root = Kit.Canvas("Menu");
        Backdrop = Root.Box("Backdrop");
        Control = Root.Add(new Menucontrol { MesCanvas = Root.Require<Canvas>(), UnsavedMes = MenuParts.Notice(UnsavedNotice.Text, UnsavedNotice.Advice, UnsavedNotice.Seconds) });

        var purse = Root.Panel("Purse").At(Anchor.TopRight, -Edge, -16, 308, 56);
        var stars = purse.Amount(Icons.Star, size: 30, width: 100, name: "Stars").At(Anchor.Left, 14, 0);
        stars.Add(new CheckStarLevel { StarNum = stars.Caption() });
        purse.Picture(null, Palette.Line, "Rule").At(Anchor.Left, 158, 0, 1.5f, 32);
        Coins = purse.Amount(Icons.Coin, size: 30, width: 92, color: Palette.Gold, name: "Coins").At(Anchor.Left, 169, 0).Caption().Owner.Add<CoinCounter>();
    }

    /// <summary>The level that the chooser stands on.</summary>
    public Level Selection { get; }

    public SceneObject Root { get; }

    /// <summary>Lies over the diorama and under all else.</summary>
    public SceneObject Backdrop { get; }

    public Menucontrol Control { get; }

    public CoinCounter Coins { get; }

    /// <summary>Adds a title and a back button, and answers the room below them: 1232 by 616 units.</summary>
    public SceneObject AddPage(string title, Action back)
    {
        Backdrop.Picture(null, Palette.Ink.Faded(0.22f));
        Backdrop.Picture(MenuArt.FadeDown, Palette.Ink.Faded(0.7f)).Owner.Rect.Anchor(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, Vector2.Zero, new Vector2(0, 190));
        Root.IconButton("Back", Icons.Back, back).At(Anchor.TopLeft, Edge, -16, 72, 56);
        var heading = Root.Heading(title, 34, align: Anchor.Left, name: "Title").At(Anchor.TopLeft, Edge + 92, -16, 500, 56);

        // A notice stands in the title's row, after its last letter, where it hides no button.
        Control.UnsavedMes?.At(Anchor.TopLeft, Edge + 92 + heading.Measure(500).X + 28, -12);
        return Root.Box("Page").At(Anchor.Centre, 0, -32, 1232, 616);
    }

    /// <inheritdoc cref="AddPage(string, Action)"/>
    public SceneObject AddPage(string title, string backTo) => AddPage(title, () => LoadingControl.Go(backTo));
}
