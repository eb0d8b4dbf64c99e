using System.Collections.Concurrent;
using System.Diagnostics;

namespace TowerDefense.Engine;

/// <summary>
/// Does all that touches the shelves of a set of stores, in the order asked, on one thread beside the game, so that no frame
/// waits for a slow disk. The game hands over the newest whole text of a file; a text handed over while an older one still
/// waits takes that one's place, so that a file is written once for all the changes made meanwhile.
/// <para>
/// The writer works in rounds. A round takes every text waiting at its start and writes them in the order in which their
/// files were first handed over since the round before. A victory hands over its save before its stars, so a round never
/// writes its stars before its save; and every file written in a round is the newest, so a kill between two writes leaves
/// files that tell one story, as the game told it a moment ago.
/// </para>
/// </summary>
public sealed class ShelfWriter
{
    private readonly object gate = new();
    private readonly bool inBackground;

    // The round being gathered, in the order in which each file was first handed over.
    private readonly List<Job> waiting = [];

    // What the round under way has still to write, the file being written first.
    private readonly List<Job> round = [];

    // What the main thread is to hear of: how each write went, by the store that asked.
    private readonly ConcurrentQueue<Action> reports = new();

    // Only the writer's thread reads or writes these.
    private readonly Dictionary<IShelf, bool> goodnessOnShelf = [];

    // Shelves whose damaged text could not be set aside: nothing more is written on them in this run.
    private readonly HashSet<IShelf> sealedShelves = [];

    private Thread? thread;
    private int calls;

    /// <param name="inBackground">False for a writer that writes at once, on the caller's thread, as a test may want.</param>
    public ShelfWriter(bool inBackground) => this.inBackground = inBackground;

    /// <summary>Whether nothing waits to be written, nothing is being written, and the game has heard how each write went.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
            {
                return waiting.Count == 0 && thread is null && calls == 0 && reports.IsEmpty;
            }
        }
    }

    /// <summary>
    /// Hands over the newest text of a shelf. <paramref name="replacedIsGood"/> tells whether what the shelf holds once the
    /// texts handed over before are written may serve as the last good version; <paramref name="setAsideFirst"/> moves what it
    /// holds out of the way first, and when that cannot be done, nothing more is written on that shelf in this run.
    /// <paramref name="done"/> is run on the game's thread, in <see cref="Report"/>, with how the write went: none when the
    /// text was written, or else why it was not, and whether the shelf is sealed. A text that a newer one replaced before it
    /// was written hears nothing.
    /// </summary>
    public void Hand(IShelf shelf, string text, bool replacedIsGood, Action<WriteFault?, bool> done, bool setAsideFirst = false)
    {
        var job = new Job(shelf, text, replacedIsGood, done, setAsideFirst);
        if (!inBackground)
        {
            Do(job);
            Report();
            return;
        }

        lock (gate)
        {
            var older = waiting.FindIndex(other => other.Shelf == shelf);
            if (older >= 0)
            {
                // The older text was never written: what the shelf holds is what it held when that one was handed over.
                waiting[older] = job with { ReplacedIsGood = waiting[older].ReplacedIsGood, SetAsideFirst = waiting[older].SetAsideFirst || setAsideFirst };
            }
            else
            {
                waiting.Add(job);
            }

            if (thread is null)
            {
                thread = new Thread(Work) { IsBackground = true, Name = "Store writer" };
                thread.Start();
            }
        }
    }

    /// <summary>
    /// Does something with a shelf once all that was handed over for it before has been written, and waits for that; what
    /// other shelves have still to write keeps no one waiting.
    /// </summary>
    public TResult Call<TResult>(IShelf shelf, Func<TResult> work)
    {
        if (!inBackground)
        {
            return work();
        }

        lock (gate)
        {
            calls++;
            while (waiting.Exists(job => job.Shelf.Equals(shelf)) || round.Exists(job => job.Shelf.Equals(shelf)))
            {
                Monitor.Wait(gate);
            }
        }

        try
        {
            return work();
        }
        finally
        {
            lock (gate)
            {
                calls--;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Waits until all that was handed over is written, for <paramref name="patience"/> at most; answers whether it is.</summary>
    public bool Flush(TimeSpan patience)
    {
        var since = Stopwatch.GetTimestamp();
        lock (gate)
        {
            while (waiting.Count > 0 || thread is not null)
            {
                var left = patience - Stopwatch.GetElapsedTime(since);
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(gate, left < TimeSpan.FromSeconds(1) ? left : TimeSpan.FromSeconds(1));
            }

            return true;
        }
    }

    /// <summary>Tells the stores, on the game's thread, of the writes that have failed since it was last asked.</summary>
    public void Report()
    {
        while (reports.TryDequeue(out var failed))
        {
            failed();
        }
    }

    private void Work()
    {
        Log.HandOverFromThisThread(entry => reports.Enqueue(() => Log.Write(entry)));
        while (true)
        {
            Job next;
            lock (gate)
            {
                if (round.Count == 0)
                {
                    round.AddRange(waiting);
                    waiting.Clear();
                }

                if (round.Count == 0)
                {
                    thread = null;
                    Monitor.PulseAll(gate);
                    return;
                }

                next = round[0];
            }

            Do(next);
            lock (gate)
            {
                round.RemoveAt(0);
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Do(Job job)
    {
        var (shelf, written, why) = (job.Shelf, false, WriteFault.Unknown);
        if (sealedShelves.Contains(shelf) || job.SetAsideFirst && !shelf.SetAside())
        {
            // A damaged text that stays where it is must never be written over.
            sealedShelves.Add(shelf);
            reports.Enqueue(() => job.Done(WriteFault.Unknown, true));
            return;
        }

        try
        {
            var replacedIsGood = goodnessOnShelf.Remove(shelf, out var carried) ? carried : job.ReplacedIsGood;
            written = shelf.Write(job.Text, replacedIsGood);
            if (!written)
            {
                // What the shelf holds is as good as it was: the next write keeps it by that.
                goodnessOnShelf[shelf] = replacedIsGood;
                why = shelf.LastFault;
            }
        }
        catch (Exception fault)
        {
            // A fault of the disk that no shelf foresaw must not end the writer, which the game's close waits for.
            Log.Warning($"A store could not be written; play goes on from memory. {fault.Message}");
            why = WriteFaults.Of(fault);
        }
        finally
        {
            WriteFault? outcome = written ? null : why;
            reports.Enqueue(() => job.Done(outcome, false));
        }
    }

    private sealed record Job(IShelf Shelf, string Text, bool ReplacedIsGood, Action<WriteFault?, bool> Done, bool SetAsideFirst);
}
