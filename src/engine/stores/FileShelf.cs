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

    private string LastGood => path + ".good";

    public Shelved Read(bool lastGood = false)
    {
        var file = lastGood ? LastGood : path;
        try
        {
            return new(Patiently(() => File.Exists(file) ? File.ReadAllText(file) : null));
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
            Patiently(() => File.Move(path, aside));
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
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var fresh = path + ".new";
            Patiently(() =>
            {
                using var file = File.Create(fresh);
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            });

            Patiently(() =>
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
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written; play goes on from memory. {fault.Message}");
            return false;
        }
    }

    // Another program holds the file: a sharing or lock violation on Windows, and elsewhere a lock that would block.
    internal static bool IsHeld(Exception fault) =>
        fault is IOException && (OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is 32 or 33 : fault.HResult is 11 or 35);

    private void Patiently(Action attempt) => Patiently<bool>(() =>
    {
        attempt();
        return true;
    });

    /// <summary>Tries again while another program holds the file, until the patience runs out; then the last fault stands.</summary>
    private T Patiently<T>(Func<T> attempt)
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
