/*
 * Drives battles and menu screens through presses, hovers and direct calls, then compares the
 * rectangles and text sizes that result. The tests start a battle or run of their own, set the
 * screen size where it matters, act, and let some time pass before they measure, so that the
 * interface has answered. Widgets are reached through static instances and by searching the scene
 * by type and name, so a renamed widget breaks a test as surely as a moved one. On screen a larger
 * Y is higher up.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class CrowdedCornerTests
{
    // Pixels to the em below which a name or a mark asks the player to lean in.
    private const float Readable = 12;

    /// <summary>
    /// Two battles are fought on one level: the first sets the atom tooltip against the tower
    /// panel, the second the boss bar against the boss card.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_boss_bar_stands_clear_of_the_boss_card_and_the_atom_tooltip_clear_of_the_tower_panel(int width, int height)
    {
        var level = Campaign.Levels[9];
        // The block ends this battle before the second starts, so that the searches by name
        // further down look into one battle.
        using (var battle = TestBattle.Start(level))
        {
            battle.Resize(width, height);

            // A tower in the right half, so that its panel stands at the left edge, above the ability bar.
            var pad = level.Map.Grid.All(Tile.Pad).MaxBy(pad => battle.ScreenPoint(pad).X);
            var tower = battle.Build(level.Towers[0], pad);
            battle.Press(OnScreen(tower));
            var atom = UIAbilityButton.instance.buttonList[AbilityManager.GetAbilityList().FindIndex(ability => ability.ID == (int)AbilityKind.Atom)];
            battle.Hover(atom.rootObj);
            battle.Run(0.3f);
            var tooltip = UIAbilityButton.instance.tooltipObj.Rect.ScreenArea;
            // The area of a tooltip that never opened would prove nothing, so it has to be up
            // before its overlaps count.
            Assert.True(UIAbilityButton.instance.tooltipObj.ActiveInScene);
            Assert.False(tooltip.Overlaps(TowerPanel.butUpgradeObj1.Rect.ScreenArea), $"the tooltip {tooltip} covers Upgrade");
            Assert.False(tooltip.Overlaps(TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea), $"the tooltip {tooltip} covers the tower panel");
        }

        // The tenth level, cut to its first wave and the boss's, whose card stands from the first.
        using var fight = TestBattle.Start(level with { Waves = [level.Waves[0], level.Waves[^1]] });
        fight.Resize(width, height);
        // Calls waves until a boss stands in the scene, for at most 200 turns of 0.25 s, or 50 s
        // of play. Should none come, the loop still ends, and the test goes on to fail where it
        // looks for the bar.
        for (var call = 0; call < 200 && Scenes.FindAll<BossBar.Subject>().Count == 0; call++)
        {
            SpawnManager.Spawn();
            fight.Run(0.25f);
        }

        fight.Run(0.5f);
        // Single throws unless just one live health slider hangs two steps below the boss bar. Its
        // parent, not the slider, gives the area compared below.
        var bar = Scenes.FindAll<Slider>().Single(slider => slider.IsLive && slider.Owner.Name == "Health" && slider.Transform.Parent!.Parent!.Owner.Name == "Boss bar");
        var cards = Scenes.FindAll<Image>().Where(image => image.IsLive && image.Transform.Parent?.Parent?.Owner.Name == "Herald").ToList();
        // DoesNotContain passes on an empty list, so there must be a card to compare.
        Assert.NotEmpty(cards);
        Assert.DoesNotContain(cards, card => card.Owner.Rect.ScreenArea.Overlaps(bar.Owner.Transform.Parent!.Owner.Rect.ScreenArea));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_perk_tree_names_its_perks_in_readable_text_and_leaves_the_top_bar_whole(int width, int height)
    {
        using var battle = TestBattle.Start(Campaign.Levels[29]);
        battle.Resize(width, height);
        UIMainControl.OnPerkMenu();
        battle.Run(0.5f);

        var names = UIPerkMenu.instance.perkItemList.Select(item => item.label).ToList();
        Assert.All(names, name => Assert.True(name.Fits, $"'{name.Text}' is cut"));
        // The size on screen is the size the label settled on times its scale: 16 at a scale of
        // 0.75 makes 12 px, which just passes.
        Assert.All(names, name => Assert.True(name.ShownSize * name.Transform.WorldScale.Y >= Readable, $"'{name.Text}' is {name.ShownSize * name.Transform.WorldScale.Y:0.0} px"));

        var screen = Scenes.FindAll<Image>().Single(image => image.Owner.Name == "Screen" && image.IsLive).Owner.Rect.ScreenArea;
        // The top bar has no rectangle of its own here: it is the resource items and the life text
        // taken together.
        var bar = UIHUD.instance.rscItemList.Select(item => item.rootObj.Rect.ScreenArea).Append(UIHUD.instance.txtLife.Owner.Rect.ScreenArea);
        Assert.DoesNotContain(bar, part => part.Overlaps(screen));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_chooser_marks_what_is_new_without_hiding_it_and_says_locked_in_readable_text(int width, int height)
    {
        using var run = TestRun.At(ScreenNames.Chooser, TestRun.Reached(2));
        run.Host.Device.ScreenSize = new Vector2(width, height);
        run.Host.Run(0.5f);

        // The label sits inside its mark, and the mark inside its icon, so one step up gives the
        // mark and a second, below, the icon.
        var marks = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Text == "NEW").Select(label => label.Transform.Parent!.Owner).ToList();
        Assert.NotEmpty(marks);
        Assert.All(marks, mark =>
        {
            var (tag, icon) = (mark.Rect.ScreenArea, mark.Transform.Parent!.Owner.Rect.ScreenArea);
            // The height shared by mark and icon, or 0 where they are apart. With an icon from 100
            // to 180 and a mark from 172 to 196 it is 180 - 172 = 8, within the eighth of 80,
            // which is 10.
            var covered = MathF.Max(0, MathF.Min(tag.Max.Y, icon.Max.Y) - MathF.Max(tag.Min.Y, icon.Min.Y));
            Assert.True(covered <= icon.Size.Y / 8, $"the mark covers {covered / icon.Size.Y:P0} of its icon");
        });

        // The locked levels are looked for only after this press, which changes what the chooser
        // lists.
        run.Press("All levels");
        var locked = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Text == "Locked").ToList();
        Assert.NotEmpty(locked);
        Assert.All(locked, label => Assert.True(label.ShownSize * label.Transform.WorldScale.Y >= Readable, $"Locked is {label.ShownSize * label.Transform.WorldScale.Y:0.0} px"));
    }

    [Fact]
    public void Every_description_in_the_shop_stands_on_one_line()
    {
        using var run = TestRun.At(ScreenNames.Upgrade, coins: 5000);
        var tabs = UpgradeCatalog.Load().Items.Select(item => item.Category + " tab").Distinct().ToList();
        var wrapped = new List<string>();
        foreach (var tab in tabs)
        {
            // Only live rows are read, so a tab has to be opened first. The query over them is
            // lazy and must be used up before the next tab is pressed, as AddRange does.
            run.Press(tab);
            var rows = Scenes.FindAll<MyUpdateItem>().Where(row => row.IsLive);
            wrapped.AddRange(rows.Select(row => row.Description!)
                .Where(text => text.Measure(text.Owner.Rect.Size.X).Y > text.FontSize * 1.6f)
                .Select(text => $"{tab}: '{text.Text}'"));
        }

        Assert.Empty(wrapped);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_refusal_told_at_every_press_takes_a_line_each_stacked_newest_on_top_below_the_top_bar(int width, int height)
    {
        using var battle = TestBattle.Start(Campaign.Levels[1]);
        battle.Resize(width, height);
        // The presses come 0.12 s apart. At the count below, the first message is 5 x 0.12 + 0.3 =
        // 0.9 s old, and all five must still be up.
        for (var press = 0; press < 5; press++)
        {
            Korvath.OnGameMessage("Insufficient Resource");
            battle.Run(0.12f);
        }

        battle.Run(0.3f);
        Assert.Equal(Enumerable.Repeat("Insufficient Resource", 5), Messages);
        var lines = UIMessage.instance.messageObj.Transform.Parent!.Children.Where(line => line.Owner.Active).Select(line => line.Owner.Rect.ScreenArea).ToList();
        var topBar = UIHUD.instance.rscItemList.Select(item => item.rootObj.Rect.ScreenArea).Append(UIHUD.instance.txtLife.Owner.Rect.ScreenArea).ToList();
        var screen = new Rect(Vector2.Zero, Application.ScreenSize);
        // Pairs each line with the next in child order, four pairs for five lines; the earlier
        // child must lie wholly above the later one.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y, $"{pair.First} does not stand above {pair.Second}"));
        // A line cut by its overlap with the screen stays the same only if it lies wholly inside.
        Assert.All(lines, line => Assert.True(screen.Intersect(line) == line && !topBar.Exists(line.Overlaps), $"{line} is off the screen or over the top bar"));

        // By now the last message is 0.12 + 0.3 + 1.6 = 2.02 s old, so a message that lasts longer
        // fails here.
        battle.Run(1.6f);
        Assert.Empty(Messages);
    }
}
