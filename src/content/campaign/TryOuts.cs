/*
 * Lays out one small level for each tower family, from a row that gives its towers, region, title,
 * map and waves. The private TryOut turns a row into a Level and adds the settings that the rows
 * share. The first tower of a row is its family: it names the level, Families lists it, and
 * Campaign.TryOut finds the level by it. The rows are built once, when the list is first needed,
 * and a misdrawn map throws at that point with this file's path in the message.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Content;

/// <summary>A short level for each tower family, laid out to show what that family is good at.</summary>
internal static class TryOuts
{
    /// <summary>
    /// Each family must come first in exactly one row, since Campaign.TryOut looks it up with
    /// Single, which throws on none or on two. A helper tower therefore goes second: were the gun
    /// put first in "The Mire", the gun would have two levels and the slow tower none. The level
    /// names, which Campaign.Register uses for its scenes, would then clash as well.
    /// </summary>
    public static IReadOnlyList<Level> Levels { get; } =
    [
        TryOut([TowerKind.Gun], Region.Meadow, "Firing Range", """
            T T . . . . . . . . . . T T
            T . . o . o . o . o . . . T
            S = = = = = = = = = = = . .
            . . . . o . o . o . o = . .
            . . = = = = = = = = = = . .
            . . = o . o . o . . . . . ~
            . . = = = = = = = = = G ~ ~
            # . . . . . . . . . . ~ ~ ~
            """,
            March(Crawler, 10), AirRaid(10), Rush(Skitter, 14), March(Crawler, 10) + AirRaid(8)),

        // Slow and power towers kill little or nothing, so a gun comes with them.
        TryOut([TowerKind.Slow, TowerKind.Gun], Region.Meadow, "The Mire", """
            ~ ~ . . . . . . . . . T T T
            ~ . . . = = = = = . . . . T
            . . . o = o o o = o . . . .
            S = = = = o ~ o = . . . . .
            . . . . o o ~ o = = = = = G
            T . . . . ~ ~ . o o . . . .
            T T . . ~ ~ ~ ~ . . . . ~ ~
            T T T . . ~ ~ . . . T ~ ~ ~
            """,
            March(Skitter, 10), Packs(Skitter, 3, 5), Rush(Crawler, 16), Rush(Skitter, 22)),

        TryOut([TowerKind.Missile], Region.Canyon, "The Butte", """
            # # . . . . . . . . . . # #
            # . = = = = = = = = = = . #
            . . = . . . . . . . . = . .
            . . = . # o o o o # . = . .
            . . = . # o o o o # . = . .
            . . = . . # # # # . . = . .
            S = = . . . . . . . . = = G
            # . . . T . . . . T . . . #
            """,
            Swarm(24), Packs(Crawler, 3, 5), March(Brood, 5), Swarm(40).Then(Rush(Crawler, 12))),

        TryOut([TowerKind.Laser], Region.CrystalNight, "Hall of Mirrors", """
            T T . . . . . . . . . . T T
            S = = = = . . . = = = = . T
            . . o o = . o . = o o = . .
            . . . o = . o . = o . = . .
            T . . . = o . o = . o = . .
            T . . . = = = = = . . = = G
            . . ~ . . . o . . . . . . .
            . ~ ~ ~ . . . . T T . . . #
            """,
            March(Warden, 6), March(Beetle, 7), Mixed(Mantis, Warden, 5), Elite(Warden, 2).Then(AirRaid(0, 4))),

        TryOut([TowerKind.Power, TowerKind.Gun], Region.Volcano, "The Dynamo", """
            # # . . . . . . . . . ~ ~ #
            # . . . = = = = = . . . ~ ~
            . . . . = o o o = . . . . ~
            . T . . = o o o = . . % . .
            . . . . = o o o = . . . . .
            S = = = = . % . = = = = = G
            . . . . . . . . . . . . . .
            ~ ~ ~ . . . T . . . . . # #
            """,
            March(Crawler, 12), Elite(Crawler, 4), March(Leech, 7), Elite(Crawler, 3).Then(Rush(Crawler, 14))),

        TryOut([TowerKind.Ice], Region.Glacier, "The Rink", """
            # # . . . . T T . . . . # #
            S = = = = = = = = = = = . #
            . . . ~ ~ ~ ~ ~ ~ ~ . = . .
            . . o o ~ o o ~ o o . = . .
            . . . ~ ~ ~ ~ ~ ~ ~ o = . .
            . . = = = = = = = = = = . .
            . . = o . . o . . . . . . T
            T . = = = = = = = G . . T T
            """,
            Packs(Crawler, 3, 4), Rush(Skitter, 14), Swarm(34), Overtake(Leech, 5, Skitter, 12)),

        TryOut([TowerKind.Lighting], Region.Canyon, "Thunder Pass", """
            # # # # # . . . . # # # # #
            # . . . # # o o # # . . . #
            S = = . o = = = = o . . . .
            . . = . . = o o = . . T . .
            . . = o . = # # = . o . . .
            # . = = = = # # = = = = = G
            # # . . o . # # . o . . . .
            # # # . . # # # # . . . # #
            """,
            March(Beetle, 6), Elite(Crawler, 5), Elite(Beetle, 3), Boss(Matriarch)),
    ];

    /// <summary>
    /// Read from the rows, so a row added above also puts its family on the menu of the endless
    /// level, in the same order. Helper towers are left out, as only the first of each row is
    /// taken.
    /// </summary>
    public static IEnumerable<TowerKind> Families => Levels.Select(level => level.Towers[0]);

    /// <summary>
    /// Needs at least one tower, because towers[0] gives the name. The level is named rather than
    /// numbered, so LevelChecks.FileOf finds its file by elimination: whatever has no number above
    /// 0 and is not the endless level is put down to the path written here. Balance.TryOut is
    /// shared, so a change to it moves all of these levels at once.
    /// </summary>
    private static Level TryOut(TowerKind[] towers, Region region, string title, string picture, params WavePlan[] waves) =>
        new($"Try {towers[0].Title()}", LevelChecks.MapIn("campaign/TryOuts.cs", $"Try {towers[0].Title()}", title, picture))
        {
            Region = region,
            Towers = towers,
            BuildMode = _BuildMode.DragNDrop,
            Difficulty = Balance.TryOut,
            SpawnMode = SpawnManager._SpawnMode.WaveCleared,
            Waves = waves,
        };
}
