namespace TowerDefense.Content;

/// <summary>Three tones of open ground, the one that the hills take on, and that of odd patches.</summary>
internal sealed record SoilColors(Color Dark, Color Middle, Color Light, Color Heights, Color Patch);
