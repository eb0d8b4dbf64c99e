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
            var mode = FileMode.Create;
            if (File.Exists(path) && new FileInfo(path).Length > 0 && !MovedAside(path, Path.Combine(folder, "log.previous.txt")))
            {
                // A folder where no file can be made or renamed may still let its log be written: this run follows the last
                // one there, so that the log tells why its progress cannot be saved, as the screen says it does.
                mode = FileMode.Append;
            }

            file = new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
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

    private static bool MovedAside(string path, string previous)
    {
        try
        {
            File.Move(path, previous, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void GiveUpFile(Exception fault)
    {
        file?.Dispose();
        (file, writer) = (null, Console.Error);
        writer.WriteLine($"The log cannot be written. {fault.Message}");
    }
}
