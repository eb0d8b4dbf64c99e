namespace TowerDefense.Game;

public static class PooledEffect
{
    /// <summary>Takes an optional effect from the pool. Unless it <paramref name="returns"/> after a time, it sees to its own end.</summary>
    public static void Show(SceneObject? effect, Vector3 position, Quaternion rotation, bool returns, float seconds)
    {
        if (effect is not null)
        {
            ObjectPoolManager.New(effect, 1);
            ObjectPoolManager.Spawn(effect, position, rotation, returns ? seconds : -1);
        }
    }
}
