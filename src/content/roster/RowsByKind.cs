namespace TowerDefense.Content;

/// <summary>
/// The rows of a table, found by the kind that each one names and never by their place in it, so that a row put
/// anywhere still carries its own numbers. A kind without a row, or with two, stops the table from being read at all.
/// </summary>
public sealed class RowsByKind<TKind, TRow>
    where TKind : struct, Enum
{
    private readonly Dictionary<TKind, TRow> rows = [];

    /// <param name="table">The file that holds the rows, for the message that tells what to mend.</param>
    public RowsByKind(string table, IEnumerable<TRow> rows, Func<TRow, TKind> kindOf)
    {
        foreach (var row in rows)
        {
            if (!this.rows.TryAdd(kindOf(row), row))
            {
                throw new InvalidOperationException($"{table} has two rows for {typeof(TKind).Name}.{kindOf(row)}: keep one of them.");
            }
        }

        var missing = Enum.GetValues<TKind>().Where(kind => !this.rows.ContainsKey(kind)).ToList();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException(
                $"{table} has no row for {string.Join(", ", missing.Select(kind => $"{typeof(TKind).Name}.{kind}"))}: add one that names it.");
        }

        InKindOrder = [.. Enum.GetValues<TKind>().Select(kind => this.rows[kind])];
    }

    /// <summary>One row for each kind, in the order in which the kinds are declared.</summary>
    public IReadOnlyList<TRow> InKindOrder { get; }

    public TRow this[TKind kind] => rows[kind];
}
