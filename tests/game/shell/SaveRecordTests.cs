/*
 * Checks how the player's progress is written, read and repaired. The save is a JSON object whose
 * UserData member is itself JSON text in a string, beside the coins; the version that the last
 * write replaced stands in save.json.good. Many tests make a save in one TestRun, damage or
 * replace the file once that run is disposed, and start a second run on the same folder to see
 * what comes back. Others swap the disk for MemoryShelf, wrapped in WatchedShelf to count or
 * refuse writes.
 */
using System.Globalization;
using System.Text.Json;

namespace TowerDefense.Tests;

public sealed class SaveRecordTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each has a folder of its own. It
    /// is deleted when the case ends, after the runs inside the method have been disposed.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("korvath").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// One instant, 09:05:07.25 UTC, in three offsets: plus 330 minutes gives 14:35 with +05:30,
    /// minus 480 gives 01:05 with -08:00. German writes decimals with a comma and Saudi Arabic uses
    /// another calendar, neither of which may reach the file.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0, "2030-03-14T09:05:07.25+00:00")]
    [InlineData("de-DE", 330, "2030-03-14T14:35:07.25+05:30")]
    [InlineData("ar-SA", -480, "2030-03-14T01:05:07.25-08:00")]
    public void The_saved_text_is_the_same_in_any_culture_and_carries_the_local_offset(string culture, int offsetMinutes, string date)
    {
        using var run = new TestRun(calendar: Calendar(offsetMinutes));
        var record = new UserData
        {
            FirstPlayTime = Time.Calendar.GetLocalNow(),
            PlayerName = "A \"b\"",
            GunDamage = 3,
            SaveRange = [4.5f, 0.07f, -1, 1e-7f],
            KeyLastDay = Time.Calendar.GetLocalNow().AddSeconds(-0.25),
        };

        var before = CultureInfo.CurrentCulture;
        try
        {
            // The record is also read back under this culture. The old one returns in the finally
            // block even if a check fails, because later code on the thread would inherit it.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            new MyUserData().SaveUsetData(record);
            Assert.Equivalent(record, run.Record, strict: true);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // Whole numbers in float fields keep their .0, and a date that was never set is written
        // without an offset. KeyLastDay is a quarter second before the calendar's .25, hence whole
        // seconds and no fraction. The breaks between these lines are taken out before the
        // comparison.
        var expected = $$"""
            {"CurrentLevelSelect":1,"LastUnlockLevel":1,"FirstPlayTime":"{{date}}","PlayerName":"A \"b\"","SpinTime":10,
            "GunRange":0.0,"GunDamage":3.0,"GunCrit":0.0,"GunStun":0.0,"GunPshield":0.0,
            "SlowRange":0.0,"SlowPower":0.0,"SlowTime":0.0,"SlowCooldown":0.0,
            "MissileRange":0.0,"MissileCooldown":0.0,"MissileDamage":0.0,"MissileCrit":0.0,"MissileAoe":0.0,
            "LaserRange":0.0,"LaserCooldown":0.0,"LaserDamage":0.0,"LaserCrit":0.0,"LaserBshield":0.0,"LaserPshield":0.0,
            "PowerRange":0.0,"PowerDamage":0.0,
            "IceCooldown":0.0,"IceDamage":0.0,"IceSlowPower":0.0,"IceSlowTime":0.0,"IceCrit":0.0,
            "LightingRange":0.0,"LightingCooldown":0.0,"LightingDamage":0.0,"LightingStunTime":0.0,"LightingStunChance":0.0,"LightingCrit":0.0,
            "BuffDamage":0.0,"BuffCooldown":0.0,"BuffTime":0.0,"AtomDamage":0.0,"AtomCooldown":0.0,"AtomStunChance":0.0,
            "SaveRange":[4.5,0.07,-1.0,1E-07],"SaveDamageMin":[],"SaveDamageMax":[],"SaveCrit":[],"SaveStunChance":[],"SaveStuntime":[],
            "SaveCooldown":[],"SaveSlowPower":[],"SaveSlowTime":[],"SaveBshield":[],"SavePshield":[],"SaveAoe":[],"SaveBuffDamage":[],
            "KeyAds":false,"KeyVipLv":0,"KeyVipPoint":0,"KeyUnlockLaser":true,"KeyUnlockPower":true,"KeyUnlockIce":true,"KeyUnlockLighting":true,
            "KeyTutorial":false,"KeyRate":false,"KeySound":false,"KeyPopup":0,"KeyBestEndless":0,"KeyFirstPlay":true,"KeyFirstVipDay":false,
            "KeyLastVipDay":"0001-01-01T00:00:00","KeyLastDay":"{{date.Replace(".25", "")}}"}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), run.Host.Stores.Save.Get("UserData", ""));
    }

    /// <summary>
    /// An unknown member is left out of the record, and null gives the default. 23:00 at -03:00 is
    /// 02:00 UTC on the next day and so 04:00 at +02:00.
    /// </summary>
    [Fact]
    public void Reading_fills_in_defaults_drops_strangers_and_turns_dates_into_local_time()
    {
        using var run = new TestRun(calendar: Calendar(offsetMinutes: 120));
        run.Host.Stores.Save.Set("UserData", """{"Stranger":[1],"GunCrit":2,"SaveAoe":null,"KeyLastDay":"2030-01-01T23:00:00-03:00"}""");

        var record = run.Record;

        Assert.Equivalent(new UserData { GunCrit = 2, KeyLastDay = new DateTimeOffset(2030, 1, 2, 4, 0, 0, TimeSpan.FromHours(2)) }, record, strict: true);
    }

    [Fact]
    public void The_first_screen_makes_a_record_that_holds_every_towers_first_stats()
    {
        using var run = new TestRun();

        run.Open(ScreenNames.Start);

        Assert.True(run.Host.Stores.Save.Has("UserData"));
        var (record, stats) = (run.Record, TowerDB.Load().ConvertAll(tower => tower.stats[0]));
        Assert.Equal(("Headless", new DateTimeOffset(2030, 3, 14, 9, 0, 0, TimeSpan.Zero)), (record.PlayerName, record.FirstPlayTime));
        Assert.Equal(stats.Select(stat => stat.range), record.SaveRange);
        Assert.Equal(stats.Select(stat => stat.stun.duration), record.SaveStuntime);
        Assert.Equal((60, false), (run.Host.Device.TargetFrameRate, run.Host.Device.VerticalSync));
    }

    /// <summary>
    /// The first row spoils a value inside the record, whose quotes are escaped because it is text
    /// within the save; the second breaks the save's own structure. Both must fall back to the
    /// version before, where the level is 7 and the 70 coins are already there.
    /// </summary>
    [Theory]
    [InlineData("\\\"LastUnlockLevel\\\":8", "\\\"LastUnlockLevel\\\":eight")]
    [InlineData("\"UserData\":", "")]
    public void An_unreadable_record_is_set_aside_and_the_last_good_one_is_used(string sound, string damaged)
    {
        using (new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            CoinWallet.AddCoins(70);
            new MyUserData().Change(record => record.LastUnlockLevel = 7);
            new MyUserData().Change(record => record.LastUnlockLevel = 8);
        }

        var text = Damage(sound, damaged);
        using var run = new TestRun(Stores.InFolder(folder, inBackground: false));
        run.Open(ScreenNames.Start);

        Assert.Equal((7, 70), (run.Record.LastUnlockLevel, run.Coins));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        Assert.Contains(run.Warnings, warning => warning.Contains("set aside"));
    }

    /// <summary>
    /// The purchase costs 90 coins, 1875 - 1785, and raises GunRange to 1. Whichever of coins or
    /// record is damaged, both go back together; otherwise the player could keep the upgrade and
    /// the money, or lose both.
    /// </summary>
    [Theory]
    [InlineData("\"coins\": \"1785\"", "\"coins\": \"1785 coins\"")]
    [InlineData("\\\"SpinTime\\\":10", "\\\"SpinTime\\\":ten")]
    public void A_repaired_save_is_the_whole_write_before_the_damaged_one(string sound, string damaged)
    {
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            CoinWallet.AddCoins(1875);
            run.Open(ScreenNames.Upgrade);
            run.Host.Click(Scenes.FindAll<MyUpdateItem>().Single(row => row.IapID == KeySave.GunRange).BuyBtn.Owner);
            Assert.Equal((1785, 1f), (run.Coins, run.Record.GunRange));
        }

        Damage(sound, damaged);
        using var next = new TestRun(Stores.InFolder(folder, inBackground: false));
        next.Open(ScreenNames.Start);

        Assert.Equal((1875, 0f), (next.Coins, next.Record.GunRange));
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
    }

    /// <summary>
    /// The save has no good version here, so its parts are judged one by one. A record without its
    /// closing brace is cut, and its last value is dropped: in the first two rows the spins become
    /// the default 10. An unreadable or null value costs only itself. Coins may be a bare number,
    /// are held at int.MaxValue when larger, and count as 0 when the text is no number.
    /// </summary>
    [Theory]
    [InlineData("\"SpinTime\":\"12\"", "1875", 12, 3, 10, 1875)]
    [InlineData("\"SpinTime\":12.5", "1875", 12, 3, 10, 1875)]
    [InlineData("\"SpinTime\":40,\"CurrentLevelSelect\":null", "1875", 1, 3, 40, 1875)]
    [InlineData("\"SpinTime\":40,\"GunDamage\":\"lots\",\"KeyLastDay\":\"yesterday\"", "1875", 12, 3, 40, 1875)]
    [InlineData("\"SpinTime\":40,\"GunDamage\":5.0,\"Gun", "1875", 12, 3, 40, 1875)]
    [InlineData("\"SpinTime\":40}", "1785", 12, 3, 40, 1785)]
    [InlineData("\"SpinTime\":40}", "\"99999999999\"", 12, 3, 40, int.MaxValue)]
    [InlineData("\"SpinTime\":40}", "\"1785 coins\"", 12, 3, 40, 0)]
    public void Without_a_good_version_all_that_can_be_read_of_a_damaged_save_is_kept(string end, string coins, int selected, float gunRange, int spins, int balance)
    {
        var record = "{\"CurrentLevelSelect\":12,\"LastUnlockLevel\":12,\"GunRange\":3.0," + end;
        var text = $$"""{"playtime":42,"UserData":{{JsonSerializer.Serialize(record)}},"coins":{{coins}}}""";
        File.WriteAllText(Path.Combine(folder, "save.json"), text);

        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            run.Open(ScreenNames.Start);

            Assert.Equal((selected, 12, gunRange, spins, balance), (run.Record.CurrentLevelSelect, run.Record.LastUnlockLevel, run.Record.GunRange, run.Record.SpinTime, run.Coins));
            Assert.DoesNotContain(run.Host.LogEntries, entry => entry.Message == "chua co data -> New user");
            Assert.Equal(run.Warnings.Distinct(), run.Warnings);
            var damagedFiles = Directory.GetFiles(folder, "*.damaged-*");
            Assert.Equal(damagedFiles.Length > 0, run.Warnings.Any(warning => warning.Contains("set aside")));
            Assert.All(damagedFiles, file => Assert.Equal(text, File.ReadAllText(file)));
        }

        using var next = new TestRun(Stores.InFolder(folder, inBackground: false));
        next.Open(ScreenNames.Start);
        Assert.Equal((12, gunRange, spins), (next.Record.LastUnlockLevel, next.Record.GunRange, next.Record.SpinTime));
        Assert.DoesNotContain(next.Warnings, warning => warning.Contains("set aside") || warning.Contains("breaks off"));
    }

    /// <summary>
    /// Each number is the share of the file that remains, first of the newest version and then of
    /// the good one, where 0 leaves an empty file. The newest wins unless the good one holds more
    /// of the record: at 0.3 against 0.9 the result is level 7.
    /// </summary>
    [Theory]
    [InlineData(0.9, 0, 8)]
    [InlineData(0.3, 0, 8)]
    [InlineData(0.9, 0.3, 8)]
    [InlineData(0.3, 0.9, 7)]
    public void A_save_cut_inside_the_record_keeps_each_field_before_the_cut_and_of_two_cut_versions_the_one_that_keeps_more(
        double newestCut, double goodCut, int unlocked)
    {
        using (new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            // After the second change the save holds level 8 and the good version level 7. The gun
            // range is 5 less than the level in both, so one expected number tells which version
            // the fields came from.
            new MyUserData().Change(record => (record.LastUnlockLevel, record.GunRange, record.KeyBestEndless) = (7, 2, 70));
            new MyUserData().Change(record => (record.LastUnlockLevel, record.GunRange, record.KeyBestEndless) = (8, 3, 80));
        }

        var file = Path.Combine(folder, "save.json");
        foreach (var (path, cut) in (ValueTuple<string, double>[])[(file, newestCut), (file + ".good", goodCut)])
        {
            var text = File.ReadAllText(path);
            File.WriteAllText(path, text[..(int)(text.Length * cut)]);
        }

        using var run = new TestRun(Stores.InFolder(folder, inBackground: false));
        run.Open(ScreenNames.Start);

        // The best endless wave stands near the end of the record, after every cut.
        Assert.Equal((unlocked, unlocked - 5f, 0), (run.Record.LastUnlockLevel, run.Record.GunRange, run.Record.KeyBestEndless));
        Assert.DoesNotContain(run.Host.LogEntries, entry => entry.Message == "chua co data -> New user");
        Assert.Contains(run.Warnings, warning => warning.Contains("breaks off"));
    }

    /// <summary>
    /// In the first row the repair falls back to a version without the victory, while the stars
    /// still tell of it; the next start must then grant the level, the spins and the same coins.
    /// The other rows delete the good version and spoil one value only, and there a level in quotes
    /// is still read as 13.
    /// </summary>
    [Theory]
    [InlineData("\\\"LastUnlockLevel\\\":13", "\\\"LastUnlockLevel\\\":thirteen", true)]
    [InlineData("\\\"GunRange\\\":0.0", "\\\"GunRange\\\":\\\"lots\\\"", false)]
    [InlineData("\\\"LastUnlockLevel\\\":13", "\\\"LastUnlockLevel\\\":\\\"13\\\"", false)]
    public void After_a_repair_of_the_save_the_record_and_the_stars_tell_one_story_and_the_victory_is_paid_once(string sound, string damaged, bool withGood)
    {
        int coins;
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            new MyUserData().Change(TestRun.Reached(12));
            run.Open("Level 12");
            run.Win();
            coins = run.Coins;
            Assert.Equal((13, 20), (run.Record.LastUnlockLevel, run.Record.SpinTime));
        }

        Damage(sound, damaged);
        if (!withGood)
        {
            File.Delete(Path.Combine(folder, "save.json.good"));
        }

        // The second start shows that the victory is not granted again and that the warning does
        // not return.
        for (var start = 1; start <= 2; start++)
        {
            using var run = new TestRun(Stores.InFolder(folder, inBackground: false));
            run.Open(ScreenNames.Start);

            Assert.Equal((13, 13, 20, coins), (run.Record.LastUnlockLevel, run.Record.CurrentLevelSelect, run.Record.SpinTime, run.Coins));
            Assert.Equal(start == 1 && withGood, run.Warnings.Any(warning => warning.Contains("lacks the victory of Level 12")));
            run.Open(ScreenNames.Chooser);
            run.Press("Play");
            Assert.Equal("Level 13", run.Screen);
        }
    }

    [Fact]
    public void A_victory_is_never_paid_twice_wherever_the_save_is_cut()
    {
        int coins;
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            CoinWallet.AddCoins(4000);
            new MyUserData().Change(TestRun.Reached(12));
            run.Open("Level 12");
            run.Win();
            coins = run.Coins;
        }

        var file = Path.Combine(folder, "save.json");
        File.Delete(file + ".good");
        var whole = File.ReadAllText(file);
        // Fifty cuts, three characters apart, from the end of the save backwards. Coins may be
        // lost to a cut, but more than after the victory would mean that it was paid a second
        // time. The unlocked level must come through each of them.
        for (var cut = whole.Length - 1; cut > whole.Length - 150; cut -= 3)
        {
            File.WriteAllText(file, whole[..cut]);
            using var run = new TestRun(Stores.InFolder(folder, inBackground: false));
            run.Open(ScreenNames.Start);

            Assert.True(run.Coins <= coins, $"Cut at {cut.Text()}, the save holds {run.Coins.Text()} coins, more than the {coins.Text()} after the victory.");
            Assert.Equal(13, run.Record.LastUnlockLevel);
        }
    }

    /// <summary>
    /// A file that cannot be opened is not a damaged one: it must be left as it is, with nothing
    /// set aside, while play goes on from memory.
    /// </summary>
    [Theory]
    [InlineData("save.json")]
    [InlineData("progress.json")]
    [InlineData("preferences.json")]
    public void A_file_that_another_program_keeps_holding_costs_no_progress_and_the_player_is_told(string held)
    {
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            run.Open(ScreenNames.Start);
            CoinWallet.AddCoins(4002);
            CheckStarLevel.Award("Level 01", 2);
            AudioManager.SetMusicVolume(0.4f);
        }

        var path = Path.Combine(folder, held);
        var before = File.ReadAllText(path);
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var run = new TestRun(Stores.InFolder(folder, TimeSpan.FromSeconds(0.1))))
        {
            run.Open(ScreenNames.Start);
            // Reading one thing from each of the three stores makes sure that the held file has
            // been asked for before the notice is looked for.
            _ = (run.Coins, CheckStarLevel.CountStars("Level 01"), run.Host.Stores.Preferences.Keys);
            run.Host.Run(0.5f);
            Assert.Contains(UnsavedNotice.Text, run.Texts);
            run.Press("Timed gift");
            CheckStarLevel.Award("Level 02", 1);
            AudioManager.SetMusicVolume(0.9f);
        }

        Assert.Equal(before, File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        using var next = new TestRun(Stores.InFolder(folder, inBackground: false));
        // The held file keeps its old content and the others take the new: the volume is still 40
        // only when the preferences were held, otherwise it is 90.
        Assert.Equal((2, held == "preferences.json" ? 40 : 90), (CheckStarLevel.CountStars("Level 01"), next.Host.Stores.Preferences.Get("Korvath_MusicVolume", 0)));
        Assert.InRange(next.Coins, 4002, int.MaxValue);
    }

    /// <summary>
    /// The number is cut, not rounded, and may have an exponent. Coming from the newest save, it is
    /// used in place of the 7 coins of the good version, so an odd spelling does not bring back an
    /// older save.
    /// </summary>
    [Theory]
    [InlineData("\"12.5\"", 12)]
    [InlineData("12.5", 12)]
    [InlineData("\"1e3\"", 1000)]
    public void Coins_written_as_any_number_keep_its_whole_part(string written, int balance)
    {
        using (new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            CoinWallet.AddCoins(7);
            CoinWallet.AddCoins(20);
        }

        var file = Path.Combine(folder, "save.json");
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"27\"", written));
        using var run = new TestRun(Stores.InFolder(folder, inBackground: false));

        Assert.Equal((balance, balance), (run.Coins, run.Coins));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.Single(run.Warnings, warning => warning.Contains("coins cannot be"));
    }

    [Fact]
    public void Only_without_a_good_record_is_a_new_one_made()
    {
        // The record's text is the JSON word null, which is well formed but holds no record. The
        // coins beside it are still kept.
        File.WriteAllText(Path.Combine(folder, "save.json"), """{"UserData":"null","coins":"70"}""");
        using var run = new TestRun(Stores.InFolder(folder, inBackground: false));

        run.Open(ScreenNames.Start);

        Assert.Equal((1, 70), (run.Record.LastUnlockLevel, run.Coins));
        Assert.Single(run.Host.LogEntries, entry => entry.Message == "chua co data -> New user");
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void With_nowhere_to_write_play_goes_on_from_memory()
    {
        // A plain file stands at the path given as the folder, so nothing can be created below it.
        var notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");
        using var run = new TestRun(Stores.InFolder(notAFolder));

        run.Open(ScreenNames.Start);
        // The flush gives the writing up to ten seconds to finish, and it reports success here
        // although nothing could be stored. Only then can the notice be expected.
        Assert.True(run.Host.Stores.Flush(TimeSpan.FromSeconds(10)));
        run.Host.Step();
        Assert.Single(run.Texts, UnsavedNotice.Text);
        run.Press("Timed gift", "Timed gift");

        Assert.Equal(2000, run.Coins);
        Assert.Contains(run.Warnings, warning => warning.Contains("could not be written"));
    }

    [Theory]
    [InlineData(ScreenNames.Start)]
    [InlineData(ScreenNames.Upgrade)]
    [InlineData("Level 01")]
    public void Each_write_that_fails_is_told_on_the_screen_for_long_enough_to_read(string screen)
    {
        var mayWrite = true;
        using var run = new TestRun(new Stores(name => new WatchedShelf(new MemoryShelf(), () => mayWrite)));
        run.Open(screen);
        Assert.DoesNotContain(UnsavedNotice.Text, run.Texts);

        mayWrite = false;
        CoinWallet.AddCoins(10);
        run.Host.Run(0.5f);
        Assert.Single(run.Texts, UnsavedNotice.Text);

        // It stands long enough to be read, and a failure meanwhile adds no second line.
        run.Host.Run(3.5f);
        CoinWallet.AddCoins(10);
        run.Host.Run(0.5f);
        Assert.Single(run.Texts, UnsavedNotice.Text);

        // The second failure came 4 seconds after the first. At 4.5 seconds there was one line,
        // and at 6 there must be none, so a failure meanwhile does not prolong the notice; the
        // next one brings it back.
        run.Host.Run(1.5f);
        Assert.DoesNotContain(UnsavedNotice.Text, run.Texts);
        CoinWallet.AddCoins(10);
        run.Host.Run(0.5f);
        Assert.Single(run.Texts, UnsavedNotice.Text);
        Assert.Equal(30, run.Coins);
    }

    /// <summary>
    /// One record has values below what is possible and the other above. The selected level is
    /// brought to 1 or 100, negative coins to 0, and the spins end at 9 in both rows, one less than
    /// the default 10, though only the first row gives a number for them.
    /// </summary>
    [Theory]
    [InlineData("""{"CurrentLevelSelect":0,"LastUnlockLevel":-3,"KeyVipLv":-1,"SpinTime":-9,"GunRange":-4,"SaveRange":null,"PlayerName":null}""", 1)]
    [InlineData("""{"CurrentLevelSelect":500,"LastUnlockLevel":500,"KeyVipLv":9,"GunRange":1e30,"GunCrit":"NaN","SaveRange":[2.0]}""", 100)]
    public void Values_that_cannot_be_crash_no_screen(string text, int selected)
    {
        using var run = new TestRun();
        run.Host.Stores.Save.Set("UserData", text);
        run.Host.Stores.Save.Set("coins", "-50");

        run.Open(ScreenNames.Start);
        run.Press("VIP");
        run.Host.Run(1);
        run.Press("Close", "Spin machine", "Spin", "Spin", "Back", "Upgrades", "Buy", "Back", "Play", "All levels", "Back", "Play");

        Assert.Equal((LevelName.Of(selected), 0, 9), (run.Screen, run.Coins, run.Record.SpinTime));
        Assert.All(TowerDB.Load().Take(28), tower => Assert.InRange(tower.stats[0].range, 1, 30));
        Assert.All(["VIP level", "to select", "coins", "base stats"], topic => Assert.Contains(run.Warnings, warning => warning.Contains(topic)));
    }

    /// <summary>
    /// A maximum of 0 means none, so 900 + 500 gives 1400; with 1000 it stops there. A balance
    /// cannot fall below 0, and int.MaxValue - 5 + 2000 stops at int.MaxValue instead of
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 500, 1400)]
    [InlineData(900, 1000, 500, 1000)]
    [InlineData(900, 0, -1000, 0)]
    [InlineData(int.MaxValue - 5, 0, 2000, int.MaxValue)]
    public void An_addition_stops_at_the_wallets_limits(int start, int maximum, int added, int expected)
    {
        using var run = new TestRun();
        (CoinWallet.StartBalance, CoinWallet.MaxBalance) = (start, maximum);

        CoinWallet.AddCoins(added);

        Assert.Equal(expected, run.Coins);
    }

    [Fact]
    public void Coins_and_what_they_came_with_are_one_write()
    {
        var writes = 0;
        // The condition is used as a counter: it adds one for each write and lets it through.
        var shelf = new WatchedShelf(new MemoryShelf(), mayWrite: () => ++writes > 0);
        using var run = new TestRun(new Stores(name => name == "save.json" ? shelf : new MemoryShelf()));

        run.Open(ScreenNames.Start);
        AssertOneWrite(() => run.Press("Timed gift"));
        run.Open(ScreenNames.Upgrade);
        AssertOneWrite(() => run.Press("Buy"));
        run.Open("Level 01");
        AssertOneWrite(() => run.Win());

        void AssertOneWrite(Action act)
        {
            // Counted from here, so the writes made while the screen opened do not matter. Coins
            // written apart from what they paid for could be kept without it when the game is cut
            // off between the two.
            var (before, coins) = (writes, run.Coins);
            act();
            Assert.NotEqual(coins, run.Coins);
            Assert.Equal(before + 1, writes);
        }
    }

    /// <summary>
    /// The number says how many writes of the victory succeed before the rest fail. One is enough:
    /// the next start completes level, spins, stars and coins from it. With none, the player stands
    /// where the battle began.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_victory_that_is_cut_off_between_its_writes_is_kept_whole_or_not_at_all(int writes, bool kept)
    {
        var (files, writesLeft) = (new Dictionary<string, MemoryShelf>(), int.MaxValue);
        // Hands out the same shelf for the same name, so the second run finds what the first
        // stored. Within this method the name hides System.IO.File.
        MemoryShelf File(string name) => files[name] = files.GetValueOrDefault(name) ?? new MemoryShelf();
        using (var run = new TestRun(new Stores(name => new WatchedShelf(File(name), mayWrite: () => writesLeft-- > 0))))
        {
            run.Open(ScreenNames.Start);
            run.Open("Level 01");
            writesLeft = writes;
            run.Win(life: 7);
        }

        using var next = new TestRun(new Stores(File));
        next.Open(ScreenNames.Start);

        Assert.Equal(kept ? (2, 20, 2) : (1, 10, 0), (next.Record.LastUnlockLevel, next.Record.SpinTime, CheckStarLevel.CountStars("Level 01")));
        Assert.Equal((kept, kept), (next.Coins > 0, LevelProgress.IsUnlocked("Level 02")));
    }

    /// <summary>
    /// The save is well formed, but one field has a shape that does not fit its type, such as
    /// 99999999999 for an int. That is not treated as damage: nothing is set aside, and the fields
    /// beside it keep their values.
    /// </summary>
    [Theory]
    [InlineData("save.json", "\"SpinTime\":[1,2]")]
    [InlineData("save.json", "\"LastUnlockLevel\":99999999999")]
    [InlineData("save.json", "\"KeyLastDay\":\"yesterday\"")]
    [InlineData("save.json", "\"PlayerName\":{\"first\":\"Ana\"}")]
    public void A_field_in_a_shape_that_the_game_does_not_know_keeps_its_default_and_its_text_and_costs_no_other_field(string file, string field)
    {
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            CoinWallet.AddCoins(16459);
            new MyUserData().Change(record => (record.SpinTime, record.PlayerName, record.GunRange, record.LastUnlockLevel) = (20, "Ana", 4, 9));
        }

        var name = field[1..field.IndexOf('"', 1)];
        var path = Path.Combine(folder, file);
        var record = Record(File.ReadAllText(path));
        var text = JsonMembers.Readable(record, out _).Single(member => member.Name == name);
        record = record.Replace($"\"{name}\":{text.Value}", field, StringComparison.Ordinal);
        File.WriteAllText(path, $$"""{"UserData":{{JsonSerializer.Serialize(record)}},"coins":"16459"}""");

        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            run.Open(ScreenNames.Start);
            var fresh = new UserData();
            Assert.Equal(
                (name == "SpinTime" ? fresh.SpinTime : 20, name == "PlayerName" ? fresh.PlayerName : "Ana", 4f, 16459),
                (run.Record.SpinTime, run.Record.PlayerName, run.Record.GunRange, run.Coins));
            Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
            Assert.Contains(run.Warnings, warning => warning.Contains($"The saved {name} cannot be read"));
            new MyUserData().Change(record => record.GunDamage = 1);
        }

        // Written again with another change, it holds the text that it was read from.
        Assert.Contains(field, Record(File.ReadAllText(path)));
    }

    /// <summary>
    /// The members are compared as text, not as values, since parsing and writing again could turn
    /// 1.5e+300 into another spelling. They stand both in the save and in its record.
    /// </summary>
    [Fact]
    public void Members_of_the_save_and_of_its_record_that_the_game_does_not_know_come_back_exactly_as_they_were_read()
    {
        var strangers = (string[])["\"Kind\":true", "\"Huge\":1.5e+300", "\"Nothing\":null", "\"Pets\":[{\"name\":\"Rex\"},2]", "\"Note\":\"hi\""];
        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            run.Open(ScreenNames.Start);
        }

        var path = Path.Combine(folder, "save.json");
        var record = Record(File.ReadAllText(path))[..^1] + "," + string.Join(",", strangers) + "}";
        File.WriteAllText(path, $$"""{"UserData":{{JsonSerializer.Serialize(record)}},"coins":"10",{{string.Join(",", strangers)}}}""");

        using (var run = new TestRun(Stores.InFolder(folder, inBackground: false)))
        {
            run.Open(ScreenNames.Start);
            run.Press("Timed gift");
            Assert.Equal(2010, run.Coins);
        }

        var text = File.ReadAllText(path);
        var members = JsonMembers.Readable(text, out _).ToDictionary(member => member.Name, member => member.Value);
        var fields = JsonMembers.Readable(Record(text), out _).ToDictionary(member => member.Name, member => member.Value);
        foreach (var stranger in strangers)
        {
            var (name, value) = (stranger[1..stranger.IndexOf('"', 1)], stranger[(stranger.IndexOf(':') + 1)..]);
            Assert.Equal((value, value), (members.GetValueOrDefault(name), fields.GetValueOrDefault(name)));
        }
    }

    /// <summary>
    /// A cut value can look complete: 1 may be the start of 10, and Jo of a longer name. So both
    /// take the value of a new record.
    /// </summary>
    [Theory]
    [InlineData("\"SpinTime\":1")]
    [InlineData("\"PlayerName\":\"Jo")]
    public void A_record_cut_inside_its_last_value_keeps_no_part_of_that_value(string cutEnd)
    {
        // Cut inside the record that the save holds whole, and cut with the save itself.
        foreach (var cutWithTheSave in (bool[])[false, true])
        {
            var record = "{\"CurrentLevelSelect\":12,\"LastUnlockLevel\":12," + cutEnd;
            var quoted = JsonSerializer.Serialize(record);
            // With the save cut as well, the quote that ends the record and the last brace are
            // missing. The coins come first, and so survive either way.
            File.WriteAllText(Path.Combine(folder, "save.json"), $$"""{"coins":"70","UserData":{{(cutWithTheSave ? quoted[..^1] : quoted + "}")}}""");

            using var run = new TestRun(Stores.InFolder(folder, inBackground: false));
            run.Open(ScreenNames.Start);

            var fresh = new UserData();
            Assert.Equal((12, 70), (run.Record.LastUnlockLevel, run.Coins));
            Assert.Equal((fresh.SpinTime, "Headless"), (run.Record.SpinTime, run.Record.PlayerName));
            foreach (var aside in Directory.GetFiles(folder, "*.damaged-*"))
            {
                File.Delete(aside);
            }
        }
    }

    /// <summary>
    /// The 4 may be what is left of 40, so the default of 75 is used; with the closing brace the
    /// number is known to be whole. The volume before it is kept in both rows.
    /// </summary>
    [Theory]
    [InlineData("""{"Korvath_SfxVolume":30,"Korvath_MusicVolume":4""", 75)]
    [InlineData("""{"Korvath_SfxVolume":30,"Korvath_MusicVolume":40}""", 40)]
    public void A_number_cut_at_the_very_end_of_a_file_is_not_taken_for_a_shorter_one(string text, int music)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), text);

        using var run = new TestRun(Stores.InFolder(folder, inBackground: false));
        run.Open(ScreenNames.Start);

        Assert.Equal((0.3f, music / 100f), (AudioManager.GetSFXVolume(), AudioManager.GetMusicVolume()));
    }

    /// <summary>
    /// There are two layers: the save is parsed first, and the record comes out as the text of one
    /// of its strings, ready to be parsed again.
    /// </summary>
    private static string Record(string save) => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(save)!["UserData"].GetString()!;

    /// <summary>
    /// A calendar set to one instant, in a made-up zone that has no summer time.
    /// </summary>
    private static WoundCalendar Calendar(int offsetMinutes) => new()
    {
        Now = new DateTimeOffset(2030, 3, 14, 9, 5, 7, 250, TimeSpan.Zero),
        Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromMinutes(offsetMinutes), null, null),
    };

    /// <summary>
    /// The text to be replaced must occur in the file as it is written there, escaped quotes
    /// included; if it does not, the save stays as it was. The result is what the file now holds,
    /// to compare with the text set aside.
    /// </summary>
    private string Damage(string sound, string damaged)
    {
        var file = Path.Combine(folder, "save.json");
        var text = File.ReadAllText(file).Replace(sound, damaged);
        File.WriteAllText(file, text);
        return text;
    }

    /// <summary>
    /// Asks the condition before each write and, when the answer is no, reports failure without
    /// touching the shelf below. Reading and setting aside pass straight through.
    /// </summary>
    private sealed class WatchedShelf(IShelf shelf, Func<bool> mayWrite) : IShelf
    {
        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside() => shelf.SetAside();

        public bool Write(string text, bool replacedIsGood = true) => mayWrite() && shelf.Write(text, replacedIsGood);
    }
}
