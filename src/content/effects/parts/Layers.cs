namespace TowerDefense.Content;

/// <summary>The emitters that effects are made of. Sizes are world units across, and times are seconds.</summary>
internal static class Layers
{
    // Clear of the pads and the road's edges.
    private const float AboveGround = 0.09f;

    private static readonly Spread AnyAngle = (0, MathF.Tau);
    private static readonly Vector3 Falling = new(0, -13, 0);

    /// <summary>A soft ball of light.</summary>
    public static ParticleEmitter Glow(Color color, float size, float seconds = 0.2f) => new()
    {
        Material = Light(Wisps.Glow),
        Burst = 1,
        StartSize = size,
        Lifetime = seconds,
        Colors = [color.Hot(), color.Faded(0.8f), color.Faded(0)],
    };

    /// <summary>A spiked burst of light.</summary>
    public static ParticleEmitter Flash(Color color, float size, float seconds = 0.12f) => new()
    {
        Material = Light(Wisps.Star),
        Burst = 1,
        StartSize = (size * 0.6f, size * 0.8f),
        Growth = 1.5f,
        StartAngle = AnyAngle,
        Lifetime = seconds,
        Colors = [color.Hot(), color, color.Faded(0)],
    };

    /// <summary>The light that something bright throws on the ground below it.</summary>
    public static ParticleEmitter Shine(Color color, float size, float seconds = 0.3f) => Mark(Light(Wisps.Glow), size, seconds, color.Faded(0.6f), color.Faded(0));

    /// <summary>A wave that runs out along the ground.</summary>
    public static ParticleEmitter Wave(Color color, float size, float seconds = 0.4f, float from = 0.15f) =>
        Mark(Light(Wisps.Ring), size * from, seconds, color, color.Faded(0.75f), color.Faded(0)).With(wave => wave.Growth = 1 / from);

    /// <summary>Soot or rime that stays on the ground for a while.</summary>
    public static ParticleEmitter Stain(Color color, float size, float seconds = 2) => Mark(Cover(Wisps.Splash), size, seconds, color, color, color.Faded(0));

    /// <summary>A picture that lies on the ground, and goes through the colours.</summary>
    public static ParticleEmitter Mark(Material material, float size, float seconds, params Color[] colors) => new()
    {
        Material = material,
        Burst = 1,
        Facing = ParticleFacing.Ground,
        Height = AboveGround,
        StartSize = size,
        StartAngle = AnyAngle,
        Lifetime = seconds,
        Colors = colors,
    };

    public static ParticleEmitter Sparks(Color color, int count, float speed, float seconds = 0.35f) => new()
    {
        Material = Light(Wisps.Dot),
        Burst = count,
        Facing = ParticleFacing.Motion,
        IgnoresRotation = true,
        Scatter = (0, 105),
        Speed = (speed * 0.45f, speed),
        Drag = 2.5f,
        Gravity = Falling / 2,
        StartSize = (0.07f, 0.12f),
        Lifetime = (seconds * 0.6f, seconds),
        Colors = [color.Hot(), color, color.Faded(0)],
    };

    /// <summary>Small lights that rise from a disc.</summary>
    public static ParticleEmitter Motes(Texture picture, Color color, int count, float radius, float size, float seconds = 0.9f) => new()
    {
        Material = Light(picture),
        Burst = count,
        IgnoresRotation = true,
        Scatter = (70, 90),
        Radius = (radius * 0.35f, radius),
        Gravity = new Vector3(0, 4.2f, 0),
        StartSize = (size * 0.7f, size),
        Lifetime = (seconds * 0.6f, seconds),
        Colors = [color.Faded(0), color.Hot(), color, color, color.Faded(0)],
    };

    /// <summary>A ball of fire that cools into smoke as it rises.</summary>
    public static ParticleEmitter Fire(int count, float size, float seconds = 0.65f) =>
        Billow(Bits.Fireball, count, size, seconds, Hues.WhiteHot, Hues.Tracer, Hues.Fire, Hues.Ember, Hues.Soot, Hues.Soot)
            .With(fire => fire.Lifetime = (seconds * 0.4f, seconds * 1.25f));

    public static ParticleEmitter Smoke(Color color, int count, float size, float seconds = 0.9f) => Billow(Bits.Puff, count, size, seconds, color, color.Shaded(1.15f));

    /// <summary>Solid puffs that swell to fill a ball of that size, rise and shrink away.</summary>
    public static ParticleEmitter Billow(Mesh mesh, int count, float size, float seconds, params Color[] colors) => new()
    {
        Mesh = mesh,
        Burst = count,
        IgnoresRotation = true,
        Scatter = (0, 100),
        Radius = (0, size * 0.12f),
        Speed = (size * 0.9f / seconds, size * 1.5f / seconds),
        Drag = 4.5f / seconds,
        Gravity = new Vector3(0, size * 0.8f / (seconds * seconds), 0),
        StartSize = (size * 0.2f, size * 0.32f),
        Growth = 2.1f,
        Dwindles = true,
        StartAngle = AnyAngle,
        Spin = (-4, 4),
        Lifetime = (seconds * 0.6f, seconds),
        Colors = colors,
    };

