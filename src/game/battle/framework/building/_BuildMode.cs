namespace TowerDefense.Game;

public enum _BuildMode
{
    /// <summary>Press a tile, then a tower in the build menu.</summary>
    PointNBuild,

    /// <summary>Drag a tower from the build bar onto a tile.</summary>
    DragNDrop,
}
