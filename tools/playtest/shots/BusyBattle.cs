using static TowerDefense.Content.TowerKind;

namespace TowerDefense.Playtest;

/// <summary>A region's roomiest level at its height: a tower on every pad, and its last four waves on the road at once.</summary>
public static class BusyBattle
{
    public const float SecondsToHeight = 22;

    private static readonly TowerKind[] Defence = [Gun, Missile, Laser, Ice, Lighting, Gun, TowerKind.Slow, Flamer, Missile, Laser, Power];

    /// <summary>Builds the level into the scene that is being opened. Its one wave waits to be called.</summary>
    public static void Build(Region region, bool withTowers = true)
    {
        var level = LevelOf(region);
        var onslaught = level.Waves.TakeLast(4).Select((wave, turn) => wave.After(turn * 2)).Aggregate((one, other) => one + other);
        BattleScene.Build(level with
        {
            Life = 500,
            AmbushAfter = null,
            Difficulty = level.Difficulty with { Toughness = 45, Climb = 1 },
            Waves = [onslaught],
        });
        if (withTowers)
        {
            Fortify(level.Map);
        }
    }

    /// <summary>Puts a tower on every pad of the scene that is being opened.</summary>
    public static void Fortify(Map map)
    {
        foreach (var (turn, pad) in map.Grid.All(Tile.Pad).Index())
        {
            var kind = Defence[turn % Defence.Length];
            Template.Instantiate(Towers.Template(kind, kind < Extractor ? 1 + turn % 4 : 1).Owner, map.Centre(pad), Quaternion.Identity);
        }
    }

    public static void Open(HeadlessHost host, Region region, bool withTowers = true)
    {
        host.Open(() => Build(region, withTowers), LevelOf(region).Name);
        host.Step();
    }

    /// <summary>Opens the level and plays until the fighting is at its thickest.</summary>
    public static void Play(HeadlessHost host, Region region)
    {
        Open(host, region);
        SpawnManager.Spawn();
        host.Run(SecondsToHeight);
    }

    private static Level LevelOf(Region region) => Campaign.Levels
        .Where(level => level.Region == region && level.Map.Fields.Count == 0 && !level.Map.StandingTowers.Any())
        .MaxBy(level => level.Map.Grid.All(Tile.Pad).Count())!;
}
