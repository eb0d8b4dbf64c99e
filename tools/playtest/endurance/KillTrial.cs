using System.Diagnostics;
using System.Globalization;

namespace TowerDefense.Playtest;

/// <summary>
/// Kills a process that does nothing but gifts, purchases and victories, again and again, and reads what it has left as the
/// next start would: the deeds that the save holds must all be there, coins, record and stars alike, and no half of one.
/// </summary>
internal static class KillTrial
{
    /// <summary>The argument with which the trial starts its victim; the folder of the stores and the last deed that they hold follow.</summary>
    private const string AsVictim = "--keep-saving";

    /// <summary>What the victim prints when a deed's screen stands and its writes begin.</summary>
    private const string Writing = "writing";

    // The kill comes so long after a deed has begun to write, at most: in one of its writes, between two, or after them.
    private const double MostMillisecondsToKill = 12;

    public static int Run(string[] arguments)
    {
        if (arguments is [AsVictim, var victimFolder, var done])
        {
            KeepSaving(victimFolder, int.Parse(done, CultureInfo.InvariantCulture));
        }

        if (Options.Numbers(arguments, ("--times", 200)) is not [int times])
        {
            return Program.Usage();
        }

        var folder = Directory.CreateTempSubdirectory("korvath-").FullName;
        var coinsAfter = new Dictionary<int, int> { [0] = SavingDeeds.Purse };
        var (found, before, after, midWrite, starsLeft) = (0, 0, 0, 0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            var finished = KillWhileSaving(folder, coinsAfter, since: found);
            midWrite += Directory.GetFiles(folder, "*.new-*").Length;

            // As the game does, the next start takes the folder, which the victim held until it was killed.
            using var copy = SingleCopy.Take(folder);
            if (copy is null)
            {
                Console.WriteLine($"FAILED at kill {kill.Text()}: the killed victim left {folder} taken, so that the game could not start again.");
                return 1;
            }

            using var host = Start(folder);
            var (numbered, coins) = (SavingDeeds.Done(), CoinWallet.GetBalance());
            var leftItsStars = SavingDeeds.LeftItsStars(numbered + 1);
            host.Load(ScreenNames.Start);

            // The kill may have come after the last finished deed's writes, or after the next one's too, before its number.
            found = Array.Find([finished, finished + 1], deeds =>
                deeds - numbered is 0 or 1 && SavingDeeds.Fault(deeds) is null &&
                (deeds == finished ? coins == coinsAfter[finished] : SavingDeeds.Pays(deeds, coins - coinsAfter[finished])));
            if (found == 0 && finished > 0 || host.LogEntries.Exists(entry => entry.Level != LogLevel.Info))
            {
                Console.WriteLine($"FAILED at kill {kill.Text()}: after deed {finished.Text()}, {folder} holds {coins.Text()} coins and a record numbered {numbered.Text()}, " +
                    $"which are the whole of neither that deed nor the next: {SavingDeeds.Fault(finished) ?? SavingDeeds.Fault(finished + 1) ?? "the coins differ"}.");
                host.LogEntries.ForEach(entry => Console.WriteLine(entry));
                return 1;
            }

            // A deed that the save holds but the victim never told of is where the next victim goes on from.
            coinsAfter[found] = coins;
            (before, after) = found == finished ? (before + 1, after) : (before, after + 1);
            starsLeft += leftItsStars && found > numbered ? 1 : 0;
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine(
            $"{times.Text()} kills in {found.Text()} gifts, purchases and victories, {midWrite.Text()} of them with a new file half made, " +
            $"{starsLeft.Text()} between the two writes of a victory. The save was as before the deed {before.Text()} times, and as after it {after.Text()} times.");
        return 0;
    }

    private static HeadlessHost Start(string folder)
    {
        var host = new HeadlessHost(KorvathGame.CreateManifest(), stores: Stores.InFolder(folder));
        CoinWallet.StartBalance = SavingDeeds.Purse;
        return host;
    }

    /// <summary>Does deed after deed, and prints the number of each once it is done, with the coins held after it.</summary>
    private static void KeepSaving(string folder, int done)
    {
        using var copy = SingleCopy.Take(folder) ?? throw new InvalidOperationException($"Another copy holds {folder}.");
        using var host = Start(folder);
        SavingDeeds.Number(done);
        for (var deed = done + 1; ; deed++)
        {
            SavingDeeds.Do(host, deed, () => Console.WriteLine(Writing));

            // A deed is finished once the writer beside the game has written it.
            host.Stores.Flush(TimeSpan.MaxValue);
            Console.WriteLine($"{deed.Text()} {CoinWallet.GetBalance().Text()}");
        }
    }

    /// <summary>
    /// Answers the last deed that is known to be finished: the victim's last, or without one the last that the save held
    /// <paramref name="since"/> the victim started. Notes the coins after each.
    /// </summary>
    private static int KillWhileSaving(string folder, Dictionary<int, int> coinsAfter, int since)
    {
        var program = Path.ChangeExtension(typeof(KillTrial).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        using var victim = Process.Start(new ProcessStartInfo(program, ["kills", AsVictim, folder, since.Text()]) { RedirectStandardOutput = true })!;
        var said = new List<string>();
        for (var deedsBegun = Random.Shared.Next(1, 4); deedsBegun > 0;)
        {
            var line = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim died before it was killed.");
            said.Add(line);
            deedsBegun -= line == Writing ? 1 : 0;
        }

        var killAt = Stopwatch.GetTimestamp() + (long)(Random.Shared.NextDouble() * MostMillisecondsToKill * Stopwatch.Frequency / 1000);
        SpinWait.SpinUntil(() => Stopwatch.GetTimestamp() >= killAt);
        victim.Kill();
        victim.WaitForExit();

        // What follows the last line's end was cut short by the kill, and says nothing.
        said.AddRange(victim.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        var finished = since;
        foreach (var line in said.Where(line => line != Writing))
        {
            var (deed, coins) = line.Split(' ') is [var number, var held] ? (number, held) : throw new InvalidOperationException($"The victim said '{line}'.");
            finished = int.Parse(deed, CultureInfo.InvariantCulture);
            coinsAfter[finished] = int.Parse(coins, CultureInfo.InvariantCulture);
        }

        return finished;
    }
}
