namespace TowerDefense.Game;

public sealed class FPSWeaponDB : Component
{
    public const string Path = "DB_Korvath/FPSWeaponDB";

    public List<FPSWeapon> weaponList = [];

    public static FPSWeaponDB LoadDB() => Database.Require<FPSWeaponDB>(Path);

    /// <summary>The database's own list: a change to it lasts for the run.</summary>
    public static List<FPSWeapon> Load() => LoadDB().weaponList;
}
