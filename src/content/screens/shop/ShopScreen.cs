namespace TowerDefense.Content;

internal static class ShopScreen
{
    private const float RowWidth = 664;

    public static void Build()
    {
        var menu = new MenuFrame();
        var page = menu.AddPage("Upgrades", ScreenNames.Start);
        var tabs = page.Box("Tabs").At(Anchor.Left, 0, 0, 190, 616).AsColumn(spacing: 7.25f);
        var showcase = page.Panel("Showcase").At(Anchor.Left, 204, 0, 322, 616);
        var shelf = page.Panel("Shelf").At(Anchor.Right, 0, 0, RowWidth + 28, 616);
        var shop = page.Add(new MyShopControl
        {
            itemPrefab = ShopRow.CreateTemplate(RowWidth),
            PopupNotEMoney = MenuParts.Message(Icons.Coin, "Not enough coins", "Win levels, spin the machine or collect a gift."),
            MessageParrent = menu.Root.Transform,
            MidContent = [.. ShopStock.Tabs.Select(tab => Showcase(showcase, tab, menu.Control))],
            ShopContent = [.. ShopStock.Tabs.Select(tab => Rows(shelf, tab))],
        });
        shop.ListIapContainer = [.. shop.ShopContent.Select(rows => rows.Require<ShopContainer>())];
        shop.ButtonList = [.. ShopStock.Tabs.Select((tab, index) => tabs.Tab(tab.Title, () => shop.BtnClick(index), (look, _) =>
        {
            look.Icon(tab.Portrait).Owner.At(Anchor.Left, 6, 2, 54, 54).Transform.LocalScale = new Vector3(tab.Family is null ? 0.84f : 1);
            look.Heading(tab.Title, 21, align: Anchor.Left).Inset(68, 3, 8, 0);
        }).Sized(190, 62))];

        var effect = showcase.Box("Effect").At(Anchor.Top, 0, -170, 10, 10);
        effect.Add(new upgradeEffectControl { Fx = effect.Fountain(MenuArt.Spark, burst: 40, speed: 380, size: (12, 32), Palette.Gold), Sound = Sounds.Twinkle });
        shop.ShowTab(0);
    }

    private static SceneObject Rows(SceneObject shelf, ShopStock.Tab tab) => shelf.Box(tab.Title).At(Anchor.Top, 0, -14, RowWidth, 100)
        .With(new ShopContainer { Category = tab.Title })
        .With(new GridLayout { FillsDownFirst = true, Columns = 1, Spacing = new Vector2(12) });

    private static SceneObject Showcase(SceneObject panel, ShopStock.Tab tab, Menucontrol control)
    {
        var showcase = panel.Box(tab.Title);
        var stand = showcase.Well("Stand").At(Anchor.Top, 0, -14, 294, 280).With(new Clipper());
        stand.Picture(MenuArt.Glow, tab.Color.Faded(0.55f));
        stand.Rays(tab.Color.Faded(0.4f), 380);
        stand.Icon(tab.Portrait).Inset(tab.Family is null ? 62 : 14).Owner.Add(new Sway { Drift = new Vector2(0, 4), Period = 3.5f });
        showcase.Heading(tab.Family is null ? tab.Title : tab.Title + " Tower", 30).At(Anchor.Top, 0, -304, 290, 42);
        showcase.Label(tab.Blurb(), 17, Palette.MutedText, Anchor.Top).At(Anchor.Top, 0, -352, 280, 88);
        if (tab.Family is not { } family)
        {
            showcase.Well("Note").At(Anchor.Bottom, 0, 16, 294, 64).Label("An ability that you have in every battle", 16, Palette.MutedText).Inset(12, 4, 12, 4);
            return showcase;
        }

        var tiers = showcase.Well("Tiers").At(Anchor.Bottom, 0, 94, 294, 80).AsRow(spacing: 1);
        for (var tier = 1; tier <= 4; tier++)
        {
            tiers.Icon(TowerModels.Icon(family, tier)).Sized(70, 70);
        }

        showcase.Button("Try out", () => control.GoToFc(Campaign.TryOut(family).Name), Weight.Primary, Icons.Play, size: 24).Silent().At(Anchor.Bottom, 0, 16, 294, 64);
        return showcase;
    }
}
