/*
 * Looks up one playtest command by the first argument and hands it the remaining ones. LoadChecks
 * runs before the command does, and a slip it finds ends the run with one sentence and exit code
 * 1, as does a CannotStartException from the command. In other cases the exit code is whatever the
 * command's Run returns. A command that cannot read its arguments can return Usage(), as Bench
 * does, which prints the table and yields 2.
 */
using TowerDefense.Desktop;

namespace TowerDefense.Playtest;

internal static class Program
{
    /// <summary>
    /// The table serves both the lookup and the help text, so a new row is enough to add a command.
    /// Bench.Names is read when this field is initialised, so the help follows Bench's own list of
    /// trials.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("shots", "DIR [name filter] [--level N]", "writes pictures of the screens and of battles; with a level, the briefing's pictures show that level's card", ShotList.Run),
        new("campaign", "[--seed N] [--player NAME] [--level N [--toughness X]]", "plays all levels from a fresh save; or one level, from the save that the levels before it leave, at X times its toughness", CampaignRun.Run),
        new("novices", "[--seeds N] [--levels N] [--towers N] [--jobs N] [--hasty] [--shops] [--sighted [--retry] [--probe X,Y [--probed-from N]]]", "a player who builds at random tries the first levels on many seeds, side by side; a hasty one calls each wave as soon as it may, and one that shops spends its coins on upgrades after each level; a sighted one plays by what the screen shows, tries a lost level again with --retry, and with --probe also plays each level at those multiples of its toughness", NoviceRun.Run),
        new("bench", $"[{Bench.Names}]", "measures speed and memory against their aims", Bench.Run),
        new("monkey", "[--seed N] [--minutes M]", "presses at random, and checks that nothing breaks", MonkeyRun.Run),
        new("leaks", "", "changes scene 200 times, and checks that nothing piles up", LeakHunt.Run),
        new("kills", "[--times N]", "kills a process while it saves, and checks the save", KillTrial.Run),
        new("slowdisk", "[--seconds-per-write N]", "plays gifts, purchases, a victory and a volume drag over a disk that is slow to write, and checks that no frame waits for it", SlowDiskTrial.Run),
        new("icons", "DIR", "paints the game's mark into Korvath.ico, Korvath.icns and Korvath.png", IconRun.Run),
        new("paces", "[--seeds N]", "checks that battles end alike at any frame rate and speed", PaceTrial.Run),
    ];

    private static int Main(string[] arguments)
    {
        // Names must match exactly, case included. Without arguments FirstOrDefault gives null,
        // which equals no name, so the usage is shown.
        if (Array.Find(Commands, command => command.Name == arguments.FirstOrDefault()) is not { } chosen)
        {
            return Usage();
        }

        // A slip in what is authored is told in its own sentence, as the game tells it, and not as a trace.
        try
        {
            // Only an InvalidOperationException is told as a sentence here; another kind of
            // exception still ends in a trace.
            LoadChecks.Run();
        }
        catch (InvalidOperationException slip)
        {
            Console.Error.WriteLine($"Korvath cannot load: {slip.Message}");
            return 1;
        }

        try
        {
            // The command's own name is cut off, so "bench busy" passes on just "busy". An
            // InvalidOperationException from the command itself is not caught, because the try
            // above has already ended.
            return chosen.Run(arguments[1..]);
        }
        catch (CannotStartException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }

    /// <summary>Lists the commands, and answers the exit code for wrong arguments.</summary>
    public static int Usage()
    {
        Console.Error.WriteLine("Usage: playtest COMMAND");
        foreach (var command in Commands)
        {
            // Pads name and arguments to 57 columns so that the purposes line up; a longer text is
            // not cut but pushes its purpose to the right.
            Console.Error.WriteLine($"  {command.Name + " " + command.Arguments,-57} {command.Purpose}");
        }

        // Differs from the 1 of a failed start, so that a script can tell a mistyped command from
        // a failure.
        return 2;
    }

    /// <summary><paramref name="Run"/> takes the arguments after the name, and answers the exit code.</summary>
    private sealed record Command(string Name, string Arguments, string Purpose, Func<string[], int> Run);
}
