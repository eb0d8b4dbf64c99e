namespace TowerDefense.Game;

public sealed class PerkDB : Component
{
    public const string Path = "DB_Korvath/PerkDB";

    public List<Perk> perkList = [];

    public static PerkDB LoadDB() => Database.Require<PerkDB>(Path);

    /// <summary>The database's own list: a change to it lasts for the run.</summary>
    public static List<Perk> Load() => LoadDB().perkList;

    public static List<Perk> LoadClone() => Database.Find<PerkDB>(Path)?.perkList.ConvertAll(item => item.Clone()) ?? [];
}
