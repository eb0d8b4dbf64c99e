using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Content.TowerKind;
using static TowerDefense.Playtest.Stagehand;

namespace TowerDefense.Playtest;

/// <summary>A busy battle on one of each region's maps, and the backdrops of the menus.</summary>
internal static class RegionShots
{
    private const int MostTowers = 11;

    /// <summary>The picture is taken when the first walker is this near a reactor, or else after <see cref="LongestFight"/> seconds.</summary>
    private const float Brink = 6;

    private const float LongestFight = 36;

    private static readonly int[] LevelNumbers = [3, 34, 55, 61, 87];
    private static readonly TowerKind[] Defence = [Gun, Laser, Missile, Gun, Lighting, Laser, Power, Ice, TowerKind.Slow];

    public static IEnumerable<Shot> All => Enum.GetValues<Region>().SelectMany(region => new Shot[]
    {
        new($"battle-{region}", host => Fight(host, Campaign.Levels[LevelNumbers[(int)region] - 1])),
        new($"diorama-{region}", host =>
        {
            host.Open(() => Diorama.Build(region));
            host.Run(4);
        }),
    });

    private static void Fight(HeadlessHost host, Level level)
    {
        // The bosses follow each other in the order of their regions.
        var horde = March(Crawler, 6).Then(Mixed(Beetle, Warden, 4)).Then(Mixed(Mantis, Crawler, 12))
            + Boss(Matriarch + (int)level.Region).After(8) + AirRaid(4).After(22);
        host.Open(
            () =>
            {
                BattleScene.Build(level with { Waves = [horde, .. level.Waves], Difficulty = new(Toughness: 18, Climb: 1, Gold: 240, Bounty: 0) });
                Fortify(level.Map);
            },
            level.Name);
        host.Run(2);
        SpawnManager.Spawn();

        var end = Time.Now + LongestFight;
        var reactors = level.Map.Grid.Centres(Tile.Reactor).ToList();
        bool IsAtBrink(UnitCreep creep) => !creep.flying && reactors.Exists(reactor => Vector3.Distance(creep.Transform.Position, reactor) < Brink);
        host.RunUntil(() => Time.Now > end || Scenes.FindAll<UnitCreep>().Exists(IsAtBrink));

        // Beams last a fifth of a second, so the picture waits a little for a moment that has some.
        end = Time.Now + 3;
        host.RunUntil(() => Time.Now > end || Scenes.FindAll<ShootObject>().Count(shot => shot.type == _ShootObjectType.Beam) >= 2);
        host.Step(2);
    }

    // From left to right, so that the towers that slow come last and the column stays strung out.
    private static void Fortify(Map map)
    {
        var pads = map.Grid.Centres(Tile.Pad)
            .Except(map.StandingTowers.Select(tower => map.Centre(tower.Cell)))
            .OrderBy(pad => pad.X)
            .ToList();
        var count = Math.Min(MostTowers, pads.Count);
        for (var i = 0; i < count; i++)
        {
            // A family stands at its second to fourth tiers by turns; a special tower has its one template, of tier 1.
            var kind = Defence[i % Defence.Length];
            Stand(kind, tier: Math.Min(2 + i % 3, Towers.All.Count(template => template.Kind == kind)), pads[i * pads.Count / count]);
        }
    }
}
