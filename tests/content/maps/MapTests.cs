/*
 * Checks how a picture becomes a map: the routes it gives, the complaints about a misdrawn one,
 * and the sharing out of a wave over its roads. In the test data a slash stands for a line break,
 * and Describe turns each route into the text that is compared.
 */
namespace TowerDefense.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Stops are column, then row. A plain road names only its ends and turns: the first picture
    /// runs right to 2,0, down to 2,2 and ends at 3,2. A bar parts two routes.
    /// </summary>
    [Theory]
    [InlineData("S==./..=./..=G", "0,0 2,0 2,2 3,2")]
    [InlineData(".===./S=.=G/.===.", "0,1 1,1 1,0 3,0 3,1 4,1 | 0,1 1,1 1,2 3,2 3,1 4,1")]
    [InlineData(".=<=./S=.=G/.===.", "0,1 1,1 1,2 3,2 3,1 4,1")]
    [InlineData(".===/.=.=/S+==/.G..", "0,2 3,2 3,0 1,0 1,3")]
    [InlineData("S===S/..G..", "0,0 2,0 2,1 | 4,0 2,0 2,1")]
    [InlineData("S=::../..::=G", "0,0 1,0 field 4,1 5,1")]
    [InlineData("S====/.^..=/.G===", "0,0 ring 1,0 4,0 4,2 1,2")]
    public void A_picture_gives_every_way_from_a_gate_to_a_reactor(string picture, string routes)
    {
        var map = new Map("Test", picture.Replace('/', '\n'));

        Assert.Equal(routes, string.Join(" | ", map.Roads.Select(Describe)));
    }

    /// <summary>
    /// The map is both built and checked inside the lambda, so either step may raise the complaint.
    /// </summary>
    [Theory]
    [InlineData("S=G/..", "row 1 is not as long")]
    [InlineData("S=?G", "'?' is no tile")]
    [InlineData("S=.=G", "no road leads")]
    [InlineData("S=G>.", "does not lead straight back")]
    [InlineData("S===", "it has no reactor")]
    [InlineData("===G", "it has no gate")]
    [InlineData("S=G/.../==.", "no way from a gate to a reactor takes the road at (0, 2)")]
    [InlineData("S:::G/.:o:./.:::.", "the pad at (2, 1) lies within the rectangle of a field")]
    public void A_misdrawn_picture_says_what_is_wrong(string picture, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<MisdrawnMap>(() => new Map("Test", picture.Replace('/', '\n')).Check()).Message);

    [Fact]
    public void A_squad_is_dealt_out_over_the_roads_and_flyers_take_the_air_lane()
    {
        WavePlan[] waves = [Formations.March(CreepKind.Crawler, 5) + Formations.March(CreepKind.Beetle, 2).Via(1) + Formations.AirRaid(2)];
        using var battle = TestBattle.Start(map: "S=========.....\nA........=====G\nS=========.....", waves: waves);

        battle.CallWave();
        battle.Run(1.5f);
        var wasps = battle.Creeps.FindAll(creep => creep.flying);
        Assert.All(wasps, wasp => Assert.Same(battle.Scene.AirLanes[0], wasp.path));
        battle.Run(5);

        // Assert.All passes on an empty list, so this proves that there were wasps to check.
        Assert.NotEmpty(wasps);
        Assert.Equal([0, 1, 0, 1, 0], RoadsOf(CreepKind.Crawler));
        Assert.Equal([1, 1], RoadsOf(CreepKind.Beetle));

        // Gives each creep's road by its index in the scene, or -1 for a path that is not a road.
        IEnumerable<int> RoadsOf(CreepKind kind) => battle.Creeps.Where(creep => creep.prefabID == (int)kind).Select(creep => battle.Scene.Roads.ToList().IndexOf(creep.path));
    }

    private static string Describe(Route route) => string.Join(" ", route.Stops.Select((stop, i) =>
        (i == route.RingStart ? "ring " : "") + (stop.Field is null ? $"{stop.Cell.Column},{stop.Cell.Row}" : "field")));
}
