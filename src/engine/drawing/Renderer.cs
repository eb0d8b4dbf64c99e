namespace TowerDefense.Engine;

/// <summary>Something visible in the world; <see cref="Component.Enabled"/> shows and hides it.</summary>
public abstract class Renderer : Component
{
    [NotCopied]
    private int slot;

    /// <summary>The renderer's own: changing it changes no other object.</summary>
    public Material Material { get; set; } = new();

    private protected override void Attach()
    {
        slot = Stage.LiveRenderers.Count;
        Stage.LiveRenderers.Add(this);
    }

    private protected override void Detach()
    {
        var live = Stage.LiveRenderers;
        (live[slot] = live[^1]).slot = slot;
        live.RemoveAt(live.Count - 1);
    }
}
