namespace TowerDefense.Tests;

public sealed class BriefingTests
{
    [Fact]
    public void Every_creep_tower_and_rule_of_the_campaign_finds_room_on_a_card()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var later = Campaign.Levels.Skip(1).ToList();

        var told = later.SelectMany(Lessons.For).ToList();

        var creeps = later.SelectMany(level => level.Swarm).Except(Campaign.Levels[0].Swarm).Select(CreepModels.Icon);
        var towers = later.SelectMany(level => level.Towers).Except(Campaign.Levels[0].Towers).Select(kind => TowerModels.Icon(kind));
        Assert.Empty(creeps.Concat(towers).Except(told.Where(lesson => lesson.Examples.Count == 0).Select(lesson => lesson.Picture)).Select(icon => icon.Name));
        Assert.Empty(((string[])["Perks", "Open field", "Ring road", "Abilities", "Take control"]).Except(told.Select(lesson => lesson.Title)));
    }

    [Fact]
    public void The_cards_hold_their_text_and_leave_with_the_first_wave()
    {
        using var run = new TestRun();

        Assert.All(Campaign.Levels.Where(level => level.Number is > 1 and <= 40), level =>
        {
            run.Open(level.Name);
            var cards = Scenes.FindAll<Label>().FindAll(label => label.Owner.Name == "Lesson");
            Assert.Equal(Lessons.For(level).Count, cards.Count(card => card.Fits));

            SpawnManager.Spawn();
            run.Host.Step(2);
            Assert.DoesNotContain(cards, card => card.IsLive);
        });
    }
}
