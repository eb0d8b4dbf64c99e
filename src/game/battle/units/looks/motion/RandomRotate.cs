namespace TowerDefense.Game;

/// <summary>Looks about: every few seconds it turns to a new angle between <see cref="min"/> and <see cref="max"/> degrees.</summary>
public sealed class RandomRotate : Component
{
    public _Axis rotateAxis;
    public float min = -30;
    public float max = 30;
    public Quaternion targetRot = Quaternion.Identity;
    public float rotateSpeed;

    protected override void OnFirstFrame() => Run(RotateRoutine());

    protected override void OnFrame() => Transform.LocalRotation = Rotations.Blend(Transform.LocalRotation, targetRot, Time.Delta * rotateSpeed);

    private IEnumerator<Wait> RotateRoutine()
    {
        yield return Wait.Seconds(Dice.Cosmetic.Between(1, 5));
        while (true)
        {
            rotateSpeed = Dice.Cosmetic.Next(3, 6);
            targetRot = Rotations.Euler(Vector3.Zero.WithElement((int)rotateAxis, Dice.Cosmetic.Between(min, max)));
            yield return Wait.Seconds(Dice.Cosmetic.Between(3, 5));
        }
    }
}
