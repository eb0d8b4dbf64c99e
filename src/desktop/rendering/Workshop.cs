using System.Diagnostics;

namespace TowerDefense.Desktop;

/// <summary>
/// Builds meshes and paints pictures on other threads. A picture of the world waits only so long for them, and goes
/// without whatever is not ready by then.
/// </summary>
internal sealed class Workshop
{
    private TimeSpan patience;

    /// <summary>Sets how long the coming picture may wait in all; <see cref="Timeout.InfiniteTimeSpan"/> for as long as it takes.</summary>
    public void Allow(TimeSpan time) => patience = time;

    public Order<T> Place<T>(Func<T> make)
        where T : class? => new(this, Task.Run(make));

    private bool Await(Task work)
    {
        if (!work.IsCompleted && patience != TimeSpan.Zero)
        {
            var since = Stopwatch.GetTimestamp();
            Task.WaitAny([work], patience);
            if (patience != Timeout.InfiniteTimeSpan)
            {
                patience = TimeSpan.FromTicks(Math.Max(0, (patience - Stopwatch.GetElapsedTime(since)).Ticks));
            }
        }

        return work.IsCompleted;
    }

    internal sealed class Order<T>(Workshop workshop, Task<T> work) : IDisposable
        where T : class?
    {
        /// <summary>What was made, or none as yet. A fault in the making is thrown here.</summary>
        public T? Result => workshop.Await(work) ? work.GetAwaiter().GetResult() : null;

        /// <summary>As <see cref="Result"/>, but without waiting for it at all.</summary>
        public T? ResultSoFar => work.IsCompleted ? work.GetAwaiter().GetResult() : null;

        public void Dispose()
        {
            if (work.IsCompletedSuccessfully)
            {
                (work.Result as IDisposable)?.Dispose();
            }
        }
    }
}
