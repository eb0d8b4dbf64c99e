/*
 * Builds the campaign screen that shows one level at a time. Menucontrol holds the current level
 * and handles the clicks; Build lays out the widgets and hands it those it has to update, such as
 * the heading, the stars and the two arrows. The row below leads to the grid, to the battle and to
 * Endless Mode.
 */
namespace TowerDefense.Content;

/// <summary>The stepping chooser.</summary>
internal static class ChooserScreen
{
    public static void Build()
    {
        var menu = new MenuFrame();
        var (control, page) = (menu.Control, menu.AddPage("Campaign", ScreenNames.Start));
        var panel = page.Panel("Level").At(Anchor.Top, 0, -34, 1064, 420);
        // Takes a function rather than a level, so that the card can look up the current one
        // whenever it asks. CurentLevel counts from 1 and the list from 0, hence the subtraction.
        LevelCard.Build(
            panel.Well("Frame").At(Anchor.Left, 24, 0, 590, 372),
            panel.Box("Details").At(Anchor.BottomRight, -24, 26, 400, 184),
            () => Campaign.Levels[control.CurentLevel - 1]);
        // Left blank here; the text is the control's to fill.
        control.LevelBtnTxt = panel.Heading("", 56, align: Anchor.Left).At(Anchor.TopRight, -24, -24, 400, 72);
        control.StarImageList = [.. StarRow.Build(panel.Box("Stars").At(Anchor.TopRight, -204, -108, 220, 72), 72).Images];
        control.BackBtn = page.IconButton("Previous level", Icons.Previous, control.BackLv).At(Anchor.TopLeft, 0, -184, 68, 120);
        control.NextBtn = page.IconButton("Next level", Icons.Next, control.NextLv).At(Anchor.TopRight, 0, -184, 68, 120);

        var buttons = page.Box("Buttons").At(Anchor.Bottom, 0, 36, 1064, 92).AsRow(spacing: 32);
        buttons.Button("All levels", () => control.GoToFc(ScreenNames.Grid), icon: Icons.Grid, size: 24).Silent().Sized(250, 68);
        buttons.Button("Play", control.PlayBtnClick, Weight.Primary, Icons.Play, size: 36).Silent().Sized(340, 92);
        AddEndless(buttons, control);
    }

    private static void AddEndless(SceneObject buttons, Menucontrol control)
    {
        // Read once while the screen is built, so the button's look and the best wave stay as they
        // were at that moment.
        var record = new MyUserData().LoadUserData();
        var open = record.LastUnlockLevel >= Menucontrol.EndlessFromLevel;
        // A locked button still calls EndlessClick; the control gets the message below to explain
        // the lock.
        var button = buttons.Button("Endless", control.EndlessClick, open ? Weight.Reward : Weight.Normal, open ? Icons.Endless : Icons.Lock, size: 24).Sized(250, 68);
        control.MesObj = MenuParts.Message(Icons.Lock, "Endless Mode is locked", $"Reach level {Menucontrol.EndlessFromLevel.Text()} of the campaign to open it.");
        if (open)
        {
            button.Silent();
        }

        // A record of 0 means there is no wave to boast of, so no tag is made.
        if (record.KeyBestEndless > 0)
        {
            button.Owner.Tag("Best wave " + record.KeyBestEndless.Text(), Palette.Text, size: 14).At(Anchor.TopRight, 8, 12, 124, 24);
        }
    }
}
