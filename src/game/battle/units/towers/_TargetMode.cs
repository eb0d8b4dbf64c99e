/*
 * Names three targeting choices; Hybrid comes first, making it the default value.
 */
namespace TowerDefense.Game;

public enum _TargetMode
{
    Hybrid,
    Air,
    Ground,
}
