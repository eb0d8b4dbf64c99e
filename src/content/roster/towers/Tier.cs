namespace TowerDefense.Content;

/// <summary>One step of a tower's growth. <paramref name="Cost"/> is the gold for this step alone.</summary>
public sealed record Tier(int Cost, (float Min, float Max) Damage = default, float Cooldown = 1, float Range = 0)
{
    /// <summary>The radius of the splash.</summary>
    public float Area { get; init; }

    public float Critical { get; init; }

    public float ShieldBreak { get; init; }

    public float ShieldPierce { get; init; }

    public (float Chance, float Seconds) Stun { get; init; }

    /// <summary>The share of its speed that the creep keeps, and for how long.</summary>
    public (float Speed, float Seconds) Slow { get; init; }

    /// <summary>Damage each second, and for how long.</summary>
    public (float Damage, float Seconds) Burn { get; init; }

    /// <summary>The chance of an outright kill, and the share of health below which it applies.</summary>
    public (float Chance, float Below) Finish { get; init; }

    /// <summary>The share that neighbouring towers gain in damage and in range.</summary>
    public (float Damage, float Range) Boost { get; init; }

    /// <summary>Gold each cycle.</summary>
    public int Yield { get; init; }

    public UnitStat ToStat() => new()
    {
        cost = Roster.Gold(Cost),
        damageMin = Damage.Min,
        damageMax = Damage.Max,
        cooldown = Cooldown,
        range = Range,
        aoeRadius = Area,
        shieldBreak = ShieldBreak,
        shieldPierce = ShieldPierce,
        crit = new Critical { chance = Critical, dmgMultiplier = 1 },
        stun = new Stun(Stun.Chance, Stun.Seconds),
        slow = new Slow(Slow.Speed, Slow.Seconds),
        dot = new Dot(Burn.Seconds, 1, Burn.Damage),
        instantKill = new InstantKill(Finish.Chance, Finish.Below),
        buff = new Buff { damageBuff = Boost.Damage, rangeBuff = Boost.Range },
        rscGain = Roster.Gold(Yield),
    };
}
