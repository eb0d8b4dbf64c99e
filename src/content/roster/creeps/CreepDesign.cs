namespace TowerDefense.Content;

/// <summary>A creep at its weakest; waves raise its health and shield. <paramref name="Speed"/> is in units a second.</summary>
public sealed record CreepDesign(CreepKind Kind, float Health, float Speed, ArmorKind Armor, int Gold, string Description)
{
    public int LifeCost { get; init; } = 1;

    public float Shield { get; init; }

    public float Dodge { get; init; }

    public bool Flies { get; init; }

    public bool Unslowable { get; init; }

    public bool Unstunnable { get; init; }

    /// <summary>The share of its full health that it regains each second.</summary>
    public float Regrowth { get; init; }

    /// <summary>The share of its own full health that it gives each second to every creep in range, itself included.</summary>
    public (float Share, float Range) Heals { get; init; }

    public (float Damage, float Cooldown, float Range, bool Stops) Shoots { get; init; }

    /// <summary>What it bursts into, how many, and each one's share of its health.</summary>
    public (CreepKind Kind, int Count, float Share) Children { get; init; }
}
