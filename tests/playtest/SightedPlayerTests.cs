using TowerDefense.Playtest;

namespace TowerDefense.Tests;

/// <summary>The playtest's player who goes by sight does what it does from what the screen shows, and from nothing else.</summary>
public sealed class SightedPlayerTests
{
    /// <summary>
    /// A level ten times as tough looks the same until its first creep dies or gets through, so until then a player who reads
    /// neither the level's toughness nor any creep's health, nor a forecast made from them, builds, upgrades and presses alike,
    /// deed for deed and moment for moment. A level of each region, as each brings creeps of its own.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(18, 2)]
    [InlineData(33, 3)]
    [InlineData(47, 4)]
    [InlineData(66, 5)]
    [InlineData(91, 6)]
    public void Creeps_health_changes_nothing_that_it_does_until_one_dies_or_gets_through(int number, int seed)
    {
        var level = Campaign.Levels[number - 1];
        var (plain, plainSeen) = Play(level, seed);
        var (tough, toughSeen) = Play(level with { Difficulty = level.Difficulty with { Toughness = 10 * level.Difficulty.Toughness } }, seed);

        var alike = Math.Min(plainSeen, toughSeen);
        List<string> Before(List<(double Time, string Deed)> deeds) => [.. deeds.Where(deed => deed.Time < alike).Select(deed => $"{deed.Time:0.00} {deed.Deed}")];
        Assert.True(Before(plain).Count >= 4, $"Only {Before(plain).Count} deeds before the first creep died: " + string.Join("; ", Before(plain)));
        Assert.Equal(Before(plain), Before(tough));
    }

    /// <summary>Plays the level until its first creep dies or reaches the reactor, and answers its deeds and when that was.</summary>
    private static (List<(double Time, string Deed)> Deeds, double FirstSeen) Play(Level level, int seed)
    {
        using var battle = TestBattle.Start(level);
        var first = double.MaxValue;
        void Note(UnitCreep _) => first = Math.Min(first, Time.Now);
        Korvath.onCreepDestroyedE += Note;
        Korvath.onCreepDestinationE += Note;
        try
        {
            var player = new Sighted(new Random(seed), new Memory(new Random(seed)), []);
            player.Play(battle.Host, level, enough: () => first < double.MaxValue);
            return (player.Deeds, first);
        }
        finally
        {
            Korvath.onCreepDestroyedE -= Note;
            Korvath.onCreepDestinationE -= Note;
        }
    }
}
