using System.Globalization;

namespace TowerDefense.Playtest;

/// <summary>A command's arguments, which come in pairs like "--seed 7".</summary>
internal static class Options
{
    /// <summary>Reads the pairs over the defaults, and answers the values in their order; none when anything else is given.</summary>
    public static string[]? Read(string[] arguments, params (string Name, string Default)[] known)
    {
        var values = Array.ConvertAll(known, option => option.Default);
        foreach (var pair in arguments.Chunk(2))
        {
            var index = Array.FindIndex(known, option => option.Name == pair[0]);
            if (index < 0 || pair is not [_, var value])
            {
                return null;
            }

            values[index] = value;
        }

        return values;
    }

    /// <summary>None for a text that is no whole number.</summary>
    public static int? Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary><see cref="Read"/> for options that are all whole numbers.</summary>
    public static int?[]? Numbers(string[] arguments, params (string Name, int Default)[] known) =>
        Read(arguments, [.. known.Select(option => (option.Name, option.Default.Text()))])?.Select(Number).ToArray();
}
