using System.Globalization;

namespace TowerDefense.Desktop;

/// <summary>
/// This run's log, with that of the last run that logged anything at its side. A thread beside the game writes it, as the
/// saves are written, so that no frame waits for the disk: the log is moved aside and opened there too. A log that cannot
/// keep up drops the lines that do not fit in its queue, and says how many. Where it cannot be written, entries go to the
/// console.
/// </summary>
public sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const long MostCharacters = 4_000_000;

    // How long the close waits for the lines that are still to be written.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly object gate = new();
    private readonly Queue<(string Line, int DroppedBefore)> lines = new();
    private readonly int room;
    private readonly Action? beforeEachLine;
    private readonly Thread thread;
    private TextWriter writer = Console.Error;
    private FileStream? file;
    private long written;
    private int dropped;
    private bool closing;

    /// <param name="reached">Told where the log is written, on the log's thread, once it is open; none once it reaches no file.</param>
    public LogFile(string folder, Action<string?>? reached = null)
        : this(folder, reached, room: 10_000, beforeEachLine: null)
    {
    }

    /// <param name="room">How many lines may wait to be written.</param>
    /// <param name="beforeEachLine">Runs on the log's thread before each line, as a slow disk would take its time.</param>
    internal LogFile(string folder, Action<string?>? reached, int room, Action? beforeEachLine)
    {
        (this.room, this.beforeEachLine) = (room, beforeEachLine);
        thread = new Thread(() => Work(folder, reached)) { IsBackground = true, Name = "Log writer" };
        thread.Start();
    }

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
        lock (gate)
        {
            if (written > MostCharacters)
            {
                return;
            }

            if (lines.Count >= room)
            {
                dropped++;
                return;
            }

            written += line.Length;
            lines.Enqueue((line, dropped));
            dropped = 0;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Writes what waits, for a moment at most, and closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        if (thread.Join(ClosingPatience))
        {
            file?.Dispose();
        }
    }

    private void Work(string folder, Action<string?>? reached)
    {
        Open(folder, reached);
        while (true)
        {
            string? line;
            int droppedBefore;
            lock (gate)
            {
                while (lines.Count == 0 && !closing)
                {
                    Monitor.Wait(gate);
                }

                // The lines dropped after the last that was kept are told at the end.
                (line, droppedBefore) = lines.Count > 0 ? lines.Dequeue() : (null, dropped);
                dropped = line is null ? 0 : dropped;
            }

            beforeEachLine?.Invoke();
            if (droppedBefore > 0)
            {
                WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} Warning: {droppedBefore} lines of the log were dropped, as the disk could not keep up."), reached);
            }

            if (line is null)
            {
                return;
            }

            WriteLine(line, reached);
        }
    }

    private void Open(string folder, Action<string?>? reached)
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
            reached?.Invoke(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            GiveUpFile(fault, reached);
        }
    }

    private void WriteLine(string line, Action<string?>? reached)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException fault) when (file is not null)
        {
            GiveUpFile(fault, reached);
            writer.WriteLine(line);
        }
    }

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

    private void GiveUpFile(Exception fault, Action<string?>? reached)
    {
        file?.Dispose();
        (file, writer) = (null, Console.Error);
        writer.WriteLine($"The log cannot be written. {fault.Message}");
        reached?.Invoke(null);
    }
}
