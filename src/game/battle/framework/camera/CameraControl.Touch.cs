namespace TowerDefense.Game;

public partial class CameraControl
{
    // A drag of more than 100 pixels in a frame drops the selection.
    private const float FlingMagnitude = 10;
    private static readonly Vector3 NoDrag = new(9999);

    public Vector3 lastTouchPos = NoDrag;

    /// <summary>The direction and the dying speed of the pan that a finger has started.</summary>
    public Vector3 moveDir;
    public float moveMagnitude;
    public float touchZoomSpeed;
    public bool enableTouchPan = true;
    public bool enableTouchZoom = true;
    public bool enableTouchRotate;

    /// <summary>The share of <see cref="zoomSpeed"/> at which a pinch zooms; what suits a wheel is too much for fingers.</summary>
    public float pinchShare = 1;

    private void FollowFingers()
    {
        var isBusy = UI.IsCursorOnUI(0) || BuildManager.InDragNDrop();

        // Whenever a finger is not followed its last place is dropped, or the view would leap when it is followed again.
        if (isBusy || !enableTouchPan || Input.Touches.Count != 1)
        {
            lastTouchPos = NoDrag;
        }

        if (isBusy)
        {
            return;
        }

        if (enableTouchPan)
        {
            PanWithFinger();
        }

        if (enableTouchZoom)
        {
            Pinch();
        }

        if (enableTouchRotate && Input.Touches is [var one, var other])
        {
            var turn = (one.Movement.Direction + other.Movement.Direction) / 2 * rotationSpeed;
            var angles = thisT.Rotation.Angles;
            thisT.Rotation = Rotations.Euler(Math.Clamp(angles.X - turn.Y, minRotateAngle, maxRotateAngle), angles.Y + turn.X, 0);
        }
    }

    private void PanWithFinger()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch])
        {
            if (lastTouchPos != NoDrag)
            {
                var delta = new Vector3(touch.Position.X - lastTouchPos.X, 0, touch.Position.Y - lastTouchPos.Y);
                moveMagnitude = 0.1f * delta.Length();
                moveDir = -delta.Direction;
            }

            lastTouchPos = new Vector3(touch.Position, 0);
            if (moveMagnitude > FlingMagnitude)
            {
                UIMainControl.ClearSelectedTower();
            }
        }

        Pan(moveDir * moveMagnitude);
        moveMagnitude *= Scalar.Decay(10, deltaT);
    }

    private void Pinch()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved } one, { Phase: TouchPhase.Moved } other])
        {
            var now = one.Position - other.Position;
            var before = now - one.Movement + other.Movement;

            // Fingers that circle each other are not pinching.
            if (MathF.Abs(Vector2.Dot(now.Direction, before.Direction)) > 0.7f)
            {
                touchZoomSpeed = now.Length() - before.Length();
            }
        }

        currentZoom += Time.Delta * zoomSpeed * pinchShare * touchZoomSpeed;
        touchZoomSpeed *= Scalar.Decay(15, Time.Delta);
    }
}
