/*
 * Holds the fixed strings and prices of the progression, with no logic or state. UserData is the
 * key under which MyUserData writes and loads the whole record, and for which CoinWallet registers
 * the reader that judges a stored text. SavedText matches a stored member to a record field by
 * exact name, so a field renamed along with its key here would start at its default, while the old
 * member is carried along unread.
 */
namespace TowerDefense.Game;

/// <summary>The constants of the progression. An upgrade's key bears the name of its field in the save record.</summary>
public static class KeySave
{
    /// <summary>The save store's key of the record.</summary>
    public const string UserData = "UserData";

    // The four price steps of the shop.
    public const int Heso1 = 55;
    public const int Heso2 = 85;
    public const int Heso3 = 190;
    public const int Heso4 = 295;

    public const string GunRange = "gun_range1";
    public const string GunDamage = "gun_damage1";
    public const string GunCrit = "gun_crit1";
    public const string GunStun = "gun_stun1";
    public const string GunPshield = "gun_pshield1";

    public const string SlowRange = "slow_range1";
    /// <summary>
    /// The text says damage where the constant says power, so a search of a saved record must go by
    /// the value.
    /// </summary>
    public const string SlowPower = "slow_damage1";
    public const string SlowTime = "slow_time1";
    public const string SlowCooldown = "slow_cooldown1";

    public const string MissileRange = "missile_range1";
    public const string MissileCooldown = "missile_cooldown1";
    public const string MissileDamage = "missile_damage1";
    public const string MissileCrit = "missile_crit1";
    public const string MissileAoe = "missile_aoe1";

    public const string LaserRange = "laser_range1";
    public const string LaserCooldown = "laser_cooldown1";
    public const string LaserDamage = "laser_damage1";
    public const string LaserCrit = "laser_crit1";
    public const string LaserBshield = "laser_bshield1";
    public const string LaserPshield = "laser_pshield1";

    public const string PowerRange = "power_range1";
    public const string PowerDamage = "power_damage1";

    public const string IceCooldown = "ice_cooldown1";
    public const string IceDamage = "ice_damage1";
    public const string IceSlowPower = "ice_slow_mul1";
    public const string IceSlowTime = "ice_slow_time1";
    /// <summary>
    /// Alone among the upgrade keys this one has no trailing 1, so a key built by appending that
    /// digit would miss it.
    /// </summary>
    public const string IceCrit = "ice_crit";

    public const string LightingRange = "lighting_range1";
    public const string LightingCooldown = "lighting_cooldown1";
    public const string LightingDamage = "lighting_damage1";
    /// <summary>
    /// The text shortens the stun time to stime1 and the chance below to schance1; neither can be
    /// derived from its constant's name.
    /// </summary>
    public const string LightingStunTime = "lighting_stime1";
    public const string LightingStunChance = "lighting_schance1";
    public const string LightingCrit = "lighting_crit1";

    public const string BuffDamage = "buff_damage1";
    public const string BuffCooldown = "buff_cooldown1";
    public const string BuffTime = "buff_time1";

    public const string AtomDamage = "atom_damage1";
    public const string AtomCooldown = "atom_cooldown1";
    public const string AtomStunChance = "atom_stime1";
}
