namespace TowerDefense.Engine;

/// <summary>Gives every child one cell, starting at the upper left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Fills a column before it starts the next, rather than a row.</summary>
    public bool FillsDownFirst { get; set; }

    public override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            count += ActiveChild(i) is null ? 0 : 1;
        }

        var (inside, pitch) = (Inside, CellSize + Spacing);
        var fitting = Vector2.Max((inside.Size + Spacing) / pitch + new Vector2(0.001f), Vector2.One);
        var columns = Columns > 0 ? Columns : FillsDownFirst ? Groups(count, (int)fitting.Y) : Math.Clamp(count, 1, (int)fitting.X);
        var rows = Groups(count, columns);
        var block = new Vector2(columns, rows) * pitch - Spacing;
        var origin = inside.Min + (inside.Size - block) * Alignment;
        for (int i = 0, place = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
            {
                var (column, row) = FillsDownFirst ? (place / rows, place % rows) : (place % columns, place / columns);
                child.Size = CellSize;
                PutLowerLeft(child, origin + new Vector2(column, rows - 1 - row) * pitch);
                place++;
            }
        }
    }

    private static int Groups(int count, int size) => Math.Max(1, (count + size - 1) / size);
}
