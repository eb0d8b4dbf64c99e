/*
 * Tests two building blocks of the content load checks: the search for circles in chains of links,
 * and the verdict on whether a tower does anything to a creep. The circle test builds a small
 * graph from a string of letter pairs. The verdict test takes a description from Works, uses it as
 * the key into Matches to build a tower and creep, and compares the reason given with the expected
 * text. The last test uses no fixtures: it holds the list of named answers against the briefing's
 * own choice for each creep kind.
 */
using static TowerDefense.Content.CreepKind;

namespace TowerDefense.Tests;

/// <summary>The pieces that the load checks are made of, on small fixtures that show where each could go wrong.</summary>
public sealed class ChecksTests
{
    /// <summary>Links as "AB AC": A names B, A names C.</summary>
    [Theory]
    [InlineData("AB AC BD CD", null)]
    [InlineData("AB AC CB", null)]
    [InlineData("AA", "A → A")]
    [InlineData("AB BC CA", "A → B → C → A")]
    [InlineData("AB AC CA", "A → C → A")]
    [InlineData("AB BC CB", "B → C → B")]
    [InlineData("DA AB BC CD", "A → B → C → D → A")]
    public void A_circle_is_found_and_named_in_full_and_a_chain_that_ends_is_not(string links, string? circle)
    {
        // The first two letters of a link are its ends, and the written order is kept, so in "AB
        // AC CA" A leads to B before C.
        var pairs = links.Split(' ').Select(link => (From: link[0], To: link[1])).ToList();
        // Sorting fixes where the search starts: "DA AB BC CD" writes D first, yet the expected
        // circle begins at A.
        var rows = pairs.SelectMany(pair => new[] { pair.From, pair.To }).Distinct().Order();

        // A row that starts no link gets an empty sequence, which is how a chain ends. In "AB AC
        // CB", B is reached both from A and through C but leads nowhere, so meeting a row twice
        // must not count as a circle.
        var found = Chains.Circle(rows, row => pairs.Where(pair => pair.From == row).Select(pair => pair.To));

        Assert.Equal(circle, found is null ? null : Chains.Named(found, row => row.ToString()));
    }

    /// <summary>
    /// Each description must match a key in Matches letter for letter, or the lookup throws. A null
    /// reason means the tower does answer the creep.
    /// </summary>
    public static TheoryData<string, string?> Works => new()
    {
        { "a gun that hits as often as the mantis dodges", "it hits with a chance of 0.5, no more than the 0.5 that Mantis dodges" },
        { "a gun that hits a little more often", null },
        { "a power tower", "a tower of type Support does no harm" },
        { "a skyburner against walkers", "it reaches only the sky" },
        { "a missile against flyers", "it never reaches the sky" },
        { "a slow tower against flyers", null },
        { "a stun that never comes", "it deals no damage that Light armour lets through, and does nothing else that Crawler feels" },
        { "a stun that comes", null },
        { "a stun against one that cannot be stunned", "it deals no damage that Plated armour lets through, and does nothing else that Pillbug feels" },
        { "a slow of no length", "it deals no damage that Light armour lets through, and does nothing else that Crawler feels" },
        { "a slow against a shield", "it deals no damage, and nothing else gets through a shield" },
        { "a burn alone", null },
        { "a blow that may do no harm", null },
        { "a slow that leaves the whole speed", "it deals no damage that Light armour lets through, and does nothing else that Crawler feels" },
        { "a stun of no length", "it deals no damage that Light armour lets through, and does nothing else that Crawler feels" },
    };

