namespace TowerDefense.Content;

/// <summary>A cliff's lower layer, its face and what covers it; and the stone of ruins.</summary>
internal sealed record RockColors(Color Seam, Color Face, Color Cap, Color Masonry);
