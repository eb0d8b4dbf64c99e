/*
 * Plays battles until they are lost and checks how the creeps that got through are told: on the
 * loss panel, in the briefing of the next try and in a one-line tally. The helpers read live
 * labels and tell them apart by the names of their objects. The Breaches component holds the
 * counts that the panel and briefing are compared with. Waves are planned so that the expected
 * numbers follow from squad sizes and lives per creep.
 */
using System.Globalization;
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Tests;

public sealed class LossPanelTests
{
    /// <summary>
    /// Looked up at each use, because restarting or opening a level replaces the scene and a kept
    /// reference would point at the old panels.
    /// </summary>
    private static MyCanvasControl Panels => Scenes.Find<MyCanvasControl>()!;

    private static List<Label> Shown(SceneObject panel) => panel.Gather<Label>().FindAll(label => label.IsLive && label.Text != "");

    private static List<string> BriefingTexts() => Scenes.FindAll<Label>().Where(label => label.IsLive && InBriefing(label.Transform)).Select(label => label.Text).ToList();

    /// <summary>
    /// Climbs from the label through its parents until one is named "Briefing". Running out of
    /// parents ends the climb with false.
    /// </summary>
    private static bool InBriefing(Transform? item) => item is not null && (item.Owner.Name == "Briefing" || InBriefing(item.Parent));

    private static List<string> Rows(string part) => Shown(Panels.LoseCanvas).Where(label => label.Owner.Name == part).Select(label => label.Text).ToList();

