/*
 * Fires a trigger on the assigned animator to shake the camera.
 */
namespace TowerDefense.Game;

public sealed class CameraShake : Component
{
    public Animator CamerShakeAnimator = null!;

    public void ShakeCamera() => CamerShakeAnimator.Trigger("CameraShakeTrigger");
}
