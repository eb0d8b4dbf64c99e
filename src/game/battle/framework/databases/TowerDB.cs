namespace TowerDefense.Game;

public sealed class TowerDB : Component
{
    public const string Path = "DB_Korvath/TowerDB";

    public List<UnitTower> towerList = [];

    public static TowerDB LoadDB() => Database.Require<TowerDB>(Path);

    /// <summary>The database's own list: a change to it lasts for the run.</summary>
    public static List<UnitTower> Load() => LoadDB().towerList;
}
