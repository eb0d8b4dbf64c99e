namespace TowerDefense.Game;

/// <summary>The copies of one template: those in use, and those that wait to be used again.</summary>
public sealed class Pool
{
    public SceneObject prefab = null!;
    public List<SceneObject> inactiveList = [];
    public List<SceneObject> activeList = [];

    /// <summary>The largest count that <see cref="MatchObjectCount"/> accepts. Spawning knows no limit.</summary>
    public int cap = 1000;

    // Every pool is asked about every object that is given back, so "not mine" must be quick to say.
    private readonly HashSet<SceneObject> owned = [];

    public int GetTotalObjectCount() => inactiveList.Count + activeList.Count;

    public SceneObject Spawn(Vector3 pos, Quaternion rot)
    {
        if (TakeInactive() is { } obj)
        {
            obj.Transform.SetParent(null);
            obj.Transform.Place(pos, rot);
        }
        else
        {
            obj = Template.Instantiate(prefab, pos, rot);
            owned.Add(obj);
        }

        activeList.Add(obj);
        obj.Active = true;
        return obj;
    }

    /// <summary>Answers whether the object is this pool's. One that is already back stays as it is.</summary>
    public bool Unspawn(SceneObject obj)
    {
        if (!owned.Contains(obj))
        {
            return false;
        }

        if (activeList.RemoveSame(obj) && !obj.IsDestroyed)
        {
            Shelve(obj);
        }

        return true;
    }

    /// <summary>Fills the pool up to <paramref name="count"/> copies; a count above the cap makes none.</summary>
    public void MatchObjectCount(int count)
    {
        while (count <= cap && GetTotalObjectCount() < count)
        {
            var obj = Template.Instantiate(prefab);
            owned.Add(obj);
            Shelve(obj);
        }
    }

    private void Shelve(SceneObject obj)
    {
        obj.Active = false;
        obj.Transform.SetParent(ObjectPoolManager.GetOPMTransform());
        inactiveList.Add(obj);
    }

    private SceneObject? TakeInactive()
    {
        while (inactiveList.Count > 0)
        {
            var obj = inactiveList[0];
            inactiveList.RemoveAt(0);
            if (!obj.IsDestroyed)
            {
                return obj;
            }
        }

        return null;
    }
}
