/*
 * Checks which creeps a range search returns, with five dummies in a row measured from the centre
 * of column 1, the second of them marked as destroyed.
 */
namespace TowerDefense.Tests;

public sealed class RangeTests
{
    [Theory]
    [InlineData(0, 4.5f, new[] { 1, 3, 4 })]
    [InlineData(0, 4.4f, new[] { 1, 3 })]
    [InlineData(3, 4.5f, new[] { 4 })]
    public void A_range_is_measured_to_the_middle_of_living_units_and_leaves_out_its_inner_edge(float minRange, float range, int[] columns)
    {
        using var battle = TestBattle.Start();
        var creeps = Enumerable.Range(1, 5).Select(column => battle.Dummy((column, 2))).ToList();
        creeps[1].destroyed = true;

        // The rows fit tiles 1.5 apart: column 4 is in at 4.5 and out at 4.4, and column 3, at 3,
        // falls on the inner edge.
        var found = Korvath.GetUnitInRange(battle.Centre((1, 2)), range, minRange, 1 << Korvath.GetLayerCreep());

        Assert.Equal(columns, found.Select(unit => battle.Level.Map.Grid.TileAt(unit.Transform.Position).Column));
    }
}
