namespace TowerDefense.Playtest;

/// <summary>
/// Lets a player who builds at random try the first levels on many seeds, and prints how often it wins each. With
/// <c>--shops</c> it also takes the supply drop and spends its coins at random in the Upgrades screen after every battle. With
/// <c>--sighted</c> the player is one who goes by what the screen shows, and plays the levels one after another as they open.
/// </summary>
internal static class NoviceRun
{
    public static int Run(string[] arguments)
    {
        var (hasty, shops, sighted) = (arguments.Contains("--hasty"), arguments.Contains("--shops"), arguments.Contains("--sighted"));
        arguments = [.. arguments.Where(argument => argument is not ("--hasty" or "--shops" or "--sighted"))];
        shops |= sighted;
        if (Options.Numbers(arguments, ("--seeds", 20), ("--levels", 10), ("--towers", int.MaxValue)) is not
            [int seeds and > 0, int levels and > 0 and <= Campaign.Length, int towers and > 0])
        {
            return Program.Usage();
        }

        var wins = new int[levels];
        var spent = new int[levels];
        var lives = new int[levels];
        var leaks = Enumerable.Range(0, levels).Select(_ => new SortedDictionary<CreepKind, int>()).ToArray();
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var host = new HeadlessHost(KorvathGame.CreateManifest(), seed);
            var random = new Random(seed);
            var memory = new Memory(new Random(seed * 7919));
            var shopper = shops && !sighted ? new Spendthrift(host, new Random(~seed)) : null;
            var thrifty = sighted ? new Thrifty(host, memory) : null;
            shopper?.CollectSupplies();
            thrifty?.CollectSupplies();
            foreach (var level in Campaign.Levels.Take(levels))
            {
                LevelProgress.Load(level.Name);
                host.Step();
                shopper?.Notice(BuildManager.GetTowerList());
                var won = sighted
                    ? new Sighted(random, memory, leaks[level.Number - 1]).Play(host, level)
                    : new Novice(random, leaks[level.Number - 1], hasty, towers).Play(host, level);
                if (won is { } life)
                {
                    wins[level.Number - 1]++;
                    lives[level.Number - 1] += life;
                }

                spent[level.Number - 1] += (shopper?.Spend() ?? 0) + (thrifty?.Spend() ?? 0);
            }
        }

        Console.WriteLine($"{"level",-13}{"map",-20}{"won",8}{"share",7}{"life",6}{(shops ? "  spent" : "")}  life lost to, for each battle");
        foreach (var level in Campaign.Levels.Take(levels))
        {
            var (won, life) = (wins[level.Number - 1], lives[level.Number - 1]);
            var share = (float)won / seeds;
            Console.WriteLine($"{level.Name,-13}{level.Map.Title,-20}{$"{won.Text()}/{seeds.Text()}",8}{(100 * share).Text(0) + "%",7}{(won > 0 ? (float)life / won : 0).Text(1),6}{(shops ? $"{((float)spent[level.Number - 1] / seeds).Text(0),7}" : "")}  "
                + string.Join(", ", leaks[level.Number - 1].OrderByDescending(leak => leak.Value).Select(leak => $"{leak.Key} {((float)leak.Value / seeds).Text(1)}")));
        }

        Console.WriteLine("walls: " + (Walls(wins, seeds) is { Count: > 0 } walls ? string.Join(", ", walls) : "none"));
        return 0;
    }

    /// <summary>
    /// The levels won at least one time in five after which the next three together are won less than one time in twenty:
    /// a step that a novice cannot climb, where one level that spikes would be a boss.
    /// </summary>
    private static List<string> Walls(int[] wins, int seeds) =>
    [
        .. from index in Enumerable.Range(0, Math.Max(0, wins.Length - 3))
           where wins[index] * 5 >= seeds && wins.Skip(index + 1).Take(3).Sum() * 20 < 3 * seeds
           select $"after level {(index + 1).Text()}",
    ];
}
