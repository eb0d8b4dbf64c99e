/*
 * Defines levels 31 to 40, where forks, extra gates and sky lanes decide which waves make sense.
 * InnerCanyon returns them as one array, and each Battle call receives its waves already combined,
 * since arguments are evaluated before the call. Formations nest: Pincer takes two whole waves,
 * and either may itself be an Escort followed by Then. Twelve or thirteen waves make a level, and
 * each level opens with a March of crawlers before anything harder. Nothing is shared between
 * levels, so one can be retuned without touching its neighbours, as long as its own map and waves
 * still agree.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// A new kind comes in the second wave of its level and is not used earlier in this list:
    /// Tender on 31, Strider on 33, Pillbug on 37. Keep that order when moving waves, or a player
    /// meets a kind before the map built around it. Pincer needs more than one road, which may come
    /// from several gates, as on 38 and 39, or from a fork behind one gate, as on 35 and 40. On
    /// Round maps the road stops at the field and starts again beyond it. Level 40 ends with two
    /// Goliaths in one Pincer, the second held behind two tenders and ten crawlers.
    /// </summary>
    private static Level[] InnerCanyon() =>
    [
        // Tenders heal the file they walk in. At the fork it is split, and can be broken.
        Battle(31, "Field Hospital", WaveCleared, """
            # # . . . . . . o . o . . . . . # #
            # . . . . . = = = = = = = . . . . #
            . . . o . . = o # # # o = . . . . .
            S = = = . o = . # # # . = o . . . .
            . . o = = = = # # # # # = = = = . .
            . . . . . o = # # # # # = o . = o .
            . T . . . . = o # # # o = . . = . .
            # . . . . . = = = = = = = . o = = G
            # # . ~ ~ . . . o . o . . . . . . .
            """,
            March(Crawler, 16), Escort(Tender, 2, Crawler, 12), Rush(Skitter, 16), Escort(Tender, 2, Beetle, 5), AirRaid(14),
            Escort(Tender, 2, Warden, 7), Packs(Mite, 4, 10), Mixed(Tender, Leech, 5), Escort(Scorpion, 4, Crawler, 12),
            March(Brood, 7), AirRaid(6, 3), Escort(Tender, 3, Beetle, 6).Then(March(Mantis, 6))),

        // Two fields in a row, with a neck between that everything must pass.
        Battle(32, "Twin Corrals", Round, """
            # . . . . . . . . # # . . . . . . . #
            . . : : : : : : . # . : : : : : : . .
            S = : : : : : : . o . : : : : : : . .
            . . : : : : : : . o . : : # : : : . .
            . . : : # : : : = = = : : # : : : . .
            . . : : # : : : . o . : : : : : : . .
            . . : : : : : : . o . : : : : : : = G
            # . : : : : : : . . . : : : : : : . .
            # # . . . . . . # # # . . . T . . . #
            """,
            March(Crawler, 16), Rush(Skitter, 18), March(Beetle, 7), Packs(Mantis, 3, 5), AirRaid(12, 1),
            Escort(Tender, 2, Leech, 8), Swarm(44), Mixed(Scorpion, Warden, 4), March(Brood, 8), AirRaid(0, 5), Elite(Warden, 3),
            Overtake(Beetle, 8, Skitter, 16)),

        // Striders cannot be slowed, so fire must be spread along the whole of this open road.
        Battle(33, "Salt Pan", Continous, """
            . . . . . . . . . . . . . . . ~ ~ ~
            S = = = = = = = . . . o . . . . ~ ~
            . . o . . o . = . = = = = = = . . ~
            . . . . . . o = . = o . . o = . . .
            ~ ~ . . . . . = o = . ~ ~ . = o . .
            ~ ~ ~ . . o . = . = . ~ ~ . = . . .
            ~ ~ ~ ~ . . . = = = o . . o = . o .
            ~ ~ ~ . . . . . o . . . . . = = = G
            # ~ . . T . . . . . . # . . . . . .
            """,
            March(Crawler, 16), March(Strider, 6), Packs(Skitter, 4, 5), Mixed(Strider, Beetle, 4), AirRaid(15), Rush(Strider, 9),
            Escort(Tender, 2, Warden, 7), Swarm(40), Packs(Strider, 3, 4), Escort(Scorpion, 4, Mantis, 9), AirRaid(8, 3),
            Elite(Strider, 3).Then(March(Strider, 9))),

        // Pads only on the pillars in the gorge, with flyers coming up the river.
        Battle(34, "Hanging Bridges", Continous, """
            # # # . . ~ ~ ~ ~ ~ ~ ~ . . # # #
            S = = = = = = = = = = = = = . . #
            # . . . . ~ o ~ ~ o ~ ~ . = . . #
            # . T . . ~ ~ ~ o ~ ~ ~ o = . . .
            . . . = = = = = = = = = = = . T .
            . . . = o ~ ~ o ~ ~ o ~ . . . . .
            # . . = . ~ o ~ ~ o ~ ~ . o . . .
            # . . = = = = = = = = = = = = = G
            # # . . . ~ ~ ~ ~ ~ ~ o . . o . .
            # # # . A ~ ~ ~ ~ ~ ~ ~ . . . # #
            """,
            March(Crawler, 14), AirRaid(10), Mixed(Warden, Leech, 5), March(Strider, 8), AirRaid(6, 2),
            March(Brood, 6).Then(Swarm(18)), Packs(Beetle, 3, 2), Rush(Mantis, 12) + AirRaid(8), Escort(Tender, 2, Crawler, 14),
            AirRaid(0, 5), Elite(Scorpion, 3), Overtake(Beetle, 6, Skitter, 12) + AirRaid(12)),

        // One gate and two reactors. Before the fork a tower guards both.
        Battle(35, "Two Reactors", Continous, """
            # # . . . . . . . . . o . . o . . #
            # . . . . . . . . = = = = = = = = G
            . . . . o . . . o = o . . # # . . .
            . . = = = = = . . = . # # # # # . .
            S = = o . o = o o = . # # ~ ~ # # #
            . . . . T . = = = = . # # ~ ~ # # #
            . . . . . . . o o = . . # # # # . .
            # . . ~ ~ . . . . = o . . . o . . .
            # # ~ ~ ~ ~ . . . = = = = = = = = G
            # # # ~ ~ . . . . . . o . . . . . #
            """,
            March(Crawler, 16), Packs(Skitter, 4, 5), March(Beetle, 7), March(Strider, 8).Via(0), AirRaid(15),
            March(Warden, 8).Via(1), Swarm(44), Feint(March(Crawler, 6), Escort(Tender, 2, Leech, 6)),
            Pincer(March(Scorpion, 4), Rush(Mantis, 9)), Feint(March(Skitter, 8), March(Brood, 6)), AirRaid(8, 3),
            Pincer(Elite(Beetle, 2), Elite(Strider, 3))),

        // Extractors are running already, right beside a road that scorpions use.
        Battle(36, "The Mine Head", WaveCleared, """
            # # # # # . . . . . . # # # # # #
            # # % . . . e . . e . . % # # # #
            S = = = = = = = = = = = = . . # #
            . . o . . o . . o . . o = . . . #
            # . . . % % . . . . . . = e . . .
            # . . = = = = = = = = = = . . T .
            # . o = o . o . . o . . o . . . .
            # . . = . . . . % . . . . . o . .
            # # . = = = = = = = = = = = = = G
            # # # . . . o . . . o . . . . . #
            """,
            March(Crawler, 16), Escort(Scorpion, 2, Crawler, 12), Rush(Skitter, 18), Mixed(Strider, Mantis, 6), March(Scorpion, 6),
            AirRaid(12, 2), Escort(Tender, 2, Beetle, 6), Swarm(30).Then(March(Scorpion, 3)), Packs(Warden, 3, 4), March(Brood, 8),
            Overtake(Scorpion, 6, Skitter, 16), Elite(Scorpion, 3).Then(March(Leech, 9))),

        // Pillbugs cannot be stunned. The double loop gives a slow tower three tries at them.
        Battle(37, "Rolling Stones", Continous, """
            # # . . . . . . . . . . . . . . # #
            # . . = = = = . . . . = = = = . . #
            . . . = o o = . . . . = o o = . . .
            . . . = o . = o . . o = . o = . . .
            S = = + = = = . . . . = = = + = = G
            . . o = o . . . # # . . . o = o . .
            . . . = . . o . # # . o . . = . . .
            # . . = = = = = = = = = = = = . . #
            # # . . . . . o . . o . . . . . # #
            """,
            March(Crawler, 16), March(Pillbug, 4), Rush(Skitter, 18), Mixed(Pillbug, Strider, 4), AirRaid(16),
            Escort(Pillbug, 3, Crawler, 12), Packs(Leech, 3, 4), Swarm(44), Overtake(Pillbug, 5, Skitter, 14),
            Escort(Tender, 2, Warden, 8), AirRaid(6, 4), Elite(Pillbug, 2).Then(March(Pillbug, 6))),

        // Three gates, whose roads join one after the other.
        Battle(38, "Three Canyons", Continous, """
            # # # S # # # # S # # # # # # # # #
            # # . = . # # . = . # # # . . . # #
            # . o = . # # o = . # # . . T . . #
            # . . = o . . . = o . . . . . . . .
            S = = = = = = = = = = = = . . o . .
            # . . o . o . o . o o . = o = = = G
            # # . . . . . . . . . o = . = o . .
            # # # # . . ~ ~ . . . . = o = . . #
            # # # # # ~ ~ ~ ~ . . . = = = . # #
            """,
            March(Crawler, 15), Packs(Skitter, 3, 6), March(Beetle, 6), Rush(Mantis, 9).Via(1), AirRaid(15), Packs(Warden, 3, 3),
            Swarm(42), Pincer(March(Strider, 5), March(Pillbug, 3)), Escort(Tender, 3, Leech, 9), Packs(Scorpion, 3, 2),
            March(Brood, 6) + AirRaid(8), Elite(Beetle, 3), Rush(Crawler, 18).Then(Rush(Skitter, 15))),

        // A field entered from two sides: one maze must serve both, under a sky lane.
        Battle(39, "Stockade", Round, """
            # # . . . . . . S . . . . . . A #
            # . . . . . . . = . . . . . . . #
            . . . : : : : : : : : : : : . . .
            . . . : : : : : : : : : : : . . .
            S = = : : : : : : : : : : : . T .
            . . . : : : : % % : : : : : . . .
            . T . : : : : % % : : : : : . o .
            . . . : : : : : : : : : : : . . .
            # . . : : : : : : : : : : : = = G
            # # . . . . . . . . . . . . . o .
            """,
            March(Crawler, 16), Packs(Skitter, 4, 5), Pincer(March(Beetle, 4), March(Strider, 4)), AirRaid(10),
            Mixed(Leech, Mantis, 7), Pincer(Swarm(24), March(Warden, 5)), Escort(Pillbug, 3, Crawler, 12), AirRaid(6, 2),
            Pincer(March(Scorpion, 3), March(Brood, 4)), Escort(Tender, 3, Strider, 8),
            Pincer(Elite(Pillbug, 2), Rush(Skitter, 14)), Mixed(Beetle, Warden, 6) + AirRaid(10)),

        // A fork that joins before one great bastion, and a Goliath down each branch.
        Battle(40, "Giant's Gate", Continous, """
            # # # . . . o . . . # # # # # # # # #
            # . . = = = = = = . . # # . . . . # #
            # . o = o # # o = . . . . . . . . . #
            . . . = . # # . = o . = = = = = . . .
            S = = = # # # # = . . = o o o = . . .
            . . . = # # # # = = = = o o o = . T .
            # . o = o # # o = o . . o o o = . . .
            # . . = = = = = = . . . . . . = o . .
            # # . . . . o . . . ~ ~ . . . = = = G
            # # # # . . . . . ~ ~ ~ ~ . . . . . #
            """,
            March(Crawler, 16), Pincer(March(Beetle, 4), Rush(Skitter, 12)), Mixed(Strider, Mantis, 6), AirRaid(12, 2),
            March(Pillbug, 6), Packs(Mite, 4, 11), Escort(Tender, 2, Warden, 8), Pincer(March(Scorpion, 3), March(Leech, 6)),
            March(Brood, 8), AirRaid(0, 5), Overtake(Pillbug, 5, Skitter, 16), Pincer(Elite(Beetle, 2), Elite(Pillbug, 2)),
            Pincer(Boss(Goliath), Escort(Tender, 2, Crawler, 10).Then(Boss(Goliath)))),
    ];
}
