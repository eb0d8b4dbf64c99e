/*
 * Lays out battles 51 to 60 as one array of Battle calls, with thirteen to fifteen waves apiece.
 * Each entry pairs a hand-drawn map with waves picked for it, so the two have to be changed
 * together: a wave that names a way, or splits its creeps, leans on the forks and gates drawn
 * above it. The spawn mode is passed per battle, and three of the three dozen odd formations'
 * worth of special rules are avoided by chaining Without or AsAmbush onto the finished battle. The
 * method takes no input and keeps no state.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// In battle 57 a + is a cell that the road passes twice, going straight over each time.
    /// Counted from zero at the top left, it enters along row 4, crosses column 4, loops up by
    /// column 7 and back down column 4 over the same cell. It then follows row 6 across column 11,
    /// loops down by column 14 and comes up column 11 over the second crossing to row 4 and G.
    /// Drawn with a plain =, those cells would look like junctions where the road might turn.
    /// </summary>
    private static Level[] InnerGlacier() =>
    [
        // Cracks cut the field into bays. A few towers in the gaps decide which way it goes.
        Battle(51, "Crevasses", Round, """
            # # . . . . . . . . . . . . . . . # #
            # . : : : ~ : : : : : : : ~ : : : . #
            . . : : : ~ : : : : : : : ~ : : : . .
            . . : : : : : : : ~ : : : : : : : . .
            S = : : : ~ : : : ~ : : : ~ : : : = G
            . . : : : ~ : : : ~ : : : ~ : : : . .
            . . : : : ~ : : : : : : : ~ : : : . .
            T . : : : : : : : ~ : : : : : : : . T
            T T . . . . . . ~ ~ ~ . . . . . . T T
            """,
            March(Leech, 9), Rush(Skitter, 20), Mixed(Beetle, Leech, 3), AirRaid(16), Crescendo(Leech, 12), March(Scorpion, 6),
            Swarm(50), Escort(Tender, 3, Pillbug, 5), AirRaid(6, 4), Mixed(Leech, Mantis, 8), Phalanx(Leech, 8), Elite(Leech, 4),
            Overtake(Leech, 10, Skitter, 18)),

        // Two roads that never meet, each with its reactor. Only the gaps in the ridge see both.
        Battle(52, "Two Valleys", Continous, """
            T T . . . o . . . . . o . . . . T T
            S = = = = = = . . . = = = = = = = G
            . . . . . o = . o . = o . . . o . .
            # . . . . . = = = = = . . . . . . #
            # # # # # # # o o o # # # # # # # #
            # . . . . . = = = = = . . . . . . #
            . . o . . o = . o . = o . . . . . .
            G = = = = = = . . . = = = = = = = S
            T . . . o . . . T . . . o . . . . T
            """,
            March(Crawler, 14), Pincer(March(Skitter, 8), March(Crawler, 7)), Pincer(March(Beetle, 3), March(Warden, 4)),
            Packs(Mantis, 4, 3), AirRaid(14), Feint(Swarm(16), March(Leech, 7)), Pincer(March(Strider, 5), March(Pillbug, 3)),
            Packs(Skitter, 4, 5), AirRaid(0, 4), Feint(March(Crawler, 6), March(Scorpion, 5)),
            Escort(Tender, 2, Crawler, 12).Via(0), Escort(Tender, 2, Warden, 6).Via(1), Rush(Crawler, 20),
            Pincer(Elite(Beetle, 2), Elite(Strider, 2))),

        // Downhill and unannounced: rush upon rush, with a short cut that skips the middle bend.
        Battle(53, "Avalanche", Continous, """
            # # # S # # # # # # # # # # # # #
            # # . = . . o . . o . . # # # # #
            # . o = = = = = = = = = . . # # #
            # . . . o . = o . o . = o . . # #
            . . T . . o v . . . o = . . . . #
            . . . = = = = = = = = = . . T . .
            . . o = o . o . o . . . . . . . .
            T . . = . . . . . . o . o . o . .
            T T . = = = = = = = = = = = = = G
            T T T . . . o . . o . . . . . . .
            """,
            March(Crawler, 12), Rush(Skitter, 16), Rush(Crawler, 18), Swarm(44), Rush(Mantis, 12), AirRaid(16), Rush(Strider, 10),
            Rush(Beetle, 7), Packs(Skitter, 4, 6), Rush(Leech, 11), Rush(Warden, 9), AirRaid(10, 2), Rush(Pillbug, 7),
            Rush(Crawler, 14).Then(Rush(Skitter, 18)))
            .AsAmbush(),

        // The pads are all in one keep, which the road circles and the flyers cross.
        Battle(54, "Snow Fort", WaveCleared, """
            T T . . . . . . . . . . . . . A T T
            T . . . = = = = = = = = = = . . . T
            . . . . = . % % . . % % . = . . . .
            . . . . = . % o o o o % . = . ~ ~ .
            . T . . = . . o o o o . . = . ~ ~ .
            . . . . = . % o o o o % . = . . . .
            . . . . = . % . o o . % . = . . T .
            S = = = = . . . . . . . . = . . . .
            . . . . . . G = = = = = = = . . . #
            # # . . . . . . . . . . . . . . # #
            """,
            March(Crawler, 14), March(Scorpion, 4), AirRaid(12), Phalanx(Beetle, 6), Escort(Scorpion, 3, Strider, 7),
            Packs(Mite, 4, 11), AirRaid(4, 3), Phalanx(Scorpion, 5), Escort(Tender, 2, Leech, 9), March(Pillbug, 6) + AirRaid(8),
            Overtake(Scorpion, 5, Mantis, 10), Elite(Scorpion, 3), AirRaid(10, 4),
            Phalanx(Scorpion, 4).Then(Phalanx(Warden, 6)).Then(Rush(Skitter, 14))),

        // Two forks in a row make four ways, and one knot in the middle that all of them pass.
        Battle(55, "Braided River", Continous, """
            T . . . . o . . . . . . . o . . . . T
            . . . = = = = = . . . = = = = = . . .
            . . . = ~ ~ ~ = o . o = ~ ~ ~ = . . .
            . . o = ~ o ~ = o o o = ~ o ~ = o . .
            S = = = ~ ~ ~ = = = = = ~ ~ ~ = = = G
            . . . = ~ o ~ = o o o = ~ o ~ = o . .
            . . . = ~ ~ ~ = o . o = ~ ~ ~ = . . .
            . . . = = = = = . . . = = = = = . . .
            # # . . . o . . . T . . . o . . . # #
            """,
            Swarm(36), Packs(Skitter, 4, 5), Packs(Beetle, 4, 2), Packs(Warden, 4, 3), AirRaid(16), Packs(Mite, 4, 12),
            Packs(Strider, 4, 3), Escort(Tender, 4, Crawler, 12), Packs(Scorpion, 4, 2), Packs(Wasp, 4, 5), Packs(Leech, 4, 3),
            Packs(Pillbug, 4, 2), Packs(Brood, 4, 2), Elite(Beetle, 4) + Rush(Mantis, 12)),

        // Nothing that slows will work in this cold. Length of way must do instead.
        Battle(56, "Cold Snap", Round, """
            # # . . . . . . . . . . . . . T T
            # . . . . . : : : : : : : : . . T
            S = = = . . : : : : : : : : . . .
            . . o = . . : : : T : : : : . . .
            . . . = o . : : : : : : T : . . .
            . T o = = = : : : : : : : : . . .
            . . . . . . : : T : : : : : . . .
            ~ ~ . . o . : : : : : : : : . . .
            ~ ~ ~ . . . . . . . . . . = o . .
            ~ ~ ~ ~ . T . . . . G = = = . . #
            """,
            March(Crawler, 16), March(Skitter, 16), March(Beetle, 7), Rush(Mantis, 12), AirRaid(14), Mixed(Warden, Strider, 5),
            Swarm(46), Packs(Skitter, 4, 6), Escort(Tender, 2, Pillbug, 5), AirRaid(4, 4), March(Leech, 11), Elite(Skitter, 6),
            Overtake(Beetle, 7, Skitter, 18))
            .Without(TowerKind.Slow, TowerKind.Ice),

        // The clover has grown a second leaf, and a sky lane that misses both crossings.
        Battle(57, "Clover in Frost", Continous, """
            # # . . . . . . . A . . . . . . . #
            # . . . = = = = . . . o . . T T . .
            . . . . = o o = . . . . . o . . . .
            . . . o = o . = . . . o . . . o . .
            S = = = + = = = . . . = = = = = = G
            . . . o = o . . . . o = o . . o . .
            T . . . = = = = = = = + = = = . . .
            T . . . . . o . . . o = o o = . . .
            T T . ~ ~ . . . . . . = = = = . . #
            T ~ ~ ~ ~ ~ . . . . . . . . . . # #
            """,
            March(Crawler, 16), AirRaid(10), Mixed(Strider, Mantis, 7), March(Pillbug, 6), AirRaid(6, 2), Packs(Warden, 3, 4),
            Swarm(46), Escort(Tender, 2, Beetle, 6), March(Leech, 9) + AirRaid(8), Escort(Scorpion, 4, Crawler, 12), AirRaid(0, 5),
            March(Brood, 8), Elite(Strider, 4), Overtake(Pillbug, 6, Skitter, 14) + AirRaid(12)),

        // Five pads, and gold to spare. Only towers of the last tier will do.
        Battle(58, "Five Floes", WaveCleared, """
            ~ ~ ~ ~ ~ ~ # # ~ ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ T ~ ~
            ~ ~ ~ = = = = = = = = = ~ ~ ~
            ~ ~ ~ = o ~ ~ o ~ ~ o = ~ ~ ~
            S = = = ~ = = = = = ~ = ~ ~ ~
            ~ ~ ~ ~ ~ = o ~ o = ~ = ~ ~ ~
            ~ T ~ ~ ~ = ~ ~ ~ = = = ~ ~ #
            ~ ~ ~ ~ ~ = = G ~ ~ ~ ~ ~ # #
            # ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ # #
            """,
            March(Crawler, 12), Elite(Crawler, 4), Elite(Skitter, 6), Mixed(Skitter, Mantis, 7), AirRaid(13), Elite(Beetle, 2),
            Swarm(38), Elite(Leech, 4), Elite(Strider, 4), Elite(Dreadmoth, 2), Elite(Mantis, 5), Elite(Brood, 3),
            Elite(Warden, 3), Elite(Pillbug, 2).Then(Elite(Strider, 3))),

        // Three gates round a reactor in the middle. Each road has one bend of its own, and no more.
        Battle(59, "The Long Night", Continous, """
            T T . . . . . . . . S . . . . . . T T
            T . . . . . . . o . = . . . . . . . T
            . . . . . . . = = = = . . # # . . . .
            S = = = . . o = o o . . . # . . . . .
            . . o = . . . = = = o . . . . = = = S
            . . . = o . . o o = o . . . o = o . .
            . . o = = = = = = G = = = . . = . . .
            . . . . . o . o . . . o = o . = . . .
            ~ ~ . . . . . . . . o . = = = = . . #
            ~ ~ ~ . T T . . . . . . . . o . . # #
            """,
            March(Crawler, 15), Packs(Skitter, 3, 5), March(Warden, 6), Packs(Mantis, 3, 4), AirRaid(15), March(Beetle, 6),
            Swarm(42), Packs(Strider, 3, 3), March(Leech, 9), AirRaid(6, 3), Packs(Scorpion, 3, 2), March(Pillbug, 6),
            Packs(Brood, 3, 2), Escort(Tender, 3, Crawler, 15), Elite(Warden, 3) + Rush(Skitter, 15)),

        // A road into a field, and out along a last ledge. Two Rimebacks, one behind the other.
        Battle(60, "Heart of the Glacier", Continous, """
            # # # . . . . . . . . . . . . . # # # #
            S = = = = . . : : : : : : : . . . # # #
            . . o o = . . : : : : : : : . . . . # #
            . . . . = o . : : # # : : : = = = . . #
            . = = = = . . : : # # : : : . o = . . .
            . = o o . . . : : : : : : : . . = o . .
            . = . . . o . : : : : : # : . o = . . .
            . = = = = = = : : : : : # : . . = = = G
            . . . o . . . : : : : : : : . . . o . .
            ~ ~ . . . T . . . . . . . . . T . . ~ ~
            """,
            March(Crawler, 18), Mixed(Warden, Strider, 5), Rush(Skitter, 20), March(Pillbug, 7), AirRaid(12, 2),
            Escort(Tender, 2, Warden, 8), Swarm(50), Escort(Scorpion, 4, Beetle, 5), Packs(Leech, 3, 4), AirRaid(4, 5),
            March(Brood, 9), Elite(Mantis, 4), Overtake(Strider, 10, Skitter, 16), Elite(Warden, 3).Then(March(Warden, 6)),
            Boss(Rimeback, 2) + March(Strider, 9)),
    ];
}
