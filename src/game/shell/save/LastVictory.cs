namespace TowerDefense.Game;

/// <summary>
/// A victory's stars lie in one file and its coins, spins and unlock in another, and the program can be stopped between the two writes.
/// So the stars are noted beside the coins as well, and the next start awards them again.
/// </summary>
internal static class LastVictory
{
    private const string Key = "LastVictory";

    public static void Record(string level, int stars)
    {
        Application.Stores.Save.Set(Key, $"{level}/{stars.Text()}");
        CheckStarLevel.Award(level, stars);
    }

    public static void MakeGood()
    {
        if (Application.Stores.Save.Get(Key, "").Split('/') is [var level, [>= '1' and <= '3' and var stars]])
        {
            CheckStarLevel.Award(level, stars - '0');
        }
    }
}
