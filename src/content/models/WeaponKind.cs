/*
 * Names the weapons; WeaponModels casts these values to array indexes, so their order matters.
 */
namespace TowerDefense.Content;

public enum WeaponKind
{
    Rifle,
    Beam,
    Launcher,
}
