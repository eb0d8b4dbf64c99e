namespace TowerDefense.Content;

/// <summary>From the dry shore out to the deep.</summary>
internal sealed record LiquidColors(Color Shore, Color Waterline, Color Rim, Color Shallow, Color Deep, float Glow = 0);
