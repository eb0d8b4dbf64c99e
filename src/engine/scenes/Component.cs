using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

/// <summary>A piece of behaviour or of appearance on a <see cref="SceneObject"/>.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool attached;
    private bool created;
    private bool announced;
    private bool started;

    public SceneObject Owner
    {
        get;
        internal set
        {
            field = value;
            Transform = value.Transform;
        }
    } = null!;

    /// <summary>The owner's, kept here as well, since moving and measuring ask for it all the time.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>Hooks run from the lowest order to the highest, and within one order as the scene was built. Set it while building.</summary>
    public int Order { get; set; }

    /// <summary>A component that is switched off gets no hooks and is not drawn; its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Owner is not null)
            {
                SettleAttachment();
                SettleHooks();
            }
        }
    }

    /// <summary>Switched on, and on an object that is active in a running scene.</summary>
    public bool IsLive => enabled && !IsDestroyed && Owner.IsAwake;

    internal HookSlots Slots;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>Runs <paramref name="body"/> at once up to its first wait. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> body) => Routines.Start(this, body);

    /// <summary>Takes this component off its object.</summary>
    public void Remove()
    {
        Enabled = false;
        MarkDestroyed();
        Owner.Forget(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first fixed step or frame.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>The trigger collider on this object has come to touch <paramref name="other"/>.</summary>
    protected virtual void OnContact(Collider other)
    {
    }

    /// <summary>Engine components join the physics and drawing lists here, before any hook can ask for them.</summary>
    private protected virtual void Attach()
    {
    }

    private protected virtual void Detach()
    {
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Makes a shallow copy a component that has never run.</summary>
    internal void ForgetLife() => (IsDestroyed, attached, created, announced, started, Slots) = (false, false, false, false, false, default);

    internal void SettleAttachment()
    {
        if (attached == IsLive)
        {
            return;
        }

        attached = !attached;
        if (attached)
        {
            Attach();
        }
        else
        {
            Detach();
        }
    }

    /// <summary>Runs whichever of the hooks are owed. Any hook may switch the object again, so each step looks afresh.</summary>
    internal void SettleHooks()
    {
        if (!created && !IsDestroyed && Owner.IsAwake)
        {
            created = true;
            Call(Hook.Created);
        }

        if (announced == IsLive)
        {
            return;
        }

        announced = !announced;
        if (!announced)
        {
            HookLists.Leave(this);
            Call(Hook.Disabled);
            return;
        }

        if (started)
        {
            HookLists.Join(this);
        }
        else
        {
            HookLists.AwaitFirstFrame(this);
        }

        Call(Hook.Enabled);
    }

    internal void Start()
    {
        if (announced && !started)
        {
            started = true;
            HookLists.Join(this);
            Call(Hook.FirstFrame);
        }
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Contact: OnContact(other!); break;
            }
        }
        catch (Exception fault) when (Faults.Survive(fault, this))
        {
        }
    }
}
