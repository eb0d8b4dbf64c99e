/*
 * Describes battles 61 to 70, each a Battle call holding a map and fourteen to sixteen waves, and
 * returns them as one array in playing number order. Battle 63 alone uses Round and the other nine
 * use Continous. Nothing is computed here: the method only passes literals to the helpers, so a
 * slip in a map or a count compiles as long as the syntax holds. Read each wave list beside its
 * map, because the number of gates, ways or sky lanes often shows up again in the counts.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    /// <summary>
    /// Battle 64 is a mirror image about row 4, so both gates are equally far from G. From either S
    /// the road goes 2 across, 2 up or down, 11 across, 3 back to the middle row and 4 on to G, 22
    /// steps. The two meet at row 4, column 13, after 18 steps, and share just the last 4. A change
    /// to one half needs the same change in the other, or the two sides of a Pincer no longer have
    /// equal roads.
    /// </summary>
    private static Level[] OuterVolcano() =>
    [
        // Lava leaves room on one side of the road at a time, and the sides take turns.
        Battle(61, "Ashfall", Continous, """
            # # ~ ~ ~ ~ ~ ~ . . . . . ~ ~ ~ ~ # #
            # ~ ~ ~ ~ ~ ~ . o o . o . . ~ ~ ~ ~ #
            ~ ~ ~ ~ ~ ~ = = = = = = = . ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ = ~ ~ ~ ~ ~ = o ~ ~ ~ ~ ~
            S = = = = = = ~ ~ ~ ~ ~ = o . ~ ~ ~ ~
            . . o o . o o ~ ~ ~ ~ ~ = . o ~ ~ ~ ~
            . . . . o . . . ~ ~ ~ ~ = = = = = = G
            T . . . . . . . . ~ ~ ~ . o o . o . .
            # T . . # # . . . . ~ . . . . . . . #
            """,
            March(Beetle, 7), Mixed(Scorpion, Beetle, 4), Rush(Skitter, 20), Phalanx(Crawler, 16), AirRaid(14, 1),
            Packs(Leech, 3, 4), Crescendo(Pillbug, 9), Escort(Strider, 5, Crawler, 12), Swarm(48), AirRaid(4, 4),
            Phalanx(Beetle, 7), Escort(Tender, 2, Pillbug, 5), Elite(Scorpion, 3), Overtake(Beetle, 7, Skitter, 16),
            Phalanx(Pillbug, 5).Then(Mixed(Warden, Strider, 5))),

        // A ring round the crater, with pads on its rim only: no tower sees across.
        Battle(62, "Caldera", Continous, """
            # # . . . o . . . o . . . o . . # #
            S = = = = = = = = = = = = = = . . #
            . . . = ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ = o . .
            . . o ^ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ = . . .
            . . . G ~ ~ ~ ~ # # ~ ~ ~ ~ = o . .
            . . o = ~ ~ ~ ~ # # ~ ~ ~ ~ = o . T
            . . o = ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ = . . .
            . . . = ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ = o . .
            # . o = = = = = = = = = = = = . . #
            # # . o . o . o o . o . o . o . # #
            """,
            March(Crawler, 12), Rush(Skitter, 18), Rush(Strider, 9), Mixed(Leech, Mantis, 7), AirRaid(16), March(Strider, 9),
            Packs(Mite, 4, 11), March(Warden, 9), Escort(Scorpion, 4, Crawler, 12), AirRaid(0, 5), Rush(Pillbug, 8),
            Escort(Tender, 2, Leech, 9), March(Brood, 8), Elite(Strider, 4), Rush(Crawler, 14).Then(Rush(Mantis, 12))),

        // Lava has eaten into the field, and scorpions shoot holes in whatever maze is built on it.
        Battle(63, "Cinder Field", Round, """
            # # . . . . . ~ ~ ~ ~ . . . . . # #
            # . . : : : : ~ ~ ~ : : : : : . . #
            . . . : : : : : ~ : : : : : : = = G
            . T . : : : : : : : : : : : : . . .
            . . . : : : : : : : : : : : : . . .
            . . . : : ~ : : : : : ~ : : : . T .
            S = = : : : : : : : ~ ~ ~ : : . . .
            . . . : : : : : : : ~ ~ ~ ~ ~ . . ~
            # . . . . . . . . . . ~ ~ ~ ~ ~ ~ ~
            """,
            March(Crawler, 18), Escort(Scorpion, 2, Crawler, 14), Rush(Skitter, 20), Mixed(Scorpion, Strider, 5), AirRaid(16),
            March(Pillbug, 7), March(Scorpion, 7), Swarm(50), Escort(Tender, 2, Scorpion, 5), AirRaid(4, 4), Packs(Warden, 3, 4),
            Elite(Scorpion, 3), Overtake(Scorpion, 7, Skitter, 18), Mixed(Scorpion, Beetle, 6)),

        // Two gates side by side. Their roads run apart and come together only at the end.
        Battle(64, "Forge Gates", Continous, """
            # # . . . o . . . . o . . . . # # #
            # . = = = = = = = = = = = = . . . #
            . . = o ~ ~ ~ o ~ ~ ~ ~ o = . . . .
            S = = . ~ ~ ~ ~ ~ ~ ~ ~ . = o . o .
            # # # # # ~ ~ ~ ~ ~ ~ o o = = = = G
            S = = . ~ ~ ~ ~ ~ ~ ~ ~ . = o . o .
            . . = o ~ ~ ~ o ~ ~ ~ ~ o = . . . .
            # . = = = = = = = = = = = = . . . #
            # # . . . o . . . . o . . . . # # #
            """,
            March(Skitter, 16), Pincer(March(Beetle, 4), Rush(Skitter, 10)), Pincer(March(Warden, 5), March(Mantis, 7)),
            AirRaid(16), Feint(March(Crawler, 6), Rush(Strider, 8)), Pincer(Swarm(26), March(Pillbug, 3)),
            Pincer(March(Leech, 6), March(Scorpion, 3)), Packs(Skitter, 4, 6), AirRaid(0, 5), Feint(Swarm(16), Phalanx(Beetle, 6)),
            Pincer(March(Brood, 4), March(Brood, 4)), Pincer(Elite(Warden, 2), Rush(Mantis, 10)), AirRaid(12, 2),
            Feint(March(Skitter, 8), Elite(Pillbug, 3)), Pincer(Mixed(Beetle, Scorpion, 3), Mixed(Warden, Leech, 4))),

        // Three sky lanes and a short road. This battle is fought in the air.
        Battle(65, "Fire Rain", Continous, """
            # # A . . . . . . A . . . . . . A # #
            # . . . . . T . . . . . T . . . . . #
            . . . . o . . . o . o . . . o . . . .
            . ~ . . . . o . . . . . o . . . . ~ .
            ~ ~ ~ . . . . . o . o . . . . . ~ ~ ~
            ~ ~ . . . . . o . . . o . . . . . ~ ~
            . . . . = = = . o . o . = = = . . . .
            S = = = = o = . . G = = = o = . . . .
            . . . . . . = o . . . o . . = . . . #
            # # . . . . = = = = = = = = = . . # #
            """,
            AirRaid(12), March(Crawler, 16), AirRaid(6, 2), Packs(Wasp, 3, 6), March(Beetle, 7), AirRaid(0, 6),
            Mixed(Strider, Mantis, 7), AirRaid(21), March(Warden, 7) + AirRaid(9), AirRaid(9, 3), Swarm(46), Elite(Dreadmoth, 3),
            Escort(Tender, 2, Pillbug, 5), Rush(Wasp, 21), AirRaid(12, 6)),

        // Glass in the air scatters every beam. The road passes one knot of pads on its way out and again on its way home.
        Battle(66, "Obsidian Reach", Continous, """
            # # # . . . . . . . . . ~ ~ ~ ~ ~ # #
            # . . . . . . . . . . ~ ~ = = = = ~ #
            S = = = = . . . o . . ~ ~ = ~ ~ = ~ ~
            . . . o = = = = = = = = = = ~ ~ = ~ ~
            . T . . . . o o o o o . ~ ~ ~ o = ~ ~
            . . . o = = = = = = = = = = ~ ~ = ~ ~
            G = = = = . . . o . . ~ ~ = ~ ~ = ~ ~
            . . o . . . . . . . . ~ ~ = = = = ~ #
            # # . . . T . . # # . . ~ ~ ~ ~ ~ # #
            """,
            March(Crawler, 16), March(Warden, 7), Rush(Skitter, 18), Mixed(Warden, Leech, 4), AirRaid(16), Phalanx(Warden, 6),
            Escort(Warden, 4, Crawler, 12), Swarm(46), Overtake(Warden, 6, Strider, 7), AirRaid(8, 3),
            Escort(Tender, 2, Warden, 7), Crescendo(Warden, 9), Escort(Scorpion, 3, Mantis, 9), Elite(Warden, 3),
            Overtake(Warden, 8, Skitter, 16))
            .Without(TowerKind.Laser),

        // The pond is lava now and the road goes round both sides. The island is all there is.
        Battle(67, "Millpond Ablaze", Continous, """
            # # . . . . . . . . . . . . . # #
            # . . . = = = = = = = = = . . . #
            . . . . = ~ ~ ~ ~ ~ ~ ~ = . . . .
            . T . . = ~ o o o o o ~ = . . T .
            S = = = = ~ o o % o o ~ = = = = G
            . . . . = ~ o o o o o ~ = . o . .
            . . . . = ~ ~ ~ ~ ~ ~ ~ = . . . .
            # . . . = = = = = = = = = . . . #
            # # . T . . . . . . . . . . T # #
            """,
            March(Crawler, 16), Swarm(44), Packs(Beetle, 4, 2), Mixed(Skitter, Mantis, 8), AirRaid(16), March(Brood, 8),
            Packs(Warden, 4, 3), Pincer(March(Strider, 5), March(Leech, 6)), Packs(Mite, 4, 12), AirRaid(0, 5), March(Pillbug, 7),
            Escort(Tender, 2, Crawler, 16), Pincer(March(Scorpion, 3), Rush(Skitter, 14)), Elite(Beetle, 3),
            March(Brood, 6).Then(Swarm(30))),

        // Power towers still hum in the ruins. Building beside them is worth a worse place.
        Battle(68, "The Foundry", Continous, """
            # # % % . . . . . . % % . . . . # #
            S = = = = = = = . . . . . o o . . #
            . . . o . . . = . % . = = = = = . .
            . % o p o . . = . . . = o p o = . .
            . . . o . . o = . . . = . o . = . %
            . . = = = = = = . % o = . . . = . .
            . . = . . o . . . . . = . ~ . = o .
            % . = . o p o . . . . = . ~ . = = G
            . . = = = = = = = = = = . ~ ~ . . .
            # . . . . . . % % . . . ~ ~ ~ ~ . #
            """,
            March(Crawler, 18), March(Pillbug, 6), Elite(Crawler, 5), Escort(Scorpion, 3, Beetle, 5), AirRaid(16),
            Phalanx(Leech, 8), Swarm(50), Elite(Strider, 4), March(Scorpion, 7), Elite(Dreadmoth, 3),
            Escort(Tender, 3, Pillbug, 5), Crescendo(Skitter, 21), Elite(Brood, 4), Phalanx(Warden, 8),
            Elite(Scorpion, 2).Then(Elite(Beetle, 3))),

        // No warning, three vents, and one field in which to gather them.
        Battle(69, "Eruption", Continous, """
            # # ~ ~ . . . . S . . . . . ~ ~ # #
            # ~ ~ . . . . . = . . . . . . ~ ~ #
            ~ ~ . . : : : : : : : : : : . . ~ ~
            . . . . : : : : : : : : : : . . . .
            S = = = : : w : : : : w : : = = = S
            . . . . : : w : : : : w : : . . . .
            . T . . : : : : ~ ~ : : : : . . T .
            . . . . : : : : : : : : : : . . . .
            # . . . . . . o = o . . . . . . . #
            # # . . . . . o = = = G . . . . # #
            """,
            March(Crawler, 12), Packs(Skitter, 3, 5), March(Beetle, 6), Swarm(42), Packs(Mantis, 3, 4), AirRaid(15),
            March(Warden, 9), Packs(Strider, 3, 3), March(Leech, 9), Packs(Scorpion, 3, 2), AirRaid(6, 3), March(Pillbug, 6),
            Rush(Crawler, 21), Packs(Brood, 3, 3), Elite(Beetle, 3) + Rush(Skitter, 15))
            .AsAmbush(),

        // The Cinderlord burns what stands near. The far pads last, and the near ones hurt.
        Battle(70, "Cinderlord's Walk", Continous, """
            # # . o . . o . . o . . o . . . # # #
            # . . . . . . . . . . . . . . . . # #
            S = = = = = = = = = = = = = = = . . #
            . . ~ ~ o ~ ~ ~ o ~ ~ ~ o ~ . = . o .
            . ~ ~ ~ ~ ~ o ~ ~ ~ o ~ ~ ~ o = . . .
            . . ~ ~ o ~ ~ ~ o ~ ~ ~ o ~ . = . o .
            . . = = = = = = = = = = = = = = . . .
            . . = o . . . . . . . . . . . . . . #
            . . = = = = G . o . . o . . o . . # #
            # . . . o . . . . . T . . . . . # # #
            """,
            March(Crawler, 18), March(Scorpion, 5), Rush(Skitter, 20), Mixed(Scorpion, Beetle, 5), AirRaid(14, 2),
            Packs(Warden, 3, 4), Swarm(50), Escort(Tender, 2, Scorpion, 5), March(Strider, 10), AirRaid(0, 6),
            Mixed(Leech, Mantis, 8), March(Brood, 9), Elite(Scorpion, 3), Overtake(Pillbug, 6, Skitter, 16),
            Escort(Scorpion, 5, Crawler, 14), Boss(Cinderlord) + March(Scorpion, 4)),
    ];
}
