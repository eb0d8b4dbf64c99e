using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Game;

/// <summary>Lends out creeps, shots and effects, and takes them back for reuse. What it does not own, it destroys.</summary>
public sealed class ObjectPoolManager : Component
{
    public static ObjectPoolManager instance = null!;

    /// <summary>A pool's place in this list is its ID.</summary>
    [NotCopied]
    public List<Pool> poolList = [];

    // Waits and frames are single-precision; without slack, sixty frames of a sixtieth can fall short of a second.
    private const double Slack = 0.00001;

    [NotCopied]
    private readonly PriorityQueue<(SceneObject Object, int Activation), double> pendingReturns = new();

    public static void Init()
    {
        if (instance == null)
        {
            instance = new SceneObject("ObjectPoolManager").Add<ObjectPoolManager>();
        }
    }

    /// <summary>The parent of all that waits to be used again.</summary>
    public static Transform GetOPMTransform() => instance.Transform;

    /// <summary>Takes a copy of a template. With an <paramref name="activeDuration"/> above 0 it comes back by itself after those seconds.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? Spawn(SceneObject? obj, Vector3 pos, Quaternion rot, float activeDuration = -1) => Present._Spawn(obj, pos, rot, activeDuration);

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? Spawn(SceneObject? obj, float activeDuration = -1) => Spawn(obj, Vector3.Zero, Quaternion.Identity, activeDuration);

    [return: NotNullIfNotNull(nameof(objT))]
    public static Transform? Spawn(Transform? objT, Vector3 pos, Quaternion rot, float activeDuration = -1) => Spawn(objT?.Owner, pos, rot, activeDuration)?.Transform;

    [return: NotNullIfNotNull(nameof(objT))]
    public static Transform? Spawn(Transform? objT, float activeDuration = -1) => Spawn(objT, Vector3.Zero, Quaternion.Identity, activeDuration);

    public static void Unspawn(SceneObject obj) => Present._Unspawn(obj);

    public static void Unspawn(Transform objT) => Unspawn(objT.Owner);

    /// <summary>Gives the object back after seconds of game time, unless it has begun another life by then.</summary>
    public static void Unspawn(SceneObject obj, float delay) => Present.pendingReturns.Enqueue((obj, obj.Activation), Time.Now + delay);

    public static void Unspawn(Transform objT, float delay) => Unspawn(objT.Owner, delay);

    /// <summary>Fills the template's pool to <paramref name="count"/> copies, and answers the pool's ID.</summary>
    public static int New(SceneObject obj, int count) => Present._New(obj, count);

    public static int New(Transform objT, int count) => New(objT.Owner, count);

    public SceneObject? _Spawn(SceneObject? obj, Vector3 pos, Quaternion rot, float activeDuration)
    {
        if (obj == null)
        {
            Log.Info("NullReferenceException: obj unspecified");
            return null;
        }

        var id = GetPoolID(obj);
        if (id < 0)
        {
            Log.Warning($"ObjectPoolManager: trying to spawn uninitiated object ({obj}), creating new pool");
            id = _New(obj, 2);
        }

        var spawned = poolList[id].Spawn(pos, rot);
        if (activeDuration > 0)
        {
            Unspawn(spawned, activeDuration);
        }

        return spawned;
    }

    public void _Unspawn(SceneObject obj)
    {
        for (var i = 0; i < poolList.Count; i++)
        {
            if (poolList[i].Unspawn(obj))
            {
                return;
            }
        }

        obj.Destroy();
    }

    public int _New(SceneObject obj, int count)
    {
        var id = GetPoolID(obj);
        if (id < 0)
        {
            id = poolList.Count;
            poolList.Add(new Pool { prefab = obj });
        }

        poolList[id].MatchObjectCount(count);
        return id;
    }

    /// <summary>-1 for a template without a pool.</summary>
    public int GetPoolID(SceneObject obj)
    {
        for (var i = 0; i < poolList.Count; i++)
        {
            if (ReferenceEquals(poolList[i].prefab, obj))
            {
                return i;
            }
        }

        return -1;
    }

    private static ObjectPoolManager Present
    {
        get
        {
            Init();
            return instance;
        }
    }

    protected override void OnCreated()
    {
        if (instance == null)
        {
            instance = this;
        }
    }

    protected override void OnFrame()
    {
        while (pendingReturns.TryPeek(out var pending, out var due) && due <= Time.Now + Slack)
        {
            pendingReturns.Dequeue();
            if (pending.Object.Activation == pending.Activation)
            {
                _Unspawn(pending.Object);
            }
        }
    }
}
