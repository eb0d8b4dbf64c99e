/*
 * Checks the game clock and the routines that wait on it: fixed steps, pauses, the order of
 * resuming and what becomes of routines when their object is switched off. Routines run on one
 * probe object, and the Host moves time on frame by frame, so no test depends on real time. Most
 * routines write to the Diary, and ReadDiary empties it as it reads, so a second reading shows
 * just what came after the first.
 */
namespace TowerDefense.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly Component runner;

    public TimeTests() => runner = new SceneObject("runner").Add<Probe>();

    /// <summary>
    /// Waits have to carry over what a frame overshoots. At 24 frames a second a wait of 0.11
    /// rounded up to whole frames would last 0.125 and give 80 shots, not the 90 that fit into 10
    /// seconds (10 / 0.11 = 90.9).
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(24, 1)]
    [InlineData(30, 2.5f)]
    public void Cadences_and_fixed_steps_keep_their_pace_at_any_frame_rate_and_time_scale(int framesPerSecond, float scale)
    {
        (Host.FrameSeconds, Time.Scale, Time.FixedStep) = (1f / framesPerSecond, scale, 0.015f);
        var (shots, flown) = (0, 0f);
        runner.Run(Repeat(Wait.Seconds(0.11f), () => shots++));
        runner.Run(Repeat(Wait.FixedStep, () => flown += Time.Delta));

        // Dividing by the scale makes 10 seconds of game time in each row.
        Host.Run(seconds: 10 / scale);

        Assert.Equal(90, shots);
        // 666 steps of 0.015 make 9.99, so the sum may lag by up to one step; the tolerance is
        // just above that.
        Assert.Equal(10, flown, tolerance: 0.016);
    }

    [Fact]
    public void A_routine_runs_at_once_and_a_wait_of_nothing_lasts_until_the_next_frame()
    {
        IEnumerator<Wait> Body()
        {
            Diary.Add("begun");
            yield return Wait.Seconds(0);
            Diary.Add("resumed");
        }

        AddProbe(new SceneObject("starter"), then: hook => _ = hook == "first" ? runner.Run(Body()) : null);
        Host.Step();
        // Joined by hand because ReadDiary would empty the diary, and the next line still has to
        // look at it.
        Assert.Contains("starter first, begun", string.Join(", ", Diary));
        Assert.DoesNotContain("resumed", ReadDiary());

        Host.Step();
        Assert.Contains("starter frame, resumed, starter after", ReadDiary());
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time_and_a_stall_counts_as_a_short_frame()
    {
        Time.Scale = 0;
        runner.Run(Repeat(Wait.Seconds(1), () => Diary.Add("game")));
        runner.Run(Repeat(Wait.RealSeconds(1), () => Diary.Add("real")));
        Host.Run(seconds: 1);
        Assert.Equal("real", ReadDiary());

        (Time.Scale, Host.FrameSeconds) = (1, 30);
        Host.Step();
        // The clock stood at 0 during the pause, so after one frame of 30 seconds it shows exactly
        // the longest frame allowed.
        Assert.Equal(Time.LongestFrame, Time.Now);
    }

    [Fact]
    public void Routines_that_fall_due_together_go_on_in_the_order_in_which_they_began_whatever_they_waited_for()
    {
        Host.FrameSeconds = 0.1f;
        IEnumerator<Wait> Body(string name, Wait wait)
        {
            yield return wait;
            Diary.Add(name);
        }

        var blocker = runner.Run(Body("blocker", Wait.Seconds(0.15f)));
        runner.Run(Body("late", Wait.Seconds(0.2f)));
        runner.Run(Body("after the blocker", Wait.For(blocker)));
        runner.Run(Body("real", Wait.RealSeconds(0.1f)));
        runner.Run(Body("next", Wait.Frame));
        // Due at 0.05 and so the earliest in the first frame, yet it comes last there because it
        // began after "real" and "next".
        runner.Run(Body("soon", Wait.Seconds(0.05f)));
        var stopped = runner.Run(Body("stopped", Wait.Seconds(0.05f)));
        stopped.Stop();

        Host.Step();
        Assert.Equal("real, next, soon", ReadDiary());

        // The one that waits for the blocker is resumed in the same frame, as it began after it.
        Host.Step();
        Assert.Equal("blocker, late, after the blocker", ReadDiary());
    }

    [Fact]
    public void A_routine_does_not_come_back_when_its_object_does()
    {
        runner.Run(Repeat(Wait.Frame, () => Diary.Add("former life")));

        // Switching the object off ends its routines for good; they are not merely held until it
        // is active again.
        runner.Owner.Active = false;
        runner.Owner.Active = true;
        Host.Step(3);

        Assert.Empty(Diary);
    }

    [Fact]
    public void What_fixed_steps_move_is_drawn_at_an_even_pace()
    {
        Time.FixedStep = 0.015f;
        runner.Run(Repeat(Wait.FixedStep, () => runner.Transform.Position += Vector3.UnitX * Time.Delta));
        // Two frames first, so that there are earlier positions to draw between when the measuring
        // starts.
        Host.Step(2);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = runner.Transform.DrawnPosition;
            Host.Step();
            Stage.BeginPicture();
            // The position itself jumps by multiples of 0.015, which do not match the frame, so
            // the drawn one has to be smoothed to advance by one frame's time.
            AssertNear(before + Vector3.UnitX * Host.FrameSeconds, runner.Transform.DrawnMatrix.Translation);
        }
    }

    [Fact]
    public void An_exception_in_a_routine_fails_a_headless_run()
    {
        runner.Run(Repeat(Wait.FixedStep, () => throw new InvalidOperationException("in mid-flight")));

        Assert.ThrowsAny<Exception>(() => Host.Run(seconds: 1));

        Assert.Contains("in mid-flight", Assert.Single(Host.LogEntries).Message);
    }

    /// <summary>
    /// Waits before it acts, so nothing happens at the start. It has no end of its own and runs
    /// until its routine is stopped.
    /// </summary>
    private static IEnumerator<Wait> Repeat(Wait wait, Action act)
    {
        while (true)
        {
            yield return wait;
            act();
        }
    }
}
