/*
 * Lists the shop's permanent upgrades and works out their prices. The shop finds an upgrade by key
 * with Find, reads or raises its level through the Level delegate, makes the stored float a whole
 * level with WholeLevel, and passes that to PriceFrom. PriceFrom starts at BasePrice and adds, for
 * each i from 1 to the level, a quarter of BasePrice in whole numbers plus i steps, or 2 * i steps
 * from 7 on. GunRange, with a base of 90, thus costs 90 at level 0, and 90 + 22 + 22 + (1 + 2) *
 * Step = 134 + 3 * Step at level 2.
 */
using static TowerDefense.Game.KeySave;

namespace TowerDefense.Game;

/// <summary>One of the permanent upgrades: what it costs, and where the save record keeps its level.</summary>
public sealed record Upgrade(string Key, int Step, int BasePrice, Upgrade.LevelField Level)
{
    /// <summary>
    /// UpgradeBonus.Factors has one entry for each level from 0 to 10 and gives 0 beyond them, so a
    /// higher top needs more factors there, or a level paid for would be worth nothing.
    /// </summary>
    public const int TopLevel = 10;

    /// <summary>From this level on, each one raises the price twice as steeply.</summary>
    private const int SteepLevel = 7;

    /// <summary>
    /// Returns a reference to the record's own field, not its value, so one lambda serves both to
    /// read the level and to write it, as ChangeUserDataByKey does.
    /// </summary>
    public delegate ref float LevelField(UserData record);

#pragma warning disable format
    /// <summary>
    /// In each row the first argument is the key from KeySave and the lambda picks the UserData
    /// field of the same name; a row whose two differ would sell one upgrade and raise another.
    /// </summary>
    public static IReadOnlyList<Upgrade> All { get; } =
    [
        new(GunRange,           Heso1,  90, record => ref record.GunRange),
        new(GunDamage,          Heso2, 125, record => ref record.GunDamage),
        new(GunCrit,            Heso1,  85, record => ref record.GunCrit),
        new(GunStun,            Heso2, 110, record => ref record.GunStun),
        new(GunPshield,         Heso1,  95, record => ref record.GunPshield),

        new(SlowRange,          Heso1, 110, record => ref record.SlowRange),
        new(SlowPower,          Heso2, 160, record => ref record.SlowPower),
        new(SlowTime,           Heso2, 120, record => ref record.SlowTime),
        new(SlowCooldown,       Heso1, 110, record => ref record.SlowCooldown),

        new(MissileRange,       Heso1, 130, record => ref record.MissileRange),
        new(MissileCooldown,    Heso3, 175, record => ref record.MissileCooldown),
        new(MissileDamage,      Heso3, 125, record => ref record.MissileDamage),
        new(MissileCrit,        Heso1, 185, record => ref record.MissileCrit),
        new(MissileAoe,         Heso2, 145, record => ref record.MissileAoe),

        new(LaserRange,         Heso2, 170, record => ref record.LaserRange),
        new(LaserCooldown,      Heso3, 185, record => ref record.LaserCooldown),
        new(LaserDamage,        Heso3, 210, record => ref record.LaserDamage),
        new(LaserCrit,          Heso2, 135, record => ref record.LaserCrit),
        new(LaserBshield,       Heso3, 230, record => ref record.LaserBshield),
        new(LaserPshield,       Heso2, 165, record => ref record.LaserPshield),

        new(PowerRange,         Heso4, 390, record => ref record.PowerRange),
        new(PowerDamage,        Heso4, 470, record => ref record.PowerDamage),

        new(IceCooldown,        Heso4, 350, record => ref record.IceCooldown),
        new(IceDamage,          Heso4, 410, record => ref record.IceDamage),
        new(IceSlowPower,       Heso3, 380, record => ref record.IceSlowPower),
        new(IceSlowTime,        Heso3, 290, record => ref record.IceSlowTime),
        new(IceCrit,            Heso3, 330, record => ref record.IceCrit),

        new(LightingRange,      Heso2, 350, record => ref record.LightingRange),
        new(LightingCooldown,   Heso4, 380, record => ref record.LightingCooldown),
        new(LightingDamage,     Heso4, 470, record => ref record.LightingDamage),
        new(LightingStunTime,   Heso4, 320, record => ref record.LightingStunTime),
        new(LightingStunChance, Heso4, 390, record => ref record.LightingStunChance),
        new(LightingCrit,       Heso3, 320, record => ref record.LightingCrit),

        new(BuffDamage,         Heso2, 220, record => ref record.BuffDamage),
        new(BuffCooldown,       Heso3, 310, record => ref record.BuffCooldown),
        new(BuffTime,           Heso3, 150, record => ref record.BuffTime),

        new(AtomDamage,         Heso2, 250, record => ref record.AtomDamage),
        new(AtomCooldown,       Heso3, 160, record => ref record.AtomCooldown),
        new(AtomStunChance,     Heso2, 210, record => ref record.AtomStunChance),
    ];
#pragma warning restore format

    /// <summary>
    /// Compares keys exactly, case included, and gives null for one that is not listed, which the
    /// shop then levels and prices as 0.
    /// </summary>
    public static Upgrade? Find(string key) => All.FirstOrDefault(upgrade => upgrade.Key == key);

    /// <summary>A stored level as one that can be: whole, and from 0 to <see cref="TopLevel"/>.</summary>
    public static int WholeLevel(float stored) => Math.Clamp((int)stored, 0, TopLevel);

    /// <summary>The price of the level after <paramref name="level"/>.</summary>
    public int PriceFrom(int level) => BasePrice + Enumerable.Range(1, level).Sum(i => BasePrice / 4 + (i < SteepLevel ? i : 2 * i) * Step);
}
