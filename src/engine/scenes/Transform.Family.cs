namespace TowerDefense.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    /// <summary>In order; a later widget is drawn over an earlier one.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Hangs the object below another, or with none makes it a root of the current scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        var before = (Position, Rotation, Scale: WorldScale);
        Parent?.Unchain(this);
        Parent?.children.RemoveSame(this);
        Owner.LeaveScene();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        OnParentChanged();
        if (keepWorldPlacement)
        {
            Place(before.Position, before.Rotation);
            LocalScale = Divide(before.Scale, parent?.WorldScale ?? Vector3.One);
        }

        ForgetLastStep();
        if (parent is null)
        {
            Owner.EnterScene();
        }
        else
        {
            Owner.Settle();
        }
    }

    /// <summary>The first direct child of that name, or none.</summary>
    public Transform? Child(string name) => children.Find(child => child.Owner.Name == name);

    public void MakeFirstChild() => MoveAmongSiblings(0);

    public void MakeLastChild() => MoveAmongSiblings((Parent?.children.Count ?? 0) - 1);

    /// <summary>Leaves the parent for good, and keeps the last place in the world for whoever still asks.</summary>
    internal void Unlink()
    {
        (localPosition, localRotation, localScale) = (Position, Rotation, WorldScale);
        Parent?.Unchain(this);
        Parent?.children.RemoveSame(this);
        Parent = null;
    }

    /// <summary>Joins a copy to its copied parent, with everything as it stands.</summary>
    internal void Link(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
    }

    private protected virtual void OnParentChanged()
    {
    }

    private void MoveAmongSiblings(int index)
    {
        Parent?.children.RemoveSame(this);
        Parent?.children.Insert(index, this);
    }
}
