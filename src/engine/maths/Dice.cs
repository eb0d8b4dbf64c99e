namespace TowerDefense.Engine;

/// <summary>The run's random numbers. One seed and one input give one battle.</summary>
public static class Dice
{
    /// <summary>Every draw takes one <see cref="Random.NextDouble"/> from here.</summary>
    public static Random Source { get; set; } = new(0);

    /// <summary>For what is only seen or heard, so that drawing a battle never changes its course.</summary>
    public static Random Cosmetic { get; internal set; } = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Fraction() => (float)Source.NextDouble();

    /// <summary>Between two numbers in either order, both included.</summary>
    public static float Between(float from, float to) => Source.Between(from, to);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="limit"/>; the minimum when there is none.</summary>
    public static int Integer(int min, int limit)
    {
        var count = Math.Max(limit - min, 1);
        return min + Math.Min((int)(Source.NextDouble() * count), count - 1);
    }

    public static float Between(this Random random, float from, float to) => from + (to - from) * (float)random.NextDouble();
}
