/*
 * Plays a run, spoils what it leaves behind and checks what the next start restores and what it
 * tells the player. The memory shelves in files outlive each TestRun, so a second run made through
 * Watched reads what the first one wrote. While saveMayWrite is false, save.json refuses writes
 * and the other files go on, which leaves the save behind the stars. Other tests edit the saved
 * text by regex, or use shelves that cannot be written, to check the notices and the state that
 * Stores reports.
 */
using System.Text.RegularExpressions;

namespace TowerDefense.Tests;

/// <summary>What the next start makes good of a save that lost writes, or holds what the game cannot read.</summary>
public sealed partial class SetBackTests
{
    private readonly Dictionary<string, MemoryShelf> files = [];
    /// <summary>
    /// Asked at each write, so a change takes effect in a run that is already open.
    /// </summary>
    private bool saveMayWrite = true;

    [Fact]
    public void Every_victory_whose_stars_stand_and_whose_pay_the_save_lacks_is_paid_at_the_next_start_once_each()
    {
        int before, paid;
        using (var run = new TestRun(Watched()))
        {
            run.Open(ScreenNames.Start);
            CoinWallet.AddCoins(100);
            before = run.Coins;
            // From here the stars of the three victories reach their file, but neither the coins
            // nor the unlocked levels reach save.json.
            saveMayWrite = false;
            foreach (var level in (string[])["Level 01", "Level 02", "Level 03"])
            {
                run.Open(level);
                run.Win(life: 7);
            }

            paid = run.Coins - before;
            Assert.True(paid > 0);
        }

        // Allowed again only after the run is disposed, so that its closing cannot write the
        // missing victories after all.
        saveMayWrite = true;
        for (var start = 1; start <= 2; start++)
        {
            using var next = new TestRun(Watched());
            next.Open(ScreenNames.Start);

            Assert.Equal((before + paid, 4), (next.Coins, next.Record.LastUnlockLevel));
            // The first start warns once for each of the three victories and pays them; the second
            // finds them in the save, so the balance stays the same and no warning comes.
            Assert.Equal(start == 1 ? 3 : 0, next.Warnings.Count(warning => warning.Contains("lacks the victory")));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_in_a_shape_the_game_does_not_know_are_found_before_anything_is_written_and_the_player_is_told_once(bool andSpins)
    {
        int victory;
        using (var run = new TestRun(Watched()))
        {
            run.Open(ScreenNames.Start);
            // Two changes make two versions: 2000 becomes the last good one and 2185 the current
            // one. The next start can read only the former, so it ends at 2000 plus the victory's
            // pay, and the 185 are lost.
            CoinWallet.AddCoins(2000);
            CoinWallet.AddCoins(185);
            saveMayWrite = false;
            run.Open("Level 01");
            run.Win(life: 7);
            victory = run.Coins - 2185;
        }

        saveMayWrite = true;
        var edited = Coins().Replace(files["save.json"].Read().Text!, "\"coins\": [2185]");

        // A field of the record in a shape the game does not know has the start write the record before anything else.
        edited = andSpins ? Spins().Replace(edited, "\\\"SpinTime\\\":[1,2]") : edited;
        // Replace returns the text unchanged when nothing matches, so this proves that the edit
        // took place.
        Assert.Equal(andSpins, edited.Contains("[1,2]", StringComparison.Ordinal));
        // With replacedIsGood false the text being replaced does not become the last good version,
        // which keeps its 2000 coins.
        files["save.json"].Write(edited, replacedIsGood: false);

        for (var start = 1; start <= 2; start++)
        {
            using var next = new TestRun(Watched());
            next.Open(ScreenNames.Start);
            next.Host.Run(1);

            Assert.Equal((2000 + victory, 2), (next.Coins, next.Record.LastUnlockLevel));
            Assert.Equal(start == 1, next.Texts.Contains(UnsavedNotice.SetBack));
            Assert.Equal(start == 1, next.Warnings.Contains("The stored 'coins' cannot be read."));
            // Had the start written before it checked the coins, the unreadable text could have
            // pushed out the last good version. Text may be null, hence the empty string.
            Assert.DoesNotContain("[2185]", files["save.json"].Read(lastGood: true).Text ?? "");

            // Told once: not again when the first screen opens a second time in the run.
            next.Open(ScreenNames.Chooser);
            next.Open(ScreenNames.Start);
            next.Host.Run(1);
            Assert.DoesNotContain(UnsavedNotice.SetBack, next.Texts);
        }
    }

    [Fact]
    public void Coins_that_no_version_holds_readably_are_a_new_players_and_the_player_is_told()
    {
        using (var run = new TestRun(Watched()))
        {
            run.Open(ScreenNames.Start);
            // A single change, unlike the two in the test above, leaves no earlier version with
            // these coins to fall back on.
            CoinWallet.AddCoins(2000);
        }

        files["save.json"].Write(Coins().Replace(files["save.json"].Read().Text!, "\"coins\": [2000]"), replacedIsGood: false);
        using var next = new TestRun(Watched());
        next.Open(ScreenNames.Start);
        next.Host.Run(1);

        Assert.Equal(CoinWallet.StartBalance, next.Coins);
        Assert.Contains(UnsavedNotice.SetBack, next.Texts);
        Assert.DoesNotContain("[2000]", files["save.json"].Read().Text);
    }

    [Fact]
    public void Playing_without_saving_is_never_taken_for_all_progress_written()
    {
        using var run = new TestRun(Watched());
        run.Open(ScreenNames.Start);
        var held = new HeldShelf();
        var stores = new Stores(name => name == "save.json" ? held : new MemoryShelf());
        stores.PlayWithoutSaving();
        stores.Save.Set("coins", "5");

        // Nothing is left waiting and no retry is owed, yet the coins are on no disk; only
        // AreSaved tells the difference.
        Assert.True(stores.AreWritten);
        Assert.False(stores.AreSaved);
        Assert.False(stores.OweRetries);
    }

    /// <summary>
    /// Each fault has its own advice. Of the log's path only the file name is shown, and with no
    /// log the advice ends without a pointer to one.
    /// </summary>
    [Theory]
    [InlineData("Held", "/home/sam/.local/share/Korvath/log.txt", "Another program holds your progress: see log.txt")]
    [InlineData("Full", "/home/sam/.local/share/Korvath/log.txt", "The disk is full: see log.txt")]
    [InlineData("ReadOnly", null, "Korvath's folder is read-only")]
    [InlineData("DiskError", null, "The disk reported an error")]
    [InlineData("Unknown", "/home/sam/.local/share/Korvath/log.txt", "Korvath's folder cannot be written: see log.txt")]
    public void The_notice_names_the_cause_and_points_at_the_log_only_where_it_is_written(string fault, string? log, string advice)
    {
        var stores = new Stores(name => name == "save.json" ? new FaultyShelf(Enum.Parse<WriteFault>(fault)) : new MemoryShelf()) { LogFile = log };
        using var run = new TestRun(stores);
        run.Open(ScreenNames.Start);
        // The change causes the write that fails, and the second of play after it gives the notice
        // time to appear.
        CoinWallet.AddCoins(10);
        run.Host.Run(1);

        Assert.Contains(UnsavedNotice.Text, run.Texts);
        Assert.Contains(advice, run.Texts);
    }

    /// <summary>
    /// Makes new stores over the same shelves: a name seen before gets its old shelf back, and only
    /// save.json is put behind the switch.
    /// </summary>
    private Stores Watched() => new(name =>
    {
        var file = files[name] = files.GetValueOrDefault(name) ?? new MemoryShelf();
        return name == "save.json" ? new WatchedShelf(file, () => saveMayWrite) : file;
    });

    /// <summary>
    /// Coins are stored as digits in quotes, such as "coins": "2185"; the edits put a list in their
    /// place.
    /// </summary>
    [GeneratedRegex("\"coins\": \"[0-9]+\"")]
    private static partial Regex Coins();

    /// <summary>
    /// The record is stored as JSON inside a JSON string, so its quotes carry a backslash, which
    /// the pattern and its replacement must both include.
    /// </summary>
    [GeneratedRegex("\\\\\"SpinTime\\\\\":[0-9]+")]
    private static partial Regex Spins();

    /// <summary>
    /// A refused write answers false and leaves the inner shelf untouched, while reads still pass
    /// through. Members of IShelf not given here take the interface's defaults, not the inner
    /// shelf's answers.
    /// </summary>
    private sealed class WatchedShelf(IShelf shelf, Func<bool> mayWrite) : IShelf
    {
        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside() => shelf.SetAside();

        public bool Write(string text, bool replacedIsGood = true) => mayWrite() && shelf.Write(text, replacedIsGood);
    }

    /// <summary>
    /// Reads as empty and fails each write with the given fault, which LastFault reports from the
    /// start.
    /// </summary>
    private sealed class FaultyShelf(WriteFault fault) : IShelf
    {
        public WriteFault LastFault => fault;

        public Shelved Read(bool lastGood = false) => new(null);

        public bool SetAside() => false;

        public bool Write(string text, bool replacedIsGood = true) => false;
    }

    private sealed class HeldShelf : IShelf
    {
        public Shelved Read(bool lastGood = false) => new(null);

        public bool SetAside() => false;

        public bool Write(string text, bool replacedIsGood = true) => false;

        public bool IsHeld() => true;
    }
}
