/*
 * Checks how saved text gets to the disk through three layers: stores, the writer that queues
 * their texts, and the shelves that hold them. The file tests work in a real temporary folder and
 * start again through Restart, so what they read back has been on the disk. Failures come from
 * Disk.Fails, a static hook asked before disk calls, where 0 lets the call through and another
 * number is the system error it reports. The tests of timing and threads use the private shelves
 * at the end, which block, refuse or throw on demand.
 */
namespace TowerDefense.Tests;

/// <summary>How a file reaches the disk: whole, flushed before it takes the old one's place, and never without a last good version.</summary>
public sealed class StoreWriteTests : EngineTest, IDisposable
{
    /// <summary>
    /// The error number that the table of faults below injects; WriteFaults turns it into
    /// DiskError.
    /// </summary>
    private const int EIO = 5;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the rows of a theory do not see one
    /// another's files.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvath");

    private string SaveFile => Path.Combine(folder.FullName, "save.json");

    /// <summary>
    /// An explicit implementation, so the plain Dispose() at its end is the inherited one and not a
    /// call to itself. The hook is static and has to be cleared, or the next test would inherit its
    /// failures.
    /// </summary>
    void IDisposable.Dispose()
    {
        Disk.Fails = null;
        folder.Delete(recursive: true);
        Dispose();
    }

