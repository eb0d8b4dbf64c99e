using System.Text;
using System.Text.Json;

namespace TowerDefense.Engine;

/// <summary>Takes a damaged JSON object apart, so that what can still be read of it is kept.</summary>
public static class JsonMembers
{
    /// <summary>
    /// Each member of the object that stands whole, by name, with its value as JSON text. A text that breaks off gives the
    /// members before the break, and <paramref name="whole"/> tells whether it did. A text that is no object gives none.
    /// </summary>
    public static List<(string Name, string Value)> Readable(string text, out bool whole)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var members = new List<(string, string)>();
        whole = false;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return members;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                members.Add((name, Encoding.UTF8.GetString(bytes, start, (int)reader.BytesConsumed - start)));
            }

            whole = reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // What was read before the break stands.
        }

        return members;
    }
}
