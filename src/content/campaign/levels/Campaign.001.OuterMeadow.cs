using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager._SpawnMode;

namespace TowerDefense.Content;

public static partial class Campaign
{
    private static Level[] OuterMeadow() =>
    [
        // One road and one tower. The pads inside the bends reach the road twice.
        Battle(1, "First Landing", Round, """
            T T T . . . . . . . T T # #
            T . . . . . . . . . . T T #
            S = = = = . . . o . . . . T
            . . . o = . = = = = = . . .
            . T . o = o = o . o = . . .
            . . . . = o = . T . = o . .
            ~ ~ . . = = = . . . = = = G
            ~ ~ ~ . . . . . . . . . . .
            ~ ~ T T . . . . T T T . . T
            """,
            March(Crawler, 7), March(Crawler, 11), Packs(Crawler, 4, 3), March(Crawler, 9).Then(Packs(Crawler, 2, 4)),
            March(Crawler, 9).Then(Rush(Crawler, 10)), Elite(Crawler, 3).Then(March(Crawler, 12))),

        // Runners. One slow tower between the two lanes holds them under every gun.
        Battle(2, "Hairpin", Continous, """
            T T . . . . . T T . . . . # #
            . . . . o . . . . o . . . . #
            S = = = = = = = = = = = = . .
            . . . o . o o . o o . o = o .
            T . = = = = = = = = = = = . .
            T . = o . . o . . o . . . . ~
            . . = o . . . . . . . . ~ ~ ~
            . . = = = = G . T T . ~ ~ ~ ~
            T . . . . . . T T T ~ ~ ~ ~ ~
            """,
            March(Crawler, 8), March(Skitter, 9), Mixed(Crawler, Skitter, 6), Packs(Skitter, 3, 4),
            March(Crawler, 8).Then(Rush(Crawler, 8)), Overtake(Crawler, 10, Skitter, 9), Elite(Crawler, 3).Then(Rush(Skitter, 14))),

        // Swarms. From the island a gun reaches little, and a missile the whole way round the pond.
        Battle(3, "Millpond", Continous, """
            T T . . . . o . o . . . . T T
            T . . . = = = = = = = . . . T
            . . . o = ~ ~ ~ ~ ~ = o . . .
            . . . . = ~ ~ ~ ~ ~ = . . . .
            . T . o = ~ o o o ~ = o . T .
            . . . . = ~ ~ o ~ ~ = . . . .
            . . . o = ~ ~ ~ ~ ~ = o . . .
            S = = = = . ~ ~ ~ . = = = = G
            # # . . . . . . . . . . . . .
            """,
            March(Crawler, 8), Swarm(18), Packs(Crawler, 3, 4), March(Skitter, 8).Then(Swarm(14)), Packs(Mite, 3, 9),
            Elite(Crawler, 2).Then(Rush(Crawler, 12)), Swarm(24).Then(Rush(Skitter, 8)).Then(Swarm(20))),

        // The road crosses itself, so the pads at the crossing work twice. The first flyers.
        Battle(4, "Clover", Continous, """
            # # T . . . . . . . . . . T T .
            # . . . . . = = = = = . . . T .
            . . . . . . = o . o = . . . . .
            . . . o . o = o T . = o . ~ ~ .
            S = = = = = + = = = = . ~ ~ ~ ~
            . . . . o o = o o . . . . ~ ~ ~
            T . . . . . = . . . o . o . . .
            T T . ~ . o = = = = = = = = = G
            T T ~ ~ ~ . . . . o . . . . . .
            """,
            March(Crawler, 9), AirRaid(6), Mixed(Crawler, Skitter, 6), Swarm(22), AirRaid(10), Packs(Crawler, 3, 5),
            Overtake(Crawler, 8, Skitter, 10), March(Crawler, 12) + AirRaid(10)),

        // A fork round a lake: guard where the branches are still one, or pay for both. Beetles, and the laser that cuts them.
        Battle(5, "Two Fords", Continous, """
            T T . . . . . o . o . . . . T T
            T . . . . = = = = = = = . . . T
            . . . o . = o ~ ~ ~ . = . o . .
            . . o . o = ~ ~ ~ ~ ~ = o . o .
            S = = = = = ~ ~ ~ ~ ~ = = = = G
            . . o . o = ~ ~ ~ ~ ~ = o . o .
            . . . . . = . ~ ~ ~ o = . . . .
            # . . . . = = = = = = = . . . T
            # # # . . . . o . o . . . T T T
            """,
            March(Crawler, 10), March(Crawler, 6).Then(March(Beetle, 1)), Rush(Skitter, 12), Escort(Beetle, 2, Crawler, 6),
            Pincer(March(Crawler, 7), Swarm(18)), AirRaid(10), Overtake(Beetle, 4, Skitter, 10),
            Elite(Beetle, 1).Then(Mixed(Beetle, Crawler, 5))),

        // Shields grow back in the gaps, so one strong nest beats three weak ones.
        Battle(6, "Long Acre", Continous, """
            . . . . . . T T T T . . . . . # #
            S = = = = . . T T . . . o o . . #
            . . o o = . . . . . = = = = = . .
            . . o o = . ~ ~ . . = o o o = . .
            T . = = = . ~ ~ ~ . = o o . = . .
            T . = o . . . ~ . . = . = = = . T
            . . = . . . . . . . = . = o . . T
            . . = = = = = = = = = . = = = = G
            T . . . . . . o . . . . . . o . .
            """,
            March(Crawler, 10), March(Warden, 4), Packs(Skitter, 3, 4), Mixed(Warden, Crawler, 5),
            Swarm(24).Then(March(Beetle, 3)), AirRaid(11), Escort(Warden, 4, Crawler, 10),
            Elite(Warden, 2).Then(Rush(Crawler, 12))),

        // No road at all: walls and towers make the way as long as the player can afford.
        Battle(7, "The Commons", Round, """
            T T T . . . . . . . . . T T T
            T . . : : : : : : : : : . . T
            . . . : : : w : : : : : . . .
            . . . : : : w : : : : : . . .
            S = = : : : w : : # : : = = G
            . . . : : : w : : : : : . . .
            ~ . . : : : : : : : : : . . .
            ~ ~ . : : : : : : : : : . . T
            ~ ~ ~ . . . . T T . . . . T T
            """,
            March(Crawler, 8), Rush(Crawler, 12), March(Beetle, 4), Rush(Skitter, 14), Swarm(28), Mixed(Warden, Crawler, 6),
            Packs(Crawler, 4, 4), March(Warden, 5).Then(March(Crawler, 10)), Overtake(Warden, 4, Skitter, 10),
            March(Beetle, 4).Then(March(Skitter, 10)), Elite(Beetle, 2).Then(March(Crawler, 12))),

        // Flyers have a gate of their own and cut across, far from the best bends.
        Battle(8, "Skyway", Continous, """
            T T . . . . . . . . # # A # # T
            . . . . . o . . . . . . . . . T
            S = = = = = = . . . . o . o . .
            . . . o . o = . T T . . . . . .
            . = = = = = = . T . . . o . o .
            . = o o . o . . . . o . . . . .
            . = . . . . . = = = = . . o . .
            . = = = = = = = o o = = = = = G
            ~ . . o . . o . . . . . o . . .
            ~ ~ ~ . . . . . T T . . . . T T
            """,
            March(Crawler, 10), AirRaid(6), Mixed(Beetle, Crawler, 4), Packs(Skitter, 3, 5), AirRaid(10),
            March(Warden, 5).Then(Swarm(18)), March(Beetle, 5) + AirRaid(6), Overtake(Crawler, 10, Skitter, 10) + AirRaid(9)),

        // Broods burst where they die: kill them early, and keep something for the mites. Perks.
        Battle(9, "Orchard", WaveCleared, """
            . S . . T . T . T . T . . . . #
            . = . . . . . . . . . . . o . #
            . = o . = = = = = . . = = = = .
            . = . o = o T o = o . = o o = .
            . = o . = . . . = . o = . . = .
            . = . o = o T . = o . = . T = o
            . = = = = . . o = = = = . . = .
            . . . . . . T . . o . . . o = .
            ~ ~ T . T . . T . . T . . . G .
            """,
            March(Crawler, 10), March(Brood, 3), Rush(Skitter, 13), Escort(Brood, 3, Crawler, 9), AirRaid(11),
            Mixed(Warden, Beetle, 4), Swarm(20).Then(March(Brood, 4)), Packs(Crawler, 4, 4), March(Brood, 4).Then(AirRaid(8)),
            Overtake(Brood, 4, Skitter, 12), Elite(Brood, 2).Then(March(Brood, 4))),

        // A spiral to the middle: the inner pads see the Matriarch three times.
        Battle(10, "The Nest", Continous, """
            T T . . . . . . . . . . . . . T T
            S = = = = = = = = = = = = = = . T
            . . . . o . . o . . o . . o = . .
            T . . = = = = = = = = = = . = . ~
            T . . = o . o . . o . o = o = . ~
            . . o = . G = = = = = = = . = . ~
            . . . = o . . o . . o . . o = . .
            # . . = = = = = = = = = = = = . .
            # # . . . . . . o . . . . . . . T
            # # # T . . . . . . . ~ ~ . . T T
            """,
            March(Crawler, 12), Packs(Skitter, 3, 5), March(Brood, 4), Mixed(Warden, Crawler, 6), AirRaid(12), Swarm(32),
            Overtake(Beetle, 5, Skitter, 10), Escort(Brood, 4, Crawler, 10), Elite(Warden, 2).Then(Rush(Crawler, 12)),
            Boss(Matriarch) + March(Crawler, 10)),
    ];
}
