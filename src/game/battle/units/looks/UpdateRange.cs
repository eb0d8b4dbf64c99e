namespace TowerDefense.Game;

/// <summary>Grows a tower's range effect by as much as the shop has grown the tower's range.</summary>
public sealed class UpdateRange : Component
{
    public List<UnitTower> TowerDbList = [];
    public SceneObject[] Particle = [];

    /// <summary>The range of each tower before any shop upgrade.</summary>
    public List<float> MainRange = [];

    /// <summary>The tower's place in the database.</summary>
    public int RangeID;

    public void UpdateRageFc(int TowerID)
    {
        var baseRange = MainRange.ElementAtOrDefault(TowerID);
        var scale = baseRange > 0 ? TowerDbList[TowerID].GetBaseStats().range / baseRange : 1;
        foreach (var part in Particle)
        {
            part.Transform.LocalScale = new Vector3(scale);
        }
    }

    protected override void OnFirstFrame()
    {
        TowerDbList = TowerDB.Load();
        MainRange = new MyUserData().LoadUserData().SaveRange;
        UpdateRageFc(RangeID);
    }
}
