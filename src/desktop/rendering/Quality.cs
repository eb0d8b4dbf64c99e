namespace TowerDefense.Desktop;

/// <summary>What a picture may cost.</summary>
/// <param name="Samples">Samples a pixel. With one, edges are smoothed afterwards instead.</param>
/// <param name="ShadowSize">Texels along a side of the shadow map.</param>
/// <param name="SoftShadows">Whether a shadow's edge is blurred over several texels.</param>
/// <param name="GlowSteps">How often the glow is halved and blurred; each step spreads it twice as far.</param>
public sealed record Quality(int Samples, int ShadowSize, bool SoftShadows, int GlowSteps)
{
    public static Quality Full { get; } = new(Samples: 4, ShadowSize: 4096, SoftShadows: true, GlowSteps: 4);

    /// <summary>For drivers that draw with the processor.</summary>
    public static Quality Thrifty { get; } = new(Samples: 1, ShadowSize: 1536, SoftShadows: false, GlowSteps: 3);
}
