using TowerDefense.Desktop;

namespace TowerDefense.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("korvath").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("the run before", "the last run", "the last run")]
    [InlineData("the run before", "", "the run before")]
    [InlineData(null, "", null)]
    public void A_start_keeps_the_last_log_that_tells_anything_beside_its_own(string? previous, string last, string? kept)
    {
        var (current, before) = (Path.Combine(folder, "log.txt"), Path.Combine(folder, "log.previous.txt"));
        if (previous is not null)
        {
            File.WriteAllText(before, previous);
        }

        File.WriteAllText(current, last);

        using (var log = new LogFile(folder))
        {
            log.Write(new LogEntry(LogLevel.Info, "this run"));
        }

        Assert.Equal(kept, File.Exists(before) ? File.ReadAllText(before) : null);
        Assert.EndsWith("this run", File.ReadAllText(current).TrimEnd());
    }

    [Fact]
    public void A_log_that_cannot_be_moved_aside_is_written_on_after_the_last_run()
    {
        // The slot of the log before is taken by a folder that is no log: the last one cannot be moved there.
        var current = Path.Combine(folder, "log.txt");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "log.previous.txt")).FullName, "kept"), "");
        File.WriteAllText(current, "the last run" + Environment.NewLine);

        using (var log = new LogFile(folder))
        {
            log.Write(new LogEntry(LogLevel.Info, "this run"));
        }

        var lines = File.ReadAllLines(current);
        Assert.Equal("the last run", lines[0]);
        Assert.EndsWith("this run", lines[^1]);
    }
}
