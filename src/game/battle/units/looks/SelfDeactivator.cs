/*
 * Each time the component is enabled, a timer starts that ends with its owner either handed back
 * to the pool or destroyed, as useObjectPool says.
 */
namespace TowerDefense.Game;

/// <summary>Removes its object <see cref="duration"/> seconds after it appears.</summary>
public sealed class SelfDeactivator : Component
{
    public bool useObjectPool = true;
    public float duration = 1;

    protected override void OnEnabled() => Run(DeactivateRoutine());

    private IEnumerator<Wait> DeactivateRoutine()
    {
        yield return Wait.Seconds(duration);
        if (useObjectPool)
        {
            ObjectPoolManager.Unspawn(Owner);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
