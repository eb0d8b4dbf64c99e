using SDL;
using static SDL.SDL3;

namespace TowerDefense.Desktop;

internal static unsafe class Program
{
    private const string AlreadyRunning = "Korvath is already running.";

    private static int Main()
    {
        // Before the log, which would otherwise push aside the log of the copy that runs.
        using var copy = SingleCopy.Take(Stores.UserFolder, out var why);
        if (copy is null)
        {
            Tell(why ?? AlreadyRunning);
            return 1;
        }

        var stores = Stores.InFolder(Stores.UserFolder);
        using var log = new LogFile(Stores.UserFolder, reached => stores.LogFile = reached);
        try
        {
            using var host = new WindowHost(KorvathGame.CreateManifest, stores, log.Write);
            host.Run();
            return 0;
        }
        catch (CannotStartException missing)
        {
            log.Write(new LogEntry(LogLevel.Error, missing.Message));
            Tell(missing.Message);
            return 1;
        }
        catch (Exception fault)
        {
            log.Write(new LogEntry(LogLevel.Error, fault.ToString()));
            Tell($"Korvath had to stop: {fault.Message} The log is in {Stores.UserFolder}.");
            return 2;
        }
    }

    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // Started from a menu or the desktop, the program has no console that anyone reads, so the player would never see it.
        if (Refusals.NeedBox(OperatingSystem.IsWindows(), Refusals.ErrorOutput()))
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Korvath", message, null);
        }
    }
}
