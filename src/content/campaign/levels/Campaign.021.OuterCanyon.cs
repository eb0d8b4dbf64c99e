/*
 * Supplies levels 21 to 30 as an array of Battle results, in the order of their numbers. Each
 * entry pairs a drawn map with waves written for it, so the two must be changed together: Via,
 * Pincer and Feint are used here only on levels 26 and 28, whose maps offer two roads. The spawn
 * mode follows the map too, as Round goes with the open field of level 24. Waves are given in
 * playing order, eleven or twelve to a level, and the one Boss closes the last level. OuterCanyon
 * takes no input and builds the whole list anew when called.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// Via counts roads, not gates: level 26 has one S and one G, yet sends crawlers by 1 and
    /// skitters by 0. AirRaid takes an optional second count for heavy flyers, and the first may be
    /// zero, so AirRaid(0, 2) on level 23 sends heavy ones only. That map puts A and G in the same
    /// column, with the mesa between. On level 25 the ^ sits between G and the gate road and closes
    /// the ring, so moving either end means moving it as well. AsAmbush follows the closing bracket
    /// of Battle, so it acts on the whole of level 29 and not on its last wave.
    /// </summary>
    private static Level[] OuterCanyon() =>
    [
        // One narrow pass with room for few. Lightning there stops the heavy ones in front of the rest.
        Battle(21, "Dry Gulch", Continous, """
            # # # # # # # # # # # # # # # # #
            # . . . . # # # # # # # . . . # #
            S = = = . # # # o o # # . o . . #
            . . o = . . # = = = = # = = = . #
            # . . = o . # = o o = o = o = . .
            # . . = = = = = . . = = = . = o .
            # # . . o . # # # # # o # . = = G
            # # # . . # # # # # # . # . . . .
            # # # # # # # ~ ~ # # # # # . T #
            """,
            March(Crawler, 12), March(Beetle, 3), Elite(Crawler, 3), Rush(Skitter, 10), Elite(Beetle, 2).Then(March(Warden, 4)),
            AirRaid(12), Elite(Beetle, 4), Packs(Mite, 4, 8), Packs(Beetle, 3, 3), Mixed(Mantis, Beetle, 6),
            Elite(Beetle, 4).Then(March(Beetle, 8))),

        // Four lanes with cliffs between. The few gaps in the ridges see two lanes each.
        Battle(22, "Switchbacks", WaveCleared, """
            # # . . . . . . . . . . . . # # #
            S = = = = = = = = = = = = = = . #
            # # # o # # o # # # o # # o = . #
            # . = = = = = = = = = = = = = . .
            # . = o # # # o o # # # # # # # .
            . . = = = = = = = = = = = = = . .
            . # # # # o # # # # o # # o = . #
            G = = = = = = = = = = = = = = . #
            . . o . . . . . T . . . . . . # #
            """,
            March(Crawler, 14), Rush(Skitter, 16), March(Leech, 8), Mixed(Beetle, Warden, 4), Swarm(36), AirRaid(15),
            Packs(Mantis, 3, 4), March(Brood, 7), Overtake(Beetle, 6, Skitter, 14), Elite(Crawler, 5), Escort(Warden, 5, Leech, 9)),

        // Heavy flyers cross the mesa that the road goes round. Its top reaches little else.
        Battle(23, "Vulture Mesa", Continous, """
            # # . . . . . . A . . . . . . # #
            # . . . . . . # # # . . . . . . #
            S = = = . . # # o # # . . . T . .
            . . o = . . # o . o # . . . . . .
            . . . = o . # . o . # . . = = = .
            T . o = . . . # . # . . o = o = .
            . . . = = = . o . o . = = = . = o
            . . . . o = . . G = = = o . . = .
            # . . . . = o . . o . . . o . = .
            # # . . . = = = = = = = = = = = .
            """,
            March(Crawler, 14), AirRaid(0, 2), Mixed(Skitter, Mantis, 7), March(Beetle, 4), AirRaid(5, 1), Packs(Warden, 3, 3),
            Swarm(24).Then(March(Leech, 6)), AirRaid(0, 4), Rush(Crawler, 14) + AirRaid(10), Escort(Brood, 4, Beetle, 5),
            AirRaid(12, 4)),

        // A field strewn with rocks, which are walls for nothing if they are joined up well.
        Battle(24, "Boulder Flat", Round, """
            # # . . . . . . . . . . . . . # #
            S = : : : : # : : : : : : : . . #
            . . : : : : # : : : # : : : . . .
            . . : # : : : : : : # : : : . T .
            . . : # : : : # : : : : : : . . .
            T . : : : : : # : : : : # : . . .
            . . : : : # : : : : # : # : . . .
            # . : : : # : : : : # : : : = = G
            # # . . . . . . . . . . . . . . .
            """,
            March(Crawler, 14), Packs(Skitter, 4, 5), March(Beetle, 6), Mixed(Leech, Mantis, 6), AirRaid(12), Swarm(40),
            March(Warden, 8), March(Brood, 7), AirRaid(6, 2), Elite(Beetle, 3), Overtake(Leech, 9, Skitter, 16)),

        // A ring through the reactor. What gets past comes round again, and bites again.
        Battle(25, "The Carousel", Continous, """
            # # . . . . . . . . . . . . # #
            # . . . . . o . . o . . . . . #
            S = = = = = = = = = = = = . . .
            . . . o = o . o . . o o = o . .
            . T . . ^ . # . # # . . = . . .
            . . . . G . # # # # . o = . T .
            . . . . = o . . o . . o = o . .
            ~ . . . = = = = = = = = = . . #
            ~ ~ . . . . o . . . o . . . # #
            """,
            March(Crawler, 14), Rush(Skitter, 15), March(Beetle, 6), March(Mantis, 10), AirRaid(14), Mixed(Warden, Leech, 5),
            Packs(Mite, 4, 10), Elite(Crawler, 5), Escort(Brood, 4, Crawler, 12), AirRaid(6, 3),
            Elite(Beetle, 2).Then(Rush(Skitter, 16))),

        // A short cut and a long way round. The quick take the one and the heavy the other.
        Battle(26, "High Road, Low Road", Continous, """
            # # # . . . o . . . o . . . # # # #
            S = = = = = = = = = = = = = = = = G
            . . o = o . . . o . . . o . = o . .
            . . . = . . # . . . # . . . = . . .
            # . . = . # # # . # # # # . = . . #
            # . o = o . . . . . . . . o = . . #
            . . . = . = = = = = = = . . = . . .
            . T . = o = o . o . o = o . = . ~ .
            . . . = = = . . . . . = = = = . ~ ~
            # . . . . . . # # # . . . . . ~ ~ ~
            """,
            March(Crawler, 14).Via(1), March(Skitter, 10).Via(0), Pincer(March(Crawler, 6), March(Beetle, 5)),
            Pincer(Rush(Skitter, 10), March(Leech, 6)), AirRaid(12).Via(0), Pincer(Swarm(18), March(Warden, 6)),
            Packs(Crawler, 4, 5), Pincer(March(Mantis, 7), March(Brood, 5)), AirRaid(0, 4).Via(1),
            Pincer(Rush(Skitter, 14), Elite(Beetle, 3)), Pincer(Rush(Mantis, 9), Mixed(Beetle, Warden, 5))),

        // Scorpions shoot back. Pads by the road hit sooner, and pads on the ledges are safer.
        Battle(27, "Scorpion Wash", WaveCleared, """
            # # # # # # # # # # # # # # # # # #
            # # o # o # # # # # # o # o # # # #
            # . . . . . . . # # . . . . . . # #
            S = = = = = = . . . . = = = = . . #
            . . o . o . = o . . o = o . = . . .
            # . . . . . = . . . . = . . = o . .
            # # o # . o = = = = = = . . = = = G
            # # . # . . . . . . . . . . . . . .
            # # # # # # # o # o # # # o # # # #
            """,
            March(Crawler, 14), March(Scorpion, 3), Rush(Skitter, 16), Escort(Scorpion, 3, Crawler, 12), AirRaid(14),
            Mixed(Scorpion, Beetle, 4), Swarm(36), March(Beetle, 9), Overtake(Scorpion, 5, Skitter, 12), Packs(Beetle, 3, 4),
            Elite(Scorpion, 2).Then(Escort(Scorpion, 4, Beetle, 10))),

        // Two roads cross, and every pad near the crossing is worth two elsewhere.
        Battle(28, "Crossroads", Continous, """
            # # . . . . . S . . . . . . # # #
            # . . T . . . = . . . . . . . . #
            . . . . . . o = o . . = = = = . .
            . . . o . o o = o o . = o . = . .
            S = = = = = = + = = = = . o = . .
            . . . . . o o = o o . . . . = o .
            . ~ ~ . . . o = . . . . o . = = G
            ~ ~ ~ ~ . . . = . . o . . o = . .
            ~ ~ ~ . . . . = = = = = = = = . #
            # ~ . . T . . . . . . . . . . # #
            """,
            March(Crawler, 16), Pincer(March(Skitter, 9), March(Crawler, 8)), Pincer(March(Beetle, 3), March(Beetle, 3)),
            Packs(Mantis, 4, 3), AirRaid(14), Feint(Swarm(16), March(Scorpion, 4)), Pincer(March(Leech, 5), March(Warden, 5)),
            Packs(Skitter, 4, 5), Feint(March(Crawler, 6), March(Brood, 5)), AirRaid(8, 3),
            Pincer(Elite(Beetle, 2), Elite(Leech, 2)), Pincer(Mixed(Scorpion, Beetle, 3), Rush(Skitter, 16))),

        // They do not wait to be called. The old guns by the gate buy a little time.
        Battle(29, "Dawn Raid", Continous, """
            # # # . . . . % . . . . . # # # #
            # . . . = = = = = = = . . . . # #
            # . . g = o . % . o = . . T . . #
            S = = = = . . . . . = o . . . . .
            . . g . . . = = = = = . . . o . .
            # . % . . o = o o . . . = = = = G
            # . . . . . = . . . o . = o . . .
            # # . T . . = = = = = = = . . ~ ~
            # # # . . . . . o . . . . . ~ ~ ~
            """,
            March(Skitter, 10), Rush(Crawler, 14), Rush(Skitter, 16), March(Mantis, 9), Swarm(34), AirRaid(14), Rush(Leech, 9),
            Escort(Scorpion, 3, Crawler, 12), Packs(Warden, 3, 4), Overtake(Beetle, 6, Skitter, 14), Elite(Skitter, 5),
            Rush(Crawler, 14).Then(Rush(Mantis, 10)))
            .AsAmbush(),

        // A stair with a pad in every step. Only blasts and beams trouble the Goliath's plate.
        Battle(30, "Goliath's Stair", Continous, """
            . S . . . . # # # # # # # # # # # #
            . = o . . . . . # # # # # # # # # #
            . = = = = o . . . . # # # # # # # #
            . . o o = . o . . . . . # # # # # #
            # . . . = = = = o . . . . . # # # #
            # # . . . o o = . o . . . . . . # #
            # # # . . . . = = = = o . . T . . .
            # # # # # . . . o o = . o . . o . .
            ~ ~ # # # # . . . . = = = = = = = G
            ~ ~ ~ # # # # # . . . o . o . . . .
            """,
            March(Crawler, 16), March(Beetle, 6), Packs(Skitter, 4, 5), Mixed(Beetle, Warden, 4), AirRaid(10, 2), March(Brood, 7),
            Phalanx(Beetle, 5), Swarm(40), Elite(Beetle, 3), Mixed(Leech, Mantis, 7), Overtake(Beetle, 7, Skitter, 14),
            Boss(Goliath) + March(Beetle, 5)),
    ];
}
