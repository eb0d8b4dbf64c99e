using System.Diagnostics;
using System.Globalization;

namespace TowerDefense.Playtest;

/// <summary>Kills a process that does nothing but save, again and again, and reads what it has left as the next start would.</summary>
internal static class KillTrial
{
    /// <summary>The argument with which the trial starts its victim; the folder of the stores follows.</summary>
    private const string AsVictim = "--keep-saving";

    private const int CoinsPerWrite = 7;

    public static int Run(string[] arguments)
    {
        if (arguments is [AsVictim, var victimFolder])
        {
            KeepSaving(victimFolder);
        }

        if (Options.Numbers(arguments, ("--times", 200)) is not [int times])
        {
            return Program.Usage();
        }

        var folder = Directory.CreateTempSubdirectory("korvath-").FullName;
        var (before, after, midWrite) = (0, 0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            var finished = KillWhileSaving(folder);
            midWrite += Directory.GetFiles(folder, "*.new").Length;
            using var host = Start(folder);
            var (found, coins) = (new MyUserData().LoadUserData().SpinTime, CoinWallet.GetBalance());
            if (found - finished is not (0 or 1) || coins != found * CoinsPerWrite || host.LogEntries.Exists(entry => entry.Level != LogLevel.Info))
            {
                Console.WriteLine($"FAILED at kill {kill.Text()}: after write {finished.Text()}, {folder} holds write {found.Text()} with {coins.Text()} coins.");
                host.LogEntries.ForEach(entry => Console.WriteLine(entry));
                return 1;
            }

            (before, after) = found == finished ? (before + 1, after) : (before, after + 1);
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{times.Text()} kills, {midWrite.Text()} of them with a new file half made. The save was as before the write {before.Text()} times, and as after it {after.Text()} times.");
        return 0;
    }

    private static HeadlessHost Start(string folder) => new(KorvathGame.CreateManifest(), stores: Stores.InFolder(folder));

    /// <summary>Numbers its writes in the record, pays coins in the same write, and prints the number of each once it is done.</summary>
    private static void KeepSaving(string folder)
    {
        using var host = Start(folder);
        for (var write = CoinWallet.GetBalance() / CoinsPerWrite + 1; ; write++)
        {
            new MyUserData().Change(record =>
            {
                CoinWallet.AddCoins(CoinsPerWrite);
                record.SpinTime = write;
            });
            Console.WriteLine(write.Text());
        }
    }

    /// <summary>Answers the last write that the victim is known to have finished.</summary>
    private static int KillWhileSaving(string folder)
    {
        var program = Path.ChangeExtension(typeof(KillTrial).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        using var victim = Process.Start(new ProcessStartInfo(program, ["kills", AsVictim, folder]) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim died before its first write.");
        Thread.Sleep(Random.Shared.Next(60));
        victim.Kill();
        victim.WaitForExit();
        var numbers = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(numbers[^1], CultureInfo.InvariantCulture);
    }
}
