namespace TowerDefense.Game;

public sealed class AbilityDB : Component
{
    public const string Path = "DB_Korvath/AbilityDB";

    public List<Ability> abilityList = [];

    public static AbilityDB LoadDB() => Database.Require<AbilityDB>(Path);

    /// <summary>The database's own list: a change to it lasts for the run.</summary>
    public static List<Ability> Load() => LoadDB().abilityList;

    public static List<Ability> LoadClone() => Database.Find<AbilityDB>(Path)?.abilityList.ConvertAll(item => item.Clone()) ?? [];
}
