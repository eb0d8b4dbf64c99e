using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TowerDefense.Engine;

/// <summary>Values by key, kept on a shelf as one JSON object. Every change is written before the call returns.</summary>
public sealed class Store<T>(IShelf shelf)
    where T : notnull
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new AnyValueAsText() },
    };

    // What the reader of each value with a form of its own accepts. A version of the file is sound only when all of them accept it.
    private readonly Dictionary<string, Func<T, bool>> judges = [];

    // The keys whose judges took part in finding the values: no version of the file holds a sound value for them that these lack.
    private HashSet<string> searched = [];

    private Dictionary<string, T>? values;

    // Whether what the shelf holds now may serve as the last good version: not what was salvaged while a reader still refuses it.
    private bool shelvedIsGood = true;
    private int batches;
    private bool unsaved;

    /// <summary>Raised when a change could not be written, after the log has said why.</summary>
    public event Action? WriteFailed;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    private Dictionary<string, T> Values => values ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    public T Get(string key, T fallback) => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Gets a value that has a form of its own. When <paramref name="isSound"/> refuses it, the stored file counts as
    /// unreadable: it is set aside and the last good version takes its place whole, with every other key as it was then.
    /// With no version whose value is sound, answers false and the newest value, for the caller to make what it can of.
    /// </summary>
    public bool TryGet(string key, Func<T, bool> isSound, out T? value)
    {
        judges[key] = isSound;
        if (!Values.TryGetValue(key, out value))
        {
            return false;
        }

        if (isSound(value))
        {
            return true;
        }

        if (searched.Contains(key))
        {
            return false;
        }

        Log.Warning($"The stored '{key}' cannot be read.");
        values = Load();
        return Values.TryGetValue(key, out value) && isSound(value);
    }

    public void Set(string key, T value)
    {
        if (!Values.TryGetValue(key, out var old) || !old.Equals(value))
        {
            Values[key] = value;
            Save();
        }
    }

    public void Remove(string key)
    {
        if (Values.Remove(key))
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

    private static Dictionary<string, T>? Parse(string? text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(text ?? "{}", Format) is { } parsed && parsed.Values.All(value => value is not null)
                ? parsed
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Keeps each member that is a value, and leaves out the others.</summary>
    private static Dictionary<string, T> Salvage(string text)
    {
        var kept = new Dictionary<string, T>();
        var members = JsonMembers.Readable(text, out var whole);
        foreach (var (key, json) in members)
        {
            if (Parse($"{{\"\":{json}}}") is { } one && one.TryGetValue("", out var value))
            {
                kept[key] = value;
            }
            else
            {
                Log.Warning($"The stored '{key}' cannot be read, and is left out.");
            }
        }

        if (!whole)
        {
            Log.Warning(kept.Count > 0 ? "The stored text breaks off; what stands before the break is kept." : "Nothing of the stored text can be read.");
        }

        return kept;
    }

    private Dictionary<string, T> Load()
    {
        searched = [.. judges.Keys];
        var found = shelf.Read(text => Parse(text) is { } parsed && Accepted(parsed));
        if (found.IsSound)
        {
            shelvedIsGood = true;
            return Parse(found.Text)!;
        }

        // The damaged file has been set aside; what is kept of it takes its place at once, or the next start would find nothing.
        values = Salvage(found.Text!);
        shelvedIsGood = false;
        Save();
        return values;
    }

    private bool Accepted(Dictionary<string, T> parsed) => judges.All(judge => !parsed.TryGetValue(judge.Key, out var value) || judge.Value(value));

    private void Save()
    {
        unsaved = batches > 0;
        if (unsaved)
        {
            return;
        }

        if (shelf.Write(JsonSerializer.Serialize(Values, Format), shelvedIsGood))
        {
            shelvedIsGood = Accepted(Values);
        }
        else
        {
            WriteFailed?.Invoke();
        }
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
