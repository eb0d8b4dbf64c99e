using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TowerDefense.Engine;

/// <summary>Values by key, kept on a shelf as one JSON object. Every change is written before the call returns.</summary>
public sealed class Store<T>(IShelf shelf)
    where T : notnull
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private Dictionary<string, T>? values;
    private int batches;
    private bool unsaved;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    private Dictionary<string, T> Values => values ??= Load(_ => true);

    public bool Has(string key) => Values.ContainsKey(key);

    public T Get(string key, T fallback) => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Gets a value that has a form of its own. When <paramref name="isSound"/> refuses it, the stored file counts as
    /// unreadable: it is set aside and the last good version's value is used. The other keys keep their values.
    /// </summary>
    public bool TryGet(string key, Func<T, bool> isSound, [MaybeNullWhen(false)] out T value)
    {
        if (!Values.TryGetValue(key, out value) || isSound(value))
        {
            return Has(key);
        }

        Log.Warning($"The stored '{key}' cannot be read.");
        if (Load(stored => !stored.TryGetValue(key, out var candidate) || isSound(candidate)).TryGetValue(key, out value))
        {
            Set(key, value);
            return true;
        }

        Remove(key);
        return false;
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
            return JsonSerializer.Deserialize<Dictionary<string, T>>(text ?? "{}") is { } parsed && parsed.Values.All(value => value is not null)
                ? parsed
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, T> Load(Func<Dictionary<string, T>, bool> isSound) =>
        Parse(shelf.Read(text => Parse(text) is { } parsed && isSound(parsed)))!;

    private void Save()
    {
        unsaved = batches > 0;
        if (!unsaved)
        {
            shelf.Write(JsonSerializer.Serialize(Values, Format));
        }
    }
}
