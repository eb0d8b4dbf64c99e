using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.TowerKind;

namespace TowerDefense.Playtest;

/// <summary>A late battle at its height: a tower on every pad, and a mixed swarm along the whole road.</summary>
public static class BusyBattle
{
    private static readonly Map Map = new("Gauntlet", """
        T T # # . . . T T . . . . ~ ~ ~
        T . . o . o . . . . o . o . ~ ~
        S = = = = = = . o = = = = = . .
        . . o . o . = o . = o . o = o .
        . . = = = = = . o = . = = = . .
        . o = o . o . o . = o = o . . T
        ~ . = = = = = = = = . = = = = G
        ~ ~ . o . o . o . o . . o . o .
        ~ ~ ~ . T T . . . . T . . . T T
        """);

    private static readonly TowerKind[] Defence = [Gun, Missile, Laser, Ice, Lighting, Gun, TowerKind.Slow, Flamer, Missile, Laser, Power];
    private static readonly CreepKind[] Swarm = [Crawler, Beetle, Skitter, Warden, Wasp, Mantis, Leech, Brood, Dreadmoth, Tender, Strider];

    /// <summary>Opens the level with its towers built, and no creep called yet.</summary>
    public static void Open(HeadlessHost host, Region region, bool withTowers = true)
    {
        var boss = new Squad(Matriarch + (int)region, 1, 1) { Delay = 3, Strength = 0.6f };
        var level = new Level(LevelName.Of(20 * (int)region + 20), Map)
        {
            Region = region,
            Towers = Enum.GetValues<TowerKind>(),
            HasPerks = true,
            Life = 500,
            Difficulty = new Difficulty(Toughness: 22, Climb: 1, Gold: 640, Bounty: 10),
            Waves = [new WavePlan([boss, .. Swarm.Select((kind, turn) => new Squad(kind, 40, 3.3f) { Delay = 0.3f * turn })])],
        };
        host.Open(
            () =>
            {
                BattleScene.Build(level);
                foreach (var (turn, pad) in Map.Grid.All(Tile.Pad).Where(_ => withTowers).Index())
                {
                    var kind = Defence[turn % Defence.Length];
                    Template.Instantiate(Towers.Template(kind, kind < Extractor ? 1 + turn % 4 : 1).Owner, Map.Centre(pad), Quaternion.Identity);
                }
            },
            level.Name);
        host.Step();
    }

    /// <summary>Opens the level and plays until the fighting is at its thickest.</summary>
    public static void Play(HeadlessHost host, Region region)
    {
        Open(host, region);
        SpawnManager.Spawn();
        host.Run(34);
    }
}
