namespace TowerDefense.Content;

/// <summary>A creep's model that walks a way over and over. Its place follows from the run's clock alone.</summary>
internal sealed class Marcher(Vector3[] way, float headStart) : Component
{
    private const float Speed = 1.1f;

    /// <summary>The distance over which it rounds a corner, and grows or shrinks at the ends.</summary>
    private const float Easing = 0.6f;

    private readonly float length = way.Zip(way.Skip(1), Vector3.Distance).Sum();

    public Vector3 AimPoint => Transform.ToWorld(Centre);

    private Vector3 Centre { get; init; }

    private Animator Animator { get; init; } = null!;

    /// <summary><paramref name="headStart"/> is the share of the way that it has behind it when the run begins.</summary>
    public static Marcher Add(SceneObject parent, CreepKind kind, Vector3[] way, float headStart)
    {
        var (design, creep) = (CreepModels.Design(kind), parent.AddChild(kind.ToString()));
        var animator = design.Model.AddTo(creep).Add(new Animator
        {
            UsesRealTime = true,
            Controller = new AnimationController(
                "Marcher",
                new(CreepClips.Idle(design.WingBeats), Playback.Always),
                new(CreepClips.Move(design.Stride), Playback.PacedByNumber, "Speed"),
                new(CreepClips.Hit, Playback.OnTrigger, "Hit")),
        });
        return creep.Add(new Marcher(way, headStart) { Centre = design.Centre, Animator = animator });
    }

    public void Flinch() => Animator.Trigger("Hit");

    protected override void OnFirstFrame() => Animator.SetNumber("Speed", Speed);

    protected override void OnFrame()
    {
        var walked = (float)((Time.RealNow * Speed + headStart * length) % length);
        var (behind, ahead) = (At(walked - Easing), At(walked + Easing));
        Transform.Place((behind + ahead + 2 * At(walked)) / 4, Rotations.Facing(ahead - behind));
        Transform.LocalScale = new Vector3(Scalar.SmoothStep(0, Easing, MathF.Min(walked, length - walked)));
    }

    private Vector3 At(float walked)
    {
        for (var i = 1; i < way.Length; i++)
        {
            var leg = Vector3.Distance(way[i - 1], way[i]);
            if (walked < leg)
            {
                return Vector3.Lerp(way[i - 1], way[i], MathF.Max(0, walked) / leg);
            }

            walked -= leg;
        }

        return way[^1];
    }
}
