/*
 * Moves shots at a unit to their target, with one coroutine per kind. In the loops KeepsFlying
 * first refreshes targetPos, then the distance left, or the beam's timer, decides when to call
 * Hit, which sets the flag hit and so ends the loop. Projectiles and missiles turn first and then
 * advance along their own forward axis, so their rotation is what steers them.
 */
namespace TowerDefense.Game;

// How the shots of towers and creeps reach their targets.
public sealed partial class ShootObject
{
    private const float LongestArc = 3.5f;
    private const float EffectDelay = 0.125f;

    // Keeps a missile's homing rate positive when its target has come right up to the launcher.
    private const float ShortestClimb = 0.01f;

    private float DistanceLeft => Vector3.Distance(thisT.Position, targetPos);

    public IEnumerator<Wait> ProjectileRoutine()
    {
        var launchedAt = Time.Now;
        var wholeWay = DistanceLeft;
        thisT.Face(targetPos);
        // Loft grows with distance up to maxShootRange: at 30 degrees and a range of 0.5, a target
        // 0.25 away gets 15, and one 0.5 or more away the full 30. Negative pitch is up.
        thisT.Turn(new Vector3(-maxShootAngle * MathF.Min(wholeWay / maxShootRange, 1), 0, 0));
        var launchPitch = thisT.Rotation.Angles.X;
        while (KeepsFlying() && !HitWhenThere())
        {
            if (Time.Now - launchedAt < LongestArc)
            {
                // Measured along the ground, so that the loft is gone on reaching a flyer too, rather than circling above it.
                var way = targetPos - thisT.Position;
                var ground = new Vector2(way.X, way.Z).Length();
                var directPitch = float.RadiansToDegrees(MathF.Atan2(-way.Y, ground));
                var yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
                // The share of ground still to cover sets the pitch: with a launch pitch of -30, a
                // level target and 5 of 10 units left, it is -15.
                thisT.Rotation = Rotations.Euler(Scalar.BlendAngle(launchPitch, directPitch, 1 - ground / wholeWay), yaw, 0);
            }
            else
            {
                thisT.Face(targetPos);
            }

            Advance(speed);
            yield return Wait.FixedStep;
        }
    }

    public IEnumerator<Wait> MissileRoutine()
    {
        Run(MissileSpeedRoutine());
        var climb = Dice.Between(maxShootAngle * 0.5f, maxShootAngle);
        var side = Dice.Between(shootAngleY * 0.5f, shootAngleY) * (Dice.Fraction() > 0.5f ? -1 : 1);
        thisT.Face(targetPos);
        var launchRotation = thisT.Rotation * Rotations.Euler(-climb, side, 0);
        var turnRate = Dice.Between(4, 10);
        var (launchedAt, launchPoint) = (Time.Now, thisT.Position);
        while (KeepsFlying() && !HitWhenThere())
        {
            var flown = (float)(Time.Now - launchedAt);
            // The time that the straight way would take at full speed. Until then the missile
            // swings out towards launchRotation; afterwards it homes.
            var expected = MathF.Max(Vector3.Distance(launchPoint, targetPos) / speed, ShortestClimb);
            // Homing tightens as time passes and distance shrinks: 0.5 s past an expected 2 s,
            // with 1 unit left, gives 0.25. DistanceLeft cannot be zero here, since the loop test
            // has just found it no less than hitThreshold.
            thisT.Rotation = flown <= expected
                ? Rotations.Blend(thisT.Rotation, launchRotation, Time.FixedStep * turnRate)
                : Rotations.Blend(thisT.Rotation, Rotations.Facing(targetPos - thisT.Position), (flown - expected) / (DistanceLeft * expected));
            Advance(speed * missileSpeedModifier);
            yield return Wait.FixedStep;
        }
    }

    public IEnumerator<Wait> MissileSpeedRoutine()
    {
        for (var t = 0f; t < 1; t += Time.FixedStep)
        {
            // Eases from 0 towards 1 over a second, fastest at first: halfway through it is
            // already about 0.9.
            missileSpeedModifier = MathF.Sin(MathF.PI / 2 * MathF.Sin(MathF.PI / 2 * t));
            yield return Wait.FixedStep;
        }

        missileSpeedModifier = 1;
    }

    public IEnumerator<Wait> BeamRoutine()
    {
        var (launchedAt, start) = (Time.Now, thisT.Position);
        while (KeepsFlying())
        {
            if (shootPoint != null)
            {
                start = shootPoint.Position;
            }

            var way = targetPos - start;
            foreach (var line in lineList)
            {
                line.Points[0] = start;
                line.Points[1] = start + way.Direction * (way.Length() - hitThreshold);
            }

            // The beam hurts at its end, not on first touch; until then it only tracks muzzle and
            // target.
            if (Time.Now - launchedAt > beamDuration)
            {
                Hit();
            }

            yield return Wait.FixedStep;
        }
    }

    public IEnumerator<Wait> EffectRoutine()
    {
        yield return Wait.Seconds(EffectDelay);
        // Called also for its refresh of targetPos, which Hit takes as the place of impact.
        if (KeepsFlying())
        {
            Hit();
        }
    }

    /// <summary>Follows the target while it is the one that was shot at; after that the shot flies on to where it last was.</summary>
    private bool KeepsFlying()
    {
        if (target != null && attInstance.IsAimedAt(target))
        {
            targetPos = target.GetTargetT().Position;
        }

        return !hit;
    }

    private void Advance(float pace)
    {
        // Capped at what is left, so that a fast shot does not overshoot: a step of 0.3 with 0.2
        // to go moves 0.2.
        thisT.Position += thisT.Forward * MathF.Min(pace * Time.FixedStep, DistanceLeft);
        HitWhenThere();
    }

    private bool HitWhenThere()
    {
        if (DistanceLeft < hitThreshold)
        {
            Hit();
        }

        return hit;
    }
}
