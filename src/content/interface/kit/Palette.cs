/*
 * Holds the colours that Kit applies as tints and text colours and that Skins shades and fades
 * into painted surfaces, so changing Panel, Raised or Ink also alters the sprites built from them.
 */
namespace TowerDefense.Content;

/// <summary>The colours of every screen. The accent marks what to press next; the others each carry one meaning.</summary>
public static class Palette
{
#pragma warning disable format
    /// <summary>
    /// These are not compile-time constants and cannot be default parameter values, so Kit's
    /// builders take a nullable colour and fall back with ??.
    /// </summary>
    public static readonly Color Accent    = Color.Hex(0x3CCBF4);
    public static readonly Color Text      = Color.Hex(0xF2F6FC);
    public static readonly Color MutedText = Color.Hex(0xA3B2CB);
    public static readonly Color Ink       = Color.Hex(0x0A0F1C);
    public static readonly Color Panel     = Color.Hex(0x1B2539);
    public static readonly Color Raised    = Color.Hex(0x35456A);
    public static readonly Color Line      = Color.Hex(0xB4CDFF, 0.16f);
    public static readonly Color Veil      = Color.Hex(0x060A14, 0.66f);
    public static readonly Color Gold      = Color.Hex(0xFFD057);
    public static readonly Color Crystal   = Color.Hex(0xC79BFF);
    public static readonly Color Energy    = Color.Hex(0x62E3FF);
    public static readonly Color Good      = Color.Hex(0x6FE07A);
    public static readonly Color Bad       = Color.Hex(0xFF6661);
#pragma warning restore format
}
