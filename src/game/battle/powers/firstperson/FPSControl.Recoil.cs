/*
 * Turns a shot into a kick and a camera shake. Recoil sets the strength of both, and two routines
 * play them out over the next frames. They read recoilDir and shakeMagnitude anew in each frame,
 * so a further shot feeds a running routine instead of starting a second one. SettleRecoil brings
 * the weapon and the spread back to rest while the player has control.
 */
namespace TowerDefense.Game;

public partial class FPSControl
{
    public const int NoRecoil = 0;
    public const int WeaponKick = 1;
    public const int CameraKick = 2;

    public int recoilMode = WeaponKick;

    /// <summary>The kick's turn in degrees a second, dying away.</summary>
    public Vector3 recoilDir;

    /// <summary>
    /// OnDisabled clears this flag and shaking too, or the next shot would take a stopped routine
    /// for a running one.
    /// </summary>
    public bool recoiling;

    /// <summary>Grows with sustained fire, and widens both the kick and the reticle.</summary>
    public float recoilModifier;

    public bool shaking;
    public float shakeMagnitude;

    public static float GetRecoilModifier() => instance.recoilModifier;

    public void Recoil(float magnitude)
    {
        if (recoilMode == NoRecoil)
        {
            return;
        }

        // A magnitude of 1 gives 0.1, which the routine uses up at 0.5 a second, so the shake
        // lasts about 0.2 seconds.
        shakeMagnitude = 0.1f * magnitude;
        if (!shaking)
        {
            Run(RecoilShakeRoutine());
        }

        if (recoilMode == WeaponKick)
        {
            recoilModifier += magnitude;
            recoilDir = new Vector3(EitherWay(recoilModifier), -EitherWay(recoilModifier), 0) * magnitude * 5;
        }
        else
        {
            // A negative X turns the view up, as in Aim, so this kick climbs, at 9 to 30 for a
            // magnitude of 1.
            recoilDir = new Vector3(-Dice.Between(0.3f, 1), Dice.Between(-0.3f, 0.3f), 0) * magnitude * 30;
        }

        if (!recoiling)
        {
            Run(RecoilRoutine());
        }
    }

    public IEnumerator<Wait> RecoilRoutine()
    {
        recoiling = true;
        while (recoilDir.Length() > 0.01f)
        {
            yield return Wait.Frame;
            if (recoilMode == WeaponKick)
            {
                weaponPivot.Turn(recoilDir * Time.Delta * 2);
            }
            else
            {
                camT.Turn(recoilDir * Time.Delta);
            }

            recoilDir *= Scalar.Decay(20, Time.Delta);
        }

        recoiling = false;
    }

    public IEnumerator<Wait> RecoilShakeRoutine()
    {
        shaking = true;
        while (shakeMagnitude > 0)
        {
            // In a pause the view stands still, however many frames go by.
            if (Time.Delta > 0)
            {
                var dice = Dice.Cosmetic;
                camT.LocalPosition = new Vector3(dice.Between(-1, 1), dice.Between(-1, 1), dice.Between(-1.5f, 0)) * shakeMagnitude * 1.5f;
                shakeMagnitude -= 0.5f * Time.Delta;
            }

            yield return Wait.Frame;
        }

        shaking = false;
    }

    private static float EitherWay(float most) => Dice.Between(most / 2, most) * (Dice.Fraction() < 0.5f ? 1 : -1);

    private void SettleRecoil()
    {
        weaponPivot.LocalRotation = Quaternion.Lerp(weaponPivot.LocalRotation, Quaternion.Identity, Scalar.Clamp01(Time.Delta * 3));
        recoilModifier *= Scalar.Decay(2, Time.Delta);
    }
}
