using System.Globalization;

namespace TowerDefense.Game;

/// <summary>What a level's name says about it.</summary>
public static class LevelName
{
    public const string Endless = "Endless Mode";

    /// <summary>The name of a campaign level: "Level 01" to "Level 100".</summary>
    public static string Of(int number) => (number < 10 ? "Level 0" : "Level ") + number.Text();

    /// <summary>The integer in the last three characters, or 0 without one.</summary>
    public static int Number(string name) =>
        int.TryParse(name.AsSpan(Math.Max(0, name.Length - 3)), NumberStyles.AllowLeadingWhite, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static bool IsTryOut(string name) => name.StartsWith("Try", StringComparison.Ordinal);

    public static bool IsEndless(string name) => name.StartsWith("End", StringComparison.Ordinal);
}
