namespace TowerDefense.Game;

public enum _TileStatus
{
    /// <summary>There is no tile under the point, or something stands on it.</summary>
    NoPlatform,

    Available,

    /// <summary>The tower asked about is not allowed on this platform.</summary>
    Unavailable,

    /// <summary>A tower here would cut off the creeps.</summary>
    Blocked,

    /// <summary>Building is off while creeps are alive.</summary>
    NotInBuildPhase,
}
