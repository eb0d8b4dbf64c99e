namespace TowerDefense.Engine;

/// <summary>
/// A component that hears the pointers over its widget, or over a widget below it that has no listener of its own.
/// A pointer ID is −1 for the mouse, and a finger's ID otherwise.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter(int pointerId)
    {
    }

    void OnPointerExit(int pointerId)
    {
    }

    void OnPointerDown(int pointerId, Vector2 screenPoint)
    {
    }

    /// <summary>Told to the widget that was pressed, wherever the pointer is by now.</summary>
    void OnPointerUp(int pointerId)
    {
    }

    /// <summary>Pressed and released over the same widget, with no drag in between.</summary>
    void OnPointerClick(int pointerId)
    {
    }
}
