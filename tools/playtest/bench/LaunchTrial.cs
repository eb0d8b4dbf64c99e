/*
 * Times two starts of the real program over one temporary folder, which serves as both its data
 * and its cache home, so that the second start finds what the first left there. Launch runs the
 * clock from just before the process starts until the awaited line is in the log, then kills the
 * process. The folder is deleted once both figures have been taken or a start has failed.
 */
using System.Diagnostics;
using TowerDefense.Desktop;

namespace TowerDefense.Playtest;

/// <summary>Starts the real program, and waits for its log to say that the start screen shows.</summary>
internal static class LaunchTrial
{
    /// <summary>
    /// Runs lazily: each launch happens when the caller asks for its figure, and the folder goes
    /// when the enumeration ends or is disposed.
    /// </summary>
    public static IEnumerable<Figure> Measure()
    {
        var home = Directory.CreateTempSubdirectory("korvath-");
        try
        {
            yield return new Figure("first start, with no shader in the driver's cache", Launch(home.FullName), "s") { AtMost = 2 };
            yield return new Figure("second start", Launch(home.FullName), "s") { AtMost = 2 };
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static double Launch(string home)
    {
        var log = Path.Combine(Directory.CreateDirectory(Path.Combine(home, "Korvath")).FullName, "log.txt");
        // The log of the first start already holds the awaited line, and would end the second
        // measurement at once.
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Korvath"))
        {
            Environment = { ["XDG_DATA_HOME"] = home, ["XDG_CACHE_HOME"] = home },
            RedirectStandardError = true,
        })!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Showing '{ScreenNames.Start}'"))
            {
                // The wait for an exit is also the pause between looks at the log, so a time may
                // come out some 5 ms long.
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed.Minutes > 0)
                {
                    // Standard error is read only after the exit, because ReadToEnd would block
                    // while the program still runs.
                    throw new CannotStartException(game.HasExited ? game.StandardError.ReadToEnd() : "The start screen never came.");
                }
            }

            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            // Waiting after the kill makes sure that the process is gone before the next start or
            // the deletion of its folder.
            game.Kill();
            game.WaitForExit();

            // A bare X server starts afresh when its last window closes, and turns the next away meanwhile.
            Thread.Sleep(500);
        }
    }
}
