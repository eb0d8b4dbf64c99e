namespace TowerDefense.Content;

/// <summary>A playfield's tiles. Column 0 is on the left and row 0 at the far edge, as a map is drawn; its middle is the world's origin.</summary>
public sealed class TileGrid(Tile[,] tiles)
{
    public const float TileSize = 1.5f;

    public int Columns => tiles.GetLength(0);

    public int Rows => tiles.GetLength(1);

    /// <summary>Plain ground beyond the edges.</summary>
    public Tile this[int column, int row] => Contains(column, row) ? tiles[column, row] : Tile.Ground;

    public bool Contains(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    /// <summary>The middle of a tile at height 0, on which creeps walk and towers stand.</summary>
    public Vector3 Centre(int column, int row) => new Vector3(column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - row) * TileSize;

    /// <summary>The tile under a point of the world; it may lie beyond the edges.</summary>
    public (int Column, int Row) TileAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / TileSize + Columns / 2f), (int)MathF.Floor(Rows / 2f - point.Z / TileSize));

    /// <summary>Every tile of one kind, in reading order.</summary>
    public IEnumerable<(int Column, int Row)> All(Tile kind) =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        where tiles[column, row] == kind
        select (column, row);
}
