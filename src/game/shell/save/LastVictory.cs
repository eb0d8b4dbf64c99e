using System.Globalization;

namespace TowerDefense.Game;

/// <summary>
/// A victory's coins, spins and unlock lie in one file and its stars in another. The program can be stopped between the two
/// writes, and either file can be restored to the version before. So each victory is numbered and noted in both, with its
/// stars and coins, and the next start makes good what one file holds and the other lacks: stars that the save tells of are
/// awarded, and every victory that only the stars tell of is paid, once each, in the order won. The stars keep the note of
/// each victory until a start has found it in the save, so that a save that failed several writes in a row loses none of
/// them. The save's note stands before the coins in its file, so that a save cut short never keeps the coins that a
/// victory paid without its note.
/// </summary>
internal static class LastVictory
{
    private const string Key = "LastVictory";

    // The last victory that the save held as this run started: the stars need keep no note of it, nor of one before it.
    private static int paidAtStart;

    static LastVictory() => World.Closed += () => paidAtStart = 0;

    private static Store<string> Save => Application.Stores.Save;

    private static Store<bool> Progress => Application.Stores.Progress;

    /// <summary>Notes a victory in both files, and awards its stars. Its coins are paid in the same write of the save as its note.</summary>
    public static void Record(string level, int stars, int coins)
    {
        var victory = new Victory(level, stars, coins, Math.Max(Victory.Parse(Save.Get(Key, "")).Number, Starred().Select(note => note.Number).DefaultIfEmpty().Max()) + 1);
        Save.Set(Key, victory.Text);
        Note(victory);
    }

    public static void MakeGood()
    {
        var saved = Victory.Parse(Save.Get(Key, ""));
        paidAtStart = saved.Number;
        var unpaid = Starred().Where(victory => victory.Number > saved.Number && LevelName.Number(victory.Level) > 0).OrderBy(victory => victory.Number).ToList();
        if (unpaid.Count > 0)
        {
            new MyUserData().Change(record =>
            {
                foreach (var victory in unpaid)
                {
                    Log.Warning($"The save lacks the victory of {victory.Level} whose stars stand, and its {victory.Coins.Text()} coins are paid now.");
                    MyCanvasControl.MoveOn(record, LevelName.Number(victory.Level));
                    CoinWallet.AddCoins(victory.Coins);
                }

                Save.Set(Key, unpaid[^1].Text);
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
        // A note whose victory the save may still lack stays; one from before victories were numbered has nothing left to pay.
        foreach (var earlier in Notes().Where(key => key != Key + "/" + victory.Text && Victory.Parse(key[(Key.Length + 1)..]).Number <= paidAtStart).ToList())
        {
            Progress.Remove(earlier);
        }

        Progress.Set(Key + "/" + victory.Text, true);
        CheckStarLevel.Award(victory.Level, victory.Stars);
    });

    private static IEnumerable<string> Notes() => Progress.Keys.Where(key => key.StartsWith(Key + "/", StringComparison.Ordinal));

    private static List<Victory> Starred() => [.. Notes().Select(key => Victory.Parse(key[(Key.Length + 1)..]))];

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
