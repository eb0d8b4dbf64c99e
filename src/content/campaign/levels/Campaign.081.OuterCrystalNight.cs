/*
 * Supplies levels 81 to 90 as an array made afresh on each call, with no state held in between.
 * Each entry gives Battle a text map and an ordered list of waves, and the waves are themselves
 * put together from small formation calls by nesting, by + and by Then. Two entries pass the
 * finished level on to a further call, which bars some tower kinds or marks the level as an
 * ambush. Map and waves are written for each other, so a change to the roads or gates of a level
 * calls for another look at its wave list.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// Index i holds level 81 + i, with "Sovereign's Approach" last at index 9. What enters the
    /// array is the value of the whole chained expression: for "Dark Matter" that is the result of
    /// Without, for "Shardfall" the result of AsAmbush, not the bare result of Battle. Both calls
    /// stand after the bracket that closes Battle. Put one bracket earlier, they would be called on
    /// the last wave instead of on the level. Without takes several kinds in one call, as "Dark
    /// Matter" shows with two.
    /// </summary>
    private static Level[] OuterCrystalNight() =>
    [
        // Craters in a row, each with one rich pad, and a sky lane along them all.
        Battle(81, "Starfall", Continous, """
            T T . . . . . . . . . . . . . . . T T
            T . . = = = = = . . . = = = = = . . T
            . . . = ~ ~ ~ = . . . = ~ ~ ~ = . . .
            A . . = ~ o ~ = o . o = ~ o ~ = o . .
            . . o = ~ ~ ~ = . o . = ~ ~ ~ = = = G
            . . . = . o . = ~ ~ ~ = . o . . o . .
            S = = = . . o = ~ o ~ = o . . . . . .
            . . . . . . . = ~ ~ ~ = . . . T . . #
            # # . T T . . = = = = = . . T T . # #
            """,
            March(Skitter, 16), AirRaid(14), Mixed(Warden, Strider, 5), Crescendo(Wasp, 18), March(Pillbug, 7), AirRaid(6, 3),
            Packs(Leech, 3, 4), Packs(Wasp, 3, 7), Escort(Tender, 2, Beetle, 6), Rush(Mantis, 12) + AirRaid(10),
            March(Scorpion, 7), AirRaid(0, 6), March(Brood, 9), Elite(Dreadmoth, 3), Overtake(Strider, 9, Skitter, 16),
            Mixed(Beetle, Pillbug, 5) + AirRaid(12)),

        // A wide field of crystals set like a chessboard. Diagonal walls come almost free.
        Battle(82, "Prism Garden", Round, """
            T T . . . . . . . . . . . . . . . T T
            T . : : : : : : : : : : : : : : : . T
            . . : : T : : : T : : : T : : : : . .
            . . : : : : : : : : : : : : : : : . .
            S = : : : : T : : : T : : : T : : = G
            . . : : : : : : : : : : : : : : : . .
            . . : : T : : : T : : : T : : : : . .
            # . : : : : : : : : : : : : : : : . #
            # # . . . . . . . . . . . . . . . # #
            """,
            March(Warden, 8), March(Strider, 10), Packs(Skitter, 4, 6), Mixed(Warden, Pillbug, 4), AirRaid(16, 1),
            Crescendo(Warden, 12), Swarm(54), Escort(Warden, 5, Mantis, 10), Escort(Tender, 3, Warden, 7), AirRaid(4, 5),
            Phalanx(Warden, 9), Elite(Pillbug, 3), Rush(Strider, 12), Overtake(Warden, 9, Skitter, 18),
            Elite(Warden, 3).Then(Mixed(Scorpion, Strider, 5))),

        // Two roads run opposite ways along one spit of land. What one meets first the other meets last.
        Battle(83, "Mirror Lake", Continous, """
            T T . . . . . ~ ~ ~ ~ . . . . . T T
            S = = = . . ~ ~ ~ ~ ~ ~ . . = = = G
            . . o = . . . ~ ~ ~ ~ . . . = o . .
            . . . = = = = = = = = = = = = . . .
            ~ ~ . o . o o . o o . o o . o . ~ ~
            . . . = = = = = = = = = = = = . . .
            . . o = . . . ~ ~ ~ ~ . . . = o . .
            G = = = . . ~ ~ ~ ~ ~ ~ . . = = = S
            # . . . . T . ~ ~ ~ ~ . T . . . . #
            """,
            March(Crawler, 16), Pincer(March(Warden, 4), March(Warden, 4)), Pincer(Rush(Skitter, 10), Rush(Skitter, 10)),
            AirRaid(16), Pincer(March(Strider, 5), March(Strider, 5)), Pincer(Swarm(24), Swarm(24)),
            Pincer(March(Pillbug, 4), March(Pillbug, 4)), Pincer(March(Scorpion, 3), March(Scorpion, 3)), AirRaid(0, 6),
            Pincer(Escort(Tender, 2, Crawler, 7), Escort(Tender, 2, Crawler, 7)), Pincer(March(Brood, 4), March(Brood, 4)),
            Pincer(Elite(Warden, 2), Elite(Warden, 2)), Pincer(Crescendo(Mantis, 9), Crescendo(Mantis, 9)), AirRaid(14, 2),
            Pincer(Phalanx(Beetle, 4), Phalanx(Leech, 5)), Pincer(Mixed(Pillbug, Warden, 4), Mixed(Scorpion, Strider, 4))),

        // A ring with its pads inside, reached by a long bare road. Flyers drop straight in.
        Battle(84, "The Geode", WaveCleared, """
            # # # . . . . . . . . . . . . A # #
            S = = = = = = = = = = = = = . . . #
            # . . . . . = T o o o o T = . . . .
            # . T . . . ^ o . . . . o = . . T .
            . . . . . . G . T T T T o = . . . .
            . ~ ~ . . . = o . T T . o = . . . .
            ~ ~ ~ ~ . . = . o o o o . = . ~ ~ .
            ~ ~ ~ . . . = = = = = = = = . ~ ~ #
            # ~ . . T . . . . . . . . . . . # #
            """,
            March(Crawler, 14), Mixed(Skitter, Mantis, 9), March(Beetle, 8), AirRaid(12), Packs(Strider, 3, 4),
            Swarm(50), Escort(Tender, 2, Pillbug, 5), March(Scorpion, 7),
            March(Brood, 8) + AirRaid(8), Elite(Strider, 4), Rush(Skitter, 22), AirRaid(8, 4), Mixed(Beetle, Warden, 7)),

        // The crystals drain every charge. Plain towers must do, inside a road that ties itself in a knot.
        Battle(85, "Dark Matter", Continous, """
            T T . . . . . . . . . . . . . . . T T
            T . . . . = = = = = = . . . . . . . T
            . . . . . = o . . o = . . ~ ~ . . . .
            S = = = = + = = = . = o . ~ ~ ~ . . .
            . . o . o = o o = o = . . . . . o . .
            . T . . . = . . = . = = = = = = = = G
            . . . . . = o o = o o . o . . o . . .
            # . . . . = = = = . . . . T . . . . #
            # # . ~ ~ . . o . . . . T T T . . # #
            """,
            March(Skitter, 16), March(Pillbug, 7), Crescendo(Crawler, 21), Mixed(Warden, Strider, 6), AirRaid(18),
            Phalanx(Beetle, 7), Swarm(52), Escort(Tender, 3, Leech, 9), Escort(Scorpion, 5, Crawler, 14), AirRaid(4, 5),
            Crescendo(Mantis, 15), March(Brood, 9), Elite(Pillbug, 3), Overtake(Beetle, 8, Skitter, 16), Phalanx(Warden, 8),
            Mixed(Strider, Pillbug, 6))
            .Without(TowerKind.Power, TowerKind.Lighting),

        // A gate on every side, and one small field round the reactor's road.
        Battle(86, "Four Winds", Continous, """
            T T . . . . . . . S . . . . . . . T T
            T . . . . . . . o = o . . . . . . . T
            . . . . . . : : : : : : : . . . . . .
            . . . o . . : : : : : : : . . o . . .
            S = = = = = : : : : : : : = = = = = S
            . . . . o . : : : : : : : . o . . . .
            . ~ . . . . : : : : : : : . . . . ~ .
            ~ ~ . . o . = . . o = o . . . . ~ ~ ~
            ~ . . . = = = . . o = o . . T . . ~ ~
            # . . . S . . . . . = = = G . . . . #
            """,
            March(Skitter, 16), Packs(Skitter, 4, 4), March(Beetle, 8), Packs(Mantis, 4, 3), AirRaid(16), Packs(Warden, 4, 2),
            Packs(Mite, 4, 12), Packs(Strider, 4, 3), March(Leech, 12), AirRaid(4, 4), Packs(Pillbug, 4, 2), Packs(Scorpion, 4, 2),
            Escort(Tender, 4, Crawler, 12), Packs(Brood, 4, 2), Rush(Skitter, 24), Elite(Beetle, 4) + Rush(Mantis, 12)),

        // Two roads that touch at one shard, six pads, two old towers, and no time to think.
        Battle(87, "Shardfall", Continous, """
            T T T . . T T T T . . . T T T T T
            S = = = = . . T T . . . . . T T T
            T . . o = . . . . . . = = = = . T
            T T . . = = = = o . . = o . = . .
            T T T . . z o = = = = = . . = = G
            T T . . = = = = o . . l . . o . .
            T . . o = . . . . T . . . . . . T
            S = = = = . . T T T T . . . T T T
            T T T . . T T T T T T T . T T T T
            """,
            March(Crawler, 12), March(Skitter, 14), March(Warden, 7), Mixed(Beetle, Mantis, 5), AirRaid(14), Elite(Crawler, 5),
            Swarm(40), March(Strider, 8), March(Leech, 9), AirRaid(0, 4), March(Pillbug, 6), Escort(Tender, 2, Crawler, 12),
            March(Brood, 7), Elite(Warden, 3), Rush(Skitter, 18), Mixed(Beetle, Strider, 5))
            .AsAmbush(),

        // A line of old towers guards the sky lane. The road is the player's business.
        Battle(88, "Ancient Array", WaveCleared, """
            % . . . . % . . . . % . . . . % . . .
            A . . l . . g . . p l . . g . . . . G
            . . % . . . . . % . . . . . % . o . =
            . . . . . . . . . . . . . . . . . o =
            S = = = = . . = = = = = . . = = = = =
            . . . o = . o = o % o = o . = o . . .
            T . . . = o . = . . . = . o = . . ~ ~
            T . . o = = = = . T . = = = = . ~ ~ ~
            T T . . . . o . . T . . o . . ~ ~ ~ #
            """,
            March(Crawler, 18), AirRaid(16), Mixed(Strider, Mantis, 7), March(Beetle, 8), AirRaid(6, 4),
            Escort(Scorpion, 4, Crawler, 14), Swarm(50), March(Warden, 8) + AirRaid(10), March(Pillbug, 7), Elite(Dreadmoth, 3),
            Escort(Tender, 3, Leech, 9), Packs(Brood, 3, 3), Rush(Wasp, 22), Elite(Scorpion, 3), Overtake(Beetle, 8, Skitter, 16),
            Mixed(Warden, Strider, 6) + AirRaid(8, 4)),

        // Streets in a grid, and creeps on all of them. Only the corners are certain.
        Battle(89, "The Lattice", Continous, """
            T T . . . . . . . . . . . . . T T
            S = = = = = = = = = = = = = . . T
            . . o v o T T o v o T T o v . . .
            . . . = . T T . = . T T . = . . .
            . . . = o T T o = o T T o = o . .
            . T . = > = = = = > = = = = . . .
            . . . . . . . o v o T T o v . . .
            ~ ~ . . . . . . = . T T . = o . .
            ~ ~ ~ . T . . o = > = = = = = = G
            # ~ ~ ~ . . . . . . o . . o . o .
            """,
            Swarm(40), Packs(Skitter, 5, 4), March(Beetle, 8), Packs(Warden, 5, 2), AirRaid(15), Crescendo(Skitter, 24),
            Packs(Strider, 5, 2), March(Mantis, 15), Packs(Pillbug, 5, 2), AirRaid(5, 4), Packs(Leech, 5, 2), March(Scorpion, 6),
            Crescendo(Strider, 15), March(Brood, 8), Rush(Skitter, 22), Elite(Beetle, 3) + Rush(Mantis, 15)),

        // The Sovereign flies, and heals its escort. Its lane crosses the road three times.
        Battle(90, "Sovereign's Approach", Continous, """
            T T . . . . . . . . . . . . . . . . T T
            T . . . = = = = = . . . = = = = = . . T
            . . . . = o . o = . . . = o . o = . . .
            . . . o = . o . = o . o = . o . = o . .
            A . . . = . . . = . . . = . . . = = = G
            . . . o = . o . = o . o = . o . . o . .
            . . . . = . . . = . o . = . . . . . . .
            S = = = = . T . = = = = = . . ~ ~ . . #
            # # . . . . T T . . . . . . ~ ~ ~ ~ # #
            """,
            March(Crawler, 18), AirRaid(16), Mixed(Warden, Beetle, 5), Rush(Skitter, 20), AirRaid(6, 3),
            Escort(Tender, 2, Strider, 8), Swarm(50), March(Pillbug, 6) + AirRaid(8), Escort(Scorpion, 4, Mantis, 10),
            AirRaid(0, 6), March(Leech, 11), March(Brood, 9), Rush(Wasp, 20), Elite(Warden, 3), Overtake(Beetle, 7, Skitter, 14),
            Elite(Dreadmoth, 3), Boss(Sovereign) + AirRaid(14, 2)),
    ];
}
