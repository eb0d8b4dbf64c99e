/*
 * Declares contact sheets of level maps: one of the whole campaign and one for each region its
 * levels belong to. Sheet works out the image size from the number of levels before any scene
 * exists; its local functions draw later, when the shot is played, and share the same cell and row
 * count, so picture and layout stay in step.
 */
namespace TowerDefense.Playtest;

/// <summary>The map of every level on one sheet, and a closer look at each region's.</summary>
internal static class MapSheets
{
    private const int CaptionHeight = 24;

    public static IEnumerable<Shot> All =>
    [
        Sheet("sheet-maps", [.. Campaign.All], columns: 10, pictureWidth: 320),
        .. Campaign.Levels.GroupBy(level => level.Region).Select(region => Sheet($"sheet-maps-{region.Key}", [.. region], columns: 5, pictureWidth: 400)),
    ];

    private static Shot Sheet(string name, Level[] levels, int columns, int pictureWidth)
    {
        var picture = new Vector2(1, MapPictures.Height / MapPictures.Width) * pictureWidth;
        var cell = picture + new Vector2(0, CaptionHeight);
        // Rounds up, so a partly filled last row still gets its height: 23 levels in 10 columns
        // give (23 + 9) / 10 = 3 rows.
        var rows = (levels.Length + columns - 1) / columns;
        return new Shot(name, Arrange, columns * pictureWidth, (int)(rows * cell.Y));

        void Arrange(HeadlessHost host)
        {
            host.Open(LayOut);
            host.Step();
        }

        void LayOut()
        {
            var canvas = Canvas.Create("Sheet", new CanvasScaler { Mode = ScaleMode.ConstantPixelSize });
            foreach (var (place, level) in levels.Index())
            {
                // The first row gets the largest y, as heights are counted from the bottom: with 3
                // rows of 10, place 12 lands in column 2 at height 1.
                var corner = new Vector2(place % columns, rows - 1 - place / columns) * cell;
                canvas.AddChild("Map").Add(new Image { Sprite = MapPictures.Of(level.Map.Grid, level.Region) })
                    .Owner.Rect.Pin(Vector2.Zero, corner + new Vector2(2, CaptionHeight), picture - new Vector2(4, 0));
                canvas.AddChild("Caption").Add(new Label { Text = level.ToString(), Typeface = Typefaces.Bold, FontSize = 15 })
                    .Owner.Rect.Pin(Vector2.Zero, corner, new Vector2(cell.X, CaptionHeight));
            }
        }
    }
}
