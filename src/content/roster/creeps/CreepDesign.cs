namespace TowerDefense.Content;

/// <summary>A creep at its weakest; waves raise its health and shield. <paramref name="Speed"/> is in units a second.</summary>
public sealed record CreepDesign(
    CreepKind Kind,
    [MayBe(Above = 0)] float Health,
    [MayBe(Above = 0, Unit = "units a second")] float Speed,
    ArmorKind Armor,
    [MayBe(AtLeast = 0, Unit = "gold")] int Gold,
    string Description)
{
    [MayBe(AtLeast = 1, Unit = "lives")]
    public int LifeCost { get; init; } = 1;

    [MayBe(AtLeast = 0)]
    public float Shield { get; init; }

    /// <summary>The chance that a shot misses it; only a tower that never misses makes up for it.</summary>
    [MayBe(AtLeast = 0, Below = 1)]
    public float Dodge { get; init; }

    public bool Flies { get; init; }

    public bool Unslowable { get; init; }

    public bool Unstunnable { get; init; }

    /// <summary>The share of its full health that it regains each second.</summary>
    [MayBe(AtLeast = 0, AtMost = 0.5, Unit = "of its health")]
    public float Regrowth { get; init; }

    /// <summary>The share of its own full health that it gives each second to every creep in range, itself included.</summary>
    [MayBe(Part = "Share", AtLeast = 0, AtMost = 0.5, Unit = "of its health"), MayBe(Part = "Range", AtLeast = 0, Unit = "units")]
    public (float Share, float Range) Heals { get; init; }

    /// <summary>What it does to towers, how often, and from how far; a Cooldown of a creep that shoots as that of a tower.</summary>
    [MayBe(Part = "Damage", AtLeast = 0), MayBe(Part = "Cooldown", AtLeast = 0, Unit = "seconds"), MayBe(Part = "Range", AtLeast = 0, Unit = "units")]
    public (float Damage, float Cooldown, float Range, bool Stops) Shoots { get; init; }

    /// <summary>What it bursts into, how many, and each one's share of its health.</summary>
    [MayBe(Part = "Count", AtLeast = 0, AtMost = 12), MayBe(Part = "Share", AtLeast = 0, AtMost = 1, Unit = "of its health")]
    public (CreepKind Kind, int Count, float Share) Children { get; init; }
}
