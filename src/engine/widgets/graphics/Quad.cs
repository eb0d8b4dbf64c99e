namespace TowerDefense.Engine;

/// <summary>A parallelogram in screen pixels: its lower left corner and the two sides that leave it.</summary>
public readonly record struct Quad(Vector2 Corner, Vector2 Across, Vector2 Upward);
