namespace TowerDefense.Content;

/// <summary>Creeps of one kind that come in a row.</summary>
/// <param name="Interval">Seconds between two of them.</param>
public sealed record Squad(CreepKind Kind, [MayBe(AtLeast = 1)] int Count, [MayBe(AtLeast = 0, Unit = "seconds")] float Interval)
{
    /// <summary>Seconds from the wave's start to the first of them.</summary>
    [MayBe(AtLeast = 0, Unit = "seconds")]
    public float Delay { get; init; }

    /// <summary>The road that they take, or for flyers the air lane; with none they spread over all.</summary>
    [MayBe(AtLeast = 0)]
    public int? Route { get; init; }

    /// <summary>Multiplies their health and shield.</summary>
    [MayBe(Above = 0)]
    public float Strength { get; init; } = 1;

    public bool IsElite => Strength >= 2 && !Creeps.IsBoss(Kind);

    /// <summary>Multiplies their speed.</summary>
    [MayBe(Above = 0)]
    public float Pace { get; init; } = 1;

    /// <summary>Seconds from the wave's start to the last of them.</summary>
    public float End => Delay + Interval * (Count - 1);
}
