/*
 * Carries one logged message, across threads if need be, to the platform's log.
 */
namespace TowerDefense.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string? Context = null)
{
    public override string ToString() => Context is null ? $"{Level}: {Message}" : $"{Level}: {Message} [{Context}]";
}
