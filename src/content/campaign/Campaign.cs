using static TowerDefense.Game.SpawnManager;

namespace TowerDefense.Content;

/// <summary>Every level of the game. The maps and waves are in the folder beside this file, and the numbers in <see cref="Balance"/>.</summary>
public static partial class Campaign
{
    public const int Length = 100;

    private const int LevelsInRegion = 20;
    private const int FirstLevelWithPerks = 9;
    private const float AmbushWarning = 12;

    /// <summary>The level that brings each tower. The flamer and the mine are had by perk instead.</summary>
    private static readonly (TowerKind Tower, int Level)[] Arrivals =
    [
        (TowerKind.Gun, 1),
        (TowerKind.Slow, 2),
        (TowerKind.Missile, 3),
        (TowerKind.Laser, 5),
        (TowerKind.Wall, 7),
        (TowerKind.Power, 11),
        (TowerKind.Extractor, 14),
        (TowerKind.Ice, 16),
        (TowerKind.Lighting, 21),
    ];

    /// <summary>"Level 01" to "Level 100", in order.</summary>
    public static IReadOnlyList<Level> Levels { get; } =
    [
        .. OuterMeadow(), .. InnerMeadow(),
        .. OuterCanyon(), .. InnerCanyon(),
        .. OuterGlacier(), .. InnerGlacier(),
        .. OuterVolcano(), .. InnerVolcano(),
        .. OuterCrystalNight(), .. InnerCrystalNight(),
    ];

    public static Level Endless => EndlessLevel.Level;

    /// <summary>The campaign, the endless level and the try-outs.</summary>
    public static IEnumerable<Level> All => [.. Levels, Endless, .. TryOuts.Levels];

    /// <summary>The level on which the shop lets the player try a tower family.</summary>
    public static Level TryOut(TowerKind family) => TryOuts.Levels.Single(level => level.Towers[0] == family);

    public static void Register(GameManifest game)
    {
        foreach (var level in All)
        {
            game.AddScene(level.Name, () => BattleScene.Build(level));
        }
    }

    private static Level Battle(int number, string title, _SpawnMode mode, string picture, params WavePlan[] waves)
    {
        var map = new Map(title, picture);

        // Walls need a field. Extractors need a clock: where the player calls the waves, they would pay for waiting.
        bool Suits(TowerKind tower) => tower switch
        {
            TowerKind.Wall => map.Grid.All(Tile.Field).Any(),
            TowerKind.Extractor => mode != _SpawnMode.Round,
            _ => true,
        };

        return new Level(LevelName.Of(number), map)
        {
            Region = (Region)((number - 1) / LevelsInRegion),
            Towers = [.. Arrivals.Where(arrival => arrival.Level <= number && Suits(arrival.Tower)).Select(arrival => arrival.Tower)],
            HasPerks = number >= FirstLevelWithPerks,
            Difficulty = Balance.Of(number),
            SpawnMode = mode,
            Waves = waves,
        };
    }

    private static Level AsAmbush(this Level level) => level with { AmbushAfter = AmbushWarning };

    private static Level Without(this Level level, params TowerKind[] towers) => level with { Towers = [.. level.Towers.Except(towers)] };
}
