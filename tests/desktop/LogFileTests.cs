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
}
