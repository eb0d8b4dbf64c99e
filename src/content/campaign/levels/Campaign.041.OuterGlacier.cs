/*
 * Builds the ten battles numbered 41 to 50 as plain data: each Battle call joins a number, a name,
 * a spawn mode, a map drawn in characters and a run of thirteen or fourteen waves. It is all one
 * expression in one method, without state or branches, so entries and waves are handed on in the
 * order they are written. A rule for a whole battle is chained after its closing parenthesis. The
 * static usings let creep kinds and spawn modes stand as bare names, which keeps a wave list short
 * enough to read against its map.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// The body is an expression, so each call builds a new array and runs the Battle calls again;
    /// a caller that wants to hold on to one set must keep the result. The number given to Battle
    /// is written by hand and follows the place in the array: battle 45 sits at index 4, which is
    /// 45 - 41. Moving or inserting an entry means renumbering the ones after it, since the
    /// compiler notices neither a gap nor a repeat.
    /// </summary>
    private static Level[] OuterGlacier() =>
    [
        // A causeway over open water, with pads on scattered floes. Range is everything.
        Battle(41, "Thin Ice", Continous, """
            ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ # #
            S = = = = = = ~ ~ ~ o ~ ~ ~ ~ ~ ~ #
            . . ~ ~ ~ ~ = ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
            . ~ ~ o o ~ = ~ o ~ = = = = = ~ ~ ~
            ~ ~ ~ o ~ ~ = ~ o ~ = ~ ~ ~ = ~ o ~
            ~ ~ ~ ~ ~ ~ = ~ o ~ = ~ o ~ = ~ ~ ~
            ~ ~ ~ ~ o ~ = ~ ~ ~ = ~ o ~ = ~ . .
            # ~ ~ ~ ~ ~ = = = = = ~ ~ ~ = = = G
            # # ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ o ~ ~ . o .
            """,
            March(Skitter, 14), Mixed(Skitter, Mantis, 8), March(Warden, 8), AirRaid(16), Crescendo(Crawler, 18), Swarm(44),
            March(Strider, 9), Packs(Beetle, 3, 2), AirRaid(6, 3), Crescendo(Skitter, 21), Rush(Strider, 9),
            Escort(Pillbug, 4, Mantis, 10), Overtake(Warden, 6, Skitter, 16)),

        // Tight turns with one pad in each, so no nest can form. Every tower stands alone.
        Battle(42, "Pine Slalom", WaveCleared, """
            T T . . . T T T . . . T T T . . . T T
            T . = = = . T . = = = . T . = = = . T
            . . = o = . T . = o = . T . = o = . .
            . . = T = . . . = T = . . . = T = . .
            S = = T = o T o = T = o T o = T = = G
            . . o T = . T . = T = . T . = T o . .
            T . . . = . o . = T = . o . = . . . T
            T T . . = = = = = T = = = = = . . T T
            T T T . . . . . . T . . . . . . T T T
            """,
            March(Mantis, 10), Rush(Skitter, 18), March(Strider, 9), Mixed(Warden, Mantis, 6), AirRaid(16), Crescendo(Mantis, 12),
            Packs(Crawler, 4, 5), March(Pillbug, 6), Mixed(Mantis, Strider, 6), Escort(Scorpion, 4, Mantis, 8), AirRaid(0, 5),
            Elite(Mantis, 4), Overtake(Strider, 8, Mantis, 12)),

        // The old hairpin with its middle drowned, and a second gate at the bend.
        Battle(43, "Hairpin in Winter", Continous, """
            T T . . . . . T T . . . S . # #
            . . . o . . o . . o . . = . . #
            S = = = = = = = = = = = = . . .
            . . . ~ ~ ~ ~ ~ ~ ~ ~ o = o . .
            T . = = = = = = = = = = = . . .
            T . = o . o . . o . o . . . ~ ~
            . o = o . . . . . . . . ~ ~ ~ ~
            . . = = = = = G . T . ~ ~ ~ ~ ~
            T . . o . o . . T T ~ ~ ~ ~ ~ ~
            """,
            March(Crawler, 16).Via(1), March(Skitter, 12).Via(0), Pincer(March(Crawler, 7), March(Beetle, 5)), Packs(Mantis, 4, 3),
            AirRaid(15), Pincer(March(Warden, 5), March(Strider, 6)), Swarm(40), Pincer(Rush(Skitter, 10), March(Pillbug, 5)),
            Escort(Tender, 2, Leech, 9).Via(1), AirRaid(8, 3), Pincer(March(Brood, 4), March(Scorpion, 4)),
            Rush(Crawler, 20).Via(0), Pincer(Elite(Strider, 2), Elite(Beetle, 3))),

        // A field round open water: close one shore, and wind the way along the other.
        Battle(44, "Frozen Lake", Round, """
            T T . . . . . . . . . . . . . . T T
            T . . : : : : : : : : : : : : . . T
            . . . : : : : : : : : : : : : . . .
            . . . : : : : ~ ~ ~ ~ : : : : . . .
            S = = : : : ~ ~ ~ ~ ~ ~ : : : = = G
            . . . : : : ~ ~ ~ ~ ~ : : : : . . .
            . . . : : : : ~ ~ ~ : : : : : . . .
            # . . : : : : : : : : : : : : . . T
            # # . : : : : : : : : : : : : . T T
            # # # . . . . . . . . . . . . T T T
            """,
            March(Crawler, 18), March(Strider, 9), Packs(Skitter, 4, 6), Phalanx(Pillbug, 6), AirRaid(14, 1),
            Mixed(Warden, Leech, 6), Swarm(48), Escort(Strider, 5, Crawler, 12), Crescendo(Strider, 12), AirRaid(4, 4),
            March(Brood, 9), Elite(Strider, 4), Overtake(Pillbug, 6, Strider, 9)),

        // The guns have frozen. The cheap answer to everything is gone.
        Battle(45, "Whiteout", Continous, """
            # # . . . . . . . T T . . . . . #
            # . . o . . o . . . . . . o . . .
            S = = = = = = = = . . = = = = = .
            . . . . o . . o = . . = o . o = .
            T . = = = = . . = o o = . T . = .
            T . = o o = = = = . . = . . o = .
            . . = . . . o . . . o = . = = = .
            . . = = = = = = = = = = . = o . .
            ~ . . . o . . . o . . . . = = = G
            ~ ~ ~ . . . T T . . . . . . . . .
            """,
            March(Crawler, 12), Swarm(30), March(Warden, 7), Mixed(Skitter, Mantis, 8), March(Beetle, 7), AirRaid(14),
            Packs(Leech, 3, 4), March(Strider, 9), Escort(Brood, 4, Crawler, 12), AirRaid(6, 3), Rush(Skitter, 20),
            Escort(Tender, 2, Pillbug, 5), Elite(Warden, 2).Then(Mixed(Beetle, Mantis, 6)))
            .Without(TowerKind.Gun),

        // Two sky lanes from opposite corners meet over the reactor, which stands in the open.
        Battle(46, "Crosswind", Continous, """
            A . . . T T . . . . . . . T T . . # #
            . . . . . . . . . . . . . . . . . . #
            . . . o . . = = = = = = = = = = = = S
            T . . . . o = o . . o . . o . . . . .
            T . . . . . = . o . . . . . . T . . .
            . . . . . o = . . G = = = = . . . . .
            . ~ ~ . . . = o . . o . o = . . . . .
            ~ ~ ~ ~ . . = . . o . . . = o . . . .
            ~ ~ ~ . . . = = = = = = = = . . o . .
            # ~ . . T . . . . . o . . . . . . . A
            """,
            March(Crawler, 16), AirRaid(10).Via(0), March(Beetle, 7), AirRaid(10).Via(1), Mixed(Strider, Leech, 6), AirRaid(8, 2),
            Swarm(44), March(Warden, 7) + AirRaid(8), AirRaid(0, 6), Escort(Pillbug, 3, Mantis, 10), AirRaid(22),
            Escort(Tender, 2, Brood, 6), Rush(Skitter, 16) + AirRaid(10, 4)),

        // One straight road and nothing to bend it: the whole defence is a gauntlet.
        Battle(47, "Ice Road", Continous, """
            # # # # T T . . . . T T . . . # # # # #
            # # T . . . . . . . . . . . . . . T # #
            . . . . . o . . . o o . . . o . . . . .
            . . . o o o . o o o o o . o o o . o . .
            S = = = = = = = = = = = = = = = = = = G
            . . . . o o . o o o o o . o o . . o . .
            . . . . . . . . . o o . . . . . . . . .
            ~ ~ . . T . . . . . . . . . . T . . ~ ~
            ~ ~ ~ ~ ~ ~ . . T T . . . ~ ~ ~ ~ ~ ~ ~
            """,
            March(Crawler, 14), Phalanx(Crawler, 14), March(Beetle, 6), March(Skitter, 14), AirRaid(14), Phalanx(Leech, 7),
            Packs(Mite, 4, 10), Phalanx(Pillbug, 6), Crescendo(Strider, 9), Escort(Scorpion, 4, Crawler, 12), AirRaid(0, 5),
            Phalanx(Warden, 7), March(Brood, 8), Phalanx(Beetle, 5).Then(Phalanx(Crawler, 14))),

        // A ring with a short cut across it. The quick keep to the inner lap and bite twice as often.
        Battle(48, "The Eddy", WaveCleared, """
            T T . . . . . . . . . . . . . . # #
            T . . . o . . o . . o . . o . . . #
            S = = = = = = = = = = = = = = = . .
            . . . = o . ~ ~ o v o ~ ~ . o = . .
            . . o ^ . ~ ~ ~ . = . ~ ~ ~ . = o .
            . . . G . ~ ~ ~ o = o ~ ~ ~ . = . .
            . . o = o . o . . v . . . . o = . .
            . . . = = = = = = = = = = = = = . T
            # . . . o . . o . . . . o . . . T T
            """,
            March(Crawler, 16).Via(0), March(Skitter, 12).Via(1), March(Warden, 8).Via(0),
            Pincer(March(Beetle, 5), March(Mantis, 6)), AirRaid(15).Via(1), March(Leech, 10).Via(0),
            Pincer(Swarm(24), March(Strider, 5)), March(Pillbug, 6).Via(0), Escort(Tender, 2, Crawler, 14), AirRaid(6, 3),
            Packs(Brood, 4, 2), Pincer(March(Scorpion, 4), Rush(Skitter, 12)), Pincer(Elite(Beetle, 3), Rush(Strider, 7))),

        // A whole camp stands ready, round a road that half of the creeps no longer take.
        Battle(49, "Lost Expedition", Continous, """
            # # . . % . . g . . l . % . . . # #
            # . . . = = = = = = = = = = . . . #
            . . . % = s . % m % . p g = . . . .
            . . . . = . . . % . . . . = o . . .
            S = = = = . T . . . T . . = = = = G
            . . . o = . . ~ ~ ~ . . . = o . o .
            . . . . = o . ~ ~ ~ ~ . o = . . . .
            T . . . = = = = = = = = = = . . . T
            T T . . . . o . . o . o . . . . T T
            """,
            March(Crawler, 16).Via(0), March(Beetle, 6).Via(0), Feint(March(Crawler, 6), March(Skitter, 12)),
            March(Warden, 8).Via(1), AirRaid(16), Packs(Strider, 4, 3), Swarm(44).Via(1),
            Pincer(March(Pillbug, 4), March(Leech, 6)), Escort(Scorpion, 4, Mantis, 9).Via(0), AirRaid(6, 3).Via(1),
            Feint(March(Skitter, 8), March(Brood, 6)), Escort(Tender, 2, Beetle, 6).Via(1),
            Pincer(Elite(Warden, 2), Elite(Strider, 3)), Feint(March(Crawler, 8), Phalanx(Warden, 6))),

        // Nothing slows the Rimeback, and its shield returns in any lull: the fire must never pause.
        Battle(50, "Rimeback's Shelf", Continous, """
            # # # # # . . . . . . . . . # # # #
            S = = = = = = = = = = = = = = . # #
            . . . o . . o . . o . . o . = . . #
            # . . . . . . . . . . . . o = . . .
            # . . = = = = = = = . ~ ~ . = o . .
            . . o = o . o . o = . ~ ~ . = . . .
            . . . = . . . . . = o . . o = . T .
            . . o = . G . . . = = = = = = . . .
            T . . = = = o . . . . o . . . . ~ ~
            T T . . o . . T T . . . . . ~ ~ ~ ~
            """,
            March(Crawler, 16), March(Warden, 8), Rush(Skitter, 18), March(Strider, 9), AirRaid(10, 2), Mixed(Warden, Pillbug, 4),
            Swarm(46), Escort(Tender, 2, Warden, 8), Crescendo(Strider, 12), Escort(Scorpion, 4, Strider, 7), AirRaid(0, 5),
            Phalanx(Warden, 7), Overtake(Strider, 9, Skitter, 14), Boss(Rimeback) + March(Warden, 7)),
    ];
}
