/*
 * Measures the busy level twice over: in a window for speed and memory, and headless for garbage
 * alone. Measure plays the empty map first as a yardstick, then the battle second by second,
 * sorting frames into those near its height and the rest. Both methods read the garbage counters
 * before and after the battle and report the differences per frame.
 */
namespace TowerDefense.Playtest;

/// <summary>The first minute of the <see cref="BusyLevel"/> in the window, and its empty map.</summary>
internal static class BusyTrial
{
    private const int Seconds = 60;
    /// <summary>
    /// Reaches to both sides: with the height at second 30, the turns 25 to 35 count, eleven in
    /// all.
    /// </summary>
    private const int SecondsAroundHeight = 5;
    private const double Kilobyte = 1000;
    private const double Megabyte = 1000 * 1000;

    public static IEnumerable<Figure> Measure(Screen screen)
    {
        screen.Open(BusyLevel.BuildEmpty, BusyLevel.Name);
        // Played but not kept, so that the cost of opening the scene stays out of the empty map's
        // average.
        screen.Play(seconds: 1);
        var empty = screen.Play(seconds: 5);

        screen.Open(BusyLevel.Build, BusyLevel.Name);
        // Lets the work of opening the level pass before the garbage is first read.
        screen.Play(seconds: 3);
        var towers = Scenes.FindAll<UnitTower>().Count;
        var (height, rest, memory, creeps) = (new Timings(), new Timings(), 0L, 0);
        BusyLevel.Begin();
        // Read after Begin, so that what Begin itself allocates is not charged to the frames.
        var before = Garbage();
        for (var second = 0; second < Seconds; second++)
        {
            // Turns of one second let memory and creeps be sampled sixty times, while the frames
            // near the height keep an average of their own.
            screen.Play(seconds: 1, Math.Abs(second - BusyLevel.SecondsToHeight) <= SecondsAroundHeight ? height : rest);
            (memory, creeps) = (Math.Max(memory, Environment.WorkingSet), Math.Max(creeps, SpawnManager.GetActiveUnitCount()));
        }

        // Both timings together hold each frame between the two readings, which makes their sum
        // the right divisor.
        var (after, frames) = (Garbage(), height.Count + rest.Count);
        return
        [
            new($"processors, drawing with {screen.Gpu.Name.Split(' ')[0]}", Environment.ProcessorCount),
            new($"most creeps at once, against {towers.Text()} towers", creeps),
            new("frames a second at the height of the battle", 1000 / height.Average) { AtLeast = 30 },
            new("frames a second on the empty map", 1000 / empty.Average),
            new("the battle costs", height.Average / empty.Average, "times") { AtMost = screen.Gpu.IsSoftware ? 2 : null },
            new("longest frame", Math.Max(height.Longest, rest.Longest), "ms"),
            new("allocated a frame by the rules and the drawing", (after.InFrames - before.InFrames) / Kilobyte / frames, "kB") { AtMost = 4 },
            new("  with the models, icons and sounds of other threads", (after.InAll - before.InAll) / Kilobyte / frames, "kB"),
            new("full collections", after.Collections - before.Collections) { AtMost = 0 },
            new("memory, at its most", memory / Megabyte, "MB") { AtMost = 300 },
        ];
    }

    /// <summary>Headless, at the game's own rate. Garbage comes by the shot, so in a window a frame's share rises as the rate falls.</summary>
    public static IEnumerable<Figure> MeasureGarbage()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        host.Open(BusyLevel.Build, BusyLevel.Name);
        host.Step();
        BusyLevel.Begin();
        var before = Garbage();
        host.Run(Seconds);
        var after = Garbage();
        // The frame count is derived from game time: at 60 frames a second, 60 seconds make 3600
        // frames.
        return
        [
            new("allocated a frame on the busy level", (after.InAll - before.InAll) / Kilobyte / (Seconds / host.FrameSeconds), "kB") { AtMost = 4 },
            new("full collections", after.Collections - before.Collections) { AtMost = 0 },
        ];
    }

    /// <summary>
    /// The counters only ever rise, so just the difference of two readings means anything. InFrames
    /// covers the calling thread alone, so this must be called on the thread that plays the frames.
    /// Generation 2 stands for full collections.
    /// </summary>
    private static (long InFrames, long InAll, int Collections) Garbage() =>
        (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
}
