using System.Diagnostics;
using System.Text;

namespace TowerDefense.Engine;

/// <summary>
/// A file that is whole whenever the program dies, with the version before it kept at its side. A file that another program
/// holds for a moment, as virus scanners, backups and cloud folders do, is waited for up to <paramref name="patience"/>.
/// </summary>
public sealed class FileShelf(string path, TimeSpan patience) : IShelf
{
    /// <summary>How long a file that another program holds is waited for, at most.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public FileShelf(string path)
        : this(path, Patience)
    {
    }

    // Set when a write gave up on a file that stayed held: until one goes through, the next do not keep the game waiting.
    private bool writeGaveUp;

    private string LastGood => path + ".good";

    public Shelved Read(bool lastGood = false)
    {
        var file = lastGood ? LastGood : path;
        try
        {
            return new(Patiently(patience, () => File.Exists(file) ? File.ReadAllText(file) : null));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new(null, $"{file} cannot be opened. {fault.Message}");
        }
    }

    public bool SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number.Text()}").First(name => !Path.Exists(name));
        try
        {
            Patiently(patience, () => File.Move(path, aside));
            Log.Warning($"{path} cannot be read, and is set aside as {aside}.");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} can be neither read nor set aside. {fault.Message}");
            return false;
        }
    }

    public bool Write(string text, bool replacedIsGood = true)
    {
        var wait = writeGaveUp ? TimeSpan.Zero : patience;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var fresh = path + ".new";
            Patiently(wait, () =>
            {
                using var file = File.Create(fresh);
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            });

            Patiently(wait, () =>
            {
                if (File.Exists(path) && replacedIsGood)
                {
                    File.Replace(fresh, path, LastGood);
                }
                else
                {
                    File.Move(fresh, path, overwrite: true);
                }
            });
            writeGaveUp = false;
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            writeGaveUp |= IsHeld(fault);
            Log.Warning($"{path} could not be written; play goes on from memory. {fault.Message}");
            return false;
        }
    }

    // Another program holds the file: a sharing or lock violation on Windows, and elsewhere a lock that would block.
    internal static bool IsHeld(Exception fault) =>
        fault is IOException && (OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is 32 or 33 : fault.HResult is 11 or 35);

    private static void Patiently(TimeSpan patience, Action attempt) => Patiently<bool>(patience, () =>
    {
        attempt();
        return true;
    });

    /// <summary>Tries again while another program holds the file, until <paramref name="patience"/> runs out; then the last fault stands.</summary>
    private static T Patiently<T>(TimeSpan patience, Func<T> attempt)
    {
        var since = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return attempt();
            }
            catch (IOException fault) when (IsHeld(fault) && Stopwatch.GetElapsedTime(since) < patience)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
