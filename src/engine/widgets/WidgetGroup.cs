namespace TowerDefense.Engine;

/// <summary>Fades or locks a widget together with all below it.</summary>
public sealed class WidgetGroup : Component
{
    /// <summary>At 0 the group is not drawn, and pointers pass through it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons and sliders within it answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
