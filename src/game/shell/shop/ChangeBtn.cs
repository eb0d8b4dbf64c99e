namespace TowerDefense.Game;

/// <summary>Switches tabs, and builds nothing.</summary>
public sealed class ChangeBtn : ShopTabs
{
    public MyShopControl? _MyShop;
}
