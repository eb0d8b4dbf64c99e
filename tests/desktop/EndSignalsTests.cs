/*
 * Sends this very process a real signal through the kill command and checks that the handler hears
 * its name, once, while the process lives on.
 */
using System.Diagnostics;
using TowerDefense.Desktop;

namespace TowerDefense.Tests;

public sealed class EndSignalsTests
{
    [Theory]
    [InlineData("HUP", "SIGHUP")]
    [InlineData("TERM", "SIGTERM")]
    public void A_signal_to_end_asks_for_the_close_that_waits_for_the_last_write_and_ends_nothing_at_once(string sent, string named)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var heard = new List<string>();
        using var closed = new ManualResetEventSlim();
        using (new EndSignals(by => { lock (heard) { heard.Add(by); } }, closed))
        {
            using var kill = Process.Start("kill", ["-" + sent, Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
            // The signal arrives on its own time, perhaps on another thread, hence the lock and
            // the wait. Waiting inside the using block keeps the handler registered until then.
            Assert.True(SpinWait.SpinUntil(() => { lock (heard) { return heard.Count > 0; } }, TimeSpan.FromSeconds(10)));
        }

        // This process lives on to say so: the signal asked, and ended nothing by itself.
        Assert.Equal([named], heard);
    }
}
