namespace TowerDefense.Engine;

/// <summary>
/// Resumes the running routines, in the order in which they were started. Each routine waits among those with its kind of wait,
/// so that a frame visits the routines that are due, and a crowd that waits costs nothing.
/// </summary>
internal static class Routines
{
    // A routine whose object has gone is noticed when it falls due, and one with a long wait by a sweep.
    private const int FramesBetweenSweeps = 64;

    private static readonly Comparison<Routine> InStartOrder = static (a, b) => a.Number.CompareTo(b.Number);

    private static readonly List<Routine> ForFrame = [];
    private static readonly List<Routine> ForStep = [];
    private static readonly List<Routine> ForRoutine = [];

    // Soonest first.
    private static readonly PriorityQueue<Routine, double> ForGameTime = new();
    private static readonly PriorityQueue<Routine, double> ForRealTime = new();

    private static readonly List<Routine> Candidates = [];
    private static readonly List<Routine> NotYet = [];
    private static readonly List<(Routine, double)> Swept = [];
    private static long started;

    public static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body, started++);
        routine.Resume();
        File(routine);
        return routine;
    }

    public static void ResumeInStep()
    {
        Candidates.AddRange(ForStep);
        ForStep.Clear();
        ResumeCandidates(static routine => routine.IsDueInStep);
    }

    public static void ResumeInFrame()
    {
        // Whether a wait for time or for the next frame is over does not change while others resume, so those are gathered first.
        // A wait for another routine is looked at in its turn, since that one may end on the way.
        Candidates.AddRange(ForFrame);
        ForFrame.Clear();
        TakeDue(ForGameTime, Time.Now);
        TakeDue(ForRealTime, Time.RealNow);
        Candidates.AddRange(ForRoutine);
        ForRoutine.Clear();
        ResumeCandidates(static routine => routine.IsDueInFrame);

        if (Time.FrameCount % FramesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    public static void Reset()
    {
        ForFrame.Clear();
        ForStep.Clear();
        ForRoutine.Clear();
        ForGameTime.Clear();
        ForRealTime.Clear();

        // A fault that fails a run may leave a pass half done.
        Candidates.Clear();
        NotYet.Clear();
        Swept.Clear();
    }

    private static void ResumeCandidates(Func<Routine, bool> isDue)
    {
        Candidates.Sort(InStartOrder);
        foreach (var routine in Candidates)
        {
            if (isDue(routine))
            {
                routine.Resume();
            }

            File(routine);
        }

        Candidates.Clear();
    }

    /// <summary>Puts a routine where its wait is looked at, and lets one go that has ended.</summary>
    private static void File(Routine routine)
    {
        if (routine.HasEnded)
        {
            return;
        }

        switch (routine.Waiting)
        {
            case Wait.Until.NextFrame: ForFrame.Add(routine); break;
            case Wait.Until.NextStep: ForStep.Add(routine); break;
            case Wait.Until.GameTime: ForGameTime.Enqueue(routine, Due(routine)); break;
            case Wait.Until.RealTime: ForRealTime.Enqueue(routine, Due(routine)); break;
            case Wait.Until.RoutineEnd: ForRoutine.Add(routine); break;
        }
    }

    // A time that is not a number is never due.
    private static double Due(Routine routine) => double.IsNaN(routine.Due) ? double.PositiveInfinity : routine.Due;

    private static void TakeDue(PriorityQueue<Routine, double> queue, double now)
    {
        while (queue.TryPeek(out var routine, out var due) && now + Routine.Slack >= due)
        {
            queue.Dequeue();

            // Not yet when it began this wait in one of this frame's fixed steps.
            (routine.IsDueInFrame ? Candidates : NotYet).Add(routine);
        }

        foreach (var routine in NotYet)
        {
            queue.Enqueue(routine, Due(routine));
        }

        NotYet.Clear();
    }

    private static void Sweep()
    {
        ForFrame.RemoveAll(static routine => !routine.IsRunning);
        ForStep.RemoveAll(static routine => !routine.IsRunning);
        ForRoutine.RemoveAll(static routine => !routine.IsRunning);
        SweepQueue(ForGameTime);
        SweepQueue(ForRealTime);
    }

    private static void SweepQueue(PriorityQueue<Routine, double> queue)
    {
        foreach (var (routine, due) in queue.UnorderedItems)
        {
            if (routine.IsRunning)
            {
                Swept.Add((routine, due));
            }
        }

        queue.Clear();
        queue.EnqueueRange(Swept);
        Swept.Clear();
    }
}
