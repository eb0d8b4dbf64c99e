/*
 * Adds and subtracts tile positions, with rows counted downwards; Field.FindAll relies on the
 * value equality to visit each tile once.
 */
namespace TowerDefense.Content;

/// <summary>A tile's place on a map, or a step from one tile to another.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static readonly Cell Up = new(0, -1);
    public static readonly Cell Left = new(-1, 0);
    public static readonly Cell Right = new(1, 0);
    public static readonly Cell Down = new(0, 1);
    public static readonly IReadOnlyList<Cell> Steps = [Up, Left, Right, Down];

    public static implicit operator Cell((int Column, int Row) tile) => new(tile.Column, tile.Row);

    public static Cell operator +(Cell cell, Cell step) => new(cell.Column + step.Column, cell.Row + step.Row);

    /// <summary>
    /// The step that leads from the second tile to the first: (3, 2) - (2, 2) is (1, 0), which
    /// equals Right.
    /// </summary>
    public static Cell operator -(Cell to, Cell from) => new(to.Column - from.Column, to.Row - from.Row);

    public override string ToString() => $"({Column.Text()}, {Row.Text()})";
}
