namespace TowerDefense.Content;

/// <summary>Three tones of open ground, and the one that the hills take on.</summary>
internal sealed record SoilColors(Color Dark, Color Middle, Color Light, Color Heights);
