/*
 * Samples a value per tile once, on construction, then blends the four nearest for any point, so
 * later changes to the source do not show.
 */
namespace TowerDefense.Content;

/// <summary>A number for each tile, blended between their centres. Beyond the grid the values of its edge carry on.</summary>
internal sealed class TileField
{
    private readonly Site site;
    private readonly float[,] values;

    public TileField(Site site, Func<Cell, float> value)
    {
        this.site = site;
        values = new float[site.Grid.Columns, site.Grid.Rows];
        foreach (var tile in site.Grid.Cells)
        {
            values[tile.Column, tile.Row] = value(tile);
        }
    }

    public float At(Vector2 point)
    {
        var (lastColumn, lastRow) = (site.Grid.Columns - 1, site.Grid.Rows - 1);
        // The plan's origin is the grid's middle: with five columns, 0 gives column 2. Clamping
        // carries the edge outwards.
        var x = Math.Clamp(point.X / TileGrid.TileSize + lastColumn / 2f, 0, lastColumn);
        // Rows count downwards while the plan's y grows upwards, hence the subtraction.
        var y = Math.Clamp(lastRow / 2f - point.Y / TileGrid.TileSize, 0, lastRow);
        var (left, top) = ((int)x, (int)y);
        // Keeps the last column and row from reading past the array.
        var (right, bottom) = (Math.Min(left + 1, lastColumn), Math.Min(top + 1, lastRow));
        return float.Lerp(
            float.Lerp(values[left, top], values[right, top], x - left),
            float.Lerp(values[left, bottom], values[right, bottom], x - left),
            y - top);
    }
}
