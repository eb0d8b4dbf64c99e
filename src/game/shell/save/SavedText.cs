using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TowerDefense.Game;

/// <summary>The save record as one compact JSON object, alike in every culture.</summary>
internal static class SavedText
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatText(), new FloatListText(), new LocalDateText() },
    };

    // What a record read from a text holds beside its fields: the members that name no field, and those of fields that could
    // not be read, each as its JSON text. A newer version of the game may have written them, and finds them again.
    private static readonly ConditionalWeakTable<UserData, Leftovers> LeftoversOf = [];

    /// <summary>The record, with every member of the text that it was read from that the game did not read, as it was read.</summary>
    public static string Write(UserData record)
    {
        var plain = JsonSerializer.Serialize(record, Format);
        if (!LeftoversOf.TryGetValue(record, out var leftovers) || leftovers.IsEmpty)
        {
            return plain;
        }

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Format.Encoder }))
        {
            writer.WriteStartObject();
            foreach (var member in JsonMembers.Readable(plain, out _))
            {
                // A field that could not be read, and that nothing has changed since, keeps the text that it was read from.
                var kept = leftovers.Unread.TryGetValue(member.Name, out var unread) && unread.AsRead == member.Value;
                writer.WritePropertyName(member.Name);
                writer.WriteRawValue(kept ? unread.Text : member.Value);
            }

            foreach (var (name, text) in leftovers.Strangers)
            {
                writer.WritePropertyName(name);
                writer.WriteRawValue(text);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// None when the text is no whole object. A field whose member cannot be read keeps its default, and costs no other.
    /// </summary>
    public static UserData? Read(string text)
    {
        var record = new UserData();
        return Fill(text, record, tell: null) is { Whole: true } ? record : null;
    }

    /// <summary>The fields of a record that could not be read from its text, and keep their defaults.</summary>
    public static IEnumerable<string> Unread(UserData record) => LeftoversOf.TryGetValue(record, out var leftovers) ? leftovers.Unread.Keys : [];

    /// <summary>
    /// What can be made of a stored record: whole, with <paramref name="record"/> read from it, or else the number of its
    /// fields that can still be read.
    /// </summary>
    public static Usable Worth(string text, out UserData? record)
    {
        var filled = new UserData();
        var (kept, whole) = Fill(text, filled, tell: null);
        record = whole ? filled : null;
        return whole ? new(IsWhole: true, Fields.Count) : new(IsWhole: false, kept);
    }

    /// <summary>
    /// All that can be read of a damaged record, over a new player's <paramref name="record"/>: a field whose member cannot be
    /// read keeps the new player's value, and the log says so. None when nothing of it can be read.
    /// </summary>
    public static UserData? Salvage(string text, UserData record) => Fill(text, record, message => Log.Warning(message)).Kept > 0 ? record : null;

    private static IList<JsonPropertyInfo> Fields => Format.GetTypeInfo(typeof(UserData)).Properties;

    /// <summary>Sets each field whose member stands whole in <paramref name="text"/>, and answers how many there are.</summary>
    private static (int Kept, bool Whole) Fill(string text, UserData record, Action<string>? tell)
    {
        var members = new Dictionary<string, string>();
        var leftovers = new Leftovers();
        var readable = JsonMembers.Readable(text, out var whole);
        foreach (var member in readable.Where(member => !member.IsCut))
        {
            members[member.Name] = member.Value;
        }

        var kept = 0;
        foreach (var field in Fields)
        {
            if (members.Remove(field.Name, out var value))
            {
                try
                {
                    field.Set!(record, JsonSerializer.Deserialize(value, field.PropertyType, Format));
                    kept++;
                }
                catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
                {
                    leftovers.Unread[field.Name] = (value, JsonSerializer.Serialize(field.Get!(record), field.PropertyType, Format));
                    tell?.Invoke($"The saved {field.Name} cannot be read, and is as for a new player.");
                }
            }
        }

        leftovers.Strangers.AddRange(readable.Where(member => !member.IsCut && members.ContainsKey(member.Name)).Select(member => (member.Name, member.Value)));
        LeftoversOf.AddOrUpdate(record, leftovers);
        if (!whole && kept > 0)
        {
            tell?.Invoke("The saved record breaks off; what stands before the break is kept.");
        }

        return (kept, whole);
    }

    private sealed class Leftovers
    {
        /// <summary>Members that name no field, in their order.</summary>
        public List<(string Name, string Text)> Strangers { get; } = [];

        /// <summary>By field: the text that could not be read, and the field's value as it was then, as the record writes it.</summary>
        public Dictionary<string, (string Text, string AsRead)> Unread { get; } = [];

        public bool IsEmpty => Strangers.Count == 0 && Unread.Count == 0;
    }

    /// <summary>Always with a fraction or an exponent. JSON has no number for an infinity, so that goes in quotes.</summary>
    private sealed class FloatText : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && float.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var quoted)
                ? quoted
                : reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(!float.IsFinite(value) ? $"\"{text}\"" : text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    /// <summary>Reads a null as an empty list, so that no reader of the record has to ask.</summary>
    private sealed class FloatListText : JsonConverter<List<float>>
    {
        public override bool HandleNull => true;

        public override List<float> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<float[]>(ref reader, options) ?? []];

        public override void Write(Utf8JsonWriter writer, List<float>? value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value?.ToArray() ?? [], options);
    }

    /// <summary>
    /// ISO 8601 with the offset of the player's time zone, which keeps the instant; the empty date has none.
    /// A date written without an offset is a time on the player's clock.
    /// </summary>
    private sealed class LocalDateText : JsonConverter<DateTimeOffset>
    {
        private static TimeZoneInfo Zone => Time.Calendar.LocalTimeZone;

        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var text = reader.TokenType == JsonTokenType.String ? reader.GetString()! : throw new JsonException("A date is written as text.");
            var time = text.IndexOf('T', StringComparison.Ordinal);
            if (time >= 0 && text.AsSpan(time).IndexOfAny("+-Z") >= 0)
            {
                var instant = reader.GetDateTimeOffset();
                return AtEitherEnd(instant.UtcDateTime) ? instant : TimeZoneInfo.ConvertTime(instant, Zone);
            }

            var clock = reader.GetDateTime();
            return new DateTimeOffset(clock, AtEitherEnd(clock) ? TimeSpan.Zero : Zone.GetUtcOffset(clock));
        }

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options)
        {
            if (AtEitherEnd(value.UtcDateTime))
            {
                writer.WriteStringValue(value.DateTime);
            }
            else
            {
                writer.WriteStringValue(TimeZoneInfo.ConvertTime(value, Zone));
            }
        }

        // At either end of the calendar an offset could name an instant beyond it.
        private static bool AtEitherEnd(DateTime date) => date.Year is 1 or 9999;
    }
}
