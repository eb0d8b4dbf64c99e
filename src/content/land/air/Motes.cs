namespace TowerDefense.Content;

/// <summary>The small things that drift through a region's air, born at <paramref name="Height"/> all over the playfield.</summary>
internal sealed record Motes(Color Color, Shading Shading, float Rate, Spread Size, float Height, Vector3 Wind)
{
    private const float Seconds = 7;

    private static readonly Texture Dot = Painter.Texture("Mote", 64, 64, canvas =>
        canvas.Disc(32, 32, 31, Color.White, Color.White.Faded(0.59f), Color.White.Faded(0.137f), Color.White.Faded(0)));

    /// <summary>Sparks that rise from a source of energy.</summary>
    public static ParticleEmitter Sparks(Color color) => new()
    {
        Material = { Shading = Shading.Additive, Texture = Dot },
        Rate = 7,
        Lifetime = (1.2f, 2),
        StartSize = (0.12f, 0.26f),
        Radius = (0.2f, 0.7f),
        Scatter = (50, 90),
        Speed = 0.1f,
        Gravity = new Vector3(0, 0.9f, 0),
        Colors = [color.Faded(0), color, color.Faded(0.6f), color.Faded(0)],
    };

    /// <summary>Streaks of light, thrown one at a time.</summary>
    public static ParticleEmitter Bolts(Color color, float speed) => new()
    {
        Material = { Shading = Shading.Additive, Texture = Dot },
        Facing = ParticleFacing.Motion,
        ScalesWithObject = false,
        Scatter = 0,
        Speed = speed,
        StartSize = 0.4f,
        Colors = [Color.White, color],
    };

    /// <summary>A glow that swells and ebbs.</summary>
    public static ParticleEmitter Aura(Color color, float size) => new()
    {
        Material = { Shading = Shading.Additive, Texture = Dot },
        Delay = -2,
        Rate = 0.8f,
        Lifetime = 2.5f,
        StartSize = size,
        Growth = 1.25f,
        Colors = [color.Faded(0), color.Faded(0.45f), color.Faded(0)],
    };

    public void AddTo(SceneObject land, Site site) => land.AddChild("Motes", new Vector3(0, Height, 0)).Add(new ParticleEmitter
    {
        Material = { Shading = Shading, Texture = Dot },

        // Begun in the past, so that the air is full from the first picture on.
        Delay = -Seconds,
        Rate = Rate,
        Lifetime = (Seconds * 0.6f, Seconds),
        StartSize = Size,
        Scatter = (87, 93),
        Radius = (3, site.HalfSize.X + 8),
        Speed = (-0.3f, 0.3f),
        Gravity = Wind,
        Colors = [Color.Faded(0), Color, Color.Faded(0.6f), Color, Color.Faded(0)],
    });
}
