namespace TowerDefense.Content;

/// <summary>One step of a tower's growth. <paramref name="Cost"/> is the gold for this step alone.</summary>
public sealed record Tier(
    [MayBe(AtLeast = 1, Unit = "gold", Rising = true)] int Cost,
    [MayBe(Part = "Min", AtLeast = 0), MayBe(Part = "Max", AtLeast = 0, NotBelow = "Min")] (float Min, float Max) Damage = default,
    [MayBe(AtLeast = Tier.ShortestCooldown, Unit = "seconds")] float Cooldown = 1,
    [MayBe(AtLeast = 0, Unit = "units")] float Range = 0)
{
    /// <summary>The game waits at least this long between two shots of any tower, so a shorter cooldown would not be what it says.</summary>
    public const double ShortestCooldown = 0.05;

    /// <summary>The radius of the splash.</summary>
    [MayBe(AtLeast = 0, Unit = "units")]
    public float Area { get; init; }

    [MayBe(AtLeast = 0, AtMost = 1)]
    public float Critical { get; init; }

    [MayBe(AtLeast = 0, AtMost = 1)]
    public float ShieldBreak { get; init; }

    [MayBe(AtLeast = 0, AtMost = 1)]
    public float ShieldPierce { get; init; }

    [MayBe(Part = "Chance", AtLeast = 0, AtMost = 1), MayBe(Part = "Seconds", AtLeast = 0, Unit = "seconds")]
    public (float Chance, float Seconds) Stun { get; init; }

    /// <summary>The share of its speed that the creep keeps, and for how long.</summary>
    [MayBe(Part = "Speed", AtLeast = 0, Below = 1, Unit = "of its speed"), MayBe(Part = "Seconds", AtLeast = 0, Unit = "seconds")]
    public (float Speed, float Seconds) Slow { get; init; }

    /// <summary>Damage each second, and for how long.</summary>
    [MayBe(Part = "Damage", AtLeast = 0), MayBe(Part = "Seconds", AtLeast = 0, Unit = "seconds")]
    public (float Damage, float Seconds) Burn { get; init; }

    /// <summary>The chance of an outright kill, and the share of health below which it applies.</summary>
    [MayBe(Part = "Chance", AtLeast = 0, AtMost = 1), MayBe(Part = "Below", AtLeast = 0, AtMost = 1, Unit = "of its health")]
    public (float Chance, float Below) Finish { get; init; }

    /// <summary>The share that neighbouring towers gain in damage and in range.</summary>
    [MayBe(Part = "Damage", AtLeast = 0, AtMost = 1), MayBe(Part = "Range", AtLeast = 0, AtMost = 1)]
    public (float Damage, float Range) Boost { get; init; }

    /// <summary>Gold each cycle.</summary>
    [MayBe(AtLeast = 0, Unit = "gold")]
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
