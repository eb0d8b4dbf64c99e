namespace TowerDefense.Content;

/// <summary>The living backdrop of the menus.</summary>
public static class Diorama
{
    private static readonly Map Place = new("Diorama", """
        T T # # # . . ~ ~ . T T . . # #
        T . . # . o . ~ ~ . . T . . . #
        . . o = = = = = = = = o . . . .
        S = = = o . . ~ ~ o = . . % . .
        . . . o . . ~ ~ . . = o . . . .
        # . . . T . ~ . . o = = = = G .
        # . % . . ~ ~ . . . . o . o . .
        T . . . . ~ ~ . T . . . . . . T
        T T . . ~ ~ . . T T . . . . T T
        """);

    /// <summary>Builds it in the current scene, with a main camera of its own.</summary>
    public static void Build(Region region)
    {
        Land.Build(Place.Grid, region);
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add<AudioListener>();
        camera.Add<DriftingView>();
    }
}
