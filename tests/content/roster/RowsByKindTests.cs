/*
 * Tests a lookup table keyed by an enum, with a small private enum and rows that hold their kind
 * and position. Rows may be written in any order, but constructing the table throws when a kind is
 * missing or doubled.
 */
namespace TowerDefense.Tests;

public sealed class RowsByKindTests
{
    private enum Kind
    {
        Plain,
        Fast,
        Boss,
    }

    [Fact]
    public void A_row_keeps_its_numbers_wherever_it_stands_and_the_rows_are_read_in_the_kinds_order()
    {
        // Gives the rows Boss 0, Plain 1 and Fast 2, which must come back sorted by the enum with
        // those numbers unchanged.
        var rows = Table("Boss Plain Fast");

        Assert.Equal([(Kind.Plain, 1), (Kind.Fast, 2), (Kind.Boss, 0)], rows.InKindOrder);
        Assert.Equal((Kind.Boss, 0), rows[Kind.Boss]);
    }

    [Theory]
    [InlineData("Plain Boss", "Kinds.cs has no row for Kind.Fast: add one that names it.")]
    [InlineData("Plain", "Kinds.cs has no row for Kind.Fast, Kind.Boss: add one that names it.")]
    [InlineData("Plain Fast Boss Fast", "Kinds.cs has two rows for Kind.Fast: keep one of them.")]
    public void A_table_with_a_kind_missing_or_twice_is_not_read_at_all(string kinds, string message)
    {
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => Table(kinds)).Message);
    }

    // Each row is its kind and its place in the table.
    private static RowsByKind<Kind, (Kind, int)> Table(string kinds) =>
        new("Kinds.cs", kinds.Split(' ').Select((name, place) => (Enum.Parse<Kind>(name), place)), row => row.Item1);
}
