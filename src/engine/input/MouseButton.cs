/*
 * Numbers the mouse buttons; Input uses each value as a bit index.
 */
namespace TowerDefense.Engine;

public enum MouseButton
{
    Left,
    Right,
}
