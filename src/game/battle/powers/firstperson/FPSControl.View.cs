namespace TowerDefense.Game;

// The glide between the battle camera and the tower. Each takes one second of game time.
public partial class FPSControl
{
    public bool lerping;

    private Routine? blend;

    // The glide back leaves the camera with the battle camera's field of view.
    private float ownFieldOfView;

    /// <summary>Glides from wherever the player looks now, which may be halfway through a glide back.</summary>
    public IEnumerator<Wait> _LerpToView(Vector3 targetPos)
    {
        lerping = true;
        var from = CurrentView();
        cameraPivot.Rotation = from.Rotation;
        camT.LocalRotation = Quaternion.Identity;
        camFPS.Enabled = true;
        HandOver(camMain, camFPS);

        var to = new View(targetPos, from.Rotation, ownFieldOfView);
        for (var t = 0f; t < 1; t += Time.Delta)
        {
            SetView(from, to, t);
            yield return Wait.Frame;
        }

        SetView(from, to, 1);
        lerping = false;
    }

    public IEnumerator<Wait> _LerpToMainCam()
    {
        lerping = true;
        var from = View.Of(camFPS);

        // The battle camera already answers the player again, so the goal is read anew in each frame.
        for (var t = 0f; t < 1; t += Time.Delta)
        {
            SetView(from, View.Of(camMain), t);
            yield return Wait.Frame;
        }

        SetView(from, View.Of(camMain), 1);
        HandOver(camFPS, camMain);
        camFPS.Enabled = false;
        lerping = false;
        camT.LocalRotation = Quaternion.Identity;
        thisObj.Active = isInFPSMode;
    }

    private static void HandOver(Camera from, Camera to)
    {
        (from.Owner.Tag, to.Owner.Tag) = ("Untagged", Camera.MainTag);
        from.Get<AudioListener>()?.Enabled = false;
        to.Get<AudioListener>()?.Enabled = true;
        Korvath.OnFPSSwitchCamera();
    }

    private void BeginBlend(IEnumerator<Wait> glide)
    {
        // A shake or a kick that ran on would tug at the gliding camera.
        shakeMagnitude = 0;
        recoilDir = Vector3.Zero;
        blend?.Stop();
        blend = Run(glide);
    }

    private void MoveRigUnderView(Vector3 position)
    {
        var view = CurrentView();
        thisT.Place(position, camMain.Transform.Rotation);
        camT.Place(view.Position, view.Rotation);
    }

    private View CurrentView() => View.Of(camFPS.Enabled && camFPS.Owner.Tag == Camera.MainTag ? camFPS : camMain);

    private void SetView(View from, View to, float t)
    {
        camT.Place(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
        camFPS.FieldOfView = Scalar.Blend(from.FieldOfView, to.FieldOfView, t);
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static View Of(Camera camera) => new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
    }
}
