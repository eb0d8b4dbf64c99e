namespace TowerDefense.Engine;

/// <summary><paramref name="Point"/> lies on the collider; <paramref name="Distance"/> is how far the ray or sphere went.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
