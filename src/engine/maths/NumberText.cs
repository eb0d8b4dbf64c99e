/*
 * Formats ints and floats with the invariant culture, and keeps the texts of small whole numbers
 * for reuse.
 */
using System.Globalization;

namespace TowerDefense.Engine;

/// <summary>Numbers as text, alike in every culture.</summary>
public static class NumberText
{
    private static readonly string?[] SmallNumbers = new string?[4096];

    /// <summary>
    /// The cast makes −1 into 4294967295, so one comparison also keeps negatives out of the array.
    /// </summary>
    public static string Text(this int value) => (uint)value < SmallNumbers.Length
        ? SmallNumbers[value] ??= value.ToString(CultureInfo.InvariantCulture)
        : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest form (2, 1.5, 0.25), without the noise of single-precision arithmetic.</summary>
    public static string Text(this float value) => value.ToString("0.#####", CultureInfo.InvariantCulture) is var text && text.Length > 7
        ? value.ToString("G7", CultureInfo.InvariantCulture)
        : text;

    /// <summary>
    /// Without decimals, halves round away from zero, 2.5 to 3; NaN or a value beyond int takes the
    /// other branch.
    /// </summary>
    public static string Text(this float value, int decimals) => decimals == 0 && MathF.Abs(value) < int.MaxValue
        ? ((int)MathF.Round(value, MidpointRounding.AwayFromZero)).Text()
        : value.ToString("F" + decimals.Text(), CultureInfo.InvariantCulture);
}
