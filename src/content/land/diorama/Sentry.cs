/*
 * Lets the towers of the menu scene aim and shoot for show. Add builds the model and attaches the
 * component; from its first frame, Firing picks a target, waits, shoots and makes it flinch, while
 * OnFrame keeps turning the turret towards that same target. Both go by real time, as the marchers
 * do.
 */
namespace TowerDefense.Content;

/// <summary>A tower's model that follows the nearest marcher, and now and then fires a harmless bolt at it.</summary>
internal sealed class Sentry(Marcher[] marchers, Transform turret, Animator animator, ParticleEmitter bolts) : Component
{
    private const float BoltSpeed = 12, TurningRate = 4;

    private Marcher? target;

    public static void Add(SceneObject stand, TowerKind kind, int tier, Marcher[] marchers)
    {
        var model = TowerModels.Design(kind, tier).Model.AddTo(stand);
        var animator = model.Add(new Animator
        {
            UsesRealTime = true,
            Controller = new AnimationController("Sentry", new(TowerClips.Idle, Playback.Always), new(TowerClips.Attack, Playback.OnTrigger, "Attack")),
        });
        // A model that lacks either part keeps its idle animation but gets no Sentry, so it
        // neither turns nor fires.
        if (model.PartsNamed(PartNames.Turret) is [var turret, ..] && model.PartsNamed(PartNames.Muzzle) is [var muzzle, ..])
        {
            stand.Add(new Sentry(marchers, turret, animator, muzzle.Owner.Add(Motes.Bolts(TowerModels.Accent(kind), BoltSpeed))));
        }
    }

    protected override void OnFirstFrame() => Run(Firing());

    protected override void OnFrame()
    {
        if (target != null)
        {
            var bearing = Rotations.Facing((target.AimPoint - turret.Position) with { Y = 0 });
            turret.Rotation = Rotations.Blend(turret.Rotation, bearing, Time.RealDelta * TurningRate);
        }
    }

    private IEnumerator<Wait> Firing()
    {
        while (true)
        {
            // Needs at least one marcher, since MinBy gives null for an empty array.
            target = marchers.MinBy(marcher => Vector3.Distance(marcher.AimPoint, Transform.Position))!;
            yield return Wait.RealSeconds(Dice.Cosmetic.Between(0.8f, 1.8f));

            var flight = target.AimPoint - bolts.Transform.Position;
            // The bolt lives exactly as long as its flight, and the flinch waits equally long: 6
            // units at speed 12 take 0.5 seconds.
            var seconds = flight.Length() / BoltSpeed;
            (bolts.Direction, bolts.Lifetime) = (Quaternion.Conjugate(bolts.Transform.Rotation) * flight, seconds);
            bolts.Emit(1);
            animator.Trigger("Attack");
            yield return Wait.RealSeconds(seconds);
            target.Flinch();
        }
    }
}
