namespace TowerDefense.Content;

/// <summary>What comes in one wave. <see cref="Formations"/> has the words for it, and these operations join them.</summary>
public sealed class WavePlan(params IReadOnlyList<Squad> squads)
{
    /// <summary>Seconds between two formations that follow each other.</summary>
    private const float Gap = 2.5f;

    public IReadOnlyList<Squad> Squads => squads;

    /// <summary>Both at once.</summary>
    public static WavePlan operator +(WavePlan one, WavePlan other) => new([.. one.Squads, .. other.Squads]);

    /// <summary>This, and close behind it another.</summary>
    public WavePlan Then(WavePlan next) => this + next.After(squads.Max(squad => squad.End) + Gap);

    public WavePlan After(float seconds) => Each(squad => squad with { Delay = squad.Delay + seconds });

    /// <summary>All on one of the map's roads, or for flyers on one of its air lanes.</summary>
    public WavePlan Via(int route) => Each(squad => squad with { Route = route });

    private WavePlan Each(Func<Squad, Squad> change) => new([.. squads.Select(change)]);
}
