namespace TowerDefense.Playtest;

/// <summary>Measures how fast the game is, and prints each figure beside its aim. It wants a display, and the machine to itself.</summary>
internal static class Bench
{
    // The tour comes before anything has been seen, and the busy level before the siege, whose creeps would count towards its memory.
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Trials =
    [
        ("launch", LaunchTrial.Measure),
        ("tour", () => TourTrial.Measure(screen ??= new Screen())),
        ("busy", () => BusyTrial.Measure(screen ??= new Screen())),
        ("levels", () => LevelTrial.Measure(screen ??= new Screen())),
        ("garbage", () => WithoutScreen(BusyTrial.MeasureGarbage)),
        ("rules", () => WithoutScreen(SiegeTrial.MeasureRules)),
        ("drawing", () => WithoutScreen(SiegeTrial.MeasureDrawing)),
    ];

    // The trials in the window share it, as the screens of one evening's play do.
    private static Screen? screen;

    public static string Names => string.Join('|', Trials.Select(trial => trial.Name));

    public static int Run(string[] arguments)
    {
        if (arguments.Except(Trials.Select(trial => trial.Name)).Any())
        {
            return Program.Usage();
        }

        var misses = 0;
        foreach (var (name, measure) in Trials.Where(trial => arguments.Length == 0 || arguments.Contains(trial.Name)))
        {
            Console.WriteLine(name);
            foreach (var figure in measure())
            {
                Console.WriteLine(figure);
                misses += figure.Misses ? 1 : 0;
            }
        }

        screen?.Dispose();
        Console.WriteLine(misses == 0 ? "Every aim is met." : $"Aims missed: {misses.Text()}.");
        return misses == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> WithoutScreen(Func<IEnumerable<Figure>> measure)
    {
        screen?.Dispose();
        screen = null;
        return measure();
    }
}
