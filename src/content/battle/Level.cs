using static TowerDefense.Game.SpawnManager;

namespace TowerDefense.Content;

/// <summary>All that sets one battle apart from the next. <see cref="BattleScene"/> makes a scene of it.</summary>
/// <param name="Name">The name of its scene.</param>
public sealed record Level(string Name, [CheckedBy("Map.Check, which the level checks call")] Map Map)
{
    /// <summary>1 to 100 in the campaign, and 0 outside it.</summary>
    public int Number => LevelName.Number(Name);

    public Region Region { get; init; }

    /// <summary>On the build menu from the start.</summary>
    public IReadOnlyList<TowerKind> Towers { get; init; } = [];

    public _BuildMode BuildMode { get; init; }

    public bool HasPerks { get; init; }

    /// <summary>Whether perks bought here are there again in the next battle on this level.</summary>
    public bool RemembersPerks { get; init; }

    [MayBe(AtLeast = 1, Unit = "lives")]
    public int Life { get; init; } = 10;

    [CheckedBy("its own fields, through the level checks")]
    public Difficulty Difficulty { get; init; } = new(1, 1, 100, 10);

    public _SpawnMode SpawnMode { get; init; } = _SpawnMode.Continous;

    /// <summary>Seconds until the first wave comes uncalled; with none it waits for the player.</summary>
    [MayBe(AtLeast = 0, Unit = "seconds")]
    public float? AmbushAfter { get; init; }

    [CheckedBy("each squad as a row of its own, through the level checks")]
    public IReadOnlyList<WavePlan> Waves { get; init; } = [];

    public IEnumerable<Squad> Squads => Waves.SelectMany(wave => wave.Squads);

    /// <summary>The kinds of creep that its waves bring.</summary>
    public IEnumerable<CreepKind> Swarm => Squads.Select(squad => squad.Kind).Distinct().Order();

    /// <summary>Set on a level whose waves are generated and never end.</summary>
    [CheckedBy("the waves that it makes, through the level checks")]
    public Func<WaveGenerator>? EndlessWaves { get; init; }

    public override string ToString() => $"{Name} ({Map.Title})";
}
