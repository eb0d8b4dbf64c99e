namespace TowerDefense.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (routine.IsRunning)
        {
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public static void ResumeInStep()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDueInStep: true, IsRunning: true } routine)
            {
                routine.Resume();
            }
        }
    }

    public static void ResumeInFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDueInFrame: true, IsRunning: true } routine)
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();
}
