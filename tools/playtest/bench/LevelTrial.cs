/*
 * Times each level of the campaign twice: until its scene is built, and until its first frame has
 * been played. The slowest of each is reported by name, with the average of the second.
 */
namespace TowerDefense.Playtest;

/// <summary>Opens every level in the window, each after an empty scene, as after the loading screen.</summary>
internal static class LevelTrial
{
    public static IEnumerable<Figure> Measure(Screen screen)
    {
        var times = new List<(Level Level, double Built, double Shown)>();
        foreach (var level in Campaign.All)
        {
            // A frame of an empty scene in between keeps the previous level out of this one's
            // time.
            screen.Open(() => { }, "Between levels");
            screen.PlayFrame();
            var built = Timings.Of(() => screen.Open(() => BattleScene.Build(level), level.Name));
            // Shown includes Built: 120 ms of building and a first frame of 40 ms make 160 ms.
            times.Add((level, built, built + Timings.Of(screen.PlayFrame)));
        }

        // These may be two different levels, so each figure carries its own name.
        var (slowestBuilt, slowestShown) = (times.MaxBy(time => time.Built), times.MaxBy(time => time.Shown));
        return
        [
            new($"slowest to build: {slowestBuilt.Level.Name}", slowestBuilt.Built, "ms") { AtMost = 300 },
            new($"slowest up to its first picture: {slowestShown.Level.Name}", slowestShown.Shown, "ms") { AtMost = 300 },
            new("up to the first picture, on average", times.Average(time => time.Shown), "ms"),
        ];
    }
}
