namespace TowerDefense.Engine;

/// <summary>
/// Values by key, kept on a shelf as one JSON object. A change is handed to the writer before the call returns, and is on
/// disk a moment later; no call waits for the disk but the first, which reads the file.
/// <para>
/// What becomes of a file that cannot wholly be used. One that cannot be opened is no damaged file: it is left as it is, and
/// nothing is written in its place in this run. A member whose value is not of the store's kind, or stands after where the
/// text breaks off, counts as missing, and the log says so once when it is asked for; one of another kind is written back
/// as it was read. A file is damaged when its text is no whole object, or when the reader of a value with a form of its own
/// cannot take that value whole: it is set aside, and the last good version takes its place; where that is damaged too, the
/// one of the two that keeps more.
/// </para>
/// </summary>
public sealed partial class Store<T>(IShelf shelf, ShelfWriter writer)
    where T : notnull
{
    // What the reader of each value with a form of its own makes of it. A version of the file is sound only when all of them take it whole.
    private readonly Dictionary<string, Func<T, Usable>> readers = [];

    // The keys whose readers took part in finding the values: no version of the file holds a sound value for them that these lack.
    private HashSet<string> searched = [];

    // The values as the game knows them now, with the text of each member as it was read: none until the file is read.
    private Reading<T>? current;
    private readonly HashSet<string> toldOf = [];

    // Whether what the shelf holds once the writes handed over are done may serve as the last good version: not what was
    // salvaged while a reader still refuses it.
    private bool shelvedIsGood = true;
    private bool repaired;

    // Whether nothing may be written in this run: the file could not be opened, or a damaged one not moved out of the way.
    private bool mayNotWrite;

    // Whether the damaged text is to be moved out of the way before the next write.
    private bool setAsideOwed;
    private int batches;
    private int deferrals;
    private bool unsaved;

    // Whether the last write that failed has not been made good by one after it: what it held is written again a while later.
    private bool failedSinceWritten;

    public Store(IShelf shelf)
        : this(shelf, new ShelfWriter(inBackground: false))
    {
    }

    /// <summary>Raised on the game's thread when a change could not be written, after the log has said why.</summary>
    public event Action? WriteFailed;

    public IReadOnlyCollection<string> Keys => Contents.Values.Keys;

    /// <summary>
    /// Whether the values are other than the file as last written, whole: its last good version, or what could be kept of a
    /// damaged one. They may then be older than what another file tells of.
    /// </summary>
    public bool IsRepaired
    {
        get
        {
            _ = Contents;
            return repaired;
        }
    }

    private Reading<T> Contents
    {
        get
        {
            if (current is null)
            {
                Load();
            }

            return current!;
        }
    }

    public bool Has(string key) => Contents.Values.ContainsKey(key) && !current!.Cut.Contains(key);

    public T Get(string key, T fallback)
    {
        if (Contents.Values.TryGetValue(key, out var value) && !current!.Cut.Contains(key))
        {
            return value;
        }

        TellIfUnreadable(key);
        return fallback;
    }

    /// <inheritdoc cref="TryGet(string, Func{T, Usable}, out T)"/>
    public bool TryGet(string key, Func<T, bool> isSound, out T? value) => TryGet(key, value => Usable.Of(isSound(value)), out value);

    /// <summary>
    /// Gets a value that has a form of its own. When <paramref name="read"/> cannot take it whole, the stored file counts as
    /// damaged: it is set aside and the last good version takes its place whole, with every other key as it was then.
    /// With no version whose value is whole, answers false and the value of the version that keeps more, for the caller to
    /// make what it can of.
    /// </summary>
    public bool TryGet(string key, Func<T, Usable> read, out T? value)
    {
        readers[key] = read;
        if (IsWhole(key, read, out var found, out value))
        {
            return true;
        }

        if (!found && !current!.Unreadable.Contains(key) || searched.Contains(key) || mayNotWrite)
        {
            return false;
        }

        Log.Warning($"The stored '{key}' cannot be read.");
        Load();
        return IsWhole(key, read, out _, out value);
    }

    /// <summary>
    /// Tells the store, before it reads its file, how a value with a form of its own is read, so that the file is judged by
    /// all of its readers at once, before anything is written: a value that one of them refuses is then found before any
    /// other brings back a version, or writes one over the last good one. Once the file is read, it does nothing.
    /// </summary>
    public void Expect(string key, Func<T, Usable> read)
    {
        if (!IsLoaded)
        {
            readers[key] = read;
        }
    }

    public void Set(string key, T value)
    {
        var contents = Contents;
        if (!contents.Values.TryGetValue(key, out var old) || !old.Equals(value) || contents.Cut.Contains(key))
        {
            contents.Values[key] = value;
            Forget(contents, key);
            Save();
        }
    }

    public void Remove(string key)
    {
        var contents = Contents;
        if (contents.Values.Remove(key) | contents.Texts.ContainsKey(key) | contents.Cut.Contains(key) | contents.Unreadable.Contains(key))
        {
            Forget(contents, key);
            Save();
        }
    }

    /// <summary>Writes all that <paramref name="changes"/> does as one, so that no crash can keep only a part of it.</summary>
    public void Together(Action changes)
    {
        batches++;
        try
        {
            changes();
        }
        finally
        {
            batches--;
            SaveIfOwed();
        }
    }

    /// <summary>
    /// Makes changes that are written with the next change that is not put off, or by <see cref="WriteOwed"/>: a value that
    /// the player drags along is written once, when it is let go, not at every step.
    /// </summary>
    public void Later(Action changes)
    {
        deferrals++;
        try
        {
            changes();
        }
        finally
        {
            deferrals--;
        }
    }

    /// <summary>Writes the changes that were put off, and those whose write failed, if any.</summary>
    public void WriteOwed() => SaveIfOwed();

    /// <summary>Whether a write failed, and nothing has been handed to the writer since.</summary>
    internal bool OwesFailedWrite => failedSinceWritten && unsaved && !mayNotWrite;

    /// <summary>Why the last write that the game heard of failed; none when it was written.</summary>
    internal WriteFault? LastFault { get; private set; }

    /// <summary>
    /// Whether this run writes nothing of this store, as its file could not be opened or set aside, or the player plays on
    /// without it: then not all progress is written, whether or not a change was made yet.
    /// </summary>
    internal bool HasLostChanges => mayNotWrite;

    /// <summary>Writes again what a write that failed held, as another program may have let go of the file since; a failure is told in the log alone.</summary>
    internal void RetryFailedWrite()
    {
        if (OwesFailedWrite)
        {
            SaveIfOwed(quietly: true);
        }
    }

    private static void Forget(Reading<T> contents, string key)
    {
        contents.Texts.Remove(key);
        contents.Cut.Remove(key);
        contents.Unreadable.Remove(key);
    }

    private bool IsWhole(string key, Func<T, Usable> read, out bool found, out T? value) =>
        (found = Contents.Values.TryGetValue(key, out value)) && !current!.Cut.Contains(key) && read(value!).IsWhole;

    /// <summary>Logs once that a member of the file is no value of this store's kind, or broke off with the text.</summary>
    private void TellIfUnreadable(string key)
    {
        if ((current!.Cut.Contains(key) || current.Unreadable.Contains(key)) && toldOf.Add(key))
        {
            Log.Warning($"The stored '{key}' cannot be read, and is left out.");
        }
    }

    private bool Accepted() => readers.All(reader => !current!.Values.TryGetValue(reader.Key, out var value) || !current.Cut.Contains(reader.Key) && reader.Value(value).IsWhole);

    private void Save()
    {
        unsaved = true;
        SaveIfOwed();
    }

    private void SaveIfOwed(bool quietly = false)
    {
        if (unsaved && batches == 0 && deferrals == 0)
        {
            // A value that broke off is no value: it is there for its reader to make what it can of, not to be kept.
            (unsaved, failedSinceWritten) = (false, false);
            Write(Reading<T>.Write(current!.Values, current.Texts, current.Cut), quietly);
        }
    }

    private void Write(string text, bool quietly = false)
    {
        if (mayNotWrite)
        {
            WriteFailed?.Invoke();
            return;
        }

        writer.Hand(shelf, text, shelvedIsGood, (fault, sealedOff) =>
        {
            LastFault = fault;
            if (sealedOff && !mayNotWrite)
            {
                Log.Warning("Nothing is saved in its place in this run.");
                mayNotWrite = true;
                WriteFailed?.Invoke();
                return;
            }

            if (fault is null || mayNotWrite)
            {
                return;
            }

            (unsaved, failedSinceWritten) = (true, true);
            if (!quietly)
            {
                WriteFailed?.Invoke();
            }
        }, setAsideFirst: setAsideOwed);
        (shelvedIsGood, setAsideOwed) = (Accepted(), false);
    }
}
