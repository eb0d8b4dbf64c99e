namespace TowerDefense.Game;

// Picking a target, letting go of it, and turning the turret to it.
public partial class Unit
{
    private const float ScanInterval = 0.1f;

    // Shares of the cone's opening. The cone that keeps a target is wider than the one that picks it, so one at the edge does not flicker.
    private const float PickingCone = 0.5f;
    private const float KeepingCone = 0.6f;

    public _TargetPriority targetPriority = _TargetPriority.Random;

    /// <summary>The part that turns to the target.</summary>
    public Transform? turretObject;

    /// <summary>The part that pitches.</summary>
    public Transform? barrelObject;

    public bool rotateTurretAimInXAxis = true;
    public float turretRotateSpeed = 25;

    /// <summary>Degrees within which the turret counts as aimed.</summary>
    public float aimTolerance = 5;

    public bool targetInLOS;

    /// <summary>Whether only a cone is scanned.</summary>
    public bool directionalTargeting;

    /// <summary>The cone's heading in degrees, from the unit's own forward axis.</summary>
    public float dirScanAngle;

    public float dirScanFOV = 60;
    public Quaternion dirScanRot = Quaternion.Identity;
    public int maskTarget;

    /// <summary>A marker that is kept turned to the cone.</summary>
    public Transform? scanDirT;

    /// <summary>Working room for scans and pulses, so that they allocate nothing.</summary>
    [NotCopied]
    private protected readonly List<Unit> nearby = [];

    private int targetLife;

    public enum _TargetPriority
    {
        Nearest,
        Weakest,
        Toughest,
        First,
        Random,
    }

    /// <summary>A dead target stays until the next scan, but never passes to the creep that reuses its object.</summary>
    public Unit? target
    {
        get => field is not null && field.Life == targetLife ? field.OrNone() : null;
        set => (field, targetLife) = (value, value?.Life ?? 0);
    }

    public Unit? GetTarget() => target;

    public int GetTargetMask() => maskTarget;

    public virtual void IterateTargetPriority(int i = 1) => targetPriority = (targetPriority + i) switch
    {
        < 0 => _TargetPriority.Random,
        > _TargetPriority.Random => _TargetPriority.Nearest,
        var next => next,
    };

    public virtual void ChangeScanAngle(int angle)
    {
        dirScanAngle = angle;
        dirScanRot = Transform.Rotation * Rotations.Yaw(angle);
        if (turretObject != null && target is null)
        {
            turretObject.LocalRotation = Rotations.Yaw(angle);
        }
    }

    public IEnumerator<Wait> ScanForTargetRoutine()
    {
        while (true)
        {
            ScanForTarget();
            yield return Wait.Seconds(ScanInterval);
            while (turretOnCooldown && GameControl.ResetTargetAfterShoot())
            {
                yield return Wait.Frame;
            }
        }
    }

    private void ScanForTarget()
    {
        if (destroyed || stunned || IsInConstruction())
        {
            return;
        }

        if (directionalTargeting)
        {
            dirScanRot = isCreep ? thisT.Rotation : thisT.Rotation * Rotations.Yaw(dirScanAngle);
            scanDirT.OrNone()?.Rotation = dirScanRot;
        }

        if (target is not { } held)
        {
            target = PickTarget();
            targetInLOS = false;
        }
        else if (!CanKeep(held))
        {
            target = null;
        }
    }

    private Unit? PickTarget()
    {
        Korvath.GetUnitInRange(thisT.Position, GetRange(), GetRangeMin(), maskTarget, nearby);
        for (var i = nearby.Count - 1; directionalTargeting && i >= 0; i--)
        {
            if (AngleOffCone(nearby[i]) > dirScanFOV * PickingCone)
            {
                nearby.RemoveAt(i);
            }
        }

        if (nearby.Count == 0)
        {
            return null;
        }

        // The draw never takes the last of several candidates.
        var best = targetPriority is _TargetPriority.First or _TargetPriority.Random ? nearby[Dice.Integer(0, nearby.Count - 1)] : null;
        var lowest = targetPriority == _TargetPriority.Toughest ? 0 : float.PositiveInfinity;
        foreach (var candidate in nearby)
        {
            if (Rank(candidate) is var rank && rank < lowest)
            {
                (best, lowest) = (candidate, rank);
            }
        }

        return best;
    }

    /// <summary>The lower, the sooner it is picked.</summary>
    private float Rank(Unit candidate) => targetPriority switch
    {
        _TargetPriority.Nearest => Vector3.Distance(thisT.Position, candidate.thisT.Position),
        _TargetPriority.Weakest => candidate.HP,
        _TargetPriority.Toughest => -candidate.HP,
        _TargetPriority.First => candidate.GetDistFromDestination(),
        _ => float.PositiveInfinity,
    };

    private bool CanKeep(Unit held) =>
        !held.destroyed
        && Vector3.Distance(thisT.Position, held.thisT.Position) <= GetRange()
        && !Physics.CastLine(thisT.Position, held.thisT.Position, AllTowers, ignored: held.thisObj)
        && (!directionalTargeting || AngleOffCone(held) < dirScanFOV * KeepingCone);

    private float AngleOffCone(Unit other) => Rotations.Angle(dirScanRot, Rotations.Facing(other.thisT.Position - thisT.Position));

    private void TurnTurret()
    {
        var pace = turretRotateSpeed * Time.FixedStep;
        if (target is { } held)
        {
            if (!IsInConstruction())
            {
                targetInLOS = turretObject == null || Aim(turretObject, held.GetTargetT().Position, pace);
            }
        }
        else if (isCreep && turretObject != null)
        {
            turretObject.LocalRotation = Rotations.Blend(turretObject.LocalRotation, Quaternion.Identity, pace * 0.25f);
        }
    }

    private bool Aim(Transform turret, Vector3 point, float pace)
    {
        var way = point - turret.Position;
        var level = way with { Y = 0 };
        if (!rotateTurretAimInXAxis)
        {
            return Swing(turret, Rotations.Facing(level), pace);
        }

        var loft = GetSOMaxAngle() * MathF.Min(way.Length() / GetSOMaxRange(), 1);
        if (barrelObject == null)
        {
            return Swing(turret, Rotations.Facing(way) * Rotations.Euler(-loft, 0, 0), pace);
        }

        Swing(turret, Rotations.Facing(level), pace);
        var sight = point - barrelObject.Position;
        var pitch = float.RadiansToDegrees(MathF.Atan2(-sight.Y, new Vector2(sight.X, sight.Z).Length()));
        return Swing(barrelObject, turret.Rotation * Rotations.Euler(pitch - loft, 0, 0), pace);
    }

    private bool Swing(Transform part, Quaternion goal, float pace)
    {
        var turned = Rotations.Blend(part.Rotation, goal, pace);
        part.Rotation = turned;
        return Rotations.Angle(turned, goal) < aimTolerance;
    }

    private float GetSOMaxRange() => GetShootObject()?.GetMaxShootRange() ?? 1;

    private float GetSOMaxAngle() => GetShootObject()?.GetMaxShootAngle() ?? 0;
}
