/*
 * A damage type's index in its list, not its ID, picks the armour's modifier.
 */
namespace TowerDefense.Game;

public sealed class DamageType : DAType;
