/*
 * Tells information, warnings and errors apart at the head of an entry's text.
 */
namespace TowerDefense.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
