using System.Globalization;

namespace TowerDefense.Playtest;

internal static class Options
{
    /// <summary>Reads pairs like "--seed 7" over the defaults, and answers the numbers in their order; none when anything else is given.</summary>
    public static int[]? Numbers(string[] arguments, params (string Name, int Default)[] known)
    {
        var numbers = Array.ConvertAll(known, option => option.Default);
        foreach (var pair in arguments.Chunk(2))
        {
            var index = Array.FindIndex(known, option => option.Name == pair[0]);
            if (index < 0 || pair is not [_, var text] || !int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out numbers[index]))
            {
                return null;
            }
        }

        return numbers;
    }
}
