namespace TowerDefense.Engine;

/// <summary>Work spread over time. It ends by itself, when stopped, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Waits and frames are single-precision; without slack, sixty frames of a sixtieth can fall short of a second.
    internal const double Slack = 0.00001;

    private readonly Component owner;
    private readonly int activation;
    private IEnumerator<Wait>? body;
    private Wait wait;
    private long frameAtWait;
    private long stepAtWait;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> body, long number)
    {
        this.owner = owner;
        this.body = body;
        Number = number;
        activation = owner.Owner.Activation;
    }

    public bool IsRunning => body is not null && owner.Owner.IsAwake && owner.Owner.Activation == activation && !owner.IsDestroyed;

    internal bool HasEnded => body is null;

    /// <summary>Counts the routines started before this one.</summary>
    internal long Number { get; }

    internal Wait.Until Waiting => wait.Kind;

    /// <summary>The time, game or real, at which a wait for time is over.</summary>
    internal double Due => due;

    internal bool IsDueInStep => wait.Kind == Wait.Until.NextStep && Time.StepCount > stepAtWait;

    internal bool IsDueInFrame => Time.FrameCount > frameAtWait && wait.Kind switch
    {
        Wait.Until.NextFrame => true,
        Wait.Until.GameTime => Time.Now + Slack >= due,
        Wait.Until.RealTime => Time.RealNow + Slack >= due,
        Wait.Until.RoutineEnd => !wait.Other!.IsRunning,
        _ => false,
    };

    public void Stop() => body = null;

    internal void Resume()
    {
        var running = body;
        try
        {
            if (IsRunning && running!.MoveNext())
            {
                Begin(running.Current);
                return;
            }
        }
        catch (Exception fault) when (Faults.Survive(fault, owner))
        {
        }

        body = null;
    }

    private void Begin(Wait next)
    {
        if (next.Kind == Wait.Until.GameTime)
        {
            var from = wait.Kind == Wait.Until.GameTime ? Math.Max(due, Time.Now - Time.Delta) : Time.Now;
            due = from + MathF.Max(next.Duration, 0);
        }
        else if (next.Kind == Wait.Until.RealTime)
        {
            due = Time.RealNow + next.Duration;
        }

        wait = next;
        frameAtWait = Time.FrameCount;
        stepAtWait = Time.StepCount;
    }
}