    // Made when a case is tried, since the roster that they start from is read then.
    private static readonly Dictionary<string, Func<(TowerDesign Tower, CreepKind Creep)>> Matches = new()
    {
        ["a gun that hits as often as the mantis dodges"] = () => (Design(TowerKind.Gun) with { Accuracy = 0.5f }, Mantis),
        ["a gun that hits a little more often"] = () => (Design(TowerKind.Gun) with { Accuracy = 0.51f }, Mantis),
        ["a power tower"] = () => (Design(TowerKind.Power), Crawler),
        ["a skyburner against walkers"] = () => (Design(TowerKind.Skyburner), Crawler),
        ["a missile against flyers"] = () => (Design(TowerKind.Missile), Wasp),
        ["a slow tower against flyers"] = () => (Design(TowerKind.Slow), Wasp),
        ["a stun that never comes"] = () => (Harmless(new Tier(110, Range: 4) { Stun = (0, 0.8f) }), Crawler),
        ["a stun that comes"] = () => (Harmless(new Tier(110, Range: 4) { Stun = (0.1f, 0.8f) }), Crawler),
        ["a stun against one that cannot be stunned"] = () => (Harmless(new Tier(110, Range: 4) { Stun = (0.1f, 0.8f) }), Pillbug),
        ["a slow of no length"] = () => (Harmless(new Tier(110, Range: 4) { Slow = (0.5f, 0) }), Crawler),
        ["a slow against a shield"] = () => (Design(TowerKind.Slow), Warden),
        ["a burn alone"] = () => (Harmless(new Tier(110, Range: 4) { Burn = (3, 2) }), Crawler),
        ["a blow that may do no harm"] = () => (Harmless(new Tier(110, Damage: (0, 5), Range: 4)), Crawler),
        ["a slow that leaves the whole speed"] = () => (Harmless(new Tier(110, Range: 4) { Slow = (1, 2) }), Crawler),
        ["a stun of no length"] = () => (Harmless(new Tier(110, Range: 4) { Stun = (0.1f, 0) }), Crawler),
    };

    /// <summary>What a tower does to a creep, at the edges of each rule; a battle shows the rules themselves in <see cref="AddingContentTests"/>.</summary>
    [Theory]
    [MemberData(nameof(Works))]
    public void A_tower_answers_a_creep_only_where_it_does_something_to_it(string match, string? why)
    {
        // The trailing call runs the factory, so the designs are built here and not when the
        // dictionary is filled.
        var (tower, creep) = Matches[match]();

        // The whole sentence is compared, so a change to the wording, a display name or the number
        // format fails here too.
        Assert.Equal(why, Answers.Fails(tower, Creeps.Design(creep)));
    }

    /// <summary>The check reads every answer that the briefing can give, in the briefing's order.</summary>
    [Fact]
    public void The_check_of_the_answers_reads_each_that_the_briefing_gives()
    {
        // Going through the enum brings a newly added creep kind under test without an edit here.
        foreach (var kind in Enum.GetValues<CreepKind>())
        {
            var named = Answers.NamedAgainst(kind);

            // This has to come first: an empty list would break the index below, and Assert.All
            // would pass on it without checking anything.
            Assert.NotEmpty(named);
            // With all tower kinds on offer, the briefing's pick must head the list.
            Assert.Equal(Sightings.AnswerTo(kind, Enum.GetValues<TowerKind>()), named[0]);
            // Offered alone, each named tower must be picked, which catches a name that the
            // briefing would not give.
            Assert.All(named, tower => Assert.Equal(tower, Sightings.AnswerTo(kind, [tower])));
            // The opposite direction: once the named towers are taken away nothing may be left to
            // pick, which catches an answer missing from the list.
            Assert.Null(Sightings.AnswerTo(kind, [.. Enum.GetValues<TowerKind>().Except(named)]));
        }
    }

    /// <summary>
    /// Fixtures vary the result through "with", which works on a copy, so the design held by the
    /// roster keeps its own accuracy and tiers.
    /// </summary>
    private static TowerDesign Design(TowerKind kind) => Towers.Design(kind);

    // A lightning tower stripped of its damage, so that only the tier's own effect is left.
    private static TowerDesign Harmless(Tier tier) => Design(TowerKind.Lighting) with { Tiers = [tier] };
}
