namespace TowerDefense.Playtest;

/// <summary>Plays the same levels at several paces and seeds. The paces' means must differ by no more than the seeds of one pace do.</summary>
internal static class PaceTrial
{
    private static readonly Pace[] Paces = [new(60, FastForward: false), new(30, FastForward: false), new(60, FastForward: true), new(30, FastForward: true)];

    /// <summary>Without any upgrade bought, the early ones are won and the late ones lost, so both endings are compared.</summary>
    private static readonly int[] LevelNumbers = [4, 10, 17, 26, 38, 55];

    private static readonly string[] Measures = ["life", "waves", "minutes", "kills", "creep seconds"];

    public static int Run(string[] arguments)
    {
        if (Options.Numbers(arguments, ("--seeds", 8)) is not [> 1 and int seeds])
        {
            return Program.Usage();
        }

        Console.WriteLine($"{"level",-10}{"mean of",-15}{string.Concat(Paces.Select(pace => $"{pace,14}"))}{"spread",10}");
        var misses = 0;
        foreach (var level in LevelNumbers.Select(number => Campaign.Levels[number - 1]))
        {
            var battles = Array.ConvertAll(Paces, pace => Enumerable.Range(1, seeds).Select(seed => Play(level, pace, seed)).ToList());
            foreach (var (index, measure) in Measures.Index())
            {
                var means = Array.ConvertAll(battles, atPace => atPace.Average(figures => figures[index]));
                var spread = battles.Max(atPace => atPace.Max(figures => figures[index]) - atPace.Min(figures => figures[index]));
                var alike = means.All(mean => MathF.Abs(mean - means[0]) <= spread);
                misses += alike ? 0 : 1;
                Console.WriteLine($"{level.Name,-10}{measure,-15}{string.Concat(means.Select(mean => $"{mean.Text(2),14}"))}{spread.Text(2),10}{(alike ? "" : "  MISS")}");
            }
        }

        Console.WriteLine(misses == 0 ? "Every battle ends alike at every pace." : $"FAILED: {misses.Text()} figures depend on the pace.");
        return misses == 0 ? 0 : 1;
    }

    /// <summary>Answers the <see cref="Measures"/>. The last is how long a creep stays on the field, which shows a change in the towers' fire that costs no life.</summary>
    private static float[] Play(Level level, Pace pace, int seed)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest(), seed);
        var (kills, creepSeconds) = (0, 0f);
        host.Load(level.Name);
        Korvath.onCreepDestroyedE += _ => kills++;
        host.FramePlayed += () => creepSeconds += SpawnManager.GetActiveUnitCount() * Time.Delta;
        var outcome = new Battle(Player.General, new Scout(), level.Map) { Pace = pace }.Play(host);
        return [outcome.Life, outcome.Waves, outcome.Minutes, kills, creepSeconds / SpawnManager.instance.totalSpawnCount];
    }
}
