namespace TowerDefense.Content;

/// <summary>One way from a gate to a reactor: the tiles where it turns, and the fields that it crosses.</summary>
/// <param name="RingStart">On a ring, the stop that creeps walk on to from the reactor.</param>
public sealed record Route(IReadOnlyList<Route.Stop> Stops, int? RingStart = null)
{
    /// <summary>A tile, or with a <paramref name="Field"/> the whole of that field, entered at that tile.</summary>
    public readonly record struct Stop(Cell Cell, Field? Field = null);
}
