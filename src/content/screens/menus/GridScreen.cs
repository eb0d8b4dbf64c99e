/*
 * Builds the screen that lists the campaign's levels as tiles, with a tab per region on the left
 * and details of the picked level on the right. Pressing a tile raises Activated, which informs
 * the SelecttLevel picker and then updates the local state: the level shown, the heading and the
 * highlighted tile. The level card reads that state through a function. At the end the tab of the
 * menu's current level is opened and, if that level is unlocked, its tile is activated.
 */
namespace TowerDefense.Content;

/// <summary>The icons of all levels, a region to a tab.</summary>
internal static class GridScreen
{
    /// <summary>The tag on the newest level that is open and not yet won.</summary>
    private const string NewestMark = "NEW";

    public static void Build()
    {
        var menu = new MenuFrame();
        var page = menu.AddPage("All levels", ScreenNames.Chooser);
        var picker = page.Add<SelecttLevel>();
        // Captured by the handlers and the card's function below, so an assignment in a handler
        // changes what the card reads.
        var shown = menu.Selection;
        TileLook? chosen = null;

        var side = page.Panel("Level").At(Anchor.Right, 0, 0, 440, 616);
        var heading = side.Heading("Level " + shown.Number.Text(), 32, align: Anchor.Left).At(Anchor.Top, 0, -282, 400, 42);
        LevelCard.Build(side.Well("Frame").At(Anchor.Top, 0, -20, 400, 254), side.Box("Details").At(Anchor.Top, 0, -324, 400, 184), () => shown);
        side.Label("Pick a level to play", 20, Palette.MutedText).At(Anchor.Bottom, 0, 20, 400, 70);
        // Occupies the same place as the label above, and the picker holds it as the object to
        // show in the label's stead.
        picker._BtnStart = side.Button("Start", picker.StartBtn, Weight.Primary, Icons.Play, size: 30).Owner.At(Anchor.Bottom, 0, 20, 400, 70);

        var panel = page.Panel("Regions").At(Anchor.Left, 0, 0, 776, 616);
        var tabRow = panel.Box("Tabs").At(Anchor.Top, 0, -20, 736, 68).AsRow(spacing: 9);
        // GroupBy keeps the order in which regions first appear and the order of levels within
        // them, so tabs follow the campaign.
        var regions = Campaign.Levels.GroupBy(level => level.Region).ToList();
        var tabs = panel.Add<ChangeBtn>();
        // Buttons and sheets are matched by index, so both lists must come from regions in the
        // same order.
        tabs.ButtonList = [.. regions.Select((region, index) => Tab(tabRow, region, () => tabs.BtnClick(index)))];
        tabs.MidContent = tabs.ShopContent = [.. regions.Select(region => panel.Well(region.Key.Title()).At(Anchor.Bottom, 0, 20, 736, 494))];
        var shelf = menu.Root.Transform;
        LevelIcon? selected = null;
        foreach (var (region, sheet) in regions.Zip(tabs.ShopContent))
        {
            // Five columns take 5 x 130 + 4 x 13 = 702 of the sheet's 736 units. Four rows take
            // 463 of its 494, so a region of more than 20 levels would overflow.
            sheet.Add(new GridLayout { Columns = 5, CellSize = new Vector2(130, 106), Spacing = new Vector2(13) });
            foreach (var level in region)
            {
                var (icon, look) = Icon(sheet, level, shelf);
                icon.Activated += picker.OnIconActivate;
                icon.Activated += _ =>
                {
                    (shown, heading.Text) = (level, "Level " + level.Number.Text());
                    // The old tile is cleared before the new one is lit. When the same tile is
                    // pressed twice they are one object, and the reverse order would leave it
                    // dark.
                    chosen?.Choose(false);
                    (chosen = look).Choose(true);
                };
                // Remembers the icon of the level shown at the outset; it stays null if no tile
                // matches.
                selected = level == shown ? icon : selected;
            }
        }

        // Waits until the sheets are filled, then opens the region that contains the shown level.
        tabs.BtnClick(regions.FindIndex(region => region.Key == shown.Region));

        // The chooser's level stands highlighted with its start button from the outset, as though its icon had been pressed.
        if (selected is not null && LevelProgress.IsUnlocked(shown.Name))
        {
            // A locked level is left out, so no tile is highlighted until the player picks one.
            selected.Owner.Add(new ActivatedAtOpening { Icon = selected });
        }
    }

