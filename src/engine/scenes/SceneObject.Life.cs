namespace TowerDefense.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool active = true;

    /// <summary>The object's own switch. Its hooks, and those of everything below it, run inside the setter.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Settle();
            }
        }
    }

    /// <summary>Switched on, as is every object above it, and part of a scene that runs.</summary>
    public bool ActiveInScene => IsAwake;

    /// <summary>Counts how often the object has become active. It tells one life of a pooled object from the next.</summary>
    public int Activation { get; private set; }

    /// <summary>Set on a root that stays when its scene is replaced.</summary>
    public bool OutlivesScene { get; set; }

    internal bool IsAwake { get; private set; }

    /// <summary>The scene of a root; none for a template and for every child.</summary>
    internal Scene? Scene { get; private set; }

    /// <summary>Disables and destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        Transform.Unlink();
        LeaveScene();
        MarkDestroyed();
    }

    internal void EnterScene()
    {
        CarryInto(Scenes.Current);
        Settle();
    }

    /// <summary>Makes the object a root of <paramref name="scene"/> without waking it or putting it to sleep.</summary>
    internal void CarryInto(Scene scene)
    {
        Scene = scene;
        scene.Roots.Add(this);
    }

    internal void LeaveScene()
    {
        Scene?.Roots.RemoveSame(this);
        Scene = null;
    }

    /// <summary>Brings whole trees to life as one: nothing runs before all of it is there.</summary>
    internal static void Settle(ReadOnlySpan<SceneObject> roots)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
        {
            root.Spread(root.Transform.Parent?.Owner.IsAwake ?? root.Scene is { IsRunning: true }, changed);
        }

        var inOrder = true;
        for (var i = 0; i < changed.Count; i++)
        {
            changed[i].SettleAttachment();
            inOrder &= i == 0 || changed[i - 1].Order <= changed[i].Order;
        }

        foreach (var component in inOrder ? changed : [.. changed.OrderBy(component => component.Order)])
        {
            component.SettleHooks();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    internal void Settle() => Settle([this]);

    private void Spread(bool parentAwake, List<Component> changed)
    {
        if (IsAwake == (parentAwake && active && !IsDestroyed))
        {
            return;
        }

        IsAwake = !IsAwake;
        if (IsAwake)
        {
            Activation++;
            Transform.ForgetLastStep();
        }

        changed.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.Spread(IsAwake, changed);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Transform.MarkDestroyed();
        components.ForEach(component => component.MarkDestroyed());
        foreach (var child in Transform.Children)
        {
            child.Owner.MarkDestroyed();
        }
    }
}
