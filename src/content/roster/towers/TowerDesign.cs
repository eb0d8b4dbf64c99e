namespace TowerDefense.Content;

/// <summary>What all the tiers of one kind of tower have in common.</summary>
public sealed record TowerDesign(TowerKind Kind, _TowerType Type, string Description)
{
    /// <summary>A family has four; a special tower one or more, the steps of its single template.</summary>
    [CheckedBy("each tier is a row of its own, and a family has four of them")]
    public required Tier[] Tiers { get; init; }

    public DamageKind Damage { get; init; }

    public _TargetMode Targets { get; init; }

    public Unit._TargetPriority Priority { get; init; } = Unit._TargetPriority.First;

    /// <summary>The chance to hit. What lies above 1 makes up for a creep's dodging.</summary>
    [MayBe(Above = 0, AtMost = 2)]
    public float Accuracy { get; init; } = 1;

    /// <summary>The radius within which it picks no target.</summary>
    [MayBe(AtLeast = 0, Unit = "units")]
    public float BlindSpot { get; init; }

    /// <summary>The opening in degrees of the cone that it watches; 0 for all round.</summary>
    [MayBe(AtLeast = 0, AtMost = 360, Unit = "degrees")]
    public float Cone { get; init; }

    /// <summary>Of the first tier.</summary>
    [MayBe(Above = 0)]
    public float Health { get; init; } = 300;

    /// <summary>Off the build menu until a perk unlocks it, or for good when it is a branch. It has no say in <see cref="GrowsWithCampaign"/>.</summary>
    public bool Locked { get; init; }

    /// <summary>What its last tier can turn into; none of them may lead back to it.</summary>
    public TowerKind[] Branches { get; init; } = [];

    /// <summary>A family has a template for each tier, because the shop strengthens only a template's first stat level.</summary>
    public bool IsFamily => Towers.IsFamily(Kind);

    public int TemplateCount => IsFamily ? Tiers.Length : 1;

    /// <summary>The shop strengthens only the families, so the damage of every other tower grows with the level instead.</summary>
    public bool GrowsWithCampaign => !IsFamily;
}
