using System.Runtime.InteropServices;

namespace TowerDefense.Engine;

/// <summary>
/// What the runtime's own file calls leave unsaid: whether the disk really kept what was flushed, that a rename is kept
/// too, and a second name for a file without copying it.
/// </summary>
internal static partial class Disk
{
    private const int EINVAL = 22;
    private const int ENOTSUP = 95;
    private const int EOPNOTSUPP = 45;
    private const int EROFS = 30;

    private static readonly AsyncLocal<Func<string, string, int>?> Failing = new();

    /// <summary>
    /// For a test, on its own thread and those it starts: the error that the disk answers to a call ("fsync", "link") on a
    /// path, in place of making it; 0 makes the call.
    /// </summary>
    internal static Func<string, string, int>? Fails
    {
        get => Failing.Value;
        set => Failing.Value = value;
    }

    /// <summary>Throws the error that a test has the disk answer to <paramref name="call"/> on <paramref name="path"/>, if any.</summary>
    public static void Refuse(string call, string path)
    {
        if (Fails?.Invoke(call, path) is > 0 and var error)
        {
            throw new IOException($"The disk refuses {path} (error {error}).", error);
        }
    }

    /// <summary>Puts what was written to <paramref name="stream"/> on the disk, and throws when the disk says that it could not.</summary>
    public static void Flush(FileStream stream)
    {
        stream.Flush();
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        // The runtime's own flush passes over an error of the disk in silence, and the file would be taken for written.
        if (Fails?.Invoke("fsync", stream.Name) is > 0 and var error)
        {
            ThrowUnlessUnsupported(error, stream.Name);
        }

        if (fsync((int)stream.SafeFileHandle.DangerousGetHandle()) != 0)
        {
            ThrowUnlessUnsupported(Marshal.GetLastPInvokeError(), stream.Name);
        }

        if (OperatingSystem.IsMacOS())
        {
            // Only this reaches past the disk's own cache there.
            stream.Flush(flushToDisk: true);
        }
    }

    /// <summary>Keeps the renames in <paramref name="folder"/> through a power cut, where the system allows a folder to be flushed.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (Fails?.Invoke("fsync", folder) is > 0 and var error)
        {
            ThrowUnlessUnsupported(error, folder);
        }

        var handle = open(folder, 0);
        if (handle < 0)
        {
            return;
        }

        try
        {
            if (fsync(handle) != 0)
            {
                ThrowUnlessUnsupported(Marshal.GetLastPInvokeError(), folder);
            }
        }
        finally
        {
            _ = close(handle);
        }
    }

    /// <summary>Gives the file <paramref name="file"/> the second name <paramref name="name"/>; false where the system or the disk cannot.</summary>
    public static bool TryLink(string file, string name) => !OperatingSystem.IsWindows() && Fails?.Invoke("link", name) is null or 0 && link(file, name) == 0;

    private static void ThrowUnlessUnsupported(int error, string path)
    {
        if (error is not (EINVAL or ENOTSUP or EOPNOTSUPP or EROFS))
        {
            throw new IOException($"The disk could not keep {path} (error {error}).", error);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int handle);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string file, string name);
}
