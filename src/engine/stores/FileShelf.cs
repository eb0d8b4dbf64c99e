using System.Diagnostics;
using System.Text;

namespace TowerDefense.Engine;

/// <summary>
/// A file that is whole whenever the program dies, with the version before it kept at its side. A file that another program
/// holds for a moment, as virus scanners, backups and cloud folders do, is waited for up to <paramref name="patience"/>; a
/// write that gives up on it fails alone, and the next one tries again.
/// </summary>
public sealed class FileShelf(string path, TimeSpan patience) : IShelf
{
    /// <summary>How long a file that another program holds is waited for, at most.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly string fullPath = Path.GetFullPath(path);

    public FileShelf(string path)
        : this(path, Patience)
    {
    }

    /// <summary>
    /// The file itself: where the store's file is a link to one elsewhere, as into a synced folder, that one, so that a write
    /// goes through to it and leaves the link as it is. Its new and last good versions lie beside it.
    /// </summary>
    private string Target
    {
        get
        {
            try
            {
                return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            }
            catch (IOException)
            {
                return path;
            }
        }
    }

    public Shelved Read(bool lastGood = false)
    {
        var file = lastGood ? Target + ".good" : path;
        try
        {
            return new(Patiently(patience, () => File.Exists(file) ? File.ReadAllText(file) : null));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new(null, $"{file} cannot be opened. {fault.Message}");
        }
    }

    public bool IsHeld()
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return false;
        }
        catch (IOException fault)
        {
            return IsHeld(fault);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    public bool SetAside()
    {
        var file = Target;
        var aside = Unused(file + ".damaged-");
        try
        {
            Patiently(patience, () =>
            {
                Disk.Refuse("rename", file);
                File.Move(file, aside);
            });
            Log.Warning($"{path} cannot be read, and is set aside as {aside}.");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} can be neither read nor set aside. {fault.Message}");
            return false;
        }
    }

    /// <summary>Why the last write on this shelf failed, for the player.</summary>
    public WriteFault LastFault { get; private set; }

    public bool Write(string text, bool replacedIsGood = true)
    {
        var file = Target;
        var folder = Path.GetDirectoryName(file)!;
        string? fresh = null;
        try
        {
            Directory.CreateDirectory(folder);
            SetAsideFolderAt(file);

            // Each version has a name of its own: one that another program still holds, or that a killed run left, stops no other.
            fresh = Unused(file + ".new-");
            Patiently(patience, () =>
            {
                using var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(Encoding.UTF8.GetBytes(text));
                Disk.Flush(stream);
            });

            var keepsGood = File.Exists(file) && replacedIsGood && GoodSlotIsUsable(file + ".good");
            Patiently(patience, () =>
            {
                if (keepsGood && OperatingSystem.IsWindows())
                {
                    File.Replace(fresh, file, file + ".good");
                    return;
                }

                if (keepsGood)
                {
                    KeepAsGood(file);
                }

                File.Move(fresh, file, overwrite: true);
            });
            fresh = null;
            Disk.FlushFolder(folder);
            LastFault = WriteFault.Unknown;
            CleanUp(file);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            LastFault = WriteFaults.Of(fault);
            Log.Warning($"{path} could not be written; play goes on from memory. {fault.Message}");
            TryDelete(fresh);
            return false;
        }
    }

    /// <summary>Removes what earlier writes left half made: they were never renamed into place, so nothing reads them.</summary>
    public void CleanUp() => CleanUp(Target);

    /// <summary>Two shelves of one file are one shelf, for whoever waits until its writes are done.</summary>
    public override bool Equals(object? other) => other is FileShelf shelf && shelf.fullPath == fullPath;

    public override int GetHashCode() => fullPath.GetHashCode(StringComparison.Ordinal);

    private static string Unused(string stem) => Enumerable.Range(1, int.MaxValue).Select(number => stem + number.Text()).First(name => !Path.Exists(name));

    /// <summary>Whether the last good version can be kept where it goes; an entry there that is no file is set aside, and the save goes on.</summary>
    private static bool GoodSlotIsUsable(string good)
    {
        if (!Directory.Exists(good))
        {
            return true;
        }

        var aside = Unused(good + ".damaged-");
        try
        {
            Directory.Move(good, aside);
            Log.Warning($"{good} is no file, and is set aside as {aside}, so that the last good version can be kept there.");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{good} is no file and cannot be set aside, so no last good version is kept. {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// The version that the write replaces gets the name of the last good one, which is never missing meanwhile: a second name
    /// for the same file is made first, or else a copy, flushed, and renamed over the old last good version.
    /// </summary>
    private void KeepAsGood(string file)
    {
        var good = Unused(file + ".good.new-");
        try
        {
            if (!Disk.TryLink(file, good))
            {
                var bytes = Patiently(patience, () => File.ReadAllBytes(file));
                using var stream = new FileStream(good, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                Disk.Flush(stream);
            }

            File.Move(good, file + ".good", overwrite: true);
        }
        catch
        {
            TryDelete(good);
            throw;
        }
    }

    /// <summary>A folder where the file itself goes is set aside as one at the last good version's place is, and the save goes on.</summary>
    private static void SetAsideFolderAt(string file)
    {
        if (Directory.Exists(file))
        {
            var aside = Unused(file + ".damaged-");
            Directory.Move(file, aside);
            Log.Warning($"{file} is no file, and is set aside as {aside}, so that the save can be kept there.");
        }
    }

    private static void CleanUp(string file)
    {
        try
        {
            var folder = Path.GetDirectoryName(file)!;
            var name = Path.GetFileName(file);
            foreach (var left in Directory.EnumerateFileSystemEntries(folder, name + ".new*").Concat(Directory.EnumerateFileSystemEntries(folder, name + ".good.new*")).ToList())
            {
                if (left.Contains(".damaged-", StringComparison.Ordinal))
                {
                    continue;
                }

                if (Directory.Exists(left))
                {
                    var aside = Unused(left + ".damaged-");
                    Directory.Move(left, aside);
                    Log.Warning($"{left} is no file, and is set aside as {aside}.");
                }
                else
                {
                    TryDelete(left);
                }
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What is left is tried again after the next write.
        }
    }

    private static void TryDelete(string? file)
    {
        try
        {
            if (file is not null)
            {
                File.Delete(file);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Another program still holds it: a later write removes it.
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
