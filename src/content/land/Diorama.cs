namespace TowerDefense.Content;

/// <summary>The living backdrop of the menus.</summary>
public static class Diorama
{
    private const string Legend = ".=o#SGT~^R";

    private static readonly string[] Picture =
    [
        "T T ^ ^ ^ . . ~ ~ . T T . . ^ ^",
        "T . . ^ . o . ~ ~ . . T . . . ^",
        ". . o = = = = = = = = o . . . .",
        "S = = = o . . ~ ~ o = . . R . .",
        ". . . o . . ~ ~ . . = o . . . .",
        "^ . . . T . ~ . . o = = = = G .",
        "^ . R . . ~ ~ . . . . o . o . .",
        "T . . . . ~ ~ . T . . . . . . T",
        "T T . . ~ ~ . . T T . . . . T T",
    ];

    /// <summary>Builds it in the current scene, with a main camera of its own.</summary>
    public static void Build(Region region)
    {
        var tiles = new Tile[(Picture[0].Length + 1) / 2, Picture.Length];
        for (var row = 0; row < tiles.GetLength(1); row++)
        {
            for (var column = 0; column < tiles.GetLength(0); column++)
            {
                tiles[column, row] = (Tile)Legend.IndexOf(Picture[row][column * 2]);
            }
        }

        Land.Build(new TileGrid(tiles), region);
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add<AudioListener>();
        camera.Add<DriftingView>();
    }
}
