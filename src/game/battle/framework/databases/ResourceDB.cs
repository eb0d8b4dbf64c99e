namespace TowerDefense.Game;

public sealed class ResourceDB : Component
{
    public const string Path = "DB_Korvath/ResourceDB";

    public List<Rsc> rscList = [];

    public static ResourceDB LoadDB() => Database.Require<ResourceDB>(Path);

    /// <summary>The database's own list: a change to it lasts for the run.</summary>
    public static List<Rsc> Load() => LoadDB().rscList;

    public static List<Rsc> LoadClone() => Database.Find<ResourceDB>(Path)?.rscList.ConvertAll(item => item.Clone()) ?? [];
}
