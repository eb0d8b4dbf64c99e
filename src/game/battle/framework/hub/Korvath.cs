namespace TowerDefense.Game;

/// <summary>The battle's hub: its events, its physics layers, the item databases and a few shared queries. It is never instantiated.</summary>
public sealed partial class Korvath : Component
{
    public static List<UnitTower> towerDBList = [];
    public static List<Ability> abilityDBList = [];
    public static List<Perk> perkDBList = [];
    public static List<FPSWeapon> fpsWeaponDBList = [];
    public static bool init;

    private static readonly Vector2 OffScreen = new(0, -50);
    private static readonly List<Collider> Overlapping = [];

    static Korvath() => World.Closed += Forget;

    private Korvath()
    {
    }

    public static int GetLayerCreep() => 31;

    /// <summary>Flying creeps.</summary>
    public static int GetLayerCreepF() => 30;

    public static int GetLayerTower() => 29;

    public static int GetLayerShootObject() => 28;

    public static int GetLayerPlatform() => 27;

    public static int GetLayerTerrain() => 26;

    public static int GetLayerUI() => 5;

    /// <summary>Loads the databases, once a run.</summary>
    public static void InitDB()
    {
        if (init)
        {
            return;
        }

        init = true;
        towerDBList = TowerDB.Load();
        abilityDBList = AbilityDB.Load();
        perkDBList = PerkDB.Load();
        fpsWeaponDBList = FPSWeaponDB.Load();
    }

    // These lists are the caller's own; the items in them are everyone's.
    public static List<UnitTower> GetTowerDBList() => [.. towerDBList];

    public static List<Ability> GetAbilityDBList() => [.. abilityDBList];

    public static List<Perk> GetPerkDBList() => [.. perkDBList];

    public static List<FPSWeapon> GetFpsWeaponDBList() => [.. fpsWeaponDBList];

    public static UnitTower? GetDBTower(int prefabID) => towerDBList.Find(tower => tower != null && tower.prefabID == prefabID);

    public static Ability? GetDBAbility(int prefabID) => abilityDBList.Find(ability => ability.ID == prefabID);

    public static Perk? GetDBPerk(int prefabID) => perkDBList.Find(perk => perk.ID == prefabID);

    public static FPSWeapon? GetDBFpsWeapon(int prefabID) => fpsWeaponDBList.Find(weapon => weapon != null && weapon.prefabID == prefabID);

    public static List<Unit> GetUnitInRange(Vector3 pos, float range, int mask) => GetUnitInRange(pos, range, 0, mask);

    /// <summary>The living units that stand within <paramref name="range"/> and beyond <paramref name="minRange"/>, unsorted.</summary>
    public static List<Unit> GetUnitInRange(Vector3 pos, float range, float minRange, int mask) => GetUnitInRange(pos, range, minRange, mask, []);

    /// <summary>As the other form, but empties and fills the caller's list, for scans that run all the time.</summary>
    public static List<Unit> GetUnitInRange(Vector3 pos, float range, float minRange, int mask, List<Unit> into)
    {
        into.Clear();
        Physics.Overlap(pos, range, mask, Overlapping);
        foreach (var collider in Overlapping)
        {
            if (collider.Bearer<Unit>() is { destroyed: false } unit)
            {
                var distance = Vector3.Distance(pos, unit.Transform.Position);
                if (distance <= range && (minRange <= 0 || distance > minRange))
                {
                    into.Add(unit);
                }
            }
        }

        return into;
    }

    /// <summary>Where a finger is, or a point off the screen when it is not touching.</summary>
    public static Vector2 GetTouchPosition(int pointerID) => Input.FindTouch(pointerID)?.Position ?? OffScreen;

    public static bool IsTouchStarting(int pointerID) => Input.FindTouch(pointerID)?.Phase == TouchPhase.Began;

    public static bool IsTouchEnding(int pointerID) => Input.FindTouch(pointerID)?.Phase == TouchPhase.Ended;

    /// <summary>Whether a finger has gone without being lifted: the device took it away, or it is no longer there.</summary>
    public static bool IsTouchCancelled(int pointerID) => Input.FindTouch(pointerID)?.Phase is null or TouchPhase.Cancelled;

    private static void Forget()
    {
        init = false;
        (towerDBList, abilityDBList, perkDBList, fpsWeaponDBList) = ([], [], [], []);
        Overlapping.Clear();
        ForgetBattleSubscribers();
        ForgetUnitsSubscribers();
        ForgetPowersSubscribers();
    }
}
