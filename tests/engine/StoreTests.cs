namespace TowerDefense.Tests;

public sealed class StoreTests : EngineTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvath");

    private string SaveFile => Path.Combine(folder.FullName, "save.json");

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
    [InlineData("{ \"level\": null }")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_takes_its_place(string damage)
    {
        Restart().Set("level", "one");
        Restart().Set("level", "two");

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SaveFile, damage);
            Assert.Equal("one", Restart().Get("level", ""));
            Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged-{time}"));
        }

        Assert.Contains(Host.LogEntries, entry => entry.Message.Contains("set aside"));
    }

    [Fact]
    public void A_value_that_its_reader_refuses_falls_back_alone()
    {
        var store = Restart();
        store.Set("record", "good");
        store.Together(() =>
        {
            store.Set("record", "bad");
            store.Set("coins", "50");
        });

        Assert.True(Restart().TryGet("record", text => text != "bad", out var record));

        Assert.Equal(("good", "50"), (record, Restart().Get("coins", "")));
        Assert.Contains("bad", File.ReadAllText(SaveFile + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_play_goes_on_from_memory()
    {
        var store = Restart();
        store.Set("level", "one");
        Directory.CreateDirectory(SaveFile + ".new");

        store.Set("level", "two");

        Assert.Equal(("two", "one"), (store.Get("level", ""), Restart().Get("level", "")));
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

        Assert.Equal(("one", "garbage"), (store.Get("level", ""), File.ReadAllText(file)));
    }

    private Store<string> Restart() => Stores.InFolder(folder.FullName).Save;
}
