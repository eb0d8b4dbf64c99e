namespace TowerDefense.Game;

/// <summary>Marks the widget that holds the rows of one tab.</summary>
public sealed class ShopContainer : Component
{
    public string Category = "";
}
