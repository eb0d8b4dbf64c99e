using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Tests;

public sealed class LossPanelTests
{
    private static MyCanvasControl Panels => Scenes.Find<MyCanvasControl>()!;

    private static List<Label> Shown(SceneObject panel) => panel.Gather<Label>().FindAll(label => label.IsLive && label.Text != "");

    private static List<string> BriefingTexts() => Scenes.FindAll<Label>().Where(label => label.IsLive && InBriefing(label.Transform)).Select(label => label.Text).ToList();

    private static bool InBriefing(Transform? item) => item is not null && (item.Owner.Name == "Briefing" || InBriefing(item.Parent));

    [Fact]
    public void A_lost_level_names_what_reached_the_reactor_and_its_next_try_presents_the_worst_of_them_until_it_is_won()
    {
        // The last crawlers walk in after the loss, which they no longer decide.
        using var battle = TestBattle.Start(Campaign.Levels[12] with { Waves = [March(Warden, 7) + March(Crawler, 3).After(4) + March(Crawler, 5).After(30)] });
        battle.CallWave();
        battle.RunUntil(GameControl.IsGameOver);
        battle.Run(40);

        var texts = Shown(Panels.LoseCanvas);
        var told = Assert.Single(texts, label => label.Text == "7 Wardens and 3 Crawlers reached the reactor");
        Assert.Contains(texts, label => label.Text == "Its shield grows back. Lasers break it.");
        Assert.All(texts, label => Assert.True(label.Fits, $"\"{label.Text}\" does not fit."));
        Assert.Contains(Panels.LoseCanvas.Gather<Image>(), image => image.IsLive && image.Sprite == CreepModels.Poster(Warden));

        battle.Press(Panels.LoseCanvas.Gather<Button>().First(button => button.Owner.Name == "Restart").Owner);
        battle.Run(1);
        Assert.Equal("Level 13", Scenes.ActiveName);
        Assert.Equal(["Warden", "GOT THROUGH", "7 Wardens reached the reactor last time.", "Answer:", "Laser Tower"], BriefingTexts().Take(5));

        GameControl.GameOver(true);
        battle.Open(Campaign.Levels[12], BattleExtras.All);
        Assert.DoesNotContain("GOT THROUGH", BriefingTexts());
    }

    [Fact]
    public void A_creep_that_laps_a_ring_road_counts_once_for_every_life_that_it_takes()
    {
        using var battle = TestBattle.Start(map: TestBattle.Ring, extras: BattleExtras.EndScreens, waves: [March(Crawler, 1)]);
        battle.CallWave();
        battle.RunUntil(GameControl.IsGameOver);

        Assert.Equal([new Breach(Crawler, 1, 10)], Scenes.Find<Breaches>()!.Through);
    }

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
