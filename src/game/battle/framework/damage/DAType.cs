namespace TowerDefense.Game;

/// <summary>A kind of damage or of armour.</summary>
public class DAType : KorvathItem
{
    public string desp = "";
}
