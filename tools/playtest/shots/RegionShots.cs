using static TowerDefense.Content.Formations;

namespace TowerDefense.Playtest;

/// <summary>A busy battle in each region, and the backdrops of the menus.</summary>
internal sealed class RegionShots : IShotGroup
{
    private const int MostTowers = 11;

    private static readonly int[] Showpieces = [3, 34, 55, 61, 87];

    private static readonly TowerKind[] Families =
        [TowerKind.Gun, TowerKind.Laser, TowerKind.Missile, TowerKind.Gun, TowerKind.Lighting, TowerKind.Laser, TowerKind.Power, TowerKind.Ice, TowerKind.Slow];

    public IEnumerable<Shot> Shots => Enum.GetValues<Region>().SelectMany(region => new Shot[]
    {
        new($"battle-{region}".ToLowerInvariant(), host => Fight(host, region)),
        new($"diorama-{region}".ToLowerInvariant(), host =>
        {
            host.Open(() => Diorama.Build(region));
            host.Run(4);
        }),
    });

    private static void Fight(HeadlessHost host, Region region)
    {
        var level = Campaign.Levels[Showpieces[(int)region] - 1];
        host.Open(() => BattleScene.Build(level with { Waves = [Horde(region), .. level.Waves], Difficulty = new(Toughness: 16, Climb: 1, Gold: 20000, Bounty: 0) }), level.Name);
        host.Step();

        var pads = level.Map.Grid.All(Tile.Pad).Select(pad => level.Map.Grid.Centre(pad.Column, pad.Row)).OrderBy(pad => pad.X).ToList();
        var count = Math.Min(MostTowers, pads.Count);
        for (var i = 0; i < count; i++)
        {
            var tower = Towers.Template(Families[i % Families.Length], tier: 2 + i % 3);
            BuildManager.AddNewTower(tower);
            BuildManager._BuildTower(tower, BuildManager.CheckBuildPoint(Camera.Main!.ToScreen(pads[i * pads.Count / count]).XY, tower.prefabID));
        }

        var (column, row) = level.Map.Grid.All(Tile.Reactor).First();
        var reactor = level.Map.Grid.Centre(column, row);
        host.Run(4);
        SpawnManager.Spawn();
        host.RunUntil(() => Scenes.FindAll<UnitCreep>().Exists(creep => !creep.flying && Vector3.Distance(creep.Transform.Position, reactor) < 6), seconds: 90);
    }

    // The bosses follow each other in the order of their regions.
    private static WavePlan Horde(Region region) =>
        March(CreepKind.Crawler, 6).Then(Mixed(CreepKind.Beetle, CreepKind.Warden, 4)).Then(Mixed(CreepKind.Mantis, CreepKind.Crawler, 12))
        + Boss(CreepKind.Matriarch + (int)region) + AirRaid(4).After(22);
}
