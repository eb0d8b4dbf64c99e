using System.Diagnostics;

namespace TowerDefense.Playtest;

/// <summary>How long one kind of work took, each time that it was done. All in milliseconds on the wall clock.</summary>
internal sealed class Timings
{
    // Room enough that keeping the times adds nothing to the garbage that is counted meanwhile.
    private readonly List<double> times = new(20_000);

    public int Count => times.Count;

    public double Average => times.Average();

    public double Longest => times.Max();

    public static double Of(Action work)
    {
        var since = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(since).TotalMilliseconds;
    }

    public void Take(Action work) => times.Add(Of(work));

    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
