/*
 * Checks when changes to coins, progress and sound settings are written, and what a later start
 * reads back. The first test works on real files in a temporary folder, because it needs a file
 * lock; the others take their stores from SlowShelf, which logs into the shared writes list and
 * holds writes back while the open event is reset. Two tests close that gate, play on another task
 * and reopen it through WhenDoneOrOpen. They dispose the run before they examine the log, and
 * SlowShelf.After builds the next start's stores from the first writes in it.
 */
namespace TowerDefense.Tests;

/// <summary>How the game's changes reach the disk: beside the game, in order, and in as few writes as tell all.</summary>
public sealed class SavingTests : IDisposable
{
    private readonly List<SlowShelf.Written> writes = [];
    /// <summary>
    /// Set, the disk answers; reset, writes wait until it is set again.
    /// </summary>
    private readonly ManualResetEventSlim open = new(initialState: true);
    private readonly string folder = Directory.CreateTempSubdirectory("korvath").FullName;

    public void Dispose()
    {
        // A writer may still be waiting here when a test has failed half-way, so it is let go
        // before the event is disposed.
        open.Set();
        open.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_another_program_holds_at_the_start_is_waited_for_on_a_screen_that_offers_to_play_without_saving(bool withoutSaving)
    {
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            run.Open(ScreenNames.Start);
            // Two separate changes, written without the background, leave 4003 in save.json and
            // 4002 in the last good version, so the balance seen later tells which of the two was
            // read.
            CoinWallet.AddCoins(4002);
            CoinWallet.AddCoins(1);
        }

        var file = Path.Combine(folder, "save.json");
        var before = File.ReadAllText(file);
        // FileShare.None keeps the stores from opening the file, so BeginOpening answers false
        // once its 0.2 seconds are over.
        var held = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var stores = Stores.InFolder(folder);
        Assert.False(stores.BeginOpening(TimeSpan.FromSeconds(0.2)));
        using (var run = new TestRun(stores))
        {
            run.Open(AwaitSave.Scene);
            run.Host.Run(1);
            Assert.Equal(AwaitSave.Scene, run.Screen);
            Assert.Contains(AwaitSave.Line, run.Texts);

            if (withoutSaving)
            {
                run.Press(AwaitSave.WithoutSaving);
            }
            else
            {
                // The opening goes on after BeginOpening has answered, so letting go of the file
                // is enough for IsReady to turn true.
                held.Dispose();
                Assert.True(SpinWait.SpinUntil(() => stores.IsReady, TimeSpan.FromSeconds(10)));
            }

            run.Host.RunUntil(() => run.Screen == ScreenNames.Start, seconds: 5);
            run.Settle();

            // Without saving, the last good version stands in for the file that is held.
            Assert.Equal(withoutSaving ? 4002 : 4003, run.Coins);
            Assert.Equal(withoutSaving, run.Texts.Contains(UnsavedNotice.Text));
            // The gift is worth 2000 coins: the save that was waited for goes from 4003 to 6003,
            // while without saving the file keeps its text and the next start reads 4003.
            run.Press("Timed gift");
        }

        // ReadAllText could not open the file while it is held. Where it was let go earlier, a
        // second Dispose does nothing.
        held.Dispose();
        Assert.Equal(withoutSaving, before == File.ReadAllText(file));
        using var next = new TestRun(Stores.InFolder(folder));
        Assert.Equal(withoutSaving ? 4003 : 6003, next.Coins);
    }

    [Fact]
    public void No_screen_waits_for_a_disk_that_stands_still_and_what_is_done_meanwhile_is_written_in_one_more_write()
    {
        using var held = new ManualResetEventSlim();
        // The callback tells the play that a write of save.json has reached the disk, so that what
        // follows falls behind that write and not into it.
        var stores = SlowShelf.Stores(writes, open, name =>
        {
            if (name == "save.json")
            {
                held.Set();
            }
        });
        open.Reset();
        var run = new TestRun(stores);

        // Where a press waited for the disk, it would wait for ever.
        var played = Task.Run(() =>
        {
            run.Open(ScreenNames.Start);
            run.Press("Timed gift", "Timed gift");

            // Once the disk holds up a write of the save, everything after it waits for one more.
            Assert.True(held.Wait(TimeSpan.FromSeconds(30)));
            run.Open(ScreenNames.Upgrade);
            run.Press("Buy");
            run.Open("Level 01");
            run.Win(life: 10);
            Assert.True(run.Coins > 1500);
            Assert.False(stores.AreWritten);
            return run.Coins;
        });
        var coins = WhenDoneOrOpen(played);
        run.Dispose();

        var saves = writes.Where(write => write.File == "save.json").ToList();

        // The one that the disk held up, and one for all that came after it.
        Assert.Equal(2, saves.Count);
        // This thread disposed the run and the play had a task of its own, so not even the closing
        // of the run may write on the caller's thread.
        Assert.DoesNotContain(writes, write => write.Thread == Environment.CurrentManagedThreadId);
        using var next = new TestRun(SlowShelf.After(writes, writes.Count));
        next.Open(ScreenNames.Start);
        Assert.Equal((coins, 2, 3), (next.Coins, next.Record.LastUnlockLevel, CheckStarLevel.CountStars("Level 01")));
    }

