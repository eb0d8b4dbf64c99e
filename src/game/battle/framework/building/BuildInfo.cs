namespace TowerDefense.Game;

/// <summary>What a build-point check found. It does not follow later changes of the tile.</summary>
public sealed class BuildInfo
{
    public _TileStatus status = _TileStatus.Available;

    /// <summary>The middle of the tile.</summary>
    public Vector3 position;

    /// <summary>Set whenever the point was over a platform.</summary>
    public PlatformTD platform = null!;

    /// <summary>The towers that may be built here, as places in the builder's list, which are also those of the build buttons.</summary>
    public List<int> availableTowerIDList = [];
}
