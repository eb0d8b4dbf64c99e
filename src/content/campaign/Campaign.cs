using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Content;

/// <summary>Every level of the game.</summary>
public static class Campaign
{
    public const int Length = 100;

    private static readonly TowerKind[] Families =
        [TowerKind.Gun, TowerKind.Slow, TowerKind.Missile, TowerKind.Laser, TowerKind.Power, TowerKind.Ice, TowerKind.Lighting];

    private static readonly Map Road = new("Landing", """
        T T T . . . . . . . T T # #
        T . . o o . . . . . . T T #
        S = = = = = . . o o . . . T
        . . o o . = . = = = = = . .
        . . . . o = o = o o . = o .
        ~ ~ . . o = o = o . o = o .
        ~ ~ ~ . . = = = . . . = = G
        ~ ~ ~ . . . o . . T . . . .
        ~ ~ T T . . . . T T T . . T
        """);

    private static readonly Map Maze = new("Commons", """
        T T . . . . A . . . . . . . T T
        T . . : : : : : : : : : : . . T
        . . . : : : : : : : : : : . . .
        . . . : : : # : : : : : : . o .
        S = = : : : : : : : : : : = = G
        . . . : : : : : : ~ ~ : : . o .
        . . . : : : : : : : : : : . . .
        T . . : : : : : : : : : : . . T
        T T . . . . . . . . . . . . T T
        """);

    private static readonly WavePlan[] Waves =
        [March(Crawler, 5), March(Crawler, 8), Rush(Skitter, 6), AirRaid(6), Swarm(20), Escort(Beetle, 2, Crawler, 10)];

    /// <summary>"Level 01" to "Level 100", in order.</summary>
    public static IReadOnlyList<Level> Levels { get; } =
    [
        .. Enumerable.Range(1, Length).Select(number => new Level(LevelName.Of(number), number % 2 == 1 ? Road : Maze)
        {
            Region = (Region)((number - 1) / 20),
            Towers = [.. Families, TowerKind.Wall, TowerKind.Extractor],
            HasPerks = true,
            Difficulty = new(1, 1, 200, 10),
            Waves = Waves,
        }),
    ];

    public static Level Endless { get; } = new(LevelName.Endless, Maze)
    {
        Towers = [.. Families, TowerKind.Wall, TowerKind.Extractor],
        HasPerks = true,
        RemembersPerks = true,
        Difficulty = new(1, 1, 300, 10),
        EndlessWaves = () => new WaveGenerator { unitSettingList = [new() { unit = Creeps.Template(Crawler).Owner }] },
    };

    /// <summary>The campaign, the endless level and the try-outs.</summary>
    public static IEnumerable<Level> All => [.. Levels, Endless, .. Families.Select(TryOut)];

    public static Level TryOut(TowerKind family) => new($"Try {family}", Road)
    {
        Towers = [family],
        BuildMode = _BuildMode.DragNDrop,
        Difficulty = new(1, 1, 400, 10),
        Waves = Waves,
    };

    public static void Register(GameManifest game)
    {
        foreach (var level in All)
        {
            game.AddScene(level.Name, () => BattleScene.Build(level));
        }
    }
}
