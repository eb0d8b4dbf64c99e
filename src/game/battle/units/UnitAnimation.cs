/*
 * Links a unit to its animator. On creation it notes the animator's local pose, swaps the unit's
 * clips in for the named placeholders and hands itself to the Unit; each enabling restores that
 * pose where needed and rebinds the animator. After that the Play methods only set parameters,
 * whose names must match those in the controller. Some return seconds, so that the caller can time
 * a shot or a departure by them.
 */
namespace TowerDefense.Game;

/// <summary>Puts a unit's own clips into the controller that all units share, and plays them on the unit's behalf.</summary>
public sealed class UnitAnimation : Component
{
    /// <summary>Used by every animator that brings no controller of its own.</summary>
    public static readonly AnimationController Controller = new(
        "Unit",
        new(Placeholder("DummyIdle"), Playback.Always),
        new(Placeholder("DummyMove"), Playback.PacedByNumber, "Speed"),
        new(Placeholder("DummySpawn"), Playback.OnTrigger, "Spawn"),
        new(Placeholder("DummyHit"), Playback.OnTrigger, "Hit"),
        new(Placeholder("DummyAttack"), Playback.OnTrigger, "Attack"),
        new(Placeholder("DummyConstruct"), Playback.OnTrigger, "Construct"),
        new(Placeholder("DummyDeconstruct"), Playback.OnTrigger, "Deconstruct"),
        new(Placeholder("DummyDestroyed"), Playback.WhileFlag, "Destroyed"),
        new(Placeholder("DummyDestination"), Playback.WhileFlag, "Destination"));

    public Animator? animator;
    /// <summary>
    /// Has no effect when the animator sits on the unit's own object.
    /// </summary>
    public bool resetAnimatorPosition = true;
    public AnimationClip? clipIdle;
    public AnimationClip? clipHit;
    public AnimationClip? clipDestroyed;
    public AnimationClip? clipAttack;

    /// <summary>Seconds from the start of the attack clip to the shot.</summary>
    public float attackDelay;

    public AnimationClip? clipMove;
    public AnimationClip? clipSpawn;
    public AnimationClip? clipDestination;
    public AnimationClip? clipConstruct;
    public AnimationClip? clipDeconstruct;
    public Vector3 defaultPos;
    public Quaternion defaultRot = Quaternion.Identity;

    /// <summary>
    /// Sets the number that paces the move clip; unlike the triggers, it does not check that a clip
    /// is assigned.
    /// </summary>
    public void PlayMove(float speed) => animator?.SetNumber("Speed", speed);

    public void PlaySpawn() => Trigger("Spawn", clipSpawn);

    public void PlayHit() => Trigger("Hit", clipHit);

    public void PlayConstruct() => Trigger("Construct", clipConstruct);

    public void PlayDeconstruct() => Trigger("Deconstruct", clipDeconstruct);

    public float PlayDestroyed() => Hold("Destroyed", clipDestroyed);

    public float PlayDestination() => Hold("Destination", clipDestination);

    /// <summary>
    /// The delay comes back even without a clip or an animator, so the timing of the shot rests on
    /// attackDelay alone.
    /// </summary>
    public float PlayAttack()
    {
        Trigger("Attack", clipAttack);
        return attackDelay;
    }

    protected override void OnCreated()
    {
        // Without an animator the unit is never given this component, since SetUnitAnimation is
        // reached only at the end.
        if (animator == null)
        {
            Log.Warning("Animator component is not assigned for UnitAnimation", this);
            return;
        }

        (defaultPos, defaultRot) = (animator.Transform.LocalPosition, animator.Transform.LocalRotation);
        // An animator's own controller goes through the same replacements, so its clips are
        // matched by these placeholder names too.
        animator.Controller = (animator.Controller ?? Controller)
            .Replace("DummyIdle", clipIdle)
            .Replace("DummyHit", clipHit)
            .Replace("DummyAttack", clipAttack)
            .Replace("DummyMove", clipMove)
            .Replace("DummySpawn", clipSpawn)
            .Replace("DummyDestroyed", clipDestroyed)
            .Replace("DummyDestination", clipDestination)
            .Replace("DummyConstruct", clipConstruct)
            .Replace("DummyDeconstruct", clipDeconstruct);
        Get<Unit>()?.SetUnitAnimation(this);
    }

    protected override void OnEnabled()
    {
        if (animator == null)
        {
            return;
        }

        // An animator on the unit's own object stands wherever the pool has just put the unit.
        if (resetAnimatorPosition && animator.Owner != Owner)
        {
            (animator.Transform.LocalPosition, animator.Transform.LocalRotation) = (defaultPos, defaultRot);
        }

        // Comes after the pose is restored, and runs on every enabling, whether or not the pose
        // was reset.
        animator.Rebind();
    }

    private static AnimationClip Placeholder(string name) => new(name, 1);

    /// <summary>
    /// With no clip the parameter stays untouched, so the shared controller is not sent into a
    /// state that holds only a placeholder.
    /// </summary>
    private void Trigger(string parameter, AnimationClip? clip)
    {
        if (clip is not null)
        {
            animator?.Trigger(parameter);
        }
    }

    /// <summary>
    /// Raises a flag rather than firing a trigger, so the state lasts; no Play method lowers it
    /// again.
    /// </summary>
    private float Hold(string parameter, AnimationClip? clip)
    {
        if (clip is not null)
        {
            animator?.SetFlag(parameter, true);
        }

        // The clip's length, even if there is no animator to play it; with no clip it is 0, so a
        // caller that waits for it goes on at once.
        return clip?.Seconds ?? 0;
    }
}
