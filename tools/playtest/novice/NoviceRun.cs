using System.Diagnostics;
using System.Globalization;

namespace TowerDefense.Playtest;

/// <summary>
/// Lets a player who builds at random try the first levels on many seeds, and prints how often it wins each. With
/// <c>--shops</c> it also takes the supply drop and spends its coins at random in the Upgrades screen after every battle. With
/// <c>--sighted</c> the player is one who goes by what the screen shows, and plays the levels one after another as they open,
/// and after the last level of the campaign the endless level; with <c>--retry</c> it tries a lost level once more, and with
/// <c>--probe 0.7,1.4</c> it also plays each level at those multiples of its toughness, from the same place and never to count,
/// to show how the share won answers the toughness. The seeds are played side by side, each by a program of its own.
/// </summary>
internal static class NoviceRun
{
    private static readonly string[] Flags = ["--hasty", "--shops", "--sighted", "--retry"];

    public static int Run(string[] arguments)
    {
        var flags = Flags.Where(arguments.Contains).ToList();
        arguments = [.. arguments.Where(argument => !Flags.Contains(argument))];
        var probes = Array.Empty<float>();
        if (Array.IndexOf(arguments, "--probe") is var at and >= 0)
        {
            if (at + 1 >= arguments.Length || Scales(arguments[at + 1]) is not { } read)
            {
                return Program.Usage();
            }

            (probes, arguments) = (read, [.. arguments[..at], .. arguments[(at + 2)..]]);
        }

        if (Options.Numbers(arguments, ("--seeds", 20), ("--levels", 10), ("--towers", int.MaxValue), ("--jobs", Math.Max(1, Environment.ProcessorCount / 2)), ("--seed", 0), ("--probed-from", 1)) is not
            [int seeds and > 0, int levels and > 0 and <= Campaign.Length, int towers and > 0, int jobs and > 0, int only and >= 0, int probedFrom and > 0])
        {
            return Program.Usage();
        }

        var setup = new Setup(flags.Contains("--hasty"), flags.Contains("--shops"), flags.Contains("--sighted"), flags.Contains("--retry"), levels, towers, probes, probedFrom);
        if (!setup.Sighted && (setup.Retry || probes.Length > 0))
        {
            return Program.Usage();
        }

        // One seed alone is what each program of a run side by side plays; it tells its battles a line each.
        if (only > 0)
        {
            foreach (var played in PlaySeed(only, setup))
            {
                Console.WriteLine(played.Text);
            }

            return 0;
        }

        var clock = Stopwatch.StartNew();
        var tally = new Tally(levels, seeds, setup);
        if (jobs == 1)
        {
            for (var seed = 1; seed <= seeds; seed++)
            {
                foreach (var played in PlaySeed(seed, setup))
                {
                    tally.Add(played);
                }
            }
        }
        else
        {
            var failed = 0;
            Parallel.For(1, seeds + 1, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
            {
                var played = PlayApart(seed, [.. flags, "--levels", levels.Text(), "--towers", towers.Text(), "--probed-from", probedFrom.Text(), .. probes.Length > 0 ? ["--probe", string.Join(",", probes.Select(scale => scale.ToString(CultureInfo.InvariantCulture)))] : Array.Empty<string>()], tally);
                Console.Error.WriteLine($"seed {seed.Text()} {(played ? "played" : "failed")} after {((float)clock.Elapsed.TotalMinutes).Text(1)} minutes");
                if (!played)
                {
                    Interlocked.Increment(ref failed);
                }
            });
            if (failed > 0)
            {
                Console.Error.WriteLine($"{failed.Text()} of the seeds did not play to the end.");
                return 1;
            }
        }

        var sound = tally.Print();
        Console.WriteLine($"played in {((float)clock.Elapsed.TotalMinutes).Text(1)} minutes");
        return sound ? 0 : 1;
    }

    private static float[]? Scales(string text)
    {
        var scales = text.Split(',').Select(part => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && scale > 0 ? scale : (float?)null).ToList();
        return scales.Contains(null) ? null : [.. scales.Select(scale => scale!.Value)];
    }

