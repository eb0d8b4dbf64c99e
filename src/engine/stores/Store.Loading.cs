namespace TowerDefense.Engine;

/// <summary>How a store finds its values: the file as last written, or the best that its two versions still hold.</summary>
public sealed partial class Store<T> : IStoreState
    where T : notnull
{
    bool IStoreState.OwesFailedWrite => OwesFailedWrite;

    WriteFault? IStoreState.LastFault => LastFault;

    bool IStoreState.HasLostChanges => HasLostChanges;

    void IStoreState.RetryFailedWrite() => RetryFailedWrite();

    /// <summary>Whether the file is read, and the values known.</summary>
    internal bool IsLoaded => current is not null;

    /// <summary>
    /// Gives up on a file that another program holds, before it is read: the last good version stands in, and nothing is
    /// written in its place in this run.
    /// </summary>
    internal void GiveUp()
    {
        if (!IsLoaded)
        {
            Hold("The player plays on without saving, as another program holds the file. It is left as it is.", Reading<T>.Unopened(Assess(shelf.Read(lastGood: true).Text)));
        }
    }

    internal IShelf Shelf => shelf;

    private Reading<T> Assess(string? text) => Reading<T>.Of(text, readers);

    /// <summary>Reads the file once the writer has written all that it was handed for it, and makes the best of what it finds.</summary>
    private void Load() => writer.Call(shelf, () =>
    {
        searched = [.. readers.Keys];
        var newest = shelf.Read();
        if (newest.Unopened is { } why)
        {
            Hold($"{why} It is left as it is, and nothing is saved in its place in this run.", Reading<T>.Unopened(Assess(shelf.Read(lastGood: true).Text)));
            return true;
        }

        shelf.CleanUp();
        var fresh = Assess(newest.Text);
        if (fresh.IsWhole)
        {
            Use(fresh, shelvedIsGood: true, repaired: false);
            return true;
        }

        var good = shelf.Read(lastGood: true);
        if (good.Unopened is { } goodWhy)
        {
            Hold($"{goodWhy} Both versions are left as they are, and nothing is saved in this run.", fresh);
            return true;
        }

        var older = Assess(good.Text);
        var best = older.IsWhole || older.Parts > fresh.Parts ? older : fresh;
        var missing = fresh.Condition == Condition.Missing;
        if (missing && best == fresh)
        {
            Use(fresh, shelvedIsGood: true, repaired: false);
            return true;
        }

        if (fresh.Refused.Count > 0)
        {
            Log.Warning($"The stored {string.Join(", ", fresh.Refused.Select(key => $"'{key}'"))} cannot be read.");
        }

        // The damaged text is set aside by the writer, before the first write, so that the start waits for no disk.
        setAsideOwed = !missing;
        Use(best, shelvedIsGood: best.IsWhole);
        if (best.IsWhole)
        {
            Log.Warning("The last good version of the stored text takes its place.");
            Write(good.Text!);
            return true;
        }

        if (best == older && !missing)
        {
            Log.Warning("The last good version is damaged as well, but keeps more, and takes its place.");
        }

        if (best.Condition == Condition.Cut)
        {
            Log.Warning(best.Parts > 0 ? "The stored text breaks off; what stands before the break is kept." : "Nothing of the stored text can be read.");
        }

        // What is kept of the damaged file takes its place at once, or the next start would find nothing.
        Save();
        return true;
    });

    private void Use(Reading<T> reading, bool shelvedIsGood, bool repaired = true)
    {
        (current, this.shelvedIsGood) = (reading, shelvedIsGood);
        this.repaired |= repaired;
        toldOf.Clear();
    }

    private void Hold(string why, Reading<T> standIn)
    {
        Log.Warning(why);
        mayNotWrite = true;
        Use(standIn, shelvedIsGood: false);
        WriteFailed?.Invoke();
    }
}

/// <summary>What the stores of any kind of value tell of their writes.</summary>
internal interface IStoreState
{
    bool OwesFailedWrite { get; }

    WriteFault? LastFault { get; }

    bool HasLostChanges { get; }

    void RetryFailedWrite();
}
