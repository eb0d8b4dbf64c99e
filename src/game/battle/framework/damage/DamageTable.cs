namespace TowerDefense.Game;

/// <summary>How hard each kind of damage hits each kind of armour. The first scene that holds one loads it for the whole run.</summary>
public sealed class DamageTable : Component
{
    public static List<ArmorType> armorTypeList = [];
    public static List<DamageType> damageTypeList = [];

    static DamageTable() => World.Closed += () => (armorTypeList, damageTypeList) = ([], []);

    /// <summary>A negative index means the first type; whatever the table lacks is 1.</summary>
    public static float GetModifier(int armorID, int dmgID)
    {
        var (armor, damage) = (Math.Max(0, armorID), Math.Max(0, dmgID));
        return armor < armorTypeList.Count && damage < damageTypeList.Count && damage < armorTypeList[armor].modifiers.Count
            ? armorTypeList[armor].modifiers[damage]
            : 1;
    }

    public static List<ArmorType> GetAllArmorType() => armorTypeList;

    public static List<DamageType> GetAllDamageType() => damageTypeList;

    public static ArmorType? GetArmorTypeInfo(int ID) => At(armorTypeList, ID, "ArmorType requested does not exist");

    public static DamageType? GetDamageTypeInfo(int ID) => At(damageTypeList, ID, "DamageType requested does not exist");

    protected override void OnCreated()
    {
        var database = DamageTableDB.LoadDB();
        (armorTypeList, damageTypeList) = (database.armorTypeList, database.damageTypeList);
    }

    private static T? At<T>(List<T> types, int index, string complaint)
        where T : DAType
    {
        var type = types.ElementAtOrDefault(index);
        if (type is null)
        {
            Log.Info(complaint);
        }

        return type;
    }
}
