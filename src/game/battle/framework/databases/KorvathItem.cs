namespace TowerDefense.Game;

/// <summary>What resources, abilities, perks and the damage and armour types have in common.</summary>
public class KorvathItem
{
    /// <summary>Identifies the item within its database.</summary>
    public int ID;
    public string name = "";
    public Sprite? icon;
}