    /// <summary>Soft haze that spreads to that size.</summary>
    public static ParticleEmitter Mist(Color color, int count, float size, float seconds = 0.8f) => new()
    {
        Material = Cover(Wisps.Cloud),
        Burst = count,
        IgnoresRotation = true,
        Scatter = (60, 90),
        Speed = (size * 0.7f / seconds, size * 1.3f / seconds),
        Drag = 3.5f / seconds,
        StartSize = (size * 0.2f, size * 0.3f),
        Growth = 2,
        StartAngle = AnyAngle,
        Lifetime = (seconds * 0.7f, seconds),
        Colors = [color, color.Faded(0.7f), color.Faded(0)],
    };

    /// <summary>Dust that rolls out along the ground, to a ring of that size.</summary>
    public static ParticleEmitter Skirt(Color color, int count, float size, float puff, float seconds = 0.6f) => Mist(color.Faded(0.85f), count, size, seconds).With(dust =>
    {
        (dust.Height, dust.Scatter) = (puff * 0.3f, 90);
        (dust.Radius, dust.StartSize) = (size * 0.22f, (puff * 0.7f, puff));
    });

    /// <summary>Pieces that fly up, come down, lie a moment and are gone.</summary>
    public static ParticleEmitter Debris(Mesh mesh, Color color, int count, float size, float speed, float seconds = 1.1f) => new()
    {
        Mesh = mesh,
        Burst = count,
        IgnoresRotation = true,
        Scatter = (10, 60),
        Radius = (0, size),
        Speed = (speed * 0.55f, speed),
        Drag = 1.8f,
        Gravity = Falling * 0.7f,
        Floor = size * 0.2f,
        StartSize = (size * 0.6f, size),
        Dwindles = true,
        StartAngle = AnyAngle,
        Spin = (-9, 9),
        Lifetime = (seconds * 0.75f, seconds),
        Colors = [color],
    };

    /// <summary>A light that stays with a shot for as long as it flies.</summary>
    public static ParticleEmitter Lamp(Color color, float size) => Glow(color, size, seconds: 30).With(lamp => (lamp.Follows, lamp.Colors) = (true, [color]));

    /// <summary>Glints that hang in the air where a beam has been; <see cref="Reach"/> strews them along it.</summary>
    public static ParticleEmitter Afterglow(Color color, float size, float rate) => Sparks(color, 0, 0, 0.5f).Streaming(rate).With(glints =>
    {
        (glints.Facing, glints.Scatter, glints.Gravity) = (ParticleFacing.Camera, (0, 2), new Vector3(0, 1.2f, 0));
        (glints.StartSize, glints.Growth) = ((size * 0.6f, size), 0.4f);
    });

    /// <summary>Everything that goes into an explosion of that size.</summary>
    public static ParticleEmitter[] Blast(float size) =>
    [
        Glow(Hues.Fire.Faded(0.8f), size * 1.4f, 0.2f),
        Flash(Hues.Tracer, size * 1.1f),
        Fire(7 + (int)(size * 2), size * 0.8f, 0.45f + size * 0.08f).With(fire => fire.StartSize = (size * 0.11f, size * 0.24f)),
        Smoke(Hues.Soot.Shaded(1.3f), 3 + (int)size, size * 0.8f, 0.9f).After(0.1f).With(smoke => smoke.StartSize = (size * 0.08f, size * 0.16f)),
        Sparks(Hues.Tracer, 4 + (int)(size * 2), 4 + size * 2.2f, 0.5f),
        Wave(Hues.WhiteHot.Faded(0.6f), size * 1.3f, 0.3f),
    ];

    public static Material Light(Texture picture) => new() { Shading = Shading.Additive, Texture = picture };

    public static Material Light(Texture? picture, Color color) => new() { Shading = Shading.Additive, Texture = picture, Color = color };

    public static Material Cover(Texture picture) => new() { Shading = Shading.Transparent, Texture = picture };

    public static ParticleEmitter With(this ParticleEmitter emitter, Action<ParticleEmitter> change)
    {
        change(emitter);
        return emitter;
    }

    public static ParticleEmitter After(this ParticleEmitter emitter, float seconds) => emitter.With(late => late.Delay += seconds);

    /// <summary>Spreads the burst over a time.</summary>
    public static ParticleEmitter Over(this ParticleEmitter emitter, float seconds) =>
        emitter.With(slow => (slow.Rate, slow.Duration, slow.Burst) = (slow.Burst / seconds, seconds, 0));

    /// <summary>Turns the burst into a steady stream, which outlasts its object.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float rate) =>
        emitter.With(stream => (stream.Rate, stream.Burst, stream.Lingers) = (rate, 0, true));

    /// <summary>Sends the particles along the object's own forward axis, within so many degrees.</summary>
    public static ParticleEmitter Forward(this ParticleEmitter emitter, float cone) =>
        emitter.With(aimed => (aimed.Direction, aimed.IgnoresRotation, aimed.Scatter) = (Vector3.Forward, false, (0, cone)));

    public static ParticleEmitter At(this ParticleEmitter emitter, float height) => emitter.With(raised => raised.Height = height);
}
