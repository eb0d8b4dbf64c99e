namespace TowerDefense.Game;

/// <summary>The player's progress outside the battles. The fields' names and their order are the saved text's, so neither may change.</summary>
public sealed class UserData
{
    public int CurrentLevelSelect = 1;
    public int LastUnlockLevel = 1;
    public DateTimeOffset FirstPlayTime;
    public string PlayerName = "x";

    /// <summary>Spins left in the spin machine.</summary>
    public int SpinTime = 10;

    // Bought upgrade levels, whole numbers from 0 to 10.
    public float GunRange;
    public float GunDamage;
    public float GunCrit;
    public float GunStun;
    public float GunPshield;

    public float SlowRange;
    public float SlowPower;
    public float SlowTime;
    public float SlowCooldown;

    public float MissileRange;
    public float MissileCooldown;
    public float MissileDamage;
    public float MissileCrit;
    public float MissileAoe;

    public float LaserRange;
    public float LaserCooldown;
    public float LaserDamage;
    public float LaserCrit;
    public float LaserBshield;
    public float LaserPshield;

    public float PowerRange;
    public float PowerDamage;

    public float IceCooldown;
    public float IceDamage;
    public float IceSlowPower;
    public float IceSlowTime;
    public float IceCrit;

    public float LightingRange;
    public float LightingCooldown;
    public float LightingDamage;
    public float LightingStunTime;
    public float LightingStunChance;
    public float LightingCrit;

    public float BuffDamage;
    public float BuffCooldown;
    public float BuffTime;

    public float AtomDamage;
    public float AtomCooldown;
    public float AtomStunChance;

    // What the upgrades multiply: one entry for each tower of the database, as it stood when the record was made.
    public List<float> SaveRange = [];
    public List<float> SaveDamageMin = [];
    public List<float> SaveDamageMax = [];
    public List<float> SaveCrit = [];
    public List<float> SaveStunChance = [];
    public List<float> SaveStuntime = [];
    public List<float> SaveCooldown = [];
    public List<float> SaveSlowPower = [];
    public List<float> SaveSlowTime = [];
    public List<float> SaveBshield = [];
    public List<float> SavePshield = [];
    public List<float> SaveAoe = [];
    public List<float> SaveBuffDamage = [];

    public bool KeyAds;

    /// <summary>0 for none, up to 7.</summary>
    public int KeyVipLv;
    public int KeyVipPoint;
    public bool KeyUnlockLaser = true;
    public bool KeyUnlockPower = true;
    public bool KeyUnlockIce = true;
    public bool KeyUnlockLighting = true;
    public bool KeyTutorial;

    /// <summary>Whether the rate button has paid.</summary>
    public bool KeyRate;
    public bool KeySound;
    public int KeyPopup;
    public int KeyBestEndless;

    /// <summary>While false, the next timed gift is the start gift.</summary>
    public bool KeyFirstPlay = true;

    /// <summary>While false, the next VIP gift is the VIP start gift.</summary>
    public bool KeyFirstVipDay;

    // When each gift was last collected, in local time.
    public DateTimeOffset KeyLastVipDay;
    public DateTimeOffset KeyLastDay;
}
