/*
 * Measures what a siege costs in time and in draw calls. For the rules, Play steps a headless
 * siege and reports its timings and counts, and MeasureRules compares sieges of four districts
 * with sieges of one. For the drawing, MostDrawCalls arranges a battle in a studio and keeps the
 * highest count of several pictures, once for each quality.
 */
using TowerDefense.Desktop;

namespace TowerDefense.Playtest;

/// <summary>What a <see cref="Siege"/> costs, with the whole interface on.</summary>
internal static class SiegeTrial
{
    /// <summary>
    /// Steps timed in each siege, after Siege.Play has filled the roads.
    /// </summary>
    private const int Frames = 3600;

    /// <summary>The machine's own pace drifts from one minute to the next, and a single pair of sieges would measure that drift.</summary>
    private const int Pairs = 3;

    public static IEnumerable<Figure> MeasureRules()
    {
        // The large one goes first, so that the small one does not flatter the ratio by paying for the compiler.
        // The pair whose ratio is the median stands for all.
        var pairs = Enumerable.Range(0, Pairs).Select(_ => (Large: Play(side: 2), Small: Play(side: 1)))
            .OrderBy(pair => pair.Large.Times.Average / pair.Small.Times.Average).ToList();
        // The pairs are already sorted by ratio, so these rise too: with 4.2, 4.5 and 5.1 the pair
        // of 4.5 is taken below. An even number of pairs would have no true middle.
        var ratios = pairs.Select(pair => pair.Large.Times.Average / pair.Small.Times.Average).ToList();
        var (large, small) = pairs[Pairs / 2];
        // Apart from the two extremes, the figures come from that one pair, so they belong
        // together and are not medians of their own.
        return
        [
            new("fewest live creeps", large.FewestCreeps) { AtLeast = 1000 },
            new("towers", large.Towers) { AtLeast = 200 },
            new("towers that have a target, on average", large.Aiming),
            new("hits a second", large.Hits),
            new("kills a second", large.Kills),
            new("frame, on average", large.Times.Average, "ms") { AtMost = 4 },
            new("frame, 99th percentile", large.Times.Percentile(99), "ms") { AtMost = 8 },
            new($"frame with {small.FewestCreeps.Text()} creeps and {small.Towers.Text()} towers, on average", small.Times.Average, "ms"),
            new("the large siege costs, the median pair", large.Times.Average / small.Times.Average, "times") { AtMost = 5 },
            new("  in the cheapest of the pairs", ratios.Min(), "times"),
            new("  in the dearest of the pairs", ratios.Max(), "times"),
        ];
    }

    public static IEnumerable<Figure> MeasureDrawing()
    {
        foreach (var (name, quality) in new[] { ("a graphics card", Quality.Full), ("software", Quality.Thrifty) })
        {
            // Lives for both figures of its quality, and is disposed when the enumeration goes on
            // to the next.
            using var studio = new Studio(quality);
            yield return MostDrawCalls(studio, $"siege, as drawn on {name}", host => Siege.Play(host, side: 2));
            yield return MostDrawCalls(studio, $"busy level, as drawn on {name}", BusyLevel.Play);
        }
    }

    private static Figure MostDrawCalls(Studio studio, string name, Action<HeadlessHost> arrange)
    {
        using var host = studio.Start(1280, 720);
        arrange(host);
        // The count changes with what is in view, so ten pictures half a second apart are taken
        // and the worst is kept.
        var most = 0;
        for (var picture = 0; picture < 10; picture++)
        {
            host.Run(0.5f);
            studio.Renderer.Capture();
            // Must follow Capture, which draws the picture that is counted.
            most = Math.Max(most, studio.Gpu.DrawCalls);
        }

        return new Figure(name, most, "calls") { AtMost = 150 };
    }

    private static Report Play(int side)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        Siege.Play(host, side);
        var towers = Scenes.FindAll<UnitTower>();
        var times = new Timings();
        var (fewest, aiming, hits, kills) = (int.MaxValue, 0, 0, 0);
        // The handlers sit on static members that outlive this host. Left there, they would go on
        // being called during the next siege and add to its frame times.
        void CountHit(Unit unit) => hits++;
        void CountKill(UnitCreep creep) => kills++;
        Korvath.onUnitDamagedE += CountHit;
        Korvath.onCreepDestroyedE += CountKill;
        while (times.Count < Frames)
        {
            // Only the step is timed; the counting below stays outside the clock.
            times.Take(() => host.Step());
            fewest = Math.Min(fewest, SpawnManager.GetActiveUnitCount());
            aiming += towers.Count(tower => tower.target is not null);
        }

        Korvath.onUnitDamagedE -= CountHit;
        Korvath.onCreepDestroyedE -= CountKill;
        // Game time and not wall time, so hits and kills a second do not depend on the machine's
        // speed.
        var seconds = Frames * host.FrameSeconds;
        // Aiming was summed over the frames, and the whole-number division drops the fraction:
        // 540,000 over 3600 frames gives 150 towers.
        return new Report(times, fewest, towers.Count, aiming / Frames, hits / seconds, kills / seconds);
    }

    private sealed record Report(Timings Times, int FewestCreeps, int Towers, int Aiming, float Hits, float Kills);
}
