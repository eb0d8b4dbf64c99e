namespace TowerDefense.Engine;

/// <summary>Diagnostics for authors; the player never sees them.</summary>
public static class Log
{
    // A thread beside the game hands its entries to the game's thread, which alone writes the log.
    [ThreadStatic]
    private static Action<LogEntry>? handOver;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary><paramref name="context"/> is what the warning is about, such as a unit.</summary>
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Has what this thread logs go to <paramref name="handOver"/> in place of the log, for the game's thread to write.</summary>
    public static void HandOverFromThisThread(Action<LogEntry> handOver) => Log.handOver = handOver;

    /// <summary>Writes an entry that another thread handed over.</summary>
    public static void Write(LogEntry entry)
    {
        if (World.IsOpen)
        {
            World.Platform.Log(entry);
        }
    }

    private static void Write(LogLevel level, string message, object? context = null)
    {
        if (handOver is { } passOn)
        {
            passOn(new LogEntry(level, message, context?.ToString()));
        }
        else if (World.IsOpen)
        {
            World.Platform.Log(new LogEntry(level, message, context?.ToString()));
        }
    }
}
