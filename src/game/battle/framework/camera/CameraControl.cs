namespace TowerDefense.Game;

/// <summary>Pans, zooms and turns the battle view. It sits on a pivot, with the main camera as a child behind it on its z axis.</summary>
public partial class CameraControl : Component
{
    private const float FullBlur = 2;

    // Seconds that a frame counts for panning while time stands still.
    private const float PausedStep = 0.015f;

    public static CameraControl instance = null!;

    /// <summary>The mouse, the yaw and the pitch when the right button went down.</summary>
    public float initialMousePosX;
    public float initialMousePosY;
    public float initialRotX;
    public float initialRotY;
    public Transform camT = null!;
    public BlurEffect? blurEffect;
    public float panSpeed = 5;
    public float zoomSpeed = 5;

    /// <summary>Degrees for each pixel that the mouse moves.</summary>
    public float rotationSpeed = 1;
    public bool enableMouseZoom = true;
    public bool enableMouseRotate = true;

    /// <summary>Panning by the mouse at the screen's edges, within so many pixels.</summary>
    public bool enableMousePanning;
    public int mousePanningZoneWidth = 10;
    public bool enableKeyPanning = true;
    public float minPosX = -10;
    public float maxPosX = 10;
    public float minPosZ = -10;
    public float maxPosZ = 10;
    public float minZoomDistance = 8;
    public float maxZoomDistance = 30;

    /// <summary>The bounds of the pitch, in degrees.</summary>
    public float minRotateAngle = 10;
    public float maxRotateAngle = 89;

    /// <summary>The seconds that this frame counts for panning, whatever the battle's speed.</summary>
    public float deltaT;

    /// <summary>The local z that the camera is on its way to; negative.</summary>
    public float currentZoom;
    public Transform thisT = null!;
    public bool fpsOn;

    /// <summary>Pulls the camera in front of whatever stands between it and the pivot.</summary>
    public bool avoidClipping;
    public bool obstacle;

    public static void SetPosition(Vector3 newPos)
    {
        if (instance != null && !instance.fpsOn)
        {
            instance.thisT.Position = newPos;
        }
    }

    public static void Enable() => instance.OrNone()?.Enabled = true;

    public static void Disable() => instance.OrNone()?.Enabled = false;

    public static void TurnBlurOn() => FadeBlur(instance.OrNone()?.blurEffect, 0, FullBlur);

    public static void TurnBlurOff() => FadeBlur(instance.OrNone()?.blurEffect, FullBlur, 0);

    public static void FadeBlur(BlurEffect? blurEff, float startValue, float targetValue)
    {
        if (instance != null && blurEff != null)
        {
            instance.Run(FadeBlurRoutine(blurEff, startValue, targetValue));
        }
    }

    public void OnFPSMode(bool flag) => fpsOn = flag;

    protected override void OnCreated()
    {
        thisT = Transform;
        instance = this;
        camT = Camera.Main!.Transform;
        blurEffect = camT.Owner.Get<BlurEffect>();
    }

    protected override void OnEnabled() => Korvath.onFPSModeE += OnFPSMode;

    protected override void OnDisabled() => Korvath.onFPSModeE -= OnFPSMode;

    protected override void OnFirstFrame()
    {
        minZoomDistance = MathF.Max(minZoomDistance, 1);
        minRotateAngle = MathF.Max(minRotateAngle, 10);
        maxRotateAngle = MathF.Min(maxRotateAngle, 89);
        currentZoom = camT.LocalPosition.Z;
    }

    protected override void OnFrame()
    {
        if (fpsOn)
        {
            return;
        }

        // Fast-forward does not hasten the pans; a pause does not stop them, but time that is held does.
        deltaT = Time.Scale < 1 ? PausedStep : Time.Delta / Time.Scale;
        FollowFingers();
        if (enableMouseRotate)
        {
            TurnWithMouse();
        }

        if (enableKeyPanning)
        {
            Pan(new Vector3(Input.Axis("Horizontal"), 0, Input.Axis("Vertical")));
        }

        if (enableMousePanning)
        {
            var (mouse, screen) = (Input.MousePosition, Application.ScreenSize);
            Pan(new Vector3(EdgePush(mouse.X, screen.X), 0, EdgePush(mouse.Y, screen.Y)));
        }

        if (enableMouseZoom)
        {
            currentZoom += Input.Axis("Mouse ScrollWheel") * zoomSpeed;
        }

        MoveCameraToZoom();
        var pivot = thisT.Position;
        thisT.Position = pivot with { X = Math.Clamp(pivot.X, minPosX, maxPosX), Z = Math.Clamp(pivot.Z, minPosZ, maxPosZ) };
    }

    private static IEnumerator<Wait> FadeBlurRoutine(BlurEffect blur, float from, float to)
    {
        blur.Enabled = true;
        for (var progress = 0f; progress < 1; progress += Time.RealDelta * 4)
        {
            blur.strength = Scalar.Blend(from, to, progress);
            yield return Wait.Frame;
        }

        blur.strength = to;
        blur.Enabled = to != 0;
    }

    /// <summary>Moves over the ground, with x to the right of the view and z into it.</summary>
    private void Pan(Vector3 way) => thisT.Position += Rotations.Yaw(thisT.Rotation.Angles.Y) * way * (panSpeed * deltaT);

    private float EdgePush(float mouse, float extent) =>
        mouse <= 0 ? -3 : mouse <= mousePanningZoneWidth ? -1 : mouse >= extent ? 3 : mouse > extent - mousePanningZoneWidth ? 1 : 0;

    private void TurnWithMouse()
    {
        var (mouse, screen) = (Input.MousePosition, Application.ScreenSize);
        if (Input.WentDown(MouseButton.Right))
        {
            (initialMousePosX, initialMousePosY) = (mouse.X, mouse.Y);
            (initialRotX, initialRotY) = (thisT.Rotation.Angles.Y, thisT.Rotation.Angles.X);
        }

        if (Input.IsHeld(MouseButton.Right))
        {
            var yaw = initialRotX + (mouse.X - initialMousePosX) * rotationSpeed + initialRotX / screen.X * 0.1f;
            var wanted = initialRotY + (initialMousePosY - mouse.Y) * rotationSpeed - initialRotY / screen.Y * 0.1f;
            var pitch = Math.Clamp(wanted, minRotateAngle, maxRotateAngle);

            // Movement past a bound is forgotten, so that moving back turns at once.
            initialRotY += pitch - wanted;
            thisT.Rotation = Rotations.Euler(pitch, yaw, 0);
        }
    }

    /// <summary>Brings the camera to the zoom asked for, or in front of what stands between; the zoom asked for is kept meanwhile.</summary>
    private void MoveCameraToZoom()
    {
        var (pivot, wanted) = (thisT.Position, thisT.ToWorld(new Vector3(0, 0, currentZoom)));
        var hit = default(RayHit);
        obstacle = avoidClipping && Physics.CastRay(new Ray(pivot, (wanted - pivot).Direction), out hit, length: Vector3.Distance(pivot, wanted));
        if (obstacle)
        {
            ApproachZoom(-0.85f * Vector3.Distance(pivot, hit.Point), 50);
        }
        else
        {
            currentZoom = Math.Clamp(currentZoom, -maxZoomDistance, -minZoomDistance);
            ApproachZoom(currentZoom, 4);
        }
    }

    private void ApproachZoom(float target, float rate) =>
        camT.LocalPosition = camT.LocalPosition with { Z = Scalar.Blend(camT.LocalPosition.Z, target, Time.Delta * rate) };
}
