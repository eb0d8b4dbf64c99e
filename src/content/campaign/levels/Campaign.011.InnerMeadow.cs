/*
 * Builds levels 11 to 20 as plain data: each Battle call joins a number, a title, a spawn mode, a
 * text map and a run of waves. A call to InnerMeadow evaluates the ten Battle calls from top to
 * bottom and returns a new array, storing nothing itself. Within a Battle the inner calls run
 * first, so March, Packs and the rest make waves, and Then, Via and + reshape them before Battle
 * receives them. The using static lines let creep kinds, formations and spawn modes stand without
 * a prefix, and they hold for this file alone.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// The spaces before the closing quotes are cut from each map row, so a row indented less will
    /// not compile. A cell added to one row shifts only that row and breaks the roads that cross
    /// it, so widen all rows together. Level 17 shows the scale: 16 cells by 9 rows, with its seven
    /// pads as seven o marks. A comma starts a new wave, while Then and + extend the same one:
    /// Mixed(Warden, Leech, 6) + AirRaid(8) is a single argument, the tenth and last wave of level
    /// 19. Level 15 alone has a field of colons, and it alone uses Round.
    /// </summary>
    private static Level[] InnerMeadow() =>
    [
        // One block of pads in a horseshoe: a power tower in its middle lifts all the rest.
        Battle(11, "The Green", Continous, """
            # # . . . . . . . . . T T T . .
            # . . . . = = = = = = . . T T .
            . . T . . = . o o . = . . . . .
            . . . . . = o o o o = . ~ ~ ~ .
            . . . . . = o o o o = . ~ ~ ~ ~
            . T . . . = . o o . = . . ~ ~ .
            S = = = = = . . . . = = = = = G
            . . . . . . . ~ ~ . . . . o . .
            T T . . . . ~ ~ ~ ~ . . . . . T
            """,
            March(Crawler, 12), March(Beetle, 4), Rush(Skitter, 14), March(Warden, 6), Packs(Mite, 3, 10), AirRaid(12),
            Mixed(Beetle, Brood, 4), Elite(Crawler, 4), Escort(Warden, 4, Crawler, 12)),

        // Leeches heal on the long wet stretches, so each islet must finish what it starts.
        Battle(12, "Reed Marsh", WaveCleared, """
            ~ ~ ~ ~ ~ ~ ~ . . . . ~ ~ ~ ~ ~ ~ ~
            ~ . o o . ~ ~ . o o . . ~ ~ ~ T ~ ~
            S = = = . ~ ~ = = = = o ~ ~ ~ ~ ~ ~
            . o o = . ~ ~ = o o = . ~ ~ . o . .
            ~ . . = ~ ~ ~ = . o = ~ ~ ~ = = = G
            ~ ~ ~ = ~ ~ ~ = ~ ~ = ~ ~ ~ = o o .
            ~ ~ ~ = = = = = ~ ~ = ~ ~ . = o . ~
            ~ T ~ ~ ~ ~ ~ ~ ~ ~ = = = = = . ~ ~
            ~ ~ ~ ~ T ~ ~ ~ ~ ~ ~ ~ ~ . o . ~ ~
            """,
            March(Crawler, 12), March(Leech, 5), Rush(Skitter, 14), Mixed(Leech, Crawler, 6), AirRaid(12),
            Swarm(20).Then(March(Warden, 5)), Packs(Leech, 3, 3), Overtake(Beetle, 5, Skitter, 10),
            Elite(Leech, 2).Then(March(Leech, 7))),

        // Two gates, and only a short stretch in common.
        Battle(13, "East and West", Continous, """
            T T . . . . . # # # . . . . . T T
            . . . o . . . . # . . . . o . . .
            S = = = = = . . . . . = = = = = S
            . . . o o = . T T T . = o o . . .
            . . = = = = . . T . . = = = = . .
            . . = o . . o . . . o . . o = . .
            . . = = = = = = = = = = = = = . .
            ~ . . . o . . o = o . . o . . . ~
            ~ ~ . . . . . o = o . . . . . ~ ~
            ~ ~ ~ T . . . . G . . . . T ~ ~ ~
            """,
            March(Crawler, 8).Via(0), March(Crawler, 9).Via(1), Pincer(March(Crawler, 7), March(Skitter, 8)), Packs(Crawler, 4, 4),
            Pincer(Swarm(22), March(Beetle, 3)), AirRaid(12), Pincer(March(Leech, 5), March(Warden, 4)), Packs(Skitter, 4, 5),
            Pincer(March(Brood, 4), Rush(Crawler, 10)),
            Pincer(Elite(Beetle, 1).Then(March(Crawler, 6)), Elite(Warden, 1).Then(March(Skitter, 9)))),

        // The back pads reach nothing. Extractors there pay for the front, if it holds meanwhile.
        Battle(14, "Goldfield", Continous, """
            # # # # . . . . . . . . T T . . .
            # o o # . . S . . . . . . T . . .
            # o o . . . = . . o . . . . . . .
            # . . . . . = . = = = = = = . . T
            # # . . . o = o = o . o o = . . T
            . . . T . . = . = . = = = = . . .
            . . T T . o = o = o = o . . o . .
            ~ . . . . . = = = . = = = = = = G
            ~ ~ ~ . . . . o . . . . o . . . .
            """,
            March(Crawler, 8), March(Skitter, 10), March(Crawler, 12), Mixed(Leech, Crawler, 5), AirRaid(10), March(Beetle, 5),
            Packs(Warden, 3, 3), Swarm(24).Then(March(Brood, 4)), Overtake(Leech, 7, Skitter, 14),
            Elite(Beetle, 2).Then(Escort(Beetle, 4, Crawler, 12))),

        // A road, a small field and a road again: the field is where time is won.
        Battle(15, "Sheepfold", Round, """
            T T . . . . . . . . . . . . . T T T
            . . . o . . : : : : : : . . . . . T
            S = = = = . : : : : : : . . o . . .
            . . . o = . : : % : : : = = = = . .
            T . . . = . : : : : : : . o o = . .
            T . . o = . : : : % : : . . . = o .
            . . . . = = : : : : : : . ~ . = . .
            # . . . . . : : : : : : . ~ ~ = = G
            # # . T . . . . . . . . ~ ~ ~ . . .
            """,
            March(Crawler, 12), Packs(Skitter, 3, 5), March(Beetle, 5), March(Leech, 7), AirRaid(12), Packs(Mite, 4, 9),
            Mixed(Warden, Brood, 4), Rush(Crawler, 18), Elite(Leech, 2).Then(March(Warden, 6)), Overtake(Beetle, 6, Skitter, 14)),

        // Long straights and quick creeps. Ice reaches them where a slow tower cannot.
        Battle(16, "Racecourse", Continous, """
            T . . . . . . . . . . . . . . . . T
            S = = = = = = = = = = = = = = = . .
            . . . . . . . . . . . . . . . = . .
            . T . o . o . o o . o . o o . = . ~
            . . . . . . . . . . . . . . . = . ~
            . . = = = = = = = = = = = = = = . ~
            . . = . . . . . . . . . . . . . . .
            . . = . o o . . o . . o . T T . . .
            . . = . . . . . . . . . . . . . . .
            T . = = = = = = = = = = = = = = = G
            """,
            March(Skitter, 12), Rush(Crawler, 14), Packs(Skitter, 4, 4), Rush(Leech, 8), AirRaid(14), Swarm(32),
            Overtake(Beetle, 5, Skitter, 14), Rush(Warden, 8), Elite(Skitter, 5), Rush(Crawler, 12).Then(Rush(Skitter, 18))),

        // Seven pads. Every tower must be the right one, and be upgraded.
        Battle(17, "Seven Stones", WaveCleared, """
            T T T T . . . . T T T T . . T T
            T T . . . . . . . T T . . . . T
            S = = = = = . . . . . . T T . .
            . . . T o = . = = = = = . T T .
            T . . . . = o = o T o = . . . .
            T T . = = = . = . T . = . . T T
            T . . = o . o = . . . = o . . T
            . . . = = = = = . T . = = = = G
            T T . . . . . . T T T . . . . .
            """,
            March(Crawler, 10), Mixed(Crawler, Skitter, 6), March(Warden, 5), Swarm(26), AirRaid(11), March(Beetle, 5),
            March(Leech, 7), Escort(Brood, 3, Crawler, 10), Elite(Crawler, 4), Mixed(Beetle, Warden, 4).Then(Rush(Skitter, 10))),

        // Mantises dodge shots. Both ways round the copse pass the middle, where a beam cannot be wasted.
        Battle(18, "Tall Grass", Continous, """
            T T T . . . o . . . . . . . T T T T
            T . . . = = = = = . . . o . . . T T
            . . . o = T T T = o . = = = = . . .
            S = = = = T T T = o o = o T = . . .
            . . . o = T T T = = = = . T = o . .
            . . . . = T T T = o o . . . = = = G
            T . . . = = = = = o . . ~ . . o . .
            T T . . . . o . . . . ~ ~ ~ . . . T
            T T T . . . . . T T ~ ~ ~ ~ ~ . T T
            """,
            March(Crawler, 12), March(Mantis, 7), Packs(Crawler, 4, 4), Mixed(Mantis, Beetle, 4), AirRaid(13), Rush(Mantis, 11),
            Pincer(Swarm(22), March(Warden, 5)), Escort(Leech, 4, Mantis, 8), Packs(Skitter, 4, 5),
            Elite(Mantis, 3).Then(March(Mantis, 10))),

        // Towers still stand here, but not where they are needed. Keep them, or sell them and build well.
        Battle(19, "Old Colony", Continous, """
            . . % % . . . . . . . % . . . T T
            . . % g . . . . m . . . . % % . T
            S = = = = = . % . % . . . g % . .
            . % . . o = . . . . = = = = = . .
            . . . % s = o . % o = o % o = . .
            T . . . . = . . . . = . % . = g .
            T . % l . = = = = = = . . o = . %
            . . % % . . o . g o . . . . = = G
            ~ ~ . . . . . . % % . . % . . o .
            """,
            March(Crawler, 14), Mixed(Skitter, Mantis, 6), March(Beetle, 5), Packs(Warden, 3, 3), AirRaid(14),
            March(Leech, 6).Then(Swarm(20)), March(Brood, 6), Overtake(Mantis, 8, Skitter, 12),
            Elite(Beetle, 2).Then(Rush(Crawler, 12)), Mixed(Warden, Leech, 6) + AirRaid(8)),

        // Two gates and a sky lane, and a Matriarch from each side.
        Battle(20, "Queen's Meadow", Continous, """
            T T . . . . . . . . A . . . . . T T T
            S = = = = = . . T . . . . . . . . . T
            . . . o o = . . . . o . o . . . . . .
            . . . . . = o . = = = = = = = . . ~ ~
            T T . . o = o o = o o . o o = . . ~ ~
            T T . . . = = = = . . . . . = o . . ~
            . . . . o = o o . . ~ ~ . o = . . . .
            . . . o . = . . . ~ ~ ~ . . = o . . .
            S = = = = = . T . . ~ . . . = = = = G
            . . . o . . . T T . . . . . . o . . .
            """,
            March(Crawler, 14), Pincer(Rush(Skitter, 9), Rush(Skitter, 9)), Pincer(March(Beetle, 3), March(Warden, 4)),
            AirRaid(12), March(Brood, 6), Packs(Mantis, 4, 3), Pincer(Swarm(20), Swarm(20)), Escort(Leech, 5, Crawler, 12),
            March(Warden, 6) + AirRaid(10), Pincer(Elite(Beetle, 2), Rush(Skitter, 14)), Mixed(Brood, Leech, 5),
            Pincer(Boss(Matriarch), March(Crawler, 8).Then(Boss(Matriarch)))),
    ];
}
