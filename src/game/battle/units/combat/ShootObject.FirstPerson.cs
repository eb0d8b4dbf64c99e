/*
 * Carries first-person shots from launch to damage. ShootFPS launches the shot and runs one
 * routine by type: a projectile moves until OnContact reports a collider, while beams and effects
 * look for one with a sphere cast. Whatever is found goes to Strike, which records the impact
 * point and lets FPSHit choose between the weapon's area and the single creep struck. The flag
 * hit, cleared by Launch, keeps a flight to one strike.
 */
namespace TowerDefense.Game;

// First-person shots have no target: they find one along their own forward axis.
public sealed partial class ShootObject
{
    private const float LongestFlight = 5;
    private const float LongestBeam = 9999;

    private Ray Ahead => new(thisT.Position, thisT.Forward);

    public void ShootFPS(AttackInstance attInst, Transform? sp = null)
    {
        Launch(attInst, sp);
        Run(type switch
        {
            _ShootObjectType.FPSProjectile => FPSProjectileRoutine(),
            _ShootObjectType.FPSBeam => FPSBeamRoutine(sp),
            _ => FPSEffectRoutine(),
        });
    }

    public IEnumerator<Wait> FPSProjectileRoutine()
    {
        var launchedAt = Time.Now;
        while (Time.Now - launchedAt <= LongestFlight)
        {
            // Stopping just inside what lies ahead lets the contact find it, however fast the shot.
            var step = speed * Time.FixedStep;
            if (Physics.CastSphere(Ahead, hitRadius, out var obstacle, length: step))
            {
                // The extra hitRadius pushes the shot into the obstacle so that OnContact fires:
                // with an obstacle at 0.3 and a radius of 0.1 it moves 0.4, even if a full step
                // would be 1.
                step = obstacle.Distance + hitRadius;
            }

            thisT.Position += thisT.Forward * step;
            yield return Wait.FixedStep;
        }

        ObjectPoolManager.Unspawn(thisObj);
    }

    public IEnumerator<Wait> FPSBeamRoutine(Transform? sp)
    {
        thisT.SetParent(sp);

        // Putting the weapon away ends this routine with it, and the beam would hang on the muzzle for good.
        ObjectPoolManager.Unspawn(thisObj, beamDuration + Time.LongestFrame);
        for (var elapsed = 0f; elapsed < beamDuration; elapsed += Time.FixedStep)
        {
            var struck = Physics.CastSphere(Ahead, hitRadius, out var obstacle);
            // Damage falls once, on the first thing met; the cast still repeats each step to keep
            // the beam's visible length right.
            if (struck && !hit)
            {
                Strike(obstacle.Collider, obstacle.Point);
            }

            foreach (var line in lineList)
            {
                line.Points[1] = new Vector3(0, 0, struck ? obstacle.Distance : LongestBeam);
            }

            yield return Wait.FixedStep;
        }

        // Detached before pooling, or the object would stay a child of the muzzle.
        thisT.SetParent(null);
        ObjectPoolManager.Unspawn(thisObj);
    }

    public IEnumerator<Wait> FPSEffectRoutine()
    {
        yield return Wait.Seconds(0.05f);
        if (Physics.CastSphere(Ahead, hitRadius * 0.5f, out var obstacle))
        {
            Strike(obstacle.Collider, obstacle.Point);
        }

        yield return Wait.Seconds(0.1f);
        ObjectPoolManager.Unspawn(thisObj);
    }

    public void FPSHit(Unit? hitUnit, Vector3 hitPoint)
    {
        // With an area radius the collider struck need not belong to a creep, so a shot into a
        // wall still hurts creeps around it. No weapon, or a radius of 0, leads to the
        // single-creep branch.
        if (attInstance.srcWeapon?.GetAOERange() is > 0 and { } radius)
        {
            Physics.Overlap(hitPoint, radius, Unit.AllCreeps, caught);
            foreach (var collider in caught)
            {
                if (collider.Bearer<Unit>() is { destroyed: false } unit)
                {
                    ResolveAndApply(FreshAttack(), unit);
                }
            }
        }
        else if (hitUnit != null && hitUnit.IsCreep())
        {
            // All muzzles carry one record, and its verdict holds only for the creep that it was reached against.
            ResolveAndApply(!attInstance.processed || attInstance.IsAimedAt(hitUnit) ? attInstance : FreshAttack(), hitUnit);
        }
    }

    protected override void OnContact(Collider other)
    {
        // Further contacts in the same flight are ignored, and so is one before the first launch,
        // when there is no attack yet.
        if (type == _ShootObjectType.FPSProjectile && !hit && attInstance is not null)
        {
            Strike(other, thisT.Position);
            ObjectPoolManager.Unspawn(thisObj);
        }
    }

    private static void ResolveAndApply(AttackInstance attack, Unit unit)
    {
        attack.tgtUnit = unit;
        attack.Process();
        unit.ApplyEffect(attack);
    }

    /// <summary>
    /// Carries over only the weapon, so the verdict is reached anew for the next creep.
    /// </summary>
    private AttackInstance FreshAttack() => new() { srcWeapon = attInstance.srcWeapon };

    private void Strike(Collider struck, Vector3 point)
    {
        hit = true;
        attInstance.impactPoint = point;
        FPSHit(struck.Get<Unit>(), point);
        HitEffect(point);
    }
}
