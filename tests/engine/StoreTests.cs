/*
 * Checks how saves, preferences and progress survive damage, held files, refused values and failed
 * writes. The tests write files by hand or through a store, open the folder anew as a program
 * start would, and look at both the values read and the files left behind. The current version
 * lies in the file itself, the one before it beside it with the ending .good, and damaged ones are
 * put aside under .damaged- and a number. Restart writes in the foreground, so a file can be read
 * as soon as Set returns.
 */
namespace TowerDefense.Tests;

public sealed class StoreTests : EngineTest, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one works in an empty folder of its
    /// own.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvath");

    private string SaveFile => Path.Combine(folder.FullName, "save.json");

    /// <summary>
    /// The class names IDisposable again so that a call through the interface lands here. The plain
    /// Dispose below is the inherited one, since an explicit implementation cannot be called by its
    /// simple name; this is no recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        folder.Delete(recursive: true);
        Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": \"th")]
    [InlineData("\0\u0001garbage")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_takes_its_place(string damage)
    {
        Restart().Set("level", "one");
        // The second write moves "one" into the last good slot, from where it is fetched below.
        Restart().Set("level", "two");

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SaveFile, damage);
            // The second round must find "one" again, so the first rescue may not have spoilt or
            // used up the good version.
            Assert.Equal("one", Restart().Get("level", ""));
            // The number counts up, so a second damaged file does not overwrite the first.
            Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged-{time}"));
        }

        Assert.Contains(Host.LogEntries, entry => entry.Message.Contains("set aside"));
    }

    [Theory]
    [InlineData(true, "\"bad\"")]
    [InlineData(false, "\"bad\"")]
    [InlineData(true, "null")]
    [InlineData(false, "null")]
    public void A_value_that_its_reader_refuses_brings_back_the_whole_last_good_version(bool refusedFirst, string bad)
    {
        var store = Restart();
        // Together makes one version of both values. Were they written one by one, the last good
        // version would already hold the bad record beside the old coins.
        store.Together(() =>
        {
            store.Set("record", "good");
            store.Set("coins", "50");
        });
        store.Together(() =>
        {
            store.Set("record", "bad");
            store.Set("coins", "40");
        });
        // With "null" the record is no longer text at all; with "\"bad\"" the file stays as it was
        // and only the reader below objects.
        File.WriteAllText(SaveFile, File.ReadAllText(SaveFile).Replace("\"bad\"", bad));

        var next = Restart();
        // Asked before the record, the coins still come from the newest version, so 40 is seen
        // here.
        var coinsSeenFirst = refusedFirst ? null : next.Get("coins", "");
        Assert.True(next.TryGet("record", text => text != "bad", out var record));

        // Both values now come from the older version: a good record beside the newer 40 coins
        // would be a mixture that was never saved.
        Assert.Equal(("good", "50"), (record, next.Get("coins", "")));
        Assert.Equal(refusedFirst ? null : "40", coinsSeenFirst);
        Assert.Contains(bad, File.ReadAllText(SaveFile + ".damaged-1"));
        // The rescue has to last, so a further start must find the older version without any
        // reader that refuses.
        Assert.Equal(("good", "50"), (Restart().Get("record", ""), Restart().Get("coins", "")));
    }

    [Theory]
    [InlineData("""{ "level": "one", "playtime": 42, "extra": { "a": [1, 2] } }""", "one", "42", false)]
    [InlineData("""{ "level": "one", "playtime": "4""", "one", "", true)]
    [InlineData("""{ "playtime": 42, "level": [""", "", "42", true)]
    [InlineData("\0\u0001garbage", "", "", true)]
    public void Without_a_good_version_every_member_that_can_be_read_is_kept(string text, string level, string playtime, bool setAside)
    {
        File.WriteAllText(SaveFile, text);

        var store = Restart();

        // A number is read back as its text, 42 as "42", while a value that is cut off, such as "4
        // without its closing quote, counts as missing.
        Assert.Equal((level, playtime), (store.Get("level", ""), store.Get("playtime", "")));
        Assert.Equal(setAside, File.Exists(SaveFile + ".damaged-1"));
        if (setAside)
        {
            Assert.Equal(text, File.ReadAllText(SaveFile + ".damaged-1"));
            // What was salvaged must also be there at the next start, with the damaged text kept
            // only under its new name.
            Assert.Equal((level, playtime), (Restart().Get("level", ""), Restart().Get("playtime", "")));
        }
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("", false)]
    [InlineData(".new", true)]
    [InlineData(".new", false)]
    public void A_file_that_another_program_holds_is_waited_for_and_never_taken_for_damaged(string heldEnding, bool letGo)
    {
        Restart().Set("level", "one");
        Restart().Set("level", "two");
        // The patience of 30 seconds far outlasts the 200 milliseconds of the timer below; that of
        // 0.2 seconds runs out on a file that is not let go.
        var stores = Stores.InFolder(folder.FullName, TimeSpan.FromSeconds(letGo ? 30 : 0.2), inBackground: false);
        var heldAtStart = heldEnding.Length == 0;
        if (!heldAtStart)
        {
            // The store reads the save before the other file is held, so that case tests the
            // writing alone.
            stores.Save.Get("level", "");
        }

        var held = new FileStream(SaveFile + heldEnding, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        // An infinite delay means that the timer does not fire, and the file stays held until the
        // Dispose after this block.
        using (new Timer(_ => held.Dispose(), null, letGo ? 200 : Timeout.Infinite, Timeout.Infinite))
        {
            // Only a save that stays held throughout makes the store fall back on the good version
            // with "one"; in the other cases it gets "two".
            Assert.Equal(heldAtStart && !letGo ? "one" : "two", stores.Save.Get("level", ""));
            stores.Save.Set("level", "three");
        }

        // A new version that another program holds stops nothing: the next one has a name of its own.
        held.Dispose();
        var fails = heldAtStart && !letGo;
        // The file still says "two" after a failed write. It is opened here only after the hold
        // has ended, since FileShare.None would keep this reader out too.
        Assert.Equal((fails ? "two" : "three", fails), (Restart().Get("level", ""), stores.HasFailedToWrite));
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.damaged-*"));
        Assert.Equal(fails, Host.LogEntries.Exists(entry => entry.Message.Contains("used by another process")));
    }

    /// <summary>
    /// Pairs each of the three files with each of the seven strays, which makes 21 cases.
    /// </summary>
    public static IEnumerable<object[]> Strays =>
        from file in (string[])["save.json", "preferences.json", "progress.json"]
        from stray in (string[])["null", "40.5", "1.5e+300", "\"text\"", "true", "[1, null]", "{ \"a\": {} }"]
        select (object[])[file, stray];

    [Theory]
    [MemberData(nameof(Strays))]
    public void A_member_of_any_kind_that_no_reader_knows_costs_nothing_keeps_its_default_and_is_written_back_exactly(string file, string stray)
    {
        var (path, value) = (Path.Combine(folder.FullName, file), file switch { "save.json" => "\"4002\"", "preferences.json" => "70", _ => "true" });
        // The good version lacks "newer", so falling back on it because of the stray would show at
        // once as a missing value.
        File.WriteAllText(path + ".good", $$"""{ "older": {{value}} }""");
        File.WriteAllText(path, $$"""{ "stray": {{stray}}, "older": {{value}}, "newer": {{value}} }""");

        var stores = Stores.InFolder(folder.FullName);

        Assert.Equal((value.Trim('"'), value.Trim('"')), (Read(stores, file, "older"), Read(stores, file, "newer")));
        // A store of texts takes any stray but null, and one of flags takes only true. The store
        // of whole numbers takes none of them: 40.5 has a fraction and 1.5e+300 is far too large.
        var strayKept = file == "save.json" && stray != "null" || file == "progress.json" && stray == "true";
        Assert.Equal(strayKept, Read(stores, file, "stray") is not null);
        // Asking a second time must give the same answer, and the count below shows that it adds
        // no second line to the log.
        Assert.Equal(strayKept, Read(stores, file, "stray") is not null);
        Assert.Equal(strayKept ? 0 : 1, Host.LogEntries.Count(entry => entry.Message.Contains("'stray' cannot be read")));
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.damaged-*"));

        // A change of another member writes the stranger back as it was read, type and all; and a change of the older one too.
        switch (file)
        {
            case "save.json":
                stores.Save.Set("newer", "4003");
                break;
            case "preferences.json":
                stores.Preferences.Set("newer", 71);
                break;
            default:
                stores.Progress.Remove("newer");
                break;
        }

        // These stores are opened without turning background writing off, so the file is read only
        // after the write has been waited for.
        Assert.True(stores.Flush(TimeSpan.FromSeconds(10)));
        var written = JsonMembers.Readable(File.ReadAllText(path), out var whole);
        Assert.True(whole);
        // Values are compared as they stand in the file, so 1.5e+300 may not be written in another
        // form, nor "40.5" turn into a text.
        Assert.Equal([("older", value), ("stray", stray)], written.Where(member => member.Name != "newer").Select(member => (member.Name, member.Value)));
    }

    [Theory]
    [InlineData(2000, 3000, "good")]
    [InlineData(3000, 2000, "newest")]
    [InlineData(2000, 2000, "newest")]
    [InlineData(2000, 0, "newest")]
    public void A_value_that_breaks_off_keeps_what_stands_before_the_cut_and_of_two_damaged_versions_the_one_that_keeps_more_is_used(
        int newestCut, int goodCut, string used)
    {
        // The reader of this value takes each character as a part of it, and only one ending with the mark as whole.
        Usable Read(string text) => new(text.EndsWith('!'), text.Length);
        // The text before the name is 24 characters long, so a cut at 2000 leaves 1976 characters
        // of the record. Each cut falls before the closing mark, and no version is whole.
        string Version(string name, int cut) => $$"""{"coins":"50","record":"{{name}}{{new string('x', 4000)}}!"}"""[..cut];
        File.WriteAllText(SaveFile, Version("newest", newestCut));
        if (goodCut > 0)
        {
            File.WriteAllText(SaveFile + ".good", Version("good", goodCut));
        }

        var store = Restart();

        // TryGet says false, yet hands out the part that can be used, here from the version that
        // keeps more; when both keep the same, the newest wins.
        Assert.False(store.TryGet("record", Read, out var record));
        var usedText = Version(used, used == "good" ? goodCut : newestCut);
        Assert.Equal(usedText[usedText.IndexOf(used, StringComparison.Ordinal)..], record);
        // Get does not pass on a broken value as if it were whole: the record counts as missing,
        // while the coins before it are kept.
        Assert.Equal(("50", ""), (store.Get("coins", ""), store.Get("record", "")));
        Assert.Single(Host.LogEntries, entry => entry.Message.Contains("'record' cannot be read, and is left out"));
        // The newest file is what gets set aside, even when the values are taken from the good
        // one.
        Assert.Equal(Version("newest", newestCut), File.ReadAllText(SaveFile + ".damaged-1"));
    }

    [Fact]
    public void A_value_that_its_reader_refuses_and_no_version_mends_is_handed_back_as_it_stands_and_never_kept_as_good()
    {
        File.WriteAllText(SaveFile, """{ "record": "bad", "coins": "50" }""");

        var store = Restart();

        // False can come with a value: the refused "bad" is handed back, so the caller may still
        // make something of it. A key that is missing gives false as well.
        Assert.False(store.TryGet("record", text => text != "bad", out var record));
        Assert.Equal(("bad", "50"), (record, store.Get("coins", "")));
        Assert.False(store.TryGet("none", _ => true, out _));

        // What the reader made of it is written; the salvaged text that still holds the refused value is no good version.
        store.Set("coins", "60");
        store.Set("record", "mended");
        // There may be no good version yet, but if there is one, it must not hold the refused
        // record.
        Assert.False(File.Exists(SaveFile + ".good") && File.ReadAllText(SaveFile + ".good").Contains("bad"));
        // This further write moves the version with the mended record into the good slot.
        store.Set("coins", "70");
        Assert.Contains("mended", File.ReadAllText(SaveFile + ".good"));
    }

    [Fact]
    public void A_value_of_another_kind_in_a_store_of_numbers_is_left_out_alone()
    {
        var file = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(file, """{ "music": 40, "sound": "loud" }""");

        var store = Stores.InFolder(folder.FullName).Preferences;

        // The text under "sound" falls back to the default of -1 without costing the number beside
        // it.
        Assert.Equal((40, -1), (store.Get("music", -1), store.Get("sound", -1)));
        Assert.True(store.TryGet("music", volume => volume >= 0, out _));
        Assert.Single(Host.LogEntries, entry => entry.Message.Contains("'sound' cannot be read"));
    }

    [Fact]
    public void One_copy_at_a_time_takes_a_save_folder_until_it_lets_go()
    {
        var inner = Path.Combine(folder.FullName, "Korvath");
        using (var first = SingleCopy.Take(inner))
        {
            Assert.NotNull(first);
            // The first copy still holds the folder, so the second gets null instead of waiting;
            // leaving the using block lets go.
            Assert.Null(SingleCopy.Take(inner));
        }

        using var next = SingleCopy.Take(inner);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_play_goes_on_from_memory()
    {
        // There is no room left in this name for the ending of a new version.
        var file = Path.Combine(folder.FullName, new string('s', 249));
        File.WriteAllText(file, """{ "level": "one" }""");
        var store = new Store<string>(new FileShelf(file));

        store.Set("level", "two");

        // The running store answers "two" from memory, while a new store on the same file still
        // reads the old "one".
        Assert.Equal(("two", "one"), (store.Get("level", ""), new Store<string>(new FileShelf(file)).Get("level", "")));
        Assert.Contains("could not be written", Assert.Single(Host.LogEntries).Message);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_overwritten()
    {
        // There is no room left in this name for the ending that a file is set aside under.
        var file = Path.Combine(folder.FullName, new string('s', 250));
        File.WriteAllText(file, "garbage");
        var store = new Store<string>(new FileShelf(file));

        store.Set("level", "one");

        // Since the garbage could not be put aside, it stays as the only copy, and the new value
        // lives in memory alone.
        Assert.Equal(("one", "garbage"), (store.Get("level", ""), File.ReadAllText(file)));
    }

    [Fact]
    public void A_linked_file_is_written_through_to_its_target_beside_which_its_versions_lie_and_the_link_stays()
    {
        // The target lies outside the test's own folder, so the finally block has to delete it.
        var elsewhere = Directory.CreateTempSubdirectory("korvath-synced");
        try
        {
            var target = Path.Combine(elsewhere.FullName, "mine.json");
            File.WriteAllText(target, """{ "level": "one" }""");
            File.CreateSymbolicLink(SaveFile, target);

            Assert.Equal("one", Restart().Get("level", ""));
            Restart().Set("level", "two");
            Restart().Set("level", "three");

            // The third part opens the good version as a store of its own, which shows that it
            // lies beside the target and not beside the link.
            Assert.Equal((target, "three", "two"), (new FileInfo(SaveFile).LinkTarget, Restart().Get("level", ""), Stores(target + ".good").Get("level", "")));
            File.WriteAllText(target, "garbage");
            Assert.Equal("two", Restart().Get("level", ""));
            Assert.Equal(("garbage", target), (File.ReadAllText(target + ".damaged-1"), new FileInfo(SaveFile).LinkTarget));
            // Only the link may stand in the save folder; a version or a damaged file beside it
            // would show up here.
            Assert.Equal(["save.json"], Directory.GetFileSystemEntries(folder.FullName).Select(Path.GetFileName));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }

        // Inside this method the function hides the class Stores, which Restart still uses.
        static Store<string> Stores(string file) => new(new FileShelf(file));
    }

    [Fact]
    public void A_last_good_slot_that_is_no_file_is_set_aside_and_never_stops_the_save()
    {
        Restart().Set("level", "one");
        // A folder under the name of the good version means that no file can simply be moved
        // there.
        Directory.CreateDirectory(SaveFile + ".good");

        Restart().Set("level", "two");
        Restart().Set("level", "three");

        Assert.Equal(("three", true), (Restart().Get("level", ""), Directory.Exists(SaveFile + ".good.damaged-1")));
        // The slot works again after the folder has been moved away: writing "three" put "two"
        // into it.
        Assert.Contains("two", File.ReadAllText(SaveFile + ".good"));
        Assert.Single(Host.LogEntries, entry => entry.Message.Contains("is no file, and is set aside"));
    }

    [Fact]
    public void A_guard_that_cannot_be_made_in_a_folder_that_can_be_written_stops_the_start_and_says_why()
    {
        var inner = Path.Combine(folder.FullName, "Korvath");
        // A folder takes the guard's name, so its file cannot be made although the place around it
        // can be written.
        Directory.CreateDirectory(Path.Combine(inner, SingleCopy.FileName));

        Assert.Null(SingleCopy.Take(inner, out var why));
        Assert.Contains(SingleCopy.FileName + " cannot be made", why);
    }

    /// <summary>
    /// Each call opens the files anew with nothing in memory, as a fresh start of the program
    /// would.
    /// </summary>
    private Store<string> Restart() => Stores.InFolder(folder.FullName, inBackground: false).Save;

    /// <summary>The value under <paramref name="key"/> in one of the files, as text; none when it counts as missing.</summary>
    private static string? Read(Stores stores, string file, string key) => file switch
    {
        "save.json" => stores.Save.Get(key, "\0") is var text && text != "\0" ? text : null,
        "preferences.json" => stores.Preferences.Get(key, int.MinValue) is var number && number != int.MinValue ? number.Text() : null,
        _ => stores.Progress.Get(key, false) || stores.Progress.Has(key) ? "true" : null,
    };
}
