namespace TowerDefense.Engine;

/// <summary>What a host hands to the world: all that differs between a window and a test.</summary>
public sealed record Platform
{
    public required int Seed { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required Stores Stores { get; init; }

    public required IDevice Device { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>Whether an exception in a component ends the run, once it is logged, or play goes on.</summary>
    public bool StopsOnFault { get; init; }
}
