/*
 * Drives the level chooser and the grid of all levels through their buttons, starting from a
 * player record prepared for each case. TestRun.At opens a screen on that record, Press works its
 * buttons, and the tests read the texts, images and current screen that follow. The recurring rule
 * is that the last unlocked level can be 101 once level 100 is won, although the campaign ends at
 * 100.
 */
namespace TowerDefense.Tests;

public sealed class ChooserTests
{
    [Theory]
    [InlineData(1, 1, false, false)]
    [InlineData(1, 5, false, true)]
    [InlineData(5, 5, true, false)]
    [InlineData(100, 101, true, false)]
    public void The_arrows_stop_at_the_first_and_the_last_unlocked_level(int selected, int unlocked, bool back, bool next)
    {
        using var run = TestRun.At(ScreenNames.Chooser, record => (record.CurrentLevelSelect, record.LastUnlockLevel) = (selected, unlocked));

        Assert.Equal((back, next), (run.Offers("Previous level"), run.Offers("Next level")));
    }

    [Fact]
    public void Stepping_shows_each_levels_map_and_stars_and_Play_starts_the_one_shown()
    {
        using var run = TestRun.At(ScreenNames.Chooser, record =>
        {
            // Nine levels won with one star make 9; raising level 8 to two and level 7 to three
            // adds 1 and 2, giving the 12 below.
            TestRun.Reached(10, stars: 1)(record);
            CheckStarLevel.Award("Level 08", 2);
            CheckStarLevel.Award("Level 07", 3);
        });
        Assert.Contains("12 / 300", run.Texts);

        // The player begins at level 10, so the first press shows level 9. The patterns are not a
        // plain count: two stars light the second and third image and leave the first dark.
        foreach (var (number, images) in new[] { (9, "x--"), (8, "-xx"), (7, "xxx") })
        {
            run.Press("Previous level");
            var level = Campaign.Levels[number - 1];
            Assert.Equal(images, string.Concat(Scenes.Find<Menucontrol>()!.StarImageList.Select(star => star.Active ? 'x' : '-')));
            Assert.Contains("Level " + number.Text(), run.Texts);
            Assert.Contains(Scenes.FindAll<Image>(), image => image.Sprite == MapPictures.Of(level.Map.Grid, level.Region));
        }

        // The loop ends on level 7, so one step forward must start level 8.
        run.Press("Next level", "Play");

        Assert.Equal(("Level 08", 8), (run.Screen, run.Record.CurrentLevelSelect));
    }

    [Fact]
    public void After_the_last_victory_the_chooser_shows_and_plays_level_100()
    {
        using var run = TestRun.At("Level 100", TestRun.Reached(100));
        // This win moves the unlocked level past the end of the campaign.
        run.Win();

        run.Press("Menu", "Play");
        Assert.Contains("Level 100", run.Texts);
        run.Press("Play");
        Assert.Equal("Level 100", run.Screen);

        run.Open(ScreenNames.Chooser);
        // Level 99 shows that stepping starts from 100; counting from 101 would show level 100
        // again.
        run.Press("Previous level");
        Assert.Contains("Level 99", run.Texts);
    }

    [Theory]
    [InlineData(14, ScreenNames.Chooser, 1)]
    [InlineData(15, "Endless Mode", 0)]
    public void The_endless_level_opens_with_level_15(int unlocked, string screen, int messages)
    {
        using var run = TestRun.At(ScreenNames.Chooser, TestRun.Reached(unlocked));

        run.Press("Endless");

        Assert.Equal((screen, messages), (run.Screen, Scenes.FindAll<Toast>().Count));
    }

    [Fact]
    public void The_grid_opens_ready_to_start_the_players_level_says_why_a_locked_one_is_closed_and_starts_unlocked_levels_only()
    {
        using var run = TestRun.At(ScreenNames.Grid, TestRun.Reached(23));
        Assert.True(run.Offers("Start"));

        run.Press("Level 24");
        Assert.Equal(("Level 24 is locked", "Win level 23 to open it."), (run.Texts.Find(text => text.EndsWith("locked", StringComparison.Ordinal)), run.Texts.Find(text => text.StartsWith("Win", StringComparison.Ordinal))));
        // Looking at a locked level does not select it, so Start still plays the player's own
        // level 23.
        run.Press("Start");
        Assert.Equal("Level 23", run.Screen);

        run.Open(ScreenNames.Grid);
        run.Press("Meadow tab", "Level 04", "Start");
        Assert.Equal("Level 04", run.Screen);
        // Starting an older level must not pull the unlocked level back to it.
        Assert.Equal(23, CheckStarLevel.checkLastLvUnlock());
    }
    [Theory]
    [InlineData(4, "Level 01")]
    [InlineData(4, "Level 04")]
    [InlineData(101, "Level 07")]
    public void In_all_levels_only_the_chosen_tile_looks_chosen_and_only_the_newest_open_one_carries_the_tag(int reached, string chosen)
    {
        using var run = TestRun.At(ScreenNames.Grid, TestRun.Reached(reached));
        run.Press("Meadow tab", chosen);

        var tiles = Scenes.FindAll<LevelIcon>().ConvertAll(icon => icon.Owner);
        // A tile can look chosen through its button skin or through its highlight; either counts,
        // so a leftover on another tile is caught.
        var lookChosen = tiles.FindAll(tile => tile.Require<Image>().Sprite == Skins.Button(Weight.Primary) || tile.Transform.Child("Highlight")!.Owner.Require<Image>().Enabled);
        // A tile may have no tag at all, and a missing one counts as not shown.
        var tagged = tiles.FindAll(tile => tile.Transform.Child("NEW")?.Owner.ActiveInScene == true);

        Assert.Equal([chosen], lookChosen.ConvertAll(tile => tile.Name));
        // At 101 the newest level is not in the campaign, so no tile is tagged.
        Assert.Equal(reached <= 100 ? [LevelName.Of(reached)] : [], tagged.ConvertAll(tile => tile.Name));
    }
}
