/*
 * Holds the cards that teach a player about a level against the campaign's own waves and menus.
 * Some tests ask Lessons directly: For gives the cards of a level's opening, BeforeWaves those
 * tied to a later wave. Others open a level in a TestRun or TestBattle and look at the live
 * labels, to see that they fit, let presses through and leave in time. Tests that follow the
 * campaign keep sets of the kinds met so far, so levels and waves have to be walked in order.
 */
namespace TowerDefense.Tests;

public sealed class BriefingTests
{
    [Fact]
    public void Every_creep_tower_and_rule_of_the_campaign_finds_room_on_a_card()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        // The first level is left out, and what it brings is taken as known below.
        var later = Campaign.Levels.Skip(1).ToList();

        var told = later.SelectMany(level => Lessons.For(level).Concat(Lessons.BeforeWaves(level).SelectMany(before => before.Cards))).ToList();

        var creeps = later.SelectMany(level => level.Swarm).Except(Campaign.Levels[0].Swarm).Select(CreepModels.Icon);
        var towers = later.SelectMany(level => level.Towers).Except(Campaign.Levels[0].Towers).Select(kind => TowerModels.Icon(kind));
        // A card that has Examples does not count as presenting the thing in its picture.
        Assert.Empty(creeps.Concat(towers).Except(told.Where(lesson => lesson.Examples.Count == 0).Select(lesson => lesson.Picture)).Select(icon => icon.Name));
        Assert.Empty(((string[])["Perks", "Open field", "Ring road", "Abilities", "Take control"]).Except(told.Select(lesson => lesson.Title)));
    }

    [Fact]
    public void A_new_creep_is_presented_before_the_first_wave_that_brings_it_with_an_answer_on_the_menu()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var met = new HashSet<CreepKind>(Campaign.Levels[0].Swarm);

        Assert.All(Campaign.Levels.Skip(1), level =>
        {
            var before = Lessons.BeforeWaves(level).ToList();
            foreach (var (wave, plan) in level.Waves.Index())
            {
                // Wave 0 has no wave before it, so its new creeps must be on the opening cards;
                // later waves are looked up by their index.
                var presented = wave == 0
                    ? Lessons.For(level).Where(lesson => lesson.Badge is "NEW CREEP" or "BOSS")
                    : before.Where(card => card.Wave == wave).SelectMany(card => card.Cards);
                // The filter adds to met while it is read, so a kind passes the first time it
                // comes and never again. The query must therefore be read once: a second reading
                // would find nothing fresh.
                var fresh = plan.Squads.Select(squad => squad.Kind).Where(kind => met.Add(kind)).Select(CreepModels.Icon);
                Assert.Empty(fresh.Except(presented.Select(lesson => lesson.Picture)).Select(icon => icon.Name));
                Assert.All(presented, lesson => Assert.True(
                    lesson.Answer is { } answer && level.Towers.Contains(answer),
                    $"{level.Name} presents {lesson.Title}, but none of the towers that answer it is on the level's menu: "
                    + "name one that is in its row of Answers in interface/battle/teaching/Sightings.cs, or send it first on a later level."));
            }
        });
    }

    [Fact]
    public void The_first_elites_of_each_kind_are_presented_before_their_wave_with_how_much_tougher_they_are()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        // The first set holds the kinds of earlier waves, the second the kinds whose elites have
        // already come.
        var (met, seen) = (new HashSet<CreepKind>(), new HashSet<CreepKind>());

        Assert.All(Campaign.Levels, level =>
        {
            var before = Lessons.BeforeWaves(level).ToList();
            foreach (var (wave, plan) in level.Waves.Index())
            {
                var presented = (wave == 0 ? Lessons.For(level) : before.Where(card => card.Wave == wave).SelectMany(card => card.Cards)).ToList();
                var kinds = plan.Squads.Select(squad => squad.Kind).ToList();
                // The first elite squad of a kind in the wave gives the strength that the card
                // must quote. Its kind is marked as seen even if it is new altogether, so no elite
                // card is asked for later either.
                foreach (var elite in plan.Squads.Where(squad => squad.IsElite).DistinctBy(squad => squad.Kind))
                {
                    // A kind that is new altogether has its own card, which presents the elites among it too.
                    if (seen.Add(elite.Kind) && met.Contains(elite.Kind))
                    {
                        var card = Assert.Single(presented, lesson => lesson.Picture == CreepModels.EliteIcon(elite.Kind));
                        Assert.Equal("ELITE", card.Badge);
                        Assert.Contains($"{elite.Strength.Text(1)} times", card.Text);
                    }
                }

                // Comes after the elites are checked, so a kind that first appears in this very
                // wave still counts as new.
                met.UnionWith(kinds);
            }
        });
        // Makes sure that the walk met elites, as it would also pass without any.
        Assert.Contains(CreepKind.Crawler, seen);
    }

    [Fact]
    public void Known_creeps_that_come_in_a_way_not_met_before_are_told_of_with_their_wave_and_answer()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());

        // Level 12 teaches missiles for its leeches, which cannot reach its wasps; level 13 sends wardens down a road of their own.
        var wasps = Assert.Single(Lessons.For(Campaign.Levels[11]), lesson => lesson.Picture == CreepModels.Icon(CreepKind.Wasp));
        Assert.Equal(("Wasps", "WAVE 5", TowerKind.Gun, "12 fly in. Missiles cannot reach them."), (wasps.Title, wasps.Badge, wasps.Answer, wasps.Text));
        // Index 12 is level 13. The wardens must have the first card, while the wasps above may
        // stand anywhere.
        var wardens = Lessons.For(Campaign.Levels[12])[0];
        Assert.Equal(("Wardens", "WAVE 7", TowerKind.Laser, "4 take the east road alone. Guard both."), (wardens.Title, wardens.Badge, wardens.Answer, wardens.Text));
    }

    /// <summary>
    /// Empty text means that no such card may appear. With 12 crawlers and then 40, the second wave
    /// is told of, but 24 at once are not enough. Wardens alone on one road are told of on level
    /// 13, though not if they walk both roads or are elites, nor on level 14, when an earlier level
    /// has already shown it.
    /// </summary>
    public static TheoryData<int, WavePlan[], string> Shapes => new()
    {
        // level, its waves, the card that tells of a known creep in a new shape
        { 13, [Formations.March(CreepKind.Crawler, 12), Formations.March(CreepKind.Crawler, 40)], "Crawlers WAVE 2: 40 at once, more than ever before." },
        { 13, [Formations.March(CreepKind.Crawler, 24)], "" },
        { 13, [Formations.Pincer(Formations.March(CreepKind.Crawler, 8), Formations.March(CreepKind.Warden, 5))], "Wardens WAVE 1: 5 take the east road alone. Guard both." },
        { 13, [Formations.Pincer(Formations.March(CreepKind.Warden, 3), Formations.March(CreepKind.Warden, 3))], "" },
        { 13, [Formations.Pincer(Formations.March(CreepKind.Crawler, 8), Formations.Elite(CreepKind.Warden, 5))], "" },
        { 14, [Formations.Pincer(Formations.March(CreepKind.Crawler, 8), Formations.March(CreepKind.Warden, 5))], "" },
        { 12, [Formations.March(CreepKind.Crawler, 5), Formations.AirRaid(12)], "" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_level_is_compared_with_every_earlier_one_for_creeps_in_a_new_shape(int number, WavePlan[] waves, string card)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        // Only the waves are replaced: the level keeps its number, and the earlier levels stay as
        // authored.
        var level = Campaign.Levels[number - 1] with { Waves = waves };

        // Other cards of the level, such as those for new towers, carry other badges and are left
        // out.
        var told = Lessons.For(level).Where(lesson => lesson.Badge.StartsWith("WAVE", StringComparison.Ordinal)).Select(lesson => $"{lesson.Title} {lesson.Badge}: {lesson.Text}");

        // Two cards would run together into one text and fail, so this also checks that there is
        // at most one.
        Assert.Equal(card, string.Concat(told));
    }

    [Fact]
    public void A_wave_is_compared_with_every_earlier_level_up_to_the_one_before_and_not_with_the_level_as_it_stands()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var crowds = new List<string>();

        // For each level and known kind: the most that one wave of any earlier level sent, counted here from the waves.
        foreach (var level in Campaign.Levels.Skip(1))
        {
            // Levels count from 1, so for level 5 this takes levels 1 to 4.
            var earlier = Campaign.Levels.Take(level.Number - 1).SelectMany(past => past.Waves).ToList();
            foreach (var kind in earlier.SelectMany(wave => wave.Squads).Where(squad => !squad.IsElite && !Creeps.IsBoss(squad.Kind)).Select(squad => squad.Kind).Distinct())
            {
                // Squads of one kind are added up within a wave before the waves are compared;
                // elites are not counted.
                var most = earlier.Max(wave => wave.Squads.Where(squad => !squad.IsElite && squad.Kind == kind).Sum(squad => squad.Count));
                // A single made wave stands in for the level's own, so the answer depends on the
                // count and the earlier levels.
                bool Crowd(int count) => Content.Shapes.In(level with { Waves = [Formations.March(kind, count)] }).Exists(change => change.Shape == Shape.Crowd);
                // A crowd is at least half as many again and at least four more. After 6 that is
                // 10, as 9 would be too few; after 20 it is 30, as 24 would be.
                var least = Math.Max((int)MathF.Ceiling(1.5f * most), most + 4);
                // Tests both sides of the limit: one creep fewer must not be a crowd, and the
                // limit itself must be.
                if (Crowd(least - 1) || !Crowd(least))
                {
                    crowds.Add($"{level.Name}, {kind}: the most before was {most.Text()}, yet {(least - 1).Text()} at once {(Crowd(least - 1) ? "is" : "and " + least.Text() + " are not")} a crowd");
                }
            }
        }

        Assert.True(crowds.Count == 0, string.Join("\n", crowds.Take(10)));
    }

    public static TheoryData<int, string> FlyersOverTheNews => new()
    {
        // level, the card of the flyers that the new tower cannot reach
        { 14, "10 fly in. Save gold for them." },
        { 16, "14 fly in. Ice shells cannot reach them." },
    };

    [Theory]
    [MemberData(nameof(FlyersOverTheNews))]
    public void Flyers_are_told_of_where_the_news_is_a_tower_that_cannot_reach_them(int number, string text)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());

        var wasps = Assert.Single(Lessons.For(Campaign.Levels[number - 1]), lesson => lesson.Picture == CreepModels.Icon(CreepKind.Wasp));
        // The text alone would not show whether the suggested tower can hit flyers, so its reach
        // is compared along with it.
        Assert.Equal((text, true), (wasps.Text, Towers.ReachesTheSky(wasps.Answer!.Value)));
    }

    [Theory]
    [InlineData("Level 13", "Wardens", "Leeches")]
    [InlineData("Level 14", "Extractor", "Wasps")]
    [InlineData("Level 16", "Ice Tower", "Wasps")]
    public void A_card_to_the_shop_folds_the_warnings_together_and_drops_none(string level, string first, string second)
    {
        using var run = TestRun.At(level, coins: 5000);

        // Takes the live names inside the briefing, whether they head a card or a line on one.
        var shown = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Owner.Name is "Name" or "Line name" && InBriefing(label.Transform)).ToList();
        Assert.Superset(new HashSet<string> { "Upgrades", first, second }, shown.Select(label => label.Text).ToHashSet());
        Assert.All(shown, label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit."));
        // Several names can share a card, so the cards are counted and not the labels.
        Assert.Equal(Lessons.MostShown, shown.Select(label => CardOf(label.Transform)).Distinct().Count());
    }

    [Fact]
    public void The_cards_let_presses_through_to_the_map_except_the_one_that_opens_the_shop()
    {
        using var run = TestRun.At("Level 16", coins: 5000);
        var cards = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Owner.Name is "Name" or "Line name" && InBriefing(label.Transform)).Select(label => CardOf(label.Transform)).Distinct().ToList();

        Assert.All(cards, card =>
        {
            var area = card.Owner.Rect.ScreenArea;
            // Tries the centre and two opposite corners, 6 inside the edge, so that a part that
            // covers just some of the card is found too.
            foreach (var point in (Vector2[])[area.Centre, area.Min + new Vector2(6), area.Max - new Vector2(6)])
            {
                run.Host.MoveMouse(point);
                // The mouse is moved first and a step follows, so that the interface is asked
                // about the new place.
                run.Host.Step();
                // True is expected for the card named Upgrades and false for the others.
                Assert.Equal(card.Owner.Name == "Upgrades", UI.IsCursorOnUI());
            }
        });
    }

    [Fact]
    public void A_card_that_heralds_the_next_wave_lets_presses_through_to_the_map()
    {
        // The first wave is called below, which leaves the Goliath as the next wave to be
        // heralded.
        var level = Campaign.Levels[29] with { Waves = [Formations.March(CreepKind.Crawler, 1), new WavePlan(new Squad(CreepKind.Goliath, 1, 1))] };
        using var battle = TestBattle.Start(level);
        battle.CallWave();
        battle.Run(2);
        var cards = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Text == "NEXT WAVE").Select(label => label.Transform.Parent!.Parent!).ToList();

        // The check of each card would pass on an empty list.
        Assert.NotEmpty(cards);
        Assert.All(cards, card =>
        {
            var area = card.Owner.Rect.ScreenArea;
            foreach (var point in (Vector2[])[area.Centre, area.Min + new Vector2(6), area.Max - new Vector2(6)])
            {
                battle.Host.MoveMouse(point);
                battle.Host.Step();
                Assert.False(UI.IsCursorOnUI(), $"Something at {point} on the card of {card.Owner.Name} takes the press.");
            }
        });
    }

    [Fact]
    public void The_card_of_a_tower_that_earns_gold_says_when_it_can_be_built_as_the_builder_has_it()
    {
        using var battle = TestBattle.Start(Campaign.Levels[13]);
        var card = Lessons.For(battle.Level).Single(lesson => lesson.Title == "Extractor");
        var pad = battle.Level.Map.Grid.All(Tile.Pad).First();
        var extractor = Towers.Template(TowerKind.Extractor);
        BuildManager.AddNewTower(extractor);
        // Answers empty text if the tower was built and otherwise the reason why not.
        string Build() => BuildManager._BuildTower(extractor, BuildManager.CheckBuildPoint(battle.ScreenPoint(pad), extractor.prefabID));

        Assert.Contains("once the first wave is called", card.Text);
        // The shown size must equal the font size, so the text was not shrunk to fit.
        Assert.Contains(Scenes.FindAll<Label>(), label => label.IsLive && label.Text == card.Text && label.ShownSize == label.FontSize);
        Assert.DoesNotContain("sooner built", card.Text);
        // Has to be tried before the wave is called, as the same pad and tower are accepted after
        // it.
        Assert.NotEqual("", Build());
        battle.CallWave();
        Assert.Equal("", Build());
    }

    /// <summary>
    /// Climbs from parent to parent until it finds the briefing, or answers false at the top.
    /// </summary>
    private static bool InBriefing(Transform? item) => item is not null && (item.Owner.Name == "Briefing" || InBriefing(item.Parent));

    // A card is a child of the row of cards.
    private static Transform CardOf(Transform item) => item.Parent!.Owner.Name == "Cards" ? item : CardOf(item.Parent);

    [Fact]
    public void The_answer_to_a_flyer_is_a_tower_that_reaches_the_sky()
    {
        // Every tower is on offer, so a missing answer cannot be blamed on a level's menu.
        TowerKind[] offered = [.. Enum.GetValues<TowerKind>()];

        Assert.All(Enum.GetValues<CreepKind>(), kind =>
        {
            var answer = Sightings.AnswerTo(kind, offered);
            Assert.NotNull(answer);
            // A tower passes if its target mode is anything but Ground; creeps that walk need no
            // such check.
            Assert.True(!Creeps.Template(kind).flying || Towers.Template(answer.Value).targetMode != _TargetMode.Ground, $"{answer} cannot hit a {kind}.");
        });
    }

    [Fact]
    public void The_cards_hold_their_text_and_leave_with_the_first_wave()
    {
        using var run = new TestRun();

        Assert.All(Campaign.Levels.Where(level => level.Number is > 1 and <= 40), level =>
        {
            run.Open(level.Name);
            // The labels are gathered before the wave, so that the same ones can be asked
            // afterwards whether they are still live.
            var cards = Scenes.FindAll<Label>().FindAll(label => label.Owner.Name is "Lesson" or "Line name");
            // A card whose text does not fit is not counted, which leaves the number short.
            Assert.Equal(Lessons.ForTry(level, ShopLesson.Before(level)).Count, cards.Count(card => card.Fits));

            SpawnManager.Spawn();
            run.Host.Step(2);
            Assert.DoesNotContain(cards, card => card.IsLive);
        });
    }

    [Fact]
    public void A_creep_card_stands_from_the_wave_before_its_own_until_a_while_of_play_after_it_has_come()
    {
        using var run = new TestRun();
        var level = Campaign.Levels[1];
        var (wave, cards) = Lessons.BeforeWaves(level).First();
        run.Open(level.Name);
        // Looks for the title of the wave's first card among the live labels, and for the badge
        // too if one is given.
        bool Shows(string badge = "") => Scenes.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text) is var texts
            && texts.Contains(cards[0].Title) && (badge == "" || texts.Contains(badge));
        Assert.False(Shows());

        // Calls waves until the one before the card's own is current: for a card of wave 3 it
        // stops at ID 2.
        while (SpawnManager.GetCurrentWaveID() < wave - 1)
        {
            SpawnManager.Spawn();
            run.Host.Run(1);
        }

        Assert.True(Shows("NEXT WAVE"));
        SpawnManager.Spawn();
        run.Host.RunUntil(() => SpawnManager.GetCurrentWaveID() == wave, seconds: 60);
        Assert.True(Shows(cards[0].Badge));
        // The badge must change when the wave comes, not gain a second one.
        Assert.False(Shows("NEXT WAVE"));

        GameControl.PauseGame();
        // Nine seconds in a pause must not use up the card's time, while the nine seconds of play
        // further down must.
        run.Host.Run(9);
        Assert.True(Shows());

        GameControl.ResumeGame();
        run.Host.Run(9);
        Assert.False(Shows());
    }
}
