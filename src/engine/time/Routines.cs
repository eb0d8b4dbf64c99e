namespace TowerDefense.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Routines
{
    // A routine whose object has gone is noticed when it falls due, and one with a long wait by a sweep.
    private const int FramesBetweenSweeps = 64;

    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (routine.IsRunning)
        {
            Running.Add(routine);
        }

        routine.Resume();
        return routine;
    }

    public static void ResumeInStep()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDueInStep: true } routine)
            {
                routine.Resume();
            }
        }
    }

    public static void ResumeInFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDueInFrame: true } routine)
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(Time.FrameCount % FramesBetweenSweeps == 0 ? static routine => !routine.IsRunning : static routine => routine.HasEnded);
    }

    public static void Reset() => Running.Clear();
}
