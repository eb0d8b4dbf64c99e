using System.Reflection;
using System.Runtime;

namespace TowerDefense.Playtest;

/// <summary>Changes scene 200 times before the real renderer, and compares what the program holds with what it held after 10.</summary>
internal static class LeakHunt
{
    /// <summary>A lap visits a level of each region, with a menu after each. The second half repeats the levels of the first.</summary>
    private const int Laps = 20;

    /// <summary>For the models, icons and sounds that are made once, when first needed, and that the first lap did not need.</summary>
    private const float FirstUseMegabytes = 1.5f;

    /// <summary>By halfway all of those are made, and the second half may add no more than this.</summary>
    private const float NoiseMegabytes = 1;

    /// <summary>The same for the whole process, as a factor: the driver and the compiler keep memory of their own.</summary>
    private const float ProcessNoise = 1.03f;

    private static readonly string[] Menus = [ScreenNames.Chooser, ScreenNames.Grid, ScreenNames.Upgrade, ScreenNames.Spin, ScreenNames.Start];

    public static int Run(string[] arguments)
    {
        if (arguments.Length > 0)
        {
            return Program.Usage();
        }

        using var studio = new Studio(Desktop.Quality.Thrifty);
        using var host = studio.Start(960, 540);
        host.FrameSeconds = Time.LongestFrame;
        Console.WriteLine($"{"changes",8}{"heap MB",10}{"process MB",12}{"graphics objects",18}{"subscriptions",15}{"methods compiled",18}");
        var holdings = new List<Holdings>();
        for (var lap = 0; lap < Laps; lap++)
        {
            foreach (var (region, menu) in Menus.Index())
            {
                var level = LevelOf(lap % (Laps / 2), region);
                host.Load(level.Name);
                Skirmish(host, level);
                studio.Renderer.Capture();
                host.Load(menu);
                host.Run(1);
                studio.Renderer.Capture();
            }

            host.LogEntries.Clear();
            Desktop.Housekeeping.ReturnMemory();
            holdings.Add(new Holdings(GC.GetTotalMemory(forceFullCollection: true) / 1e6f, Environment.WorkingSet / 1e6f, studio.Gpu.LiveObjects, CountSubscriptions()));
            var (heap, process, objects, subscriptions) = holdings[^1];

            // The process grows with the code that the compiler makes for what a later lap reaches first.
            Console.WriteLine($"{holdings.Count * 2 * Menus.Length,8}{heap.Text(1),10}{process.Text(0),12}{objects,18}{subscriptions,15}{JitInfo.GetCompiledMethodCount(),18}");
        }

        var (early, halfway, late) = (holdings[0], holdings[Laps / 2 - 1], holdings[^1]);
        var holds = late.Megabytes <= MathF.Min(early.Megabytes + FirstUseMegabytes, halfway.Megabytes + NoiseMegabytes)
            && late.ProcessMegabytes <= halfway.ProcessMegabytes * ProcessNoise
            && late.GraphicsObjects <= early.GraphicsObjects && late.Subscriptions == early.Subscriptions;
        Console.WriteLine(holds ? "Nothing piles up." : "FAILED: something piles up.");
        return holds ? 0 : 1;
    }

    private static Level LevelOf(int lap, int region) => (lap, region) switch
    {
        (0, 0) => Campaign.Endless,
        (1, 0) => Campaign.TryOut(TowerKind.Laser),
        _ => Campaign.Levels[(region + 1) * Campaign.Length / Menus.Length - 2 * lap - 1],
    };

    /// <summary>Stops with creeps out, shots in the air and the player in first person, where there is most to let go of.</summary>
    private static void Skirmish(HeadlessHost host, Level level)
    {
        var scout = new Scout();
        scout.Survey(level.Map);
        var builder = new Builder(Player.General, scout);
        SpawnManager.Spawn();
        for (var second = 0; second < 15; second++)
        {
            scout.Look();
            builder.Act();
            host.Run(1);
        }

        if (Sight.Towers.FirstOrDefault() is { } tower)
        {
            FPSControl.Show(tower);
            host.Run(1.5f);
        }
    }

    /// <summary>The handlers on the hub's events, and on every other static event.</summary>
    private static int CountSubscriptions() => new[] { typeof(World), typeof(GameControl), typeof(KorvathGame) }
        .SelectMany(known => known.Assembly.GetTypes())
        .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Select(news => news.DeclaringType!.GetField(news.Name, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null))
        .OfType<Delegate>()
        .Sum(handlers => handlers.GetInvocationList().Length);

    private sealed record Holdings(float Megabytes, float ProcessMegabytes, int GraphicsObjects, int Subscriptions);
}
