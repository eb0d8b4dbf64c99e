/*
 * Plays the busy level in a window of its own and reports speed, garbage and memory, with the
 * empty map as a yardstick. Measure opens the host, lets the level settle, sends the creeps, and
 * times the rise and the height of the battle apart. Only then does it load the empty map, so that
 * nothing of it enters the battle's counts. The frames go through Play, which adds them to
 * whichever timings it is given.
 */
using TowerDefense.Desktop;

namespace TowerDefense.Playtest;

/// <summary>The busy level in the game's own window, on the real clock and as fast as it will go, from its first creep on.</summary>
internal static class WindowTrial
{
    private const float EmptySeconds = 5;
    /// <summary>
    /// Centred on the height: with that at second 30, the rise lasts 24 seconds and the height is
    /// timed from 24 to 36.
    /// </summary>
    private const float SecondsAtHeight = 12;
    private const double Kilobyte = 1000;
    private const double Megabyte = 1000 * 1000;

    public static IEnumerable<Figure> Measure()
    {
        using var host = Open(game =>
        {
            game.AddScene("Empty", BusyLevel.BuildEmpty);
            game.AddScene("Busy", BusyLevel.Build);
        });
        // The frames in rest are played only to let a scene settle; no figure reads them.
        var (rise, height, empty, rest) = (new Timings(), new Timings(), new Timings(), new Timings());
        var (memory, creeps) = (0L, 0);
        Scenes.Load("Busy");
        Play(host, rest, seconds: 3);

        // Holds the readings at the start, and further down the same names take the differences.
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        SpawnManager.Spawn();
        // Must last for at least one frame, because Longest throws on empty timings; so the height
        // has to lie more than 6 seconds in.
        Play(host, rise, BusyLevel.SecondsToHeight - SecondsAtHeight / 2);
        for (var second = 0; second < SecondsAtHeight; second++)
        {
            // One second at a time, so that memory and creeps are sampled twelve times rather than
            // once at the end.
            Play(host, height, seconds: 1);
            (memory, creeps) = (Math.Max(memory, Environment.WorkingSet), Math.Max(creeps, SpawnManager.GetActiveUnitCount()));
        }

        (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true) - allocated, GC.CollectionCount(2) - collections);
        // Counted before the empty map replaces the scene that holds the towers.
        var towers = Scenes.FindAll<UnitTower>().Count;

        Scenes.Load("Empty");
        Play(host, rest, seconds: 2);
        Play(host, empty, EmptySeconds);
        // Rise and height together are the frames played between the two garbage readings. The
        // cost of the battle has an aim only with a software renderer; elsewhere AtMost is null,
        // and the figure cannot miss.
        return
        [
            new($"drawn by {host.Renderer.Gpu.Name.Split(' ')[0]} on so many processors", Environment.ProcessorCount),
            new($"most creeps at once, against {towers.Text()} towers", creeps),
            new("frames a second at the height of the battle", 1000 / height.Average) { AtLeast = 30 },
            new("frames a second on the empty map", 1000 / empty.Average),
            new("the battle costs", height.Average / empty.Average, "times") { AtMost = host.Renderer.Gpu.IsSoftware ? 2 : null },
            new("longest frame of the battle", Math.Max(rise.Longest, height.Longest), "ms"),
            new("allocated a frame, on average", allocated / Kilobyte / (rise.Count + height.Count), "kB") { AtMost = 4 },
            new("full collections", collections) { AtMost = 0 },
            new("memory", memory / Megabyte, "MB") { AtMost = 300 },
        ];
    }

    /// <summary>The game on its start screen, with a fresh save and no limit to its frame rate.</summary>
    public static WindowHost Open(Action<GameManifest>? extend = null)
    {
        var game = KorvathGame.CreateManifest();
        // Added scenes go into the manifest before the host is made from it.
        extend?.Invoke(game);
        var host = new WindowHost(() => game, Stores.InMemory(), _ => { });
        Play(host, new Timings(), seconds: 2);
        (Application.Device.TargetFrameRate, Application.Device.VerticalSync) = (0, false);
        // The caller owns the host and must dispose it.
        return host;
    }

    private static void Play(WindowHost host, Timings frames, float seconds)
    {
        // Converted once, because naming the method in the loop would make a new delegate for each
        // frame and add to the garbage being counted.
        Action playFrame = host.PlayFrame;
        // The clock is checked between frames, so the last one may run past the end.
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            frames.Take(playFrame);
        }
    }
}
