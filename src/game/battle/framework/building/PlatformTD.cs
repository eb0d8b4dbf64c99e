namespace TowerDefense.Game;

/// <summary>A flat grid of tiles for towers. One that a path crosses is walkable, and there the towers decide the creeps' way.</summary>
public sealed class PlatformTD : Component
{
    /// <summary>Tiles along the platform's own x and z.</summary>
    public Vector2 size;

    // Towers by their prefabID.
    public List<int> unavailableTowerIDList = [];
    public List<int> availableTowerIDList = [];

    public List<SubPath> subPathList = [];
    public bool walkable;
    public SceneObject thisObj = null!;
    public Transform thisT = null!;

    /// <summary>The tile that the sub-paths' alternative routes lead round; none once the platform has changed since.</summary>
    public NodeTD? nextBuildNode;

    /// <summary>Empty unless the platform is walkable.</summary>
    public NodeTD[] nodeGraph = [];

    /// <summary>For a scene editor; it has no effect in play.</summary>
    public bool GizmoShowNodes = true;

    /// <summary>Registers a path that crosses the platform, and answers the index of its route.</summary>
    public int AddSubPath(PathTD pathInstance, int wpID, Transform startP, Transform endP)
    {
        walkable = true;
        subPathList.Add(new SubPath { parentPath = pathInstance, wpIDPlatform = wpID, connectStart = startP, connectEnd = endP });
        return subPathList.Count - 1;
    }

    public void Init(float gridSize, bool autoAdjustTextureToGrid, List<UnitTower> towerList)
    {
        thisObj = Owner;
        thisT = Transform;
        thisObj.Layer = Korvath.GetLayerPlatform();
        Format(gridSize, autoAdjustTextureToGrid);
        VerifyTowers(towerList);
        if (walkable)
        {
            GenerateNode(0);
            subPathList.ForEach(subPath => subPath.Init(this));
        }
    }

    /// <summary>Lays the platform flat and makes it a whole number of tiles long and wide.</summary>
    public void Format(float gridSize, bool autoAdjustTextureToGrid)
    {
        Transform.Rotation = Rotations.Yaw(Transform.Rotation.Angles.Y);
        var tiles = UtilityTD.GetWorldScale(Transform) / gridSize;
        size = new Vector2(Math.Max(1, Scalar.Round(tiles.X)), Math.Max(1, Scalar.Round(tiles.Z)));
        Transform.LocalScale = new Vector3(size.X * gridSize, 1, size.Y * gridSize);
        if (autoAdjustTextureToGrid && Get<Renderer>() is { } renderer)
        {
            tiles = UtilityTD.GetWorldScale(Transform) / gridSize;
            renderer.Material.TextureOffset = new Vector2(0.5f);
            renderer.Material.TextureScale = new Vector2(tiles.X, tiles.Z);
        }
    }

    public void VerifyTowers(List<UnitTower> towerList) =>
        availableTowerIDList = [.. towerList.Select(tower => tower.prefabID).Where(id => !unavailableTowerIDList.Contains(id))];

    public void GenerateNode(float heightOffset) => nodeGraph = NodeGenerator.GenerateNode(this, heightOffset);

    /// <summary>Whether a tower at <paramref name="pos"/> would leave some route without a way across.</summary>
    public bool CheckForBlock(Vector3 pos)
    {
        nextBuildNode = null;
        if (GetNearestNode(pos) is not { } node)
        {
            return walkable;
        }

        var halfTile = BuildManager.GetGridSize() / 2;
        foreach (var subPath in subPathList)
        {
            subPath.altPath = [];
            if (Vector3.Distance(pos, subPath.Entry) < halfTile || Vector3.Distance(pos, subPath.Exit) < halfTile)
            {
                return true;
            }

            // A route that is about to be replaced says nothing about where the next one must pass.
            if (subPath.IsAwaitingRoute || subPath.IsNodeInPath(node))
            {
                subPath.altPath = PathFinder.ForceSearch(subPath.startN, subPath.endN, node, nodeGraph);
                if (subPath.altPath.Count == 0)
                {
                    return true;
                }
            }
        }

        nextBuildNode = node;
        return false;
    }

    /// <summary>Closes a new tower's tile and leads the routes round it. A mine closes nothing.</summary>
    public void BuildTower(Vector3 pos, UnitTower tower)
    {
        if (!walkable || tower.type == _TowerType.Mine || GetNearestNode(pos) is not { } node)
        {
            return;
        }

        var wasChecked = node == nextBuildNode;
        nextBuildNode = null;
        node.walkable = false;
        tower.SetPlatform(this, node);
        foreach (var subPath in subPathList.FindAll(subPath => subPath.IsNodeInPath(node)))
        {
            if (wasChecked && subPath.altPath.Count > 0)
            {
                subPath.SwitchToSubPath();
            }
            else
            {
                subPath.SearchNewPath(nodeGraph);
            }
        }
    }

    /// <summary>Opens a tile again. Any route may now have a shorter way, however far off it runs.</summary>
    public void UnbuildTower(NodeTD? node)
    {
        nextBuildNode = null;
        node?.walkable = true;
        subPathList.ForEach(subPath => subPath.SearchNewPath(nodeGraph));
    }

    public List<Vector3> GetSubPathPath(int ID) => subPathList[ID].path;

    public SubPath GetSubPath(int ID) => subPathList[ID];

    public void SetWalkable(bool flag) => walkable = flag;

    public bool IsWalkable() => walkable;

    public NodeTD[] GetNodeGraph() => nodeGraph;

    /// <summary>The nearest walkable node, or none.</summary>
    public NodeTD? GetNearestNode(Vector3 point) => PathFinder.GetNearestNode(point, nodeGraph);
}
