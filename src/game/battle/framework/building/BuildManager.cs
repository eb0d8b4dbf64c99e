namespace TowerDefense.Game;

/// <summary>Knows which towers this battle offers and where they may stand, and builds them.</summary>
public sealed partial class BuildManager : Component
{
    private const float SmallestGridSize = 0.25f;
    private const string InvalidPosition = "Invalid build position";
    private const string TooEarly = "Cant Build Tower before spawn start";
    private const string TooDear = "Insufficient Resource";

    public static BuildManager instance = null!;

    public _BuildMode buildMode;
    public float gridSize = 1.5f;

    /// <summary>Whether building is refused while any creep is alive.</summary>
    public bool disableBuildWhenInPlay;
    public bool autoAdjustTextureToGrid = true;
    public List<PlatformTD> buildPlatforms = [];

    // Towers by their prefabID.
    public List<int> unavailableTowerIDList = [];
    public List<int> availableTowerIDList = [];

    /// <summary>The templates on offer, in the order of the build menu.</summary>
    public List<UnitTower> towerList = [];

    /// <summary>Towers built or found standing so far, which is the last one's instance ID.</summary>
    public int towerCount;

    public static BuildManager GetInstance() => instance;

    public static float GetGridSize() => instance.gridSize;

    public static int GetTowerCount() => instance.towerCount;

    public static List<UnitTower> GetTowerList() => instance == null ? [] : instance.towerList;

    public static int GetTowerListCount() => GetTowerList().Count;

    public static bool UseDragNDrop() => instance.buildMode != _BuildMode.PointNBuild;

    /// <summary>Offers a tower that a perk has unlocked, on every platform.</summary>
    public static void AddNewTower(UnitTower newTower)
    {
        if (instance == null || instance.towerList.Contains(newTower))
        {
            return;
        }

        instance.Offer(newTower);
        instance.CreateMissingSamples();
        instance.buildPlatforms.ForEach(platform => platform.availableTowerIDList.Add(newTower.prefabID));
        Korvath.OnNewBuildableTower(newTower);
    }

    /// <summary>Builds an entry of the build menu, or starts to drag it. Answers the reason for a refusal, else the empty text.</summary>
    public static string BuildTower(int ID, BuildInfo? bInfo, int pointerID = -1)
    {
        if (UseDragNDrop())
        {
            return StartDragNDrop(ID, pointerID);
        }

        ClearSampleTower();
        return _BuildTower(instance.towerList[ID], bInfo);
    }

    /// <summary>Builds from a template, trusting the verdict in <paramref name="bInfo"/>.</summary>
    public static string _BuildTower(UnitTower tower, BuildInfo? bInfo)
    {
        if (bInfo is not { status: _TileStatus.Available })
        {
            return bInfo is null && !UseDragNDrop() ? "Select a Build Point First" : InvalidPosition;
        }

        if (MustWaitForFirstWave(tower))
        {
            return TooEarly;
        }

        var cost = GetSampleTower(tower)!.GetCost(0);
        if (ResourceManager.HasSufficientResource(cost) != -1)
        {
            return TooDear;
        }

        ResourceManager.SpendResource(cost);
        var built = Template.Instantiate(tower.Owner, bInfo.position, bInfo.platform.Transform.Rotation).Require<UnitTower>();
        built.InitTower(++instance.towerCount);
        built.Build(false);
        bInfo.platform.BuildTower(bInfo.position, built);
        IndicatorControl.ClearBuildTileIndicator();
        return "";
    }

    /// <summary>Takes a tower that the scene holds from the start into the battle.</summary>
    public static void PreBuildTower(UnitTower tower)
    {
        // Where platforms lie side by side, the one under the tower comes before a neighbour that is merely in reach.
        var position = tower.Transform.Position;
        if ((PlatformWithin(position, GetGridSize() / 4) ?? PlatformWithin(position, GetGridSize())) is { } platform)
        {
            tower.Transform.Place(GetTilePos(platform, position), platform.Transform.Rotation);
            platform.BuildTower(tower.Transform.Position, tower);
        }
        else
        {
            Log.Info("no platform found for pre-placed tower");
        }

        tower.InitTower(++instance.towerCount);
    }

    public void Init()
    {
        instance = this;
        gridSize = MathF.Max(gridSize, SmallestGridSize);
        InitTower();
        buildPlatforms = Scenes.FindAll<PlatformTD>();
        buildPlatforms.ForEach(platform => platform.Init(gridSize, autoAdjustTextureToGrid, towerList));
    }

    public void InitTower()
    {
        (towerList, availableTowerIDList) = ([], []);
        foreach (var tower in Korvath.GetTowerDBList())
        {
            if (tower != null && !tower.disableInBuildManager && !unavailableTowerIDList.Contains(tower.prefabID))
            {
                Offer(tower);
            }
        }

        towerList.AddRange(PerkManager.GetUnlockedTowerList());
    }

    protected override void OnFirstFrame()
    {
        SetUpMasks();
        CreateMissingSamples();
    }

    // Or a resource tower would pay for as long as the player cared to wait.
    private static bool MustWaitForFirstWave(UnitTower tower) => tower.type == _TowerType.Resource && !GameControl.IsGameStarted();

    private static PlatformTD? PlatformWithin(Vector3 position, float reach) =>
        Physics.Overlap(position, reach, 1 << Korvath.GetLayerPlatform()).FirstOrDefault()?.Get<PlatformTD>();

    private void Offer(UnitTower tower)
    {
        towerList.Add(tower);
        availableTowerIDList.Add(tower.prefabID);
    }
}
