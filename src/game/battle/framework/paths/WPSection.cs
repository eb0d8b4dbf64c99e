namespace TowerDefense.Game;

/// <summary>The stretch of a path that belongs to one waypoint: fixed points, or the route across a platform.</summary>
public sealed class WPSection(Transform waypoint)
{
    public Transform waypointT = waypoint;

    /// <summary>The points of a plain section.</summary>
    public List<Vector3> posList = [];
    public bool isPlatform;
    public PlatformTD? platform;

    /// <summary>The place of this section's route among the platform's sub-paths.</summary>
    public int pathIDOnPlatform;

    internal SubPath Crossing => platform!.GetSubPath(pathIDOnPlatform);

    internal List<Vector3> Points => isPlatform ? Crossing.path : posList;

    public Vector3 GetStartPos() => Points is [var first, ..] ? first : Crossing.Entry;

    public Vector3 GetEndPos() => Points is [.., var last] ? last : Crossing.Exit;

    public List<Vector3> GetPosList() => posList;

    public void SetPosList(List<Vector3> list) => posList = list;
}
