namespace TowerDefense.Engine;

/// <summary>One particle as it is to be drawn, in the world's space; the angle is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);
