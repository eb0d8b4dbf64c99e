/*
 * Paints one badge per entry of Metals, whose index is the VIP level, and keeps them in All for
 * the gift card and the VIP panel to look up by level. Paint draws from back to front: feathers,
 * crown, shield, lettering.
 */
using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>A shield for each VIP level. It gains feathers as the level rises, and a crown at the top.</summary>
public static class VipBadges
{
    /// <summary>
    /// Indexed by level, 0 to 7. A higher top level needs another colour here, and the array must
    /// stay above All, which reads it during initialisation.
    /// </summary>
    private static readonly uint[] Metals = [0x7C8AA0, 0xC97F45, 0xC5D2E0, 0xFFC531, 0x3FD68C, 0x45A6FF, 0xFF5468, 0xBC7BFF];

    public static Sprite[] All { get; } =
        [.. Metals.Select((metal, level) => Painter.Sprite("VIP " + level.Text(), 128, 128, canvas => Paint(canvas, level, Color.Hex(metal)), density: 2))];

    private static void Paint(SKCanvas canvas, int level, Color metal)
    {
        var (light, dark) = (Color.Blend(metal, Color.White, 0.55f), metal.Shaded(0.55f));
        canvas.Translate(64, 68);
        // Pairs come to (level + 1) / 2 in whole numbers: none at level 0, one at 1 and 2, four at
        // 7. The lowest is painted first, so upper feathers overlap it.
        for (var feather = (level + 1) / 2 - 1; feather >= 0; feather--)
        {
            foreach (var side in new[] { -1, 1 })
            {
                canvas.Save();
                // A scale of -1 mirrors the feather, shift included, so both sides step inwards
                // alike.
                canvas.Scale(side, 1);
                canvas.Translate(-feather * 4.5f, feather * 16);
                canvas.Shade("M30 -22L62 -36L58 -17L30 -3Z", light, dark);
                canvas.Restore();
            }
        }

        // Painted before the shield, which hides the crown's base.
        if (level == VipControl.TopLevel)
        {
            canvas.Shade("M-22 -40L-27 -62L-12 -52L0 -67L12 -52L27 -62L22 -40Z", Color.Hex(0xFFF0A8), Color.Hex(0xF59E1B));
        }

        using var shield = Brush.Shape("M0 -50L40 -38V8Q40 36 0 55Q-40 36 -40 8V-38Z");
        canvas.Shade(shield, light, metal, dark);
        canvas.Bevel(shield, 2);
        canvas.Shade("M0 -41L32 -31.5V7Q32 30 0 46Q-32 30 -32 7V-31.5Z", metal.Shaded(0.42f), metal.Shaded(0.2f));
        canvas.Letter("VIP", 0, -13, 19, light, tracking: 2);
        canvas.Letter(level.Text(), 0, 26, 42, Color.White);
    }
}
