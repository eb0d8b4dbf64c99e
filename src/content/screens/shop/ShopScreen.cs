/*
 * Lays out the upgrade screen in three columns: tab buttons, a showcase of the chosen tower or
 * ability, and the rows to buy. Build makes one showcase, one list of rows and one button for each
 * entry of ShopStock.Tabs and hands them to MyShopControl, which switches between them. These
 * lists all follow the order of Tabs, so one index means the same tab in each of them.
 */
namespace TowerDefense.Content;

internal static class ShopScreen
{
    private const int RowWidth = 664;

    public static void Build()
    {
        var menu = new MenuFrame();
        var page = menu.AddPage("Upgrades", ScreenNames.Start);
        menu.Root.Button("Campaign", menu.Control.menuFc, icon: Icons.Play).At(Anchor.TopRight, -346, -16, 190, 56);
        var tabs = page.Panel("Tabs").At(Anchor.Left, 0, 0, 196, 616).AsColumn(spacing: 7.5f);
        var showcase = page.Panel("Showcase").At(Anchor.Left, 207, 0, 322, 616);
        // The 28 is the grid's padding of 14 on both sides. The columns fill the page's 1232
        // units: 196, a gap of 11, 322, a gap of 11, and 692.
        var shelf = page.Box("Shelf").At(Anchor.Right, 0, 0, RowWidth + 28, 616);
        var shop = page.Add(new MyShopControl
        {
            itemPrefab = ShopRow.CreateTemplate(RowWidth),
            maxCellSizeX = RowWidth,
            PopupNotEMoney = MenuParts.Message(Icons.Coin, "Not enough coins", "Win levels, spin the machine or collect a gift."),
            MessageParrent = menu.Root.Transform,
            MidContent = [.. ShopStock.Tabs.Select(tab => Showcase(showcase, tab, menu.Control))],
            ShopContent = [.. ShopStock.Tabs.Select(tab => Rows(shelf, tab))],
        });
        // Set after the initializer, because it reads the ShopContent that was filled there.
        shop.ListIapContainer = [.. shop.ShopContent.Select(rows => rows.Require<ShopContainer>())];
        // Both looks get the same icon and title, so the flag for the selected one is ignored.
        // Nine buttons of 59 with gaps of 7.5 take 591 of the column's 616 units; a tenth would
        // not fit.
        shop.ButtonList = [.. ShopStock.Tabs.Select((tab, index) => tabs.Tab(tab.Title, () => shop.BtnClick(index), (look, _) =>
        {
            look.Box("Icon").At(Anchor.Left, 5, 2, 52, 52).Icon(tab.Icon).Inset(tab.Family is null ? 5 : 0);
            look.Heading(tab.Title, 20, align: Anchor.Left).Inset(64, 3, 8, 0);
        }).Sized(172, 59))];

        var effect = showcase.Box("Effect").At(Anchor.Top, 0, -170, 10, 10);
        effect.Add(new upgradeEffectControl { Fx = effect.Fountain(MenuArt.Spark, burst: 40, speed: 380, size: (12, 32), Palette.Gold), Sound = Sounds.Twinkle });
        // Comes last, once the contents, containers and buttons are all in place.
        shop.ShowTab(0);
    }

    /// <summary>
    /// Category must equal the tab title that ShopStock.Catalog gives to its items.
    /// </summary>
    private static SceneObject Rows(SceneObject shelf, ShopStock.Tab tab) => shelf.Panel(tab.Title).At(Anchor.Top, 0, 0, shelf.Rect.Size.X, 100)
        .With(new ShopContainer { Category = tab.Title })
        .With(new GridLayout { FillsDownFirst = true, Columns = 1, Spacing = new Vector2(12), Padding = new Margins(14) });

    private static SceneObject Showcase(SceneObject panel, ShopStock.Tab tab, Menucontrol control)
    {
        var showcase = panel.Box(tab.Title);
        // A tower's stand is 100 units lower to make room for the tiers. Its blurb ends 422 units
        // down and the tiers begin at 430; an ability's blurb ends at 522 and its note begins at
        // 536.
        var height = tab.Family is null ? 380 : 280;
        var stand = showcase.Well("Stand").At(Anchor.Top, 0, -14, 294, height).With(new Clipper());
        stand.Picture(MenuArt.Glow, tab.Color.Faded(0.55f));
        stand.Rays(tab.Color.Faded(0.4f), height + 100);
        stand.Icon(tab.Poster).Inset(tab.Family is null ? 50 : 14).Owner.Add(new Sway { Drift = new Vector2(0, 4), Period = 3.5f });
        showcase.Heading(tab.Family is null ? tab.Title : tab.Title + " Tower", 30).At(Anchor.Top, 0, -24 - height, 290, 42);
        showcase.Label(tab.Blurb(), 17, Palette.MutedText, Anchor.Top).At(Anchor.Top, 0, -70 - height, 284, 72);
        if (tab.Family is not { } family)
        {
            showcase.Well("Note").At(Anchor.Bottom, 0, 16, 294, 64).Label("Yours in every battle: find it at the lower left", 17, Palette.MutedText).Inset(40, 4, 40, 4);
            return showcase;
        }

        var tiers = showcase.Well("Tiers").At(Anchor.Bottom, 0, 94, 294, 92).AsRow(spacing: 2, padding: 6, Anchor.Bottom);
        for (var tier = 1; tier <= 4; tier++)
        {
            // Sizes grow with the tier: 54, 63, 72 and 81. With gaps and padding they take 288 of
            // the well's 294 units.
            tiers.Icon(TowerModels.Icon(family, tier)).Sized(45 + 9 * tier, 45 + 9 * tier);
        }

        showcase.Button("Try out", () => control.GoToFc(Campaign.TryOut(family).Name), Weight.Primary, Icons.Play, size: 24).Silent().At(Anchor.Bottom, 0, 16, 294, 64);
        return showcase;
    }
}
