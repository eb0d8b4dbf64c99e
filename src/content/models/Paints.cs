namespace TowerDefense.Content;

/// <summary>What the models are made of: the colony builds in light alloys, the swarm in dark chitin.</summary>
internal static class Paints
{
    public static readonly Color Shell = Color.Hex(0xF1F3F5);
    public static readonly Color Alloy = Color.Hex(0xC3CCD8);
    public static readonly Color Steel = Color.Hex(0x76849C);
    public static readonly Color Iron = Color.Hex(0x465068);
    public static readonly Color Soot = Color.Hex(0x1E222C);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Copper = Color.Hex(0xD9803F);

    public static readonly Color Chitin = Color.Hex(0x3A2C34);
    public static readonly Color Sinew = Color.Hex(0x756468);
    public static readonly Color Bone = Color.Hex(0xF2DDB4);
    public static readonly Finish Ember = new(Color.Hex(0xFF9A1F), 1);

    /// <summary>A lamp of that colour, a little paler than the paint.</summary>
    public static Finish Lit(Color color) => new(Pale(color, 0.12f), 1);

    public static Color Pale(Color color, float share) => Color.Blend(color, Color.White, share);
}
