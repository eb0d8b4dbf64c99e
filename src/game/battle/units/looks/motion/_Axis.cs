/*
 * RandomRotate casts these to a vector's element index, so X must stay 0.
 */
namespace TowerDefense.Game;

public enum _Axis
{
    X,
    Y,
    Z,
}
