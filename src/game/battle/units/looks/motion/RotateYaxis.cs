/*
 * Turns its object by speed times 35 degrees a second, whatever the frame rate: 175 degrees at the
 * default speed.
 */
namespace TowerDefense.Game;

/// <summary>Spins about the world's vertical axis.</summary>
public sealed class RotateYaxis : Component
{
    private const float DegreesPerSpeed = 35;

    public float speed = 5;
    public Transform thisT = null!;

    protected override void OnFirstFrame() => thisT = Transform;

    protected override void OnFrame() => thisT.Rotation = Rotations.Yaw(speed * Time.Delta * DegreesPerSpeed) * thisT.Rotation;
}