    /// <summary>Plays one seed in a program of its own, and adds what it tells; answers whether it played to the end.</summary>
    private static bool PlayApart(int seed, string[] arguments, Tally tally)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Run through the dotnet host, the program is the host and the playtest its first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(typeof(NoviceRun).Assembly.Location);
        }

        foreach (var argument in (string[])["novices", .. arguments, "--seed", seed.Text()])
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        for (var line = child.StandardOutput.ReadLine(); line is not null; line = child.StandardOutput.ReadLine())
        {
            if (Played.Parse(line) is { } played)
            {
                tally.Add(played);
            }
        }

        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            Console.Error.WriteLine($"Seed {seed.Text()}: {errors.Result}");
        }

        return child.ExitCode == 0;
    }

    /// <summary>Plays the levels on one seed as a player meets them, one after another, and tells each battle.</summary>
    private static IEnumerable<Played> PlaySeed(int seed, Setup setup)
    {
        var game = KorvathGame.CreateManifest();
        using var host = new HeadlessHost(game, seed);
        var random = new Random(seed);
        var memory = new Memory(new Random(seed * 7919));
        var shopper = setup.Shops && !setup.Sighted ? new Spendthrift(host, new Random(~seed)) : null;
        var thrifty = setup.Sighted ? new Thrifty(host, memory) : null;
        shopper?.CollectSupplies();
        thrifty?.CollectSupplies();
        foreach (var level in Campaign.Levels.Take(setup.Levels))
        {
            List<Played> battles = [];
            for (var attempt = 1; attempt <= (setup.Retry ? 2 : 1); attempt++)
            {
                var leaks = new SortedDictionary<CreepKind, int>();
                var ending = Battle(host, level, setup.Sighted ? new Sighted(random, memory, leaks) : new Novice(random, leaks, setup.Hasty, setup.Towers));
                battles.Add(new Played(seed, level.Number, attempt, 1, ending, leaks));
                if (ending.Won)
                {
                    break;
                }
            }

            foreach (var scale in level.Number >= setup.ProbedFrom ? setup.Probes : [])
            {
                battles.Add(Probe(seed, game, host, level, scale, memory, new Random(HashCode.Combine(seed, level.Number, scale))));
            }

            var spent = (shopper?.Spend() ?? 0) + (thrifty?.Spend() ?? 0);
            battles[0] = battles[0] with { Spent = spent };
            foreach (var battle in battles)
            {
                yield return battle;
            }
        }

        if (setup.Sighted && setup.Levels == Campaign.Length)
        {
            var leaks = new SortedDictionary<CreepKind, int>();
            yield return new Played(seed, 0, 1, 1, Battle(host, Campaign.Endless, new Sighted(random, memory, leaks)), leaks);
        }
    }

    private static Ending Battle(HeadlessHost host, Level level, object player)
    {
        LevelProgress.Load(level.Name);
        host.Step();
        return player switch
        {
            Sighted sighted => sighted.Play(host, level),
            Novice novice => novice.Play(host, level) is { } life ? new Ending(true, life, 0, Open: false, "") : new Ending(false, 0, 0, Open: false, ""),
            _ => throw new ArgumentException("No such player.", nameof(player)),
        };
    }

    /// <summary>A first try of the level at a multiple of its toughness, from where the player stands; the save and what it learns are left as they were.</summary>
    private static Played Probe(int seed, GameManifest game, HeadlessHost host, Level level, float scale, Memory memory, Random random)
    {
        var tried = level with { Difficulty = level.Difficulty with { Toughness = level.Difficulty.Toughness * scale } };
        var (save, progress) = (Snapshot(host.Stores.Save), Snapshot(host.Stores.Progress));
        game.AddScene(level.Name, () => BattleScene.Build(tried));
        var leaks = new SortedDictionary<CreepKind, int>();
        var ending = Battle(host, tried, new Sighted(random, memory.Copy(random), leaks));
        game.AddScene(level.Name, () => BattleScene.Build(level));
        host.Load(ScreenNames.Start);
        Restore(host.Stores.Save, save);
        Restore(host.Stores.Progress, progress);
        return new Played(seed, level.Number, 0, scale, ending, leaks);
    }

    private static Dictionary<string, T> Snapshot<T>(Store<T> store)
        where T : notnull => store.Keys.ToDictionary(key => key, key => store.Get(key, default!));

    private static void Restore<T>(Store<T> store, Dictionary<string, T> snapshot)
        where T : notnull => store.Together(() =>
    {
        foreach (var key in store.Keys.Except(snapshot.Keys).ToList())
        {
            store.Remove(key);
        }

        foreach (var (key, value) in snapshot)
        {
            store.Set(key, value);
        }
    });

    private sealed record Setup(bool Hasty, bool Shops, bool Sighted, bool Retry, int Levels, int Towers, float[] Probes, int ProbedFrom);

    /// <summary>One battle: of the level numbered so (0 for the endless level), its first or second try or a probe (0), at a multiple of its toughness.</summary>
    private sealed record Played(int Seed, int Level, int Try, float Scale, Ending Ending, SortedDictionary<CreepKind, int> Leaks)
    {
        private const string Mark = "@played";

        /// <summary>The coins spent in the shop after the level.</summary>
        public int Spent { get; init; }

        public string Text =>
            $"{Mark} {Seed.Text()} {Level.Text()} {Try.Text()} {Scale.ToString(CultureInfo.InvariantCulture)} {(Ending.Won ? 1 : 0).Text()} {Ending.Life.Text()} {Ending.Waves.Text()} {(Ending.Open ? 1 : 0).Text()} {Spent.Text()} "
            + (Leaks.Count == 0 ? "-" : string.Join(",", Leaks.Select(leak => $"{leak.Key}:{leak.Value.Text()}"))) + " " + Ending.Left;

        public static Played? Parse(string line)
        {
            if (line.Split(' ', 12) is not [Mark, var seed, var level, var attempt, var scale, var won, var life, var waves, var open, var spent, var leaks, var left])
            {
                return null;
            }

            int Number(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            var through = new SortedDictionary<CreepKind, int>();
            foreach (var leak in leaks == "-" ? [] : leaks.Split(','))
            {
                var (kind, count) = (leak[..leak.IndexOf(':')], leak[(leak.IndexOf(':') + 1)..]);
                through[Enum.Parse<CreepKind>(kind)] = Number(count);
            }

            return new Played(Number(seed), Number(level), Number(attempt), float.Parse(scale, CultureInfo.InvariantCulture), new Ending(won == "1", Number(life), Number(waves), open == "1", left), through)
            {
                Spent = Number(spent),
            };
        }
    }

    /// <summary>The battles of all seeds, by level, and the table that they make.</summary>
    private sealed class Tally(int levels, int seeds, Setup setup)
    {
        private readonly int[] wins = new int[levels];
        private readonly int[] secondWins = new int[levels];
        private readonly int[] spent = new int[levels];
        private readonly int[] lives = new int[levels];
        private readonly SortedDictionary<CreepKind, int>[] leaks = [.. Enumerable.Range(0, levels).Select(_ => new SortedDictionary<CreepKind, int>())];
        private readonly Dictionary<(int Level, float Scale), int> probed = [];
        private readonly List<string> open = [];
        private int stuck;
        private readonly List<int> endless = [];

        public void Add(Played played)
        {
            lock (this)
            {
                if (played.Ending.Open)
                {
                    stuck += played.Level > 0 ? 1 : 0;
                    open.Add($"seed {played.Seed.Text()}: " + (played.Level == 0 ? $"the endless level was still held at wave {played.Ending.Waves.Text()}" : $"{Campaign.Levels[played.Level - 1].Name} at wave {played.Ending.Waves.Text()}{(played.Try == 0 ? $", at {played.Scale.Text(2)} times its toughness" : "")}") + ": " + played.Ending.Left);
                }

                if (played.Level == 0)
                {
                    endless.Add(played.Ending.Waves);
                    return;
                }

                var index = played.Level - 1;
                switch (played.Try)
                {
                    case 0:
                        probed[(played.Level, played.Scale)] = probed.GetValueOrDefault((played.Level, played.Scale)) + (played.Ending.Won ? 1 : 0);
                        return;
                    case 1:
                        spent[index] += played.Spent;
                        foreach (var (kind, count) in played.Leaks)
                        {
                            leaks[index][kind] = leaks[index].GetValueOrDefault(kind) + count;
                        }

                        break;
                }

                if (played.Ending.Won)
                {
                    (played.Try == 1 ? wins : secondWins)[index]++;
                    lives[index] += played.Ending.Life;
                }
            }
        }

        /// <summary>Prints the table, and answers whether the climb has no wall and every battle of the campaign ended.</summary>
        public bool Print()
        {
            var probes = string.Concat(setup.Probes.Select(scale => $"{"×" + scale.Text(2),7}"));
            Console.WriteLine($"{"level",-13}{"map",-20}{"won",8}{"share",7}{(setup.Retry ? $"{"2 tries",8}" : "")}{probes}{"life",6}{(setup.Shops ? "  spent" : "")}  life lost to, for each battle");
            foreach (var level in Campaign.Levels.Take(levels))
            {
                var index = level.Number - 1;
                var (won, life) = (wins[index], lives[index]);
                var share = (float)won / seeds;
                Console.WriteLine($"{level.Name,-13}{level.Map.Title,-20}{$"{won.Text()}/{seeds.Text()}",8}{Percent(won),7}"
                    + (setup.Retry ? $"{Percent(won + secondWins[index]),8}" : "")
                    + string.Concat(setup.Probes.Select(scale => $"{Percent(probed.GetValueOrDefault((level.Number, scale))),7}"))
                    + $"{(won + secondWins[index] > 0 ? (float)life / (won + secondWins[index]) : 0).Text(1),6}{(setup.Shops ? $"{((float)spent[index] / seeds).Text(0),7}" : "")}  "
                    + string.Join(", ", leaks[index].OrderByDescending(leak => leak.Value).Select(leak => $"{leak.Key} {((float)leak.Value / seeds).Text(1)}")));
            }

            if (endless.Count > 0)
            {
                Console.WriteLine($"endless: waves reached {endless.Min().Text()} to {endless.Max().Text()}, {((float)endless.Average()).Text(1)} on average");
            }

            var walls = Walls(wins, seeds);
            Console.WriteLine("walls: " + (walls.Count > 0 ? string.Join(", ", walls) : "none"));
            Console.WriteLine("battles left open: " + (open.Count > 0 ? string.Join("; ", open) : "none"));
            return walls.Count == 0 && stuck == 0;
        }

        private string Percent(int won) => (100f * won / seeds).Text(0) + "%";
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
