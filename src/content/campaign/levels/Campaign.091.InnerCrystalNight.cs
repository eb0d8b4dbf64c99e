/*
 * Lays out levels 91 to 100, the top numbers of these three sets, as one array built anew at each
 * call. Each entry joins a text map, a spawn mode and an ordered list of waves through Battle, and
 * the formation calls inside are evaluated before it. Several waves here bring back bosses, some
 * in the middle of a level, so their place in the list matters as much as their size. Where a map
 * offers more than one way to go, the waves either split themselves over the roads or are sent
 * down a chosen one.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// "The Gauntlet" names roads by index with Via. Its marches take 0 and its rushes outside a
    /// Pincer take 1, the short cut at column 9. Counting from 0, the long way from row 1 to row 4
    /// of that column is 8 right, 5 down, 6 left, 2 up and 2 left, 23 steps, against 3 through the
    /// v. From there both share the road to G, so towers on that last stretch meet everything on
    /// the ground. The Pincers keep the same order, heavy arm first and Rush second.
    /// </summary>
    private static Level[] InnerCrystalNight() =>
    [
        // The first field again, with a rift across it and a second gate behind the rift.
        Battle(91, "Night Commons", Round, """
            T T T . . . . . . S . . . T T T
            T . . : : : : ~ : : : : : . . T
            . . . : : : : ~ : : : : : . . .
            . . . : : : : ~ : : : : : . . .
            S = = : : : : : : : : # : . . .
            . . . : : : : ~ : : : : : . . .
            ~ . . : : : : ~ : : : : : . . .
            ~ ~ . : : : : ~ : : : : : = = G
            ~ ~ ~ . . . . ~ ~ . . . . . o .
            """,
            March(Mantis, 10), Pincer(March(Skitter, 10), March(Beetle, 5)), Packs(Strider, 4, 3), AirRaid(16),
            Pincer(March(Mantis, 7), March(Pillbug, 4)), Swarm(52), Feint(March(Skitter, 8), Phalanx(Warden, 7)),
            Escort(Tender, 2, Leech, 10), AirRaid(4, 5), Pincer(Rush(Skitter, 12), Elite(Beetle, 2)),
            Feint(Swarm(20), Elite(Pillbug, 3)), Elite(Strider, 4), Mixed(Beetle, Scorpion, 6)),

        // A long winding road, and the lords of the first two lands on it again.
        Battle(92, "Old Enemies", Continous, """
            # # . . . . . . . . . . . . . . . . # #
            S = = = = = = = . . = = = = = = = = . #
            . . . o . o . = . . = o . o . . o = . .
            . = = = = = o = o o = . = = = = . = . .
            . = o . o = . = . . = o = o . = o = . T
            . = . T . = = = . . = . = . G = . = . .
            . = o . . . o . . o = . = o . . o = . .
            . = = = = = = = = = = . = = = = = = . .
            T . . . o . . . o . . . . . o . . . . #
            T T . ~ ~ ~ . . . . T T . . . . ~ ~ # #
            """,
            March(Crawler, 20), March(Brood, 8), Rush(Skitter, 22), Mixed(Warden, Leech, 7), AirRaid(18), Swarm(54),
            Boss(Matriarch), March(Beetle, 8), Packs(Mantis, 4, 4), AirRaid(4, 5),
            Escort(Scorpion, 5, Strider, 8), Escort(Tender, 3, Pillbug, 6), Elite(Beetle, 3), Rush(Crawler, 24),
            Boss(Goliath) + March(Pillbug, 5)),

        // Two rings that turn against each other, with one row of pads between them.
        Battle(93, "Binary", Continous, """
            T T . . . o . . . . . . . o . . . T T
            S = = = = = = = . o . = = = = = = = S
            . . . = o . o = o o o = o . o = . . .
            . . . ^ . ~ . = . o . = . ~ . ^ . . .
            . T . G . ~ ~ = o % o = ~ ~ . G . T .
            . . . = o ~ . = . o . = . ~ o = . . .
            . . . = . . o = o o o = o . . = . . .
            # . . = = = = = . . . = = = = = . . #
            # # . . . o . . . T . . . o . . . # #
            """,
            March(Crawler, 14), Packs(Skitter, 4, 5), Pincer(March(Beetle, 5), March(Mantis, 6)), AirRaid(16), March(Warden, 9),
            Pincer(March(Pillbug, 5), March(Strider, 4)), Swarm(50), Escort(Tender, 2, Leech, 10), AirRaid(4, 4),
            Pincer(March(Scorpion, 4), Rush(Skitter, 10)), Packs(Brood, 4, 2), Rush(Mantis, 14),
            Pincer(Elite(Beetle, 2), March(Crawler, 10)), Packs(Strider, 4, 3), AirRaid(14, 2), Elite(Warden, 4),
            Pincer(Mixed(Pillbug, Beetle, 3), Rush(Crawler, 14))),

        // Two fields side by side, each with its own gate. The towers on the shared edge serve both.
        Battle(94, "Splinter Fields", Continous, """
            T . . . . . . . . . . . . . . . . . T
            S = : : : : : : : : : : . . . . . . .
            . . : : : : T : : : : : = = = = . . .
            . . : : : : : : : : : : . o o = . . .
            # # # T T o o T o o T T # . o = o . .
            . . : : : : : : : : : : . . . = = = G
            . . : : : : : : T : : : . o o = o . .
            S = : : : : : : : : : : = = = = . . .
            T . . . . . . . . . . . . . . . . T T
            """,
            March(Crawler, 18), Pincer(March(Beetle, 4), Rush(Skitter, 12)), Packs(Warden, 4, 3), AirRaid(16),
            Pincer(March(Strider, 6), March(Pillbug, 4)), Swarm(52), Feint(March(Skitter, 8), March(Scorpion, 6)),
            Escort(Tender, 2, Leech, 10), AirRaid(4, 5), Pincer(March(Brood, 5), March(Beetle, 4)),
            Feint(March(Crawler, 6), Crescendo(Skitter, 18)), Pincer(Elite(Warden, 2), Elite(Strider, 2)), Rush(Crawler, 24),
            Pincer(Phalanx(Pillbug, 5), Swarm(30)), Pincer(Mixed(Scorpion, Beetle, 4), Mixed(Warden, Strider, 4))),

        // Neither guns nor missiles. Beams, ice and lightning have the field to themselves.
        Battle(95, "Silent Guns", Continous, """
            T T . . . . . . . . . . . . . . T T
            T . . = = = = = = = = = = = = . . T
            . . . = o . o . o o . o . o = . . .
            . . o = . = = = = = = = = . = o . .
            S = = = . = o . o o . o = o = . . .
            . . . . o = . ~ ~ ~ ~ . = = = . . .
            . T . . . = o ~ ~ ~ ~ . . o . . . .
            . . . . . = . . o . . o . . . o . .
            # # . . . = = = = = = = = = = = = G
            """,
            March(Crawler, 14), March(Warden, 8), Mixed(Skitter, Mantis, 8), Phalanx(Beetle, 7), AirRaid(14), Swarm(44),
            March(Strider, 9), Crescendo(Pillbug, 9), Escort(Scorpion, 4, Crawler, 12), AirRaid(4, 4), Phalanx(Warden, 7),
            Escort(Tender, 2, Pillbug, 6), March(Brood, 8), Crescendo(Mantis, 15), Elite(Beetle, 3), Mixed(Strider, Pillbug, 5))
            .Without(TowerKind.Gun, TowerKind.Missile),

        // Two reactors far apart, each with a road and a sky lane. The middle helps both a little.
        Battle(96, "Twin Stars", Continous, """
            A . . . . . T . . S . . T . . . . . A
            . . . . . . . . o = o . . . . . . . .
            . . o . . . . . . = . . . . . . o . .
            . . . . = = = = = = = = = = = . . . .
            . o . o = o . o . o . o . o = o . o .
            . . . . = = = . ~ ~ ~ . = = = . . . .
            . . . . . o = ~ ~ ~ ~ ~ = o . . . . .
            . . G = = = = ~ ~ T ~ ~ = = = = G . .
            # . . . o . . . ~ ~ ~ . . . o . . . #
            """,
            March(Skitter, 16), AirRaid(12), Packs(Skitter, 4, 5), March(Beetle, 8), Pincer(March(Warden, 5), March(Strider, 5)),
            AirRaid(4, 4), Feint(Swarm(16), Phalanx(Pillbug, 5)), Packs(Mantis, 4, 3), March(Pillbug, 6) + AirRaid(8),
            Escort(Tender, 2, Leech, 10), Pincer(March(Scorpion, 3), March(Brood, 4)), Crescendo(Wasp, 21),
            Pincer(Elite(Beetle, 2), Rush(Skitter, 12)), Feint(March(Crawler, 6), Crescendo(Strider, 9)), Elite(Dreadmoth, 2),
            Packs(Wasp, 4, 6), Mixed(Warden, Pillbug, 5) + AirRaid(10)),

        // Every kind of creep in turn, on a road with a short cut that the quick ones know.
        Battle(97, "The Gauntlet", Continous, """
            T T . . . . . . . . . . . . . . . . T T
            S = = = = = = = = = = = = = = = = = . T
            . . . o . . o . o = o . o . . o . = . .
            . T . . . . . . . v . . . ~ ~ . o = . .
            . . = = = = = = = = = = . ~ ~ . . = o .
            . . = o . o . o . o . = o . . o . = . .
            . o = . ~ ~ . . . . . = = = = = = = . .
            . . = o ~ ~ . o . o . . . o . . . . . #
            . . = = = = = = = = = = = = = = G . # #
            # . . . . o . . . . o . . . o . . # # #
            """,
            March(Crawler, 20).Via(0), Rush(Skitter, 18).Via(1), Swarm(50), March(Beetle, 8).Via(0), March(Warden, 9).Via(0),
            March(Leech, 11).Via(0), Rush(Mantis, 12).Via(1), AirRaid(18), AirRaid(0, 6), March(Brood, 9).Via(0),
            March(Scorpion, 7).Via(0), Escort(Tender, 4, Crawler, 14), Rush(Strider, 10).Via(1), March(Pillbug, 8).Via(0),
            Pincer(Elite(Beetle, 3), Rush(Skitter, 16)), Pincer(Elite(Warden, 3), Rush(Mantis, 10)),
            Pincer(Mixed(Pillbug, Scorpion, 4), Rush(Strider, 8)), Boss(Rimeback).Via(0) + March(Warden, 6)),

        // Three roads, two sky lanes and no warning. Ruined towers hold each road for a wave or two.
        Battle(98, "Last Light", Continous, """
            # A . . . . . . . S . . . . . . . A #
            . . . . . . % . g = . . % . . . . . .
            . . . . o . . . . = o . . . o . . . .
            S = = = = . . = = = . . . . = = = = S
            . . g . = o . = o o . . . o = . g . .
            . % . . = . . = = = o . . . = . . % .
            . . . o = . o . o = . o . . = o . . .
            . . . . = = = = = = = = = = = . . . .
            ~ ~ . . . o . . o = o . . o . . . ~ ~
            ~ ~ ~ . T . . . o = o . . . . T ~ ~ ~
            # ~ ~ . . . . . . G . . . . . . ~ ~ #
            """,
            March(Crawler, 15), Packs(Skitter, 3, 5), AirRaid(12), March(Beetle, 6), Packs(Warden, 3, 3), Swarm(45),
            Packs(Mantis, 3, 4), AirRaid(4, 4), March(Strider, 9), Packs(Scorpion, 3, 2), Escort(Tender, 3, Leech, 9),
            March(Pillbug, 6) + AirRaid(8), Packs(Brood, 3, 3), Rush(Skitter, 24), Elite(Dreadmoth, 2) + AirRaid(8),
            Elite(Beetle, 3), Rush(Crawler, 21) + AirRaid(10), Elite(Warden, 3) + March(Strider, 6))
            .AsAmbush(),

        // A road, a field and a last coil: all that has been learnt, and the Cinderlord to test it.
        Battle(99, "The Threshold", Continous, """
            T T . . . . . . . . . . . . . . . . A . T
            S = = = = . . : : : : : : . . . . . . . T
            . . o o = . . : : : : : : . = = = = = . .
            . . . . = o . : : T : : : . = o o o = o .
            . = = = = . . : : : : : : . = o . o = . .
            . = o o . . . : : : : T : = = . G = = o .
            . = . . . o . : : : : : : . o . . o . . .
            . = = = = = = : : : : : : . . . o . . ~ ~
            . . . o . . . : : : : : : . . . . . ~ ~ ~
            # # . . . T . . . . . . . . T . . ~ ~ ~ #
            """,
            March(Crawler, 20), Mixed(Warden, Strider, 6), Crescendo(Skitter, 21), AirRaid(14), Phalanx(Pillbug, 8),
            Escort(Scorpion, 4, Leech, 9), Swarm(54), Escort(Tender, 3, Beetle, 6), AirRaid(4, 4), Packs(Mantis, 4, 4),
            March(Brood, 10), Rush(Strider, 12), March(Beetle, 6) + AirRaid(12),
            Overtake(Pillbug, 6, Skitter, 18), Elite(Dreadmoth, 3),
            Boss(Cinderlord) + Mixed(Scorpion, Beetle, 3)),

        // The lords of all five lands, one after another, and the Sovereign last.
        Battle(100, "Korvath", Continous, """
            # # . . . . . . . . . . . . . . . . . . # #
            S = = = = = . . . . . . . . . . = = = = = S
            . . . o o = . . = = = = = = . . = o o . . .
            . T . . . = o . = o o o o = . o = . . . T .
            . . = = = = . . = o . . o = . . = = = = . .
            . . = o o . . o = . G = = = . . . o o = . .
            A . = . . . o . = o . o . . o . . . . = . A
            . . = = = = = = = = = = = = = = = = = = . .
            ~ . . . o . . o . o . o . o . . o . . . . ~
            ~ ~ ~ . . . T . . . . . . . . T . . . ~ ~ ~
            """,
            March(Crawler, 20), Pincer(Rush(Skitter, 12), March(Beetle, 4)), AirRaid(16), Pincer(March(Brood, 4), Boss(Matriarch)),
            Packs(Warden, 4, 3), Swarm(54), Pincer(March(Strider, 6), March(Mantis, 8)), Pincer(Boss(Goliath), March(Pillbug, 4)),
            AirRaid(4, 4), Escort(Tender, 2, Leech, 10), Pincer(March(Scorpion, 4), Rush(Skitter, 14)),
            Pincer(March(Warden, 5), Boss(Rimeback)), Packs(Strider, 4, 3), Rush(Wasp, 20),
            Pincer(Elite(Beetle, 2), Elite(Pillbug, 2)), Pincer(Boss(Cinderlord), March(Scorpion, 4)),
            Rush(Crawler, 20) + AirRaid(10), Escort(Tender, 4, Beetle, 6), Pincer(Elite(Warden, 2), Elite(Strider, 3)),
            Boss(Sovereign) + AirRaid(12, 2) + Mixed(Beetle, Warden, 4)),
    ];
}
