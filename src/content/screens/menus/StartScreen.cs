namespace TowerDefense.Content;

/// <summary>The title and its buttons stand in the sky, and leave the lower half to the diorama's skirmish.</summary>
internal static class StartScreen
{
    public static void Build()
    {
        new SceneObject("Start").With(new StartSave()).Add<StartControl>();
        var menu = new MenuFrame();
        var sky = new Vector2(0.5f, 0.705f);
        var title = menu.Root.Box("Title").Rect.Anchor(sky, sky, Anchor.Centre, Vector2.Zero, new Vector2(800, 320)).Owner;
        title.Icon(TitleLogo.Sprite, name: "Logo").Owner.At(Anchor.Top, 0, 0, 620, 219).Add(new Sway { Drift = new Vector2(0, 3), Period = 5 });

        var buttons = title.Box("Buttons").At(Anchor.Bottom, 0, 0, 800, 88).AsRow(spacing: 18);
        AddUpgrades(buttons.Button("Upgrades", menu.Control.ShopBtn, size: 23).Sized(236, 66), menu.Control);
        buttons.Button("Play", menu.Control.menuFc, Weight.Primary, Icons.Play, size: 38).Sized(268, 88);
        Badge(buttons.Button("Spin machine", () => menu.Control.GoToFc(ScreenNames.Spin), size: 23).Silent().Sized(236, 66), MenuArt.Spins);

        menu.Backdrop.Picture(MenuArt.FadeDown, Palette.Ink.Faded(0.5f)).Owner.Rect
            .Anchor(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Centre, new Vector2(0, 60), new Vector2(0, 120)).LocalScale = new Vector3(1, -1, 1);
        menu.Root.Button("Quit", menu.Control.ExitBtn, icon: Icons.Quit, size: 20).At(Anchor.BottomRight, -24, 20, 132, 54);
        var version = menu.Root.Heading("", 15, align: Anchor.Left, name: "Version").At(Anchor.BottomLeft, 24, 20, 240, 24);
        version.Owner.Add(new VerCheck { VerTxt = version });
        GiftCards.Build(menu.Root);

        // The title fills the top of this screen; the foot, between the version and Quit, shows only the skirmish.
        menu.Control.UnsavedMes?.At(Anchor.Bottom, 0, 22);
    }

    /// <summary>A picture at a button's left end, larger than an icon.</summary>
    private static Image Badge(Button button, Sprite picture)
    {
        button.Owner.Caption().Inset(66, 3, 10, 0);
        return button.Owner.Icon(picture, name: "Badge").At(Anchor.Left, 10, 2, 54, 54);
    }

    /// <summary>The badge shows one family after another. It is a button of its own, since the face is what changes.</summary>
    private static void AddUpgrades(Button button, Menucontrol control)
    {
        TowerKind[] families = [TowerKind.Gun, TowerKind.Missile, TowerKind.Laser, TowerKind.Lighting];
        var pictures = Array.ConvertAll(families, family => TowerModels.Icon(family, tier: 3));
        var badge = Badge(button, pictures[0]);
        badge.CatchesPointer = true;

        // The pictures to come lie unseen in its place, so that they are painted with the screen's first picture. Else each
        // would be painted only on its first turn, and the badge would stand empty until it was.
        foreach (var later in pictures[1..])
        {
            badge.Owner.Icon(later, Color.Clear, "Later").Inset(0);
        }

        var face = badge.Owner.Add(new Button { Sound = button.Sound });
        face.Clicked += control.ShopBtn;
        badge.Owner.Add(new ChangSprite
        {
            UpgradeBtn = face,
            ListSprite = pictures,
            ParUp = badge.Owner.Fountain(MenuArt.Spark, burst: 5, speed: 60, size: (8, 15), Palette.Energy),
        });
    }
}
