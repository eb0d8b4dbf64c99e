namespace TowerDefense.Game;

public sealed class CreepDB : Component
{
    public const string Path = "DB_Korvath/CreepDB";

    public List<UnitCreep> creepList = [];

    public static CreepDB LoadDB() => Database.Require<CreepDB>(Path);

    /// <summary>The database's own list: a change to it lasts for the run.</summary>
    public static List<UnitCreep> Load() => LoadDB().creepList;

    public static UnitCreep? GetFirstPrefab() => Load().FirstOrDefault();
}
