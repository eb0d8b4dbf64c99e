namespace TowerDefense.Engine;

/// <summary>A view along its object's forward axis. The world is drawn through <see cref="Main"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Live = [];

    /// <summary>The first camera that is switched on and whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 400;

    // Pixels that one world unit covers at a distance of one.
    private float FocalLength => Application.ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Ray RayThrough(Vector2 screenPoint) => new(
        Transform.Position, Transform.Rotation * new Vector3(screenPoint - Application.ScreenSize / 2, FocalLength).Direction);

    /// <summary>Screen pixels as x and y, and as z the distance in front of the camera: not above 0 for a point that cannot be seen.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (worldPoint - Transform.Position);
        return new Vector3(Application.ScreenSize / 2 + (seen.Z == 0 ? Vector2.Zero : seen.XY * FocalLength / seen.Z), seen.Z);
    }

    private protected override void Attach() => Live.Add(this);

    private protected override void Detach() => Live.Remove(this);
}
