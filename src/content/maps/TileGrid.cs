namespace TowerDefense.Content;

/// <summary>A playfield's tiles. Column 0 is on the left and row 0 at the far edge, as a map is drawn; its middle is the world's origin.</summary>
public sealed class TileGrid(Tile[,] tiles)
{
    public const float TileSize = 1.5f;

    public int Columns => tiles.GetLength(0);

    public int Rows => tiles.GetLength(1);

    /// <summary>In reading order.</summary>
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Columns * Rows).Select(index => new Cell(index % Columns, index / Columns));

    /// <summary>Plain ground beyond the edges.</summary>
    public Tile this[Cell cell] => Contains(cell) ? tiles[cell.Column, cell.Row] : Tile.Ground;

    public bool Contains(Cell cell) => cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows;

    /// <summary>The middle of a tile at height 0, on which creeps walk and towers stand.</summary>
    public Vector3 Centre(Cell cell) => new Vector3(cell.Column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - cell.Row) * TileSize;

    /// <summary>The tile under a point of the world; it may lie beyond the edges.</summary>
    public Cell TileAt(Vector3 point) => new((int)MathF.Floor(point.X / TileSize + Columns / 2f), (int)MathF.Floor(Rows / 2f - point.Z / TileSize));

    /// <summary>The tiles of each kind in turn, in reading order.</summary>
    public IEnumerable<Cell> All(params Tile[] kinds) => kinds.SelectMany(kind => Cells.Where(cell => this[cell] == kind));

    /// <inheritdoc cref="All"/>
    public IEnumerable<Vector3> Centres(params Tile[] kinds) => All(kinds).Select(Centre);
}
