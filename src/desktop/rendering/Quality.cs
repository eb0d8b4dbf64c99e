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
        ShadowSize = 1280,
        ShadowsLag = true,
        FineShading = false,
        PixelGrain = 3,
        ShadowGrain = 0.27f,
        // Not a power of two, as the picture's sides seldom are: a driver that draws with the processor compiles a shader
        // anew for a texture of the other kind, and gathering the glow from the picture then shares the blur's.
        GlowHeight = 120,
        GlowSteps = 3,
        MostInstanced = 0,
    };

    /// <summary>Samples a pixel. With one, edges are smoothed afterwards instead.</summary>
    public int Samples { get; init; } = 4;

    /// <summary>In a larger window the world is drawn with this many pixels and stretched. Widgets never are.</summary>
    public int MostPixels { get; init; } = 3840 * 2160;

    /// <summary>Texels along a side of the shadow map.</summary>
    public int ShadowSize { get; init; } = 4096;

    /// <summary>Whether a picture uses the shadows of the one before, so that it need not wait for its own to be painted.</summary>
    public bool ShadowsLag { get; init; }

    /// <summary>Whether shadows have blurred edges, and haze is worked out for every pixel.</summary>
    public bool FineShading { get; init; } = true;

    /// <summary>Detail of up to so many pixels may be left out of a model.</summary>
    public float PixelGrain { get; init; }

    /// <summary>Detail of up to so many world units may be left out of a shadow.</summary>
    public float ShadowGrain { get; init; }

    /// <summary>The glow starts out this many pixels high, so that it spreads alike in a window of any size.</summary>
    public int GlowHeight { get; init; } = 256;

    /// <summary>How often the glow is halved and blurred; each step spreads it twice as far.</summary>
    public int GlowSteps { get; init; } = 4;

    /// <summary>How many shapes of a pass are drawn by instance. The processor places and sifts the faces of the rest.</summary>
    public int MostInstanced { get; init; } = 44;

    /// <summary>The whole pixels in which the world is drawn on the present screen.</summary>
    internal Vector2 PictureSize
    {
        get
        {
            var screen = Application.ScreenSize;
            return Vector2.Max(Vector2.One, Vector2.Truncate(screen * MathF.Min(1, MathF.Sqrt(MostPixels / (screen.X * screen.Y)))));
        }
    }
}
