/*
 * Holds the armour and damage lists that DamageTable shares by reference, without copying them.
 */
namespace TowerDefense.Game;

public sealed class DamageTableDB : Component
{
    public const string Path = "DB_Korvath/DamageTableDB";

    public List<ArmorType> armorTypeList = [];
    public List<DamageType> damageTypeList = [];

    public static DamageTableDB LoadDB() => Database.Require<DamageTableDB>(Path);
}
