namespace TowerDefense.Game;

/// <summary>The creeps' way from a spawn point to the goal: a chain of waypoints, any inner one of which may be a platform to cross.</summary>
public sealed class PathTD : Component
{
    /// <summary>Whether no waypoint is a platform.</summary>
    public bool isLinearPath = true;
    public List<Transform> wpList = [];

    /// <summary>One section for each waypoint.</summary>
    public List<WPSection> wpSectionList = [];
    public bool createPathLine = true;

    /// <summary>The farthest that a creep walks beside the path, along each axis.</summary>
    public float dynamicOffset = 1;

    /// <summary>Whether creeps that reach the end walk on from section <see cref="loopPoint"/>.</summary>
    public bool loop;
    public int loopPoint;

    // For a scene editor; they have no effect in play.
    public bool showGizmo = true;
    public Color gizmoColor = new(0, 0, 1);

    /// <summary>Builds the sections, and tells each platform on the way that it is crossed.</summary>
    public void Init()
    {
        wpList.RemoveAll(waypoint => waypoint == null);
        wpSectionList = [.. wpList.Select(BuildSection)];
        if (loop)
        {
            loopPoint = Math.Min(loopPoint, wpList.Count - 1);
        }
    }

    /// <summary>A copy of a plain section's points, or a platform's live route, which is empty while there is no way across.</summary>
    public List<Vector3> GetWPSectionPath(int ID) => wpSectionList[ID].isPlatform ? wpSectionList[ID].Points : [.. wpSectionList[ID].Points];

    public int GetPathWPCount() => wpList.Count;

    public Vector3 GetSpawnPoint() => wpSectionList[0].GetStartPos();

    public Quaternion GetSpawnDirection() => wpSectionList[0].waypointT.Rotation;

    public bool ReachEndOfPath(int ID) => ID >= wpSectionList.Count;

    public int GetLoopPoint() => loopPoint;

    public bool IsLinearPath() => isLinearPath;

    /// <summary>The walk from the end of the section before <paramref name="wpID"/> to the end of the path.</summary>
    public float GetPathDistance(int wpID = 1)
    {
        if (wpID >= wpSectionList.Count)
        {
            return 0;
        }

        var last = wpSectionList[wpID - 1].GetEndPos();
        var total = 0f;
        for (var i = wpID; i < wpSectionList.Count; i++)
        {
            foreach (var point in wpSectionList[i].Points)
            {
                total += Vector3.Distance(last, point);
                last = point;
            }
        }

        return total;
    }

    /// <summary>Draws the fixed parts of the path; a platform gets only a marker at each end of its route.</summary>
    public void CreatePathLine()
    {
        var drawing = Owner.AddChild("PathLine").Transform;
        var line = Resources.Load<SceneObject>("ScenePrefab/PathLine")!;
        var marker = Resources.Load<SceneObject>("ScenePrefab/PathPoint")!;
        Vector3? previousEnd = null;
        foreach (var section in wpSectionList)
        {
            var points = section.isPlatform ? [section.Crossing.Entry, section.Crossing.Exit] : section.posList;
            if (section.isPlatform)
            {
                points.ForEach(point => Place(marker, point));
            }
            else
            {
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    Join(from, to);
                }
            }

            if (previousEnd is { } end)
            {
                Join(end, points[0]);
            }

            previousEnd = points[^1];
        }

        void Join(Vector3 from, Vector3 to) => Place(line, from).Require<LineRenderer>().Points = [from, to];

        SceneObject Place(SceneObject template, Vector3 position)
        {
            var copy = Template.Instantiate(template, position, Quaternion.Identity);
            copy.Transform.SetParent(drawing);
            return copy;
        }
    }

    protected override void OnFirstFrame()
    {
        if (createPathLine)
        {
            CreatePathLine();
        }
    }

    private WPSection BuildSection(Transform waypoint, int index)
    {
        var section = new WPSection(waypoint);
        if (waypoint.Owner.Layer == Korvath.GetLayerPlatform())
        {
            isLinearPath = false;
            section.isPlatform = true;
            section.platform = waypoint.Owner.Require<PlatformTD>();
            section.pathIDOnPlatform = section.platform.AddSubPath(this, index, wpList[index - 1], wpList[index + 1]);
        }
        else
        {
            section.SetPosList(waypoint.Owner.Get<WPSubPath>() is { posList.Count: > 0 } drawn ? [.. drawn.posList] : [waypoint.Position]);
        }

        return section;
    }
}
