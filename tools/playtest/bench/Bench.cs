namespace TowerDefense.Playtest;

/// <summary>Measures how fast the game is, and prints each figure beside its aim. It wants a display, and the machine to itself.</summary>
internal static class Bench
{
    // The window comes before the siege, whose thousand creeps would count towards its memory.
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Trials =
    [
        ("launch", LaunchTrial.Measure),
        ("window", WindowTrial.Measure),
        ("levels", LevelTrial.Measure),
        ("rules", SiegeTrial.MeasureRules),
        ("drawing", SiegeTrial.MeasureDrawing),
    ];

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
            // A bare X server starts afresh when its last window closes, and turns the next away meanwhile.
            Thread.Sleep(500);
            Console.WriteLine(name);
            foreach (var figure in measure())
            {
                Console.WriteLine(figure);
                misses += figure.Misses ? 1 : 0;
            }
        }

        Console.WriteLine(misses == 0 ? "Every aim is met." : $"Aims missed: {misses.Text()}.");
        return misses == 0 ? 0 : 1;
    }
}
