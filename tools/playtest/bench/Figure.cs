namespace TowerDefense.Playtest;

/// <summary>One measurement, and the aim that it is held to. One without an aim tells what the others were taken on.</summary>
internal sealed record Figure(string Name, double Value, string Unit = "")
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    public bool Misses => Value > AtMost || Value < AtLeast;

    public override string ToString()
    {
        var aim = AtMost is { } most ? $"at most {Text(most)}" : AtLeast is { } least ? $"at least {Text(least)}" : "";
        return $"  {Name,-52}{Text(Value),9} {Unit,-8}{aim,-16}{(Misses ? "MISSED" : "")}".TrimEnd();
    }

    private static string Text(double value) => ((float)value).Text(value >= 100 || double.IsInteger(value) ? 0 : 2);
}
