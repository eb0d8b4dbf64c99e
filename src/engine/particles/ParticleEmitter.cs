namespace TowerDefense.Engine;

/// <summary>
/// Throws out small pictures. A particle's flight is a formula of its age, and births are caught up with only when
/// somebody looks, so an emitter that is never drawn costs next to nothing. On a widget it is drawn on the canvas,
/// and its texture must be a <see cref="Sprite"/>.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    // The share of its life that a dwindling particle spends at full size.
    private const float Prime = 0.55f;

    [NotCopied]
    private readonly List<Seed> seeds = [];

    [NotCopied]
    private double? startedAt;

    [NotCopied]
    private (Vector3 Place, double At)? lastSeen;

    private int born;
    private bool burstOwed;

    /// <summary>Starts anew whenever its object becomes active.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Particles at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds from being played to the start.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> holds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread StartSize { get; set; } = 1;

    /// <summary>The size at the end of life, as a multiple of the size at birth. It gets there quickly at first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Whether particles shrink to nothing towards the end of life, which is how solid ones go.</summary>
    public bool Dwindles { get; set; }

    /// <summary>Makes each particle a tumbling solid of this shape, one unit across, in place of a picture.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Radians.</summary>
    public Spread StartAngle { get; set; }

    /// <summary>Radians a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The way that particles leave, in the object's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Whether <see cref="Direction"/> is meant in the world's space instead, however the object is turned.</summary>
    public bool IgnoresRotation { get; set; }

    /// <summary>The height in the world at which particles are born, when it is not the object's own.</summary>
    public float? Height { get; set; }

    /// <summary>The height in the world at which falling particles come to lie.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>Degrees by which they stray from <see cref="Direction"/>: up to 180 for a ball, 90 to 90 for a flat ring.</summary>
    public Spread Scatter { get; set; } = (0, 180);

    /// <summary>How far from the object they are born, along the way that they leave.</summary>
    public Spread Radius { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its launch speed that a particle loses, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Evenly spaced over a particle's life.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White.Faded(0)];

    public ParticleFacing Facing { get; set; }

    /// <summary>Whether particles move on with their object, rather than staying where they were born.</summary>
    public bool Follows { get; set; }

    /// <summary>Whether the object's scale also scales sizes, distances and speeds.</summary>
    public bool ScalesWithObject { get; set; } = true;

    /// <summary>Whether particles in flight live on when the object goes, as smoke outlasts its missile.</summary>
    public bool Lingers { get; set; }

    internal bool HasParticles => seeds.Count > 0;

    public bool IsPlaying => startedAt is not null;

    public void Play() => (startedAt, born, burstOwed, lastSeen) = (Time.Now + Delay, 0, true, null);

    /// <summary>No more are born; those in flight live on.</summary>
    public void Stop() => startedAt = null;

    public void Clear() => seeds.Clear();

    public void Emit(int count)
    {
        DropDead();
        for (var i = 0; i < count; i++)
        {
            Bear(Time.Now);
        }
    }

    /// <summary>Appends the particles that are alive now.</summary>
    public void Collect(List<Particle> particles)
    {
        CatchUp();
        DropDead();
        var origin = Follows ? Transform.DrawnPosition : Vector3.Zero;
        foreach (var seed in seeds)
        {
            var age = (float)(Time.Now - seed.BornAt);
            var life = Scalar.Clamp01(age / seed.Lifetime);
            var kept = MathF.Exp(-Drag * age);
            var flown = Drag > 0 ? (1 - kept) / Drag : age;
            var shade = life * (Colors.Length - 1);
            var position = origin + seed.Position + seed.Velocity * flown + seed.Gravity * (age * age / 2);
            particles.Add(new Particle(
                position with { Y = MathF.Max(position.Y, Floor) },
                seed.Velocity * kept + seed.Gravity * age,
                seed.Size * Scalar.Blend(1, Growth, Scalar.EaseOut(life)) * (Dwindles ? 1 - Scalar.SmoothStep(Prime, 1, life) : 1),
                seed.Angle + seed.Spin * flown,
                Color.Blend(Colors[(int)shade], Colors[Math.Min((int)shade + 1, Colors.Length - 1)], shade % 1) * Material.FinalColor));
        }
    }

    private protected override void Attach()
    {
        if (Transform is not WidgetRect)
        {
            base.Attach();
        }

        if (Lingers)
        {
            Stage.LiveRemnants.Remove(this);
        }

        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    private protected override void Detach()
    {
        if (Transform is not WidgetRect)
        {
            base.Detach();
        }

        Stop();
        if (Lingers && HasParticles)
        {
            Stage.LiveRemnants.Add(this);
        }
        else
        {
            Clear();
        }
    }

    private void DropDead() => seeds.RemoveAll(static seed => Time.Now - seed.BornAt >= seed.Lifetime);

    private void CatchUp()
    {
        if (startedAt is not { } start || Time.Now < start)
        {
            return;
        }

        seeds.EnsureCapacity(Burst + (int)MathF.Ceiling(MathF.Min(Lifetime.Max, Duration) * Rate));
        for (var i = 0; burstOwed && i < Burst; i++)
        {
            Bear(start);
        }

        burstOwed = false;
        var due = (int)(Math.Min(Time.Now - start, Duration) * Rate);
        for (born = Math.Max(born, due - (int)(Lifetime.Max * Rate) - 1); born < due; born++)
        {
            Bear(start + (born + 1) / Rate);
        }

        lastSeen = (Transform.DrawnPosition, Time.Now);
    }

    // Births between two looks are strung along the way between them, or a fast object would leave clumps.
    private Vector3 BirthPlace(double at)
    {
        var place = Transform.DrawnPosition;
        if (lastSeen is { } last && last.At < Time.Now)
        {
            place = Vector3.Lerp(last.Place, place, Scalar.Clamp01((float)((at - last.At) / (Time.Now - last.At))));
        }

        return place with { Y = Height ?? place.Y };
    }

    private void Bear(double at)
    {
        var scale = ScalesWithObject ? Transform.WorldScale.X : 1;
        var lift = Dice.Cosmetic.Between(MathF.Cos(float.DegreesToRadians(Scatter.Min)), MathF.Cos(float.DegreesToRadians(Scatter.Max)));
        var (sin, cos) = MathF.SinCos(Dice.Cosmetic.Between(0, MathF.Tau));
        var stray = new Vector3(new Vector2(sin, cos) * MathF.Sqrt(MathF.Max(0, 1 - lift * lift)), lift);
        var way = (IgnoresRotation ? Quaternion.Identity : Transform.Rotation) * Rotations.Facing(Direction) * stray * scale;
        var position = (Follows ? Vector3.Zero : BirthPlace(at)) + way * Radius.Draw();
        seeds.Add(new Seed(at, Lifetime.Draw(), position, way * Speed.Draw(), Gravity * scale, StartSize.Draw() * scale, StartAngle.Draw(), Spin.Draw()));
    }

    private readonly record struct Seed(
        double BornAt, float Lifetime, Vector3 Position, Vector3 Velocity, Vector3 Gravity, float Size, float Angle, float Spin);
}
