using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>A shape that physics queries find. It follows its object's place, turn and scale.</summary>
public abstract class Collider : Component
{
    [NotCopied]
    private Component? bearer;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Queries pass through a trigger; after each fixed step it tells its object what it has come to touch.</summary>
    public bool IsTrigger { get; init; }

    [field: NotCopied]
    internal ColliderGrid.Entry? Entry { get; set; }

    /// <summary>As <see cref="Component.Get{T}"/>, but it remembers the answer: every scan asks every collider in reach whose it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Bearer<T>()
        where T : Component => bearer is T { IsDestroyed: false } known ? known : (T?)(bearer = Get<T>());

    internal void Invalidate() => Entry?.Invalidate();

    /// <summary>Takes the shape's place in the world from the transform, and answers the box around it.</summary>
    internal abstract (Vector3 Min, Vector3 Max) Measure();

    /// <summary>The point of the solid shape that is nearest to <paramref name="point"/>.</summary>
    internal abstract Vector3 Nearest(Vector3 point);

    /// <summary>How far a sphere goes along the ray before it touches the shape; negative when it never does.</summary>
    internal abstract float Sweep(Ray ray, float radius);

    /// <summary>Whether a sphere there overlaps the solid shape.</summary>
    internal abstract bool Touches(Vector3 centre, float radius);

    private protected override void Attach() => Physics.Add(this);

    private protected override void Detach() => Physics.Remove(this);
}
