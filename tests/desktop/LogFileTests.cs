/*
 * Checks the log file against real files in a temporary folder: how a start treats the log of the
 * last run, and what happens when the disk lags behind. The logs are disposed before their files
 * are read, so that the lines are written out by then. The last test checks separately when a
 * refusal needs a message box.
 */
using System.Globalization;
using TowerDefense.Desktop;

namespace TowerDefense.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees another's logs.
    /// </summary>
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

        // An empty last log must not push out the older one, and where neither tells anything no
        // previous file may appear.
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

    [Fact]
    public void A_log_on_a_disk_that_cannot_keep_up_keeps_no_caller_waiting_and_says_how_many_lines_it_dropped()
    {
        // Unset, this gate blocks the log's writer before its first line, which makes the disk as
        // slow as the test wants.
        using var disk = new ManualResetEventSlim();
        // With room for 5 lines and 50 sent, most must be dropped.
        var log = new LogFile(folder, reached: null, room: 5, beforeEachLine: () => disk.Wait());
        var since = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var line = 1; line <= 50; line++)
        {
            log.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        }

        // The disk held up every line meanwhile, so the calls cannot have waited for it.
        var waited = System.Diagnostics.Stopwatch.GetElapsedTime(since);
        // The gate opens before Dispose, because the lines still waiting have to pass through it.
        disk.Set();
        log.Dispose();

        var lines = File.ReadAllLines(Path.Combine(folder, "log.txt"));
        Assert.True(waited < TimeSpan.FromSeconds(5), $"Logging waited {waited.TotalSeconds} s for the disk.");
        // Each gap in the log says how many lines fell into it, and every line is either kept or counted.
        var counted = lines.Where(line => line.Contains("lines of the log were dropped")).Sum(line => int.Parse(line.Split(' ')[3], CultureInfo.InvariantCulture));
        var kept = lines.Count(line => line.Contains(" line "));
        Assert.InRange(kept, 1, 10);
        Assert.Equal(50, kept + counted);
        Assert.EndsWith("line 1", lines[0]);
        // The final lines sent were dropped, so the log must close with a count and not end in
        // silence.
        Assert.Contains("dropped", lines[^1]);
    }

    [Theory]
    [InlineData(true, "Terminal", true)]
    [InlineData(false, "Unread", true)]
    [InlineData(false, "Terminal", false)]
    [InlineData(false, "Pipe", false)]
    public void A_refusal_shows_in_a_message_box_wherever_no_console_shows_it(bool windows, string output, bool box) =>
        Assert.Equal(box, Refusals.NeedBox(windows, Enum.Parse<Refusals.Output>(output)));
}
