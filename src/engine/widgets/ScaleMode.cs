/*
 * Selects whether CanvasScaler uses its fixed ScaleFactor or derives one from screen width.
 */
namespace TowerDefense.Engine;

public enum ScaleMode
{
    ConstantPixelSize,
    WithScreenSize,
}
