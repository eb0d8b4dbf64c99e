/*
 * Builds the ten levels numbered 71 to 80, each from one Battle call that takes a number, a name,
 * a spawn mode, a map drawn as text and then the waves in order. The formation calls among the
 * arguments run first, so a wave is already built when Battle receives it. Nothing is kept between
 * calls: calling the method again builds the whole array anew. The method is private, so these
 * levels are reached through the Campaign class. The static imports let creep kinds, formations
 * and spawn modes be written without their type names.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// The array runs in level order, so index i holds level 71 + i and "The Crucible" sits at
    /// index 9. The numbers are written by hand, so an entry moved or left out breaks that match.
    /// Each map is a raw string: the closing quotes set how much indent is cut from the rows, and a
    /// row indented less than that does not compile. Signs such as # and + are mere text in there.
    /// One space parts the cells, so a cell put in or dropped shifts the rest of its row against
    /// its neighbours and breaks the roads that run down the map.
    /// </summary>
    private static Level[] InnerVolcano() =>
    [
        // Two roads weave through each other. Each crossing serves both, and the rest only one.
        Battle(71, "Lava Tubes", WaveCleared, """
            # # # # . . . . . # # # . . . . # # #
            S = = = = = = . . . # . . = = = = = G
            # . . . . o = o . . . . o = o . . . #
            # . . = = = + = = = = = = + = = . . #
            # . . = o o = o . ~ ~ . o = o = . . #
            S = = = . . = . ~ ~ ~ ~ . = . = o . .
            # . . . . o = . . ~ ~ . . = . = = = G
            # # . . . . = = = = = = = = . . . . .
            # # # # . . . . o . . o . . . # # # #
            """,
            March(Mantis, 10), Packs(Skitter, 4, 5), Pincer(March(Beetle, 4), March(Strider, 5)), AirRaid(16),
            Pincer(March(Warden, 5), March(Mantis, 7)), Feint(March(Crawler, 6), Swarm(36)),
            Pincer(March(Pillbug, 4), March(Leech, 6)), Packs(Scorpion, 4, 2), AirRaid(4, 4), Escort(Tender, 2, Crawler, 14),
            Pincer(March(Brood, 4), Rush(Skitter, 12)), Feint(March(Skitter, 8), Phalanx(Strider, 8)),
            Pincer(Elite(Warden, 2), Elite(Beetle, 2)), Rush(Mantis, 14),
            Pincer(Mixed(Pillbug, Scorpion, 3), Mixed(Warden, Leech, 4))),

        // A long road with no pads at all, and then everything at the reactor's door.
        Battle(72, "Last Stand", Continous, """
            S = = = = = = = = = . ~ ~ ~ # # # #
            . ~ ~ ~ ~ ~ ~ ~ ~ = . ~ ~ . . . . #
            . ~ ~ # # ~ ~ ~ ~ = . ~ . . o o . .
            . = = = = = = = = = . . = = = = = .
            . = ~ ~ ~ ~ ~ ~ ~ ~ ~ o = o o o = .
            . = ~ ~ ~ ~ # ~ ~ ~ ~ o = o . o = o
            . = ~ ~ ~ ~ ~ ~ ~ ~ ~ . = . G = = .
            . = = = = = = = = = = = = o o . . .
            # . . . T . . . # # . . . . . . . #
            """,
            March(Crawler, 18), Overtake(Beetle, 5, Skitter, 12), March(Warden, 9), AirRaid(16), Overtake(Pillbug, 4, Strider, 7),
            Swarm(50), Mixed(Leech, Mantis, 8), Escort(Tender, 2, Beetle, 6), Overtake(Scorpion, 5, Skitter, 14), AirRaid(4, 4),
            March(Brood, 9), Overtake(Warden, 7, Mantis, 10), Elite(Pillbug, 3), Rush(Crawler, 22),
            Overtake(Beetle, 6, Strider, 10)),

        // Three small fields on one road. None holds a maze, but each can hold a bend.
        Battle(73, "Slag Heaps", Round, """
            # # . . . . . # # . . . . . . # # # #
            S = : : : : . . . . . . . . . . . # #
            . . : : : : . . . . . . . : : : : . .
            . . : : : : . ~ ~ ~ . . . : : : : = G
            . . : : : : . . ~ . . . . : : : : . .
            . . . . . = . : : : : . . : : : : . .
            . T . . o = . : : : : . o = . . . . .
            . . . . . = = : : : : . . = o . ~ ~ .
            # . . ~ . . . : : : : = = = . ~ ~ ~ ~
            # # ~ ~ ~ . . . . . . . . . . ~ ~ # #
            """,
            March(Skitter, 16), Crescendo(Crawler, 21), March(Beetle, 8), Crescendo(Skitter, 21), AirRaid(16, 1),
            March(Strider, 10), Packs(Mite, 4, 12), Crescendo(Mantis, 15), Phalanx(Pillbug, 7), AirRaid(4, 5),
            Escort(Tender, 3, Crawler, 14), Crescendo(Warden, 9), Elite(Strider, 4), Overtake(Beetle, 8, Skitter, 18)),

        // The old crossing is drowned in lava. Each road must now be held by itself.
        Battle(74, "Crossroads in Flame", Continous, """
            # # . . . . . S . . . . . . # # #
            # . . T . . o = . . . . o . . . #
            . . . . . . ~ = ~ ~ . = = = = . .
            . . o . . ~ ~ = ~ ~ ~ = o o = . .
            S = = = = = = + = = = = . o = . .
            . . . o . ~ ~ = ~ ~ ~ . . . = o .
            . ~ ~ . . ~ ~ = ~ ~ . . o . = = G
            ~ ~ ~ ~ . . o = o . o . . o = . .
            ~ ~ ~ . . . . = = = = = = = = o #
            # ~ . . T . . . o . . o . . . . #
            """,
            March(Crawler, 16), Pincer(March(Strider, 5), March(Skitter, 9)), Pincer(March(Pillbug, 3), March(Beetle, 4)),
            AirRaid(16), Feint(March(Crawler, 6), March(Warden, 7)), Pincer(Swarm(24), March(Scorpion, 3)),
            Pincer(March(Leech, 6), March(Mantis, 7)), AirRaid(0, 5), Packs(Skitter, 4, 6),
            Pincer(Escort(Tender, 2, Beetle, 4), March(Crawler, 8)), Feint(Swarm(16), March(Brood, 6)), Rush(Strider, 10),
            AirRaid(12, 3), Pincer(Elite(Pillbug, 2), Elite(Scorpion, 2)), Pincer(Mixed(Beetle, Leech, 4), Rush(Mantis, 12))),

        // Everything here bursts or swarms, on a spiral that runs outward from the pit.
        Battle(75, "Brood Pits", Continous, """
            # # . . . . . . . . . . . . . . # #
            # . = = = = = = = = = = = = = . . #
            . . = o . . o . ~ ~ . o . o = . . .
            . . = . = = = = = = = = . . = o . .
            . o = o = o . ~ ~ ~ . = o . = . . .
            . . = . = . S = = = = = . o = . T .
            . . = o = o . ~ ~ . o . . . = . . .
            . . = . = = = = = = = = = = = . . .
            . . = o . . o . . . o . . . . . . #
            # . = = = = = = G . . . ~ ~ ~ . # #
            """,
            Swarm(40), March(Brood, 6), Packs(Mite, 4, 12), Escort(Brood, 4, Crawler, 12), AirRaid(18), Mixed(Brood, Tender, 4),
            Rush(Skitter, 22), Packs(Brood, 3, 3), Swarm(30) + March(Beetle, 5), Elite(Brood, 3), AirRaid(20), Rush(Brood, 9),
            Escort(Tender, 3, Brood, 7), Swarm(40) + Rush(Mantis, 10), Elite(Brood, 2).Then(March(Brood, 7)) + Swarm(30)),

        // No missiles under the overhang, and crowds on the road. Pulses and flames must do.
        Battle(76, "The Narrows", Continous, """
            # # # # # # # # # # # # # # # # # #
            # # # # . . . . # # # # . . . # # #
            # # # = = = = = o # # = = = = . # #
            S = = = o o o = o # o = o o = . . #
            # # o # . o = = . # o = o . = o . .
            # # . # # o = o # # . = . # = = = G
            # # # # # . = = = = = = . # # o . .
            # # ~ ~ # # . o o . o . # # # . . #
            # ~ ~ ~ ~ # # . . # . # # # # # # #
            """,
            Phalanx(Crawler, 14), Swarm(40), Rush(Crawler, 20), Phalanx(Beetle, 6), AirRaid(16), Packs(Skitter, 4, 6),
            Phalanx(Warden, 7), March(Brood, 8), Packs(Mite, 4, 12), Phalanx(Strider, 9), AirRaid(6, 3), Phalanx(Scorpion, 6),
            Rush(Mantis, 14), Phalanx(Pillbug, 7), Phalanx(Leech, 7).Then(Swarm(40)))
            .Without(TowerKind.Missile),

        // One gate and three reactors. The trunk is short, so the branches must share their towers.
        Battle(77, "Three Furnaces", Continous, """
            # # . . . . . . . o . . o . . . # #
            # . . . . . = = = = = = = = = = = G
            . . . . . . = o ~ ~ o ~ ~ o ~ . . .
            . T . o . o = . ~ ~ ~ ~ ~ ~ ~ o . .
            S = = = = = = = = = = = = = = = = G
            . . . o . o = . ~ ~ ~ ~ ~ ~ ~ o . .
            . . . . . . = o ~ ~ o ~ ~ o ~ . . .
            # . . . . . = = = = = = = = = = = G
            # # . ~ ~ . . . . o . . o . . . # #
            """,
            March(Crawler, 15), Packs(Skitter, 3, 5), March(Beetle, 6), Packs(Warden, 3, 3), AirRaid(15), Swarm(42),
            Packs(Mantis, 3, 4), March(Pillbug, 6), Packs(Leech, 3, 3), AirRaid(3, 3), March(Strider, 9), Packs(Scorpion, 3, 2),
            Escort(Tender, 3, Crawler, 12), Packs(Brood, 3, 2), Elite(Beetle, 3), Rush(Crawler, 21)),

        // The old stockade has a maze already, and a poor one. Mend it, or sell it wall by wall.
        Battle(78, "Stockade in Ruins", Round, """
            # # . . . . . . S . . . . . . . #
            # . . . . . . . = . . . . . . . #
            . . . : : : : : : : : w : : . . .
            . . . : : w : w w w : w : : . . .
            S = = : : w : : : : : : : : . T .
            . . . : : w : ~ ~ : w w w : . . .
            . T . : : : : ~ ~ : : : : : . o .
            . . . : w w : : : : w : : : . . .
            A . . : : : : : : : w : : : = = G
            # # . . . . . . . . . . . . . o .
            """,
            March(Crawler, 18), Packs(Strider, 4, 3), Pincer(March(Pillbug, 4), Rush(Skitter, 12)), AirRaid(14),
            Mixed(Warden, Mantis, 7), Pincer(March(Scorpion, 3), March(Scorpion, 3)), Swarm(50), Escort(Tender, 2, Beetle, 6),
            AirRaid(4, 4), Pincer(March(Leech, 6), March(Brood, 4)), Packs(Skitter, 4, 6),
            Rush(Crawler, 16) + AirRaid(12), Pincer(Elite(Pillbug, 2), Elite(Strider, 3))),

        // Two gates at opposite ends of one long bridge, with the way out in the middle.
        Battle(79, "Firewalk", Continous, """
            # ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ #
            ~ ~ ~ o ~ ~ o ~ ~ o ~ ~ o ~ ~ o ~ ~ ~
            S = = = = = = = = = = = = = = = = = S
            ~ ~ ~ ~ o ~ ~ ~ o = o ~ ~ ~ o ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ ~ ~ ~ = ~ ~ ~ ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ = = = = = o ~ ~ ~ ~ # ~ ~ ~
            ~ # ~ ~ o = o ~ o ~ ~ ~ o ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ = = = = = = = = = G . ~ ~ #
            # ~ ~ ~ ~ ~ ~ o ~ ~ o ~ ~ . . . ~ # #
            """,
            March(Crawler, 16), Pincer(March(Beetle, 4), March(Skitter, 10)), Packs(Mantis, 4, 3), AirRaid(16),
            Pincer(March(Warden, 5), March(Strider, 5)), Swarm(48), Pincer(March(Scorpion, 3), March(Leech, 6)),
            Packs(Pillbug, 4, 2), AirRaid(4, 4), Escort(Tender, 2, Crawler, 16), Pincer(Rush(Skitter, 12), March(Brood, 4)),
            Pincer(Elite(Warden, 2), Rush(Mantis, 10)), Packs(Strider, 4, 3), AirRaid(14, 2),
            Pincer(Elite(Beetle, 2), Elite(Scorpion, 2)), Pincer(Rush(Crawler, 12), Rush(Skitter, 14))),

        // Two Cinderlords come by two roads to one last loop, under a sky lane.
        Battle(80, "The Crucible", Continous, """
            # # # . . . o . . . . . . A . . # # # #
            S = = = = = = = . . ~ ~ . . . . . . # #
            . . . o . . o = . ~ ~ ~ ~ . o . . . . #
            # . ~ ~ ~ . . = o . ~ ~ . = = = = = . .
            # ~ ~ ~ ~ ~ o = o . o . o = o o o = . .
            # ~ ~ ~ ~ ~ . = = = = = = + = = = = . .
            # . ~ ~ ~ . o = o . o . o = o . o . . .
            . . . o . . . = . . . . . = . . . . T .
            S = = = = = = = . . ~ . o = = = = G . .
            # # . . . o . . . ~ ~ ~ . . . o . . . #
            """,
            March(Crawler, 18), Pincer(March(Scorpion, 3), March(Beetle, 4)), Rush(Skitter, 20), AirRaid(14), Packs(Warden, 4, 3),
            Pincer(March(Pillbug, 4), March(Strider, 6)), Swarm(50), Escort(Tender, 2, Scorpion, 5), AirRaid(4, 4),
            Mixed(Leech, Mantis, 8), Pincer(March(Brood, 5), Rush(Mantis, 10)), Pincer(Elite(Scorpion, 2), Elite(Beetle, 2)),
            Rush(Crawler, 16) + AirRaid(12), Packs(Strider, 4, 3), Escort(Tender, 2, Pillbug, 6),
            Pincer(Boss(Cinderlord), March(Crawler, 8).Then(Boss(Cinderlord)))),
    ];
}
