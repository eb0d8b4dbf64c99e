using System.Text;
using System.Text.Json;

namespace TowerDefense.Engine;

/// <summary>Takes a damaged JSON object apart, so that what can still be read of it is kept.</summary>
public static class JsonMembers
{
    /// <summary>
    /// Each member of the object that stands whole, by name, with its value as JSON text. A text that breaks off gives the
    /// members before the break, and <paramref name="whole"/> tells whether it did. A text that is no object gives none.
    /// A text that breaks off inside a string ends with that string's member, cut where the text is, and marked so.
    /// </summary>
    public static List<Member> Readable(string text, out bool whole)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var members = new List<Member>();
        whole = false;
        var (cutName, valueFrom) = ("", -1);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return members;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                (cutName, valueFrom) = (name, (int)reader.BytesConsumed);
                if (!reader.Read())
                {
                    break;
                }

                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var end = (int)reader.BytesConsumed;

                // A number at the very end may have lost digits: only what follows it shows where it ends.
                if (end == bytes.Length && reader.TokenType is JsonTokenType.Number)
                {
                    break;
                }

                members.Add(new(name, Encoding.UTF8.GetString(bytes, start, end - start)));
                valueFrom = -1;
            }

            whole = reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            if (valueFrom >= 0 && CutString(bytes, valueFrom) is { } cut)
            {
                members.Add(new(cutName, cut, IsCut: true));
            }
        }

        return members;
    }

    /// <summary>The string that begins after a member's name and breaks off with the text, as JSON; none when the value is no string.</summary>
    private static string? CutString(byte[] bytes, int valueFrom)
    {
        // The reader may or may not have passed the colon after the name.
        var at = SkipSpace(bytes, valueFrom);
        at = at < bytes.Length && bytes[at] == ':' ? SkipSpace(bytes, at + 1) : at;
        if (at >= bytes.Length || bytes[at] != '"')
        {
            return null;
        }

        // The cut may fall inside an escape or a character of several bytes: drop what it leaves of them.
        for (var end = bytes.Length; end > at && end > bytes.Length - 8; end--)
        {
            var closed = new byte[end - at + 1];
            bytes.AsSpan(at, end - at).CopyTo(closed);
            closed[^1] = (byte)'"';
            if (JsonString(closed) is { } value)
            {
                return JsonSerializer.Serialize(value);
            }
        }

        return null;
    }

    private static string? JsonString(ReadOnlySpan<byte> json)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            return reader.Read() && reader.TokenType == JsonTokenType.String && reader.BytesConsumed == json.Length ? reader.GetString() : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static int SkipSpace(byte[] bytes, int at)
    {
        while (at < bytes.Length && bytes[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
        {
            at++;
        }

        return at;
    }
}

