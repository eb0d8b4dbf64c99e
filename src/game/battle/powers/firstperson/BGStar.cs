/*
 * Makes its object a child of the main camera, at the first frame and after each camera switch
 * that is announced while it is enabled.
 */
namespace TowerDefense.Game;

/// <summary>Keeps a background at whichever camera is the main one.</summary>
public class BGStar : Component
{
    protected override void OnEnabled() => Korvath.onFPSSwitchCameraE += FollowMainCamera;

    protected override void OnDisabled() => Korvath.onFPSSwitchCameraE -= FollowMainCamera;

    protected override void OnFirstFrame() => FollowMainCamera();

    private void FollowMainCamera()
    {
        if (Camera.Main is { } camera)
        {
            Transform.SetParent(camera.Transform);
            Transform.LocalPosition = Vector3.Zero;
        }
    }
}
