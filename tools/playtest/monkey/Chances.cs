namespace TowerDefense.Playtest;

internal static class Chances
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Does one of the moves, each as often as its weight says.</summary>
    public static void DoOne(this Random random, params (int Weight, Action Move)[] moves)
    {
        var roll = random.Next(moves.Sum(move => move.Weight));
        moves.First(move => (roll -= move.Weight) < 0).Move();
    }
}
