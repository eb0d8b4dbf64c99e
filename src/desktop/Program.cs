namespace TowerDefense.Desktop;

internal static class Program
{
    private static int Main()
    {
        using var log = new LogFile(Stores.UserFolder);
        try
        {
            using var host = new WindowHost(KorvathGame.CreateManifest, Stores.InFolder(Stores.UserFolder), log.Write);
            host.Run();
            return 0;
        }
        catch (CannotStartException missing)
        {
            log.Write(new LogEntry(LogLevel.Error, missing.Message));
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
        catch (Exception fault)
        {
            log.Write(new LogEntry(LogLevel.Error, fault.ToString()));
            Console.Error.WriteLine($"Korvath had to stop: {fault.Message} The log is in {Stores.UserFolder}.");
            return 2;
        }
    }
}
