/*
 * Names a touch's stages; Ended and Cancelled both count as lifted.
 */
namespace TowerDefense.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}
