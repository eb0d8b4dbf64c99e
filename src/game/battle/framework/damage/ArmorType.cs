namespace TowerDefense.Game;

public sealed class ArmorType : DAType
{
    /// <summary>The multiplier for each damage type, in the order of the damage types.</summary>
    public List<float> modifiers = [];
}
