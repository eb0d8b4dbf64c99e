/*
 * Works out what perks add to status effects. The public operations pass an item ID and a kind to
 * StatRecords, SlowRecords or DotRecords, which find the record of all items and the item's own,
 * and the shares of the two are added together. The Get operations return these sums in a new
 * object, while the Modify operations scale the effect they are given. Without a manager both
 * records are NoStats, so callers need no IsOn check.
 */
namespace TowerDefense.Game;

// The bonuses to stuns, slows, damage over time and instant kills. The Modify operations change the record that they are given.
public partial class PerkManager
{
    // The kinds of item, as the Modify operations take them.
    public const int ForTower = 0;
    public const int ForWeapon = 1;
    public const int ForAbility = 2;

    /// <summary>
    /// Shared by the lookups that find no manager or no stats for the kind, so nothing may write to
    /// it: the change would turn up as a bonus in all of them.
    /// </summary>
    private static readonly UnitStat NoStats = Perk.NoBonuses();

    /// <summary>
    /// The answer is a sum of shares, not a factor: 0.1 for all towers and 0.2 for this one give
    /// 0.3, not 1.3.
    /// </summary>
    public static Stun GetTowerStunMultiplier(int prefabID) => StunBonus(prefabID, ForTower);
    public static Stun GetFPSWeaponStunMultiplier(int prefabID) => StunBonus(prefabID, ForWeapon);
    public static Slow GetTowerSlowMultiplier(int prefabID) => SlowBonus(prefabID, ForTower);
    public static Slow GetFPSWeaponSlowMultiplier(int prefabID) => SlowBonus(prefabID, ForWeapon);
    public static Slow GetAbilitySlowMultiplier(int prefabID) => SlowBonus(prefabID, ForAbility);
    public static Dot GetTowerDotMultiplier(int prefabID) => DotBonus(prefabID, ForTower);
    public static Dot GetFPSWeaponDotMultiplier(int prefabID) => DotBonus(prefabID, ForWeapon);
    public static Dot GetAbilityDotMultiplier(int prefabID) => DotBonus(prefabID, ForAbility);
    public static InstantKill GetTowerInstantKillMultiplier(int prefabID) => InstantKillBonus(prefabID, ForTower);
    public static InstantKill GetFPSWeaponInstantKillMultiplier(int prefabID) => InstantKillBonus(prefabID, ForWeapon);

    public static Stun ModifyStunWithPerkBonus(Stun stun, int prefabID, int type = ForTower)
    {
        var (all, own) = StatRecords(prefabID, type);
        // Shares are added before they multiply: a chance of 0.2 with shares of 0.5 and 0.5
        // becomes 0.4, not the 0.45 of multiplying twice.
        stun.chance *= 1 + (all.stun.chance + own.stun.chance);
        stun.duration *= 1 + (all.stun.duration + own.stun.duration);
        return stun;
    }

    /// <summary>A bonus lowers the speed factor, which makes the slow stronger.</summary>
    public static Slow ModifySlowWithPerkBonus(Slow slow, int prefabID, int type = ForTower)
    {
        var (all, own) = SlowRecords(prefabID, type);
        slow.duration *= 1 + (all.duration + own.duration);
        // A factor of 0.5 with shares of 0.1 and 0.1 becomes 0.5 * 0.8 = 0.4. Shares above 1 in
        // total turn it negative, which Unit.SlowRoutine raises to 0.
        slow.slowMultiplier *= 1 - (all.slowMultiplier + own.slowMultiplier);
        return slow;
    }

    public static Dot ModifyDotWithPerkBonus(Dot dot, int prefabID, int type = ForTower)
    {
        var (all, own) = DotRecords(prefabID, type);
        // Unit.DotRoutine divides duration by interval to count ticks, so 4 seconds at interval 1
        // with a share of 0.5 give 6 ticks instead of 4.
        dot.duration *= 1 + (all.duration + own.duration);
        dot.value *= 1 + (all.value + own.value);
        return dot;
    }

    public static InstantKill ModifyInstantKillWithPerkBonus(InstantKill instKill, int prefabID, int type = ForTower)
    {
        var (all, own) = StatRecords(prefabID, type);
        instKill.chance *= 1 + (all.instantKill.chance + own.instantKill.chance);
        instKill.HPThreshold *= 1 + (all.instantKill.HPThreshold + own.instantKill.HPThreshold);
        return instKill;
    }

    private static Stun StunBonus(int id, int type)
    {
        var (all, own) = StatRecords(id, type);
        return new Stun(all.stun.chance + own.stun.chance, all.stun.duration + own.stun.duration);
    }

    private static Slow SlowBonus(int id, int type)
    {
        var (all, own) = SlowRecords(id, type);
        return new Slow(all.slowMultiplier + own.slowMultiplier, all.duration + own.duration);
    }

    private static Dot DotBonus(int id, int type)
    {
        var (all, own) = DotRecords(id, type);
        return new Dot(all.duration + own.duration, all.interval + own.interval, all.value + own.value);
    }

    private static InstantKill InstantKillBonus(int id, int type)
    {
        var (all, own) = StatRecords(id, type);
        return new InstantKill(all.instantKill.chance + own.instantKill.chance, all.instantKill.HPThreshold + own.instantKill.HPThreshold);
    }

    // The stored records themselves, so that resolving a hit makes no new ones.
    private static (UnitStat All, UnitStat Own) StatRecords(int id, int type) => type switch
    {
        ForTower when IsOn() => (instance.globalTowerModifier.stats, GetTowerModifier(id).stats),
        ForWeapon when IsOn() => (instance.globalFPSWeaponModifier.stats, GetFPSWeaponModifier(id).stats),
        _ => (NoStats, NoStats),
    };

    private static (Slow All, Slow Own) SlowRecords(int id, int type)
    {
        var (all, own) = StatRecords(id, type);
        // Ability bonuses live in effects rather than in a UnitStat, so StatRecords answers
        // NoStats for them and they are fetched here.
        return type == ForAbility && IsOn() ? (instance.globalAbilityModifier.effects.slow, GetAbilityModifier(id).effects.slow) : (all.slow, own.slow);
    }

    private static (Dot All, Dot Own) DotRecords(int id, int type)
    {
        var (all, own) = StatRecords(id, type);
        return type == ForAbility && IsOn() ? (instance.globalAbilityModifier.effects.dot, GetAbilityModifier(id).effects.dot) : (all.dot, own.dot);
    }
}
