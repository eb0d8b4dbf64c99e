namespace TowerDefense.Engine;

/// <summary><paramref name="Glow"/> runs from 0, a surface that only reflects, to 1, one that shines by itself.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0);
