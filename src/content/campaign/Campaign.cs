using System.Diagnostics;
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

    // Read when first asked for rather than with the type, so that a slip is thrown in its own words wherever it is met.
    private static readonly Lazy<IReadOnlyList<Level>> Listed = new(() => Checked(
    [
        .. OuterMeadow(), .. InnerMeadow(),
        .. OuterCanyon(), .. InnerCanyon(),
        .. OuterGlacier(), .. InnerGlacier(),
        .. OuterVolcano(), .. InnerVolcano(),
        .. OuterCrystalNight(), .. InnerCrystalNight(),
    ]));

    /// <summary>"Level 01" to "Level 100", in order.</summary>
    public static IReadOnlyList<Level> Levels => Listed.Value;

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

    /// <summary>
    /// The levels as they are listed, once each of them is found in its own place and asks nothing of the game that it cannot
    /// do (<see cref="LevelChecks"/>). A level is found by its place, so one missing, doubled or out of place stops the
    /// campaign from being read at all, with words that say what to mend.
    /// </summary>
    public static IReadOnlyList<Level> Checked(IReadOnlyList<Level> levels) => RowsByLevel.Slip.In([.. levels.Select(level => level.Number)], Length) switch
    {
        null => [.. levels.Select(LevelChecks.Checked)],
        RowsByLevel.Slip.Stray(var number) => throw new InvalidOperationException(
            $"\"{levels.First(level => level.Number == number).Map.Title}\" has the number {number.Text()}, but the levels run from 1 to {Length.Text()}: "
            + "a new level takes the place of an old one."),
        RowsByLevel.Slip.Twice(var number, var missing) => throw new InvalidOperationException(
            string.Join(" and ", levels.Where(level => level.Number == number).Select(level => $"\"{level.Map.Title}\"")) + $" are both level {number.Text()}"
            + (missing.Count > 0 ? $", and none is level {RowsByLevel.Listed(missing)}" : "") + ": give each Battle(...) in campaign/levels the number of its own place."),
        RowsByLevel.Slip.Missing(var missing) => throw new InvalidOperationException(
            $"No level {RowsByLevel.Listed(missing)} is listed: write it as Battle({missing[0].Text()}, ...) in campaign/levels, "
            + "and list the function that makes it in Levels of campaign/Campaign.cs."),
        RowsByLevel.Slip.Misplaced(var number, var place) => throw new InvalidOperationException(
            $"Level {number.Text()} is listed where level {place.Text()} belongs: in Levels of campaign/Campaign.cs, and in each function "
            + "of campaign/levels, list the levels in the order of their numbers."),
        _ => throw new UnreachableException(),
    };

    private static Level Battle(int number, string title, _SpawnMode mode, string picture, params WavePlan[] waves)
    {
        Map map;
        try
        {
            map = new Map(title, picture);
        }
        catch (MisdrawnMap misdrawn)
        {
            throw new InvalidOperationException(
                $"{LevelName.Of(number)} \"{title}\" in {LevelChecks.FileOf(number)} has a misdrawn map, as {misdrawn.How}: {misdrawn.Fix}.", misdrawn);
        }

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
