/*
 * Turns a controller's clips into one pose per matching part each time a picture is taken. Setters
 * such as SetNumber and Trigger only change timing kept in a Playhead per state; nothing moves
 * until the stage calls ApplyPose, which samples the playheads, adds up the weighted motions and
 * writes the sums to the transforms. Playheads and the binding of tracks to parts are made on
 * first use and kept until the controller is set again, so a child added or renamed after binding
 * is not picked up.
 */
namespace TowerDefense.Engine;

/// <summary>Plays a controller on its own object and those below it. It writes poses only, so it cannot change a battle.</summary>
public sealed class Animator : Component, IPoser
{
    // Seconds in which a paced state comes and goes.
    private const float Fade = 0.12f;

    [NotCopied]
    private Playhead[]? playheads;

    [NotCopied]
    private Binding? binding;

    /// <summary>
    /// Both caches go together because the links in the binding hold indexes into the playheads.
    /// </summary>
    public AnimationController? Controller
    {
        get;
        set => (field, playheads, binding) = (value, null, null);
    }

    /// <summary>For interface animations, which go on during a pause.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>
    /// Start and pace times are stored from this clock, so they compare properly only while
    /// UsesRealTime stays the same.
    /// </summary>
    private double Now => UsesRealTime ? Time.RealNow : Time.Now;

    private Playhead[] Playheads => playheads ??= [.. (Controller?.States ?? []).Select(state => new Playhead(state))];

    public void SetNumber(string parameter, float value) => Find(parameter)?.SetPace(value, Now);

    public void Trigger(string parameter) => Find(parameter)?.StartedAt = Now;

    /// <summary>
    /// Setting a flag that is already set keeps its start time, so repeated calls do not restart
    /// the clip, whereas Trigger restarts it each time.
    /// </summary>
    public void SetFlag(string parameter, bool value)
    {
        if (Find(parameter) is { } playhead)
        {
            playhead.StartedAt = value ? playhead.StartedAt ?? Now : null;
        }
    }

    /// <summary>Whether the state of that parameter is showing now.</summary>
    public bool IsPlaying(string parameter) => Find(parameter)?.Sample(Now).Weight > 0;

    /// <summary>Forgets every parameter, as if nothing had been played yet.</summary>
    public void Rebind()
    {
        foreach (var playhead in Playheads)
        {
            playhead.Reset();
        }
    }

    void IPoser.ApplyPose()
    {
        var (parts, poses, links) = binding ??= Bind();
        // The first held flag in controller order wins; the other states then get a sample of
        // weight 0.
        var held = Array.Find(Playheads, static playhead => playhead is { State.Playback: Playback.WhileFlag, StartedAt: not null });
        // The array is reused between pictures and added to below, so old sums must go first.
        Array.Clear(poses);
        Span<(float Progress, float Weight)> samples = stackalloc (float, float)[Playheads.Length];
        for (var state = 0; state < samples.Length; state++)
        {
            samples[state] = held is null || held == Playheads[state] ? Playheads[state].Sample(Now) : default;
        }

        foreach (var (state, motion, part) in links)
        {
            if (samples[state] is (var progress, > 0 and var weight))
            {
                // Weights are not normalised: moves of 0.2 at weight 1 and 0.1 at weight 0.5 give
                // 0.25.
                poses[part] = poses[part].Plus(motion(progress), weight);
            }
        }

        for (var part = 0; part < parts.Length; part++)
        {
            parts[part].Pose = poses[part] == default ? null : poses[part].Matrix;
        }
    }

    private protected override void Attach() => Stage.Posers.Add(this);

    private protected override void Detach() => Stage.Posers.Remove(this);

    /// <summary>
    /// Only the first state with exactly this parameter answers; for an unknown one the callers do
    /// nothing.
    /// </summary>
    private Playhead? Find(string parameter)
    {
        foreach (var playhead in Playheads)
        {
            if (playhead.State.Parameter == parameter)
            {
                return playhead;
            }
        }

        return null;
    }

    private Binding Bind()
    {
        var (parts, links) = (new List<Transform>(), new List<Link>());
        Bind(Transform, parts, links);
        return new Binding([.. parts], new PartPose[parts.Count], [.. links]);
    }

    private void Bind(Transform part, List<Transform> parts, List<Link> links)
    {
        var before = links.Count;
        for (var state = 0; state < Playheads.Length; state++)
        {
            var tracks = Playheads[state].State.Clip.Tracks;
            for (var track = 0; track < tracks.Length; track++)
            {
                if (tracks[track].Part == part.Owner.Name)
                {
                    links.Add(new Link(state, tracks[track].Motion, parts.Count));
                }
            }
        }

        // Added after its links, which already used parts.Count as its index, and before the
        // children, which need the next one.
        if (links.Count > before)
        {
            parts.Add(part);
        }

        for (var i = 0; i < part.Children.Count; i++)
        {
            Bind(part.Children[i], parts, links);
        }
    }

    /// <summary>The animated parts, and what moves them.</summary>
    private sealed record Binding(Transform[] Parts, PartPose[] Poses, Link[] Links);

    /// <summary>A track of one state, and a part that bears its name.</summary>
    private readonly record struct Link(int State, Func<float, PartPose> Motion, int Part);

    private sealed class Playhead(AnimationState state)
    {
        // A crowd does not march in step.
        private double clipTime = Dice.Cosmetic.NextDouble() * state.Clip.Seconds;
        private double paceSetAt;
        private float pace;
        private float weightBefore;

        public AnimationState State { get; } = state;

        public double? StartedAt { get; set; }

        /// <summary>
        /// The clip time stays, so looping clips keep their phase.
        /// </summary>
        public void Reset() => (StartedAt, pace, weightBefore) = (null, 0, 0);

        public void SetPace(float value, double now)
        {
            if (value != pace)
            {
                // Weight and clip time must be taken under the old pace before it is replaced, or
                // the pose would jump. Pace 2 held for 3 seconds adds 6 to the clip time.
                weightBefore = Sample(now).Weight;
                clipTime += pace * (now - paceSetAt);
                (pace, paceSetAt) = (value, now);
            }
        }

        public (float Progress, float Weight) Sample(double now)
        {
            var seconds = MathF.Max(State.Clip.Seconds, 0.001f);
            // Without a start this is negative and clamps to progress 0; a 2-second clip started 1
            // second ago gives 0.5.
            var played = (float)(now - StartedAt ?? -1) / seconds;
            return State.Playback switch
            {
                Playback.Always => ((float)((clipTime + now) / seconds % 1), 1),
                Playback.PacedByNumber => (
                    (float)((clipTime + pace * (now - paceSetAt)) / seconds % 1),
                    Scalar.Blend(weightBefore, pace > 0 ? 1 : 0, (float)(now - paceSetAt) / Fade)),
                Playback.OnTrigger => (Scalar.Clamp01(played), StartedAt is not null && played < 1 ? 1 : 0),
                _ => (Scalar.Clamp01(played), StartedAt is null ? 0 : 1),
            };
        }
    }
}
