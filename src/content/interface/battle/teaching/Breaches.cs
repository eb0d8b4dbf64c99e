namespace TowerDefense.Content;

/// <summary>Creeps of one kind that reached the reactor in a battle, and the lives that they took.</summary>
public sealed record Breach(CreepKind Kind, int Count, int Lives);

/// <summary>
/// Counts the creeps that reach the reactor, by kind, so that a lost battle can say what got through; and remembers that for the
/// next try of the level, until it is won.
/// </summary>
public sealed class Breaches : Component
{
    // The level lost last in this run, and what got through there.
    private static (string Level, List<Breach> Through)? lastLoss;

    // A creep on a ring road reaches the reactor on every lap, but counts once.
    private readonly Dictionary<CreepKind, (HashSet<int> Creeps, int Lives)> tally = [];

    // From the loss to the end of its frame: the creep whose arrival ended the battle is told of only after the end.
    private bool ending;

    static Breaches() => World.Closed += () => lastLoss = null;

    public string Level { get; init; } = "";

    /// <summary>Raised on every arrival, also on the one that ends the battle, which comes after the end has been announced.</summary>
    public event Action? Arrived;

    /// <summary>The worst first: the kind that took the most lives, and of those the most numerous.</summary>
    public List<Breach> Through =>
    [
        .. tally.Select(entry => new Breach(entry.Key, entry.Value.Creeps.Count, entry.Value.Lives))
            .OrderByDescending(breach => breach.Lives).ThenByDescending(breach => breach.Count).ThenBy(breach => breach.Kind),
    ];

    /// <summary>What got through when the level was last lost in this run, or nothing when it has been won since.</summary>
    public static IReadOnlyList<Breach> LastLossOf(Level level) => lastLoss is { } loss && loss.Level == level.Name ? loss.Through : [];

    /// <summary>"7 Wardens", "7 Wardens and 2 Crawlers", "7 Wardens, 3 Crawlers and 4 others".</summary>
    public static string Told(IReadOnlyList<Breach> through) => through.Count switch
    {
        0 => "",
        1 => Sightings.Counted(through[0].Kind, through[0].Count),
        2 => $"{Sightings.Counted(through[0].Kind, through[0].Count)} and {Sightings.Counted(through[1].Kind, through[1].Count)}",
        _ => $"{Sightings.Counted(through[0].Kind, through[0].Count)}, {Sightings.Counted(through[1].Kind, through[1].Count)} and "
            + (through.Count == 3 ? Sightings.Counted(through[2].Kind, through[2].Count) : $"{through.Skip(2).Sum(breach => breach.Count).Text()} others"),
    };

    protected override void OnEnabled()
    {
        Korvath.onCreepDestinationE += OnArrival;
        Korvath.onGameOverE += OnGameOver;
    }

    protected override void OnDisabled()
    {
        Korvath.onCreepDestinationE -= OnArrival;
        Korvath.onGameOverE -= OnGameOver;
    }

    protected override void OnAfterFrame() => ending = false;

    // Creeps walk on into the ruins after the loss, but those no longer count.
    private void OnArrival(UnitCreep creep)
    {
        if (GameControl.IsGameOver() && !ending)
        {
            return;
        }

        var kind = (CreepKind)creep.prefabID;
        var (creeps, lives) = tally.TryGetValue(kind, out var counted) ? counted : ([], 0);
        creeps.Add(creep.instanceID);
        tally[kind] = (creeps, lives + creep.lifeCost);
        if (ending)
        {
            (lastLoss, ending) = ((Level, Through), false);
        }

        Arrived?.Invoke();
    }

    private void OnGameOver(bool won)
    {
        if (!won)
        {
            (lastLoss, ending) = ((Level, Through), true);
        }
        else if (lastLoss?.Level == Level)
        {
            lastLoss = null;
        }
    }
}
