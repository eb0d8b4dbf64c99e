namespace TowerDefense.Engine;

/// <summary>How far a part is moved, turned (pitch, yaw, roll) and grown (0 is its own size, −1 nothing) from its rest.</summary>
public readonly record struct PartPose(Vector3 Move = default, Vector3 Turn = default, Vector3 Grow = default)
{
    internal Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Vector3.Max(Vector3.One + Grow, new Vector3(0.001f)))
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Turn))
        * Matrix4x4.CreateTranslation(Move);

    internal PartPose Plus(PartPose other, float weight) => new(Move + other.Move * weight, Turn + other.Turn * weight, Grow + other.Grow * weight);
}
