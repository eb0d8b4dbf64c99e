using System.Globalization;

namespace TowerDefense.Desktop;

/// <summary>
/// This run's log, with that of the last run that logged anything at its side. Where it cannot be written, entries go to the
/// console.
/// </summary>
public sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const long MostCharacters = 4_000_000;

    private TextWriter writer = Console.Error;
    private FileStream? file;
    private long written;

    public LogFile(string folder)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "log.txt");
            // An empty log, as a full disk leaves, tells nothing: the one before it, which may tell why, stays.
            if (File.Exists(path) && new FileInfo(path).Length > 0)
            {
                File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            }

            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            GiveUpFile(fault);
        }
    }

    public void Write(LogEntry entry)
    {
        if (written > MostCharacters)
        {
            return;
        }

        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
        written += line.Length;
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException fault) when (file is not null)
        {
            GiveUpFile(fault);
            writer.WriteLine(line);
        }
    }

    public void Dispose() => file?.Dispose();

    private void GiveUpFile(Exception fault)
    {
        file?.Dispose();
        (file, writer) = (null, Console.Error);
        writer.WriteLine($"The log cannot be written. {fault.Message}");
    }
}
