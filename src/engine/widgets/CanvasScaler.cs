namespace TowerDefense.Engine;

/// <summary>Decides how many pixels a unit of its canvas covers.</summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode Mode { get; set; } = ScaleMode.WithScreenSize;

    /// <summary>Pixels to a unit while the pixel size is constant.</summary>
    public float ScaleFactor { get; set; } = 1;

    /// <summary>The room, in units, that the layout needs.</summary>
    public Vector2 DesignSize { get; set; } = new(1280, 720);

    /// <summary>The design size, widened on a wide screen so that its height still fits. The screen's width covers this many units.</summary>
    public Vector2 ReferenceResolution =>
        DesignSize with { X = MathF.Max(DesignSize.X, DesignSize.Y * Application.ScreenSize.X / Application.ScreenSize.Y) };

    public float PixelsPerUnit => Mode == ScaleMode.ConstantPixelSize ? ScaleFactor : Application.ScreenSize.X / ReferenceResolution.X;
}
