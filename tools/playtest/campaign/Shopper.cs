using static TowerDefense.Content.TowerKind;

namespace TowerDefense.Playtest;

/// <summary>Spends coins on whichever upgrade adds most strength for its price, among the families that the player has met.</summary>
internal sealed class Shopper(Player player)
{
    // Weight: the share of the whole defence that rises with the stat. Gain: what a bonus factor of 1 adds to the stat.
#pragma warning disable format
    private static readonly Interest[] Interests =
    [
        //  key                         family    weight  gain
        new(KeySave.GunDamage,          Gun,      0.24f,  0.9f),
        new(KeySave.GunRange,           Gun,      0.18f,  0.07f),
        new(KeySave.GunCrit,            Gun,      0.24f,  0.04f),
        new(KeySave.GunStun,            Gun,      0.10f,  0.01f),
        new(KeySave.GunPshield,         Gun,      0.04f,  0.02f),
        new(KeySave.SlowRange,          Slow,     0.06f,  0.047f),
        new(KeySave.SlowPower,          Slow,     0.15f, -0.06f),
        new(KeySave.SlowTime,           Slow,     0.03f,  0.1f),
        new(KeySave.SlowCooldown,       Slow,     0.02f, -0.05f),
        new(KeySave.MissileDamage,      Missile,  0.18f,  0.9f),
        new(KeySave.MissileCooldown,    Missile,  0.18f, -0.05f),
        new(KeySave.MissileRange,       Missile,  0.09f,  0.07f),
        new(KeySave.MissileAoe,         Missile,  0.09f,  0.1f),
        new(KeySave.MissileCrit,        Missile,  0.18f,  0.025f),
        new(KeySave.LaserDamage,        Laser,    0.24f,  0.9f),
        new(KeySave.LaserCooldown,      Laser,    0.24f, -0.05f),
        new(KeySave.LaserRange,         Laser,    0.15f,  0.07f),
        new(KeySave.LaserCrit,          Laser,    0.24f,  0.025f),
        new(KeySave.LaserBshield,       Laser,    0.03f,  0.06f),
        new(KeySave.LaserPshield,       Laser,    0.03f,  0.06f),
        new(KeySave.PowerDamage,        Power,    0.20f,  0.1f),
        new(KeySave.PowerRange,         Power,    0.06f,  0.07f),
        new(KeySave.IceDamage,          Ice,      0.10f,  0.9f),
        new(KeySave.IceCooldown,        Ice,      0.10f, -0.05f),
        new(KeySave.IceSlowPower,       Ice,      0.06f, -0.06f),
        new(KeySave.IceSlowTime,        Ice,      0.02f,  0.1f),
        new(KeySave.IceCrit,            Ice,      0.10f,  0.025f),
        new(KeySave.LightingDamage,     Lighting, 0.15f,  0.9f),
        new(KeySave.LightingCooldown,   Lighting, 0.15f, -0.05f),
        new(KeySave.LightingRange,      Lighting, 0.09f,  0.07f),
        new(KeySave.LightingStunChance, Lighting, 0.10f,  0.04f),
        new(KeySave.LightingStunTime,   Lighting, 0.02f,  0.1f),
        new(KeySave.LightingCrit,       Lighting, 0.15f,  0.035f),
        new(KeySave.BuffDamage,         null,     0.04f,  0.2f),
        new(KeySave.BuffTime,           null,     0.04f,  0.3f),
        new(KeySave.BuffCooldown,       null,     0.04f, -0.07f),
        new(KeySave.AtomDamage,         null,     0.05f,  5),
        new(KeySave.AtomCooldown,       null,     0.06f, -0.07f),
        new(KeySave.AtomStunChance,     null,     0.02f,  0.09f),
    ];
#pragma warning restore format

    private readonly HashSet<TowerKind> met = [];

    public void Notice(List<UnitTower> menu) => met.UnionWith(menu.Select(Towers.KindOf));

    /// <summary>Buys until the best offer is more than it has, and saves up for that.</summary>
    public void Spend(MyShopControl shop)
    {
        while (met.Count > 0 && BestOffer(new MyUserData().LoadUserData()) is ({ } key, var price) && price <= CoinWallet.GetBalance())
        {
            shop.ItemClickBuy(key);
        }
    }

    private (string? Key, int Price) BestOffer(UserData save) => (
        from interest in Interests
        where interest.Family is not { } family || (met.Contains(family) && (player.Family ?? family) == family)
        let upgrade = Upgrade.Find(interest.Key)!
        let level = Upgrade.WholeLevel(upgrade.Level(save))
        where level < Upgrade.TopLevel
        let price = upgrade.PriceFrom(level)
        orderby Weight(interest) * MathF.Abs(MathF.Log(interest.StatAt(level + 1) / interest.StatAt(level))) / price descending
        select (interest.Key, price)).FirstOrDefault();

    // A lone family is the whole defence, not a quarter of it.
    private float Weight(Interest interest) => interest.Weight * (player.Family is not null && interest.Family is not null ? 4 : 1);

    private sealed record Interest(string Key, TowerKind? Family, float Weight, float Gain)
    {
        public float StatAt(int level) => 1 + Gain * UpgradeBonus.Factor(level);
    }
}
