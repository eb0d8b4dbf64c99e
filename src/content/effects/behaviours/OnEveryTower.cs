namespace TowerDefense.Content;

/// <summary>Shows an effect on each tower that an ability has strengthened, again and again while this object lasts.</summary>
internal sealed class OnEveryTower : Component
{
    private const float Beat = 0.55f;

    [NotCopied]
    private readonly List<Collider> towers = [];

    public SceneObject Shown { get; init; } = null!;

    protected override void OnEnabled() => Run(ShowRoutine());

    // The first wait lets the boost arrive, and outlasts the instant for which filling a pool wakes an effect.
    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Seconds(0.1f);
        ObjectPoolManager.New(Shown, 1);
        while (true)
        {
            Physics.Overlap(Vector3.Zero, float.PositiveInfinity, 1 << Korvath.GetLayerTower(), towers);
            foreach (var tower in towers)
            {
                if (tower.Get<UnitTower>() is { dmgABMul: > 0 } boosted && boosted.DealDamage())
                {
                    ObjectPoolManager.Spawn(Shown, tower.Transform.Position, Quaternion.Identity);
                }
            }

            yield return Wait.Seconds(Beat);
        }
    }
}
