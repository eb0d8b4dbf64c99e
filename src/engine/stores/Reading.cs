using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TowerDefense.Engine;

/// <summary>What one version of a store's file is, as a whole.</summary>
internal enum Condition
{
    /// <summary>There is no such file.</summary>
    Missing,

    /// <summary>Every member stands, and every reader takes its value whole.</summary>
    Whole,

    /// <summary>The text breaks off, or is no object at all: only the members before the break stand.</summary>
    Cut,

    /// <summary>The text is whole, but a reader refuses its value, or the value is of no kind that its reader knows.</summary>
    Damaged,

    /// <summary>The file is there but cannot be opened; nothing is known of whether it is sound.</summary>
    Unopened,
}

/// <summary>What can be used of one version of a store's file: the values, and the text of each member as it was read.</summary>
internal sealed class Reading<T>
    where T : notnull
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new AnyValueAsText() },
    };

    public Condition Condition { get; private set; } = Condition.Missing;

    /// <summary>The members that are values of the store's kind.</summary>
    public Dictionary<string, T> Values { get; } = [];

    /// <summary>
    /// Each member as its JSON text was read, the ones of another kind too, while it has not been changed: it is written back
    /// exactly so, whatever it holds, for a newer version of the game that knows it.
    /// </summary>
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>Keys whose text broke off with the file, which only their own readers may make something of.</summary>
    public HashSet<string> Cut { get; } = [];

    /// <summary>Members that are of another kind than the store's values.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Members whose readers refuse them, which make the version damaged.</summary>
    public SortedSet<string> Refused { get; } = new(StringComparer.Ordinal);

    /// <summary>How many values, or parts of them for a reader that takes them apart, can be used.</summary>
    public int Parts { get; private set; }

    public bool IsWhole => Condition == Condition.Whole;

    /// <summary>A file that cannot be opened, for which the last good version stands in.</summary>
    public static Reading<T> Unopened(Reading<T> standIn)
    {
        standIn.Condition = Condition.Unopened;
        return standIn;
    }

    /// <summary>Takes a version apart, by what <paramref name="readers"/> make of the values that have a form of their own.</summary>
    public static Reading<T> Of(string? text, IReadOnlyDictionary<string, Func<T, Usable>> readers)
    {
        var reading = new Reading<T>();
        if (text is null)
        {
            return reading;
        }

        var members = JsonMembers.Readable(text, out var whole);
        var refused = false;
        foreach (var member in members)
        {
            if (!member.IsCut)
            {
                reading.Texts[member.Name] = member.Value;
            }

            if (!TryParse(member.Value, out var value))
            {
                reading.Unreadable.Add(member.Name);
                if (readers.ContainsKey(member.Name))
                {
                    refused = true;
                    reading.Refused.Add(member.Name);
                }

                continue;
            }

            reading.Values[member.Name] = value;
            if (member.IsCut)
            {
                reading.Cut.Add(member.Name);
            }

            // A value that broke off is worth only what its own reader can make of it.
            var usable = readers.TryGetValue(member.Name, out var read) ? read(value) : Usable.Of(!member.IsCut);
            if (!usable.IsWhole && read is not null)
            {
                reading.Refused.Add(member.Name);
            }

            refused |= !usable.IsWhole;
            reading.Parts += usable.Parts;
        }

        reading.Condition = !whole ? Condition.Cut : refused ? Condition.Damaged : Condition.Whole;
        return reading;
    }

    /// <summary>The values as a file: each member that was not changed as it was read, and the keys in one order at every write.</summary>
    public static string Write(Dictionary<string, T> values, Dictionary<string, string> texts, HashSet<string> cut)
    {
        var keys = values.Keys.Concat(texts.Keys).Where(key => !cut.Contains(key)).Distinct().Order(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = Format.Encoder }))
        {
            writer.WriteStartObject();
            foreach (var key in keys)
            {
                writer.WritePropertyName(key);
                if (texts.TryGetValue(key, out var text))
                {
                    writer.WriteRawValue(text);
                }
                else
                {
                    JsonSerializer.Serialize(writer, values[key], Format);
                }
            }

            writer.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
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
    }
}
