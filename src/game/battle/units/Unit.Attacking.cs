namespace TowerDefense.Game;

// The cycle of a unit that shoots.
public partial class Unit
{
    private const int SpareShots = 3;

    /// <summary>The muzzles. A volley sends one shot from each, and they share its damage.</summary>
    public List<Transform> shootPoints = [];

    /// <summary>Seconds between the shots of one volley.</summary>
    public float delayBetweenShootPoint;

    /// <summary>From the start of an attack to the end of its cooldown.</summary>
    public bool turretOnCooldown;

    private bool IsReadyToFire => targetInLOS && !stunned && !destroyed && target is { destroyed: false } && !IsInConstruction();

    public int GetShootPointCount() => shootPoints.Count;

    public IEnumerator<Wait> TurretRoutine()
    {
        PrepareTurret();
        yield return Wait.Frame;
        while (true)
        {
            // Aiming happens in the fixed step; looking there keeps the first shot as prompt at any frame rate.
            while (!IsReadyToFire)
            {
                yield return Wait.FixedStep;
            }

            turretOnCooldown = true;
            var attack = new AttackInstance(this, target!);
            var windUp = PlayAnimAttack();
            if (windUp > 0)
            {
                yield return Wait.Seconds(windUp);
            }

            attack.Process();
            for (var i = 0; i < shootPoints.Count; i++)
            {
                Fire(attack, shootPoints[i]);
                if (delayBetweenShootPoint > 0)
                {
                    yield return Wait.Seconds(delayBetweenShootPoint);
                }
            }

            yield return Wait.Seconds(GetCooldown() - windUp - delayBetweenShootPoint * shootPoints.Count);
            if (GameControl.ResetTargetAfterShoot())
            {
                target = null;
            }

            turretOnCooldown = false;
        }
    }

    public void SpawnEffectObject() =>
        PooledEffect.Show(GetEffectObject(), thisT.Position, thisT.Rotation, ActiveStat.autoDestroyEffect, ActiveStat.effectDuration);

    /// <summary>Does <paramref name="work"/> after every cooldown, or as soon after it as the unit is able.</summary>
    private protected IEnumerator<Wait> CycleRoutine(Action work)
    {
        while (true)
        {
            yield return Wait.Seconds(GetCooldown());
            while (stunned || destroyed || IsInConstruction())
            {
                yield return Wait.Frame;
            }

            PlayAnimAttack();
            work();
        }
    }

    private void PrepareTurret()
    {
        turretOnCooldown = false;
        shootPoints.RemoveAll(static muzzle => muzzle == null);
        if (shootPoints.Count == 0)
        {
            Log.Warning("ShootPoint not assigned for unit - " + unitName + ", auto assigned", this);
            shootPoints.Add(thisT);
        }

        foreach (var level in stats)
        {
            if (level.shootObject is { } shot)
            {
                ObjectPoolManager.New(shot.Owner, SpareShots);
            }
        }
    }

    private void Fire(AttackInstance attack, Transform muzzle)
    {
        if (GetShootObject() is { } shot)
        {
            ObjectPoolManager.Spawn(shot.Owner, muzzle.Position, muzzle.Rotation, -1).Require<ShootObject>().Shoot(attack, muzzle);
        }
    }
}