    [Fact]
    public void A_lost_level_lists_what_reached_the_reactor_and_its_next_try_presents_each_kind_until_it_is_won()
    {
        // The last crawlers walk in after the loss, which they no longer decide.
        using var battle = TestBattle.Start(Campaign.Levels[12] with { Waves = [March(Warden, 7) + March(Crawler, 3).After(4) + March(Crawler, 5).After(30)] });
        battle.CallWave();
        battle.RunUntil(GameControl.IsGameOver);
        // Long enough for the five late Crawlers to arrive. The panel must still say 3 Crawlers
        // and not 8.
        battle.Run(40);

        Assert.Equal(["7 Wardens got through", "3 Crawlers got through"], Rows("Told"));
        Assert.Equal(["7 lives", "3 lives"], Rows("Lives"));
        // The pictures must come in the same order as the lines of text, Warden first.
        Assert.Equal([CreepModels.Icon(Warden), CreepModels.Icon(Crawler)], Panels.LoseCanvas.Gather<Image>().Where(image => image.IsLive && image.Owner.Name == "Kind picture").Select(image => image.Sprite));
        var texts = Shown(Panels.LoseCanvas);
        Assert.Contains(texts, label => label.Text == "Its shield grows back. Lasers break it.");
        // Both kinds cost one life each, 7 for 7 and 3 for 3, so no line about a higher price may
        // appear.
        Assert.DoesNotContain(texts, label => label.Owner.Name == "Lives each");
        Assert.All(texts, label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit."));
        Assert.Contains(Panels.LoseCanvas.Gather<Image>(), image => image.IsLive && image.Sprite == CreepModels.Poster(Warden));

        battle.Press(Panels.LoseCanvas.Gather<Button>().First(button => button.Owner.Name == "Restart").Owner);
        battle.Run(1);
        // The list counts from zero, so Levels[12] is Level 13. Restart has to lead back to the
        // same level.
        Assert.Equal("Level 13", Scenes.ActiveName);
        // The worst kind comes first with a full card that ends in its answer. The texts after
        // these five belong to the Crawler's card.
        Assert.Equal(["Warden", "GOT THROUGH", "7 Wardens reached the reactor last time.", "Answer:", "Laser Tower"], BriefingTexts().Take(5));
        Assert.Equal(["Crawler", "GOT THROUGH", "3 Crawlers reached the reactor last time."], BriefingTexts().Skip(5).Take(3));

        // The win has to be recorded before the level is opened again, as that is what clears the
        // marks from its briefing.
        GameControl.GameOver(true);
        battle.Open(Campaign.Levels[12], BattleExtras.All);
        Assert.DoesNotContain("GOT THROUGH", BriefingTexts());
    }

    [Fact]
    public void Where_a_kind_costs_more_than_one_life_each_the_panel_and_its_card_say_so_and_the_lives_add_up()
    {
        using var battle = TestBattle.Start(Campaign.Levels[30] with { Waves = [March(Beetle, 4) + March(Crawler, 4).After(1) + March(Tender, 4).After(2)] });
        battle.CallWave();
        battle.RunUntil(GameControl.IsGameOver);
        battle.Run(3);

        // On a road without a ring each line's lives are its creeps times what one costs, and they take all that the reactor had.
        var through = Scenes.Find<Breaches>()!.Through;
        // Takes the number from the front of each line, so "8 lives" gives 8.
        var lives = Rows("Lives").ConvertAll(told => int.Parse(told.Split(' ')[0], CultureInfo.InvariantCulture));
        // Four Beetles at 2 lives each must be shown as 8.
        Assert.Equal(through.Select(breach => breach.Count * Creeps.Template(breach.Kind).lifeCost), lives);
        // The total may pass the reactor's lives by one: a Beetle that arrives when a single life
        // is left is still counted with its full price of 2.
        Assert.InRange(lives.Sum(), battle.Level.Life, battle.Level.Life + 1);
        Assert.Contains(Beetle, through.Select(breach => breach.Kind));
        Assert.Equal(["Each Beetle that gets through costs 2 lives."], Rows("Lives each"));
        Assert.All(Shown(Panels.LoseCanvas), label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit."));

        // The next try presents every kind that got through, the worst first, and the beetle's card tells its price.
        battle.Open(Campaign.Levels[30], BattleExtras.All);
        // The two ways in which a briefing can present a kind: by its bare name or by its name
        // with the count.
        string[] Named(Breach breach) => [Sightings.NameOf(breach.Kind), Sightings.Counted(breach.Kind, breach.Count)];
        // Filtering the texts on screen keeps their order, so the comparison below also checks
        // that the kinds are presented in the order of the breaches.
        var names = BriefingTexts().Where(text => through.Exists(breach => Named(breach).Contains(text))).ToList();
        // The first breach, the worst, is expected by name and the later ones by their counted
        // form.
        Assert.Equal(through.Select(breach => through.IndexOf(breach) == 0 ? Named(breach)[0] : Named(breach)[1]), names);
        // The price may stand alone or be joined to the mark, so either wording will do.
        Assert.Contains(BriefingTexts(), text => text is "2 lives" or "GOT THROUGH · 2 LIVES");
    }

    [Fact]
    public void A_creep_that_laps_a_ring_road_counts_once_for_every_life_that_it_takes()
    {
        using var battle = TestBattle.Start(map: TestBattle.Ring, extras: BattleExtras.EndScreens, waves: [March(Crawler, 1)]);
        battle.CallWave();
        battle.RunUntil(GameControl.IsGameOver);

        // One Crawler goes round until the game is lost: the count stays 1 while the lives taken
        // add up to 10.
        Assert.Equal([new Breach(Crawler, 1, 10)], Scenes.Find<Breaches>()!.Through);
    }

    /// <summary>
    /// Up to three kinds are named in full. With four, the first two keep their names and the rest
    /// are added up: 5 Mites and 2 Skitters become 7 others. The cases also cover irregular plurals
    /// such as Mantises and Leeches.
    /// </summary>
    public static TheoryData<Breach[], string> Tallies => new()
    {
        { [new(Warden, 1, 1)], "1 Warden" },
        { [new(Mantis, 2, 2), new(Leech, 3, 1)], "2 Mantises and 3 Leeches" },
        { [new(Matriarch, 2, 10), new(Wasp, 1, 1), new(Brood, 2, 4)], "2 Matriarchs, 1 Wasp and 2 Broods" },
        { [new(Beetle, 4, 8), new(Crawler, 3, 3), new(Mite, 5, 5), new(Skitter, 2, 2)], "4 Beetles, 3 Crawlers and 7 others" },
    };

    [Theory]
    [MemberData(nameof(Tallies))]
    public void What_got_through_is_told_in_words(Breach[] through, string told)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());

        Assert.Equal(told, Breaches.Told(through));
    }
}
