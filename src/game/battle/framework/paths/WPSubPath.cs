namespace TowerDefense.Game;

/// <summary>Gives a plain waypoint a row of points in place of its own position.</summary>
public sealed class WPSubPath : Component
{
    /// <summary>In the world's space, in walking order.</summary>
    public List<Vector3> posList = [];
}
