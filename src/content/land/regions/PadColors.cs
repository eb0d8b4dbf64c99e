namespace TowerDefense.Content;

/// <summary>A pad from its foot inwards, and the slabs of a field.</summary>
internal sealed record PadColors(Color Base, Color Frame, Color Plate, Color Mark, Color Slab, float MarkGlow = 0.2f);
