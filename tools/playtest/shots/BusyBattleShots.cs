namespace TowerDefense.Playtest;

/// <summary>A busy battle in each region, and the atom at its height.</summary>
internal sealed class BusyBattleShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<Region>().Select(region => new Shot($"busy-{region}".ToLowerInvariant(), host => BusyBattle.Play(host, region))),
    ];
}
