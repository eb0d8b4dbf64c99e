using System.Globalization;

namespace TowerDefense.Game;

/// <summary>
/// A victory's coins, spins and unlock lie in one file and its stars in another. The program can be stopped between the two
/// writes, and either file can be restored to the version before. So each victory is numbered and noted in both, with its
/// stars and coins, and the next start makes good what one file holds and the other lacks: stars that the save tells of are
/// awarded, and a victory that only the stars tell of is paid, once. The save's note stands before the coins in its file,
/// so that a save cut short never keeps the coins that a victory paid without its note.
/// </summary>
internal static class LastVictory
{
    private const string Key = "LastVictory";

    private static Store<string> Save => Application.Stores.Save;

    private static Store<bool> Progress => Application.Stores.Progress;

    /// <summary>Notes a victory in both files, and awards its stars. Its coins are paid in the same write of the save as its note.</summary>
    public static void Record(string level, int stars, int coins)
    {
        var victory = new Victory(level, stars, coins, Math.Max(Victory.Parse(Save.Get(Key, "")).Number, Starred().Number) + 1);
        Save.Set(Key, victory.Text);
        Note(victory);
    }

    public static void MakeGood()
    {
        var (saved, starred) = (Victory.Parse(Save.Get(Key, "")), Starred());
        if (starred.Number > saved.Number && LevelName.Number(starred.Level) > 0)
        {
            Log.Warning($"The save lacks the victory of {starred.Level} whose stars stand, and it is paid now.");
            new MyUserData().Change(record =>
            {
                MyCanvasControl.MoveOn(record, LevelName.Number(starred.Level));
                CoinWallet.AddCoins(starred.Coins);
                Save.Set(Key, starred.Text);
            });
        }
        else if (saved.Number > 0)
        {
            Note(saved);
        }
        else if (saved.Level.Length > 0)
        {
            CheckStarLevel.Award(saved.Level, saved.Stars);
        }
    }

    private static void Note(Victory victory) => Progress.Together(() =>
    {
        foreach (var earlier in Notes().Where(key => key != Key + "/" + victory.Text).ToList())
        {
            Progress.Remove(earlier);
        }

        Progress.Set(Key + "/" + victory.Text, true);
        CheckStarLevel.Award(victory.Level, victory.Stars);
    });

    private static IEnumerable<string> Notes() => Progress.Keys.Where(key => key.StartsWith(Key + "/", StringComparison.Ordinal));

    private static Victory Starred() => Notes().Select(key => Victory.Parse(key[(Key.Length + 1)..])).MaxBy(victory => victory.Number) ?? Victory.None;

    /// <summary>A victory as both files note it: the level, its stars and coins, and how many victories there have been with it.</summary>
    private sealed record Victory(string Level, int Stars, int Coins, int Number)
    {
        public static readonly Victory None = new("", 0, 0, 0);

        public string Text => $"{Level}/{Stars.Text()}/{Coins.Text()}/{Number.Text()}";

        /// <summary>Also the note of a save from before victories were numbered, which holds the level and its stars alone.</summary>
        public static Victory Parse(string text) => text.Split('/') switch
        {
            [var level, var stars] when Count(stars) is >= 1 and <= 3 and var count => new(level, count, 0, 0),
            [var level, var stars, var coins, var number] when Count(stars) is >= 1 and <= 3 and var count && Count(coins) >= 0 && Count(number) > 0 =>
                new(level, count, Count(coins), Count(number)),
            _ => None,
        };

        private static int Count(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : -1;
    }
}
