namespace TowerDefense.Content;

/// <summary>Shows an effect on each tower, for an ability that reaches them all.</summary>
internal sealed class OnEveryTower : Component
{
    public SceneObject Shown { get; init; } = null!;

    protected override void OnEnabled() => Run(ShowRoutine());

    // Filling a pool wakes an effect for an instant, so this waits to see that it has come to stay.
    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Frame;
        var towers = Physics.Overlap(Vector3.Zero, float.PositiveInfinity, 1 << Korvath.GetLayerTower());
        ObjectPoolManager.New(Shown, 1);
        foreach (var tower in towers)
        {
            ObjectPoolManager.Spawn(Shown, tower.Transform.Position, Quaternion.Identity);
        }
    }
}
