/*
 * Decides which permanent upgrades a simulated player buys between battles. A table rates each
 * upgrade by how much of the defence leans on its stat and how far a bonus moves that stat. Career
 * calls Notice once a battle scene is open and Spend before each attempt, so a family first seen
 * in one attempt can be shopped for only ahead of the next. The set of met families is the only
 * state kept here; levels and coins are read afresh from the save and the wallet.
 */
namespace TowerDefense.Playtest;

/// <summary>Spends coins on whichever upgrade adds most strength for its price, among the families that the player has met.</summary>
internal sealed class Shopper(Player player)
{
    // Weight: the share of the whole defence that rises with the stat. Gain: what a bonus factor of 1 adds to the stat.
#pragma warning disable format
    private static readonly Interest[] Interests =
    [
        //  key                         family              weight  gain
        new(KeySave.GunDamage,          TowerKind.Gun,      0.22f,  0.9f),
        new(KeySave.GunRange,           TowerKind.Gun,      0.18f,  0.07f),
        new(KeySave.GunCrit,            TowerKind.Gun,      0.22f,  0.04f),
        new(KeySave.GunStun,            TowerKind.Gun,      0.10f,  0.01f),
        new(KeySave.GunPshield,         TowerKind.Gun,      0.04f,  0.02f),
        new(KeySave.SlowRange,          TowerKind.Slow,     0.06f,  0.047f),
        new(KeySave.SlowPower,          TowerKind.Slow,     0.15f, -0.06f),
        new(KeySave.SlowTime,           TowerKind.Slow,     0.03f,  0.1f),
        new(KeySave.SlowCooldown,       TowerKind.Slow,     0.02f, -0.05f),
        new(KeySave.MissileDamage,      TowerKind.Missile,  0.18f,  0.9f),
        new(KeySave.MissileCooldown,    TowerKind.Missile,  0.18f, -0.05f),
        new(KeySave.MissileRange,       TowerKind.Missile,  0.09f,  0.07f),
        new(KeySave.MissileAoe,         TowerKind.Missile,  0.09f,  0.1f),
        new(KeySave.MissileCrit,        TowerKind.Missile,  0.18f,  0.025f),
        new(KeySave.LaserDamage,        TowerKind.Laser,    0.24f,  0.9f),
        new(KeySave.LaserCooldown,      TowerKind.Laser,    0.24f, -0.05f),
        new(KeySave.LaserRange,         TowerKind.Laser,    0.15f,  0.07f),
        new(KeySave.LaserCrit,          TowerKind.Laser,    0.24f,  0.025f),
        new(KeySave.LaserBshield,       TowerKind.Laser,    0.03f,  0.06f),
        new(KeySave.LaserPshield,       TowerKind.Laser,    0.03f,  0.06f),
        new(KeySave.PowerDamage,        TowerKind.Power,    0.20f,  0.1f),
        new(KeySave.PowerRange,         TowerKind.Power,    0.06f,  0.07f),
        new(KeySave.IceDamage,          TowerKind.Ice,      0.08f,  0.9f),
        new(KeySave.IceCooldown,        TowerKind.Ice,      0.08f, -0.05f),
        new(KeySave.IceSlowPower,       TowerKind.Ice,      0.06f, -0.06f),
        new(KeySave.IceSlowTime,        TowerKind.Ice,      0.02f,  0.1f),
        new(KeySave.IceCrit,            TowerKind.Ice,      0.08f,  0.025f),
        new(KeySave.LightingDamage,     TowerKind.Lighting, 0.18f,  0.9f),
        new(KeySave.LightingCooldown,   TowerKind.Lighting, 0.18f, -0.05f),
        new(KeySave.LightingRange,      TowerKind.Lighting, 0.09f,  0.07f),
        new(KeySave.LightingStunChance, TowerKind.Lighting, 0.10f,  0.04f),
        new(KeySave.LightingStunTime,   TowerKind.Lighting, 0.02f,  0.1f),
        new(KeySave.LightingCrit,       TowerKind.Lighting, 0.18f,  0.035f),
        new(KeySave.BuffDamage,         null,               0.04f,  0.2f),
        new(KeySave.BuffTime,           null,               0.04f,  0.3f),
        new(KeySave.BuffCooldown,       null,               0.04f, -0.07f),
        new(KeySave.AtomDamage,         null,               0.05f,  5),
        new(KeySave.AtomCooldown,       null,               0.06f, -0.07f),
        new(KeySave.AtomStunChance,     null,               0.02f,  0.09f),
    ];
#pragma warning restore format

    /// <summary>
    /// Only grows, across levels and retries alike. While it is empty nothing is bought, not even
    /// the upgrades that belong to no family.
    /// </summary>
    private readonly HashSet<TowerKind> met = [];

    // Until its own family arrives, a specialist has to live by the others.
    private TowerKind? Speciality => player.Family is { } family && met.Contains(family) ? family : null;

    public void Notice(List<UnitTower> menu) => met.UnionWith(menu.Select(Towers.KindOf));

    /// <summary>Buys until the best offer is more than it has, and saves up for that.</summary>
    public void Spend(MyShopControl shop)
    {
        // Save and balance are read again on each pass, because a purchase changes the level, the
        // price and so the ranking. Only the top offer is considered: if it costs 300 and 250
        // coins are left, the loop ends even when a cheaper upgrade is within reach. A null key
        // means that no upgrade qualifies.
        while (met.Count > 0 && BestOffer(new MyUserData().LoadUserData()) is ({ } key, var price) && price <= CoinWallet.GetBalance())
        {
            shop.ItemClickBuy(key);
        }
    }

    /// <summary>
    /// Ranks by weight times the size of the logarithm of the stat's relative change, divided by
    /// price. The logarithm makes growth and shrinkage comparable: 1 to 1.9 gives 0.64, and 1 to
    /// 0.95 gives 0.05. Equal scores keep the table's order. With nothing left to buy, the default
    /// pair with a null key comes back.
    /// </summary>
    private (string? Key, int Price) BestOffer(UserData save) => (
        from interest in Interests
        where interest.Family is not { } family || (met.Contains(family) && (Speciality ?? family) == family)
        let upgrade = Upgrade.Find(interest.Key)!
        let level = Upgrade.WholeLevel(upgrade.Level(save))
        where level < Upgrade.TopLevel
        let price = upgrade.PriceFrom(level)
        orderby Weight(interest) * MathF.Abs(MathF.Log(interest.StatAt(level + 1) / interest.StatAt(level))) / price descending
        select (interest.Key, price)).FirstOrDefault();

    // A lone family is the whole defence, not a quarter of it.
    private float Weight(Interest interest) => interest.Weight * (Speciality is not null && interest.Family is not null ? 4 : 1);

    /// <summary>
    /// A null Family suits every player and is never scaled up for a specialist. A negative Gain is
    /// for stats that improve by falling, such as cooldowns.
    /// </summary>
    private sealed record Interest(string Key, TowerKind? Family, float Weight, float Gain)
    {
        /// <summary>
        /// Relative to 1 for a bonus factor of 0. It has to stay above 0 for the logarithm, so a
        /// Gain of -0.07 allows factors only up to about 14.
        /// </summary>
        public float StatAt(int level) => 1 + Gain * UpgradeBonus.Factor(level);
    }
}
