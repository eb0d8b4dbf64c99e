namespace TowerDefense.Engine;

/// <summary>
/// Keeps a second copy of the game off a save folder that one already plays from, where the two would write over each
/// other's progress. The mark is a file held open for the life of the process, which the system lets go of however the
/// process ends, by a crash or a kill as well.
/// </summary>
public sealed class SingleCopy : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? held;

    private SingleCopy(FileStream? held) => this.held = held;

    /// <summary>
    /// Takes the folder for this process; none when another copy holds it, or when the mark cannot be made in a folder that
    /// can be written, which <paramref name="why"/> then tells. Only where the folder cannot be written at all may the game
    /// start without the mark, and the stores say what they cannot do.
    /// </summary>
    public static SingleCopy? Take(string folder, out string? why)
    {
        var mark = Path.Combine(folder, FileName);
        why = null;
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(mark, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException fault) when (FileShelf.IsHeld(fault))
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!CanWriteIn(folder))
            {
                return new(null);
            }

            why = $"Korvath cannot start: {mark} cannot be made, which keeps a second copy from playing over the same progress. Remove it if it is a folder or belongs to another user. ({fault.Message})";
            return null;
        }
    }

    /// <inheritdoc cref="Take(string, out string?)"/>
    public static SingleCopy? Take(string folder) => Take(folder, out _);

    public void Dispose() => held?.Dispose();

    private static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, $"{FileName}.{Environment.ProcessId}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
