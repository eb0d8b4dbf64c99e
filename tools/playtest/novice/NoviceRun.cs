namespace TowerDefense.Playtest;

/// <summary>Lets a player who builds at random try the first levels on many seeds, and prints how often it wins each.</summary>
internal static class NoviceRun
{
    public static int Run(string[] arguments)
    {
        var hasty = arguments.Contains("--hasty");
        arguments = [.. arguments.Where(argument => argument != "--hasty")];
        if (Options.Numbers(arguments, ("--seeds", 20), ("--levels", 10), ("--towers", int.MaxValue)) is not
            [int seeds and > 0, int levels and > 0 and <= Campaign.Length, int towers and > 0])
        {
            return Program.Usage();
        }

        var wins = new int[levels];
        var lives = new int[levels];
        var leaks = Enumerable.Range(0, levels).Select(_ => new SortedDictionary<CreepKind, int>()).ToArray();
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var host = new HeadlessHost(KorvathGame.CreateManifest(), seed);
            var random = new Random(seed);
            foreach (var level in Campaign.Levels.Take(levels))
            {
                LevelProgress.Load(level.Name);
                host.Step();
                if (new Novice(random, leaks[level.Number - 1], hasty, towers).Play(host, level) is { } life)
                {
                    wins[level.Number - 1]++;
                    lives[level.Number - 1] += life;
                }
            }
        }

        Console.WriteLine($"{"level",-13}{"map",-20}{"won",8}{"share",7}{"life",6}  life lost to, for each battle");
        foreach (var level in Campaign.Levels.Take(levels))
        {
            var (won, life) = (wins[level.Number - 1], lives[level.Number - 1]);
            var share = (float)won / seeds;
            Console.WriteLine($"{level.Name,-13}{level.Map.Title,-20}{$"{won.Text()}/{seeds.Text()}",8}{(100 * share).Text(0) + "%",7}{(won > 0 ? (float)life / won : 0).Text(1),6}  "
                + string.Join(", ", leaks[level.Number - 1].OrderByDescending(leak => leak.Value).Select(leak => $"{leak.Key} {((float)leak.Value / seeds).Text(1)}")));
        }

        return 0;
    }
}
