namespace TowerDefense.Content;

/// <summary>Field tiles that hang together. They become one platform, as large as the rectangle around them.</summary>
public sealed class Field(IReadOnlyList<Cell> cells)
{
    public IReadOnlyList<Cell> Cells => cells;

    public Cell TopLeft { get; } = new(cells.Min(cell => cell.Column), cells.Min(cell => cell.Row));

    public Cell BottomRight { get; } = new(cells.Max(cell => cell.Column), cells.Max(cell => cell.Row));

    public int Columns => BottomRight.Column - TopLeft.Column + 1;

    public int Rows => BottomRight.Row - TopLeft.Row + 1;

    /// <summary>The tiles within the rectangle that are not field, where nothing may walk or be built.</summary>
    public IEnumerable<Cell> Gaps => Enumerable.Range(0, Columns * Rows).Select(i => TopLeft + new Cell(i % Columns, i / Columns)).Except(cells);

    internal static List<Field> FindAll(TileGrid grid)
    {
        var fields = new List<Field>();
        var taken = new HashSet<Cell>();
        foreach (var seed in grid.All(Tile.Field).Where(taken.Add))
        {
            List<Cell> cells = [seed];
            for (var i = 0; i < cells.Count; i++)
            {
                var from = cells[i];
                cells.AddRange(Cell.Steps.Select(step => from + step).Where(cell => grid[cell] == Tile.Field && taken.Add(cell)));
            }

            fields.Add(new Field(cells));
        }

        return fields;
    }
}
