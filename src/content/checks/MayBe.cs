using System.Globalization;

namespace TowerDefense.Content;

/// <summary>
/// What an authored number may be, said once on the field that holds it. The load checks read every row of every table
/// through these, so a value out of bounds stops the game from loading with the file, the row, the field and the bounds.
/// On a pair or a triple, <see cref="Part"/> names the element that it speaks of.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter | AttributeTargets.Field, AllowMultiple = true)]
public sealed class MayBeAttribute : Attribute
{
    public double AtLeast { get; set; } = double.NegativeInfinity;

    public double Above { get; set; } = double.NaN;

    public double AtMost { get; set; } = double.PositiveInfinity;

    public double Below { get; set; } = double.NaN;

    /// <summary>The element of a pair or a triple, by its name, or none for the whole field.</summary>
    public string? Part { get; set; }

    /// <summary>What the number counts, as it reads after it: "seconds", "gold", "of its health".</summary>
    public string Unit { get; set; } = "";

    /// <summary>Another element of the same pair, or field of the same row, which this one may not fall below.</summary>
    public string? NotBelow { get; set; }

    /// <summary>In a list of rows, such as a tower's tiers, each row's value lies above that of the row before.</summary>
    public bool Rising { get; set; }

    public bool Admits(double value) => !double.IsNaN(value) && value >= AtLeast && value <= AtMost
        && (double.IsNaN(Above) || value > Above) && (double.IsNaN(Below) || value < Below);

    /// <summary>"above 0 seconds", "from 0 to 1", "a whole number of at least 1".</summary>
    public string Words(bool whole)
    {
        var lower = !double.IsNaN(Above) ? $"above {Number(Above)}" : double.IsNegativeInfinity(AtLeast) ? null : $"at least {Number(AtLeast)}";
        var upper = !double.IsNaN(Below) ? $"below {Number(Below)}" : double.IsPositiveInfinity(AtMost) ? null : $"at most {Number(AtMost)}";
        List<string> bounds = lower?.StartsWith("at least", StringComparison.Ordinal) == true && upper?.StartsWith("at most", StringComparison.Ordinal) == true
            ? [$"from {Number(AtLeast)} to {Number(AtMost)}"]
            : [.. new[] { lower, upper }.OfType<string>()];

        var words = bounds.Count == 0 ? "any number" : string.Join(" and ", bounds);
        if (whole)
        {
            words = bounds.Count == 0 ? "any whole number" : $"a whole number {(words.StartsWith("at ", StringComparison.Ordinal) ? "of " : "")}{words}";
        }

        return Unit.Length > 0 ? $"{words} {Unit}" : words;
    }

    internal static string Number(double value) => value.ToString("0.#####", CultureInfo.InvariantCulture);
}

/// <summary>Said on a field that is not a number, of a kind whose sense another check reads: it says which.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter | AttributeTargets.Field)]
public sealed class CheckedByAttribute(string how) : Attribute
{
    public string How => how;
}
