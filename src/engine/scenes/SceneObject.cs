using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>A named node of a scene or of a template, with a place in space and the components that give it meaning.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> components = [];

    /// <summary>A new root of the current scene.</summary>
    public SceneObject(string name)
        : this(name, new Transform()) => EnterScene();

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer, 0..31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.ChangeColliderLayers();
        }
    }

    public Transform Transform { get; }

    /// <summary>The transform of a widget.</summary>
    public WidgetRect Rect => Transform as WidgetRect ?? throw new InvalidOperationException($"'{Name}' is not a widget.");

    public IReadOnlyList<Component> Components => components;

    /// <summary>A new child at this object's origin. The child of a widget is a widget.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform is WidgetRect ? new WidgetRect() : new Transform());
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        child.Transform.LocalPosition += localPosition;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object of a running scene the component's first hooks run inside this call, so set its fields first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.SettleAttachment();
        component.SettleHooks();
        return component;
    }

    /// <summary>The object's first component of a kind, or none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Only the caller knows the type, and can test for it quickly.
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a kind; its absence is a fault of the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The components of a kind on this object and below it, inactive ones too, depth first.</summary>
    public List<T> Gather<T>()
        where T : class
    {
        var found = new List<T>();
        Gather(found);
        return found;
    }

    public override string ToString() => $"{Name} ({nameof(SceneObject)})";

    internal void Forget(Component component) => components.Remove(component);

    internal void Gather<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                found.Add(wanted);
            }
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.Gather(found);
        }
    }
}
