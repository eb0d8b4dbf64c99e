namespace TowerDefense.Engine;

/// <summary>Where a scene object stands, how it is turned and scaled, and what hangs below it.</summary>
public partial class Transform : Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // While a transform is stale, so is everything below it.
    private bool stale = true;
    private bool hasFreshChild;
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
        Parent?.hasFreshChild = true;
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
        for (var i = 0; hasFreshChild && i < children.Count; i++)
        {
            children[i].MarkStale();
        }

        hasFreshChild = false;
    }
}
