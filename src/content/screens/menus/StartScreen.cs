namespace TowerDefense.Content;

internal static class StartScreen
{
    public static void Build()
    {
        new SceneObject("Start").With(new StartSave()).Add<StartControl>();
        var menu = new MenuFrame();
        menu.Backdrop.Picture(MenuArt.FadeRight, Palette.Ink.Faded(0.62f)).Owner.Rect.Anchor(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, Vector2.Zero, new Vector2(820, 0));

        var column = menu.Root.Box("Column").At(Anchor.Left, 24, 0, 560, 660);
        column.Icon(TitleLogo.Sprite, name: "Logo").Owner.At(Anchor.Top, 0, -14, 560, 200).Add(new Sway { Drift = new Vector2(0, 3), Period = 5 });
        var buttons = column.Box("Buttons").At(Anchor.Top, 0, -250, 340, 340).AsColumn(spacing: 16, align: Anchor.Top);
        buttons.Button("Play", menu.Control.menuFc, Weight.Primary, Icons.Play, size: 36).Sized(340, 92);
        AddUpgrades(buttons.Button("Upgrades", menu.Control.ShopBtn, icon: Icons.Upgrade, size: 25).Sized(340, 68));
        buttons.Button("Spin machine", () => menu.Control.GoToFc(ScreenNames.Spin), icon: MenuArt.Prizes[2], size: 25).Silent().Sized(340, 68);
        buttons.Button("Quit", menu.Control.ExitBtn, Weight.Quiet, Icons.Quit, size: 20).Sized(200, 54);

        var version = menu.Root.Label("", 15, Palette.MutedText, Anchor.Left, "Version").At(Anchor.BottomLeft, 24, 14, 240, 24);
        version.Owner.Add(new VerCheck { VerTxt = version });
        GiftCards.Build(menu.Root);
    }

    /// <summary>The button's icon shows one family after another.</summary>
    private static void AddUpgrades(Button button)
    {
        TowerKind[] families = [TowerKind.Gun, TowerKind.Missile, TowerKind.Laser, TowerKind.Lighting];
        var icon = button.Owner.Gather<Image>()[^1].At(Anchor.Left, 4, 3, 56, 56);
        var pictures = Array.ConvertAll(families, family => TowerModels.Icon(family, tier: 3));
        icon.Sprite = pictures[0];
        button.Face = icon;
        button.Owner.Add(new ChangSprite
        {
            UpgradeBtn = button,
            ListSprite = pictures,
            ParUp = icon.Owner.Fountain(MenuArt.Spark, burst: 5, speed: 60, size: (8, 15), Palette.Energy),
        });
    }
}
