namespace TowerDefense.Engine;

/// <summary>Something that a widget shows within its rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a pointer within the rectangle counts as over this widget rather than over what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Draw(in Pen pen);
}
