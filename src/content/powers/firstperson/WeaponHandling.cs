namespace TowerDefense.Content;

/// <summary>Moves a weapon as hands would, and keeps its muzzles on what the reticle covers.</summary>
public sealed class WeaponHandling : Component
{
    private const float FarAim = 80;
    private const float RaisesPerSecond = 4.5f;

    private FPSWeapon weapon = null!;
    private List<MeshRenderer> parts = [];
    private Quaternion lastAim;

    // Each of these is 0 at rest.
    private float lowered;
    private float tilted;
    private float kick;
    private Vector2 lag;

    /// <summary>The creep that the reticle is on.</summary>
    public UnitCreep? Target { get; private set; }

    private static FPSControl Rig => FPSControl.instance;

    protected override void OnCreated() => (weapon, parts) = (Require<FPSWeapon>(), Owner.Gather<MeshRenderer>());

    protected override void OnEnabled()
    {
        Korvath.onFPSShootE += Kick;
        (lowered, tilted, kick, lag) = (1, 0, 0, Vector2.Zero);
    }

    protected override void OnDisabled() => Korvath.onFPSShootE -= Kick;

    protected override void OnAfterFrame()
    {
        Settle(Time.Delta);
        Pose();
        Converge();
    }

    private void Kick() => kick = MathF.Min(kick + weapon.recoil, 1);

    private void Settle(float seconds)
    {
        // While the view glides, the rig stands at the tower already: a raised weapon would hang there in the air.
        lowered = Scalar.Clamp01(lowered + (FPSControl.EnableInput() ? -seconds : 2 * seconds) * RaisesPerSecond);
        tilted = Scalar.Blend(tilted, weapon.IsReloading() && weapon.GetReloadProgress() < 0.88f ? 1 : 0, 11 * seconds);
        kick *= MathF.Exp(-11 * seconds);

        var turned = Quaternion.Conjugate(lastAim) * Rig.cameraPivot.Rotation * Vector3.UnitZ;
        lag = lowered < 1 ? Vector2.Clamp(lag + turned.XY * 14, new Vector2(-3), new Vector2(3)) * MathF.Exp(-9 * seconds) : Vector2.Zero;
        lastAim = Rig.cameraPivot.Rotation;
    }

    private void Pose()
    {
        var down = lowered * lowered;
        var breath = MathF.Sin((float)Time.Now * 1.7f) * 0.003f;
        Transform.LocalPosition = new Vector3(0, breath - 0.35f * down + 0.02f * kick, -0.16f * kick);
        Transform.LocalRotation = Rotations.Euler(lag.Y + 20 * down + 5 * tilted - 4 * kick, -lag.X - 4 * tilted, -11 * tilted);
        foreach (var part in parts)
        {
            part.Enabled = lowered < 1;
        }
    }

    // Shots start at the muzzle, off to the side of the eye. Flying parallel to the view they would pass a small creep by.
    private void Converge()
    {
        var sight = new Ray(Rig.cameraPivot.Position, Rig.cameraPivot.Forward);
        var seesSomething = Physics.CastRay(sight, out var hit, length: FarAim);
        Target = seesSomething && hit.Collider.Get<UnitCreep>() is { destroyed: false } creep ? creep : null;
        var aimPoint = sight.At(seesSomething ? hit.Distance : FarAim);
        foreach (var muzzle in weapon.shootPoints)
        {
            muzzle.Rotation = Rotations.Facing(aimPoint - muzzle.Position) * Rig.weaponPivot.LocalRotation;
        }
    }
}
