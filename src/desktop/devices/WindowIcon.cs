using SkiaSharp;

namespace TowerDefense.Desktop;

internal static class WindowIcon
{
    /// <summary>A turret before the reactor's glow.</summary>
    public static Texture Picture { get; } = Painter.Texture("Window icon", 128, 128, canvas =>
    {
        using var night = Painter.Fill(Color.Hex(0x16202E));
        using var glow = Painter.Fill(Color.Hex(0x2FB8D8));
        using var steel = Painter.Fill(Color.Hex(0xEEF3F8));
        using var amber = Painter.Fill(Color.Hex(0xFFB238));
        using var barrel = Painter.Stroke(Color.Hex(0xEEF3F8), 13);
        canvas.DrawRoundRect(4, 4, 120, 120, 26, 26, night);
        canvas.DrawCircle(64, 60, 42, glow);
        canvas.DrawLine(62, 58, 100, 32, barrel);
        canvas.DrawRoundRect(46, 70, 30, 30, 3, 3, steel);
        canvas.DrawRoundRect(28, 92, 66, 16, 6, 6, steel);
        canvas.DrawCircle(new SKPoint(61, 60), 21, amber);
        canvas.DrawCircle(new SKPoint(61, 60), 7, night);
    });
}