    [Fact]
    public void Wherever_the_writes_of_a_victory_and_what_follows_it_are_cut_off_the_two_files_tell_one_story()
    {
        var stores = SlowShelf.Stores(writes, open);
        var run = new TestRun(stores);
        run.Open(ScreenNames.Start);
        run.Open("Level 01");
        // The writes of the opening are finished before the gate closes, so those held back belong
        // to the victory and the coins after it.
        Assert.True(stores.Flush(TimeSpan.FromSeconds(30)));
        open.Reset();
        var coins = WhenDoneOrOpen(Task.Run(() =>
        {
            run.Win(life: 7);
            CoinWallet.AddCoins(5);
            return run.Coins;
        }));
        run.Dispose();

        var victoryFrom = writes.FindIndex(write => write.Text.Contains("LastVictory"));
        // FindIndex gives -1 when no write tells of the victory, which fails here; the upper bound
        // asks for at least one write after it.
        Assert.InRange(victoryFrom, 0, writes.Count - 2);
        // The first round stops just short of the write that tells of the victory, the last one
        // keeps every write.
        for (var count = victoryFrom; count <= writes.Count; count++)
        {
            using var next = new TestRun(SlowShelf.After(writes, count));
            next.Open(ScreenNames.Start);

            var won = next.Record.LastUnlockLevel == 2;
            Assert.Equal((won, won ? 2 : 0), (LevelProgress.IsCompleted("Level 01"), CheckStarLevel.CountStars("Level 01")));
            // The 5 coins came after the victory, so a cut between the two leaves coins - 5; a
            // start without the victory must not show its pay either.
            Assert.Contains(next.Coins, won ? (int[])[coins - 5, coins] : [0]);
        }
    }

    [Fact]
    public void A_dragged_slider_is_heard_at_each_step_and_written_once_when_it_is_let_go()
    {
        using var run = new TestRun(SlowShelf.Stores(writes, open));
        run.Open("Level 01");
        Scenes.Find<MyCanvasControl>()!.onPauseFc();
        run.Settle();
        Assert.True(run.Host.Stores.Flush(TimeSpan.FromSeconds(30)));
        var before = writes.Count;

        var track = Scenes.FindAll<Slider>().Single(slider => slider.Owner.Name == "Music").Owner.Rect.ScreenArea;
        var heard = new HashSet<float>();
        run.Host.MoveMouse(new Vector2(track.Min.X + 20, track.Centre.Y));
        run.Host.Hold(MouseButton.Left);
        for (var step = 0; step <= 20; step++)
        {
            // Dividing by 20f keeps the fraction: step 10 is half-way, where whole numbers would
            // stay at 0 until step 20.
            run.Host.MoveMouse(new Vector2(Scalar.Blend(track.Min.X + 20, track.Max.X - 4, step / 20f), track.Centre.Y));
            run.Host.Step();
            heard.Add(AudioManager.GetMusicVolume());
        }

        run.Host.Release(MouseButton.Left);
        run.Host.Step();
        Assert.True(run.Host.Stores.Flush(TimeSpan.FromSeconds(30)));

        // There are 21 steps, so at most 21 different volumes; the lower bound leaves room for
        // steps that sound alike.
        Assert.InRange(heard.Count, 10, 21);
        var written = Assert.Single(writes.Skip(before));
        Assert.Equal("preferences.json", written.File);
        Assert.Contains("\"Korvath_MusicVolume\": 100", written.Text);
    }

    /// <summary>What the play answered, once it has ended; a play that keeps waiting fails the test, and the disk is let go.</summary>
    private TResult WhenDoneOrOpen<TResult>(Task<TResult> played)
    {
        var ended = played.Wait(TimeSpan.FromSeconds(60));
        // Opened before the assertion, so that a play stuck on the disk can end even when the test
        // fails.
        open.Set();
        Assert.True(ended, "The game waited for the disk.");
        return played.Result;
    }
}
