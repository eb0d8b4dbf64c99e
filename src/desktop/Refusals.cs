namespace TowerDefense.Desktop;

/// <summary>Where the words go with which the game refuses to start.</summary>
internal static class Refusals
{
    /// <summary>What the program's error output is, as far as the system tells.</summary>
    public enum Output
    {
        /// <summary>Nothing tells: a file, a socket of the session's journal, or nothing at all.</summary>
        Unread,

        /// <summary>A terminal, which the player looks at.</summary>
        Terminal,

        /// <summary>A pipe, which the program that started this one reads.</summary>
        Pipe,
    }

    /// <summary>
    /// Whether the words need a message box as well: always on Windows, where a program started from the desktop has no
    /// console, and elsewhere unless a terminal shows them or the program that started this one reads them.
    /// </summary>
    public static bool NeedBox(bool windows, Output output) => windows || output == Output.Unread;

    public static Output ErrorOutput()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var target = new FileInfo("/proc/self/fd/2").LinkTarget ?? "";
                return target.StartsWith("pipe:", StringComparison.Ordinal) ? Output.Pipe
                    : target.StartsWith("/dev/pts/", StringComparison.Ordinal) || target.StartsWith("/dev/tty", StringComparison.Ordinal) ? Output.Terminal
                    : Output.Unread;
            }
            catch (IOException)
            {
                return Output.Unread;
            }
        }

        return Console.IsErrorRedirected ? Output.Unread : Output.Terminal;
    }
}
