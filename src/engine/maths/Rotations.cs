namespace TowerDefense.Engine;

/// <summary>Rotations in degrees. Euler angles apply roll, pitch, then yaw; a positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction, float.DegreesToRadians(degrees));

    /// <summary>Turns the forward axis along <paramref name="direction"/> without roll; no turn for the zero vector.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            level > 0 ? MathF.Atan2(direction.X, direction.Z) : 0, MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>Spherical interpolation with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>The smallest turn from one rotation to the other.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var alike = MathF.Abs(Quaternion.Dot(from, to));
        return alike > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(alike));
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll as x, y and z, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.UnitZ;
                var right = rotation * Vector3.UnitX;
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll turn about the same axis: all of it is told as yaw.
                var (yaw, roll) = level < 0.0001f
                    ? (MathF.Atan2(-right.Z, right.X), 0)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y));
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just below zero would otherwise read back as 360.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 0.000001f ? 0 : Scalar.Wrap(float.RadiansToDegrees(radians), 360);
}
