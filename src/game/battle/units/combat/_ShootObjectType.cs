/*
 * Picks which routine a ShootObject runs when Shoot or ShootFPS launches it.
 */
namespace TowerDefense.Game;

public enum _ShootObjectType
{
    Projectile,
    Missile,
    Beam,
    Effect,
    FPSProjectile,
    FPSBeam,
    FPSEffect,
}
