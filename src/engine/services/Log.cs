namespace TowerDefense.Engine;

/// <summary>Diagnostics for authors; the player never sees them.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary><paramref name="context"/> is what the warning is about, such as a unit.</summary>
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message, object? context = null)
    {
        if (World.IsOpen)
        {
            World.Platform.Log(new LogEntry(level, message, context?.ToString()));
        }
    }
}