    [Fact]
    public void A_new_version_that_another_program_holds_or_a_killed_run_left_stops_no_write_and_is_cleaned_up()
    {
        Restart().Set("level", "one");
        // Without a background thread Set returns after the write was tried, so the assertions may
        // look at the disk and at HasFailedToWrite straight away.
        var stores = Stores.InFolder(folder.FullName, TimeSpan.FromSeconds(0.2), inBackground: false);
        Assert.Equal("one", stores.Save.Get("level", ""));
        File.WriteAllText(SaveFile + ".new", "half");
        File.WriteAllText(SaveFile + ".new-1", "half");
        File.WriteAllText(SaveFile + ".good.new-1", "half");
        // A folder under a name the writer may try next. It cannot be opened as a file, and the
        // listing below shows it renamed to save.json.new-2.damaged-1 rather than deleted.
        Directory.CreateDirectory(SaveFile + ".new-2");
        // FileShare.None keeps both names locked during the write, which therefore has to go
        // through under another name.
        using (new FileStream(SaveFile + ".new", FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (new FileStream(SaveFile + ".new-1", FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            stores.Save.Set("level", "two");
            Assert.False(stores.HasFailedToWrite);
        }

        // The good write clears what was left, and so does a start that writes nothing.
        Assert.Equal(["save.json", "save.json.good", "save.json.new-2.damaged-1"], Entries());
        File.WriteAllText(SaveFile + ".new-7", "half");
        // Get makes the new start read its file and changes nothing, so the disappearance of
        // .new-7 is owed to the start alone.
        Assert.Equal("two", Restart().Get("level", ""));
        Assert.Equal(["save.json", "save.json.good", "save.json.new-2.damaged-1"], Entries());
    }

    /// <summary>
    /// An error that means flushing is not possible there (22, 95, 30) is let pass, as the write
    /// can be no surer on such a disk. Errors 5 and 28 mean that the text may not have arrived, so
    /// the write counts as failed.
    /// </summary>
    [Theory]
    [InlineData(22, false)]
    [InlineData(95, false)]
    [InlineData(30, false)]
    [InlineData(5, true)]
    [InlineData(28, true)]
    public void A_disk_that_cannot_flush_at_all_fails_no_write_but_one_that_reports_an_error_does(int error, bool fails)
    {
        Disk.Fails = (call, _) => call == "fsync" ? error : 0;
        // The folder does not exist yet, so the first write has to make it as well.
        var stores = Stores.InFolder(Path.Combine(folder.FullName, "not made yet"), inBackground: false);

        stores.Save.Set("level", "one");

        Assert.Equal(fails, stores.HasFailedToWrite);
        // After a failed flush the new text must not take its place under the real name, and as
        // there was no older version, Read finds no file and gives null.
        Assert.Equal(fails ? null : "one", Read(Path.Combine(folder.FullName, "not made yet", "save.json")));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_written_over_though_the_disk_takes_other_writes()
    {
        Restart().Set("level", "one");
        // The second write makes "one" the last good version, which is what the store falls back
        // on once save.json is garbage.
        Restart().Set("level", "two");
        File.WriteAllText(SaveFile, "garbage");
        // Refuses only the rename that moves save.json itself out of the way; flushes and renames
        // of other files still work.
        Disk.Fails = (call, path) => call == "rename" && path == SaveFile ? 16 : 0;

        var stores = Stores.InFolder(folder.FullName, inBackground: false);
        Assert.Equal("one", stores.Save.Get("level", ""));
        stores.Save.Set("level", "three");

        // The garbage may be all that is left of the player's save, so the store would rather fail
        // than replace it: "three" stays in memory and AreSaved is false.
        Assert.Equal(("garbage", true, false), (File.ReadAllText(SaveFile), stores.HasFailedToWrite, stores.AreSaved));
        Disk.Fails = null;
        // "three" did not reach the disk, so a new start finds "one" again, from the last good
        // version.
        Assert.Equal("one", Restart().Get("level", ""));
    }

    /// <summary>
    /// The third row shows that a refused link does not cost the write. The fourth shows that the
    /// other way of making the good version flushes a file too: when that flush fails, save.json
    /// keeps "one".
    /// </summary>
    public static TheoryData<string, string, string?, string> DiskFaults => new()
    {
        // Which call fails on which file, what save.json then holds, its last good version, and the words for the player.
        { "fsync", ".new-", "one", "DiskError" },
        { "fsync", "folder", "two", "DiskError" },
        { "link", ".good.new-", "two", "" },
        { "link+fsync", ".good.new-", "one", "DiskError" },
    };

    [Theory]
    [MemberData(nameof(DiskFaults))]
    public void A_flush_that_fails_is_a_failed_write_and_no_failure_leaves_the_file_without_its_last_good_version(string call, string on, string? saved, string fault)
    {
        Restart().Set("level", "zero");
        // Now save.json holds "one" and save.json.good holds "zero", the state from which the
        // expected values follow.
        Restart().Set("level", "one");
        var failing = true;
        // The lambda captures failing, so setting it to false later mends the disk without a new
        // hook. "link+fsync" is split so that either call matches. The prefix keeps the rows
        // apart: "save.json.new-" does not match "save.json.good.new-".
        Disk.Fails = (made, path) => failing && call.Split('+').Contains(made) && (on == "folder" ? path == folder.FullName : Path.GetFileName(path).StartsWith("save.json" + on, StringComparison.Ordinal)) ? EIO : 0;

        var stores = Stores.InFolder(folder.FullName, inBackground: false);
        stores.Save.Set("level", "two");

        // A failed write too has to clear away its unfinished files.
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.new*"));
        Assert.Equal(saved, Read(SaveFile));
        // The good version is one step behind the file: "zero" while save.json still holds "one",
        // and "one" as soon as it holds "two". That goes for the folder row too, where the new
        // file is in place although the write is reported as failed.
        Assert.Equal(saved == "one" ? "zero" : "one", Read(SaveFile + ".good"));
        Assert.Equal(fault.Length > 0, stores.HasFailedToWrite);
        Assert.Equal(fault.Length > 0 ? Enum.Parse<WriteFault>(fault) : null, stores.Trouble);

        // Told and tried again, the same change is written once the disk mends.
        failing = false;
        stores.Close();
        stores.Report();
        Assert.True(stores.AreSaved);
        // In the folder row save.json already held "two" before the retry, so writing it again
        // makes "two" the good version as well. In the other rows "two" replaced "one" just once,
        // which leaves "one" as the good version.
        Assert.Equal(("two", on == "folder" ? "two" : "one"), (Read(SaveFile), Read(SaveFile + ".good")));
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("save.json.new")]
    [InlineData("save.json.good")]
    public void A_folder_where_a_version_goes_is_set_aside_and_never_stops_the_save(string entry)
    {
        Restart().Set("level", "one");
        // File.Delete does nothing when the file is missing, as save.json.good is after a single
        // write, so the same steps serve all three rows.
        File.Delete(Path.Combine(folder.FullName, entry));
        // The inner folder makes the outer one non-empty, and finding it again at the end proves
        // that it was moved with its contents and not emptied or remade.
        Directory.CreateDirectory(Path.Combine(folder.FullName, entry, "inside"));

        Restart().Set("level", "two");
        // Two writes are needed to show a full recovery: the first puts "two" in place, the second
        // has to keep it as the good version.
        Restart().Set("level", "three");

        Assert.Equal(("three", "two"), (Read(SaveFile), Read(SaveFile + ".good")));
        Assert.True(Directory.Exists(Path.Combine(folder.FullName, entry + ".damaged-1", "inside")));
    }

    [Fact]
    public void A_save_behind_two_links_is_written_through_both_and_its_versions_lie_beside_the_last()
    {
        var elsewhere = Directory.CreateTempSubdirectory("korvath-synced");
        try
        {
            // The chain is save.json to middle.json to mine.json, and the last alone is a real
            // file.
            var (middle, target) = (Path.Combine(elsewhere.FullName, "middle.json"), Path.Combine(elsewhere.FullName, "mine.json"));
            File.WriteAllText(target, """{ "level": "one" }""");
            File.CreateSymbolicLink(middle, target);
            File.CreateSymbolicLink(SaveFile, middle);

            Restart().Set("level", "two");

            // Renaming a new file over a link would replace the link and cut the save off from its
            // target, so both links must still point where they did.
            Assert.Equal((middle, target, "two", "one"), (new FileInfo(SaveFile).LinkTarget, new FileInfo(middle).LinkTarget, Read(target), Read(target + ".good")));
            Assert.Equal(["save.json"], Directory.GetFileSystemEntries(folder.FullName).Select(Path.GetFileName));
        }
        finally
        {
            // Dispose knows just the other folder, so this one is deleted here, even when an
            // assertion fails.
            elsewhere.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The second argument of IOException is its HResult, where .NET on Unix keeps the system's
    /// error number. Both 28 and 122 count as Full, and a number with no cause of its own, such as
    /// 2, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData(11, "Held")]
    [InlineData(28, "Full")]
    [InlineData(122, "Full")]
    [InlineData(30, "ReadOnly")]
    [InlineData(5, "DiskError")]
    [InlineData(2, "Unknown")]
    public void The_cause_of_a_failed_write_is_told_by_the_system_error(int error, string fault) =>
        Assert.Equal(Enum.Parse<WriteFault>(fault), WriteFaults.Of(new IOException("", error)));

    [Fact]
    public void Quiet_retries_of_a_write_that_keeps_failing_back_off_to_a_minute_and_start_again_once_one_is_written()
    {
        var shelf = new FailingShelf();
        var others = new Dictionary<string, MemoryShelf>();
        // The other shelves are kept by name so that the test can read afterwards what the stores
        // wrote to them.
        var stores = new Stores(name => name == "save.json" ? shelf : others[name] = new MemoryShelf());
        var now = TimeSpan.Zero;
        // Time moves only when the test changes now, so minutes of waiting take no real time.
        stores.Clock = () => now;
        stores.Report();
        var told = 0;
        stores.WriteFailed += () => told++;
        // This makes the first try, at 0 seconds and before the loop starts counting, which is why
        // 0 is not among the waits.
        stores.Save.Set("level", "one");
        var waits = new List<double>();
        for (var second = 0; second < 400; second++)
        {
            now = TimeSpan.FromSeconds(second);
            var before = shelf.Tries;
            stores.Report();
            if (shelf.Tries > before)
            {
                waits.Add(second);
            }
        }

        // The gaps are 5, 10, 20 and 40 seconds, then 60, since doubling again to 80 would pass
        // the limit of a minute. The next try would come at 435, after the loop ends. The ten
        // failures so far raise WriteFailed once.
        Assert.Equal([5, 15, 35, 75, 135, 195, 255, 315, 375], waits);
        Assert.Equal(1, told);

        // As the game closes, what was put off is written, and a write that fails is tried again at once and then every second.
        stores.Save.Later(() => stores.Save.Set("level", "two"));
        stores.Preferences.Later(() => stores.Preferences.Set("volume", 3));
        stores.Progress.Later(() => stores.Progress.Set("won", true));
        var tries = shelf.Tries;
        stores.Close();
        // The clock stands at 399 and the next quiet retry is due at 435, yet Close tries at once.
        // The put-off change and the one that failed before it go out as a single write.
        Assert.Equal(tries + 1, shelf.Tries);
        Assert.Equal((3, true), (new Store<int>(others["preferences.json"]).Get("volume", 0), new Store<bool>(others["progress.json"]).Get("won", false)));
        stores.Report();
        Assert.Equal(tries + 2, shelf.Tries);
        now += TimeSpan.FromSeconds(0.5);
        stores.Report();
        Assert.Equal(tries + 2, shelf.Tries);
        now += TimeSpan.FromSeconds(0.5);
        stores.Report();
        Assert.Equal(tries + 3, shelf.Tries);

        shelf.Mended = true;
        // Two minutes are more than the longest wait, so the next Report is sure to try whatever
        // wait was in force.
        now += TimeSpan.FromMinutes(2);
        stores.Report();
        Assert.True(stores.AreSaved);
        Assert.Equal(TimeSpan.FromSeconds(5), stores.RetryAfter);
        Assert.Equal("two", new Store<string>(shelf).Get("level", ""));
    }

    [Fact]
    public void A_start_that_sets_a_damaged_file_aside_waits_for_no_disk()
    {
        using var gate = new ManualResetEventSlim();
        var shelf = new SlowAsideShelf(gate);
        var stores = new Stores(name => name == "save.json" ? shelf : new MemoryShelf(), inBackground: true);
        try
        {
            string? got = null;
            // The read runs on its own thread because SetAside blocks until the gate opens; a
            // store that waited for it would hang the test instead of failing the Join.
            var start = new Thread(() => got = stores.Save.Get("level", ""));
            start.Start();
            Assert.True(start.Join(TimeSpan.FromSeconds(10)));
            Assert.Equal(("one", false), (got, shelf.SetAsideDone));
        }
        finally
        {
            // Opened in finally so that a failed assertion leaves no background thread blocked on
            // the gate.
            gate.Set();
        }

        Assert.True(stores.Flush(TimeSpan.FromSeconds(10)));
        Assert.True(shelf.SetAsideDone);
        Assert.Contains("one", shelf.Read().Text);
    }

    [Fact]
    public void A_folders_stores_are_written_on_a_thread_beside_the_game()
    {
        // Filled from another thread while the test goes on, hence a concurrent collection.
        var threads = new System.Collections.Concurrent.ConcurrentBag<int>();
        // Used as a listener here: it notes the calling thread and returns 0, so no call fails.
        Disk.Fails = (_, _) =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            return 0;
        };
        var stores = Stores.InFolder(folder.FullName);

        stores.Save.Set("level", "one");

        Assert.True(stores.Flush(TimeSpan.FromSeconds(10)));
        Assert.NotEmpty(threads);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    [Fact]
    public void A_round_writes_in_the_order_first_handed_a_replaced_text_keeps_what_the_older_said_and_outcomes_wait_for_the_game()
    {
        using var gate = new ManualResetEventSlim();
        var written = new List<(string Text, bool ReplacedIsGood)>();
        var heard = new List<(string Text, WriteFault? Fault, int Thread)>();
        var (a, b, c, d) = (new GatedShelf("a", written, gate), new GatedShelf("b", written, gate), new GatedShelf("c", written, gate, fails: true), new GatedShelf("d", written, gate, throws: true));
        var writer = new ShelfWriter(inBackground: true);
        Action<WriteFault?, bool> Hear(string text) => (fault, _) => heard.Add((text, fault, Environment.CurrentManagedThreadId));

        writer.Hand(a, "a1", replacedIsGood: true, Hear("a1"));
        // a1 has to be under way before the rest is handed over. Were it still waiting, a2 would
        // replace it and the order below would not hold.
        Assert.True(SpinWait.SpinUntil(() => a.Started, TimeSpan.FromSeconds(10)));
        Assert.False(writer.IsIdle);
        writer.Hand(b, "b1", replacedIsGood: false, Hear("b1"));
        writer.Hand(c, "c1", replacedIsGood: true, Hear("c1"));
        // Takes the place of b1, which is still waiting, and so keeps its turn ahead of c1. b1
        // said that the text on the shelf is not good; it was not written, so b2 replaces that
        // same text and must go out with false.
        writer.Hand(b, "b2", replacedIsGood: true, Hear("b2"));
        writer.Hand(a, "a2", replacedIsGood: true, Hear("a2"));
        writer.Hand(d, "d1", replacedIsGood: true, Hear("d1"));

        // Reading a shelf waits for all that was handed over for it, the write under way too.
        var reads = -1;
        var reader = new Thread(() => reads = writer.Call(a, () => a.Writes));
        reader.Start();
        // The gate is still closed, so a reader that came back within this time would not have
        // waited for a1.
        Assert.False(reader.Join(TimeSpan.FromMilliseconds(200)));
        gate.Set();
        Assert.True(reader.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal(2, reads);
        Assert.True(writer.Flush(TimeSpan.FromSeconds(10)));

        Assert.Equal([("a1", true), ("b2", false), ("c1", true), ("a2", true), ("d1", true)], written);
        Assert.Empty(heard);
        // Finished writes whose outcomes have not been told still count as work, so nobody takes
        // the writer for idle before hearing of a failure.
        Assert.False(writer.IsIdle);

        writer.Report();
        // b1 was replaced and has no outcome. c1 returned false and gets its shelf's LastFault,
        // Full; d1 threw, which gives Unknown, although its shelf names Full too.
        Assert.Equal([("a1", null, Environment.CurrentManagedThreadId), ("b2", null, Environment.CurrentManagedThreadId), ("c1", WriteFault.Full, Environment.CurrentManagedThreadId), ("a2", null, Environment.CurrentManagedThreadId), ("d1", WriteFault.Unknown, Environment.CurrentManagedThreadId)], heard);
        Assert.True(writer.IsIdle);
    }

    /// <summary>
    /// Sorted by ordinal, as the file system promises no order.
    /// </summary>
    private string[] Entries() => [.. Directory.GetFileSystemEntries(folder.FullName).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    /// <summary>
    /// A new set of stores knows nothing of the last one and has to read the disk, like a new run
    /// of the game. What is set on it is written before Set returns.
    /// </summary>
    private Store<string> Restart() => Stores.InFolder(folder.FullName, inBackground: false).Save;

    /// <summary>
    /// Gives null when there is no file and "" when there is one without a level, so a missing file
    /// and an empty save can be told apart.
    /// </summary>
    private static string? Read(string file) => File.Exists(file) ? new Store<string>(new FileShelf(file)).Get("level", "") : null;

    /// <summary>
    /// Writes block until the gate opens and are then noted in a list that several shelves share,
    /// which shows their order across shelves.
    /// </summary>
    private sealed class GatedShelf(string name, List<(string, bool)> written, ManualResetEventSlim gate, bool fails = false, bool throws = false) : IShelf
    {
        /// <summary>
        /// Set on the writer's thread and polled by the test's, so it must be volatile for the
        /// change to be seen.
        /// </summary>
        public volatile bool Started;

        public int Writes { get; private set; }

        public WriteFault LastFault => WriteFault.Full;

        public Shelved Read(bool lastGood = false) => new(null);

        public bool SetAside() => true;

        public bool Write(string text, bool replacedIsGood = true)
        {
            Started = true;
            gate.Wait();
            lock (written)
            {
                written.Add((text, replacedIsGood));
            }

            Writes++;
            // Noted before it fails, so failed writes show in the order too. A text must start
            // with the shelf's name, so one that went to the wrong shelf would be reported as a
            // failure.
            return throws ? throw new InvalidOperationException("The disk went away.") : !fails && text.StartsWith(name, StringComparison.Ordinal);
        }
    }

    private sealed class SlowAsideShelf : IShelf
    {
        private readonly MemoryShelf shelf = new();
        private readonly ManualResetEventSlim gate;

        public SlowAsideShelf(ManualResetEventSlim gate)
        {
            this.gate = gate;
            shelf.Write("""{ "level": "one" }""");
            // The second write pushes "one" back to the last good version and leaves garbage as
            // the current one, so the first read finds damage.
            shelf.Write("garbage");
        }

        public volatile bool SetAsideDone;

        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside()
        {
            gate.Wait();
            SetAsideDone = true;
            return shelf.SetAside();
        }

        public bool Write(string text, bool replacedIsGood = true) => shelf.Write(text, replacedIsGood);
    }

    /// <summary>
    /// Refuses writes until Mended is set but counts the refused ones as well, so a test can see
    /// when a retry took place. Reads go to the inner shelf, which stays empty until then.
    /// </summary>
    private sealed class FailingShelf : IShelf
    {
        private readonly MemoryShelf shelf = new();

        public int Tries { get; private set; }

        public bool Mended { get; set; }

        public WriteFault LastFault => WriteFault.Full;

        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside() => shelf.SetAside();

        public bool Write(string text, bool replacedIsGood = true)
        {
            Tries++;
            return Mended && shelf.Write(text, replacedIsGood);
        }
    }
}
