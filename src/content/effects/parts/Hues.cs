/*
 * Holds the palette for shots and effect layers, partly as fixed values and partly as the accents
 * of tower models, so that a tower's fire matches its model. Hot moves a colour 72 % of the way to
 * white; Ray applies it twice for its heart, which leaves 0.28 * 0.28, or about 8 %, of the
 * distance.
 */
namespace TowerDefense.Content;

/// <summary>The colours of light, fire and smoke.</summary>
internal static class Hues
{
    public static readonly Color Tracer = Color.Hex(0xFFB030);
    /// <summary>
    /// Layers.Fire cools through WhiteHot, Tracer, Fire, Ember and Soot, so a change to one of them
    /// also shows in each Blast.
    /// </summary>
    public static readonly Color WhiteHot = Color.Hex(0xFFF6D0);
    public static readonly Color Fire = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xE8401A);
    /// <summary>
    /// Accents are read once, when this class is initialised.
    /// </summary>
    public static readonly Color GasFlame = TowerModels.Accent(TowerKind.Skyburner);
    public static readonly Color Laser = TowerModels.Accent(TowerKind.Laser);
    public static readonly Color Frost = Color.Hex(0x38C8FF);
    public static readonly Color Ice = Color.Hex(0xBDEEFF);
    public static readonly Color Storm = TowerModels.Accent(TowerKind.Lighting);
    public static readonly Color Drag = TowerModels.Accent(TowerKind.Slow);
    public static readonly Color Power = TowerModels.Accent(TowerKind.Power);
    public static readonly Color Gold = Color.Hex(0xFFC83C);
    public static readonly Color Mending = Color.Hex(0x4CF08A);
    public static readonly Color Venom = Color.Hex(0xA8F02A);
    public static readonly Color Alarm = Color.Hex(0xFF3524);
    public static readonly Color Hologram = Color.Hex(0x45D6FF);
    public static readonly Color Soot = Color.Hex(0x4A4446);
    public static readonly Color Steam = Color.Hex(0xE6E4E2);
    public static readonly Color Dust = Color.Hex(0xCDBFA8);
    public static readonly Color Steel = Color.Hex(0x9AA4B2);

    /// <summary>The same light, so bright that it is nearly white.</summary>
    public static Color Hot(this Color color) => Color.Blend(color, Color.White, 0.72f);
}
