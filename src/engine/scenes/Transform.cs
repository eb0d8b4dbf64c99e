namespace TowerDefense.Engine;

/// <summary>Where a scene object stands, how it is turned and scaled, and what hangs below it.</summary>
public partial class Transform : Entity
{
    // The last link of a chain of fresh children points here, so that a transform is in its parent's chain exactly
    // when its own link is set.
    private static readonly Transform ChainEnd = new();

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // While a transform is stale, so is everything below it. The children that may be fresh are chained from the
    // parent, so that a move visits them and not every child: a creep's body has a dozen parts, and few are ever asked.
    private bool stale = true;
    private Transform? firstFresh;
    private Transform? nextFresh;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 worldScale;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            BeforeMove();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            BeforeMove();
            localRotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            MarkStale();
            localScale = value;
        }
    }

    public Vector3 Position
    {
        get => Refreshed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales from the root down to here.</summary>
    public Vector3 WorldScale => Refreshed().worldScale;

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 Matrix => Compose(Position, Rotation, WorldScale);

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>The first in the chain of this object's colliders, which hear of every move.</summary>
    internal ColliderGrid.Entry? Colliders { get; set; }

    public void Place(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    /// <summary>Turns the forward axis to a point of the world; a point at the object itself changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Rotations.Facing(point - Position);
        }
    }

    /// <summary>Turns about the object's own axes by pitch, yaw and roll.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Quaternion.Conjugate(Rotation) * (worldPoint - position), worldScale);

    public override string ToString() => $"{Owner.Name} ({nameof(Transform)})";

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void ChangeColliderLayers()
    {
        for (var entry = Colliders; entry is not null; entry = entry.NextOnObject)
        {
            entry.ChangeLayer();
        }
    }

    internal void InvalidateColliders()
    {
        for (var entry = Colliders; entry is not null; entry = entry.NextOnObject)
        {
            entry.Invalidate();
        }
    }

    /// <summary>A parentless transform that stands as this one does within its parent.</summary>
    internal virtual Transform CopyAlone() => CopyPlacementTo(new Transform());

    private protected Transform CopyPlacementTo(Transform copy)
    {
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        return copy;
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private Transform Refreshed() => stale ? Refresh() : this;

    private Transform Refresh()
    {
        stale = false;
        if (Parent is { } above && nextFresh is null)
        {
            (nextFresh, above.firstFresh) = (above.firstFresh ?? ChainEnd, this);
        }

        (position, rotation, worldScale) = Parent is { } parent
            ? (parent.ToWorld(localPosition), parent.rotation * localRotation, parent.worldScale * localScale)
            : (localPosition, localRotation, localScale);
        return this;
    }

    private void MarkStale()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        InvalidateColliders();
        var child = firstFresh;
        firstFresh = null;
        while (child is not null && !ReferenceEquals(child, ChainEnd))
        {
            var next = child.nextFresh;
            child.nextFresh = null;
            child.MarkStale();
            child = next;
        }
    }

    /// <summary>Takes a child that leaves out of the chain of those that may be fresh.</summary>
    private void Unchain(Transform child)
    {
        if (child.nextFresh is null)
        {
            return;
        }

        if (ReferenceEquals(firstFresh, child))
        {
            firstFresh = ReferenceEquals(child.nextFresh, ChainEnd) ? null : child.nextFresh;
        }
        else
        {
            var before = firstFresh!;
            while (!ReferenceEquals(before.nextFresh, child))
            {
                before = before.nextFresh!;
            }

            before.nextFresh = child.nextFresh;
        }

        child.nextFresh = null;
    }
}
