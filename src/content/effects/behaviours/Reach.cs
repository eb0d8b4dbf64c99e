namespace TowerDefense.Content;

/// <summary>Stretches the looks of a shot that does not fly, a beam or a jet, from its muzzle to its target.</summary>
internal sealed class Reach : Component
{
    /// <summary>Kept at the muzzle, which may still be turning.</summary>
    public Transform? Root { get; init; }

    /// <summary>Kept where the shot strikes.</summary>
    public Transform? Tip { get; init; }

    /// <summary>Kept aimed, and just fast enough for its particles to die at the target.</summary>
    public List<ParticleEmitter> Jets { get; init; } = [];

    /// <summary>Kept bearing its particles all along the way.</summary>
    public ParticleEmitter? Strewn { get; init; }

    protected override void OnAfterFrame()
    {
        var shot = Require<ShootObject>();
        var muzzle = (shot.shootPoint.OrNone() ?? Transform).Position;
        var way = shot.targetPos - muzzle;
        Root?.Position = muzzle;
        Tip?.Position = shot.targetPos - way.Direction * shot.hitThreshold;
        Strewn?.Direction = way;
        Strewn?.Radius = (0, way.Length());
        foreach (var jet in Jets)
        {
            var speed = way.Length() / jet.Lifetime.Min;
            (jet.Direction, jet.Speed) = (way, (speed * 0.85f, speed));
        }
    }
}
