using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TowerDefense.Engine;

/// <summary>
/// Values by key, kept on a shelf as one JSON object. Every change is written before the call returns.
/// <para>
/// What becomes of a file that cannot wholly be used. One that cannot be opened is no damaged file: it is left as it is, and
/// nothing is written in its place in this run. A member whose value is not of the store's kind, or stands after where the
/// text breaks off, counts as missing, and the log says so once when it is asked for. A file is damaged when its text is no
/// whole object, or when the reader of a value with a form of its own cannot take that value whole: it is set aside, and the
/// last good version takes its place; where that is damaged too, the one of the two that keeps more.
/// </para>
/// </summary>
public sealed class Store<T>(IShelf shelf)
    where T : notnull
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new AnyValueAsText() },
    };

    // What the reader of each value with a form of its own makes of it. A version of the file is sound only when all of them take it whole.
    private readonly Dictionary<string, Func<T, Usable>> readers = [];

    // The keys whose readers took part in finding the values: no version of the file holds a sound value for them that these lack.
    private HashSet<string> searched = [];

    private Dictionary<string, T>? values;

    // Keys whose text broke off with the file, which only their own readers may make something of; and members of another kind.
    private HashSet<string> cut = [];
    private HashSet<string> unreadable = [];
    private readonly HashSet<string> toldOf = [];

    // Whether what the shelf holds now may serve as the last good version: not what was salvaged while a reader still refuses it.
    private bool shelvedIsGood = true;
    private bool repaired;

    // Whether nothing may be written in this run: the file could not be opened, or a damaged one not moved out of the way.
    private bool held;
    private int batches;
    private bool unsaved;

    /// <summary>Raised when a change could not be written, after the log has said why.</summary>
    public event Action? WriteFailed;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>
    /// Whether the values are other than the file as last written, whole: its last good version, or what could be kept of a
    /// damaged one. They may then be older than what another file tells of.
    /// </summary>
    public bool IsRepaired
    {
        get
        {
            _ = Values;
            return repaired;
        }
    }

    private Dictionary<string, T> Values
    {
        get
        {
            if (values is null)
            {
                Load();
            }

            return values!;
        }
    }

    public bool Has(string key) => Values.ContainsKey(key) && !cut.Contains(key);

    public T Get(string key, T fallback)
    {
        if (Values.TryGetValue(key, out var value) && !cut.Contains(key))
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

        if (!found && !unreadable.Contains(key) || searched.Contains(key) || held)
        {
            return false;
        }

        Log.Warning($"The stored '{key}' cannot be read.");
        Load();
        return IsWhole(key, read, out _, out value);
    }

    public void Set(string key, T value)
    {
        if (!Values.TryGetValue(key, out var old) || !old.Equals(value) || cut.Contains(key))
        {
            Values[key] = value;
            cut.Remove(key);
            unreadable.Remove(key);
            Save();
        }
    }

    public void Remove(string key)
    {
        if (Values.Remove(key) | cut.Remove(key) | unreadable.Remove(key))
        {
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
            if (--batches == 0 && unsaved)
            {
                Save();
            }
        }
    }

    private static bool TryParse(string json, out T value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json, Format)!;
            return value is not null;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }

    private bool IsWhole(string key, Func<T, Usable> read, out bool found, out T? value) =>
        (found = Values.TryGetValue(key, out value)) && !cut.Contains(key) && read(value!).IsWhole;

    /// <summary>Logs once that a member of the file is no value of this store's kind, or broke off with the text.</summary>
    private void TellIfUnreadable(string key)
    {
        if ((cut.Contains(key) || unreadable.Contains(key)) && toldOf.Add(key))
        {
            Log.Warning($"The stored '{key}' cannot be read, and is left out.");
        }
    }

    private Reading Assess(string? text)
    {
        var reading = new Reading();
        if (text is null)
        {
            return reading;
        }

        var members = JsonMembers.Readable(text, out var whole);
        foreach (var member in members)
        {
            if (TryParse(member.Value, out var value))
            {
                reading.Values[member.Name] = value;
                if (member.IsCut)
                {
                    reading.Cut.Add(member.Name);
                }
            }
            else
            {
                reading.Unreadable.Add(member.Name);
            }
        }

        reading.BreaksOff = !whole;
        // A value that broke off is worth only what its own reader can make of it.
        foreach (var (key, value) in reading.Values)
        {
            var isCut = reading.Cut.Contains(key);
            var usable = readers.TryGetValue(key, out var read) ? read(value) : Usable.Of(!isCut);
            reading.IsWhole &= usable.IsWhole && !isCut;
            reading.Parts += usable.Parts;
        }

        // A value with a reader of its own that is of no kind at all is as damaged as one that the reader refuses.
        reading.IsWhole &= !reading.BreaksOff && !reading.Unreadable.Overlaps(readers.Keys);
        return reading;
    }

    private void Load()
    {
        searched = [.. readers.Keys];
        var newest = shelf.Read();
        if (newest.Unopened is { } why)
        {
            Hold($"{why} It is left as it is, and nothing is saved in its place in this run.", Assess(shelf.Read(lastGood: true).Text));
            return;
        }

        var fresh = Assess(newest.Text);
        if (fresh.IsWhole && !newest.IsMissing)
        {
            Use(fresh, shelvedIsGood: true, repaired: false);
            return;
        }

        var good = shelf.Read(lastGood: true);
        if (good.Unopened is { } goodWhy)
        {
            Hold($"{goodWhy} Both versions are left as they are, and nothing is saved in this run.", fresh);
            return;
        }

        var older = good.IsMissing ? null : Assess(good.Text);
        var best = older is not null && (older.IsWhole || older.Parts > fresh.Parts) ? older : fresh;
        if (newest.IsMissing && best == fresh)
        {
            Use(fresh, shelvedIsGood: true, repaired: false);
            return;
        }

        if (!newest.IsMissing && !shelf.SetAside())
        {
            Hold("Nothing is saved in its place in this run.", best);
            return;
        }

        Use(best, shelvedIsGood: best.IsWhole);
        if (best.IsWhole)
        {
            Log.Warning("The last good version of the stored text takes its place.");
            Write(good.Text!);
            return;
        }

        if (best == older && !newest.IsMissing)
        {
            Log.Warning("The last good version is damaged as well, but keeps more, and takes its place.");
        }

        if (best.BreaksOff)
        {
            Log.Warning(best.Parts > 0 ? "The stored text breaks off; what stands before the break is kept." : "Nothing of the stored text can be read.");
        }

        // What is kept of the damaged file takes its place at once, or the next start would find nothing.
        Save();
    }

    private void Use(Reading reading, bool shelvedIsGood, bool repaired = true)
    {
        (values, cut, unreadable, this.shelvedIsGood) = (reading.Values, reading.Cut, reading.Unreadable, shelvedIsGood);
        this.repaired |= repaired;
        toldOf.Clear();
    }

    private void Hold(string why, Reading standIn)
    {
        Log.Warning(why);
        held = true;
        Use(standIn, shelvedIsGood: false);
        WriteFailed?.Invoke();
    }

    private bool Accepted() => readers.All(reader => !values!.TryGetValue(reader.Key, out var value) || !cut.Contains(reader.Key) && reader.Value(value).IsWhole);

    private void Save()
    {
        unsaved = batches > 0;
        if (!unsaved)
        {
            // A value that broke off is no value: it is there for its reader to make what it can of, not to be kept. The keys
            // go in their order, which is the same at every write: what a file cut short keeps of it does not hang on when
            // each key first came.
            Write(JsonSerializer.Serialize(Values.Where(pair => !cut.Contains(pair.Key)).OrderBy(pair => pair.Key, StringComparer.Ordinal).ToDictionary(), Format));
        }
    }

    private void Write(string text)
    {
        if (!held && shelf.Write(text, shelvedIsGood))
        {
            shelvedIsGood = Accepted();
        }
        else
        {
            WriteFailed?.Invoke();
        }
    }

    /// <summary>What can be used of one version of the file.</summary>
    private sealed class Reading
    {
        public Dictionary<string, T> Values { get; } = [];

        public HashSet<string> Cut { get; } = [];

        public HashSet<string> Unreadable { get; } = [];

        public bool BreaksOff { get; set; }

        public bool IsWhole { get; set; } = true;

        /// <summary>How many values, or parts of them for a reader that takes them apart, can be used.</summary>
        public int Parts { get; set; }
    }

    /// <summary>Where text is stored, a number or any other value of a hand-edited file is read as the JSON that it is written in.</summary>
    private sealed class AnyValueAsText : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.String)
            {
                return reader.GetString()!;
            }

            using var value = JsonDocument.ParseValue(ref reader);
            return value.RootElement.GetRawText();
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WritePropertyName(value);
    }
}
