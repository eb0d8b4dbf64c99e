using static TowerDefense.Content.TowerKind;
using static TowerDefense.Playtest.Stagehand;

namespace TowerDefense.Playtest;

/// <summary>The campaign's last level, busier than a player can make it: every perk, a tower on every pad, and its last ten waves at once.</summary>
internal static class BusyLevel
{
    public const float SecondsToHeight = 17;

    private static readonly TowerKind[] Defence = [Gun, Missile, Laser, Ice, Lighting, Gun, TowerKind.Slow, Flamer, Missile, Laser, Power];

    public static string Name => Level.Name;

    private static Level Level => Campaign.Levels[^1];

    /// <summary>Builds the level into the scene that is being opened. Its one wave waits to be called.</summary>
    public static void Build()
    {
        BuildEmpty();
        Fortify(Level.Map);
    }

    public static void BuildEmpty() => BattleScene.Build(Level with
    {
        Life = 500,
        AmbushAfter = null,
        Difficulty = Level.Difficulty with { Toughness = 45, Climb = 1 },
        Waves = [Level.Waves.TakeLast(10).Select((wave, turn) => wave.After(turn)).Aggregate((one, other) => one + other)],
    });

    /// <summary>Puts a tower on every pad of the scene that is being opened, of every family and tier in turn.</summary>
    public static void Fortify(Map map) => Fortify(map.Grid.Centres(Tile.Pad));

    /// <summary>Puts a tower on each of these points, of every family and tier in turn.</summary>
    public static void Fortify(IEnumerable<Vector3> pads)
    {
        foreach (var (turn, pad) in pads.Index())
        {
            var kind = Defence[turn % Defence.Length];
            Stand(kind, Towers.IsFamily(kind) ? 1 + turn % 4 : 1, pad);
        }
    }

    public static void Begin()
    {
        PerkManager.GetPerkList().ForEach(perk => PerkManager.PurchasePerk(perk, useRsc: false));
        SpawnManager.Spawn();
    }

    /// <summary>Opens the level and plays until the fighting is at its thickest.</summary>
    public static void Play(HeadlessHost host)
    {
        host.Open(Build, Name);
        host.Step();
        Begin();
        host.Run(SecondsToHeight);
    }
}
