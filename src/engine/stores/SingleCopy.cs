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
    /// Takes the folder for this process; none when another copy holds it. Where no mark can be made at all, as in a folder
    /// that cannot be written, the game may still start, and the stores say what they cannot do.
    /// </summary>
    public static SingleCopy? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException fault) when (FileShelf.IsHeld(fault))
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
