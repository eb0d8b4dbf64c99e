namespace TowerDefense.Game;

/// <summary>An upgrade as the shop lists it. <paramref name="Category"/> names its tab.</summary>
public sealed record UpgradeItem(string Key, string Category, string Title, string Description, Sprite? Icon)
{
    /// <summary>The price of the next level, as the shop last showed it.</summary>
    public int Price { get; set; }
}
