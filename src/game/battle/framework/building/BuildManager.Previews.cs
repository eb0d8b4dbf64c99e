namespace TowerDefense.Game;

public sealed partial class BuildManager
{
    private static readonly Vector3 OutOfSight = new(9999);

    /// <summary>A hidden preview for each entry of <see cref="towerList"/>.</summary>
    public List<UnitTower> sampleTowerList = [];

    /// <summary>The preview that is shown on the map, or -1.</summary>
    public int currentSampleID = -1;

    public static UnitTower GetSampleTower(int ID) => instance.sampleTowerList[ID];

    public static UnitTower? GetSampleTower(UnitTower tower) => instance.sampleTowerList.Find(sample => sample.prefabID == tower.prefabID);

    /// <summary>Stands a preview on the checked tile and shows its range.</summary>
    public static void ShowSampleTower(int ID, BuildInfo? buildInfo)
    {
        if (buildInfo?.platform == null || instance.currentSampleID == ID)
        {
            return;
        }

        ClearSampleTower();
        instance.currentSampleID = ID;
        var sample = GetSampleTower(ID);
        sample.Transform.Place(buildInfo.position, buildInfo.platform.Transform.Rotation);
        GameControl.SelectTower(sample);
        sample.Owner.Active = true;
    }

    public static void ClearSampleTower()
    {
        if (instance.currentSampleID >= 0)
        {
            GetSampleTower(instance.currentSampleID).Owner.Active = false;
            instance.currentSampleID = -1;
        }
    }

    public static bool InDragNDrop() => UseDragNDrop() && UnitTower.inDragNDropRoutine;

    /// <summary>Has no effect: a drag is ended by its own routine.</summary>
    public static void ExitDragNDrop()
    {
    }

    /// <summary>Hangs a preview on a pointer (-1 is the mouse). Answers the reason for a refusal, else the empty text.</summary>
    public static string StartDragNDrop(int ID, int pointerID = -1)
    {
        var sample = GetSampleTower(ID);
        if (MustWaitForFirstWave(sample))
        {
            return TooEarly;
        }

        var lacking = ResourceManager.HasSufficientResource(sample.GetCost(0));
        if (lacking != -1)
        {
            return $"{TooDear}   {lacking.Text()}";
        }

        IndicatorControl.SetDragNDropPhase(true);
        sample.Transform.Position = OutOfSight;
        sample.Owner.Active = true;
        sample.Run(sample.DragNDropRoutine(pointerID));
        return "";
    }

    public UnitTower CreateSampleTower(UnitTower template)
    {
        var copy = Template.Instantiate(template.Owner, Transform);
        copy.Get<Collider>()?.Remove();
        UtilityTD.DestroyColliderRecursively(copy.Transform);
        copy.Active = false;
        var sample = copy.Require<UnitTower>();
        sample.SetAsSampleTower(template);
        return sample;
    }

    private void CreateMissingSamples()
    {
        while (sampleTowerList.Count < towerList.Count)
        {
            sampleTowerList.Add(CreateSampleTower(towerList[sampleTowerList.Count]));
        }
    }
}
