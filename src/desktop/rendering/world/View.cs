namespace TowerDefense.Desktop;

/// <summary>How the camera and the sun see the world in one picture.</summary>
internal readonly struct View
{
    // Tall things at the rim of the shadows' reach still lie within the sun's depth range.
    private const float SunHeadroom = 20;

    private readonly Vector2 slope;
    private readonly Vector2 slant;
    private readonly float pixelSlope;

    public View(Camera camera, Atmosphere air)
    {
        Air = air;
        var place = camera.Transform.DrawnMatrix;
        (Eye, Right, Up, Forward) = (place.Translation, place.X.AsVector3().Direction, place.Y.AsVector3().Direction, place.Z.AsVector3().Direction);
        var rise = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        slope = new Vector2(rise * Application.ScreenSize.X / Application.ScreenSize.Y, rise);
        pixelSlope = 2 * rise / Application.ScreenSize.Y;
        slant = Vector2.SquareRoot(Vector2.One + slope * slope);
        var (near, far) = (camera.NearPlane, camera.FarPlane);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4(
            1 / slope.X, 0, 0, 0,
            0, 1 / slope.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, 2 * far * near / (near - far), 0);

        // A low sun sees the round field of shadows as a narrow ellipse, and the map is fitted to that.
        var sun = air.SunDirection.Direction;
        var reach = air.ShadowReach;
        ToSunClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(sun)))
            * Matrix4x4.CreateScale(1 / reach, 1 / (reach * MathF.Min(1, MathF.Abs(sun.Y) + 0.1f)), 1 / (reach + SunHeadroom));
    }

    public Atmosphere Air { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 ToClip { get; }

    public Matrix4x4 ToSunClip { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The width in the world that one pixel covers at a point.</summary>
    public float PixelSizeAt(Vector3 point) => DepthOf(point) * pixelSlope;

    /// <summary>Whether any of a ball may be on the screen.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var (offset, depth) = (centre - Eye, DepthOf(centre));
        return depth > -radius
            && MathF.Abs(Vector3.Dot(offset, Right)) < depth * slope.X + radius * slant.X
            && MathF.Abs(Vector3.Dot(offset, Up)) < depth * slope.Y + radius * slant.Y;
    }

    /// <summary>Whether any of a ball lies where shadows are drawn.</summary>
    public bool IsShadowed(Vector3 centre, float radius) => new Vector2(centre.X, centre.Z).Length() < Air.ShadowReach + radius;
}
