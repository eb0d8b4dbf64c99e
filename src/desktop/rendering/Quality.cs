namespace TowerDefense.Desktop;

/// <summary>What a picture may cost.</summary>
public sealed record Quality
{
    public static Quality Full { get; } = new();

    /// <summary>For drivers that draw with the processor.</summary>
    public static Quality Thrifty { get; } = new()
    {
        Samples = 1,
        MostPixels = 1280 * 800,
        ShadowSize = 1536,
        FineShadows = false,
        GlowHeight = 128,
        GlowSteps = 3,
        MostInstanced = 0,
    };

    /// <summary>Samples a pixel. With one, edges are smoothed afterwards instead.</summary>
    public int Samples { get; init; } = 4;

    /// <summary>In a larger window the world is drawn with this many pixels and stretched. Widgets never are.</summary>
    public int MostPixels { get; init; } = 3840 * 2160;

    /// <summary>Texels along a side of the shadow map.</summary>
    public int ShadowSize { get; init; } = 4096;

    /// <summary>Whether shadows have blurred edges and are cast by the true shapes, rather than by rough outlines.</summary>
    public bool FineShadows { get; init; } = true;

    /// <summary>The glow starts out this many pixels high, so that it spreads alike in a window of any size.</summary>
    public int GlowHeight { get; init; } = 256;

    /// <summary>How often the glow is halved and blurred; each step spreads it twice as far.</summary>
    public int GlowSteps { get; init; } = 4;

    /// <summary>How many shapes of a pass are drawn by instance. The processor places and sifts the faces of the rest.</summary>
    public int MostInstanced { get; init; } = 44;
}
