/*
 * Holds the state and life cycle that the kinds of shot share. OnCreated prepares renderers,
 * radius and spare effects; Shoot then fixes the target and starts the routine that takes the shot
 * there, as ShootFPS does without a target. Launch must come before the routine, because it stores
 * the attack and clears hit from the previous use. A flight at a unit ends in Hit, which applies
 * the attack to the target or, through Splash, to units in reach, and returns the object to the
 * pool.
 */
namespace TowerDefense.Game;

/// <summary>A shot: it carries one resolved attack from a muzzle to its target, and then goes back to the pool.</summary>
public sealed partial class ShootObject : Component
{
    private const float LeastHitThreshold = 0.1f;
    private const int SpareEffects = 2;

    public _ShootObjectType type;

    /// <summary>Units a second.</summary>
    public float speed = 5;

    public float beamDuration = 0.5f;
    public Transform? shootPoint;
    public bool hit;
    public bool autoSearchLineRenderer = true;
    public List<LineRenderer> lineList = [];
    public List<TrailRenderer> trailList = [];

    public SceneObject? shootEffect;
    public bool destroyShootEffect = true;
    public float destroyShootDuration = 1.5f;

    public SceneObject? hitEffect;
    public bool destroyHitEffect = true;
    public float destroyHitDuration = 1.5f;

    /// <summary>Shown where the hit kills.</summary>
    public SceneObject? destroyEffect;

    public bool destroyDestroyEffect = true;
    public float destroyDestroyDuration = 1.5f;

    public AttackInstance attInstance = null!;
    public SceneObject thisObj = null!;
    public Transform thisT = null!;

    /// <summary>The radius of a first-person shot.</summary>
    public float hitRadius = 0.1f;

    public Unit? target;
    public Vector3 targetPos;

    /// <summary>Degrees: a projectile's full loft, a missile's steepest climb.</summary>
    public float maxShootAngle = 30;

    /// <summary>The distance at which a projectile has its full loft.</summary>
    public float maxShootRange = 0.5f;

    /// <summary>How near counts as arrived. Every launch takes it from the target.</summary>
    public float hitThreshold = 0.15f;

    /// <summary>Degrees: how far to the side a missile may leave.</summary>
    public float shootAngleY = 20;

    public float missileSpeedModifier = 1;

    /// <summary>
    /// Scratch list for overlap queries, shared by Splash and FPSHit; its content means nothing
    /// outside the hit being handled.
    /// </summary>
    [NotCopied]
    private readonly List<Collider> caught = [];

    private bool IsLofted => type is _ShootObjectType.Projectile or _ShootObjectType.Missile;

    public static IEnumerator<Wait> ClearTrail(TrailRenderer trail)
    {
        var duration = trail.Duration;
        trail.Duration = -1;
        yield return Wait.Frame;
        trail.Duration = duration;
    }

    public float GetMaxShootRange() => IsLofted ? maxShootRange : 1;

    public float GetMaxShootAngle() => IsLofted ? maxShootAngle : 0;

    public void Shoot(AttackInstance attInst, Transform? sp = null)
    {
        var aimedAt = attInst.tgtUnit;
        // If the target is gone, or no longer the one that the attack was meant for, the object
        // goes back unused, without a muzzle effect.
        if (aimedAt == null || !attInst.IsAimedAt(aimedAt))
        {
            ObjectPoolManager.Unspawn(thisObj);
            return;
        }

        target = aimedAt;
        targetPos = aimedAt.GetTargetT().Position;
        // The floor turns a threshold of 0.02 into 0.1. Missile homing divides by the distance
        // left and relies on this staying above zero.
        hitThreshold = MathF.Max(aimedAt.hitThreshold, LeastHitThreshold);
        Launch(attInst, sp);
        Run(type switch
        {
            _ShootObjectType.Projectile => ProjectileRoutine(),
            _ShootObjectType.Missile => MissileRoutine(),
            _ShootObjectType.Beam => BeamRoutine(),
            _ => EffectRoutine(),
        });
    }

    public void ShootEffect() => PooledEffect.Show(shootEffect, thisT.Position, thisT.Rotation, destroyShootEffect, destroyShootDuration);

    public void HitEffect(Vector3 tgtPos) => PooledEffect.Show(hitEffect, tgtPos, thisT.Rotation, destroyHitEffect, destroyHitDuration);

    public void DestroyEffect(Vector3 tgtPos) =>
        PooledEffect.Show(destroyEffect, tgtPos, thisT.Rotation, destroyDestroyEffect, destroyDestroyDuration);

    public void Hit()
    {
        hit = true;
        HitEffect(targetPos);
        attInstance.impactPoint = targetPos;
        // The area is centred on targetPos, so it can still hurt others when the target has gone;
        // a single-target hit then only shows its effect.
        if (attInstance.srcUnit is { } source && source.GetAOERadius() is > 0 and var radius)
        {
            Splash(source, radius);
        }
        else if (target != null && !target.destroyed && attInstance.IsAimedAt(target))
        {
            Deliver(attInstance, target, targetPos);
        }

        ObjectPoolManager.Unspawn(thisObj);
    }

    protected override void OnCreated()
    {
        (thisObj, thisT) = (Owner, Transform);
        thisObj.Layer = Korvath.GetLayerShootObject();
        if (autoSearchLineRenderer)
        {
            // Union keeps the renderers already listed and adds those found, without listing one
            // twice.
            lineList = [.. lineList.Union(thisObj.Gather<LineRenderer>())];
        }

        trailList = [.. trailList.Union(thisObj.Gather<TrailRenderer>())];
        if (type == _ShootObjectType.FPSProjectile)
        {
            // The cast radius follows the collider, so that look-ahead and contact agree. Where
            // there is none, a trigger of 0.15 is added and its radius replaces the value in
            // hitRadius.
            hitRadius = (Get<SphereCollider>() ?? thisObj.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true })).Radius;
        }

        foreach (var effect in (ReadOnlySpan<SceneObject?>)[shootEffect, hitEffect, destroyEffect])
        {
            if (effect is not null)
            {
                ObjectPoolManager.New(effect, SpareEffects);
            }
        }
    }

    private void Launch(AttackInstance attack, Transform? muzzle)
    {
        (attInstance, shootPoint, hit) = (attack, muzzle, false);
        if (muzzle != null)
        {
            // Turned before ShootEffect, which takes its rotation from the shot.
            thisT.Rotation = muzzle.Rotation;
        }

        ShootEffect();
    }

    private void Splash(Unit source, float radius)
    {
        Physics.Overlap(targetPos, radius, source.GetTargetMask(), caught);
        foreach (var collider in caught)
        {
            if (collider.Bearer<Unit>() is not { destroyed: false } unit)
            {
                continue;
            }

            // The carried attack was resolved against this unit alone, so others in reach get
            // their own, processed on the spot.
            if (attInstance.IsAimedAt(unit))
            {
                Deliver(attInstance, unit, targetPos);
            }
            else
            {
                var attack = new AttackInstance(source, unit);
                attack.Process();
                // Others show their death effect where they stand, not at the centre of the blast.
                Deliver(attack, unit, unit.thisT.Position);
            }
        }
    }

    private void Deliver(AttackInstance attack, Unit unit, Vector3 place)
    {
        unit.ApplyEffect(attack);
        if (attack.destroy)
        {
            DestroyEffect(place);
        }
    }
}
