namespace TowerDefense.Desktop;

/// <summary>What instances must share to be drawn in one call.</summary>
internal readonly record struct Look(Shape Shape, bool IsMirrored, Shading Shading = Shading.Lit, Texture? Texture = null);