    private static Button Tab(SceneObject row, IGrouping<Region, Level> region, Action clicked)
    {
        // Three stars can be won per level, so a region of 10 levels with 24 stars reads "24 /
        // 30".
        var stars = $"{region.Sum(level => CheckStarLevel.CountStars(level.Name)).Text()} / {(3 * region.Count()).Text()}";
        // A region counts as open as soon as its first level is unlocked.
        var open = LevelProgress.IsUnlocked(region.First().Name);
        return row.Tab(region.Key.Title(), clicked, (look, selected) =>
        {
            look.Heading(region.Key.Title(), 19, open || selected ? Palette.Text : Palette.MutedText).At(Anchor.Top, 0, -7, 128, 28);
            look.Amount(open ? Icons.Star : Icons.Lock, open ? stars : "Locked", size: 22, width: 72).At(Anchor.BottomLeft, 26, 9);
        }).Sized(140, 68);
    }

    // The chosen tile, the one that Start plays, is filled with the accent and ringed; the newest open one only carries a tag,
    // so that the two never look alike.
    private static (LevelIcon Icon, TileLook Look) Icon(SceneObject sheet, Level level, Transform shelf)
    {
        // True for a level that can be played and hasn't been won; it is worked out once, while
        // the tile is built.
        var isNext = LevelProgress.IsUnlocked(level.Name) && !LevelProgress.IsCompleted(level.Name);
        var button = sheet.BareButton(level.Name).Owner;
        // The level that has to be won first. For level 1 this gives 0, but the message applies to
        // locked levels alone.
        var before = level.Number - 1;
        button.Add(new Explains
        {
            Message = MenuParts.Message(Icons.Lock, $"Level {level.Number.Text()} is locked", $"Win level {before.Text()} to open it."),
            Shelf = shelf,
            IsClosed = () => !LevelProgress.IsUnlocked(level.Name),
        });
        // Both looks are built in full and handed to LevelIcon, which can then switch between
        // them.
        var (open, locked) = (button.Box("Unlocked"), button.Box("Locked"));
        open.Heading(level.Number.Text(), 38).At(Anchor.Top, 0, -10, 110, 50);
        for (var star = 0; star < 3; star++)
        {
            // Offsets of -31, 0 and 31 centre the row. With two stars won, indexes 0 and 1 show
            // stars and index 2 a socket.
            open.Icon(star < CheckStarLevel.CountStars(level.Name) ? MenuArt.Star : MenuArt.StarSocket).At(Anchor.Bottom, (star - 1) * 31, 13, 30, 30);
        }

        locked.Heading(level.Number.Text(), 28, Palette.MutedText.Faded(0.7f)).At(Anchor.Top, 0, -14, 110, 42);
        locked.Icon(Icons.Lock, Palette.MutedText.Faded(0.55f)).At(Anchor.Bottom, 0, 16, 28, 28);
        var halo = button.Highlight(color: Palette.Gold);
        // Takes the first boss among the level's squads, so a level with several still carries one
        // portrait.
        if (level.Squads.FirstOrDefault(squad => Creeps.IsBoss(squad.Kind)) is { } boss)
        {
            button.Icon(CreepModels.Icon(boss.Kind), name: "Boss").At(Anchor.TopRight, 12, 14, 50, 50);
        }

        if (isNext)
        {
            button.Tag(NewestMark, Palette.Gold, size: 14).At(Anchor.TopLeft, -8, 10, 58, 22);
        }

        return (button.Add(new LevelIcon { LevelName = level.Name, LockedLook = locked, UnlockedLook = open }), new TileLook(button.Require<Image>(), halo));
    }

    private sealed record TileLook(Image Surface, Image Halo)
    {
        /// <summary>
        /// Sets the surface and the ring together, so a tile can't end up with one of the two marks
        /// alone.
        /// </summary>
        public void Choose(bool chosen)
        {
            Surface.Sprite = Skins.Button(chosen ? Weight.Primary : Weight.Normal);
            Halo.Enabled = chosen;
        }
    }
}
