namespace TowerDefense.Game;

/// <summary>The perk bonuses of one ability, or of all abilities.</summary>
public class PerkAbilityModifier
{
    public int abilityID = -1;
    public float cost;
    public float cooldown;
    public float aoeRadius;
    public AbilityEffect effects = new();
}
